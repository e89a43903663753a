namespace SmallChange;

/// <summary>Removes the car until it has been repaired in the story.</summary>
public sealed class MetaSceneCarController : Component
{
    protected override void OnStart()
    {
        if (!Story5_FixCar.IsStoryCompletedFirstTime)
            Node.Destroy();
    }
}

/// <summary>Removes the kennel until the player has come far enough in his begging.</summary>
public sealed class MetaSceneKennelHandler : Component
{
    private const int FirstBegLevel = 3;

    protected override void OnStart()
    {
        if (BegController.BegLevel < FirstBegLevel)
            Node.Destroy();
    }
}

/// <summary>Hides the mirror unless the choice of body is switched on.</summary>
public sealed class MetaSceneMirrorHandler : ScriptBase
{
    protected override void OnEnable() => AddEvent(EventName.ConfigFetched, _ => FollowConfig());

    protected override void OnStart() => FollowConfig();

    private void FollowConfig() => Node.IsActive = KovRemoteConfig.EnableGender;
}
