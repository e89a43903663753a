using Localization;

namespace SmallChange;

/// <summary>Looks up texts for the game's code, and rewrites the labels that it has filled when the language changes.</summary>
public sealed class KovLocalization : ScriptBase
{
    private static readonly OrderedDictionary<Label, string> _RegisteredTextList = [];

    private bool initialized;

    public static string GetLocalizedString(string key, string defaultText) =>
        LocalizationService.Instance.HasKey(key) ? key.Translate().ParceNewLine() : defaultText;

    /// <summary>Shows a key's text. A label keeps the first key it was given until <see cref="RemoveKey"/>.</summary>
    public static void Localize(string key, Label? textMesh)
    {
        if (!textMesh.Exists())
            return;

        textMesh.Text = GetLocalizedString(key, textMesh.Text);
        _RegisteredTextList.TryAdd(textMesh, key);
    }

    public static void RemoveKey(Label textMesh) => _RegisteredTextList.Remove(textMesh);

    protected override void OnWake() => _RegisteredTextList.Clear();

    protected override void OnStart()
    {
        LocalizationService.Instance.OnChangeLocalization += OnChangeLocalization;
        initialized = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (initialized)
            LocalizationService.Instance.OnChangeLocalization -= OnChangeLocalization;
    }

    private void OnChangeLocalization()
    {
        foreach (var (label, key) in _RegisteredTextList)
            Localize(key, label);

        InvokeEvent(EventName.OnChangeLocalization);
    }
}
