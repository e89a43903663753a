namespace SmallChange.Engine.Navigation;

/// <summary>
/// Walks its node to a destination over the walkable areas, through other agents. It touches the node only while it is
/// on its way, and goes on from wherever the node is put. Switching it off ends the walk.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>The last stretch waits until the turn is done, so that a short walk too ends facing its way.</summary>
    private const float FacingStretch = 0.2f;

    /// <summary>Facing this many degrees away from its way, it turns on the spot.</summary>
    private const float WidestWalkingTurn = 150;

    /// <summary>A step shorter than this is not worth turning for.</summary>
    private const float ShortestHeading = 0.02f;

    /// <summary>The steepest climb as a multiple of the speed, which eases it up and down kerbs.</summary>
    private const float ClimbRate = 1.5f;

    // The next waypoint is the last in the list.
    private readonly List<Vector2> _path = [];
    private Vector3 _destination;
    private Vector3 _leftAt;
    private int _mapVersion;

    public float Speed { get; set; } = 1.5f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    /// <summary>Whether it turns its node to face the way.</summary>
    public bool Turns { get; set; } = true;

    /// <summary>How far above the ground it carries its node.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Zero unless it moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsWalking { get; private set; }

    /// <summary>False when the destination is cut off, so that the walk ends as near to it as can be reached.</summary>
    public bool IsPathComplete { get; private set; } = true;

    /// <summary>Along the path as seen from above. It holds as soon as a destination is set, and is 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            for (int i = 0; i < _path.Count; i++)
                distance += Vector2.Distance(_path[i], i + 1 < _path.Count ? _path[i + 1] : Node.Position.XZ);

            return distance;
        }
    }

    private static NavMap Map => Runtime.Current.NavMap;

    /// <summary>Sets off for the reachable point nearest to the destination. An agent that is off ignores it.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsLive)
            return;

        _destination = destination;
        IsWalking = true;
        Map.Refresh();
        Plan();
    }

    public void Stop()
    {
        IsWalking = false;
        Velocity = Vector3.Zero;
        _path.Clear();
    }

    internal static void MoveAll(float seconds)
    {
        bool isMapFresh = false;
        foreach (var agent in Runtime.Live<NavAgent>())
        {
            if (!agent.IsWalking || seconds <= 0)
                continue;

            if (!isMapFresh)
                Map.Refresh();

            isMapFresh = true;
            agent.Move(seconds);
        }
    }

    protected override void OnEnable() => Runtime.Live<NavAgent>().Add(this);

    protected override void OnDisable()
    {
        Runtime.Live<NavAgent>().Remove(this);
        Stop();
    }

    private void Plan()
    {
        (_leftAt, _mapVersion) = (Node.Position, Map.Version);
        IsPathComplete = Runtime.Current.PathFinder.Find(_leftAt.XZ, _destination.XZ, _path);
    }

    private void Move(float seconds)
    {
        var from = Node.Position;
        if (from.XZ != _leftAt.XZ || _mapVersion != Map.Version)
            Plan();

        float stride = Speed * seconds;
        if (TurnToWay(seconds) is var angleLeft and > 0)
            stride = MathF.Min(stride * (1 - angleLeft / WidestWalkingTurn), RemainingDistance - FacingStretch);

        var place = Advance(from.XZ, stride);
        float ground = (Map.HeightAt(place) ?? _destination.Y) + BaseOffset;
        float height = Scalar.MoveTowards(from.Y, ground, ClimbRate * Speed * seconds);
        Node.Position = new Vector3(place.X, height, place.Y);
        _leftAt = Node.Position;
        Velocity = (_leftAt - from) / seconds;
        if (_path.Count == 0 && height == ground)
            Stop();
    }

    /// <summary>Returns the degrees that are still to turn.</summary>
    private float TurnToWay(float seconds)
    {
        var way = _path.Count > 0 ? _path[^1] - Node.Position.XZ : Vector2.Zero;
        if (!Turns || way.Length() < ShortestHeading)
            return 0;

        var heading = Rotations.Look(new Vector3(way.X, 0, way.Y));
        float angle = Node.Rotation.AngleTo(heading);
        Node.Rotation = Node.Rotation.TurnedTowards(heading, TurnSpeed * seconds);
        return angle - TurnSpeed * seconds;
    }

    private Vector2 Advance(Vector2 place, float stride)
    {
        while (_path.Count > 0 && stride > 0)
        {
            float distance = Vector2.Distance(place, _path[^1]);
            if (distance > stride)
                return Vector2.Lerp(place, _path[^1], stride / distance);

            place = _path[^1];
            stride -= distance;
            _path.RemoveAt(_path.Count - 1);
        }

        return place;
    }
}
