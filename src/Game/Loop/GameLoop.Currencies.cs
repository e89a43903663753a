namespace SmallChange;

public sealed partial class GameLoop
{
    private const int MostCoinIcons = 30;
    private const float FullEnergyIcon = 0.99f;
    private const float NoEnergy = 0.0001f;

    /// <summary>What <see cref="CollectDiamond"/> has brought in since the level began.</summary>
    public static int CoinsCollectedInLevel { get; private set; }

    public static void AddDiamond(int amount, bool invokeEvent)
    {
        Coin = Saturated(Coin, amount);
        if (invokeEvent)
            Events.InvokeEvent(EventName.CoinEarned, Coin);
    }

    public static void SpendDiamond(int amount, bool invokeEvent)
    {
        Coin = Math.Max(0, Saturated(Coin, -(long)amount));
        if (invokeEvent)
            Events.InvokeEvent(EventName.CoinSpent, Coin);
    }

    /// <summary>Adds coins, with so many icons flying from that place to the counter.</summary>
    public static void CollectDiamond(int amount, Vector3 worldPos, int numInstantiate, bool isScreenPos)
    {
        CoinsCollectedInLevel += amount;
        DollarUIAnim.BeginWorldPosition = worldPos;
        DollarUIAnim.IsScreenPos = isScreenPos;
        DollarUIAnim.InstantiateCount = Math.Clamp(numInstantiate, 1, MostCoinIcons);
        AddDiamond(amount, invokeEvent: true);
        Events.InvokeEvent(EventName.CoinCollected, amount);
    }

    public static void AddStatPoint(int amount, bool invokeEvent)
    {
        StatPoint = Saturated(StatPoint, amount);
        if (invokeEvent)
            Events.InvokeEvent(EventName.StatPointEarned, amount);
    }

    public static void SpendStatPoint(int amount, bool invokeEvent)
    {
        StatPoint = Math.Max(0, Saturated(StatPoint, -(long)amount));
        if (invokeEvent)
            Events.InvokeEvent(EventName.StatPointSpent, amount);
    }

    /// <summary>A refill from nothing also fills the icon.</summary>
    public static void AddEnergy(float amount, bool invokeEvent)
    {
        if (amount > 0 && Energy < NoEnergy)
            Energy += FullEnergyIcon;

        Energy = Math.Min(Energy + amount, float.MaxValue);
        if (invokeEvent)
            Events.InvokeEvent(EventName.EnergyEarned, Energy);
    }

    /// <summary>Every call that leaves none raises <see cref="EventName.OutOfEnergy"/>.</summary>
    public static void SpendEnergy(float amount, bool invokeEvent)
    {
        Energy = Math.Max(0, Energy - amount);
        if (invokeEvent)
            Events.InvokeEvent(EventName.EnergySpent, Energy);
        if (Energy == 0)
            Events.InvokeEvent(EventName.OutOfEnergy);
    }

    /// <summary>A balance stops at the ends of its range, where it would wrap round to the other end.</summary>
    private static int Saturated(int balance, long change) => (int)Math.Clamp(balance + change, int.MinValue, int.MaxValue);

    /// <summary>Adds energy, with an icon for each whole unit flying from that place to the counter.</summary>
    public static void CollectEnergy(float amount, Vector3 worldPosition)
    {
        EnergyUIAnim.BeginWorldPosition = worldPosition;
        EnergyUIAnim.InstantiateCount = (int)amount;
        AddEnergy(amount, invokeEvent: true);
        Events.InvokeEvent(EventName.EnergyCollected, amount);
    }
}
