using SmallChange.Content.Kit.People;

namespace SmallChange.Game.Tests.Story;

public sealed class LevelBadgeTests
{
    private const float FaceRadius = 0.17f;

    public static TheoryData<int, CharacterType> LevelsForBoth
    {
        get
        {
            var rows = new TheoryData<int, CharacterType>();
            foreach (int level in Enumerable.Range(1, StoryRun.Chapters))
            {
                rows.Add(level, CharacterType.MainMale);
                rows.Add(level, CharacterType.MainFemale);
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(LevelsForBoth))]
    public void At_a_level_up_the_badge_shows_off_clear_of_the_heros_face_and_of_the_cards_writing(int level, CharacterType body)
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

        var under = new SortedSet<string>();
        for (float shown = 0; shown < 2; shown += TestRun.FrameTime)
        {
            run.Frames();
            var bounds = badge.ScreenBounds!.Value;
            if (Overlap(bounds, FaceOf(CharacterBlendAnimationManager.CharacterAnimator!)) > 0)
                under.Add("his face");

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

    private static Rect FaceOf(Animator person)
    {
        var camera = SceneCamera.main!;
        var centre = person.Bone(HumanBone.Head)!.ToWorld(Skeleton.HeadCentre - Skeleton.JointOf(HumanBone.Head));
        var (side, up) = (camera.Node.Right * FaceRadius, camera.Node.Up * FaceRadius);
        var (a, b) = (camera.WorldToScreen(centre - side - up).XY, camera.WorldToScreen(centre + side + up).XY);
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
