using Localization;

namespace SmallChange;

public static class StringExtension
{
    public static string Translate(this string key) => LocalizationService.Instance.GetTextByKey(key);

    /// <summary>Turns each backslash-n of a language file into a line break.</summary>
    public static string ParceNewLine(this string? text) => text?.Replace(@"\n", "\n") ?? "";
}
