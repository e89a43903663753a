/*
 * Drives the hangover chapter at level 10 by paying its four cards in various orders, and checks
 * the hanging man's plea, the restored props, the camera shots and what the picture holds.
 * StartBegging plays the opening, Pay does what a paid card does, and the test then waits for the
 * scene to end or, after the fourth card, for the next scene to load. DealtWith reads the props
 * back as one flag per card, which is how the results of a relaunch are compared.
 */
using SmallChange.Game.Tests.Loop;
using SmallChange.Game.Tests.Street;
using SmallChange.Playtest.Playing;
using static SmallChange.HangoverCard;

namespace SmallChange.Game.Tests.Story;

public sealed class HangoverChapterTests
{
    private const int Level = 10;
    /// <summary>
    /// Limits in level seconds: the first for the opening and for a card's scene, the second for
    /// the last card, whose scene runs on through the goodbyes to the next level.
    /// </summary>
    private const float LongestScene = 20;
    private const float LongestOutro = 40;
    /// <summary>
    /// A step in an order string that restarts the run instead of paying a card.
    /// </summary>
    private const string Relaunch = "|";

    /// <summary>
    /// Looked up anew on each read, so it finds the chapter of the current scene after a Resume.
    /// Keep the result in a local where it is needed beyond a scene change.
    /// </summary>
    private static Story_Hangover Chapter => Scene.Find<Story_Hangover>()!;

    // The stored flags are deleted at the chapter's end, before the last card's scene has finished,
    // so the cannon last must not bring the plea after the man has landed.
    [Theory]
    [InlineData("HouseKeeping WakePeopleUp HideTheGiraffe FireTheCannon", 1)]
    [InlineData("FireTheCannon HouseKeeping WakePeopleUp HideTheGiraffe", 0)]
    [InlineData("HideTheGiraffe FireTheCannon HouseKeeping WakePeopleUp", 1)]
    [InlineData("WakePeopleUp | HouseKeeping | FireTheCannon | HideTheGiraffe", 1)]
    [InlineData("FireTheCannon | HideTheGiraffe WakePeopleUp HouseKeeping", 0)]
    public void The_hanging_man_asks_for_help_once_after_the_first_card_unless_the_cannon_has_got_him_down(string order, int pleas)
    {
        using var run = StartBegging();
        int asked = 0;
        bool wasAsking = false;
        // Counts the moments at which the balloon goes from hidden to shown, not the frames it is
        // up. The previous state lives outside the function, so a balloon still showing when one
        // wait ends and the next begins is not counted twice. The sample is taken before isOver is
        // asked, so the last frame counts too.
        void Listen(Func<bool> isOver, float withinSeconds) => run.Until(() =>
        {
            bool isAsking = Scene.FindAll<TalkBalloon>().Exists(static balloon => balloon.owner == TalkingOwner.CannonGuy && balloon.isShown);
            asked += isAsking && !wasAsking ? 1 : 0;
            wasAsking = isAsking;
            return isOver();
        }, withinSeconds);

        string[] steps = order.Split(' ');
        foreach (var (index, step) in steps.Index())
        {
            if (step == Relaunch)
            {
                run.Resume();
                Listen(static () => !BegController.IsStoryOngoing, 2);
                continue;
            }

            Pay(Enum.Parse<HangoverCard>(step));
            // The last step is waited for by scene load, not by the end of the story, so an order
            // has to end with a card and not with a relaunch.
            if (index < steps.Length - 1)
            {
                Listen(static () => !BegController.IsStoryOngoing, LongestScene);
                continue;
            }

            // Listening goes on through the outro, because a plea that comes late, after the last
            // card, would otherwise be missed.
            int loads = Scene.LoadCount;
            Listen(() => Scene.LoadCount > loads, LongestOutro);
        }

        Assert.Equal(pleas, asked);
        Assert.Equal(Level + 1, GameLoop.Level);
    }

    // Each flag is written as its scene begins, so leaving a moment after paying must keep the card's result.
    [Theory]
    [InlineData(HouseKeeping, 0.1f)]
    [InlineData(WakePeopleUp, 0.1f)]
    [InlineData(HideTheGiraffe, 0.1f)]
    [InlineData(FireTheCannon, 0.1f)]
    [InlineData(WakePeopleUp, 9)]
    [InlineData(FireTheCannon, 9)]
    public void A_relaunch_after_a_card_shows_its_result_alone_and_lets_him_beg(HangoverCard card, float leftAfter)
    {
        using var run = StartBegging();
        Pay(card);
        // At 0.1 seconds the scene has barely begun; at 9 it is well under way. Both must restore
        // to the same finished result.
        run.Seconds(leftAfter);

        run.Resume();
        run.Until(static () => !BegController.IsStoryOngoing, 2);

        // One entry per real card, true for the paid one alone: after HouseKeeping that is true
        // for HouseKeeping and false for the other three.
        var expected = Enum.GetValues<HangoverCard>().Where(static each => each != Undefined).ToDictionary(each => each, each => each == card);
        Assert.Equal(expected, DealtWith());
        Assert.InRange(Vector3.Distance(Staging.PlayerNode.Position, Chapter._pointBeg.Position), 0, 0.06f);

        // Recording starts just before the tap, so the begging that is found comes from it and
        // shows that he takes input again.
        var begs = LoopRun.Record(EventName.Begging);
        new Hand(() => run.Frames()).Tap(StreetRun.Pavement);
        Assert.NotEmpty(begs);
    }

    [Fact]
    public void A_fresh_start_forgets_what_an_earlier_run_of_the_chapter_left_behind()
    {
        using var run = StartBegging();
        Pay(HideTheGiraffe);
        run.Until(static () => !BegController.IsStoryOngoing, LongestScene);

        // With no card marked used, the Resume that follows has to count as a fresh start,
        // although the giraffe's scene was played and left its flag in the store.
        StoryRun.OpenCards.ForEach(static card => card.isUsed = false);
        run.Resume();
        run.Seconds(0.1f);

        Assert.All(DealtWith().Values, Assert.False);
    }

    [Fact]
    public void The_goodbyes_are_filmed_on_the_landlord_and_then_on_the_landlady_and_nothing_more()
    {
        using var run = StartBegging();
        // The giraffe is kept for last, as the goodbyes come only once all four cards are paid.
        foreach (var card in (HangoverCard[])[FireTheCannon, HouseKeeping, WakePeopleUp])
        {
            Pay(card);
            run.Until(static () => !BegController.IsStoryOngoing, LongestScene);
        }

        List<CustomCameraFunctions.CustomCameraParameters> shots = [];
        Events.AddEvent(EventName.SetCardUnlockCamera, payload =>
        {
            // The giraffe's card has a look of its own before the goodbyes; waiting for the
            // landlord to be active keeps that shot out of the list.
            if (Chapter._landlord.IsActive)
                shots.Add((CustomCameraFunctions.CustomCameraParameters)payload!);
        });
        Pay(HideTheGiraffe);
        // Taken before the run moves on to the next scene, where Chapter could no longer be relied
        // on to find them.
        var (landlord, landlady) = (Chapter._landlord, Chapter._landladyHelper.Node);
        run.UntilNextScene(LongestOutro);

        Assert.Equal(
            [
                ((object)landlord, 50f, 0.5f, 2f, new Vector3(-0.5f, 1, 0), Vector3.Zero),
                (landlady, 50f, 0.5f, 2f, new Vector3(1, 1, 0), Vector3.Zero),
            ],
            shots.Select(static shot => (shot.target!, shot.targetFOV, shot.setDuration, shot.unsetDuration, shot.lookOffset, shot.customPosition)));
    }

    // The passers-by's way out ends by the giraffe's legs and crosses the look at the cleaner; the beggar stands well to the
    // right of either.
    [Theory]
    [InlineData(HideTheGiraffe, CharacterType.MainMale)]
    [InlineData(HideTheGiraffe, CharacterType.MainFemale)]
    [InlineData(HouseKeeping, CharacterType.MainMale)]
    [InlineData(HouseKeeping, CharacterType.MainFemale)]
    public void The_look_at_what_a_card_brings_holds_it_whole_beside_his_face_with_nobody_walking_by(HangoverCard card, CharacterType body)
    {
        using var run = StartBegging(body);
        Events.InvokeEvent(EventName.SendBegHelperGirl, Chapter._pointBeg.Position);
        run.Seconds(2);
        // Proves that somebody was walking before the card was paid; otherwise the last check,
        // that nobody is walking, would show nothing.
        Assert.Contains(Scene.FindAll<BegHelperGirl>(), static walker => walker.Node.IsActive);

        Pay(card);
        // Once the lens has settled, before the smoke.
        run.Seconds(0.95f);
        var subject = card == HideTheGiraffe ? Chapter._giraffeHandler._giraffe : Chapter._houseKeeping._cleaner;

        var camera = SceneCamera.main!;
        List<string> outside = [];
        // The prop is made of several meshes, so the corners of each part's world bounds are
        // projected to the screen and the failing part is named.
        foreach (var part in subject.GetAllInChildren<MeshRenderer>())
        {
            var (min, max) = (part.WorldBounds.Min, part.WorldBounds.Max);
            foreach (var corner in (Vector3[])[min, max, min with { X = max.X }, max with { X = min.X }, min with { Z = max.Z }, max with { Z = min.Z }])
            {
                var seen = camera.WorldToScreen(corner);
                if (seen.X < 0 || seen.X > Screen.Width || seen.Y < 0 || seen.Y > Screen.Height)
                    outside.Add($"{part.Node.Name} at {seen.X:0}, {seen.Y:0}");
            }
        }

        var face = StoryRun.FaceOnScreen(camera, CharacterBlendAnimationManager.CharacterAnimator!);
        Assert.Empty(outside);
        Assert.True(face.Min.X > 0 && face.Max.X < Screen.Width && face.Min.Y > 0 && face.Max.Y < Screen.Height, $"His face at {face.Min}..{face.Max}");
        Assert.DoesNotContain(Scene.FindAll<BegHelperGirl>(), static walker => walker.Node.IsActive);
    }

    // The close look at him ringing the bells zooms in and out on the wall behind him; with the bells last it holds until the
    // landlord comes in, and the counters at the top of the screen stay through it all.
    [Theory]
    [InlineData(CharacterType.MainMale)]
    [InlineData(CharacterType.MainFemale)]
    public void The_note_is_never_read_under_the_counters_at_the_top_of_the_screen(CharacterType body)
    {
        using var run = StartBegging(body);
        var words = Scene.Nodes().Single(static node => node.Name == "Note").Children.Single();
        var counters = Scene.Nodes().Single(static node => node.Name == "Purse").Children;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var covered = new SortedSet<string>();
        // WakePeopleUp comes last, since that is the case in which the close look holds on until
        // the landlord arrives.
        foreach (var card in (HangoverCard[])[HouseKeeping, HideTheGiraffe, FireTheCannon, WakePeopleUp])
        {
            // He begs a while between the cards, so that each look starts from the resting view.
            run.Seconds(3);
            Pay(card);
            int loads = Scene.LoadCount;
            run.Until(() =>
            {
                var camera = SceneCamera.main!;
                // The page is laid out around the node's own origin, half its size to each side,
                // and is then carried through the world to the screen, so that the note's tilt and
                // distance count.
                var half = words.Rect.Placement.SizeDelta / 2;
                var page = new Rect(-half, half);
                // The fold starts from a rectangle turned inside out, its minimum at the largest
                // float and its maximum at the smallest, so the first corner replaces both.
                // Corners at (100, 50) and (300, 60) then give 100..300 by 50..60.
                var note = Enumerable.Range(0, 4).Select(corner => camera.WorldToScreen(words.ToWorld(new(page.Corner(corner), 0))).XY)
                    .Aggregate(new Rect(new(float.MaxValue), new(float.MinValue)), static (bounds, point) => bounds.Including(point));
                foreach (var counter in counters.Where(static counter => counter.IsActiveInHierarchy))
                {
                    var bounds = counter.Rect.ScreenBounds!.Value;
                    // The note must be on the screen as well, since an overlap outside the picture
                    // hides nothing from the player.
                    if (note.Overlaps(screen) && note.Overlaps(bounds))
                        covered.Add($"{StoryBase.LevelTime:F1} s: the note at {note.Min:F0}..{note.Max:F0} under {counter.Name} at {bounds.Min:F0}..{bounds.Max:F0}");
                }

                // The first three cards are over when the story stops; the last one is followed
                // until the next scene loads, so the outro is checked too.
                return card == WakePeopleUp ? Scene.LoadCount > loads : !BegController.IsStoryOngoing;
            }, LongestOutro);
        }

        Assert.Empty(covered);
    }

    private static TestRun StartBegging(CharacterType? body = null)
    {
        var run = StoryRun.Start(Level);
        // The body is stored after Start and takes effect through the Resume, so the wait below
        // covers the opening played with it. With null the run keeps the body it started with.
        if (body is { } chosen)
        {
            Store.SetInt("ActiveCharacterType", (int)chosen);
            run.Resume();
        }

        run.Until(static () => !BegController.IsStoryOngoing, LongestScene);
        return run;
    }

    /// <summary>As the card does once it is paid in full.</summary>
    private static void Pay(HangoverCard card)
    {
        // Cards are matched by the enum member's name, so a renamed member finds no card and the
        // next line throws.
        var paid = StoryRun.OpenCards.Find(each => each.TaskName == card.ToString())!;
        // The card is marked used before the event and the activity, so whatever they set off
        // already counts it among the paid ones.
        paid.isUsed = true;
        Events.InvokeEvent(EventName.CardGoalAchieved);
        paid.CurrentCard.storyActivity.OnEnter(isRequired: true, paid.WaitingTime);
    }

    /// <summary>Which props are in the state that their card leaves them in. A prop half in either state fails.</summary>
    private static Dictionary<HangoverCard, bool> DealtWith()
    {
        var chapter = Chapter;
        var (house, crowd, giraffe) = (chapter._houseKeeping, chapter._hangoverCrowd, chapter._giraffeHandler);
        // The moving characters belong to the waking scene alone and are gone both before and
        // after it, so this method must not be called while that scene plays.
        Assert.All(crowd._characterPairs, static pair => Assert.False(pair.AnimatorOfDynamicCharacter.Node.IsActive));
        // Things that should be gone are negated, so true means "as the card leaves it"
        // throughout. The cannon hangs on a single node, which cannot be half done and needs no
        // Whole.
        return new()
        {
            [HouseKeeping] = Whole([house._fixedFloor.IsActive, house._normalPillows.IsActive, !house._damagedFloor.IsActive,
                !house._messyPillows.IsActive, .. house._baloons.Select(static balloon => !balloon.IsActive)]),
            [WakePeopleUp] = Whole([.. crowd._characterPairs.Select(static pair => !pair.RendererOfStaticMesh.IsActive)]),
            [HideTheGiraffe] = Whole([!giraffe._giraffe.IsActive, giraffe._camoLamp.IsActive]),
            [FireTheCannon] = !chapter._cannonHandler._hangingManAnimator.Node.IsActive,
        };
    }

    /// <summary>
    /// Gives true when every part is true and false when none is; a mixture such as true, true,
    /// false throws, so that a half-restored prop is not mistaken for an untouched one. An empty
    /// array gives true.
    /// </summary>
    private static bool Whole(bool[] parts) =>
        Array.TrueForAll(parts, static part => part) || (Array.Exists(parts, static part => part) ? throw new InvalidOperationException("A prop is half put right.") : false);
}
