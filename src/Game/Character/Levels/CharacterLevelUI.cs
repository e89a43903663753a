/*
 * Writes the level into a label through three setters that can also serve as event handlers. At
 * level 4 a level-up gives "LV 4 (SKILLED)", while start and a change of language give "LV 4";
 * with levelNameOnly it is "SKILLED" each time.
 */
namespace SmallChange;

/// <summary>The character's level as a text: its number, which a level-up adds the name to, or its name alone.</summary>
public sealed class CharacterLevelUI : ScriptBase
{
    public required Label _levelText;
    public bool levelNameOnly;

    private static int Level => CharacterLevelManager.CurrentCharacterLevel;
    private static string Number => $"{KovLocalization.GetLocalizedString("levelAbbreviation", "LV")} {Level}";

    public void SetUI(object? payload = null) => _levelText.Text = Number + CharacterLevelManager.GetLevelName(Level);

    public void SetUIWithLevelOnly(object? payload = null) => _levelText.Text = Number;

    public void SetUIName(object? payload = null) => _levelText.Text = CharacterLevelManager.GetRawLevelName(Level);

    protected override void OnEnable()
    {
        // The handler is chosen here, so a later change of levelNameOnly does not affect level-ups
        // until the events are added again.
        AddEvent(EventName.LevelUp, levelNameOnly ? SetUIName : SetUI);
        AddEvent(EventName.OnChangeLocalization, ShowAtRest);
    }

    protected override void OnStart() => ShowAtRest(null);

    private void ShowAtRest(object? payload)
    {
        if (levelNameOnly)
            SetUIName();
        else
            SetUIWithLevelOnly();
    }
}
