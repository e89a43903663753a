/*
 * Checks content across scenes rather than one chapter's play: that playable scenes load, that the
 * texts they use exist in the language files, and that chapter targets can be reached. Keys come
 * from three sources, the labels and card titles of a loaded scene, the story's source code, and
 * the quest table, and all go through AssertTranslated.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Localization;
using SmallChange.Content;
using SmallChange.Content.Scenes;
using SmallChange.Content.Tuning;

namespace SmallChange.Game.Tests.Story;

/// <summary>What has to hold for every scene of the build list, whoever adds one.</summary>
public sealed partial class SceneContentTests
{
    public static TheoryData<string> PlayableScenes => [.. BuildList.Scenes.Skip(1).Select(static scene => scene.Name)];

    [Theory]
    [MemberData(nameof(PlayableScenes))]
    public void A_scene_runs_without_errors_and_has_its_texts_in_every_language(string name)
    {
        using var run = StoryRun.Start();
        // FindIndex gives -1 for a scene that is no chapter, so level becomes 0 and the scene is
        // loaded by its name instead.
        int level = Enumerable.Range(0, StoryRun.Chapters).ToList().FindIndex(i => Scene.BuildList[GameLoop.GetSceneIndex(i)].Name == name) + 1;
        if (level > 0)
            GameLoop.LoadSpecificLevel(level);
        else
            GameLoop.LoadCustomScene(name);

        run.Seconds(5);

        Assert.Equal(name, Scene.Name);
        var labels = Scene.FindAll<UILocalization>(includeInactive: true)
            .SelectMany(static label => label is UILocalizationKeys format ? format.Keys : [label.Key]);
        var titles = (Scene.Find<CardSpawner>() is null ? [] : StoryRun.OpenCards)
            .SelectMany(static card => card._overridedPropertiesForDifferentCharacters).Select(static look => look.Title);
        AssertTranslated([.. labels, .. titles]);
    }

    [Fact]
    public void Every_spoken_line_and_quest_is_in_every_language()
    {
        string[] lines =
        [
            .. Directory.EnumerateFiles(StoryFolder(), "*.cs", SearchOption.AllDirectories)
                .SelectMany(static file => SpokenKey().Matches(File.ReadAllText(file))).Select(static line => line.Groups[1].Value),
        ];

        // A line known to be spoken shows that the search found something; an empty list would
        // pass the translation check.
        Assert.Contains("chefYouNeedClean", lines);
        AssertTranslated([.. lines, .. ChapterQuests.All.Select(static quest => quest.ChapterName)]);
    }

    [Fact]
    public void Tasks_are_unique_and_each_chapter_can_reach_its_target()
    {
        using var run = StoryRun.Start();
        List<string> tasks = [];
        for (int level = 1; level <= StoryRun.Chapters; level++)
        {
            GameLoop.LoadSpecificLevel(level);
            run.UntilNextScene();
            if (Scene.Find<StoryBase>() is not { } chapter)
                continue;

            var board = Scene.Find<CardSpawner>()!;
            Assert.Equal(LookCards.All.Select(static row => row.Task), board.characterCards.Select(static card => card.Prototype.TaskName));
            tasks.AddRange(StoryRun.OpenCards.Select(static card => card.TaskName));

            StoryRun.MarkRequiredCardsDone();
            board.UpdateUsedCards(removeFromList: false);
            Assert.InRange(chapter.requiredCardToEnd, 1, StoryBase.ProgressCount);
            // Undoes the marks set above before the next chapter is loaded.
            StoryRun.OpenCards.ForEach(static card => card.Reset());
        }

        Assert.Distinct(tasks);
    }

    /// <summary>
    /// A key is the text before the first comma of a row; keys missing from a language are what
    /// Except leaves.
    /// </summary>
    private static void AssertTranslated(string[] keys) => Assert.All(LanguageFiles.Names, language =>
        Assert.Empty(keys.Except(LanguageFiles.Read(language).Split('\n').Select(static row => row.Split(',')[0]))));

    private static string StoryFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src/Game/Story");

    /// <summary>
    /// Takes the key from a call such as Say(owner, "chefYouNeedClean", ...). It must start with a
    /// lower-case letter, be followed by a comma, and have no quote or bracket before it.
    /// </summary>
    [GeneratedRegex("""\bSay\([^"()]*"([a-z]\w*)",""")]
    private static partial Regex SpokenKey();
}
