namespace SmallChange;

/// <summary>The way out of the home. In the home's scene it also sends the player off when the home is switched off remotely.</summary>
public sealed class ExitMetaScene : ScriptBase
{
    public static bool UsedBefore { get => Store.GetFlag("ExitMetaHouse"); set => Store.SetFlag("ExitMetaHouse", value); }

    /// <param name="customLevel">The scene to go to; without one, the story goes on.</param>
    public static void ExitHouse(string? customLevel = null)
    {
        if (!UsedBefore)
            Analytics.LogWithPlayTime("OnBoarding:1stMetaHouseExit");

        UsedBefore = true;
        Analytics.LogWithPlayTime("InGame:MetaHouseExit");
        MetaSceneController.WasInMetaHouse = false;
        if (string.IsNullOrEmpty(customLevel))
            GameLoop.LoadLevel();
        else
            GameLoop.LoadCustomScene(customLevel);
    }

    protected override void OnEnable() => AddEvent(EventName.ConfigFetched, LeaveIfSwitchedOff);

    protected override void OnStart() => LeaveIfSwitchedOff(null);

    private static void LeaveIfSwitchedOff(object? payload)
    {
        if (!KovRemoteConfig.EnableMetaHouse)
            ExitHouse();
    }
}
