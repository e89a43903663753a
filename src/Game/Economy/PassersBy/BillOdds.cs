namespace SmallChange;

/// <summary>What passers-by carry. The beg level, luck and the character's level all raise the odds of a good bill.</summary>
public static class BillOdds
{
    private const int LuckSlots = 100;
    private const int SlotsWithoutLuck = 10;
    private const int HighestLuckyLevel = 10;

    private const float FirstLetterAfter = 60;
    private const float SecondsBetweenLetters = 300;
    private const float MissedLetterPenalty = 298;
    private const float LetterChance = 0.3f;

    private const int ShowerBills = 12;
    private const int ModestShowerBills = 4;
    private const int MostShowerBonus = 4;

    private static float latestLetterSpawnTime;

    /// <summary>Each beg level adds a chance of one in so many of the next better bill.</summary>
    private static ReadOnlySpan<int> OddsByBegLevel => [3, 6, 10, 20];

    public static MoneyValue Roll()
    {
        var value = MoneyValue.Level1;
        for (int i = 0; i < Math.Min(BegController.BegLevel, OddsByBegLevel.Length); i++)
        {
            if (Rng.Game.Range(0, OddsByBegLevel[i]) == 0)
                value = MoneyValue.Level2 + i;
        }

        if (TryLetter())
            value = MoneyValue.Letter;

        var lucky = CreateLuckAndGetMoneyValue();
        return lucky > value ? lucky : value;
    }

    /// <summary>The rich man's gift.</summary>
    public static IEnumerable<MoneyValue> RollShower() => Enumerable.Range(0, ShowerBills).Select(static i =>
    {
        var value = CreateLuckAndGetMoneyValue() + Rng.Game.Range(0, MostShowerBonus + 1);
        var cap = i < ModestShowerBills ? MoneyValue.Level4 : MoneyValue.Level8;
        return value < cap ? value : cap;
    });

    /// <summary>Draws one of a hundred slots. Ten, and one more for each per cent of luck, hold any bill that his level allows.</summary>
    public static MoneyValue CreateLuckAndGetMoneyValue()
    {
        if (MoneySpawner.SingleUsePredefinedMoneyValue != MoneyValue.Null)
            return MoneySpawner.GetPredefinedMoneyValue();

        int luckySlots = (int)(Stats.GetCalculatedLuck() * LuckSlots) + SlotsWithoutLuck;
        return Rng.Game.Range(0, LuckSlots) < luckySlots ? (MoneyValue)Rng.Game.Range(0, (int)GetMaxMoneyByLevel() + 1) : MoneyValue.Level1;
    }

    public static MoneyValue GetMaxMoneyByLevel() => (MoneyValue)(Math.Min(CharacterLevelManager.CurrentCharacterLevel, HighestLuckyLevel) - 1);

    private static bool TryLetter()
    {
        bool isDue = GameLoop.GameTime > FirstLetterAfter && Time.Now - latestLetterSpawnTime > SecondsBetweenLetters;
        if (!isDue || !KovRemoteConfig.EnableLetter || !LetterController.HasLetter)
            return false;

        bool isLetter = Rng.Game.Chance(LetterChance);
        latestLetterSpawnTime = Time.Now + (isLetter ? 0 : MissedLetterPenalty);
        return isLetter;
    }
}
