namespace SmallChange.Engine;

/// <summary>What the host knows of the machine.</summary>
public sealed record DeviceInfo
{
    public string AppVersion { get; init; } = "1.0.0";
    public int MemoryMegabytes { get; init; } = 8192;
    public float DotsPerInch { get; init; } = 96;

    /// <summary>The English name of the player's language, such as "French".</summary>
    public string Language { get; init; } = "English";

    /// <summary>A two-letter region code.</summary>
    public string Region { get; init; } = "US";

    public bool IsNetworkReachable { get; init; } = true;

    /// <summary>An authoring run, in which no outside service is called. The shipped game never sets it.</summary>
    public bool IsEditor { get; init; }
}

/// <summary>The machine that the game runs on, and what the game asks of it.</summary>
public static class Device
{
    public static DeviceInfo Info => Runtime.Current.Options.Device;
    public static string DataFolder => Runtime.Current.Options.DataFolder;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The share of the window's pixels at which the 3D picture is drawn.</summary>
    public static float ResolutionScale { get; set; } = 1;
}
