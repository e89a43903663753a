namespace SmallChange.Content.Rigs.Hud;

/// <summary>Writes the character's level, short, and keeps it up with a level-up.</summary>
internal sealed class ShowsLevel : Component
{
    private int _shown = -1;

    protected override void OnLateFrame()
    {
        int level = CharacterLevelManager.CurrentCharacterLevel;
        if (level == _shown)
            return;

        _shown = level;
        Node.Require<Label>().Text = $"{KovLocalization.GetLocalizedString("levelAbbreviation", "LV")} {level}";
    }
}
