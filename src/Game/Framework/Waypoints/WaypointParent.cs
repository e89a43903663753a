namespace SmallChange;

/// <summary>A group of waypoints: the children of a node that is tagged <see cref="Tag"/>. Lower priorities are walked first.</summary>
public sealed class WaypointParent : Component
{
    public const string Tag = "WaypointParent";

    public int priority;
}
