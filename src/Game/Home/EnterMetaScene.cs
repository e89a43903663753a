namespace SmallChange;

/// <summary>The way into the home.</summary>
public sealed class EnterMetaScene : ScriptBase
{
    public static bool UsedBefore { get => Store.GetFlag("EnterMetaHouse"); set => Store.SetFlag("EnterMetaHouse", value); }

    public static void EnterHouse()
    {
        if (!UsedBefore)
            Analytics.LogWithPlayTime("OnBoarding:1stMetaHouseEnter");

        UsedBefore = true;
        Analytics.LogWithPlayTime("InGame:MetaHouseEnter");
        MetaSceneController.WasInMetaHouse = true;
        Scene.Load(MetaSceneController.SceneName);
    }
}
