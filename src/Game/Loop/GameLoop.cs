namespace SmallChange;

/// <summary>
/// The centre of every scene: it finds the saved level's scene, begins and ends levels, keeps the player's progress and counts
/// the time played. A disabled one only wakes, which is all that the first scene needs of it.
/// </summary>
public sealed partial class GameLoop : ScriptBase
{
    public const string FirstSceneName = "Splash";

    /// <summary>Its wake kills every tween and drops the sound table, so it comes before the rest of the scene.</summary>
    private const int EarlyWake = -100;
    private const float FastForward = 3;
    private const float EventSystemDelay = 0.1f;

    /// <summary>Unscaled seconds since the launch, less those for which the game stood still.</summary>
    public static float GameTime;

    /// <summary>The same count, carried on from launch to launch.</summary>
    public static float TotalGameTime;

    /// <summary>Begging taps since the launch.</summary>
    public static int ClickCount;

    /// <summary>The scenes of the build list that are no levels. Only the first loop to wake is asked.</summary>
    public IReadOnlyList<string> excludeLevels = [FirstSceneName, MetaSceneController.SceneName, .. MiniGameScenes.All];

    /// <summary>Neither redirects to the saved level's scene nor resumes the home.</summary>
    public bool dontLoadAutoLevel;
    public bool useStages;

    /// <summary>Activated shortly after the level has begun.</summary>
    public Node? eventSystem;

    public GameLoop() => WakeOrder = EarlyWake;

    public static GameLoop? Instance { get => field.OrNull(); private set; }

    public static Camera? MainCamera => Camera.Main;

    public static bool IsTimeScaleBiggerThanZero => Time.Scale > 0;

    private static float _SavedGameTime
    {
        get => Store.GetFloat("SavedGameTime", TotalGameTime);
        set => Store.SetFloat("SavedGameTime", value);
    }

    private static int _ClickCount
    {
        set
        {
            Store.SetInt("ClickCount", value);
            Analytics.LogClickCount(value);
        }
    }

    public static void SetSpeed() => Time.Scale = Time.Scale <= 1 ? FastForward : 1;

    public void SaveGameParameters(object? o)
    {
        _SavedGameTime = TotalGameTime;
        _ClickCount = ClickCount;
    }

    public void CheckEnergy() => StartRoutine(AnnounceEnergyAfterIntro());

    public void CheckEventSystem() => eventSystem?.IsActive = true;

    protected override void OnWake()
    {
        if (UsableScenes is null)
        {
            UsableScenes = FindLevelScenes();
            TotalGameTime = _SavedGameTime;
        }

        CheckVersion();
        if (ChoosesScene && Scene.BuildIndex != GetSceneIndex(Level - 1))
            LoadLevel();

        Tween.KillAll();
        Instance = this;
        SaveGameParameters(null);
        GameActive = true;
        GameSound.Reset();
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.LevelEnd, SaveGameParameters);
        AddEvent(EventName.ConfigFetched, SetFPS);
    }

    protected override void OnStart()
    {
        LoadExtras();
        if (CheckCustomLevel())
            return;

        LevelBegin();
        CheckEnergy();
        if (useStages)
            StageBegin();

        CallAfter(EventSystemDelay, CheckEventSystem);
    }

    protected override void OnLateFrame()
    {
        if (!IsTimeScaleBiggerThanZero)
            return;

        GameTime += Time.UnscaledDelta;
        TotalGameTime += Time.UnscaledDelta;
        InvokeEvent(EventName.LATE_UPDATE);
    }

    protected override void OnApplicationQuit() => _SavedGameTime = TotalGameTime;

    private static IEnumerator<Wait> AnnounceEnergyAfterIntro()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(static () => !BegController.IsStoryOngoing);
        SpendEnergy(0, invokeEvent: true);
    }
}
