namespace SmallChange;

/// <summary>Moves its node once through the children of another, facing along the way.</summary>
public sealed class TweenWaypoint : Component
{
    public required Node waypointParent;
    public required float duration;
    public PathShape pathType;
    public Facing pathMode;
    public Ease ease;
    public float delay;

    protected override void OnStart() => Node
        .TweenPath(waypointParent.Children.Select(static point => point.Position), duration, pathType)
        .LookAhead(facing: pathMode)
        .Ease(ease)
        .Delay(delay);
}
