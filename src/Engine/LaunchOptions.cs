namespace SmallChange.Engine;

/// <summary>All that a host hands the engine to launch a game.</summary>
public sealed record LaunchOptions
{
    /// <summary>The build list. The first scene loads at launch.</summary>
    public required IReadOnlyList<SceneRecipe> Scenes { get; init; }

    public IReadOnlyDictionary<string, object> Resources { get; init; } = new Dictionary<string, object>();

    /// <summary>Where the save and the logs live.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    public DeviceInfo Device { get; init; } = new();

    /// <summary>Hears every line of the console.</summary>
    public Action<LogLine>? OnLog { get; init; }
}
