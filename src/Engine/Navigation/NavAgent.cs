namespace SmallChange.Engine.Navigation;

/// <summary>
/// Walks its node to a destination over the walkable areas, stepping round the bodies of others on the way. It touches
/// the node only while it is on its way, or to step out of the way of someone who came to stand where it stands, and goes on
/// from wherever the node is put. Switching it off ends the walk.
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

    /// <summary>The spots round someone's rim that it weighs when it steps aside.</summary>
    private const int AsideSpots = 16;

    /// <summary>How far beyond the rim it steps aside, so that it stands clear once there.</summary>
    private const float AsideMargin = 0.05f;

    // The next waypoint is the last in the list.
    private readonly List<Vector2> _path = [];
    private Vector3 _destination;
    private Vector3 _leftAt;
    private int _mapVersion;
    private bool _isOffTheWay;

    public float Speed { get; set; } = 1.5f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    /// <summary>Whether it turns its node to face the way.</summary>
    public bool Turns { get; set; } = true;

    /// <summary>How near its middle comes to a body's rim.</summary>
    public float Radius { get; set; } = 0.3f;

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

    /// <summary>Whether it could walk there in a straight line, with nothing in its way but the bodies of others.</summary>
    public bool CanWalkStraightTo(Vector3 place)
    {
        Map.Refresh();
        return Map.IsWalkable(place.XZ) && Map.IsClear(Node.Position.XZ, place.XZ);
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
        // Only someone's body can make a standing agent step aside.
        bool isAnyoneThere = Runtime.Live<NavBody>().Count > 0;
        foreach (var agent in Runtime.Live<NavAgent>())
        {
            if (seconds <= 0 || !(agent.IsWalking || isAnyoneThere))
                continue;

            if (!isMapFresh)
                Map.Refresh();

            isMapFresh = true;
            if (agent.IsWalking)
                agent.Move(seconds);
            else
                agent.MakeWay();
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
        (_leftAt, _mapVersion, _isOffTheWay) = (Node.Position, Map.Version, false);
        IsPathComplete = Runtime.Current.PathFinder.Find(_leftAt.XZ, _destination.XZ, _path);
    }

    private void Move(float seconds)
    {
        var from = Node.Position;
        if (from.XZ != _leftAt.XZ || _mapVersion != Map.Version || _isOffTheWay)
            Plan();

        float stride = Speed * seconds;
        if (TurnToWay(seconds) is var angleLeft and > 0)
            stride = MathF.Min(stride * (1 - angleLeft / WidestWalkingTurn), RemainingDistance - FacingStretch);

        var end = _path.Count > 0 ? _path[0] : from.XZ;
        var place = Advance(from.XZ, stride);
        if (!KeepClear(from.XZ, end, ref place))
        {
            Stop();
            return;
        }

        if (_isOffTheWay)
        {
            // The way is planned again from the rim, and the walk is not over before its end.
            if (_path.Count == 0)
                _path.Add(end);

            if (Turns && place != from.XZ)
                Node.Rotation = Node.Rotation.TurnedTowards(Rotations.Look(new Vector3(place.X - from.X, 0, place.Y - from.Z)), TurnSpeed * seconds);
        }

        float ground = (Map.HeightAt(place) ?? _destination.Y) + BaseOffset;
        float height = Scalar.MoveTowards(from.Y, ground, ClimbRate * Speed * seconds);
        Node.Position = new Vector3(place.X, height, place.Y);
        _leftAt = Node.Position;
        Velocity = (_leftAt - from) / seconds;
        if (_path.Count == 0 && height == ground)
            Stop();
    }

    /// <summary>Standing inside someone's ring, where the other came to stand or sit, it walks out to the nearest open spot of the rim.</summary>
    private void MakeWay()
    {
        var place = Node.Position.XZ;
        foreach (var body in Runtime.Live<NavBody>())
        {
            float reach = Radius + body.Radius;
            if (body.Node == Node || Vector2.Distance(place, body.Middle) >= reach - Outline.Tolerance)
                continue;

            var spot = place;
            float nearest = float.PositiveInfinity;
            for (int i = 0; i < AsideSpots; i++)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * i / AsideSpots);
                var candidate = body.Middle + new Vector2(cosine, sine) * (reach + AsideMargin);
                if (Vector2.Distance(candidate, place) < nearest && Map.IsWalkable(candidate))
                    (spot, nearest) = (candidate, Vector2.Distance(candidate, place));
            }

            if (spot != place)
                SetDestination(new Vector3(spot.X, Node.Position.Y, spot.Y));

            return;
        }
    }

    /// <summary>
    /// Bends a step that would enter someone's ring round along its rim, on the side that the step leans to, or else on
    /// the other. False when the walk ends here: its end lies inside the ring, so that it is as near as it may come.
    /// </summary>
    private bool KeepClear(Vector2 from, Vector2 end, ref Vector2 place)
    {
        foreach (var body in Runtime.Live<NavBody>())
        {
            float reach = Radius + body.Radius;
            var (middle, step) = (body.Middle, place - from);
            // Inside the ring already, it is on its way out.
            bool isClear = Vector2.Distance(place, middle) >= reach || Vector2.Distance(from, middle) < reach - Outline.Tolerance;
            if (body.Node == Node || isClear || Vector2.Dot(step, from - middle) >= 0)
                continue;

            if (Vector2.Distance(end, middle) < reach)
                return false;

            var rim = RoundTheRim(from, middle, reach, step, isTheOtherWay: false);
            place = Map.IsClear(from, rim) ? rim : RoundTheRim(from, middle, reach, step, isTheOtherWay: true);
            if (!Map.IsClear(from, place))
                place = from;

            _isOffTheWay = true;
        }

        return true;
    }

    /// <summary>A step of the same length along the rim: on the side it leans to, or on the other.</summary>
    private static Vector2 RoundTheRim(Vector2 from, Vector2 middle, float reach, Vector2 step, bool isTheOtherWay)
    {
        var outward = from - middle;
        float distance = outward.Length();
        var normal = distance > 0 ? outward / distance : Vector2.Normalize(-step);
        var tangent = new Vector2(-normal.Y, normal.X);
        if (Vector2.Dot(tangent, step) < 0 != isTheOtherWay)
            tangent = -tangent;

        var slid = from + tangent * step.Length() - middle;
        return middle + Vector2.Normalize(slid) * MathF.Max(reach, distance);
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
