namespace SmallChange;

/// <summary>Shows what the hero is after in this chapter.</summary>
public sealed class CanvasLevelQuestManager : ScriptBase
{
    /// <summary>One for each chapter, in their order.</summary>
    public required IReadOnlyList<ChapterQuestTexts> _chapterQuestText;

    public required Label _questText;

    public void SetQuestText(object? chapter)
    {
        var quest = _chapterQuestText[(int)chapter!];
        _questText.Text = quest.ChapterText;
        _questText.Wraps = quest.wrappingEnabled;
        KovLocalization.RemoveKey(_questText);
        KovLocalization.Localize(quest.ChapterName, _questText);
    }

    protected override void OnStart() => SetQuestText(GameLoop.GetBaseLevelForStory());

    /// <param name="ChapterName">The key of the text's translations.</param>
    public readonly record struct ChapterQuestTexts(string ChapterName, string ChapterText, bool wrappingEnabled);
}
