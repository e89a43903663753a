namespace SmallChange;

/// <summary>Keeps the label on its node telling how many stat points there are to spend.</summary>
public sealed class StatPointUpdater : ScriptBase
{
    protected override void OnEnable()
    {
        AddEvent(EventName.StatPointSpent, Write);
        AddEvent(EventName.StatPointEarned, Write);
        AddEvent(EventName.OnChangeLocalization, Write);
        Write(null);
    }

    private void Write(object? payload) => Node.Require<Label>().Text =
        KovLocalization.GetLocalizedString("statPoints", "{0} POINTS AVAILABLE").Replace("{0}", $"{GameLoop.StatPoint}");
}

/// <summary>Writes what a beg level brings into the label on its node, as a number between a prefix and a suffix.</summary>
public sealed class BegLevelAdvText : ScriptBase
{
    public string prefix = "";
    public bool prefixIsKey;
    public string suffix = "";
    public bool suffixIsKey;
    public float percentMultiplier = 1;
    public int begLevelOffset;

    /// <summary>The stat whose level is named too; negative for none.</summary>
    public int statIndex = -1;

    public string Key => prefixIsKey ? prefix : suffixIsKey ? suffix : "";

    protected override void OnEnable()
    {
        AddEvent(EventName.StatPointSpent, Write);
        AddEvent(EventName.OnChangeLocalization, Write);
        Write(null);
    }

    private static string Shown(string text, bool isKey) => isKey ? KovLocalization.GetLocalizedString(text, text) : text;

    private void Write(object? payload)
    {
        float advantage = percentMultiplier * (BegController.BegLevel + begLevelOffset);
        string stat = statIndex < 0 ? "" : $"\nLV{Stats.GetStatByIndex(statIndex)} <color=#6EFF00>+";
        Node.Require<Label>().Text = $"{Shown(prefix, prefixIsKey)}{stat}{advantage}{Shown(suffix, suffixIsKey)}";
    }
}
