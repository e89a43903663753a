namespace SmallChange;

/// <summary>The way out of the home. In the home's scene it also sends the player off when the home is switched off remotely.</summary>
public sealed class ExitMetaScene : ScriptBase
{
    private const string UsedKey = "ExitMetaHouse";

    public static bool UsedBefore { get => Store.GetInt(UsedKey) == 1; set => Store.SetInt(UsedKey, value ? 1 : 0); }

    /// <param name="customLevel">The scene to go to; without one, the story goes on.</param>
    public static void ExitHouse(string? customLevel = null)
    {
        if (!UsedBefore)
            Report("OnBoarding:1stMetaHouseExit");

        UsedBefore = true;
        Report("InGame:MetaHouseExit");
        MetaSceneController.WasInMetaHouse = false;
        if (string.IsNullOrEmpty(customLevel))
            GameLoop.LoadLevel();
        else
            GameLoop.LoadCustomScene(customLevel);
    }

    protected override void OnEnable() => AddEvent(EventName.ConfigFetched, LeaveIfSwitchedOff);

    protected override void OnStart() => LeaveIfSwitchedOff(null);

    private static void Report(string id) => Events.InvokeEvent(EventName.CustomAnalyticEventWithFloat, new object[] { id, GameLoop.TotalGameTime });

    private static void LeaveIfSwitchedOff(object? payload)
    {
        if (!KovRemoteConfig.EnableMetaHouse)
            ExitHouse();
    }
}
