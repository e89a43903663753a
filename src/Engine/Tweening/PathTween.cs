namespace SmallChange.Engine.Tweening;

/// <summary>Which turns a node may make to face something: any, or only about the world's up axis.</summary>
public enum Facing { Free, Upright }

/// <summary>Moves a node from where it is through world waypoints, at a constant speed before easing.</summary>
public sealed class PathTween : Tween
{
    private const float SamePlace = 0.0001f;

    private readonly Node _node;
    private readonly Vector3[] _waypoints;
    private readonly PathShape _shape;
    private Route _route = null!;
    private int _firstWaypoint;
    private int _reached;
    private Action? _onWaypoint;
    private (float Share, Facing Facing)? _lookAhead;

    internal PathTween(Node node, IEnumerable<Vector3> waypoints, float duration, PathShape shape) : base(node, duration) =>
        (_node, _waypoints, _shape) = (node, [.. waypoints], shape);

    /// <summary>Faces the point that lies this share of the whole path further on.</summary>
    public PathTween LookAhead(float share = 0.01f, Facing facing = Facing.Free)
    {
        _lookAhead = (Math.Max(share, SamePlace), facing);
        return this;
    }

    /// <summary>Reports the index of each waypoint as it is reached going forwards, in every loop. None is skipped.</summary>
    public PathTween OnWaypoint(Action<int> callback)
    {
        _onWaypoint += () => callback(_reached - 1);
        return this;
    }

    private protected override float Prepare()
    {
        bool startsOnPath = _waypoints.Length > 1 && Vector3.Distance(_node.Position, _waypoints[0]) < SamePlace;
        _firstWaypoint = startsOnPath ? 0 : 1;
        _route = new Route(startsOnPath ? _waypoints : [_node.Position, .. _waypoints], _shape);
        return _route.Length;
    }

    private protected override void Apply(float progress)
    {
        float distance = Scalar.Clamp01(progress) * _route.Length;
        _node.Position = _route.At(distance);
        if (_lookAhead is var (share, facing))
        {
            // Near the end there is nothing ahead, so the last stretch gives the heading.
            float ahead = Math.Min(distance + share * _route.Length, _route.Length);
            var heading = _route.At(ahead) - _route.At(ahead - share * _route.Length);
            _node.LookAt(_node.Position + (facing == Facing.Upright ? heading.Flat : heading).Normalized);
        }

        while (_reached < _waypoints.Length && distance >= _route.DistanceTo(_firstWaypoint + _reached))
        {
            _reached++;
            Call(_onWaypoint);
        }
    }

    private protected override void TurnOver(float progressAtEnd, bool restarts)
    {
        Apply(progressAtEnd);
        if (restarts || progressAtEnd == 0)
            _reached = 0;
    }
}
