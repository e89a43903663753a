namespace SmallChange.Game.Tests.Story;

public sealed class LevelBadgeTests
{
    private const float CrownGap = 0.008f;

    /// <summary>How far down from the top of the screen the HUD's counters and task rows reach.</summary>
    private const float HudRowsDepth = 228;

    [Theory]
    [MemberData(nameof(StoryRun.LevelsForBoth), MemberType = typeof(StoryRun))]
    public void At_a_level_up_the_badge_shows_off_over_the_heros_head_clear_of_him_of_the_toast_and_of_the_cards_writing(int level, CharacterType body)
    {
        using var run = StoryRun.Start(level);
        Store.SetInt("ActiveCharacterType", (int)body);
        // At the last way to beg there is no offer to come between the begging view and the badge.
        BegController.BegLevel = BegProps.LastLevel;
        run.Resume();
        run.Until(static () => !BegController.IsStoryOngoing, 60);
        run.Seconds(1.5f);

        var badge = Scene.Find<ScreenSpaceCharacterBoneTracker>()!.Node.Rect;
        Scene.Find<CharacterLevelManager>()!.SafeLevelUp(1);
        run.Seconds(0.6f);

        var toast = Scene.Find<ScreenMessage>()!.messageObj.Require<Label>();
        float toastHeight = 0;
        var under = new SortedSet<string>();
        for (float shown = 0; shown < 2; shown += TestRun.FrameTime)
        {
            run.Frames();
            var bounds = badge.ScreenBounds!.Value;
            if (toast.Node.Rect.ScreenBounds is { } seen)
                toastHeight = MathF.Max(toastHeight, seen.Size.Y);
            // Wholly above his face, with a little air: anywhere lower it lies across his face or his body.
            var face = StoryRun.FaceOnScreen(SceneCamera.main!, CharacterBlendAnimationManager.CharacterAnimator!);
            if (bounds.Min.Y < face.Max.Y + Screen.Size.Y * CrownGap)
                under.Add("him");

            if (bounds.Max.Y > Screen.Size.Y - HudRowsDepth)
                under.Add("the HUD's rows");

            // Where the hero stands so high that the badge leaves no room for the toast under the HUD's rows, the two may meet.
            bool roomAbove = Screen.Size.Y - HudRowsDepth - bounds.Max.Y >= toastHeight;
            if (roomAbove && toast.IsVisible && toast.Rect.ScreenBounds is { } shout && Overlap(bounds, shout) > 0)
                under.Add("the toast");

            foreach (var writing in Scene.Find<CardSpawner>()!._cardPos.SelectMany(static slot => slot.GetAllInChildren<Label>()))
            {
                if (writing.Text.Length > 0 && writing.Rect.ScreenBounds is { } text && Overlap(bounds, text) > 0)
                    under.Add($"\"{writing.Text}\"");
            }
        }

        Assert.Empty(under);
    }

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X)) * MathF.Max(0, MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y));
}
