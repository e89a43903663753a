namespace SmallChange;

/// <summary>Names the auto-beg offer. Where passers-by come without taps anyway, it only makes him faster.</summary>
public sealed class AutoBegTextSetter : ScriptBase
{
    public required Label text;

    public void SetText(object? payload)
    {
        var (key, fallback) = KovRemoteConfig.EnableAutoTap ? ("autoBeg2", "FAST\nBEG") : ("autoBeg3", "AUTO\nBEG");
        KovLocalization.RemoveKey(text);
        KovLocalization.Localize(key, text);
        text.Text = KovLocalization.GetLocalizedString(key, fallback);
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.ConfigFetched, SetText);
        SetText(null);
    }
}
