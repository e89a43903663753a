/*
 * Plays chapters from their intro to the load of the next scene and checks what frames them: the
 * intro, the outro, the closing banner, and what has to wait for the choice of body. The outro
 * tests go through StartWithTheTargetReached, which relaunches a level with its required cards
 * done, and then watch each frame until Scene.LoadCount rises. The intro tests set Reload, which
 * loads the level again within the session, against Resume, which relaunches the game. PlaysIntro
 * tells whether an intro ran, and plays it to its end in doing so.
 */
using SmallChange.Game.Tests.Loop;
using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.Story;

public sealed class ChapterFrameTests
{
    /// <summary>
    /// Seconds an outro may take before the wait for the next scene fails.
    /// </summary>
    private const float LongestOutro = 90;
    private const int BuyAHouseLevel = 2;
    private const int SharkAttackLevel = 12;
    /// <summary>
    /// The share of a face's height that the banner may cover from below.
    /// </summary>
    private const float ChinShare = 0.2f;

    [Theory]
    [MemberData(nameof(StoryRun.Levels), MemberType = typeof(StoryRun))]
    public void A_chapter_that_loads_with_its_target_reached_plays_its_outro_and_ends_the_level_once(int level)
    {
        using var run = StartWithTheTargetReached(level);
        // A level without a chapter has no outro to check, so its case passes here.
        if (run is null)
            return;

        // Recording starts after the relaunch, so the list holds just the level ends that the
        // outro raises. A second one would show here as well as in the level number, which must
        // rise by exactly one.
        var heard = LoopRun.Record(EventName.LevelEnd);
        run.UntilNextScene(LongestOutro);

        Assert.Equal(level + 1, GameLoop.Level);
        Assert.Single(heard);
    }

    [Theory]
    [MemberData(nameof(StoryRun.Levels), MemberType = typeof(StoryRun))]
    public void The_outros_last_lines_read_clear_of_the_chapters_banner_and_its_reward(int level)
    {
        using var run = StartWithTheTargetReached(level);
        if (run is null)
            return;

        var banner = Scene.Find<OtherUI>()!.levelEndDiamondPanel;
        int loads = Scene.LoadCount, framesShown = 0;
        run.Until(() =>
        {
            // Checked first, because once the next scene has loaded the banner and its pieces
            // belong to the scene that was left.
            if (Scene.LoadCount > loads)
                return true;

            if (!banner.Node.IsActiveInHierarchy)
                return false;

            // Counts the frames with the banner up, with or without a balloon, so that the test
            // cannot pass on a banner that never came.
            framesShown++;
            foreach (var balloon in Scene.FindAll<TalkBalloon>().Where(static balloon => balloon.isShown))
            {
                var plate = balloon.lineText.Node.Parent!.Rect.ScreenBounds!.Value;
                foreach (var (piece, alpha) in new[] { (banner.diamondReward.Node, banner.diamondReward.Alpha), (banner.bg1.Node, banner.bg1.Alpha), (banner.bg2.Node, banner.bg2.Alpha) })
                {
                    var bounds = piece.Rect.ScreenBounds!.Value;
                    // Two rectangles overlap when the larger of their lower corners lies below the
                    // smaller of their upper corners on both axes; sharing an edge is allowed. A
                    // piece that is half faded or more is not held against the line.
                    Assert.False(alpha > 0.5f && Vector2.LessThanAll(Vector2.Max(plate.Min, bounds.Min), Vector2.Min(plate.Max, bounds.Max)),
                        $"\"{balloon.lineText.Text}\" at {plate.Min.Y}..{plate.Max.Y} lies under the banner's {piece.Name} at {bounds.Min.Y}..{bounds.Max.Y}");
                }
            }

            return false;
        }, LongestOutro);

        // Buying the house leaves for the new home before its banner comes.
        Assert.True(level == BuyAHouseLevel || framesShown > 60, $"The banner showed for {framesShown} frames");
    }

    // In the shark attack's last view he rises from the water at the bottom of the picture, through wherever a banner along
    // the bottom lies.
    public static TheoryData<int, CharacterType> LevelsForBothButTheSharkAttack =>
        StoryRun.ForBoth(Enumerable.Range(1, StoryRun.Chapters).Where(static level => level != SharkAttackLevel));

    [Theory]
    [MemberData(nameof(LevelsForBothButTheSharkAttack))]
    public void The_chapters_banner_lies_across_no_face_in_its_last_view(int level, CharacterType body)
    {
        using var run = StartWithTheTargetReached(level, body);
        if (run is null)
            return;

        var banner = Scene.Find<OtherUI>()!.levelEndDiamondPanel;
        int loads = Scene.LoadCount;
        // Findings are gathered instead of failing on the first, so one run reports them all.
        // Times are rounded to a tenth of a second and the set drops equal texts, which keeps
        // neighbouring frames from repeating one another.
        var crossed = new SortedSet<string>();
        run.Until(() =>
        {
            if (Scene.LoadCount > loads)
                return true;

            if (banner.Node.IsActiveInHierarchy && SceneCamera.main is { } camera)
            {
                foreach (var (piece, alpha) in new[] { (banner.bg1.Node, banner.bg1.Alpha), (banner.bg2.Node, banner.bg2.Alpha) })
                {
                    var strip = piece.Rect.ScreenBounds!.Value;
                    foreach (var (who, face) in FacesInView(camera))
                    {
                        // The strip may reach the chin, not the mouth: at most a fifth of the face lies under it.
                        float under = MathF.Min(face.Max.Y, strip.Max.Y) - MathF.Max(face.Min.Y, strip.Min.Y);
                        bool across = face.Min.X < strip.Max.X && strip.Min.X < face.Max.X;
                        // With a face at 100..200 and a strip at 50..130, 30 pixels lie under it,
                        // more than the 20 allowed; a strip up to 115 covers 15 and passes. Where
                        // the two do not overlap in height the value is negative.
                        if (alpha > 0.5f && across && under > face.Size.Y * ChinShare)
                            crossed.Add($"{StoryBase.LevelTime:F1} s: {who}'s face at {face.Min.Y:F0}..{face.Max.Y:F0} under the strip at {strip.Min.Y:F0}..{strip.Max.Y:F0}");
                    }
                }
            }

            return false;
        }, LongestOutro);

        Assert.Empty(crossed);
    }

    /// <summary>The faces of the people whom the camera sees from the front, near enough to be told apart.</summary>
    private static IEnumerable<(string Who, Rect Face)> FacesInView(Camera camera)
    {
        foreach (var person in Scene.FindAll<Animator>())
        {
            // Somebody without a head bone, or whose head has no enabled renderer, shows no face.
            if (person.Bone(HumanBone.Head) is not { } head || !head.GetAllInChildren<MeshRenderer>().Any(static skin => skin.Enabled))
                continue;

            var face = StoryRun.FaceOnScreen(camera, person);
            // A point behind the camera still projects to screen coordinates, so the depth has to
            // be checked apart from the bounds.
            bool inFront = camera.WorldToScreen(head.Position).Z > 0;
            if (inFront && face.Size.Y > 60 && face.Max.Y > 0 && face.Min.Y < Screen.Height && face.Max.X > 0 && face.Min.X < Screen.Width)
                yield return (person.Node.Parent?.Parent?.Name ?? person.Node.Name, face);
        }
    }

    /// <summary>Loads the level with its required cards done and lets it play on; null where the level has no chapter.</summary>
    private static TestRun? StartWithTheTargetReached(int level, CharacterType body = CharacterType.MainMale)
    {
        // The body and the finished cards are set between Start and Resume, so that the relaunched
        // chapter finds them as it loads. The caller disposes the run.
        var run = StoryRun.Start(level);
        Store.SetInt("ActiveCharacterType", (int)body);
        if (Scene.Find<StoryBase>() is null)
        {
            // The caller gets null and has nothing to dispose, so the run is ended here.
            run.Dispose();
            return null;
        }

        StoryRun.MarkRequiredCardsDone();
        run.Resume();
        return run;
    }

    [Fact]
    public void The_intro_plays_until_it_has_been_seen_to_its_end_and_again_after_a_relaunch()
    {
        using var run = StoryRun.Start();
        run.Seconds(4);
        Reload(run);
        // Four seconds did not see the intro to its end, so it plays again. This call lets it
        // finish, which is why the next reload goes without it.
        Assert.True(PlaysIntro(run));

        Reload(run);
        Assert.False(PlaysIntro(run));

        run.Resume();
        Assert.True(PlaysIntro(run));

        // One used card is enough to keep the intro away, even after a relaunch.
        StoryRun.OpenCards[0].isUsed = true;
        run.Resume();
        Assert.False(PlaysIntro(run));
    }

    [Fact]
    public void Leaving_during_the_outro_does_not_cost_the_next_chapter_its_intro()
    {
        using var run = StoryRun.Start();
        run.Until(static () => StoryBase.IsCinematicEntryPassed, withinSeconds: 15);
        Events.InvokeEvent(EventName.CardTasksCompleted, 1f);
        run.Seconds(0.5f);

        // Half a second into the outro the level is already counted as done: the reload brings up
        // level 2, with the mark of a passed intro cleared for it.
        Reload(run);

        Assert.Equal(2, GameLoop.Level);
        Assert.False(StoryBase.IsCinematicEntryPassed);
    }

    [Fact]
    public void The_first_intro_waits_for_the_choice_of_body()
    {
        using var run = StoryRun.Start(hasChosenBody: false);
        var heard = LoopRun.Record(EventName.CharacterMovement);
        run.Seconds(15);
        Assert.Empty(heard);

        run.Tap(Eyes.UsableControl("Woman")!);
        run.Tap(Eyes.UsableControl("Start")!);
        // The intro lasts between 7.4 and 7.9 seconds from the choice, which shows that the 15
        // seconds of waiting before it were not taken off.
        run.Seconds(7.4f);
        Assert.True(BegController.IsStoryOngoing);

        run.Seconds(0.5f);
        Assert.False(BegController.IsStoryOngoing);
        Assert.InRange(Vector3.Distance(Staging.PlayerNode.Position, Scene.Find<Story1_EatInRestaruant>()!.onFirstPlace.Position), 0, 0.06f);
    }

    [Fact]
    public void The_offer_after_an_advert_waits_for_the_choice_of_body()
    {
        using var run = StoryRun.Start(hasChosenBody: false);
        run.Until(static () => BodyTypeSelectionHandler.IsAsking, withinSeconds: 10);
        var hud = Scene.Find<OtherUI>()!;
        // The offer may come up as either panel, so both are watched.
        bool IsOffered() => hud.iAPPanel.Node.IsActive || hud.iAPConfirmationPanel.Node.IsActive;

        // Stands in for an advert that has just been shown, by its count and its event, without
        // playing one.
        Ads.InterstitialShownCount = 1;
        Events.InvokeEvent(EventName.AdShown_INTERSTITIAL, "TimeBased");
        run.Seconds(1);
        Assert.False(IsOffered());

        run.Tap(Eyes.UsableControl("Woman")!);
        run.Tap(Eyes.UsableControl("Start")!);
        run.Seconds(1);
        Assert.True(IsOffered());
    }

    [Fact]
    public void An_advert_that_comes_due_during_the_choice_of_body_waits_until_the_choice_is_made()
    {
        using var run = StoryRun.Start(hasChosenBody: false);
        run.Until(static () => BodyTypeSelectionHandler.IsAsking, withinSeconds: 10);
        KovRemoteConfig.AdInterval = 10;
        // Three times the interval passes, so an advert is well overdue by the time the choice is
        // made.
        run.Seconds(30);
        Assert.False(Ads.GamePause);

        run.Tap(Eyes.UsableControl("Woman")!);
        run.Tap(Eyes.UsableControl("Start")!);
        Assert.True(CharacterCardMechanics.IsBodyTypeSelected);
        // Six seconds is less than the interval of 10, so a countdown that began anew with the
        // choice would come too late.
        run.Until(static () => Ads.GamePause, withinSeconds: 6);
    }

    private static void Reload(TestRun run)
    {
        // Static state outlives this load, unlike a relaunch through Resume.
        GameLoop.LoadLevel();
        run.UntilNextScene();
    }

    private static bool PlaysIntro(TestRun run)
    {
        // The bodyguard's event is taken as the sign of an intro. Where no scene is being staged
        // the wait is over with nothing heard, and the answer is false.
        var heard = LoopRun.Record(EventName.BodyGuardNoAnim);
        run.Until(static () => !BegController.IsStoryOngoing, withinSeconds: 15);
        return heard.Count > 0;
    }
}
