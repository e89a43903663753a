namespace SmallChange;

/// <summary>What an achievement counts. The numbers travel on the bus: never renumber one.</summary>
public enum AchievementType
{
    Unidentified = -1,
    Story_Merge = 0,
    Story_ConsecutiveSpend = 1,
    Story_TotalCollectedGold = 2,
    MetaHouse_DurationUseBed = 3,
    MetaHouse_DurationSitCouch = 4,
    MetaHouse_DurationUseHeater = 5,
    MetaHouse_DurationUseTVUnit = 6,
    MetaHouse_NumberOfFoldedShirt = 7,
    MetaHouse_DurationTakeShower = 8,
}
