namespace SmallChange;

/// <summary>The merge grid.</summary>
public sealed class GridManager : ScriptBase
{
    /// <summary>The visibility that was last asked for.</summary>
    public static bool IsGridShown { get; set; }
}
