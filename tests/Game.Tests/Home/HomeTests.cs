/*
 * Plays the home scene through a real playtest run and checks buying, the tags over the items, the
 * use of furniture and the visitor who strolls about. A test opens with Tour.Arrive, which sets
 * the coins and stored values; then Walker or the run's hand moves the hero and taps, and time
 * must pass before anything is read. Layout checks project world points to the screen and compare
 * rectangles there. Visitor tests shorten or lengthen her delays and set her down where the rule
 * under test applies. Dispose adds a last check to all of them.
 */
using SmallChange.Content.Scenes.Home;
using SmallChange.Game.Tests.Loop;
using SmallChange.Playtest.Home;
using SmallChange.Playtest.Playing;
using SmallChange.Playtest.Running;

namespace SmallChange.Game.Tests.Home;

public sealed class HomeTests : IDisposable
{
    private readonly PlaytestRun _run = new(seed: 1);

    /// <summary>
    /// Created on first use, because a field initialiser cannot refer to _run, another instance
    /// field.
    /// </summary>
    private HomeTour Tour => field ??= new(_run);
    private HomePlayer Walker => field ??= new(_run.Hand);

    /// <summary>
    /// Makes any error that the run reported fail the test, even when its own checks pass.
    /// </summary>
    public void Dispose()
    {
        _run.Dispose();
        Assert.Equal(0, _run.Report.Errors);
    }

    [Fact]
    public void CoinsThatComeInDuringTheBlinkBuyNoSecondLevel()
    {
        Tour.Arrive(coins: 100);
        var bed = HomePlayer.Item(ItemType.Bed);
        Walker.StepInto(bed.CanvasPos);
        // A full bar means the level is paid for, but the switch to it is still to come. The coins
        // below arrive in that gap.
        Assert.True(_run.Hand.WaitUntil(() => bed._filledBar.FillAmount == 1, withinSeconds: 3));

        _run.Seconds(0.2f);
        GameLoop.AddDiamond(5, invokeEvent: true);
        _run.Seconds(4);

        // Level 1 took the 100 coins, and the 5 that came later are untouched; a second purchase
        // would have used them up or raised the index.
        Assert.Equal((1, 5), (bed.ActiveItemIndex, GameLoop.Coin));
        Assert.False(Walker.Buy(bed));
    }

    [Fact]
    public void EachRewardOfTheMirrorSwitchesTheBodyOnce()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Rooms", 1), ("ActiveCharacterType", (int)CharacterType.MainMale));
        // Recorded only after the arrival, so changes made while the scene is set up are not
        // counted.
        var switches = LoopRun.Record(EventName.CharacterChanged);

        Tour.LookInTheMirror();
        Tour.LookInTheMirror();

        Assert.Equal<object?>([CharacterType.MainFemale, CharacterType.MainMale], switches.Select(static heard => heard.Item2));
    }

    [Fact]
    public void AStoredLevelOutOfRangeReadsAsTheNearest()
    {
        // 7 lies above the bed's last level and reads as maxed; -3 lies below the first and reads
        // as 0.
        Tour.Arrive(coins: 0, ("MetaItemIndex_Bed", 7), ("MetaItemIndex_TV", -3));

        Assert.True(HomePlayer.Item(ItemType.Bed).IsMaxed);
        Assert.Equal(0, HomePlayer.Item(ItemType.TV).ActiveItemIndex);
    }

    [Fact]
    public void TheDoorGreetsANewDayOnceAndTheCircleLeadsOn()
    {
        Tour.Arrive(coins: 0, ("Day", 2));
        Assert.Equal("Start a new day", Scene.Find<ExitMetaSceneByWalk>()!._continueStoryText.Text);

        // Day 2 is greeted once. Coming back on the same day must show the other text, so the
        // greeting has to survive the quit.
        Tour.QuitAndComeBack();
        Assert.Equal("Continue the story", Scene.Find<ExitMetaSceneByWalk>()!._continueStoryText.Text);

        Tour.LeaveByTheCircle();
        Assert.False(MetaSceneController.WasInMetaHouse);
    }

    [Fact]
    public void WhereverHeWalksTheTagsKeepApartAndClearOfTheButtonsAndTheDoorSignIsWholeOrHidden()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Bed", 1), ("MetaItemIndex_Rooms", 1));
        var sign = Scene.Find<ExitMetaSceneByWalk>()!._continueStoryText.Node.Parent!.Require<UiRect>();
        var shop = Scene.Find("OpenShop")!.Require<UiRect>();
        var doorway = Scene.Find<ExitMetaSceneByWalk>()!.Node;
        // Count how often a tag was hidden and the door sign was shown over the whole walk. If
        // either stayed 0, the checks in the loop would have passed without testing anything.
        int hidden = 0, shown = 0;

        // The last place is 1.6 in front of the door, against its forward direction.
        foreach (var place in new[] { new(0, 0, 3.5f), new(2, 0, 1.5f), new(-1.5f, 0, -2), new(-3.6f, 0, -1), new(-4.5f, 0, 5), doorway.Position - doorway.Forward * 1.6f })
        {
            Walker.WalkTo(place);
            _run.Seconds(1);

            var tags = Scene.FindAll<MetaItem>().Where(static item => item._canvas.IsActiveInHierarchy)
                .Select(static item => (item.ItemType, Bounds: item._texts._canvasGroupOfTexts.Node.Parent!.Require<UiRect>().ScreenBounds!.Value)).ToList();
            // Skipping up to and including the own index compares each pair once: three tags give
            // 0-1, 0-2 and 1-2, and never a tag with itself.
            var meeting = tags.SelectMany((one, index) => tags.Skip(index + 1).Where(other => Meet(one.Bounds, other.Bounds)).Select(other => (one.ItemType, other.ItemType)));
            Assert.Empty(meeting);

            // A tag under the shop button keeps its place in the layout and is hidden through its
            // alpha, so its rectangle can still be measured.
            var underTheShop = Scene.FindAll<MetaItem>().Select(static item => item._texts._canvasGroupOfTexts.Node.Parent!)
                .Where(tag => tag.IsActiveInHierarchy && Meet(tag.Require<UiRect>().ScreenBounds!.Value, shop.ScreenBounds!.Value)).ToList();
            Assert.All(underTheShop, static tag => Assert.Equal(0, tag.Require<UiGroup>().Alpha));
            hidden += underTheShop.Count;

            // Looks at the left and right edges only; a tag that crosses either of them must be
            // hidden.
            var cutOff = tags.Where(static tag => tag.Bounds.Min.X < 0 || tag.Bounds.Max.X > Screen.Width).Select(static tag => tag.ItemType);
            Assert.All(cutOff, type => Assert.Equal(0, HomePlayer.Item(type)._texts._canvasGroupOfTexts.Node.Parent!.Require<UiGroup>().Alpha));

            var door = sign.ScreenBounds!.Value;
            bool isShown = sign.Node.Require<UiGroup>().Alpha > 0;
            shown += isShown ? 1 : 0;
            // A hidden sign may lie anywhere, but one that shows must fit between the left and
            // right edges.
            Assert.True(!isShown || (door.Min.X >= 0 && door.Max.X <= Screen.Width), $"The door sign spans {door.Min.X:0} to {door.Max.X:0} with him at {place}.");
        }

        Assert.NotEqual(0, hidden);
        Assert.NotEqual(0, shown);

        // Strict comparisons, so rectangles that only share an edge do not meet: with one ending
        // at x 100 and the other starting there, 100 < 100 is false.
        static bool Meet(Rect one, Rect other) => one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
    }

    [Fact]
    public void NoTagThatShowsLiesOverHimWhereverHeStands()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Bed", 1));
        var hero = Scene.FindByTag("Player")!;
        int gaveWay = 0;

        // Just behind a circle, so that its tag stands in front of his legs, and among the circles in the middle of the room.
        foreach (var place in new[] { new Vector3(-0.2f, 0, 4.3f), new(1.5f, 0, 3.95f), new(0.8f, 0, 2.2f), new(0.6f, 0, 3.3f), new(-1.4f, 0, 2.3f) })
        {
            Walker.WalkTo(place);
            _run.Seconds(1);

            var camera = SceneCamera.main!;
            // A box around him on the screen: from his feet to a point 1.5 above them, and as wide
            // as 0.25 to either side looks from this camera. With feet at x 500 and the side point
            // at 530 it spans 470 to 530.
            var (feet, head) = (camera.WorldToScreen(hero.Position), camera.WorldToScreen(hero.Position + Vector3.Up * 1.5f));
            float half = camera.WorldToScreen(hero.Position + camera.Node.Right * 0.25f).X - feet.X;
            var him = new Rect(new(feet.X - half, feet.Y), new(feet.X + half, head.Y));

            foreach (var item in Scene.FindAll<MetaItem>().Where(static item => item._canvas.IsActiveInHierarchy))
            {
                var tag = item._texts._canvasGroupOfTexts.Node.Parent!;
                var bounds = tag.Require<UiRect>().ScreenBounds!.Value;
                if (!Meet(bounds, him))
                    continue;

                Assert.True(tag.Require<UiGroup>().Alpha == 0, $"The tag of the {item.ItemType} shows over him at {place}.");
                gaveWay++;
            }
        }

        // At least one tag must have stood over him, or the walk proves nothing.
        Assert.NotEqual(0, gaveWay);

        static bool Meet(Rect one, Rect other) => one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
    }

    [Theory]
    [InlineData(ItemType.Bed)]
    [InlineData(ItemType.Couch)]
    [InlineData(ItemType.Heater)]
    [InlineData(ItemType.Wardrobe)]
    public void TheTagOfWhatHeIsBuyingShowsClearUnderHisFeet(ItemType type)
    {
        Tour.Arrive(coins: 5000, ("MetaItemIndex_Bed", 1));
        var (item, camera) = (HomePlayer.Item(type), SceneCamera.main!);
        // On the circle's near side, as one who walks up the screen to it stops, with the tag right before his toes.
        var towardsTheCamera = -camera.Node.Forward.Flat.Normalized;
        // The first walk takes him further out on the same side, so that the second brings him to
        // the circle from there whatever his starting place.
        Walker.WalkTo(item.CanvasPos + towardsTheCamera * 1.2f);
        Walker.WalkTo(item.CanvasPos + towardsTheCamera * 0.3f);
        // A bar past 0.3 shows that the purchase is under way, which is when the tag has to be
        // readable.
        Assert.True(_run.Hand.WaitUntil(() => item._filledBar.FillAmount > 0.3f, withinSeconds: 3));

        var hero = HomePlayer.Hero;
        // His toes, which reach out before the point that he stands on.
        var feet = camera.WorldToScreen(hero.Position + towardsTheCamera * 0.15f);
        float half = camera.WorldToScreen(hero.Position + camera.Node.Right * 0.3f).X - feet.X;
        var tag = item._texts._canvasGroupOfTexts.Node.Parent!;
        var bounds = tag.Require<UiRect>().ScreenBounds!.Value;
        Assert.Equal(1, tag.Require<UiGroup>().Alpha);
        // Screen y grows upwards, so a top edge below feet.Y is under him. A tag wholly to the
        // left or right of his feet will do as well.
        Assert.True(bounds.Max.Y < feet.Y || bounds.Max.X < feet.X - half || bounds.Min.X > feet.X + half,
            $"The {type}'s tag reaches up to {bounds.Max.Y} over his feet at {feet.Y}, {bounds.Min.X}..{bounds.Max.X} against {feet.X}.");
    }

    [Fact]
    public void NoTagShowsInTheAdvertsStripAlongTheBottom()
    {
        Tour.Arrive(coins: 0, ("NoAdsPurchased", 0));
        Walker.WalkTo(FloorPlan.BathroomDoor + Vector3.Right * 0.6f);
        _run.Seconds(1.5f);

        var kennel = HomePlayer.Item(ItemType.Kennel)._texts._canvasGroupOfTexts.Node.Parent!;
        // First makes sure that the tag really reaches into the bottom 120 pixels; elsewhere its
        // being hidden would say nothing about the strip.
        Assert.True(kennel.Require<UiRect>().ScreenBounds!.Value.Min.Y < 120, "The kennel's tag lies clear of the strip: the view shows nothing.");
        Assert.Equal(0, kennel.Require<UiGroup>().Alpha);
    }

    [Fact]
    public void AHandThatIsAwayHidesNoTag()
    {
        string[] pieces = ["Bed", "Light", "Couch", "Wardrobe", "TV", "Heater", "Rug", "Ground", "Walls", "Rooms"];
        // Stores level 1 for each listed piece, under keys such as MetaItemIndex_Bed.
        Tour.Arrive(coins: 0, [.. pieces.Select(static piece => ($"MetaItemIndex_{piece}", 1))]);
        Walker.WalkTo(new(0.6f, 0, 4.4f));
        _run.Seconds(1.5f);

        // The couch's own hand is up, high over its seat; the television's is away, though it would stand over the floor's tag.
        Assert.Equal(0, Scene.FindAll<ClickableObjects>().Single(static use => use.ClickableObjectType == ClickableObjects.ClickableObjectTypes.TV)._clickMeIndicator.LocalScale.X);
        // Both tags must show in full: the hand drawn up high and the one scaled to 0 must not
        // count as covering them.
        Assert.All([ItemType.Couch, ItemType.Ground], static type => Assert.Equal(1, HomePlayer.Item(type)._texts._canvasGroupOfTexts.Node.Parent!.Require<UiGroup>().Alpha));
    }

    /// <param name="leastAlong">How square before the piece he stands, as the cosine of his angle off its front.</param>
    /// <param name="isFrontSeen">Whether the camera sees the piece's front too, as it must a screen that plays.</param>
    [Theory]
    [InlineData(ItemType.TV, "MetaItemIndex_TV", 0.5f, true)]
    [InlineData(ItemType.Wardrobe, "MetaItemIndex_Wardrobe", 0.93f, false)]
    public void WhatHeUsesStandingHeFacesWithHisFaceToTheCameraAndClearOfIt(ItemType type, string level, float leastAlong, bool isFrontSeen)
    {
        Tour.Arrive(coins: 0, (level, 2));
        var piece = HomePlayer.Item(type).Node;
        var furniture = piece.GetInChildren<ClickableObjects>()!;
        Walker.WalkTo(furniture.Node.Position + furniture.Node.Forward * 1.2f);
        _run.Hand.Wait(1);
        // Taps where the middle of the piece's ray collider appears on the screen, after a
        // second's rest from the walk.
        _run.Hand.Tap(Eyes.OnScreen(furniture._colliderRaycast.Bounds.Center));
        _run.Seconds(3);

        var (hero, camera) = (HomePlayer.Hero, SceneCamera.main!);
        // The front lies against the node's own forward direction. Height is dropped and the
        // length made 1, so the dot products below are cosines of angles on the floor.
        var front = -piece.Forward.Flat.Normalized;
        var fromPiece = (hero.Position - piece.Position).Flat;
        Assert.True(furniture.IsUsingByPlayer);
        Assert.InRange(fromPiece.Length(), 0.8f, 2);
        // A cosine of at least 0.5 allows him 60 degrees off the front, and 0.93 only about 21.
        Assert.InRange(Vector3.Dot(fromPiece.Normalized, front), leastAlong, 1);
        if (isFrontSeen)
            Assert.InRange(Vector3.Dot((camera.Node.Position - piece.Position).Flat.Normalized, front), 0.3f, 1);
        // He must look back at the piece within about 18 degrees, and the next check wants the
        // camera before his face as well.
        Assert.InRange(Vector3.Dot(hero.Forward.Flat.Normalized, -fromPiece.Normalized), 0.95f, 1);
        Assert.InRange(Vector3.Dot((camera.Node.Position - hero.Position).Flat.Normalized, hero.Forward.Flat.Normalized), 0.3f, 1);

        // Whatever of the piece stands nearer the camera than he does must not cover his chest.
        var bounds = furniture._colliderRaycast.Bounds;
        var chest = camera.WorldToScreen(hero.Position + Vector3.Up * 1.2f);
        // Builds the eight corners of the bounds from the digits of i: 5 gives the far x, the near
        // y and the far z. Only corners at a smaller screen depth than his chest are kept.
        var corners = Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 == 0 ? bounds.Min.X : bounds.Max.X, i / 2 % 2 == 0 ? bounds.Min.Y : bounds.Max.Y, i / 4 == 0 ? bounds.Min.Z : bounds.Max.Z))
            .Where(corner => camera.WorldToScreen(corner).Z < chest.Z).Select(corner => camera.WorldToScreen(corner)).ToList();
        // The count comes first, because Min and Max throw on an empty list; with no corner nearer
        // than his chest nothing covers him.
        bool isCovered = corners.Count > 0 && chest.X > corners.Min(static c => c.X) && chest.X < corners.Max(static c => c.X)
            && chest.Y > corners.Min(static c => c.Y) && chest.Y < corners.Max(static c => c.Y);
        Assert.False(isCovered, $"The {type} stands between the camera and him.");
    }

    [Fact]
    public void ComingFromItsCircleHeWarmsHimselfBesideTheHeaterWithHisFaceToTheCamera()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Heater", 2));
        var heater = HomePlayer.Item(ItemType.Heater).Node;
        var furniture = heater.GetInChildren<ClickableObjects>()!;
        var circle = FloorPlan.SpotOf(ItemType.Heater).Circle;
        // Goes on past the circle by 0.75, along the line away from the heater, so that he comes
        // to it over his circle.
        Walker.WalkTo(circle + (circle - heater.Position.Flat).Normalized * 0.75f);
        _run.Hand.Wait(1);
        _run.Hand.Tap(Eyes.OnScreen(furniture._colliderRaycast.Bounds.Center));
        _run.Seconds(3);

        var (hero, camera) = (HomePlayer.Hero, SceneCamera.main!);
        var towardsTheCamera = -camera.Node.Forward.Flat.Normalized;
        Assert.True(furniture.IsUsingByPlayer);
        // Turned a little towards the camera, and hardly beyond the heater, which would hide him from the knees down.
        Assert.InRange(Vector3.Dot(hero.Forward.Flat.Normalized, towardsTheCamera), 0.05f, 0.6f);
        // Measured along the floor towards the camera: 0 is level with the heater, and a negative
        // value is beyond it.
        Assert.InRange(Vector3.Dot((hero.Position - heater.Position).Flat, towardsTheCamera), -0.15f, 0);
    }

    [Fact]
    public void SittingCountsWholeSecondsUntilHeGetsUp()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Couch", 1));
        var steps = LoopRun.Record(EventName.MiniGameTimerStepped);

        Tour.Use(ItemType.Couch);
        // Tour.Use has already got him up again, so a timer that ran on would add steps in these
        // three seconds and push the count past 5.
        _run.Seconds(3);

        Assert.Equal(5, steps.Count);
    }

    [Fact]
    public void TheAdviceToBuyABedGivesWayWhileHeLiesOnTheBoxesAndComesBackWhenHeGetsUp()
    {
        Tour.Arrive(coins: 100);
        var advice = Scene.Find("Buy a bed")!;
        var boxes = Scene.FindAll<ClickableObjects>().Single(static use => use.ClickableObjectType == ClickableObjects.ClickableObjectTypes.Bed);
        Assert.True(advice.IsActiveInHierarchy);

        Walker.WalkTo(boxes.Node.Position + boxes.Node.Forward * 0.7f);
        _run.Hand.Wait(1);
        _run.Hand.Tap(Eyes.OnScreen(boxes._colliderRaycast.Bounds.Center));
        _run.Seconds(3);
        Assert.True(boxes.IsUsingByPlayer);
        // While he lies there the advice gives way through its alpha; afterwards both its activity
        // and its alpha are checked.
        Assert.Equal(0, advice.Require<UiGroup>().Alpha);

        // A tap away from the boxes gets him up.
        _run.Hand.Tap(new(120, 680));
        _run.Seconds(2);
        Assert.False(boxes.IsUsingByPlayer);
        Assert.True(advice.IsActiveInHierarchy);
        Assert.Equal(1, advice.Require<UiGroup>().Alpha);
    }

    [Fact]
    public void GettingUpWithATapLeavesHimBesideTheBed()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Bed", 1));

        Tour.Use(ItemType.Bed);

        var frame = HomePlayer.Item(ItemType.Bed).Node.Require<BoxCollider>();
        // The frame's collider has to be on again as well: if it stayed off, he could walk through
        // a bed that the next check calls clear of him.
        Assert.True(frame.Enabled);
        Assert.False(frame.Bounds.Intersects(HomePlayer.Hero.Require<Collider>().Bounds));
    }

    [Fact]
    public void ThePlayerSpendsWhatItHasAndLeaves()
    {
        Tour.Arrive(coins: 300);
        // Stops when the player has no move left, or after 120 game seconds should it never
        // finish. The checks below tell the two apart, since he must have left the house.
        while (_run.Report.GameSeconds < 120 && Walker.TryMove())
            _run.Frame();

        Assert.False(MetaSceneController.IsInMetaHouse);
        Assert.Equal(1, Store.GetInt("MetaItemIndex_Bed"));
        // He may keep some change, but less than 60 coins.
        Assert.InRange(GameLoop.Coin, 0, 59);
    }

    [Fact]
    public void AMiniGamePlayedFromHomePaysAndGoesOnToTheStory()
    {
        Tour.Arrive(coins: 0);
        float energy = GameLoop.Energy;

        Assert.True(_run.Hand.TryTap("Arcade"));
        Assert.True(_run.Hand.WaitUntil(static () => MiniGamePlayer.IsInMiniGame, withinSeconds: 3));
        var player = new MiniGamePlayer(_run.Hand, new RandomSource(1));
        // Evaluated again and again until the mini-game is over. A move may itself end the game,
        // so the condition asks again after TryMove; a refused move just waits on.
        Assert.True(_run.Hand.WaitUntil(() => !MiniGamePlayer.IsInMiniGame || (player.TryMove() && !MiniGamePlayer.IsInMiniGame), withinSeconds: 240));

        // Scene indexes count levels from zero, hence the 1 taken off.
        Assert.Equal(GameLoop.GetSceneIndex(GameLoop.Level - 1), Scene.BuildIndex);
        Assert.False(MetaSceneController.WasInMetaHouse);
        Assert.True(GameLoop.Energy > energy);
    }

    [Fact]
    public void TheVisitorLeavesAShowerAloneWhileHeStandsInIt()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Shower", 1), ("MetaItemIndex_Rooms", 1));
        var shower = Scene.FindAll<ClickableObjects>().Single(static furniture => furniture.ClickableObjectType == ClickableObjects.ClickableObjectTypes.Shower);
        // Her chance of using furniture is set to 1 and her delay to half a second, so that luck
        // does not decide and the 15 seconds hold many tries.
        var visitor = Scene.Find<MetaSceneNPC>()!;
        (visitor._activateMiniGameChance, visitor._decideDelay) = (1, 0.5f);

        var hero = Scene.FindByTag("Player")!;
        // Takes over the shower's place on the floor but keeps his own height.
        hero.Position = shower.Node.Position with { Y = hero.Position.Y };
        PutHerBeforeTheShower();
        Assert.False(_run.Hand.WaitUntil(() => shower.IsUsingByNPC, withinSeconds: 15));

        // He steps aside along the shower's wall, clear of her, who walked off out of the view on him.
        hero.Position -= shower.Node.Right * 2;
        PutHerBeforeTheShower();
        // The counter-check: from the same spot she does use the shower once he is gone, so it was
        // his presence that kept her off.
        Assert.True(_run.Hand.WaitUntil(() => shower.IsUsingByNPC, withinSeconds: 5));

        void PutHerBeforeTheShower()
        {
            // The agent is off while she is moved, so that it does not steer her from her old
            // place, and starts afresh from the new one.
            visitor.IsNavAgentEnabled(false);
            visitor.Node.Position = shower.Node.Position + shower.Node.Forward * 0.6f;
            visitor.IsNavAgentEnabled(true);
        }
    }

    [Fact]
    public void StandingStillHeTurnsToTheCamera()
    {
        Tour.Arrive(coins: 0);
        var hero = HomePlayer.Hero;
        Walker.WalkTo(new(0.6f, 0, 4.4f));
        // Walking up the room leaves his back to the camera. Without this the turn below could
        // pass with him facing it all along.
        Assert.True(Vector3.Dot(hero.Forward.Flat.Normalized, TowardsTheCamera()) < 0);

        _run.Seconds(1.5f);
        // Above 0.9 means within about 26 degrees of the camera.
        Assert.True(Vector3.Dot(hero.Forward.Flat.Normalized, TowardsTheCamera()) > 0.9f);

        Vector3 TowardsTheCamera() => (SceneCamera.main!.Node.Position - hero.Position).Flat.Normalized;
    }

    [Fact]
    public void TheVisitorKeepsOutOfTheBathroomWhileHeShowers()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Shower", 1), ("MetaItemIndex_Rooms", 1));
        var shower = Scene.FindAll<ClickableObjects>().Single(static furniture => furniture.ClickableObjectType == ClickableObjects.ClickableObjectTypes.Shower);
        Walker.WalkTo(shower.Node.Position + shower.Node.Forward * 0.7f);
        _run.Hand.Wait(1);
        _run.Hand.Tap(Eyes.OnScreen(shower._colliderRaycast.Bounds.Center));
        _run.Seconds(1);

        // By the mirror, where she stood watching him.
        var visitor = Scene.Find<MetaSceneNPC>()!;
        visitor.IsNavAgentEnabled(false);
        visitor.Node.Position = new(-4.2f, 0, 5.2f);
        visitor.IsNavAgentEnabled(true);
        _run.Seconds(8);

        var at = visitor.Node.Position;
        // He must still be showering at the end, or her staying out would prove nothing.
        Assert.True(shower.IsUsingByPlayer);
        Assert.False(at.X < -FloorPlan.HalfWidth && at.Z > FloorPlan.BathroomFront, $"She stands at {at}, in the bathroom.");
    }

    [Fact]
    public void TheVisitorStepsOutFromUnderTheJoystickAndStrollsClearOfIt()
    {
        Tour.Arrive(coins: 0);
        Walker.WalkTo(new(0.6f, 0, 5.6f));
        _run.Seconds(1);

        var (camera, pad) = (SceneCamera.main!, Scene.Find<Joystick>()!.Pad.ScreenBounds!.Value);
        var (centre, radius) = (pad.Center, pad.Size.X / 2);
        // Her feet under the pad's lower rim, so that the rest of her stands in it, out past the strip before him.
        var ray = camera.RayThrough(centre - new Vector2(0, radius * 0.8f));
        // Follows the ray down to the floor at y 0: from a height of 6 with a downward slope of
        // 0.5 it gets there after 12.
        var underTheStick = ray.At(-ray.Origin.Y / ray.Direction.Y);
        // The point must lie well inside the room; otherwise she would be set down off the floor.
        Assert.InRange(underTheStick.Z, 0.5f, FloorPlan.Back - 0.5f);

        var visitor = Scene.Find<MetaSceneNPC>()!;
        visitor._decideDelay = 0.5f;
        visitor.IsNavAgentEnabled(false);
        visitor.Node.Position = underTheStick;
        visitor.IsNavAgentEnabled(true);
        _run.Seconds(3);

        for (int i = 0; i < 16; i++)
        {
            var (feet, head) = (camera.WorldToScreen(visitor.Node.Position).XY, camera.WorldToScreen(visitor.Node.Position + Vector3.Up * 1.8f).XY);
            // Samples her height in tenths from feet to head and takes the point closest to the
            // joystick's middle. She is clear of the round pad only if even that is further off
            // than the radius.
            float nearest = Enumerable.Range(0, 11).Min(step => Vector2.Distance(centre, Vector2.Lerp(feet, head, step / 10f)));
            Assert.True(nearest > radius, $"She stands at {visitor.Node.Position}, {nearest} from the middle of the joystick.");
            _run.Seconds(0.5f);
        }
    }

    [Fact]
    public void TheVisitorDoesNotStayAcrossTheEdgeOfTheView()
    {
        Tour.Arrive(coins: 0);
        Walker.WalkTo(new(0.6f, 0, 3.6f));
        _run.Seconds(1);

        var camera = SceneCamera.main!;
        // Her feet on the left edge, half way up the screen.
        var ray = camera.RayThrough(new(0, Screen.Height / 2));
        var onTheEdge = ray.At(-ray.Origin.Y / ray.Direction.Y);
        // With 30 seconds between her decisions and only 4 to run, stepping off the edge cannot be
        // just her next stroll.
        var visitor = Scene.Find<MetaSceneNPC>()!;
        (visitor._decideDelay, visitor._activateMiniGameChance) = (30, 0);
        visitor.IsNavAgentEnabled(false);
        visitor.Node.Position = onTheEdge;
        visitor.IsNavAgentEnabled(true);
        _run.Seconds(4);

        var (feet, head) = (camera.WorldToScreen(visitor.Node.Position), camera.WorldToScreen(visitor.Node.Position + Vector3.Up * 1.8f));
        float half = camera.WorldToScreen(visitor.Node.Position + camera.Node.Right * 0.3f).X - feet.X;
        // Takes the outermost of feet and head, which the camera's slant can set apart, and adds
        // half her width on either side.
        var (left, right) = (MathF.Min(feet.X, head.X) - half, MathF.Max(feet.X, head.X) + half);
        // Passes if she is wholly out of view or wholly inside the left edge; only straddling it
        // fails.
        Assert.True(right < 0 || left > 0, $"She stands at {visitor.Node.Position}, from {left} to {right} across the left edge.");
    }

    [Fact]
    public void TheVisitorNeverStrollsToACircleThatStillSellsSomething()
    {
        Tour.Arrive(coins: 0);
        var visitor = Scene.Find<MetaSceneNPC>()!;
        (visitor._decideDelay, visitor._activateMiniGameChance) = (1.5f, 0);
        // Gathered once. Without coins he buys nothing, so the list holds for the whole test.
        var circles = Scene.FindAll<MetaItem>().Where(static item => !item.IsMaxed).Select(static item => item.CanvasPos.Flat).ToList();
        _run.Seconds(12);

        int stops = 0;
        // Time advances in the loop's iterator, so it also passes on the rounds that continue
        // skips. Sixty rounds of a quarter second make 15 seconds.
        for (int i = 0; i < 60; i++, _run.Seconds(0.25f))
        {
            if (visitor._agent.IsWalking)
                continue;

            stops++;
            var at = visitor.Node.Position.Flat;
            Assert.True(circles.All(circle => Vector3.Distance(circle, at) > 0.6f), $"She stands on a circle at {at}.");
        }

        // She must have been seen standing often enough for the distance check to mean something.
        Assert.True(stops > 10, $"She stood still only {stops} times.");
    }

    [Fact]
    public void TheVisitorWarmsHerselfOnlyWhereTheHeaterLeavesHerInView()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Heater", 2));
        var heater = HomePlayer.Item(ItemType.Heater).Node.Position.Flat;
        var visitor = Scene.Find<MetaSceneNPC>()!;
        // Points from the camera past the heater, towards the floor that the heater hides.
        var away = (heater - SceneCamera.main!.Node.Position).Flat.Normalized;
        (visitor._decideDelay, visitor._activateMiniGameChance) = (0.5f, 1);
        visitor.IsNavAgentEnabled(false);
        // Starts her in the very place she must not warm herself, close enough for the heater to
        // tempt her.
        visitor.Node.Position = heater + away * 0.6f;
        visitor.IsNavAgentEnabled(true);
        _run.Seconds(3);

        // She keeps trying the furniture within her reach, but never from the heater's far side.
        for (int i = 0; i < 20; i++)
        {
            var from = (visitor.Node.Position - heater).Flat;
            // The cross product with a unit vector is her distance sideways from the line of
            // sight. She counts as beyond when behind the heater, less than 0.5 to the side and
            // within 1 of it; her starting place meets all three.
            bool isBeyond = Vector3.Dot(from, away) > 0 && Vector3.Cross(away, from).Length() < 0.5f && from.Length() < 1;
            Assert.False(isBeyond, $"She stands at {visitor.Node.Position}, beyond the heater as seen from the camera.");
            _run.Seconds(0.5f);
        }
    }

    [Fact]
    public void FromTheCirclesOnTheLeftOfTheRoomTheJoystickCoversNeitherTheDogNorTheKennelsTag()
    {
        Tour.Arrive(coins: 0);
        var kennel = HomePlayer.Item(ItemType.Kennel);
        var dog = kennel.Node.FindDescendant("Dog")!;
        var tag = kennel._texts._canvasGroupOfTexts.Node.Parent!.Require<UiRect>();
        var pad = Scene.Find<Joystick>()!.Pad;

        foreach (var type in new[] { ItemType.TV, ItemType.Ground, ItemType.Walls, ItemType.Rooms, ItemType.Rug, ItemType.Couch })
        {
            Walker.WalkTo(FloorPlan.SpotOf(type).Circle);
            _run.Seconds(1.5f);

            var (camera, ring) = (SceneCamera.main!, pad.ScreenBounds!.Value);
            var (feet, head) = (camera.WorldToScreen(dog.Position).XY, camera.WorldToScreen(dog.Position + Vector3.Up * 0.6f).XY);
            float dogHalf = camera.WorldToScreen(dog.Position + camera.Node.Right * 0.3f).X - feet.X;
            // The dog's box on the screen, from its feet to 0.6 above them and 0.3 to either side.
            var dogBox = new Rect(new(feet.X - dogHalf, feet.Y), new(feet.X + dogHalf, head.Y));
            Assert.False(Covers(ring, dogBox), $"From the {type}'s circle the joystick covers the dog.");
            Assert.False(Covers(ring, tag.ScreenBounds!.Value), $"From the {type}'s circle the joystick covers the kennel's tag.");
        }

        // The ring is round: what touches only a corner of its square stands clear of it.
        static bool Covers(Rect ring, Rect box)
        {
            // Clamping the centre into the box gives the box's nearest point. For a ring of radius
            // 100 around (0, 0) and a box starting at (80, 80) that is 113 away, so they are clear
            // although the ring's square overlaps the box.
            var nearest = Vector2.Clamp(ring.Center, box.Min, box.Max);
            return Vector2.Distance(nearest, ring.Center) < ring.Size.X / 2;
        }
    }

    [Fact]
    public void TheVisitorStepsOutOfTheViewOnHimAndKeepsOutOfItWhileHeLies()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Bed", 2));
        var bed = HomePlayer.Item(ItemType.Bed).Node.GetInChildren<ClickableObjects>()!;
        // The bed is approached against its forward direction, unlike the couch and the shower.
        Walker.WalkTo(bed.Node.Position - bed.Node.Forward * 1.2f);
        _run.Hand.Wait(1);
        _run.Hand.Tap(Eyes.OnScreen(bed._colliderRaycast.Bounds.Center));
        _run.Seconds(2);
        Assert.True(bed.IsUsingByPlayer);

        var (hero, camera) = (HomePlayer.Hero, SceneCamera.main!);
        var visitor = Scene.Find<MetaSceneNPC>()!;
        visitor._decideDelay = 0.5f;
        // The direction from him to the camera, taken once he lies down. She is then put 2 along
        // it, right in the view on him.
        var ahead = (camera.Node.Position - hero.Position).Flat.Normalized;
        visitor.IsNavAgentEnabled(false);
        visitor.Node.Position = hero.Position.Flat + ahead * 2;
        visitor.IsNavAgentEnabled(true);
        _run.Seconds(3);

        // Over the rest of his sleep she strolls about, never standing between the view and him.
        for (int i = 0; i < 20; i++)
        {
            var from = (visitor.Node.Position - hero.Position).Flat;
            // Her distance sideways from the line between him and the camera: 2 ahead and 0.5
            // aside fails, and 0.8 aside passes.
            float aside = Vector3.Cross(ahead, from).Length();
            Assert.False(Vector3.Dot(from, ahead) > 0 && aside < 0.8f, $"She stands at {visitor.Node.Position}, before him as seen from the camera.");
            _run.Seconds(0.5f);
        }

        // Had he got up on the way, the loop would have watched an empty bed.
        Assert.True(bed.IsUsingByPlayer);
    }

    [Fact]
    public void WhileHeSitsTheVisitorStepsOffHisSideAndStaysOff()
    {
        Tour.Arrive(coins: 0, ("MetaItemIndex_Couch", 2));
        var couch = HomePlayer.Item(ItemType.Couch).Node.GetInChildren<ClickableObjects>()!;
        Walker.WalkTo(couch.Node.Position + couch.Node.Forward * 0.7f);
        _run.Hand.Wait(1);
        _run.Hand.Tap(Eyes.OnScreen(couch._colliderRaycast.Bounds.Center));
        _run.Seconds(1);
        Assert.True(couch.IsUsingByPlayer);

        // Set down at the couch's arm, where she stood pressed against it in the view on him.
        var (hero, visitor) = (HomePlayer.Hero, Scene.Find<MetaSceneNPC>()!);
        visitor.IsNavAgentEnabled(false);
        // 1.3 to the side and 0.5 forward make about 1.39 from him, inside the 1.6 demanded below,
        // so she passes only by stepping away.
        visitor.Node.Position = hero.Position.Flat - couch.Node.Right * 1.3f + couch.Node.Forward * 0.5f;
        visitor.IsNavAgentEnabled(true);
        _run.Seconds(2.5f);

        // Four looks half a second apart check that she stays away and does not just pass through.
        for (int i = 0; i < 4; i++)
        {
            float apart = (visitor.Node.Position - hero.Position).Flat.Length();
            Assert.True(apart > 1.6f, $"She stands {apart} from him while he sits.");
            _run.Seconds(0.5f);
        }

        Assert.True(couch.IsUsingByPlayer);
    }
}
