namespace SmallChange;

/// <summary>Something that the player did, which may advance an achievement.</summary>
/// <param name="actionValue">1 for a merge, a payment or a fold; else the cash or the seconds.</param>
/// <param name="delay">The seconds before it counts.</param>
/// <param name="textSpawnPosScreen">Where on the screen its floating text starts.</param>
/// <param name="textStaysPut">The text pops up right there, as a badge, rather than somewhere about it.</param>
public readonly record struct AchievementActionArgs(
    AchievementType achievementType, MoneyValue moneyValue, float actionValue, float delay, Vector3 textSpawnPosScreen, bool textStaysPut = false);
