namespace SmallChange;

/// <summary>Totals over the whole game, apart from any one achievement.</summary>
public sealed class AchievementTrackedProperties
{
    private const string GoldKey = "AchievementTrackedProperty_TotalCollectedGold";

    public int TotalCollectedGold { get => Store.GetInt(GoldKey); set => Store.SetInt(GoldKey, value); }

    public void OnMoneyCollected(int cash) => TotalCollectedGold += cash;
}
