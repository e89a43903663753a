namespace SmallChange;

/// <summary>Sits on the bed, whose price is only held back when the player wakes up beside it.</summary>
public sealed class MetaSceneBedHandler : Component
{
    protected override void OnWake()
    {
        if (Node.Require<MetaItem>() is { IsUpgradedAtLeastOnce: true, IsMaxed: false })
            return;

        Node.GetInChildren<MetaSceneCanvasGroupDelay>()?.DestroyNow();
        Node.GetInChildren<UiGroup>()?.Alpha = 1;
    }
}

/// <summary>Keeps the group on its node unseen, and one more node hidden, for the first seconds of the scene.</summary>
public sealed class MetaSceneCanvasGroupDelay : Component
{
    private const float FadeSeconds = 0.5f;

    public required Node _openAfterDelay;
    public float _initialDelay = 5;

    protected override void OnStart()
    {
        var group = Node.Require<UiGroup>();
        (group.Alpha, _openAfterDelay.IsActive) = (0, false);
        CallAfter(_initialDelay, () =>
        {
            group.TweenFade(1, FadeSeconds).From(0).Ease(Ease.Linear);
            _openAfterDelay.IsActive = true;
        });
    }
}
