namespace SmallChange.Engine.Audio;

public enum HapticPreset { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact }

/// <summary>Vibrations. A desktop has nothing to shake, so they are only recorded.</summary>
public static class Haptics
{
    public static bool Enabled { get => Record.Enabled; set => Record.Enabled = value; }

    /// <summary>The preset that was played last.</summary>
    public static HapticPreset? Last => Record.Last;

    /// <summary>How many have been played since the launch.</summary>
    public static int Count => Record.Count;

    private static HapticRecord Record => Runtime.Current.HapticRecord;

    public static void Play(HapticPreset preset)
    {
        if (!Enabled)
            return;

        Record.Last = preset;
        Record.Count++;
    }
}

internal sealed class HapticRecord
{
    public bool Enabled { get; set; } = true;
    public HapticPreset? Last { get; set; }
    public int Count { get; set; }
}
