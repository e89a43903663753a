using SmoothLineCreation;

namespace SmallChange;

/// <summary>Chooses the drift game's track, and is how the other components reach its pieces.</summary>
public sealed class DriftGameManager : Singleton<DriftGameManager>
{
    /// <summary>All inactive. Each holds one path, one road and one pole manager.</summary>
    public required Node[] levels;

    public static int DriftGameLevelIndexPrefs
    {
        get => Store.GetInt(nameof(DriftGameLevelIndexPrefs));
        set => Store.SetInt(nameof(DriftGameLevelIndexPrefs), value);
    }

    public SmoothLine smoothLine { get; private set; } = null!;

    public SmoothLineRoadCreator smoothLineRoadCreator { get; private set; } = null!;

    public DriftPoleManager driftPoleManager { get; private set; } = null!;

    public DriftPlayer driftPlayer { get; private set; } = null!;

    /// <summary>The stored index, wrapped: a save may come from a version with more tracks.</summary>
    private int LevelIndex => (DriftGameLevelIndexPrefs % levels.Length + levels.Length) % levels.Length;

    public void IncreaseDirftGameLevel() => DriftGameLevelIndexPrefs = (LevelIndex + 1) % levels.Length;

    protected override void OnWake()
    {
        base.OnWake();
        var level = levels[LevelIndex];
        level.IsActive = true;
        smoothLine = level.GetInChildren<SmoothLine>()!;
        smoothLineRoadCreator = level.GetInChildren<SmoothLineRoadCreator>()!;
        driftPoleManager = level.GetInChildren<DriftPoleManager>()!;
        driftPlayer = Scene.Find<DriftPlayer>()!;
    }

    protected override void OnStart() => EnergyGame.Drift.ReportStarted();
}
