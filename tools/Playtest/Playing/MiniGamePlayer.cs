/*
 * Each call of TryMove makes one move in the loaded mini-game, chosen by scene name, and returns
 * only after the hand has played the frames that the move takes. False means that no move was
 * made, so the caller has to let time pass before asking again. Once the run is completed, only
 * the end panel's buttons are tried.
 */
namespace SmallChange.Playtest.Playing;

/// <summary>Plays whichever mini-game is loaded to its end panel, and leaves through that.</summary>
/// <param name="loses">Plays badly on purpose.</param>
public sealed class MiniGamePlayer(Hand hand, RandomSource random, bool loses = false)
{
    private readonly Reflexes _reflexes = new(hand, random);
    /// <summary>
    /// Not reset between runs, so one instance makes this extra tap once.
    /// </summary>
    private bool _hasTappedOnTheLastStraight;

    public static bool IsInMiniGame => MiniGameScenes.All.Contains(Scene.Name);

    public static bool IsRunOver => Scene.Find<MiniGameCommonCanvasData>() is { isCompleted: true };

    /// <returns>False when there is nothing to do but wait.</returns>
    public bool TryMove()
    {
        // An advert stops the clock.
        if (!IsInMiniGame || Time.Scale == 0)
            return false;
        if (IsRunOver)
            return hand.TryTap("Continue") || hand.TryTap("Play again");

        return Scene.Name switch
        {
            MiniGameScenes.Cups => TryPickCup(),
            MiniGameScenes.Plank => TryBuildLadder(),
            MiniGameScenes.Hop => new RoadCrosser(hand, _reflexes).TryMove(loses),
            _ => TryTakeCorner(),
        };
    }

    private bool TryPickCup()
    {
        if (Scene.Find<CupFSM>()!.State is not CupOpenerState { hasPressedCup: false })
            return false;

        _reflexes.Think();
        // A winning player takes the first cup with a gift inside, a losing one the first without.
        var cup = Scene.FindAll<Cup>().First(cup => cup.Node.GetInChildren<CupGiftAbs>() is null == loses);
        hand.Tap(Eyes.OnScreen(cup.Node.Require<Collider>().Bounds.Center));
        return true;
    }

    private bool TryBuildLadder()
    {
        const float ClearMiss = 1.1f;
        if (Scene.Find<PlankPlayerFSM>()!.State is not LadderControlState { pressedUp: false })
            return false;

        _reflexes.Think();
        var player = Scene.Find<PlankPlayer>()!;
        var ladders = player.idleStateData;
        // The ladder grows at a steady speed while held, so length over speed gives the seconds to
        // hold: a gap of 3 at speed 2 takes 1.5.
        float gap = Vector3.Distance(player.Node.Position, player.towerManager.LastTower!.Node.Position) - ladders.spaceBetweenPlayerAndLadder;
        float miss = !loses ? 0 : random.Chance(0.5f) ? ClearMiss : -ClearMiss;
        hand.Press(Reflexes.Thumb);
        // WaitAbout adds a slip of its own, so the two together can shift the release by up to
        // 0.16 s.
        _reflexes.WaitAbout((gap + miss) / ladders.ladderExpandSpeed + _reflexes.Slip());
        hand.Release();
        return true;
    }

    // It goes by the arrows on the road, as a person does.
    private bool TryTakeCorner()
    {
        const float PressAfter = 3;
        const float LetGoBefore = 1.5f;
        var game = DriftGameManager.Ins!;
        var car = game.driftPlayer;
        if (!car.Enabled)
        {
            _reflexes.Think();
            hand.Tap(Reflexes.Thumb);
            return true;
        }

        // As players do, it taps once more on the way to the finish, where no pole is left to hook.
        if (!loses && game.driftPoleManager.driftHoleList.Count == 0 && !car.pressDown && !_hasTappedOnTheLastStraight)
        {
            _hasTappedOnTheLastStraight = true;
            hand.Tap(Reflexes.Thumb);
            return true;
        }

        var (start, end) = game.smoothLine.GetMinMaxCarIntersectionLocation(car.ClosestDstTravelled);
        // Within 3 units of the corner's end there is too little road left to press and let go.
        if (loses || car.ClosestDstTravelled > end - 2 * LetGoBefore)
            return false;

        void DriveTo(float distance)
        {
            // The slip is in seconds; times the speed it becomes distance, so 0.08 s at speed 10
            // is 0.8 units.
            float aim = distance + _reflexes.Slip() * car.forwardSpeed;
            // Also ends when the car is disabled or the clock stops, so that the release below is
            // still reached.
            hand.WaitUntil(() => car.ClosestDstTravelled >= aim || !car.Enabled || Time.Scale == 0, withinSeconds: 10);
        }

        DriveTo(start + PressAfter);
        hand.Press(Reflexes.Thumb);
        DriveTo(end - LetGoBefore);
        hand.Release();
        return true;
    }
}
