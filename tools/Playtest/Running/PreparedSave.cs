using System.Text.Json.Nodes;
using SmallChange.Content.Tuning;

namespace SmallChange.Playtest.Running;

/// <summary>The save with which a run starts in the middle of the story.</summary>
public static class PreparedSave
{
    private const int CoinsPerLevel = 30;
    private const int HighestBegLevel = 5;
    private const int LevelWithEveryLook = 7;

    /// <summary>The character level with which a player typically opens each chapter.</summary>
    private static ReadOnlySpan<int> CharacterLevels => [1, 3, 4, 5, 6, 7, 8, 8, 9, 9, 10, 10, 10];

    public static int CharacterLevelAt(int level) => CharacterLevels[Math.Min(level, CharacterLevels.Length) - 1];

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
            foreach (var card in LookCards.All.Where(card => card.IsRequired || level >= LevelWithEveryLook))
                ints[card.Task] = 1;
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
