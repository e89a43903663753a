using System.Text.RegularExpressions;
using SmallChange;

namespace Localization;

/// <summary>Here <see cref="UILocalization.Key"/> is a format, and the texts of <see cref="Keys"/> fill its placeholders.</summary>
public sealed partial class UILocalizationKeys : UILocalization
{
    public string[] Keys = [];

    public override void Localize()
    {
        if (LocalizationService.IsLive && IsHasTextObject())
            SetTextValue(string.Format(Key, [.. Keys.Select(StringExtension.Translate)]));
    }

    /// <summary>The format's placeholders, each once, in the order in which they first appear.</summary>
    public string[] GetParceKeys() => [.. Placeholder().Matches(Key).Select(static match => match.Value).Distinct()];

    /// <summary>Gives <see cref="Keys"/> one entry for each placeholder, keeping those it has.</summary>
    public void CreateLocalKeys() => Keys = [.. GetParceKeys().Select((_, i) => i < Keys.Length ? Keys[i] : "")];

    [GeneratedRegex(@"\{[0-9]\}")]
    private static partial Regex Placeholder();
}
