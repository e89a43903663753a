/*
 * Drives the fight chapter at level 9 through game events and checks who is left standing, what
 * the camera films and what the picture shows. A test starts its own run with StartBegging, which
 * plays the opening until the player can beg. Moves then go in either through Play, which waits
 * for the gang to settle, or as a bare event where a test has to look while the move is still
 * going on. State is read from the scene's StoryFightCharacter, whose gangsters are addressed by
 * index, with the boss at 0.
 */
using SmallChange.Content.Tuning;
using static SmallChange.CustomAnimationState;

namespace SmallChange.Game.Tests.Story;

public sealed class FightChapterTests
{
    private const int Level = 9;

    /// <summary>
    /// The flags follow the order of the gangsters, boss first. The rows pin down that some moves
    /// work only together: HurricaneKick with FlyingKick fells the boss alone, while HurricaneKick
    /// and ThrowBoomerang, in either order, fell gangster 1. ThrowTrash takes gangster 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { ThrowChicken, ThrowCone, ThrowBoomerang }, new[] { true, true, true })]
    [InlineData(new[] { HurricaneKick, FlyingKick }, new[] { false, true, true })]
    [InlineData(new[] { ThrowBoomerang, HurricaneKick }, new[] { true, false, true })]
    [InlineData(new[] { HurricaneKick, ThrowBoomerang, ThrowTrash }, new[] { true, false, false })]
    public void The_same_gangsters_are_left_after_the_moves_as_after_a_relaunch(CustomAnimationState[] moves, bool[] left)
    {
        using var run = StartBegging();
        foreach (var move in moves)
            Play(run, move);

        // Checked before the relaunch as well as after it, so a wrong result of the moves is told
        // apart from a wrong restore.
        Assert.Equal(left, Standing());

        run.Resume();
        // The restored chapter gets one second to become ready, against twenty for the opening in
        // StartBegging, so a replayed scene would not fit.
        run.Until(static () => !BegController.IsStoryOngoing, 1);
        Assert.Equal(left, Standing());
    }

    // The chicken and the cone are the boss's gags: they fly to his mark, and once he has been beaten nobody else takes them.
    [Theory]
    [InlineData(new[] { ThrowChicken }, true)]
    [InlineData(new[] { ThrowCone }, true)]
    [InlineData(new[] { FlyingKick, ThrowChicken }, false)]
    [InlineData(new[] { FlyingKick, ThrowBoomerang, HurricaneKick, ThrowCone }, false)]
    public void A_gag_flies_at_the_boss_and_hits_him_only_while_he_is_there(CustomAnimationState[] moves, bool isBossHit)
    {
        using var run = StartBegging();
        foreach (var move in moves[..^1])
            Play(run, move);

        var fight = Scene.Find<StoryFightCharacter>()!;
        // Any last move other than ThrowChicken is taken for the cone, so a new row has to end in
        // one of these two gags.
        var (prop, target) = moves[^1] == ThrowChicken ? (fight.chicken, fight.chickenTarget) : (fight.cone, fight.coneTarget);
        HashSet<int> hit = [];
        // The hit state passes before Play returns, so it is sampled frame by frame. The set keeps
        // a gangster once however many frames he spends in it, and it would also reveal somebody
        // other than the boss being hit.
        Play(run, moves[^1], () =>
            hit.UnionWith(fight.gangsters.Index().Where(static each => each.Item.safeAnimator.StateName == "HeadHit").Select(static each => each.Index)));

        Assert.Equal(isBossHit ? [0] : [], hit);
        Assert.False(prop.IsActive);
        // The position is checked in the rows without a hit too: the gag must still have flown to
        // the boss's mark, even with nobody there to take it.
        Assert.InRange(Vector3.Distance(prop.Position, target.Position), 0, 0.01f);
    }

    // Each gag and kick is filmed on the gangster it is aimed at; the first boomerang on itself.
    [Theory]
    [InlineData(new[] { ThrowChicken }, 0, 1.5f)]
    [InlineData(new[] { ThrowCone }, 0, 1.5f)]
    [InlineData(new[] { FlyingKick }, 0, 4)]
    [InlineData(new[] { HurricaneKick }, 1, 4)]
    [InlineData(new[] { ThrowTrash }, 2, 1.5f)]
    [InlineData(new[] { ThrowBoomerang }, -1, 1.5f)]
    public void A_move_is_filmed_on_its_gangster_from_where_the_view_stands(CustomAnimationState[] moves, int gangster, float zoom)
    {
        using var run = StartBegging();
        var fight = Scene.Find<StoryFightCharacter>()!;
        List<CustomCameraFunctions.CustomCameraParameters> shots = [];
        // Listening starts after the opening, so its shots stay out of the list and the move has
        // to account for exactly one.
        Events.AddEvent(EventName.SetCardUnlockCamera, payload => shots.Add((CustomCameraFunctions.CustomCameraParameters)payload!));
        Play(run, moves[0]);

        var shot = Assert.Single(shots);
        // An index of -1 stands for the boomerang itself, which is also the one target whose shot
        // has a release time, 0.5 instead of 0.
        object target = gangster < 0 ? fight.boomerang : fight.gangsters[gangster].Node;
        Assert.Equal((target, 45f, zoom, gangster < 0 ? 0.5f : 0, Vector3.Zero, Vector3.Zero),
            (shot.target!, shot.targetFOV, shot.setDuration, shot.unsetDuration, shot.lookOffset, shot.customPosition));
    }

    // The looks at the boss as a gag hits him are his own and narrow, from where the street's view stands: the thrower has to be in them.
    [Theory]
    [InlineData(ThrowChicken)]
    [InlineData(ThrowCone)]
    public void The_look_at_the_boss_hit_by_a_gag_keeps_the_throwers_face_in_the_picture(CustomAnimationState move)
    {
        using var run = StartBegging();
        // The event is sent directly because Play would run on for ten seconds, well past the look
        // that is examined here.
        Events.InvokeEvent(EventName.CustomAnimatorState, move);
        run.Seconds(2.5f);

        List<string> cut = [];
        // The face is measured on each frame from 2.5 to about 3.3 seconds after the throw, and
        // one edge beyond the screen is enough to record a fault.
        for (float held = 0; held < 0.8f; held += TestRun.FrameTime)
        {
            run.Frames();
            var face = StoryRun.FaceOnScreen(SceneCamera.main!, CharacterBlendAnimationManager.CharacterAnimator!);
            if (face.Min.X < 0 || face.Max.X > Screen.Width || face.Min.Y < 0 || face.Max.Y > Screen.Height)
                cut.Add($"{face.Min.X:0}..{face.Max.X:0}");
        }

        Assert.Empty(cut);
    }

    // The laugh at the boomerang that comes back is the boss's dance; once he has been beaten nobody dances it.
    [Theory]
    [InlineData(new[] { ThrowBoomerang }, true)]
    [InlineData(new[] { FlyingKick, ThrowBoomerang }, false)]
    public void The_boss_dances_at_the_boomerang_that_comes_back_only_while_he_is_there(CustomAnimationState[] moves, bool isDanced)
    {
        using var run = StartBegging();
        var fight = Scene.Find<StoryFightCharacter>()!;
        foreach (var move in moves[..^1])
            Play(run, move);

        // Collects indexes over the whole move, as the dance may be over by the time Play returns.
        // With the boss beaten, the empty set also rules out a dance by the other two.
        HashSet<int> dancers = [];
        Play(run, moves[^1], () =>
            dancers.UnionWith(fight.gangsters.Index().Where(static each => each.Item.safeAnimator.StateName == "SillyDance2").Select(static each => each.Index)));

        Assert.Equal(isDanced ? [0] : [], dancers);
    }

    [Fact]
    public void A_move_hands_back_the_stage_after_its_hold_time_while_the_gang_still_answers_it()
    {
        using var run = StartBegging();
        var voice = Scene.FindAll<TalkBalloon>().Find(static balloon => balloon.owner == TalkingOwner.Gangster)!;
        // The opening's balloon has to be gone first; otherwise the final check could pass on a
        // line that was up before the move.
        run.Until(() => !voice.isShown, 4);
        float paid = StoryBase.LevelTime;
        Events.InvokeEvent(EventName.CustomAnimatorState, ThrowCone);
        run.Until(static () => !BegController.IsStoryOngoing, 6);

        // The stage must come back 3.5 seconds after payment, with 0.1 allowed for frame steps,
        // and the balloon must be up at that same moment.
        Assert.InRange(StoryBase.LevelTime - paid, 3.5f, 3.6f);
        Assert.True(voice.isShown);
    }

    [Fact]
    public void While_he_begs_the_gangs_balloon_keeps_clear_of_the_buttons_down_the_sides()
    {
        using var run = StartBegging();
        Staging.Say(TalkingOwner.Gangster, null, "YOU CAN'T BEAT ME!", seconds: 2);
        run.Seconds(0.6f);

        var voice = Scene.FindAll<TalkBalloon>().Find(static balloon => balloon.owner == TalkingOwner.Gangster)!;
        var plate = voice.lineText.Node.Parent!.Rect.ScreenBounds!.Value;
        var buttons = Scene.FindAll<Button>().Where(static button => button.Node.Get<Graphic>() is { IsVisible: true }).ToList();
        // A check over an empty list passes, so this makes sure that the buttons were really
        // found.
        Assert.Contains(buttons, static button => button.Node.Name == "OpenShop");
        Assert.All(buttons, button =>
        {
            var bounds = button.Node.Rect.ScreenBounds!.Value;
            // Two rectangles overlap when the larger of their minimums is below the smaller of
            // their maximums on both axes. A plate ending at x 300 beside a button starting at 300
            // gives 300 < 300, which is false, so touching edges are allowed.
            Assert.False(Vector2.LessThanAll(Vector2.Max(plate.Min, bounds.Min), Vector2.Min(plate.Max, bounds.Max)), button.Node.Name);
        });
    }

    // The walkers pass behind him: in the view down on him as he begs, and in the street's view as a move begins, none of them
    // comes between the lens and him where the picture has them over him.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_passers_by_cross_behind_him_never_between_him_and_the_lens(bool isMoveBegun)
    {
        using var run = StartBegging();
        var hero = CharacterBlendAnimationManager.CharacterAnimator!;
        Events.InvokeEvent(EventName.SendBegHelperGirl, Scene.Find<Story_Fight>()!.fightWaitTarget.Position);
        run.Frames(2);
        var walker = Scene.FindAll<BegHelperGirl>().Single(static walker => walker.Node.IsActive);
        if (isMoveBegun)
        {
            run.Seconds(2);
            Events.InvokeEvent(EventName.CustomAnimatorState, ThrowCone);
        }

        bool crossed = false;
        List<string> faults = [];
        run.Until(() =>
        {
            var camera = SceneCamera.main!;
            var face = StoryRun.FaceOnScreen(camera, hero);
            var chest = camera.WorldToScreen(walker.Node.Position + Vector3.Up * 0.6f);
            var head = camera.WorldToScreen(hero.Bone(HumanBone.Head)!.Position);
            // The window is the face widened by its own width on either side: a face from 400 to
            // 500 gives 300 to 600. Only there can the walker count as being over him.
            if (walker.Node.IsActive && chest.X > 2 * face.Min.X - face.Max.X && chest.X < 2 * face.Max.X - face.Min.X)
            {
                crossed = true;
                // Z is the depth from the lens, so a smaller value for the walker puts her in
                // front of him.
                if (chest.Z < head.Z)
                    faults.Add($"{chest.Z:0.0} from the lens, he {head.Z:0.0}");
            }

            return !walker.Node.IsActive;
        }, 10);

        // Without a crossing the list of faults would be empty for no good reason.
        Assert.True(crossed);
        Assert.Empty(faults);
    }

    private static TestRun StartBegging()
    {
        var run = StoryRun.Start(Level);
        run.Until(static () => !BegController.IsStoryOngoing, 20);
        return run;
    }

    /// <summary>As the move's card does once it is paid, and until the player is back and the gang has settled.</summary>
    private static void Play(TestRun run, CustomAnimationState move, Action? everyFrame = null)
    {
        Events.InvokeEvent(EventName.CustomAnimatorState, move);
        // The card is found by its place in FightCards.All, so OpenCards has to keep the same
        // order. Marking it used is what a later Resume has to go by for the moves already paid.
        StoryRun.OpenCards[FightCards.All.Index().First(card => card.Item.Task == move.ToString()).Index].isUsed = true;
        float settled = StoryBase.LevelTime + 10;
        // Waits for a fixed ten seconds of level time rather than for the story to end, since the
        // gang goes on answering after the stage is handed back. The limit of 11 leaves a second
        // to spare, and everyFrame runs at each check, the last included.
        run.Until(() =>
        {
            everyFrame?.Invoke();
            return StoryBase.LevelTime > settled;
        }, 11);
        Assert.False(BegController.IsStoryOngoing);
    }

    private static bool[] Standing() => [.. Scene.Find<StoryFightCharacter>()!.gangsters.Select(static gangster => gangster.IsLive)];
}
