namespace SmallChange;

/// <summary>Opens a visit to the home, and knows whether one is under way.</summary>
public sealed class MetaSceneController : ScriptBase
{
    public const string SceneName = "MetaHouse";

    private const string WasHomeKey = "WasInMetaHouse";
    private const float OpeningSeconds = 0.5f;

    /// <summary>Looks at the bed, for a visit that begins there.</summary>
    public required Node entryCam;

    public static bool IsInMetaHouse => Scene.Name == SceneName;

    /// <summary>Set from entering to leaving, so that a game that was quit at home opens there again.</summary>
    public static bool WasInMetaHouse { get => Store.GetFlag(WasHomeKey); set => Store.SetFlag(WasHomeKey, value); }

    protected override void OnStart() => StartRoutine(Open());

    private IEnumerator<Wait> Open()
    {
        BegController.IsStoryOngoing = false;
        entryCam.IsActive = MetaSceneWakeUpHandler.IsSleepingOnStart;
        yield return Wait.Seconds(OpeningSeconds);

        entryCam.IsActive = false;
        if (!MetaSceneWakeUpHandler.IsSleepingOnStart)
            InvokeEvent(EventName.EnableJoystick);

        InvokeEvent(EventName.EnterMetaHouse);
    }
}
