/*
 * Plays the house chapters, levels 2 to 5, in a running game and checks what the player would see:
 * spoken lines, framing, faces, props and the state after a relaunch. A test starts its own
 * StoryRun, waits out the intro, then marks cards done and raises card events to set off the
 * outro. The conditions given to run.Until do double work: they sample the picture step by step
 * and also say when to stop. Scene, Events, Store and StoryBase.LevelTime are shared by the whole
 * game, so a run must be started before they are read, and scene objects are looked up after
 * Resume.
 */
using Localization;
using SmallChange.Content.Scenes;
using SmallChange.Content.Tuning;

namespace SmallChange.Game.Tests.Story;

public sealed class HouseChapterTests
{
    /// <summary>
    /// The limit, in seconds, that the waits for a scene pass to run.Until.
    /// </summary>
    private const float LongestScene = 30;

    // A line is dropped while its speaker's balloon is up, so these hang on the lengths of the walks.
    [Theory]
    [InlineData(2, "I NEED A HOUSE!")]
    [InlineData(3, "YOUR HOUSE IS IN POOR SHAPE!", "CAN YOU HELP ME FIX MY HOUSE?", "OF COURSE I WILL!", "YESS!", "THANK YOU SOO MUCH!",
        "YOU ARE WELCOME!", "WOULD YOU LIKE TO COME INSIDE?", "I WOULD LOVE TO!")]
    [InlineData(4, "I DESERVE BETTER THAN THIS!", "ME TOO!", "CONSIDER IT DONE!", "CAN YOU PICK ME UP TOMORROW?", "SURE!")]
    [InlineData(5, "I NEED A WORKING CAR TO PICK HER UP!")]
    public void Every_line_of_the_intro_and_the_outro_is_shown(int level, params string[] lines)
    {
        using var run = StoryRun.Start(level);
        // A balloon is up only for a while, so its text is gathered as the scene plays; a set,
        // because the same line is met on many steps.
        HashSet<string> shown = [];
        // Gathers before it asks whether the wait is over, so a line that is up on the very last
        // step still counts.
        void ListenUntil(Func<bool> isOver) => run.Until(() =>
        {
            shown.UnionWith(Scene.FindAll<TalkBalloon>().Where(static balloon => balloon.isShown).Select(static balloon => balloon.lineText.Text));
            return isOver();
        }, LongestScene);

        ListenUntil(static () => StoryBase.LevelTime > 15);
        var last = StoryRun.OpenCards[^1];
        StoryRun.MarkRequiredCardsDone();
        Events.InvokeEvent(EventName.CardGoalAchieved);
        // The outro is entered by hand through the last open card, as a required card with its own
        // waiting time, after the required cards are marked done and the goal event is raised.
        last.CurrentCard.storyActivity.OnEnter(isRequired: true, last.WaitingTime);
        // Read once the outro is under way, so that the next rise of the count means the following
        // scene has loaded.
        int loads = Scene.LoadCount;
        ListenUntil(() => Scene.LoadCount > loads);

        // Except leaves the expected lines that were not seen. Further lines do no harm, and the
        // order in which they came is not compared.
        Assert.Empty(lines.Except(shown));
    }

    /// <summary>
    /// The sampling starts with her question, not with the outro, so their places before that
    /// moment are not judged. From there each step adds the name of a dancer who is cut by the
    /// picture's edge, until the next scene loads.
    /// </summary>
    [Fact]
    public void The_closing_dance_holds_both_dancers_whole_from_her_question_until_the_screen_is_dark()
    {
        using var run = StoryRun.Start(level: 4);
        run.Until(static () => StoryBase.IsCinematicEntryPassed && !BegController.IsStoryOngoing, LongestScene);
        StoryRun.MarkRequiredCardsDone();
        Events.InvokeEvent(EventName.CardTasksCompleted, 1f);
        run.Until(static () => IsShown("CAN YOU PICK ME UP TOMORROW?"), LongestScene);

        // Both are looked up before the wait, because its condition also runs on the step where
        // the next scene has already replaced this one.
        var landlady = Scene.Find<Story4_FixInnerHouse>()!._landlady;
        var fade = Scene.Find<UIFade>()!.fadeImage;
        var lens = SceneCamera.main!.Node.Require<Camera>();
        List<string> cut = [];
        int loads = Scene.LoadCount;
        run.Until(() =>
        {
            // The screen counts as dark only when the fade is active and more than half opaque: at
            // an alpha of 0.4 the dancers are still checked, at 0.6 they are not. An inactive fade
            // counts as light whatever its alpha.
            if (!(fade.Node.IsActive && fade.Color.A > 0.5f))
                cut.AddRange(new[] { Staging.PlayerNode, landlady }.Where(dancer => !IsWhole(lens, dancer.Position)).Select(static dancer => dancer.Name));
            return Scene.LoadCount > loads;
        }, LongestScene);

        Assert.Empty(cut);
    }

    // Seen from the room's side, he crosses in front of her on his way to the dance: a metre behind him she seemed to be walked through.
    [Theory]
    [InlineData(CharacterType.MainMale)]
    [InlineData(CharacterType.MainFemale)]
    public void On_the_way_to_the_dance_he_passes_well_clear_in_front_of_her(CharacterType body)
    {
        const float Clear = 1.3f;
        using var run = StoryRun.Start(level: 4);
        // The body is stored before Resume, so that it is there for the resumed run to read. The
        // scene objects are then looked up afterwards.
        Store.SetInt("ActiveCharacterType", (int)body);
        run.Resume();
        run.Until(static () => StoryBase.IsCinematicEntryPassed && !BegController.IsStoryOngoing, LongestScene);
        StoryRun.MarkRequiredCardsDone();
        Events.InvokeEvent(EventName.CardTasksCompleted, 1f);

        var landlady = Scene.Find<Story4_FixInnerHouse>()!._landlady;
        // Starts at the largest float, so the first step's distance replaces it and the smallest
        // of the whole way remains.
        float nearest = float.MaxValue;
        int loads = Scene.LoadCount;
        run.Until(() =>
        {
            var apart = Staging.PlayerNode.Position - landlady.Position;
            // Measured on the ground, with the height dropped: 0.9 across and 1.2 in depth makes
            // 1.5, which is clear of the 1.3 asked for.
            nearest = MathF.Min(nearest, new Vector2(apart.X, apart.Z).Length());
            return Scene.LoadCount > loads;
        }, LongestScene);

        Assert.True(nearest > Clear, $"They came within {nearest:F2} of each other");
    }

    // Through the door his head went over her face as he came in, and her "ME TOO!", pushed up out of the way of his line, hung
    // at the top of the picture far above her.
    [Theory]
    [InlineData(CharacterType.MainMale)]
    [InlineData(CharacterType.MainFemale)]
    public void In_the_intro_his_head_keeps_off_her_face_and_her_reply_stays_over_her_head(CharacterType body)
    {
        const float DoorWidth = 1, DoorHeight = 1.9f;
        using var run = StoryRun.Start(level: 4);
        Store.SetInt("ActiveCharacterType", (int)body);
        run.Resume();
        var story = Scene.Find<Story4_FixInnerHouse>()!;
        var front = Scene.Find<HouseObjectAnimations>()!;
        var her = story._landladyHelper._animLandladyGirl;
        var hinge = front._doorAnim.Node.Position;
        var hero = CharacterBlendAnimationManager.CharacterAnimator!;
        List<string> covered = [];
        // Null stands for "not yet": replyShown keeps the time of the first step with her reply
        // up, and replyGap the one measurement taken of it.
        float? replyGap = null, replyShown = null;
        run.Until(() =>
        {
            var lens = SceneCamera.main!;
            // Nothing is measured while the intro camera is off, but the condition must still be
            // able to end the wait.
            if (!story._cameraIntro.IsActive)
                return StoryBase.IsCinematicEntryPassed;

            var face = StoryRun.FaceOnScreen(lens, her);
            // Projects the doorway's four corners, counted from the hinge, and folds them into one
            // screen rectangle. The fold starts inside out, with the largest float as its minimum
            // and the smallest as its maximum, so the first corner sets both.
            var doorway = new[] { Vector3.Zero, new(DoorWidth, 0, 0), new(0, DoorHeight, 0), new(DoorWidth, DoorHeight, 0) }
                .Select(corner => lens.WorldToScreen(hinge + corner).XY).Aggregate(new Rect(new(float.MaxValue), new(float.MinValue)),
                    static (area, corner) => area.Including(corner));
            // While the front walls stand, her face can be seen only through the doorway; with the
            // walls off it is open to view. His head passing over a face behind the wall therefore
            // does not count.
            bool isSeen = !front._walls.IsActive || doorway.Overlaps(face);
            if (isSeen && StoryRun.FaceOnScreen(lens, hero).Overlaps(face))
                covered.Add($"{StoryBase.LevelTime:0.00} s");

            var reply = Scene.FindAll<TalkBalloon>().Find(static balloon => balloon.isShown && balloon.lineText.Text == "ME TOO!");
            // Set once and then kept, so a reply first seen at 6.0 is measured after 6.4.
            replyShown ??= reply is null ? null : StoryBase.LevelTime;
            // Once it has popped up to its full size.
            if (replyGap is null && reply is not null && StoryBase.LevelTime > replyShown + 0.4f)
            {
                var plate = reply.Node.Children[0].Children.Single(static child => child.Name == "Plate").Rect.ScreenBounds!.Value;
                // Only a plate that spans the middle of her face is over her head. If it does not,
                // replyGap stays null and a later step tries again.
                if (plate.Min.X <= face.Center.X && face.Center.X <= plate.Max.X)
                    replyGap = (plate.Min.Y - face.Max.Y) / Screen.Height;
            }

            return StoryBase.IsCinematicEntryPassed;
        }, LongestScene);

        Assert.Empty(covered);
        // The gap is a share of the screen's height: 54 pixels of 1080 is 0.05. A negative gap
        // means the plate reaches down over her face. A reply that was not measured gives NaN,
        // which sorts below zero and fails as well.
        Assert.InRange(replyGap ?? float.NaN, 0, 0.1f);
    }

    // She stands high in the begging view, her head under the HUD's rows, which pushed her "YESS!" down over her face.
    [Theory]
    [InlineData(CharacterType.MainMale)]
    [InlineData(CharacterType.MainFemale)]
    public void Her_cheer_while_he_begs_at_her_door_keeps_clear_of_her_face(CharacterType body)
    {
        using var run = StoryRun.Start(level: 3);
        Store.SetInt("ActiveCharacterType", (int)body);
        run.Resume();
        run.Until(static () => StoryBase.IsCinematicEntryPassed && !BegController.IsStoryOngoing, LongestScene);
        Events.InvokeEvent(EventName.Begging);
        run.Seconds(3);
        var neighbour = Scene.Find<Story3_FixOuterHouse>()!._landladyHelper;
        neighbour.LandladyCheer(LandladyCheerType.Yess);
        // Picked by its owner, not its text, so it can be found before it opens; the wait below
        // then sees it come up.
        var balloon = Scene.FindAll<TalkBalloon>().Find(static balloon => balloon.owner == TalkingOwner.LandladyGirl)!;
        run.Until(() => balloon.isShown, 3);
        run.Seconds(0.4f);

        var plate = balloon.Node.Children[0].Children.Single(static child => child.Name == "Plate").Rect.ScreenBounds!.Value;
        var face = StoryRun.FaceOnScreen(SceneCamera.main!, neighbour._animLandladyGirl);
        // Two rectangles meet when they overlap both across and up. The comparisons are strict, so
        // edges that only touch do not count.
        bool meets = plate.Min.X < face.Max.X && face.Min.X < plate.Max.X && plate.Min.Y < face.Max.Y && face.Min.Y < plate.Max.Y;
        Assert.False(meets, $"The balloon {plate} lies over her face {face}");
    }

    [Fact]
    public void At_her_door_in_the_end_both_stand_whole_with_their_feet_above_the_chapters_banner()
    {
        // Of the picture's height, from its foot: the banner and the reward under it.
        const float BannerTop = 0.22f;
        using var run = StoryRun.Start(level: 3);
        run.Until(static () => StoryBase.IsCinematicEntryPassed && !BegController.IsStoryOngoing, LongestScene);
        StoryRun.MarkRequiredCardsDone();
        Events.InvokeEvent(EventName.CardTasksCompleted, 1f);
        run.Until(static () => IsShown("YOU ARE WELCOME!"), LongestScene);

        var lens = SceneCamera.main!.Node.Require<Camera>();
        // Her thanks have been answered by now, and both are held to the same rule: wholly in the
        // picture, with the feet at 0.22 of its height or more, where 0 is the foot and 1 the top.
        foreach (var one in new[] { Staging.PlayerNode, Scene.Find<Story3_FixOuterHouse>()!._landlady })
        {
            Assert.True(IsWhole(lens, one.Position), $"{one.Name} is cut by the picture's edge.");
            Assert.InRange(lens.WorldToViewport(one.Position).Y, BannerTop, 1);
        }
    }

    /// <summary>
    /// The line is checked in two ways: the balloon opens while the language is French, and then
    /// the language changes to Russian while the text already stands in it.
    /// </summary>
    [Fact]
    public void He_says_that_he_needs_a_house_in_English_in_every_language()
    {
        using var run = StoryRun.Start(2);
        LocalizationService.Instance.Localization = "French";
        var balloon = Scene.FindAll<TalkBalloon>().Find(static balloon => balloon.owner == TalkingOwner.Player)!;
        run.Until(() => balloon.isShown, 5);
        Assert.Equal("I NEED A HOUSE!", balloon.lineText.Text);

        LocalizationService.Instance.Localization = "Russian";
        Assert.Equal("I NEED A HOUSE!", balloon.lineText.Text);
    }

    [Fact]
    public void A_relaunch_puts_back_the_repairs_outside_that_were_paid_for_and_no_others()
    {
        // Three paid repairs are the planks, the windows and the roof, so of the old parts only
        // the wall is expected to remain.
        using var run = RelaunchAfter(level: 3, paid: 3);
        var house = Scene.Find<HouseProgressManager>()!;

        Assert.All([.. house._woodPlanks, house._windowOld, house._roofOld, house._wallNew], static part => Assert.False(part.IsActive));
        Assert.All([house._windowNew, house._roofNew, house._wallOld], static part => Assert.True(part.IsActive));
        // Being switched on is not enough: the new windows must also sit at their zero local
        // position.
        Assert.Equal(Vector3.Zero, house._windowNew.LocalPosition);

        // The rubbish went with the planks; the fence is mended only with the walls, which are not paid for.
        var yard = Scene.Find<YardTidy>()!;
        Assert.False(yard.Litter.IsActive);
        Assert.True(yard.Boundary.IsActive);
        Assert.False(yard.MendedBoundary.IsActive);
    }

    [Fact]
    public void A_relaunch_puts_back_the_furniture_in_a_room_that_can_be_seen()
    {
        using var run = RelaunchAfter(level: 4, paid: 4);
        var room = Scene.Find<HouseIndoorProgress>()!;

        // The four paid cards cover chairs, ground, walls and paint. The television stand is the
        // one left over, so its pair is expected the other way round, with the old one standing.
        Assert.All([.. room._oldChairs, .. room._oldGrounds, .. room._oldWalls, room._oldPaint, .. room._newTVStand],
            static part => Assert.False(part.IsActive));
        // The scale is checked too, since a part left active at a scale of zero would not be seen.
        Assert.All([.. room._newChairs, .. room._newGrounds, .. room._newWalls, room._newPaint, .. room._oldTVStand],
            static part => Assert.True(part.IsActive && part.LocalScale == Vector3.One));
        Assert.Null(Scene.Find("Facade"));
    }

    [Fact]
    public void Sold_goes_up_on_a_rider_of_its_own_above_the_sale_board_and_clear_of_its_words()
    {
        using var run = StoryRun.Start(level: 2);
        run.Seconds(2);
        var board = Scene.Find("SaleSign")!.Children.Single(static child => child.Name == "Board");
        Events.InvokeEvent(EventName.CardTasksCompleted, 1f);
        run.Seconds(2);

        var rider = Scene.Find("Sold")!.Children.Single(static child => child.Name == "Board");
        // Brings the rider's box into the board's own space, so that "above" is meant along the
        // board and does not depend on how the sign stands in the world.
        Matrix4x4.Invert(board.WorldMatrix, out var intoBoard);
        var riderOnBoard = rider.Require<MeshRenderer>().Mesh.Bounds.Transformed(rider.WorldMatrix * intoBoard);
        Assert.True(riderOnBoard.Min.Y > board.Require<MeshRenderer>().Mesh.Bounds.Max.Y);
    }

    [Fact]
    public void The_new_windows_hammer_flies_into_the_windows_and_not_onto_the_wall_beside_them()
    {
        using var run = StoryRun.Start(level: 3);
        run.Seconds(2);
        var windows = Scene.Find<HouseProgressManager>()!._windowNew;
        // The card is found by its task, and its FliesTo names the end point of the flight. Single
        // fails the test if there is no such card or more than one.
        var landing = Scene.Find<CardDisolveAnimationManager>()!
            .endPointDictionary[FixOuterHouseCards.All.Single(static card => card.Task == "FixWindows").FliesTo].Position;

        // The mesh's box is carried into the world to compare it with the landing point. Only
        // across and height are compared, not depth.
        var seen = windows.Require<MeshRenderer>().Mesh.Bounds.Transformed(windows.WorldMatrix);
        Assert.InRange(landing.X, seen.Min.X, seen.Max.X);
        Assert.InRange(landing.Y, seen.Min.Y, seen.Max.Y);
    }

    [Fact]
    public void He_comes_to_her_door_with_his_everyday_face_whatever_begging_left_on_it()
    {
        using var run = StoryRun.Start(level: 3);
        run.Until(static () => StoryBase.IsCinematicEntryPassed && !BegController.IsStoryOngoing, LongestScene);
        // Puts a different face on him first, so that the SadSoft expected at the end has to come
        // from the outro.
        Events.InvokeEvent(EventName.FaceEmoteChange, FaceActivity.SadHard);
        StoryRun.MarkRequiredCardsDone();
        Events.InvokeEvent(EventName.CardTasksCompleted, 1f);
        run.Until(static () => IsShown("YOU ARE WELCOME!"), LongestScene);

        Assert.Equal(FaceActivity.SadSoft, CharacterBlendAnimationManager.CurrentFaceActivity);
    }

    [Fact]
    public void The_boards_over_her_windows_leave_the_gap_where_the_landlady_waits_free()
    {
        const float HalfHerWidth = 0.2f;
        using var run = StoryRun.Start(level: 3);
        var waits = Scene.Find<Story3_FixOuterHouse>()!._pointLandladyIdle.Position;

        // A board is in her way if it reaches above her waiting point and into the strip 0.2 to
        // each side of it: with her at 1, the strip runs from 0.8 to 1.2. Depth is left out.
        var across = Scene.Find<HouseProgressManager>()!._woodPlanks.Select(static plank => plank.Require<MeshRenderer>().WorldBounds)
            .Where(board => board.Max.Y > waits.Y && board.Min.X < waits.X + HalfHerWidth && board.Max.X > waits.X - HalfHerWidth);
        Assert.Empty(across);
    }

    // The lost wallet's walker comes and goes on a way of his own; before the beggar he hid him from the begging view.
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Nobody_who_loses_a_wallet_walks_between_the_beggar_and_the_camera(int level)
    {
        using var run = StoryRun.Start(level);
        var spot = Scene.Find("BeggingSpot")!.Position;

        // A smaller Z than the begging spot's counts as in front of him. A scene without a wallet
        // dropper gives an empty list and passes.
        var before = (Scene.Find<WalletDropper>()?.Node.Children ?? []).Select(static point => point.Position).Where(point => point.Z < spot.Z);
        Assert.Empty(before);
    }

    private static bool IsShown(string line) =>
        Scene.FindAll<TalkBalloon>().Any(balloon => balloon.isShown && balloon.lineText.Text == line);

    /// <summary>From the feet to the top of the head, and an arm's reach to each side.</summary>
    private static bool IsWhole(Camera lens, Vector3 feet) =>
        new[] { new Vector3(-0.35f, 0, 0), new(0.35f, 0, 0), new(-0.35f, 1.45f, 0), new(0.35f, 1.45f, 0) }
            .Select(corner => lens.WorldToViewport(feet + corner))
            .All(static seen => seen is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 });

    /// <summary>
    /// Marks the first required cards of the level as used, resumes, and gives the game two seconds
    /// to set itself up. It also asserts that he is back at begging and not inside a story scene.
    /// The caller owns the returned run and disposes it.
    /// </summary>
    private static TestRun RelaunchAfter(int level, int paid)
    {
        var run = StoryRun.Start(level);
        foreach (var card in StoryRun.OpenCards.Where(static card => card.isReqiuared).Take(paid))
            card.isUsed = true;

        run.Resume();
        run.Seconds(2);
        Assert.False(BegController.IsStoryOngoing);
        return run;
    }
}
