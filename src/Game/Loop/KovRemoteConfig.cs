namespace SmallChange;

/// <summary>The settings that the publisher may change.</summary>
public sealed class KovRemoteConfig : ScriptBase
{
    public static bool EnableAutoMerge { get; set; } = true;

    public static bool EnableGridAds { get; set; }
}
