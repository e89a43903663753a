namespace SmallChange.Playtest.Playing;

/// <summary>Plays the lane-hop game: it waits on a safe lane until it sees a way over all the roads up to the next.</summary>
internal sealed class RoadCrosser(Hand hand, Reflexes reflexes)
{
    private const float SecondsPerLane = 0.48f;
    private const float Reaction = 0.1f;
    private const float Berth = 0.45f;

    private readonly HopPlayer _player = Scene.Find<HopPlayer>()!;

    /// <param name="loses">Stops on the first road instead, and waits for a car.</param>
    public bool TryMove(bool loses)
    {
        if (_player.IsHopping || (loses && RoadAhead(0) is not null))
            return false;

        // A first-timer reads the hint before the first hop.
        if (Scene.Find<HopTutoTapToPlay>() is not null)
            reflexes.Think();

        List<HopRoad> roads = [];
        while (!loses && RoadAhead(roads.Count + 1) is { } road)
            roads.Add(road);
        if (!roads.Index().All(road => IsClear(road.Item, Reaction + road.Index * SecondsPerLane)))
            return false;

        float firstHop = Time.Now + Reaction;
        for (int hop = 0; hop <= roads.Count && Time.Scale > 0; hop++)
        {
            reflexes.WaitAbout(firstHop + hop * SecondsPerLane - Time.Now);
            hand.Tap(Reflexes.Thumb);
        }

        return true;
    }

    private HopRoad? RoadAhead(int lanes) => Scene.Find<HopMapGenerator>()!.Node.Children
        .FirstOrDefault(lane => MathF.Abs(lane.Position.Z - _player.Node.Position.Z - lanes * _player.forwardAmount) < 1)?.Get<HopRoad>();

    /// <summary>Whether no car crosses his way between a hop onto the road, so many seconds from now, and the hop off it.</summary>
    private bool IsClear(HopRoad road, float from)
    {
        float until = from + SecondsPerLane + _player.duration / 2 + 2 * Reflexes.LongestSlip;
        var traffic = road.Node.GetInChildren<HopCarGenerator>()!;
        return traffic.Node.GetAllInChildren<HopCar>().All(car =>
        {
            float toMiddle = traffic.CarMovementBoundry / 2 - car.Node.LocalPosition.Z;
            float reach = car.CarLength / 2 + Berth;
            return (toMiddle + reach) / car.speed < from || (toMiddle - reach) / car.speed > until;
        });
    }
}
