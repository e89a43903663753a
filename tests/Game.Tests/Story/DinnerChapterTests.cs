/*
 * Plays the restaurant chapter order by order and checks the table, the hunger bar, the chef's
 * shows, the views and the way out. Order raises a card's event and marks the card as used; the
 * staged scene it sets off is over when BegController.IsStoryOngoing falls. Many tests pass a
 * per-frame check to run.Until as its condition and count the frames in which it applied, so that
 * they cannot pass without having seen anything. Relaunches through Resume show what the chapter
 * rebuilds from its saved state.
 */
using SmallChange.Content.Kit.People;
using SmallChange.Content.Scenes;
using static SmallChange.RestaurantCard;

namespace SmallChange.Game.Tests.Story;

public sealed class DinnerChapterTests
{
    private const int Level = 8;
    /// <summary>
    /// How full the bar stands once the steak is served; the small portion and the presentation
    /// leave it as it was.
    /// </summary>
    private const float SteakHunger = 0.75f;
    private const float LongestOrder = 40;

    /// <summary>
    /// The stretch of the sword that is tested, measured along its own Z axis.
    /// </summary>
    private const float BladeFrom = 0.1f, BladeTo = 0.8f;

    /// <summary>The face's half height, from the middle of the head down to the chin.</summary>
    private const float FaceRadius = 0.2f;

    /// <summary>
    /// Looked up at each use, because a relaunch replaces the scene and the chapter with it.
    /// </summary>
    private static Story_InRestaurant Chapter => Scene.Find<Story_InRestaurant>()!;

    private static Node HungerBar => Chapter._hungerBar._hungerBarCanvas;

    [Theory]
    [InlineData(new[] { OrderMeat }, true, SteakHunger)]
    [InlineData(new[] { OrderSmallPortion }, false, 0)]
    [InlineData(new[] { OrderMeat, OrderSmallPortion }, true, SteakHunger)]
    [InlineData(new[] { OrderMeat, AskForPresentation }, true, SteakHunger)]
    public void The_table_and_the_hunger_bar_show_what_he_ordered_also_after_a_relaunch(RestaurantCard[] orders, bool hasSteak, float hunger)
    {
        using var run = StoryRun.Start(Level);
        run.Until(static () => !BegController.IsStoryOngoing, 40);
        foreach (var order in orders)
        {
            Order(order);

            // Seated, he has the bar in front of him; standing, it is gone.
            run.Until(static () => HungerBar.IsActiveInHierarchy && HungerBar.LocalScale.X > 0.99f, 15);
            run.Until(static () => !BegController.IsStoryOngoing, LongestOrder);
            // The bar has shrunk to nothing by the time he stands at his begging point again.
            Assert.Equal(0, HungerBar.LocalScale.X, 0.01f);
            Assert.True(Vector3.Distance(Chapter._player.Position, Chapter._begPoint.Position) < 0.3f);
        }

        AssertTable(run, hasSteak, hunger, orders.Length);

        run.Resume();
        // One second is far too short for the intro, which is given 40 elsewhere, so this also
        // shows that it is not played again.
        run.Until(static () => !BegController.IsStoryOngoing, 1);
        AssertTable(run, hasSteak, hunger, orders.Length);
        Assert.False(HungerBar.IsActive);
    }

    /// <summary>His way to the table crosses the passers-by's: they are gone by the time he is up, and come again as he begs.</summary>
    [Fact]
    public void The_passers_by_are_sent_off_as_he_goes_to_his_table()
    {
        using var run = StoryRun.Start(Level);
        run.Until(static () => !BegController.IsStoryOngoing, 40);
        Events.InvokeEvent(EventName.SendBegHelperGirl, Chapter._begPoint.Position);
        run.Frames(2);
        var walker = Scene.Find<BegHelperGirl>()!;
        Assert.True(walker.Node.IsActive);

        Order(OrderMeat);
        // Two frames are enough: she is taken away as the order begins, not walked out of the
        // picture.
        run.Frames(2);
        Assert.False(walker.Node.IsActive);
        Assert.Contains(walker, Scene.Find<BegHelperGirlController>()!.availableGirls);
    }

    [Theory]
    [InlineData(true, "MetaHouse")]
    [InlineData(false, "Fight")]
    public void The_last_order_leaves_him_full_and_the_outro_leads_home_when_the_home_is_on(bool isHomeOn, string nextScene)
    {
        using var run = StoryRun.Start(Level);
        KovRemoteConfig.EnableMetaHouse = isHomeOn;
        Order(OrderMeat);
        var cards = StoryRun.OpenCards;
        // With the other cards used before the relaunch, slicing the meat is the single order left
        // and completes the chapter.
        cards.Where(static card => card.TaskName != nameof(AskForSliceTheMeat)).ToList().ForEach(static card => card.isUsed = true);
        run.Resume();
        run.Until(static () => !BegController.IsStoryOngoing, 1);
        Assert.True(Chapter._meat.IsActive);

        Order(AskForSliceTheMeat);
        Scene.Find<CardSpawner>()!.UpdateUsedCards(removeFromList: false);
        // Order does not raise this event; the tests add it where an order is to lead on to the
        // outro.
        Events.InvokeEvent(EventName.StoryActivityBegin, 0.5f);
        // The steak is eaten and its saved mark is gone, so the next visit would not start with it
        // on the table.
        run.Until(static () => Chapter._hungerBar.HungerAmount == 0 && !Store.HasKey("Restaurant_IsMeatActive"), LongestOrder);
        // The stage is still taken: the outro follows straight on, without a return to begging in
        // between.
        Assert.True(BegController.IsStoryOngoing);

        run.UntilNextScene(LongestOrder);
        Assert.Equal(nextScene, Scene.Name);
        Assert.Equal(Level + 1, GameLoop.Level);
    }

    [Fact]
    public void The_chefs_show_dents_the_table_and_sets_the_steak_back_on_the_plate()
    {
        using var run = StartWithTheSteakServed();

        var cloth = Scene.Find<TableBlendShapeHandler>()!._table;
        float deepest = 0;
        Order(AskForPresentation);
        // The assignment inside the condition keeps the deepest dent so far, and the wait ends
        // once it passes 50. Looking only after the show would find the cloth smooth again.
        run.Until(() => (deepest = MathF.Max(deepest, cloth.BlendWeights[0])) > 50, 15);
        run.Until(static () => !BegController.IsStoryOngoing, LongestOrder);

        Assert.Equal(0, cloth.BlendWeights[0]);
        Assert.True(Chapter._meat.IsActive);
        // The chef juggles pieces of his own, so these must be gone when the steak on the plate is
        // back, or there would be two.
        Assert.False(Chapter._chefHandler.DummyMeat.IsActive || Chapter._chefHandler.Meat.IsActive || Chapter._chefHandler.MeatReverse.IsActive);
    }

    [Fact]
    public void The_chefs_sword_never_passes_through_his_face_or_his_hat()
    {
        using var run = StartWithTheSteakServed();

        var sword = Chapter._chefHandler._sword;
        var head = Chapter._chefAnimator.Bone(HumanBone.Head)!;
        // From the head bone's joint to the middle of the head, in the bone's own space, since
        // points there are measured from the joint.
        var headCentre = Skeleton.HeadCentre - Skeleton.JointOf(HumanBone.Head);
        int framesDrawn = 0;
        Order(AskForSliceTheMeat);
        run.Until(() =>
        {
            if (sword.IsActive)
            {
                framesDrawn++;
                // Tests the blade as a row of points 0.05 apart, which is close enough for none of
                // them to step over a head 0.4 wide.
                for (float along = BladeFrom; along <= BladeTo; along += 0.05f)
                {
                    // From the sword's space through the world into that of the head, so the
                    // forbidden box turns and nods with him. It reaches 0.2 below the middle, to
                    // the chin, but 0.55 above it, to take in the hat.
                    var point = head.ToLocal(sword.ToWorld(new(0, 0, along))) - headCentre;
                    Assert.False(MathF.Abs(point.X) < 0.2f && point.Y is > -0.2f and < 0.55f && point.Z is > -0.25f and < 0.4f,
                        $"{along:F2} along the blade is at {point} from the middle of his head");
                }
            }

            return !BegController.IsStoryOngoing;
        }, LongestOrder);

        Assert.True(framesDrawn > 100);
    }

    // From in front of the table the cover stands just below the guest's face, so a hand that takes it from above, or lifts it
    // up beside her, is seen running into her face.
    [Fact]
    public void The_chefs_hand_and_the_cover_keep_off_the_guests_face_as_he_unveils_the_steak()
    {
        using var run = StoryRun.Start(Level);
        run.Until(static () => !BegController.IsStoryOngoing, 40);

        var hand = Chapter._chefAnimator.Bone(HumanBone.LeftHand)!;
        var cover = Chapter._chefHandler._plateTop;
        var head = CharacterBlendAnimationManager.CharacterAnimator!.Bone(HumanBone.Head)!;
        var headCentre = Skeleton.HeadCentre - Skeleton.JointOf(HumanBone.Head);
        int framesHeld = 0;
        Order(OrderMeat);
        run.Until(() =>
        {
            // The cover is active only while it is being used, and the view is taken anew each
            // frame because the cameras change during the order.
            if (cover.IsActive && CameraDirector.Current?.Node.Get<Camera>() is { } lens)
            {
                framesHeld++;
                var face = head.ToWorld(headCentre);
                var centre = lens.WorldToScreen(face).XY;
                // The radius of the face in pixels: a point FaceRadius away along the lens's own
                // up direction is projected too, so the circle grows and shrinks with the distance
                // and does not depend on how the head is tilted.
                float radius = Vector2.Distance(centre, lens.WorldToScreen(face + lens.Node.Up * FaceRadius).XY);
                foreach (var point in new[] { hand.Position, cover.Position })
                    Assert.True(Vector2.Distance(lens.WorldToScreen(point).XY, centre) > radius, $"{point} is seen on her face");
            }

            return !BegController.IsStoryOngoing;
        }, LongestOrder);

        Assert.True(framesHeld > 20);
    }

    [Fact]
    public void The_last_orders_line_reads_clear_of_the_chapters_banner_and_its_reward()
    {
        using var run = StartWithTheSteakServed();
        // Leaves slicing the meat as the last order, so that the chapter's banner comes up over
        // it.
        StoryRun.OpenCards.Where(static card => card.TaskName != nameof(AskForSliceTheMeat)).ToList().ForEach(static card => card.isUsed = true);

        var banner = Scene.Find<OtherUI>()!.levelEndDiamondPanel;
        int framesTogether = 0;
        Order(AskForSliceTheMeat);
        Scene.Find<CardSpawner>()!.UpdateUsedCards(removeFromList: false);
        Events.InvokeEvent(EventName.StoryActivityBegin, 0.5f);
        run.Until(() =>
        {
            // A reward still fading in, at half opacity or less, does not yet disturb the reading.
            if (banner.Node.IsActiveInHierarchy && banner.diamondReward.Alpha > 0.5f)
            {
                foreach (var balloon in Scene.FindAll<TalkBalloon>().Where(static balloon => balloon.isShown))
                {
                    framesTogether++;
                    var plate = balloon.lineText.Node.Parent!.Rect.ScreenBounds!.Value;
                    foreach (var piece in new[] { banner.diamondReward.Node, banner.bg1.Node, banner.bg2.Node })
                    {
                        var bounds = piece.Rect.ScreenBounds!.Value;
                        Assert.False(Vector2.LessThanAll(Vector2.Max(plate.Min, bounds.Min), Vector2.Min(plate.Max, bounds.Max)),
                            $"\"{balloon.lineText.Text}\" at {plate.Min.Y}..{plate.Max.Y} lies over the banner's {piece.Name} at {bounds.Min.Y}..{bounds.Max.Y}");
                    }
                }
            }

            // Ends with the meal, before the outro's own lines, which another test class follows.
            return Chapter._hungerBar.HungerAmount == 0 && !Store.HasKey("Restaurant_IsMeatActive");
        }, LongestOrder);

        Assert.True(framesTogether > 10);
    }

    [Theory]
    [InlineData(0, 1.8f, -1.5f, 0, 0, true)] // in the room, facing the back wall
    [InlineData(-0.3f, 3, -5.4f, 16, 0, true)] // in front, looking in as the begging view does
    [InlineData(-0.3f, 3.1f, -4.17f, 16, 0, true)] // just inside the open front, nearer it than the near plane's corners reach
    [InlineData(0, 1.8f, -8, 0, 60, false)] // in front, turned aside past the side wall
    [InlineData(0, 2, -30, 0, 0, false)] // so far back that the frame takes in more than the opening
    [InlineData(0, 1.8f, 4.67f, 0, 0, false)] // so near the back wall that the near plane's corners reach into it
    [InlineData(1, 1.9f, 11.6f, 0, 180, false)] // on the street, facing the restaurant
    public void The_street_counts_as_hidden_only_where_every_line_of_sight_meets_the_room_first(float x, float y, float z, float pitch, float yaw, bool isHidden)
    {
        // Half the view's width and height at a distance of 1: tan 30° is 0.577, times 540/960
        // gives 0.325. With the near plane at 0.3 its corners lie 0.3 × √(1 + 0.325² + 0.577²) ≈
        // 0.36 from the eye, which is why the two cases standing 0.33 from the front and from the
        // back wall are the close ones.
        var halfExtent = new Vector2(540f / 960, 1) * MathF.Tan(30 * Scalar.DegToRad);
        var (roomMin, roomMax) = (new Vector3(-4.6f, 0, -4.5f), new Vector3(4.6f, 4.6f, 5));

        Assert.Equal(isHidden, StreetBehindTheWall.IsHidden(new(x, y, z), Rotations.Euler(pitch, yaw, 0), halfExtent, 0.3f, roomMin, roomMax));
    }

    [Fact]
    public void The_street_behind_the_back_wall_is_drawn_whenever_a_door_stands_open_and_left_out_of_the_begging_view()
    {
        using var run = StoryRun.Start(Level);
        var lens = CameraDirector.Current!.Node.Get<Camera>()!;
        var doors = Chapter._doors;
        int framesOpen = 0;
        run.Until(() =>
        {
            // A closed door has no rotation of its own, so any other value means that the street
            // may be seen through the gap.
            if (doors._leftDoor.LocalRotation != Quaternion.Identity || doors._rightDoor.LocalRotation != Quaternion.Identity)
            {
                framesOpen++;
                Assert.True(lens.Layers.Contains(StreetBehindTheWall.Layer));
            }

            return !BegController.IsStoryOngoing;
        }, 40);

        Assert.True(framesOpen > 30);
        // By now the begging view is back and the doors are closed, so the street's layer has to
        // be off again.
        Assert.False(lens.Layers.Contains(StreetBehindTheWall.Layer));
    }

    // He walks between his post and the guest's table in every order, under the view of the table, which stands elsewhere
    // course by course, and waits at his post under the views of the room, the looks that follow the guest in and out among them.
    // What stands between him and the lens hides him.
    [Fact]
    public void The_chef_is_seen_whole_or_not_at_all_from_the_intro_to_the_outro()
    {
        using var run = StoryRun.Start(Level);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // The furniture that the chef may stand behind; what it covers is not counted as seen.
        var cover = Scene.Nodes().Single(static node => node.Name == "Folding screen").Get<MeshRenderer>()!.WorldBounds;
        var chef = Chapter._chef;
        var handler = Chapter._chefHandler;
        // What he carries may reach out of a close look at him; his own body may not.
        Node[] carried = [handler._plateTop, handler._sword, handler._servicePlate, handler._meat, handler._meatReverse, handler._menu];
        // The renderers under the chef except those on or below something he carries.
        var body = chef.GetAllInChildren<MeshRenderer>().Where(part => !carried.Any(part.Node.IsWithin)).ToList();
        var cut = new List<string>();
        int framesWhole = 0;
        // Judges one frame and returns true once no scene is being staged, so it can serve as the
        // condition of a wait.
        bool Watch()
        {
            var camera = SceneCamera.main!;
            // Starts inside out, with its lower corner at the largest value and its upper at the
            // smallest, so that the first point taken in sets both.
            var seen = new Rect(new(float.MaxValue), new(float.MinValue));
            foreach (var part in body.Where(static part => part.Enabled && part.Node.IsActiveInHierarchy))
            {
                var (min, max) = (part.WorldBounds.Min, part.WorldBounds.Max);
                for (int corner = 0; corner < 8; corner++)
                {
                    // The three bits of the number choose between the low and high end of each
                    // axis: corner 5, binary 101, is max.X, min.Y, max.Z.
                    var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                    // A corner whose line from the camera passes through the folding screen is
                    // hidden, so it does not widen the outline.
                    if (!Crosses(camera.Node.Position, point, cover.Min, cover.Max))
                        seen = seen.Including(camera.WorldToScreen(point).XY);
                }
            }

            bool inside = seen.Min.X >= 0 && seen.Min.Y >= 0 && seen.Max.X <= screen.Max.X && seen.Max.Y <= screen.Max.Y;
            framesWhole += inside ? 1 : 0;
            // Wholly in the picture is fine and wholly outside it is fine; only an outline across
            // the edge is a cut.
            if (seen.Overlaps(screen) && !inside)
                cut.Add($"{StoryBase.LevelTime:F1} s: the chef at {seen.Min.X:F0}..{seen.Max.X:F0} across {seen.Min.Y:F0}..{seen.Max.Y:F0}");

            return !BegController.IsStoryOngoing;
        }

        run.Until(Watch, 40);
        // The order matters: slicing the meat comes last, because it ends the chapter and runs on
        // into the outro.
        RestaurantCard[] evening = [OrderMeat, OrderSmallPortion, AskForSalt, AskForPresentation, AskForSliceTheMeat];
        foreach (var card in evening)
        {
            run.Seconds(2);
            Order(card);
            if (card != evening[^1])
            {
                run.Frames(2);
                run.Until(Watch, LongestOrder);
                continue;
            }

            Events.InvokeEvent(EventName.StoryActivityBegin, 0.5f);
            int loads = Scene.LoadCount;
            // Watch is called for what it records and "&& false" throws its answer away, so a
            // pause in the staging does not end the wait; only the next scene does. The limit is
            // doubled because the order and the outro are watched in one go.
            run.Until(() => Watch() && false || Scene.LoadCount > loads, 2 * LongestOrder);
        }

        // Up to 60 findings are listed, to keep the message readable.
        Assert.True(cut.Count == 0, string.Join("\n", cut.Take(60)));
        Assert.True(framesWhole > 1500, $"The chef was seen for {framesWhole} frames");
    }

    /// <summary>Whether the straight line from one point to the other passes through the box.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Vector3 min, Vector3 max)
    {
        // The shares of the way at which the line enters and leaves the box, narrowed axis by
        // axis. Starting from 0 and 1 keeps to the stretch between the two points, so a box behind
        // the camera or beyond the target does not count.
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], step = to[axis] - from[axis];
            // Along this axis the line hardly moves, so dividing by the step would be meaningless:
            // it either runs between the two faces all the way or misses the box.
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < min[axis] || start > max[axis])
                    return false;

                continue;
            }

            // Which face is met first depends on the direction, hence the Min and Max below. From
            // 0 to 10 with a box at 4..6 the shares are 0.4 and 0.6.
            float a = (min[axis] - start) / step, b = (max[axis] - start) / step;
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        // If another axis gave 0.7 to 0.9, enter would be 0.7 and leave 0.6: the line is out of
        // one pair of faces before it is between the other, and misses. A mere touch counts as
        // crossing.
        return enter <= leave;
    }

    /// <summary>The chapter past its intro, with the steak ordered and served: where the chef's shows begin.</summary>
    private static TestRun StartWithTheSteakServed()
    {
        // The run is handed over to the caller, who disposes it.
        var run = StoryRun.Start(Level);
        run.Until(static () => !BegController.IsStoryOngoing, 40);
        Order(OrderMeat);
        run.Until(static () => !BegController.IsStoryOngoing, LongestOrder);
        return run;
    }

    /// <summary>Plays a card's step as its activity would, and counts the card as paid.</summary>
    private static void Order(RestaurantCard card)
    {
        Events.InvokeEvent(EventName.StoryInRestaurantCardCompleted, card);
        // The enum member's name has to equal the card's TaskName; Single throws if no open card,
        // or more than one, bears it.
        StoryRun.OpenCards.Single(open => open.TaskName == card.ToString()).isUsed = true;
        Scene.Find<CardSpawner>()!.UpdateUsedCards(removeFromList: false);
    }

    private static void AssertTable(TestRun run, bool hasSteak, float hunger, int orders)
    {
        // Gives the table, the windows and the bar a second to settle, both after an order and
        // after a relaunch.
        run.Seconds(1);
        Assert.Equal(hasSteak, Chapter._meat.IsActive);
        // One more thing is set out on his table for each order paid for, and the evening has darkened as far in the windows.
        Assert.Equal(orders, Scene.Nodes().Count(static node => node.Name == "Course"));
        // Comparing the whole list also rules out a second sky left over from an earlier order:
        // after two orders it must be just "Sky after 2".
        Assert.Equal([$"Sky after {orders}"], Scene.Nodes().Select(static node => node.Name).Where(static name => name.StartsWith("Sky after", StringComparison.Ordinal)));
        // The small portion is eaten and the cover taken off by the end of any order, so neither
        // may come back with a relaunch.
        Assert.False(Chapter._smallPortion.IsActive || Chapter._topPlate.IsActive);
        Assert.Equal(hunger, Chapter._hungerBar._filledBar.FillAmount, 0.001f);
    }
}
