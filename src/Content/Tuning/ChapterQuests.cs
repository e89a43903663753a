/*
 * Builds one fixed list when the class is first used: each entry pairs a text key with English
 * wording, and its place alone ties it to a chapter, so inserting or moving an entry shifts the
 * quests of the chapters after it.
 */
namespace SmallChange.Content.Tuning;

/// <summary>What the hero is after in each chapter, in the chapters' order.</summary>
public static class ChapterQuests
{
    public static IReadOnlyList<CanvasLevelQuestManager.ChapterQuestTexts> All { get; } =
    [
        Quest("questRestaurant", "Get into the restaurant"),
        Quest("questBuyHouse", "Buy a house"),
        Quest("questFixHouse", "Repair the house"),
        Quest("questFurnish", "Furnish your home"),
        Quest("questFixCar", "Fix the car"),
        Quest("questEnterClub", "Get into the club"),
        Quest("questInClub", "Win a heart"),
        Quest("questDinner", "Enjoy a fine dinner"),
        Quest("questFight", "Beat the gangsters"),
        Quest("questHangover", "Sort out the mess"),
        Quest("questBeach", "Relax on the beach"),
        Quest("questShark", "Scare off the shark"),
        Quest("questNight", "Make it a magic night"),
    ];

    /// <summary>
    /// Turns wrapping on for all quests alike, so an entry needs only its key and text.
    /// </summary>
    private static CanvasLevelQuestManager.ChapterQuestTexts Quest(string key, string text) => new(key, text, wrappingEnabled: true);
}
