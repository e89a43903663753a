using SmallChange.Content.Kit.Acting;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Tuning;
using SmallChange.Game.Tests.Loop;

namespace SmallChange.Game.Tests.Story;

public sealed class BeachNightChapterTests
{
    private const int Level = 13;

    /// <summary>The first three seconds of the kiss, which is slowed tenfold.</summary>
    private const int KissFrames = 180;

    private static Story_Beach_Night Chapter => Scene.Find<Story_Beach_Night>()!;

    private static string LandladysState => Chapter._landladyHelper._animLandladyGirl.StateName;

    [Theory]
    [InlineData(false, "FistBump")]
    [InlineData(true, "animBeachNight_Girl_Warming")]
    public void By_the_fire_she_warms_herself_only_from_her_chair(bool hasChairs, string state)
    {
        using var run = StoryRun.StartBegging(Level);
        if (hasChairs)
            run.Buy(StoryCard.BeachNight_BuyChair);

        Events.InvokeEvent(EventName.StoryCardBought, StoryCard.BeachNight_ActivateBonfire);
        run.Seconds(1.6f);
        Assert.Equal(state, LandladysState);

        run.Until(static () => !BegController.IsStoryOngoing, 20);
        Assert.Equal(hasChairs, LandladysState is "animBeachNight_Girl_Sitting" or "animBeachNight_Girl_Seated");
    }

    /// <summary>The close views of him and of the fire are taken from the begging view, across the walkers' way.</summary>
    [Theory]
    [InlineData(StoryCard.BeachNight_PlayGuitar)]
    [InlineData(StoryCard.BeachNight_ActivateBonfire)]
    public void The_passers_by_are_sent_off_as_a_card_begins(StoryCard card)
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
    public void After_the_lanterns_both_are_put_back_and_a_relaunch_restores_chairs_and_fire_but_no_lantern()
    {
        using var run = StoryRun.StartBegging(Level);
        run.Buy(StoryCard.BeachNight_BuyChair);
        Assert.True(IsInHerChair());
        run.Buy(StoryCard.BeachNight_ActivateBonfire);
        run.Buy(StoryCard.BeachNight_LightSkyLantern);
        Assert.True(IsInHerChair() && IsBegging());

        foreach (var card in StoryRun.OpenCards.Where(static card => card.TaskName is "BeachNightChairs" or "BeachNightBonfire" or "BeachNightSkyLantern"))
            card.isUsed = true;
        run.Resume();
        run.Until(static () => !BegController.IsStoryOngoing, 5);

        var (chairs, fire, lanterns) = (Chapter._cardHelperChairs, Chapter._cardHelperCampfire, Chapter._cardHelperSkyLantern);
        Assert.True(chairs._leftChair.IsActive && chairs._rightChair.IsActive && fire._fire.IsActive);
        Assert.False(lanterns._playersLantern.Node.IsActive || lanterns._environmentLantern.Node.IsActive);
        Assert.True(IsInHerChair() && IsBegging());
    }

    [Fact]
    public void The_night_ends_at_home_on_one_new_day_with_every_look_to_be_earned_again()
    {
        using var run = StoryRun.Start(Level);
        foreach (var look in LookCards.All)
            Store.SetInt(look.Task, 1);
        StoryRun.MarkRequiredCardsDone();
        run.Resume();
        var days = LoopRun.Record(EventName.DayChanged);

        run.Seconds(3);
        Events.InvokeEvent(EventName.CardTasksCompleted, 0f);
        run.UntilNextScene(90);

        Assert.Equal(MetaSceneController.SceneName, Scene.Name);
        Assert.Equal(Level + 1, GameLoop.Level);
        Assert.Single(days);
        Assert.All(LookCards.All, static look => Assert.Equal(0, Store.GetInt(look.Task)));
    }

    [Theory]
    [InlineData(CharacterType.MainMale)]
    [InlineData(CharacterType.MainFemale)]
    public void In_the_kiss_the_faces_meet_without_passing_into_each_other(CharacterType body)
    {
        using var run = StartTheKiss(body);
        var (his, hers) = (CharacterBlendAnimationManager.CharacterAnimator!, Chapter._landladyHelper._animLandladyGirl);
        var apart = new List<float>();
        run.Until(() =>
        {
            apart.Add(Vector3.Distance(HeadCentreOf(his), HeadCentreOf(hers)));
            return apart.Count == KissFrames;
        }, 10);

        // Seen square from the side, the two big heads touch at the lips with sky between the brows when their centres stand
        // about half a metre apart; nearer, the noses and any glasses pass into the other face, and much farther the lips part.
        Assert.InRange(apart.Min(), 0.47f, 0.52f);
        Assert.InRange(apart.Average(), 0.48f, 0.54f);
    }

    /// <summary>
    /// Only the lips meet: seen from the side, a palm laid on the other's body, or an arm round it, reads as pushed into it. From the
    /// kiss until the beam has taken him and she is left watching, no hand or arm of either comes into the other's trunk or arms, by
    /// a margin that the skin round the bones leaves clear.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.MainMale)]
    [InlineData(CharacterType.MainFemale)]
    public void In_the_kiss_no_hand_or_arm_passes_into_the_other(CharacterType body)
    {
        using var run = StartTheKiss(body);
        var (his, hers) = (CharacterBlendAnimationManager.CharacterAnimator!, Chapter._landladyHelper._animLandladyGirl);
        var (heroBuild, loverBuild) = body == CharacterType.MainMale ? (Build.Man, Build.Woman) : (Build.Woman, Build.Man);
        HumanBone[] limbs = [HumanBone.LeftUpperArm, HumanBone.LeftForearm, HumanBone.RightUpperArm, HumanBone.RightForearm];
        HumanBone[] hands = [HumanBone.LeftHand, HumanBone.RightHand];
        (Animator Person, Build Build, Animator Other, Build OtherBuild)[] pairs = [(his, heroBuild, hers, loverBuild), (hers, loverBuild, his, heroBuild)];

        run.Until(() =>
        {
            foreach (var (person, build, other, otherBuild) in pairs)
            {
                var points = limbs.SelectMany(limb => Clearance.Limb(person, build, limb)).Concat(hands.SelectMany(hand => Clearance.Hand(person, build, hand)));
                Assert.All(points, point =>
                    Assert.True(MathF.Min(Clearance.OutsideTrunk(other, otherBuild, point), Clearance.OutsideArms(other, otherBuild, point)) > 0.03f));
            }

            return LandladysState == "animBeachNight_Girl_WatchingHimGo";
        }, 30);
    }

    /// <summary>
    /// From the moment it is in his hands until he lets it go, his palms hold the lantern from outside, neither sunk into its paper
    /// nor standing off it, and as it unfolds its paper keeps clear of his chin and lips rather than rising into his face.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.MainMale)]
    [InlineData(CharacterType.MainFemale)]
    public void He_holds_his_lantern_from_outside_and_clear_of_his_face(CharacterType body)
    {
        using var run = StoryRun.Start(Level);
        Store.SetInt("ActiveCharacterType", (int)body);
        run.Resume();
        run.Until(static () => !BegController.IsStoryOngoing, 10);
        var build = body == CharacterType.MainMale ? Build.Man : Build.Woman;
        var (lantern, his) = (Chapter._cardHelperSkyLantern._playersLantern, CharacterBlendAnimationManager.CharacterAnimator!);
        Events.InvokeEvent(EventName.StoryCardBought, StoryCard.BeachNight_LightSkyLantern);
        run.Until(() => lantern.Node.IsActive, 10);

        int frames = 0;
        run.Until(() =>
        {
            var (node, open) = (lantern.Node, lantern.BlendWeights[0] / MeshRenderer.FullWeight);
            Assert.All((Spot[])[Spot.Chin, Spot.Mouth], spot =>
                Assert.True(IntoLantern(node.ToLocal(his.Bone(spot.Bone)!.ToWorld(spot.Point - Skeleton.JointOf(spot.Bone))), open) < -0.03f));
            // Once it has grown to its size, each palm lies on the paper, within a few centimetres, and never sunk into it.
            float least = node.LocalScale.X < 1 ? -1 : -0.03f;
            Assert.All((HumanBone[])[HumanBone.LeftHand, HumanBone.RightHand], hand =>
                Assert.InRange(Clearance.Hand(his, build, hand).Max(point => IntoLantern(node.ToLocal(point), open)), least, 0.01f));
            frames++;
            return node.Parent is null;
        }, 5);
        Assert.True(frames > 60);
    }

    /// <summary>
    /// How far inside the paper of a lantern unfolded by <paramref name="open"/> (0 to 1) a point in its own space lies, on the outline
    /// the lantern is turned from; below 0, how far outside.
    /// </summary>
    private static float IntoLantern(Vector3 local, float open)
    {
        var (height, width) = (float.Lerp(0.25f, 1, open), float.Lerp(0.6f, 1, open));
        (float Radius, float Y)[] rim = [(0.11f, 0), (0.17f, 0.2f), (0.19f, 0.4f), (0.16f, 0.46f), (0, 0.47f)];
        float y = local.Y / height;
        if (y < 0 || y > 0.47f)
            return -1;
        int i = Array.FindLastIndex(rim, point => point.Y <= y);
        var (low, high) = (rim[i], rim[Math.Min(i + 1, rim.Length - 1)]);
        float radius = width * (high.Y > low.Y ? float.Lerp(low.Radius, high.Radius, (y - low.Y) / (high.Y - low.Y)) : low.Radius);
        return radius - new Vector2(local.X, local.Z).Length();
    }

    /// <summary>Plays the night's end up to the moment she begins her kiss.</summary>
    private static TestRun StartTheKiss(CharacterType body)
    {
        var run = StoryRun.Start(Level);
        Store.SetInt("ActiveCharacterType", (int)body);
        StoryRun.MarkRequiredCardsDone();
        run.Resume();
        run.Seconds(3);
        Events.InvokeEvent(EventName.CardTasksCompleted, 0f);
        run.Until(static () => LandladysState == "animBeachNight_Char_UfoCatch_KissPlayer", 20);
        return run;
    }

    private static Vector3 HeadCentreOf(Animator person) =>
        person.Bone(HumanBone.Head)!.ToWorld(Skeleton.HeadCentre - Skeleton.JointOf(HumanBone.Head));

    private static bool IsInHerChair() =>
        Vector3.Distance(Chapter._landlady.Position, Chapter._cardHelperChairs.PointLeftChairSit) < 0.05f
        && Vector3.Dot(Chapter._landlady.Forward, Chapter._cardHelperChairs._leftChair.Forward) > 0.99f;

    private static bool IsBegging() =>
        !BegController.IsStoryOngoing && Vector3.Distance(Chapter._player.Position, Chapter._pointBeg.Position) < 0.1f;
}
