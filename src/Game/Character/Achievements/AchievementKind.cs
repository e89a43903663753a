/*
 * Maps each achievement type to the counter that Achievement stores its progress under and to the
 * wording it shows; a new type needs a row in Of, or looking it up throws.
 */
using static SmallChange.AchievementType;

namespace SmallChange;

/// <summary>How a type of achievement is stored and worded.</summary>
/// <param name="Counter">The part of the store key that names its progress.</param>
internal readonly record struct AchievementKind(string Counter, string TextKey, string DefaultText)
{
    /// <summary>
    /// Shared by the timed types, and IsTimed compares against it, so giving it to a counted type
    /// would switch that type to float storage. Quests that share it stay apart by the prefix and
    /// index in their keys.
    /// </summary>
    private const string Duration = "DurationActionPerformed";

    /// <summary>Its progress is in seconds, not a whole count.</summary>
    public bool IsTimed => Counter == Duration;

    /// <summary>
    /// Null stands for a type that counts nothing. In the wordings {0} is what is left and {1} the
    /// target bill's cash: 3 and $5 give "3x MERGE $5".
    /// </summary>
    public static AchievementKind? Of(AchievementType type) => type switch
    {
        Story_Merge => new("CurrentNumMerged", "achievementMerge", "{0}x MERGE {1}"),
        Story_ConsecutiveSpend => new("NumConsecutiveSpend", "achievementConsecutiveSpend", "{0}x SPEND {1} IN A ROW"),
        Story_TotalCollectedGold => new("CollectedGold", "achievementTotalCollectedGold", "BEG {0}"),
        MetaHouse_DurationUseBed => new(Duration, "achievementMetaUseBed", "SLEEP FOR {0} SECONDS"),
        MetaHouse_DurationSitCouch => new(Duration, "achievementMetaSitCouch", "SIT FOR {0} SECONDS"),
        MetaHouse_DurationUseHeater => new(Duration, "achievementMetaUseHeater", "WARM UP FOR {0} SECONDS"),
        MetaHouse_DurationUseTVUnit => new(Duration, "achievementMetaUseTV", "WATCH TV FOR {0} SECONDS"),
        MetaHouse_NumberOfFoldedShirt => new("CurrentNumFolded", "achievementMetaFoldShirt", "{0}x FOLD CLOTHES"),
        MetaHouse_DurationTakeShower => new(Duration, "achievementMetaTakeShower", "TAKE SHOWER FOR {0} SECONDS"),
        Unidentified => null,
        _ => throw new ArgumentOutOfRangeException(nameof(type), $"Implement new achievement type!!! ({type})"),
    };
}
