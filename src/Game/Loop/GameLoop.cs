namespace SmallChange;

/// <summary>The levels and the currencies.</summary>
public sealed partial class GameLoop : ScriptBase
{
    private const int Chapters = 13;

    public static int Level => Store.GetInt("CurrentLevel", 1);

    public static int Coin { get => Store.GetInt("Coin"); set => Store.SetInt("Coin", value); }

    public static int GetBaseLevelForStory() => (Level - 1) % Chapters;

    public static void AddDiamond(int amount, bool invokeEvent)
    {
        Coin += amount;
        if (invokeEvent)
            Events.InvokeEvent(EventName.CoinEarned, Coin);
    }
}
