using SmallChange.Content.Tuning;
using static SmallChange.CustomAnimationState;

namespace SmallChange.Game.Tests.Story;

public sealed class FightChapterTests
{
    private const int Level = 9;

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

        Assert.Equal(left, Standing());

        run.Resume();
        run.Until(static () => !BegController.IsStoryOngoing, 1);
        Assert.Equal(left, Standing());
    }

    // The chicken and the cone are meant for the boss; paid after he has been beaten, they go to whoever still stands, or after the gang.
    [Theory]
    [InlineData(new[] { ThrowChicken }, 0)]
    [InlineData(new[] { FlyingKick, ThrowChicken }, 1)]
    [InlineData(new[] { FlyingKick, ThrowBoomerang, HurricaneKick, ThrowCone }, 2)]
    [InlineData(new[] { FlyingKick, ThrowBoomerang, HurricaneKick, ThrowTrash, ThrowChicken }, -1)]
    public void A_gag_hits_a_gangster_who_is_still_there_and_he_answers_it(CustomAnimationState[] moves, int victim)
    {
        using var run = StartBegging();
        foreach (var move in moves[..^1])
            Play(run, move);

        var gang = Scene.Find<StoryFightCharacter>()!.gangsters;
        var voice = Scene.FindAll<TalkBalloon>().Find(static balloon => balloon.owner == TalkingOwner.Gangster)!;
        HashSet<int> hit = [];
        HashSet<int> spoke = [];
        Play(run, moves[^1], () =>
        {
            hit.UnionWith(gang.Index().Where(static each => each.Item.safeAnimator.StateName == "HeadHit").Select(static each => each.Index));
            if (voice.isShown)
                spoke.Add(gang.Index().Where(static each => each.Item.IsLive).MinBy(each => OnScreenFrom(voice, each.Item)).Index);
        });

        Assert.Equal(victim < 0 ? [] : [victim], hit);
        Assert.Equal(victim < 0 ? [] : [victim], spoke);
        if (victim < 0)
        {
            var prop = Scene.Find<StoryFightCharacter>()!.chicken;
            Assert.True(prop.IsActive && prop.Position.Y < 0.1f);
        }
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
        Assert.Contains(buttons, static button => button.Node.Name == "OpenShop");
        Assert.All(buttons, button =>
        {
            var bounds = button.Node.Rect.ScreenBounds!.Value;
            Assert.False(Vector2.LessThanAll(Vector2.Max(plate.Min, bounds.Min), Vector2.Min(plate.Max, bounds.Max)), button.Node.Name);
        });
    }

    /// <summary>From the tip of a balloon's tail across to a gangster's head.</summary>
    private static float OnScreenFrom(TalkBalloon balloon, Gangster gangster) =>
        MathF.Abs(SceneCamera.main!.WorldToScreen(gangster.Node.Position + Vector3.Up * 1.7f).X - balloon.Node.Position.X);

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
        StoryRun.OpenCards[FightCards.All.Index().First(card => card.Item.Task == move.ToString()).Index].isUsed = true;
        float settled = StoryBase.LevelTime + 10;
        run.Until(() =>
        {
            everyFrame?.Invoke();
            return StoryBase.LevelTime > settled;
        }, 11);
        Assert.False(BegController.IsStoryOngoing);
    }

    private static bool[] Standing() => [.. Scene.Find<StoryFightCharacter>()!.gangsters.Select(static gangster => gangster.IsLive)];
}
