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
        using var run = StoryRun.Start(Level);
        run.Until(static () => !BegController.IsStoryOngoing, 20);
        foreach (var move in moves)
        {
            Events.InvokeEvent(EventName.CustomAnimatorState, move);
            StoryRun.OpenCards[FightCards.All.Index().First(card => card.Item.Task == move.ToString()).Index].isUsed = true;
            float settled = StoryBase.LevelTime + 10;
            run.Until(() => StoryBase.LevelTime > settled, 11);
            Assert.False(BegController.IsStoryOngoing);
        }

        Assert.Equal(left, Standing());

        run.Resume();
        run.Until(static () => !BegController.IsStoryOngoing, 1);
        Assert.Equal(left, Standing());
    }

    private static bool[] Standing() => [.. Scene.Find<StoryFightCharacter>()!.gangsters.Select(static gangster => gangster.IsLive)];
}
