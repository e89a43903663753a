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

    /// <summary>
    /// Says why the game cannot play on from a save, or null when it can. A save that breaks it is damaged: it is set aside and
    /// the backup loads, and the game's own state is not written while it breaks it.
    /// </summary>
    public Func<SaveContents, string?>? SaveRule { get; init; }

    public DeviceInfo Device { get; init; } = new();

    /// <summary>Hears every line of the console.</summary>
    public Action<LogLine>? OnLog { get; init; }
}
