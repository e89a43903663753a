namespace SmallChange;

/// <summary>The timing bar.</summary>
public sealed class CustomBar : ScriptBase
{
    /// <summary>Hide, and decide 0, when the value reaches 0.</summary>
    public bool stopOnZero;

    public static CustomBar? Instance { get => field.OrNull(); private set; }

    public void StopOnZero() => stopOnZero = true;

    protected override void OnWake() => Instance = this;
}
