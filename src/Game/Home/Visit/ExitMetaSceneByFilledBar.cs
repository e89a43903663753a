namespace SmallChange;

/// <summary>The circle that leads back into the story.</summary>
public sealed class ExitMetaSceneByFilledBar : CustomFilledBar
{
    protected override void OnWake() => Initialize(static () =>
    {
        Analytics.LogWithPlayTime("InGame:MetaHouseExitByWalk");
        ExitMetaScene.ExitHouse();
    });
}
