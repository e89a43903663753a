/*
 * Ties each drop-down entry to a language by its position: OnWake loads the names in one order for
 * both the array and the options, and OnLanguageChanged turns the chosen position back into a
 * name.
 */
using Localization;

namespace SmallChange;

/// <summary>Fills a drop-down with the languages that the game ships, each with its flag if there is one.</summary>
public sealed class SettingsLanguageButton : Component
{
    public const string FlagFolder = "LocalizationFlags";

    public required Dropdown _dropdown;

    private string[] _languages = [];

    public void OnLanguageChanged(int value) => LocalizationService.Instance.Localization = _languages[_dropdown.Value];

    protected override void OnWake()
    {
        _languages = [.. Resources.LoadAll<string>(LocalizationService.LocalizationPath.TrimEnd('/')).Select(static file => file.Name)];
        _dropdown.SetOptions(_languages.Select(static language => new DropdownOption(language, FlagOf(language))));
        // A current language that is not in the list gives -1, which becomes 0, the first entry.
        _dropdown.Value = Math.Max(0, Array.IndexOf(_languages, LocalizationService.Instance.Localization));
    }

    /// <summary>
    /// In the region GB, "English" loads LocalizationFlags/English_GB instead of
    /// LocalizationFlags/English.
    /// </summary>
    private static Sprite? FlagOf(string language) =>
        Resources.Load<Sprite>($"{FlagFolder}/{(language is "English" && Device.Info.Region is "GB" ? "English_GB" : language)}");
}
