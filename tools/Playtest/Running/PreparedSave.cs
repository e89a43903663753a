using System.Text.Json.Nodes;
using SmallChange.Content.Tuning;

namespace SmallChange.Playtest.Running;

/// <summary>The save with which a run starts in the middle of the story.</summary>
public static class PreparedSave
{
    private const int CoinsPerLevel = 30;
    private const int HighestBegLevel = 5;

    /// <summary>The cards that each chapter deals, in the order of play: a later chapter deals a look of its own among them.</summary>
    private static readonly IReadOnlyList<CardRow>[] ChapterCards =
    [
        EatInRestaurantCards.All, BuyAHouseCards.All, FixOuterHouseCards.All, FixInnerHouseCards.All, FixCarCards.All, ClubCards.Entrance,
        ClubCards.Inside, DinnerCards.All, FightCards.All, HangoverCards.All, BeachCards.All, SharkCards.All, BeachNightCards.All,
    ];

    /// <summary>The character level with which a player typically opens each chapter.</summary>
    private static ReadOnlySpan<int> CharacterLevels => [1, 3, 4, 5, 6, 7, 8, 8, 9, 9, 10, 10, 10];

    public static int CharacterLevelAt(int level) => CharacterLevels[Math.Min(level, CharacterLevels.Length) - 1];

    /// <summary>
    /// The looks that a player who has played the chapters before that level has bought and wears: the first chapter's, and each
    /// one that a chapter since has dealt.
    /// </summary>
    public static IEnumerable<CardRow> LooksOwnedAt(int level) => level <= 1 ? [] : LookCards.All.Where(look =>
        look.IsRequired || ChapterCards.Take(level - 1).Any(cards => cards.Contains(look)));

    /// <summary>Puts a player who has just reached that level into the run's folder, in place of any progress saved there.</summary>
    /// <param name="besides">More values, or other ones.</param>
    public static void Write(PlaytestRun run, int level, params (string Key, int Value)[] besides) => Write(run, level, [], besides);

    /// <param name="floats">Stored numbers that are not whole.</param>
    public static void Write(PlaytestRun run, int level, IEnumerable<(string Key, float Value)> floats, params (string Key, int Value)[] besides)
    {
        int characterLevel = CharacterLevelAt(level);
        var ints = new JsonObject
        {
            ["CurrentLevel"] = level,
            ["CurrentCoin"] = (level - 1) * CoinsPerLevel,
            ["CharacterLevel"] = characterLevel,
            ["BegLevel"] = Math.Min(level / 2, HighestBegLevel),
            ["LuckLevel"] = characterLevel,
            ["CrowdLevel"] = characterLevel,
            ["ActiveCharacterType"] = (int)run.Body,
        };
        if (level > 1)
        {
            ints["IsBodyTypeSelected"] = 1;
            foreach (var look in LooksOwnedAt(level))
                ints[look.Task] = 1;
        }

        foreach (var (key, value) in besides)
            ints[key] = value;

        Directory.CreateDirectory(run.DataFolder);
        string path = Path.Combine(run.DataFolder, "save.json");
        var save = new JsonObject
        {
            ["version"] = 1,
            ["ints"] = ints,
            ["floats"] = new JsonObject(floats.Select(static pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))),
            ["strings"] = new JsonObject(),
        };

        // The settings of a save already there, such as the language, stay.
        if (File.Exists(path) && JsonNode.Parse(File.ReadAllText(path))?["strings"] is JsonObject settings)
            save["strings"] = settings.DeepClone();

        File.WriteAllText(path, save.ToJsonString());
    }
}
