namespace SmallChange;

/// <summary>Counts the seconds for which a piece of furniture is in use.</summary>
public sealed class MiniGameTimer : ScriptBase
{
    public static MiniGameTimer? Instance { get => field.OrNull(); private set; }

    /// <summary>Where on the screen the count is shown.</summary>
    public Vector3 CurrentTextPos => Node.Position;

    protected override void OnWake() => Instance = this;
}
