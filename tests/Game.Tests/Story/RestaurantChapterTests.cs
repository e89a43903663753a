namespace SmallChange.Game.Tests.Story;

public sealed class RestaurantChapterTests
{
    // At the door he walks away from every camera of the street: the face shows only if he turns once he is there.
    [Fact]
    public void He_shows_his_face_to_the_door_close_up_while_the_keeper_turns_him_away()
    {
        using var run = StoryRun.Start(1);
        var story = Scene.Find<Story1_EatInRestaruant>()!;
        var keeper = Scene.FindAll<TalkBalloon>().Find(static balloon => balloon.owner == TalkingOwner.RestaurantChef)!;
        run.Until(() => keeper.isShown, 10);
        float spoken = StoryBase.LevelTime;
        run.Until(() => StoryBase.LevelTime > spoken + 1, 2);

        var player = Staging.PlayerNode;
        var towardsCamera = Vector3.Normalize((story.chapter1b.Position - player.Position).Flat);
        Assert.True(story.chapter1b.IsActive);
        Assert.True(Vector3.Dot(player.Forward.Flat, towardsCamera) > 0.5f, $"He faces {player.Forward}.");
    }
}
