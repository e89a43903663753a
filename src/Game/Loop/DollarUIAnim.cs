namespace SmallChange;

/// <summary>Flies coins to their counter.</summary>
public sealed class DollarUIAnim : ScriptBase
{
    public static Vector3 BeginWorldPosition { get; set; }

    public static int InstantiateCount { get; set; }
}
