/*
 * Furnishes the drift track with pickups and a finish, both placed along the smoothLine that
 * DriftGameManager picks on waking, so they read it only in OnStart. Each pickup the car touches
 * adds to its EarnedEnergy. DriftFinish stops the car, moves the stored track on and reports that
 * tally as the result.
 */
using Feed = SmallChange.DriftGameFeedManager.FeedNameType;

namespace SmallChange;

/// <summary>Lays a pickup just behind every corner.</summary>
public sealed class DriftEnergyGenerator : Component
{
    private const float BehindCorner = 2;

    public required Template<DriftEnergy> energyTemplate;

    protected override void OnStart()
    {
        var path = DriftGameManager.Ins!.smoothLine;
        for (int corner = 0; corner < path.StretchCount; corner++)
        {
            // A stretch that ends at distance 30 gets its pickup at 32, turned to the path's
            // direction there.
            float distance = path.Stretch(corner).End + BehindCorner;
            energyTemplate.Create(Node, path.GetPointAtTravelledDistance(distance), path.GetRotationAtDistanceTravelled(distance));
        }

        Log.Info($"Total Energy Count = {Node.GetAllInChildren<DriftEnergy>().Count()}");
    }
}

/// <summary>A pickup on the track, worth one energy.</summary>
public sealed class DriftEnergy : Component
{
    private bool hasTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        // The flag lets a pickup pay once, even if the car sets off the trigger again before the
        // node is gone. Anything but a car is ignored.
        if (hasTrigger || other.Node.Get<DriftPlayer>() is not { } car)
            return;

        hasTrigger = true;
        Haptics.Play(HapticPreset.LightImpact);
        DriftGameFeedManager.Play(Feed.EnergyHit, Node.Position);
        // Counted twice on purpose of use: the car's tally is for the result at the finish, while
        // CollectEnergy hands over the energy now.
        car.EarnedEnergy++;
        GameLoop.CollectEnergy(1, Node.Position);
        Node.Destroy();
    }
}

/// <summary>The trigger at the end of the track. Reaching it unlocks the next one.</summary>
public sealed class DriftFinish : Component
{
    public required FeedbackPlayer feedbacks;

    private bool hasTrigger;

    protected override void OnStart()
    {
        // Time 1 is the end of the path, so the trigger stands there and faces along the track.
        var path = DriftGameManager.Ins!.smoothLine;
        (Node.Position, Node.Forward) = (path.GetPointAtTime(1), path.GetDirectionAtTime(1));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasTrigger || other.Node.Get<DriftPlayer>() is not { } car)
            return;

        hasTrigger = true;
        feedbacks.Play();
        Haptics.Play(HapticPreset.LightImpact);
        DriftGameFeedManager.Play(Feed.ShakeAndHaptic, Node.Position);
        car.Stop();
        // Wraps after the last track: with three levels, index 2 is followed by 0.
        DriftGameManager.Ins!.IncreaseDirftGameLevel();
        EnergyGame.Drift.Complete(car.EarnedEnergy);
    }
}
