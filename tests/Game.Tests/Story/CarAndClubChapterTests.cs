/*
 * Plays the car repair chapter and the club chapter through their story events and checks what is
 * left on stage. A test starts a run at a level, marks cards as used or raises the events that
 * paying would raise, then lets game time pass before reading the scene. Relaunches are played
 * with Resume, so whatever should survive one has to be set before that call. The chapters also
 * keep static completion flags, which some tests clear first so that a value seen later comes from
 * the run itself.
 */
using SmallChange.Content.Kit.Props;
using SmallChange.Content.Templates;

namespace SmallChange.Game.Tests.Story;

public sealed class CarAndClubChapterTests
{
    /// <summary>
    /// Levels handed to StoryRun.Start: the first brings up the scene holding Story5_FixCar, the
    /// second the one holding Story7_InTheClub.
    /// </summary>
    private const int FixCar = 5;
    private const int InTheClub = 7;

    // The board puts the repairs back in the order of its list, whichever order they were paid in.
    [Theory]
    [InlineData("CarGlassFix", "CarBodyFix")]
    [InlineData("CarBodyFix", "CarPaintRed")]
    [InlineData("CarGlassFix", "CarRoofFix", "CarPaintRed", "CarWheelFix")]
    public void A_relaunch_puts_back_the_repairs_to_the_car_that_were_paid_for_and_no_others(params string[] paid)
    {
        using var run = StoryRun.Start(FixCar);
        // Marking the cards without raising any purchase event means the repairs can reach the car
        // through the relaunch alone.
        foreach (var card in StoryRun.OpenCards.Where(card => paid.Contains(card.TaskName)))
            card.isUsed = true;

        run.Resume();
        run.Seconds(2);
        var car = Scene.Find<CarProgressManager>()!;
        bool Paid(string task) => paid.Contains(task);
        bool painted = Paid("CarPaintRed");

        Assert.False(BegController.IsStoryOngoing);
        Assert.Equal(!Paid("CarGlassFix"), car._glassBroken.IsActive);
        // Mended glass comes as two models, one for the dented body and one for the straightened
        // body, so the body card decides which shows. With CarGlassFix and CarBodyFix paid, this
        // one is hidden and the next is shown; with the glass paid but not the body, it is the
        // other way round.
        Assert.Equal(Paid("CarGlassFix") && !Paid("CarBodyFix"), car._glassFixedBrokedCar.IsActive);
        Assert.Equal(Paid("CarGlassFix") && Paid("CarBodyFix"), car._glassFixedFixedCar.IsActive);
        Assert.Equal(!Paid("CarWheelFix"), car._carBrokenWheels.IsActive);
        Assert.Equal(Paid("CarWheelFix"), car._carFixedWheels.IsActive);

        // Paint swaps whole meshes rather than a colour, so the dents have to be read from
        // whichever pair is showing. With CarBodyFix and CarPaintRed paid, the painted body must
        // carry the full weight, although the body was paid for first.
        var (body, bodywork) = painted ? (car._carBodyPainted, car._carbodyworkPainted) : (car._carBodyUnpainted, car._carbodyworkUnpainted);
        var (bareBody, bareBodywork) = painted ? (car._carBodyUnpainted, car._carbodyworkUnpainted) : (car._carBodyPainted, car._carbodyworkPainted);
        Assert.True(body.Node.IsActive && bodywork.Node.IsActive);
        Assert.False(bareBody.Node.IsActive || bareBodywork.Node.IsActive);
        // The first blend shape straightens the metal: weight 0 is the damaged shape and
        // FullWeight the mended one.
        Assert.Equal(Paid("CarBodyFix") ? MeshRenderer.FullWeight : 0, body.BlendWeights[0]);
        Assert.Equal(Paid("CarRoofFix") ? MeshRenderer.FullWeight : 0, bodywork.BlendWeights[0]);
        Assert.False(car._carDriver.IsActive);
    }

    [Fact]
    public void The_car_drives_off_with_him_and_the_next_chapter_is_told_so()
    {
        using var run = StoryRun.Start(FixCar);
        run.Seconds(12);
        // The flag is static and may still be set from an earlier run, so it is cleared before the
        // chapter is completed.
        Story5_FixCar.IsStoryCompleted = false;
        StoryRun.MarkRequiredCardsDone();
        Events.InvokeEvent(EventName.CardGoalAchieved);
        Events.InvokeEvent(EventName.StoryActivityBegin, 2f);
        run.Seconds(8);

        var car = Scene.Find(CarDriverManager.CarName)!;
        Assert.True(car.IsActive);
        // He has to be a child of the car, since that is what carries him along as it drives.
        Assert.Same(car, Staging.PlayerNode.Parent);
        Assert.True(Story5_FixCar.IsStoryCompletedFirstTime);

        run.UntilNextScene(withinSeconds: 5);
        Assert.True(Story5_FixCar.IsStoryCompleted);
    }

    // He walks to the car across the passers-by's way, under the views that follow him: nobody is left walking there, nor a bill
    // in the air, once he sets off.
    [Fact]
    public void The_passers_by_are_sent_off_as_he_sets_off_for_the_car()
    {
        using var run = StoryRun.Start(FixCar);
        run.Until(static () => !BegController.IsStoryOngoing, 30);
        Events.InvokeEvent(EventName.SendBegHelperGirl, Scene.Find<Story5_FixCar>()!.chapter5StandPos.Position);
        run.Frames(2);
        var walker = Scene.Find<BegHelperGirl>()!;
        Assert.True(walker.Node.IsActive);

        Story5_FixCar.IsStoryCompleted = false;
        StoryRun.MarkRequiredCardsDone();
        Events.InvokeEvent(EventName.CardGoalAchieved);
        Events.InvokeEvent(EventName.StoryActivityBegin, 0.5f);
        run.Seconds(0.7f);

        Assert.False(walker.Node.IsActive);
        // Hiding the walker is not enough: she must also be back in the controller's list of
        // available girls.
        Assert.Contains(walker, Scene.Find<BegHelperGirlController>()!.availableGirls);
    }

    // The view over the car looks down past its far flank at him: nearer, his legs went behind it, as if he stood in the door.
    [Theory]
    [InlineData(CharacterType.MainMale)]
    [InlineData(CharacterType.MainFemale)]
    public void He_waits_at_the_drivers_door_clear_of_the_cars_flank(CharacterType body)
    {
        // Half sizes of the car in metres, measured from the middle of its bay, and the gap he
        // must keep from its side.
        const float HalfWidth = 0.75f, HalfLength = 1.7f, Clearance = 0.25f;
        using var run = StoryRun.Start(FixCar);
        // Stored before Resume, so that the relaunched scene comes up with this body.
        Store.SetInt("ActiveCharacterType", (int)body);
        StoryRun.MarkRequiredCardsDone();
        run.Resume();

        // Distances are taken in the bay's own space, where X runs across the car and Z along it,
        // however the bay is turned in the world.
        var bay = Scene.Find<CarProgressManager>()!.Node.Parent!;
        var deformed = new SmallChange.Engine.Graphics.DeformedMesh();
        float nearest = float.MaxValue;
        run.Until(() =>
        {
            // Once the door swings open he steps in through the doorway.
            if (Scene.Find(HeroCar.DriversDoor) is { IsActiveInHierarchy: true } door && door.LocalEuler.Y > 1)
                return true;

            var hero = Staging.PlayerNode;
            foreach (var skin in hero.GetAllInChildren<MeshRenderer>().Where(static skin => skin.Node.IsActiveInHierarchy))
            {
                // Limbs move with the pose, so the skin is measured as deformed at this moment and
                // not from its resting mesh.
                deformed.Update(skin);
                foreach (var vertex in deformed.Vertices)
                {
                    var at = bay.ToLocal(vertex.Position);
                    // Points beyond either end of the car or above its waist cannot hide behind
                    // the flank and are passed over. A foot at X = -1.1 counts as 1.1 - 0.75 =
                    // 0.35 m clear; a point between the flanks would come out negative.
                    if (MathF.Abs(at.Z) < HalfLength && at.Y < ToyCar.Waist)
                        nearest = MathF.Min(nearest, MathF.Abs(at.X) - HalfWidth);
                }
            }

            return false;
        }, withinSeconds: 15);

        Assert.True(nearest > Clearance, $"He came within {nearest:F2} of the car's flank");
    }

    /// <summary>
    /// The seconds must land inside the attempt, which the check before the relaunch confirms.
    /// </summary>
    [Theory]
    [InlineData("SeduceDance", 3)]
    [InlineData("SeduceFlowers", 3)]
    [InlineData("SeduceRing", 5)]
    public void A_relaunch_in_the_middle_of_an_attempt_leaves_him_begging_with_empty_hands(string task, float into)
    {
        using var run = StoryRun.Start(InTheClub);
        run.Seconds(2);
        var card = StoryRun.OpenCards.Single(card => card.TaskName == task);
        card.isUsed = true;
        Events.InvokeEvent(EventName.CardGoalAchieved);
        card.CurrentCard.storyActivity.OnEnter(isRequired: true, card.WaitingTime);
        run.Seconds(into);
        Assert.True(BegController.IsStoryOngoing);

        run.Resume();
        run.Seconds(2);
        // Looked up after the relaunch, so that the checks read the scene as it was put back.
        var hero = Scene.Find<CharacterCardMechanics>()!.ActiveCharacter;
        var club = Scene.Find<Story7_InTheClub>()!;

        Assert.False(BegController.IsStoryOngoing);
        Assert.True(GridManager.IsGridShown);
        Assert.True(club.girl.IsActive);
        Assert.False(hero._flowers.IsActive || hero._ringBoxClosed.IsActive || hero._ringBoxOpen.IsActive);
        Assert.True(Vector3.Distance(club.characterStandPosChapter6.Position, Staging.PlayerNode.Position) < 0.1f);
    }

    // Each try begins with a look to his left, where she stands, and only then the dance, the bouquet or the ring.
    [Theory]
    [InlineData("SeduceDance", CharacterAnimationSituation.Dance)]
    [InlineData("SeduceFlowers", CharacterAnimationSituation.GiveFlowers)]
    [InlineData("SeduceRing", CharacterAnimationSituation.Propose)]
    public void He_turns_to_her_before_he_tries(string task, CharacterAnimationSituation attempt)
    {
        using var run = StoryRun.Start(InTheClub);
        run.Seconds(2);
        List<CharacterAnimationSituation> acted = [];
        Events.AddEvent(EventName.CharacterAnimationStart, situation => acted.Add((CharacterAnimationSituation)situation!));
        var club = Scene.Find<Story7_InTheClub>()!;

        var card = StoryRun.OpenCards.Single(card => card.TaskName == task);
        card.isUsed = true;
        Events.InvokeEvent(EventName.CardGoalAchieved);
        card.CurrentCard.storyActivity.OnEnter(isRequired: true, card.WaitingTime);
        run.Until(() => acted.Contains(attempt), withinSeconds: 5);
        run.Seconds(0.5f);

        // Earlier gestures are ignored. The last two must be the look and then the attempt, and
        // the extra half second shows that nothing follows at once.
        Assert.Equal([CharacterAnimationSituation.LookLeft, attempt], acted[^2..]);
        var player = Staging.PlayerNode;
        // Height is dropped from the direction to her; a dot product above 0.8 means he is turned
        // to within about 37 degrees of her.
        Assert.True(Vector3.Dot(player.Forward, (club.girl.Position - player.Position).Flat.Normalized) > 0.8f, "he faces her");
    }

    [Fact]
    public void Every_attempt_is_turned_down_but_the_one_that_completes_the_chapter_which_wins_her()
    {
        using var run = StoryRun.Start(InTheClub);
        run.Seconds(2);
        var cards = StoryRun.OpenCards;

        Assert.Equal(["GO AWAY!"], LinesWhilePaying(run, cards.Single(static card => card.TaskName == "SeduceDance")));
        Assert.False(BegController.IsStoryOngoing);

        // With every card used, the ring played next is the attempt that completes the chapter.
        foreach (var card in cards)
            card.isUsed = true;

        int loads = Scene.LoadCount;
        Assert.Equal(["I LIKED YOU!"], LinesWhilePaying(run, cards.Single(static card => card.TaskName == "SeduceRing")));
        Assert.True(Story7_InTheClub.IsStoryComplete);
        Assert.True(Scene.LoadCount > loads);
    }

    /// <summary>Pays the card and plays until the stage is free again or the next chapter has loaded.</summary>
    private static List<string> LinesWhilePaying(TestRun run, CardObject card)
    {
        card.isUsed = true;
        Events.InvokeEvent(EventName.CardGoalAchieved);
        card.CurrentCard.storyActivity.OnEnter(isRequired: true, card.WaitingTime);

        List<string> shown = [];
        // A refusal ends with the stage free again, a win with a new scene, so the count of loads
        // is kept to notice the second.
        int loads = Scene.LoadCount;
        run.Until(() =>
        {
            foreach (var balloon in Scene.FindAll<TalkBalloon>().Where(static balloon => balloon.isShown && balloon.owner == TalkingOwner.ClubGirl))
            {
                // A balloon stays up over many polls, so each text is kept once, in order of
                // appearance.
                if (!shown.Contains(balloon.lineText.Text))
                    shown.Add(balloon.lineText.Text);
            }

            return Scene.LoadCount > loads || !BegController.IsStoryOngoing;
        }, withinSeconds: 15);
        return shown;
    }
}
