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
    public void In_the_kiss_the_faces_meet_without_passing_into_each_other_and_her_hands_hold_his_arms_from_outside(CharacterType body)
    {
        using var run = StartTheKiss(body);
        var (his, hers) = (CharacterBlendAnimationManager.CharacterAnimator!, Chapter._landladyHelper._animLandladyGirl);
        var apart = new List<float>();
        run.Until(() =>
        {
            apart.Add(Vector3.Distance(HeadCentreOf(his), HeadCentreOf(hers)));
            // Each of her hands lies out beyond his shoulder on its side, so that no arm of hers reaches in through his chest.
            var (middle, across) = (his.Bone(HumanBone.Chest)!.Position, his.Node.Right);
            float shoulder = MathF.Abs(Vector3.Dot(his.Bone(HumanBone.RightUpperArm)!.Position - middle, across));
            Assert.All((HumanBone[])[HumanBone.LeftHand, HumanBone.RightHand], hand =>
                Assert.True(MathF.Abs(Vector3.Dot(hers.Bone(hand)!.Position - middle, across)) > shoulder));
            return apart.Count == KissFrames;
        }, 10);

        // Seen square from the side, the two big heads touch at the lips with sky between the brows when their centres stand
        // about half a metre apart; nearer, the noses and any glasses pass into the other face, and much farther the lips part.
        Assert.InRange(apart.Min(), 0.47f, 0.52f);
        Assert.InRange(apart.Average(), 0.48f, 0.54f);
    }

    /// <summary>
    /// Seen from the side, a palm that stands off the other's body, or sinks into it, reads the same: as an arm pushed into a body.
    /// His palms rest on her waist and hers on his arms, within a couple of centimetres, and no arm passes into the other's trunk.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.MainMale)]
    [InlineData(CharacterType.MainFemale)]
    public void In_the_kiss_each_palm_rests_on_the_other_and_no_arm_passes_into_a_body(CharacterType body)
    {
        using var run = StartTheKiss(body);
        var (his, hers) = (CharacterBlendAnimationManager.CharacterAnimator!, Chapter._landladyHelper._animLandladyGirl);
        var (heroBuild, loverBuild) = body == CharacterType.MainMale ? (Build.Man, Build.Woman) : (Build.Woman, Build.Man);
        HumanBone[] hands = [HumanBone.LeftHand, HumanBone.RightHand];
        HumanBone[] limbs = [HumanBone.LeftUpperArm, HumanBone.LeftForearm, HumanBone.RightUpperArm, HumanBone.RightForearm];

        // Until they are both in.
        run.Seconds(0.6f);
        int frames = 0;
        run.Until(() =>
        {
            Assert.All(hands, hand =>
            {
                Assert.InRange(Clearance.Hand(his, heroBuild, hand).Min(point => Clearance.OutsideTrunk(hers, loverBuild, point)), 0, 0.02f);
                Assert.InRange(Clearance.Hand(hers, loverBuild, hand).Min(point => Clearance.OutsideArms(his, heroBuild, point)), 0, 0.02f);
            });
            Assert.All(limbs, limb =>
            {
                Assert.True(Clearance.Limb(his, heroBuild, limb).Min(point => Clearance.OutsideTrunk(hers, loverBuild, point)) > 0);
                Assert.True(Clearance.Limb(hers, loverBuild, limb).Min(point => Clearance.OutsideTrunk(his, heroBuild, point)) > 0);
            });
            return ++frames == KissFrames / 2;
        }, 10);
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
