namespace SmallChange;

public sealed partial class GameLoop
{
    /// <summary>What the energy reads while the energy system is off.</summary>
    private const float EndlessEnergy = 100;

    /// <summary>The least that each count of the progress can be.</summary>
    private static readonly (string Key, int Least)[] s_leastCounts =
        [("CurrentLevel", 1), ("CurrentStage", 1), ("Day", 1), ("CurrentCoin", 0), ("CurrentStatPoint", 0)];

    /// <summary>Why the game cannot play on from a save, or null when it can: every number is finite, and no count is out of range.</summary>
    public static string? FaultOf(SaveContents save)
    {
        foreach (var (key, value) in save.Floats)
        {
            if (!float.IsFinite(value))
                return $"{key} is {value}.";
        }

        foreach (var (key, least) in s_leastCounts)
        {
            if (save.Int(key) is { } count && count < least)
                return $"{key} is {count}, below {least}.";
        }

        return save.Float("Energy") is < 0 and var energy ? $"Energy is {energy}, below 0." : null;
    }

    /// <summary>Counted from 1, and never less.</summary>
    public static int Level
    {
        get => Math.Max(1, Store.GetInt("CurrentLevel", 1));
        set => Store.SetInt("CurrentLevel", Math.Max(1, value));
    }

    public static int Stage { get => Store.GetInt("CurrentStage", 1); set => Store.SetInt("CurrentStage", value); }

    public static int Day { get => Store.GetInt("Day", 1); set => Store.SetInt("Day", value); }

    public static int Coin { get => Store.GetInt("CurrentCoin"); set => Store.SetInt("CurrentCoin", value); }

    public static int StatPoint { get => Store.GetInt("CurrentStatPoint"); set => Store.SetInt("CurrentStatPoint", value); }

    /// <summary>The whole part is the count shown, and the fraction fills the icon.</summary>
    public static float Energy
    {
        get => KovRemoteConfig.EnergyEnabled ? Store.GetFloat("Energy", KovRemoteConfig.DefaultEnergy + FullEnergyIcon) : EndlessEnergy;
        set => Store.SetFloat("Energy", value);
    }

    public static bool SoundEnabled
    {
        get => Store.GetFlag("SoundEnabled", true);
        set
        {
            Sound.Volume = value ? 1 : 0;
            Store.SetFlag("SoundEnabled", value);
        }
    }

    public static bool HapticEnabled
    {
        get => Store.GetFlag("HapticEnabled", true);
        set
        {
            Haptics.Enabled = value;
            Store.SetFlag("HapticEnabled", value);
        }
    }

    public static bool AdsRemoved { get => Store.GetFlag("NoAdsPurchased"); set => Store.SetFlag("NoAdsPurchased", value); }

    public static bool GemBundlePaid { get => Store.GetFlag("GemBundlePaid"); set => Store.SetFlag("GemBundlePaid", value); }

    public static bool TicketBundlePaid { get => Store.GetFlag("TicketBundlePaid"); set => Store.SetFlag("TicketBundlePaid", value); }
}
