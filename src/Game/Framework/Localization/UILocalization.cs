/*
 * Fills the label when the component starts and again at each language change, through a handler
 * added by Initialize and removed in OnDestroy. Initialize has to run before Localize, because
 * SetTextValue does nothing until a text object exists.
 */
using SmallChange;

namespace Localization;

/// <summary>Keeps the label on its node showing a key's text. Where the language lacks the key, the label stays as it is.</summary>
public class UILocalization : Component
{
    public required string Key;

    private TextObject? _textObject;

    public virtual void Initialize()
    {
        LocalizationService.Instance.OnChangeLocalization += Localize;
        _textObject = new TextObject(Node);
    }

    public virtual void Localize()
    {
        // IsLive is read first, since merely reading Instance would create the service and load a
        // language.
        if (LocalizationService.IsLive && LocalizationService.Instance.HasKey(Key))
            SetTextValue(Key.Translate());
    }

    public void SetTextValue(string text) => _textObject?.Text = ParceText(text);

    public string ParceText(string text) => text.ParceNewLine();

    public TextType InitializeTextObject() => (_textObject ??= new TextObject(Node)).TextType;

    public TextType GetTextType() => _textObject?.TextType ?? TextType.None;

    public bool IsHasTextObject() => _textObject is not null;

    protected override void OnStart()
    {
        Initialize();
        Localize();
    }

    protected override void OnDestroy()
    {
        _textObject?.Delete();
        _textObject = null;
        // During a shutdown the service may never have been made, and asking for Instance would
        // make one just to unsubscribe.
        if (LocalizationService.IsLive)
            LocalizationService.Instance.OnChangeLocalization -= Localize;
    }
}
