namespace SmallChange.Game.Tests.Story;

public sealed class BeachChapterTests
{
    private const int Level = 11;

    private static Story_Beach Chapter => Scene.Find<Story_Beach>()!;

    [Fact]
    public void TheChaseGivesUpWhenTheLeaderNeverArrives()
    {
        using var run = StoryRun.StartBegging(Level);
        var gang = Chapter._cardHelperGangstersHandler;
        gang._agentsGangsters[0].Speed = 0;

        run.Buy(StoryCard.Beach_PutOnSunscreenToLandlady);

        Assert.All(gang._agentsGangsters, static agent => Assert.False(agent.Node.IsActive));
    }

    [Fact]
    public void TheSunscreenSceneFilmsHimRubbingItInThenTheLeaderThenHerAskingHimToSwim()
    {
        using var run = StoryRun.StartBegging(Level);
        List<CustomCameraFunctions.CustomCameraParameters> shots = [];
        Events.AddEvent(EventName.SetCardUnlockCamera, payload => shots.Add((CustomCameraFunctions.CustomCameraParameters)payload!));
        run.Buy(StoryCard.Beach_BuySearing);
        shots.Clear();

        run.Buy(StoryCard.Beach_PutOnSunscreenToLandlady);

        var chapter = Chapter;
        Assert.Equal(
            [
                (chapter._player, 45f, 1f, 0.5f, Vector3.Zero),
                (chapter._cardHelperGangstersHandler.transform, 45f, 1.5f, 1f, Vector3.Zero),
                (chapter._landlady, 30f, 1f, 1f, Vector3.Zero),
            ],
            shots.Select(static shot => ((Node)shot.target!, shot.targetFOV, shot.setDuration, shot.unsetDuration, shot.lookOffset)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SheSwimsOffAloneUnlessHeHasALifesaverAndIsAfloatAfterARelaunch(bool hasRing)
    {
        using var run = StoryRun.StartBegging(Level);
        if (hasRing)
            run.Buy(StoryCard.Beach_BuySearing);
        run.Buy(StoryCard.Beach_PutOnSunscreenToLandlady);
        Assert.Equal(!hasRing, IsAtSea(Chapter._landlady));

        StoryRun.OpenCards[0].isUsed = true;
        run.Resume();
        run.Until(static () => !BegController.IsStoryOngoing);

        Assert.True(IsAtSea(Chapter._landlady) && IsAtSea(Chapter._seabed));
        Assert.False(Chapter._cardHelperGangstersHandler.transform.IsActive);
        Assert.Equal(hasRing, Chapter._cardHelperSearing._playerSearing.IsActive);
    }

    [Fact]
    public void WithTheKingsFloatHeLeapsOntoItAndLandsSittingOnItFacingTheBeach()
    {
        using var run = StoryRun.StartBegging(Level);
        run.Buy(StoryCard.Beach_BuySearing);
        run.Buy(StoryCard.Beach_BuyKingsRing);
        StoryRun.MarkRequiredCardsDone();
        Events.InvokeEvent(EventName.CardGoalAchieved);
        Events.InvokeEvent(EventName.StoryActivityBegin, 0f);

        var seat = Chapter._cardHelperKingsLifesaver._kingsLifesaver;
        var player = Chapter._player;
        // He leaves the water while his run still has some way to go, rather than standing in the seat before he leaps.
        float? leftTheWaterShortBy = null;
        run.Until(() =>
        {
            if (leftTheWaterShortBy is null && Staging.PlayerAnimator.StateName == "JumpOntoFloat")
                leftTheWaterShortBy = Vector3.Distance(player.Position with { Y = 0 }, seat.Position with { Y = 0 });
            return Staging.PlayerAnimator.StateName == "Beach Lounging";
        }, 20);

        Assert.InRange(leftTheWaterShortBy ?? 0, 0.4f, 2);
        Assert.InRange(Vector3.Distance(player.Position with { Y = 0 }, seat.Position with { Y = 0 }), 0, 0.05f);
        Assert.InRange(Vector3.Dot(player.Forward, seat.Forward), 0.99f, 1);
        Assert.True(Vector3.Dot(player.Forward, Vector3.Back) > 0.5f, "he faces the beach");
        Assert.False(Chapter._cardHelperSearing._playerSearing.IsActive);
    }

    /// <summary>
    /// They pass in front of him on the beach, where the lens looks down over them at him: the balloon of the rich man's offer,
    /// over his head, never comes over the beggar's face.
    /// </summary>
    [Fact]
    public void The_rich_mans_offer_passes_clear_of_his_face()
    {
        using var run = StoryRun.StartBegging(Level);
        var hero = CharacterBlendAnimationManager.CharacterAnimator!;
        Events.InvokeEvent(EventName.Begging, null);
        run.Seconds(1.5f);
        Scene.Find<BegHelperGirlController>(includeInactive: true)!.nextPassedManIsReacman = true;
        Events.InvokeEvent(EventName.SendBegHelperGirl, Chapter._pointBeg.Position);

        List<float> covered = [];
        for (float time = 0; time < 7; time += 0.1f)
        {
            Events.InvokeEvent(EventName.Begging, null);
            run.Seconds(0.1f);
            var face = StoryRun.FaceOnScreen(SceneCamera.main!.Node.Require<Camera>(), hero);
            if (Scene.FindAll<Button>().Find(static button => button.Node.Parent?.Name == "RichManOffer") is { } offer
                && offer.Node.Parent!.Parent!.Rect.ScreenBounds is { } balloon && balloon.Overlaps(face))
                covered.Add(time);
        }

        Assert.Empty(covered);
    }

    /// <summary>
    /// The walkers go by behind him, between him and the two who lie in the sun: sent hard on one another's heels, so that they
    /// take every lane, none walks through him, the sunbed or her mattress.
    /// </summary>
    [Fact]
    public void Walkers_pass_behind_him_and_short_of_the_sunbed_and_her_mattress()
    {
        const float HalfABody = 0.2f;
        using var run = StoryRun.StartBegging(Level);
        run.Buy(StoryCard.Beach_BuySunbedAndUmbrella);
        var hero = Chapter._player.Position;
        MeshRenderer[] beds = [Chapter._cardHelperSunbedAndUmbrella._sunbed.Require<MeshRenderer>(), Chapter._seabed.Require<MeshRenderer>()];

        List<string> faults = [];
        for (int step = 0; step < 140; step++)
        {
            if (step % 12 == 0 && step < 72)
                Events.InvokeEvent(EventName.SendBegHelperGirl, Chapter._pointBeg.Position);
            run.Seconds(0.1f);
            foreach (var walker in Scene.FindAll<BegHelperGirl>().Where(static walker => walker.Node.IsActive).Select(static walker => walker.Node.Position))
            {
                if (walker.Z - hero.Z < 2 * HalfABody)
                    faults.Add($"{walker} is at his back");
                faults.AddRange(beds.Where(bed => Apart(walker, bed) < HalfABody).Select(bed => $"{walker} is in the {bed.Node.Name}"));
            }
        }

        Assert.Empty(faults.Distinct());
    }

    /// <summary>He walks over from the begging spot to stand beside the sunbed, not through the corner of its foot.</summary>
    [Fact]
    public void HeWalksOverToTheSunbedClearOfIt()
    {
        using var run = StoryRun.StartBegging(Level);
        var sunbed = Chapter._cardHelperSunbedAndUmbrella._sunbed.Require<MeshRenderer>();
        Events.InvokeEvent(EventName.StoryCardBought, StoryCard.Beach_BuySunbedAndUmbrella);

        float nearest = float.PositiveInfinity;
        run.Until(() =>
        {
            if (sunbed.Node.IsActive && sunbed.Node.WorldScale.X > 0.9f)
                nearest = MathF.Min(nearest, Apart(Chapter._player.Position, sunbed));
            return Chapter._cameraSunbedCloseUp.IsActive;
        }, 15);

        Assert.True(nearest > 0.22f, $"he comes within {nearest:0.00} m of the sunbed");
    }

    /// <summary>In the chase everyone runs round the furled parasol beside the sunbed, none through its pole.</summary>
    [Fact]
    public void InTheChaseNobodyRunsThroughTheParasol()
    {
        using var run = StoryRun.StartBegging(Level);
        var pole = Chapter._cardHelperSunbedAndUmbrella._umbrella.Node.Position;
        Node[] runners = [Chapter._player, .. Chapter._cardHelperGangstersHandler._agentsGangsters.Select(static agent => agent.Node)];
        Events.InvokeEvent(EventName.StoryCardBought, StoryCard.Beach_PutOnSunscreenToLandlady);

        float nearest = float.PositiveInfinity;
        run.Until(() =>
        {
            foreach (var runner in runners.Where(static runner => runner.IsActive))
                nearest = MathF.Min(nearest, Vector2.Distance(new(runner.Position.X, runner.Position.Z), new(pole.X, pole.Z)));
            return !BegController.IsStoryOngoing;
        }, 40);

        Assert.True(nearest > 0.25f, $"a runner comes within {nearest:0.00} m of the pole");
    }

    /// <summary>How far a point on the ground lies, across the ground, from a thing's own box.</summary>
    private static float Apart(Vector3 point, MeshRenderer thing)
    {
        Matrix4x4.Invert(thing.Node.WorldMatrix, out var toLocal);
        var nearest = Vector3.Transform(Vector3.Clamp(Vector3.Transform(point, toLocal), thing.Mesh.Bounds.Min, thing.Mesh.Bounds.Max), thing.Node.WorldMatrix);
        return Vector2.Distance(new(point.X, point.Z), new(nearest.X, nearest.Z));
    }

    /// <summary>
    /// The view of the sunbed looks back up the beach across the walkers' way, past the parasol's pole; his walk over to her goes
    /// along their way and then across it.
    /// </summary>
    [Theory]
    [InlineData(StoryCard.Beach_BuySunbedAndUmbrella)]
    [InlineData(StoryCard.Beach_PutOnSunscreenToLandlady)]
    public void ThePassersByAreSentOffAsTheSceneBegins(StoryCard card)
    {
        using var run = StoryRun.StartBegging(Level);
        Events.InvokeEvent(EventName.SendBegHelperGirl, Chapter._pointBeg.Position);
        run.Frames(2);
        var walker = Scene.FindAll<BegHelperGirl>().Single(static walker => walker.Node.IsActive);

        Events.InvokeEvent(EventName.StoryCardBought, card);
        run.Frames(1);

        Assert.False(walker.Node.IsActive);
        Assert.Contains(walker, Scene.Find<BegHelperGirlController>()!.availableGirls);
    }

    [Fact]
    public void HeWalksOverToTheSunbedFaceOnAndOffItTurnsBackToTheViewBeforeItGoes()
    {
        using var run = StoryRun.StartBegging(Level);
        var (shade, closeUp) = (Chapter._cameraSunbed, Chapter._cameraSunbedCloseUp);
        Events.InvokeEvent(EventName.StoryCardBought, StoryCard.Beach_BuySunbedAndUmbrella);
        run.Until(() => shade.IsActive);
        run.Seconds(1.8f);
        Assert.True(FacingShare(Chapter._player, shade.Position) > 0.5f, "he walks towards the view");

        run.Until(() => closeUp.IsActive);
        run.Until(() => !closeUp.IsActive, 15);
        Assert.True(FacingShare(Chapter._player, closeUp.Position) > 0.7f, "he faces the close-up's camera");
    }

    /// <summary>Caught up, the leader ran at his back, and from the view the two bodies ran as one.</summary>
    [Fact]
    public void InTheChaseTheLeaderNeverCatchesUpWithHim()
    {
        using var run = StoryRun.StartBegging(Level);
        var leader = Chapter._cardHelperGangstersHandler._agentsGangsters[0].Node;
        Events.InvokeEvent(EventName.StoryCardBought, StoryCard.Beach_PutOnSunscreenToLandlady);
        float nearest = float.PositiveInfinity;

        run.Until(() =>
        {
            if (leader.IsActive)
                nearest = MathF.Min(nearest, Vector3.Distance(leader.Position with { Y = 0 }, Chapter._player.Position with { Y = 0 }));
            return !BegController.IsStoryOngoing;
        }, 40);

        Assert.False(leader.IsActive);
        Assert.InRange(nearest, 0.9f, 2);
    }

    /// <summary>How squarely, from -1 to 1, somebody faces a point on the ground's plane.</summary>
    private static float FacingShare(Node who, Vector3 point) =>
        Vector3.Dot(who.Forward with { Y = 0 }, Vector3.Normalize((point - who.Position) with { Y = 0 }));

    private static bool IsAtSea(Node node) => Vector3.Distance(node.Position, Chapter._pointBeachLandlady.Position) < 0.01f;
}
