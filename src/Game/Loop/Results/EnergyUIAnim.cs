namespace SmallChange;

/// <summary>Flies collected energy from its place in the scene to its counter.</summary>
public sealed class EnergyUIAnim : CurrencyFlyIn
{
    /// <summary>How many icons the next burst has. Each burst leaves 1.</summary>
    public static int InstantiateCount = 1;

    public static Vector3 BeginWorldPosition;

    protected override void OnEnable() => AddEvent(EventName.EnergyCollected, Play);

    protected override Image CreateIcon()
    {
        var icon = base.CreateIcon();
        icon.FillAmount = 1;
        return icon;
    }

    private void Play(object? amount)
    {
        if (SceneCamera.main is { } camera)
            Burst(camera.WorldToViewport(BeginWorldPosition).XY, InstantiateCount);

        InstantiateCount = 1;
    }
}
