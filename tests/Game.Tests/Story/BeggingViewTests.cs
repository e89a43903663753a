using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.Story;

public sealed class BeggingViewTests
{
    /// <summary>How far down from the top of the screen the HUD's counters and task rows reach.</summary>
    private const float HudRowsDepth = 228;

    /// <summary>Air between the ground he stands on and the top of the cards, as a share of the screen's height.</summary>
    private const float AboveTheCards = 0.01f;

    private static Vector2 BeggingPoint => new(Screen.Center.X, 1050);

    // Where the row of cards would come up over his legs, the view he begs in holds the ground under him above the cards as they
    // come back after his last tap, and his face under the HUD's rows: in his chair on the usual lens, and on the unicycle's wide one.
    [Theory]
    [InlineData(8, 2, CharacterType.MainMale)]
    [InlineData(8, BegProps.LastLevel, CharacterType.MainFemale)]
    [InlineData(9, 2, CharacterType.MainFemale)]
    [InlineData(9, BegProps.LastLevel, CharacterType.MainMale)]
    public void While_he_begs_he_stands_whole_between_the_huds_rows_and_the_cards(int level, int begLevel, CharacterType body)
    {
        using var run = StoryRun.Start(level);
        Store.SetInt("ActiveCharacterType", (int)body);
        BegController.BegLevel = begLevel;
        run.Resume();
        run.Until(static () => !BegController.IsStoryOngoing, 60);
        var hand = new Hand(() => run.Frames());
        for (int tap = 0; tap < 15; tap++)
            hand.Tap(BeggingPoint);

        run.Until(static () => CardSpawner.CardsAvailable, 3);
        run.Seconds(0.3f);
        Assert.Equal("BeggingCamera", CameraDirector.Current!.Active!.Node.Name);
        var lens = SceneCamera.main!;
        var hero = CharacterBlendAnimationManager.CharacterAnimator!;
        float ground = lens.WorldToScreen(hero.Node.Position).Y;
        float cards = Scene.Find<CardSpawner>()!._cardPos.SelectMany(static slot => slot.GetAllInChildren<Graphic>())
            .Where(static graphic => graphic.IsVisible).Max(static graphic => graphic.Rect.ScreenBounds!.Value.Max.Y);
        float face = StoryRun.FaceOnScreen(lens, hero).Max.Y;

        Assert.True(ground > cards + Screen.Size.Y * AboveTheCards, $"the ground under him at {ground:0} is not clear above the cards' top at {cards:0}");
        Assert.True(face < Screen.Size.Y - HudRowsDepth, $"his face reaches up to {face:0}, under the HUD's rows");
    }
}
