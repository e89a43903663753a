using SmallChange.Content;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Services;

namespace SmallChange.Game.Tests.Story;

/// <summary>The shipped game, launched into a chapter.</summary>
internal static class StoryRun
{
    public const int Chapters = 13;

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, Chapters)];

    /// <summary>Every level, once with each hero.</summary>
    public static TheoryData<int, CharacterType> LevelsForBoth => ForBoth(Enumerable.Range(1, Chapters));

    /// <summary>Most of a big cartoon head is its face, seen from the front.</summary>
    private const float FaceRadius = 0.17f;

    /// <summary>The cards of the chapter that are still to be paid.</summary>
    public static List<CardObject> OpenCards => [.. Scene.Find<CardSpawner>()!.cardList.Select(static card => card.Prototype)];

    /// <summary>Returns in the first frame of the level's scene.</summary>
    public static TestRun Start(int level = 1, bool hasChosenBody = true)
    {
        var run = new TestRun(configure: static options => GameSetup.Options(options.DataFolder) with { OnLog = options.OnLog });
        Store.SetFlag(LocalConsent.AnswerKey, true);
        Store.SetInt("CurrentLevel", level);
        CharacterCardMechanics.IsBodyTypeSelected = hasChosenBody;
        run.Resume();
        return run;
    }

    /// <summary>Quits, and launches back into the saved level.</summary>
    public static void Resume(this TestRun run)
    {
        run.Relaunch();
        run.Until(static () => Scene.Name != GameLoop.FirstSceneName);
    }

    /// <summary>Plays until another scene, or the same one again, has loaded.</summary>
    public static void UntilNextScene(this TestRun run, float withinSeconds = 1)
    {
        int loads = Scene.LoadCount;
        run.Until(() => Scene.LoadCount > loads, withinSeconds);
    }

    /// <summary>Launches into a chapter and plays until its intro has let the player beg.</summary>
    public static TestRun StartBegging(int level)
    {
        var run = Start(level);
        run.Until(static () => !BegController.IsStoryOngoing, 10);
        return run;
    }

    /// <summary>Plays a card's step, as paying the card would, to its end.</summary>
    public static void Buy(this TestRun run, StoryCard card)
    {
        Events.InvokeEvent(EventName.StoryCardBought, card);
        run.Until(static () => !BegController.IsStoryOngoing, 40);
    }

    public static TheoryData<int, CharacterType> ForBoth(IEnumerable<int> levels)
    {
        var rows = new TheoryData<int, CharacterType>();
        foreach (int level in levels)
        {
            rows.Add(level, CharacterType.MainMale);
            rows.Add(level, CharacterType.MainFemale);
        }

        return rows;
    }

    /// <summary>The square on the screen round somebody's face, as the camera sees it.</summary>
    public static Rect FaceOnScreen(Camera camera, Animator person)
    {
        var centre = person.Bone(HumanBone.Head)!.ToWorld(Skeleton.HeadCentre - Skeleton.JointOf(HumanBone.Head));
        var (side, up) = (camera.Node.Right * FaceRadius, camera.Node.Up * FaceRadius);
        var (a, b) = (camera.WorldToScreen(centre - side - up).XY, camera.WorldToScreen(centre + side + up).XY);
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public static void MarkRequiredCardsDone()
    {
        foreach (var card in OpenCards.Where(static card => card.isReqiuared))
            card.isUsed = true;
    }
}
