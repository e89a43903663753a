/*
 * Keeps three toggles in step with the language in use: a toggle switched on sets the language,
 * and after any change the toggles are redrawn from the service.
 */
using Localization;

namespace SmallChange;

/// <summary>A panel for trying the languages, with a toggle for each.</summary>
public sealed class LocolizeTest : Component
{
    public required Toggle Localization1;
    public required Toggle Localization2;
    public required Toggle Localization3;

    private (Toggle Toggle, string Language)[] Choices =>
        [(Localization1, "English"), (Localization2, "Russian"), (Localization3, "French")];

    protected override void OnStart()
    {
        ShowCurrent();
        foreach (var (toggle, language) in Choices)
            toggle.Changed += isOn => OnToggled(language, isOn);
    }

    private void OnToggled(string language, bool isOn)
    {
        if (isOn)
            LocalizationService.Instance.Localization = language;

        // Runs after switching off too, so the toggle of the language in use comes back on.
        ShowCurrent();
    }

    private void ShowCurrent()
    {
        foreach (var (toggle, language) in Choices)
            toggle.IsOn = language == LocalizationService.Instance.Localization;
    }
}
