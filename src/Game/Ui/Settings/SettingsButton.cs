namespace SmallChange;

/// <summary>Answers its button's clicks while it is enabled.</summary>
public abstract class SettingsButton : ScriptBase
{
    public required Button button;

    protected abstract void Click();

    protected override void OnEnable() => button.Clicked += Click;

    protected override void OnDisable()
    {
        base.OnDisable();
        button.Clicked -= Click;
    }
}

/// <summary>Opens the settings, and hides its own button until they are closed.</summary>
public sealed class SettingsPanelOpener : SettingsButton
{
    public required UiGroup settingsPanelT;

    protected override void Click()
    {
        settingsPanelT.BlocksRays = true;
        settingsPanelT.Reveal().From(0);
        button.Node.IsActive = false;
        InvokeEvent(EventName.SettingsOpened);
    }
}

/// <summary>Closes the settings, and brings back the button that opens them.</summary>
public sealed class SettingsPanelCloser : SettingsButton
{
    public required Button openerButton;
    public required UiGroup settingsPanelT;

    protected override void Click()
    {
        settingsPanelT.Dismiss().OnComplete(() => openerButton.Node.IsActive = true);
        InvokeEvent(EventName.SettingsClosed);
    }
}
