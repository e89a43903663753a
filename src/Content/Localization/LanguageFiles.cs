using Localization;

namespace SmallChange.Content;

/// <summary>The languages that the game ships. Each is a file of this folder, embedded under its name.</summary>
public static class LanguageFiles
{
    public static IReadOnlyList<string> Names { get; } = ["English", "French", "Russian"];

    public static IEnumerable<KeyValuePair<string, object>> Resources =>
        Names.Select(static name => KeyValuePair.Create(LocalizationService.LocalizationPath + name, (object)Read(name)));

    /// <summary>What a language calls itself.</summary>
    public static string OwnName(string language) =>
        LocalizationService.ParseLocalizeFile(CSVReader.SplitCsvGrid(Read(language)))["languageName"];

    public static string Read(string language)
    {
        using var reader = new StreamReader(typeof(LanguageFiles).Assembly.GetManifestResourceStream($"{language}.csv")!);
        return reader.ReadToEnd();
    }
}
