using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.Story;

public sealed class LevelBadgeTests
{
    private const float CrownGap = 0.008f;

    /// <summary>How far down from the top of the screen the HUD's counters and task rows reach.</summary>
    private const float HudRowsDepth = 228;

    [Theory]
    [MemberData(nameof(StoryRun.LevelsForBoth), MemberType = typeof(StoryRun))]
    public void At_a_level_up_the_badge_and_the_toast_show_off_by_the_heros_head_clear_of_his_face_of_each_other_and_of_the_cards_writing(int level, CharacterType body)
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
        var under = new SortedSet<string>();
        for (float shown = 0; shown < 2; shown += TestRun.FrameTime)
        {
            run.Frames();
            var bounds = badge.ScreenBounds!.Value;
            // Clear of his face, with a little air: over his head where the toast leaves room above it, else under his chin.
            var face = StoryRun.FaceOnScreen(SceneCamera.main!, CharacterBlendAnimationManager.CharacterAnimator!);
            if (Overlap(bounds, face.Grown(new(Screen.Size.Y * CrownGap))) > 0)
                under.Add("his face");

            if (bounds.Max.Y > Screen.Size.Y - HudRowsDepth)
                under.Add("the HUD's rows");

            if (toast.IsVisible && toast.Rect.ScreenBounds is { } shout)
            {
                if (Overlap(bounds, shout) > 0)
                    under.Add("the toast");

                if (Overlap(face, shout) > 0)
                    under.Add("the toast, on his face");
            }

            foreach (var writing in Scene.Find<CardSpawner>()!._cardPos.SelectMany(static slot => slot.GetAllInChildren<Label>()))
            {
                if (writing.Text.Length > 0 && writing.Rect.ScreenBounds is { } text && Overlap(bounds, text) > 0)
                    under.Add($"\"{writing.Text}\"");
            }
        }

        Assert.Empty(under);
    }

    /// <summary>The chapters whose street has a lettered sign of its own, and one where he holds his up beside his head.</summary>
    public static TheoryData<int, CharacterType> WithSigns => StoryRun.ForBoth([2, 5]);

    [Theory]
    [MemberData(nameof(WithSigns))]
    public void At_a_level_up_the_badge_steps_aside_from_the_lettered_signs_around_him(int level, CharacterType body)
    {
        const int HeldUpSign = 3;
        using var run = StoryRun.Start(level);
        Store.SetInt("ActiveCharacterType", (int)body);
        BegController.BegLevel = HeldUpSign;
        run.Resume();
        run.Until(static () => !BegController.IsStoryOngoing, 60);
        run.Seconds(1.5f);

        // He holds his sign up while he begs. Then straight to the badge's flight: a level-up would first offer the next way
        // to beg, which puts the sign away.
        var hand = new Hand(() => run.Frames());
        hand.Tap(Street.StreetRun.Pavement);
        var tracker = Scene.Find<ScreenSpaceCharacterBoneTracker>()!;
        tracker.TrackForAWhile(CharacterBlendAnimationManager.CharacterAnimator);
        hand.Wait(0.6f);

        var camera = SceneCamera.main!;
        var signs = Scene.FindAll<BoardHelpTextSetter>(includeInactive: true).Select(static lettering => lettering.Node.Parent!.Require<MeshRenderer>()).ToList();
        var seen = new SortedSet<string>();
        var under = new SortedSet<string>();
        while (tracker.IsShowingOff)
        {
            hand.Tap(Street.StreetRun.Pavement);
            var badge = tracker.Node.Rect.ScreenBounds!.Value;
            foreach (var sign in signs.Where(static sign => sign.Node.IsActiveInHierarchy))
            {
                var box = camera.WorldToScreen(sign.WorldBounds);
                seen.Add(sign.Node.Parent!.Name);
                if (box is { } drawn && Overlap(badge, drawn) > 0)
                    under.Add(sign.Node.Parent!.Name);
            }
        }

        Assert.NotEmpty(seen);
        Assert.Empty(under);
    }

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X)) * MathF.Max(0, MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y));
}
