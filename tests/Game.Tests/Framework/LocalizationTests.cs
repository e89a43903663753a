/*
 * Checks the localization from the splitting of a CSV line up to labels that follow the language.
 * Some tests launch a game with two small made-up tables and a chosen device language. The others
 * read the shipped language files directly and compare their keys, placeholders and card titles.
 */
using System.Text.RegularExpressions;
using Localization;
using SmallChange.Content;

namespace SmallChange.Game.Tests.Framework;

public sealed partial class LocalizationTests
{
    /// <summary>
    /// Holds the odd cases on purpose: an empty cell before a text, a repeated key, an escaped line
    /// break, a key without text, and both kinds of line end.
    /// </summary>
    private static readonly Dictionary<string, object> TwoLanguages = new()
    {
        ["Localization/English"] = "key,text\r\nhello,,HELLO\r\nhello,LATER\r\nbye,SEE\\nYOU\r\nlonely\r\n",
        ["Localization/French"] = "key,text\nhello,SALUT\nbye,ADIEU",
    };

    /// <summary>
    /// Expected cells are joined by a bar. A comma at the end adds no cell, but a carriage return
    /// adds an empty one; a closing quote ends its cell even without a comma, and spaces are kept.
    /// </summary>
    [Theory]
    [InlineData("a,,b,", "a||b")]
    [InlineData("\"x, \"\"y\"\"\",z", "x, \"y\"|z")]
    [InlineData("\"ab\"cd", "ab|cd")]
    [InlineData("k,\"\"", "k|\"")]
    [InlineData(" a ,b\r", " a |b|")]
    public void A_line_splits_into_cells(string line, string cells) => Assert.Equal(cells.Split('|'), CSVReader.SplitCsvLine(line));

    [Fact]
    public void The_first_text_of_a_key_wins_and_missing_ones_give_the_default()
    {
        using var run = Launch("English");

        Assert.Equal("HELLO", KovLocalization.GetLocalizedString("hello", "?"));
        Assert.Equal("SEE\nYOU", KovLocalization.GetLocalizedString("bye", "?"));
        // The default comes back untouched, backslash included, while the same escape in a table
        // becomes a line break.
        Assert.Equal(@"a\nb", KovLocalization.GetLocalizedString("lonely", @"a\nb"));
        // The header row is not an entry, so its first cell is an unknown key and yields the error
        // text.
        Assert.Equal("[ERROR KEY key]", "key".Translate());
    }

    [Theory]
    [InlineData("French", "French")]
    [InlineData("German", "English")]
    [InlineData("../save", "English")]
    public void Only_a_shipped_language_is_taken_and_stored(string asked, string taken)
    {
        using var run = Launch(asked);

        Assert.Equal(taken, LocalizationService.Instance.Localization);
        // What is stored is the language taken, not the one asked for.
        Assert.Equal(taken, Store.GetString("localization"));
    }

    [Fact]
    public void A_change_of_language_rewrites_labels_and_outlives_a_relaunch()
    {
        using var run = Launch("English");
        var (byCode, byScene, byFormat) = (NewLabel(), NewLabel(), NewLabel());
        KovLocalization.Localize("hello", byCode);
        // The label is now bound twice, and after the switch it shows SALUT, the text of the first
        // key.
        KovLocalization.Localize("bye", byCode);
        byScene.Node.Add(new UILocalization { Key = "bye" });
        // The numbers index Keys, so {1} is bye and comes first: ADIEU, SALUT.
        byFormat.Node.Add(new UILocalizationKeys { Key = "{1}, {0}", Keys = ["hello", "bye"] });
        run.Frames();

        LocalizationService.Instance.Localization = "French";

        Assert.Equal(["SALUT", "ADIEU", "ADIEU, SALUT"], [byCode.Text, byScene.Text, byFormat.Text]);
        // The device still says English, so French can only come from the store.
        run.Relaunch();
        Assert.Equal("SALUT", "hello".Translate());
    }

    [Fact]
    public void Every_shipped_language_has_the_same_keys_once_with_the_same_placeholders()
    {
        string[] english = Outline("English");

        Assert.Distinct(english.Select(static row => row.Split(' ')[0]));
        Assert.All(LanguageFiles.Names, language => Assert.Equal(english, Outline(language)));
    }

    [Fact]
    public void Every_card_title_is_in_capitals_in_every_language()
    {
        Assert.All(LanguageFiles.Names, language => Assert.All(
            LanguageFiles.Read(language).Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(CSVReader.SplitCsvLine)
                .Where(static cells => cells[0].StartsWith("card", StringComparison.Ordinal)),
            cells => Assert.Equal(cells[1].ToUpperInvariant(), cells[1])));
    }

    /// <summary>
    /// Turns a file into sorted rows of a key and its placeholders: a text "{1} of {0}" under k
    /// gives "k {0}{1}". Sorting them lets languages differ in word order but not in which
    /// placeholders they use, or how often. A row that is not exactly two cells throws.
    /// </summary>
    private static string[] Outline(string language) =>
    [
        .. LanguageFiles.Read(language).Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(CSVReader.SplitCsvLine)
            .Select(static cells => cells is [var key, var text]
                ? $"{key} {string.Concat(Placeholder().Matches(text).Select(static match => match.Value).Order())}"
                : throw new InvalidDataException($"Not a key and one text: {string.Join('|', cells)}"))
            .Order(StringComparer.Ordinal),
    ];

    private static Label NewLabel() => new Node("Text").Add(new Label());

    private static TestRun Launch(string deviceLanguage) => new(
        static scene => scene.Add(new KovLocalization()),
        options => options with { Resources = TwoLanguages, Device = new DeviceInfo { Language = deviceLanguage } });

    /// <summary>
    /// Matches a single digit only, so {10} or {0:N} would go unnoticed.
    /// </summary>
    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
