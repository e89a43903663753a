/*
 * Maps furniture and mini-games onto the same achievement types, so that the type a piece unlocks
 * is also the one its use advances. A new piece needs an arm in both switches, or the two sides no
 * longer meet.
 */
using static SmallChange.AchievementType;
using Interaction = SmallChange.ClickableObjects.ClickableObjectTypes;

namespace SmallChange;

/// <summary>Which achievement a piece of furniture unlocks, and which one its use advances.</summary>
public static class EnumConverter
{
    /// <summary>
    /// Other items give Unidentified without a log entry, and AchievementsController leaves them
    /// out of its dictionary.
    /// </summary>
    public static AchievementType ConvertToAchievementType(ItemType itemType) => itemType switch
    {
        ItemType.Heater => MetaHouse_DurationUseHeater,
        ItemType.Couch => MetaHouse_DurationSitCouch,
        ItemType.Bed => MetaHouse_DurationUseBed,
        ItemType.TV => MetaHouse_DurationUseTVUnit,
        ItemType.Wardrobe => MetaHouse_NumberOfFoldedShirt,
        ItemType.Shower => MetaHouse_DurationTakeShower,
        _ => Unidentified,
    };

    public static AchievementType ConvertToAchievementType(Interaction miniGameType)
    {
        var type = miniGameType switch
        {
            Interaction.TV => MetaHouse_DurationUseTVUnit,
            Interaction.Heater => MetaHouse_DurationUseHeater,
            Interaction.Bed => MetaHouse_DurationUseBed,
            Interaction.Couch => MetaHouse_DurationSitCouch,
            Interaction.FoldDress => MetaHouse_NumberOfFoldedShirt,
            Interaction.Shower => MetaHouse_DurationTakeShower,
            _ => Unidentified,
        };

        // Unlike an item, a mini-game without an arm is logged, and the caller still gets
        // Unidentified.
        if (type == Unidentified)
            Log.Warning($"Implement new miniGameType conversion (MiniGameType: {miniGameType})");

        return type;
    }
}
