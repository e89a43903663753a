/*
 * Logs the visit, marks it as begun and loads the home's scene.
 */
namespace SmallChange;

/// <summary>The way home. As a component it hides its node when the home is switched off remotely.</summary>
public sealed class EnterMetaScene : ScriptBase
{
    private const string UsedKey = "EnterMetaHouse";

    public static bool UsedBefore { get => Store.GetFlag(UsedKey); set => Store.SetFlag(UsedKey, value); }

    public static void EnterHouse()
    {
        // Must be read before the flag is set below, or the first visit would never be logged.
        if (!UsedBefore)
            Analytics.LogWithPlayTime("OnBoarding:1stMetaHouseEnter");

        UsedBefore = true;
        Analytics.LogWithPlayTime("InGame:MetaHouseEnter");
        MetaSceneController.WasInMetaHouse = true;
        Scene.Load(MetaSceneController.SceneName);
    }

    /// <summary>
    /// The config may arrive after OnStart, so the switch is checked again then.
    /// </summary>
    protected override void OnEnable() => AddEvent(EventName.ConfigFetched, _ => HideIfSwitchedOff());

    protected override void OnStart() => HideIfSwitchedOff();

    private void HideIfSwitchedOff()
    {
        if (!KovRemoteConfig.EnableMetaHouse)
            Node.IsActive = false;
    }
}
