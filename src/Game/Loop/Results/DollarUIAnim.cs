namespace SmallChange;

/// <summary>Flies coins to their counter at every gain that is announced, from wherever a start was last set.</summary>
public sealed class DollarUIAnim : CurrencyFlyIn
{
    /// <summary>How many icons the next burst has. Each burst leaves 1.</summary>
    public static int InstantiateCount = 1;

    /// <summary>Set it after <see cref="BeginWorldPosition"/>, to have that read as a point of the screen.</summary>
    public static bool IsScreenPos;

    /// <summary>Where the next burst starts. A new start is in the world, whatever the last one was.</summary>
    public static Vector3 BeginWorldPosition { get; set => (field, IsScreenPos) = (value, false); }

    protected override void OnEnable() => AddEvent(EventName.CoinEarned, Play);

    private void Play(object? balance)
    {
        if (IsScreenPos)
            Burst(BeginWorldPosition.XY / Screen.Size, InstantiateCount);
        else if (Camera.Main is { } camera)
            Burst(camera.WorldToViewport(BeginWorldPosition).XY, InstantiateCount);

        InstantiateCount = 1;
    }
}
