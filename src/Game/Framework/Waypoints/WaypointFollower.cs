/*
 * Joins the waypoint groups into one list at the start, then tests in each frame whether the
 * current waypoint has been passed. Passing it raises the shared PointIndex, and SetNewWayPoint
 * fires the passed waypoint's event before aiming at the next. An index equal to the count means
 * the route is over.
 */
namespace SmallChange;

/// <summary>Turns and steers its node through the scene's waypoints, setting off each. Something else moves it forward.</summary>
public sealed class WaypointFollower : Component
{
    private const float TurnSeconds = 0.35f;

    /// <summary>Above 0, the waypoint to start with.</summary>
    public int overridePointIndex = -1;

    /// <summary>Steers the node's x towards each waypoint's.</summary>
    public bool moveByScript;

    public bool isLookAtEnabled = true;

    private List<Node> wayPoints = [];
    private float distance;
    private float position_x;
    private Waypoint? waitingWaypoint;
    private Tween? tweener;

    /// <summary>The waypoint being approached. All followers share it, and it is kept across scenes.</summary>
    public static int PointIndex { get; set; }

    public Node GetWayPoint() => wayPoints[PointIndex];

    /// <summary>
    /// Needs a waypoint after the current one, as the list throws past its end.
    /// </summary>
    public Node GetNextWayPoint() => wayPoints[PointIndex + 1];

    public void SetNewWayPoint()
    {
        if (waitingWaypoint.Exists())
        {
            waitingWaypoint.CallEvent();
            waitingWaypoint.Node.Children.Foreach(static marker => marker.IsActive = false);
        }

        // Cleared before the check for the end, so that a further call cannot fire the last
        // waypoint's event twice.
        waitingWaypoint = null;
        if (PointIndex >= wayPoints.Count)
            return;

        var waypoint = GetWayPoint();
        tweener?.Kill();
        distance = Vector3.Distance(Node.Position, waypoint.Position);
        position_x = Node.Position.X;
        // The target is put at the node's own height, so the node stays level as it turns.
        if (isLookAtEnabled)
            TurnTowards(waypoint.Position with { Y = Node.Position.Y });

        waitingWaypoint = waypoint.Get<Waypoint>();
    }

    protected override void OnStart()
    {
        var groups = Scene.Nodes().Where(static node => node.Tag == WaypointParent.Tag).ToList();
        if (groups.Count == 0)
        {
            Log.Info("Waypoints not found!");
            Enabled = false;
            return;
        }

        wayPoints = [.. groups.OrderBy(static node => node.Require<WaypointParent>().priority).SelectMany(static node => node.Children)];
        if (overridePointIndex > 0)
            PointIndex = overridePointIndex;

        SetNewWayPoint();
    }

    protected override void OnFrame()
    {
        if (PointIndex >= wayPoints.Count)
            return;

        var waypoint = GetWayPoint();
        var ahead = waypoint.Position - Node.Position;
        // The sign tells on which side of the waypoint's plane the node is, so passing wide of it
        // counts too. With forward +z, a waypoint at z 4 is passed by a node at z 5.
        if (Vector3.Dot(ahead.Normalized, waypoint.Forward) <= 0)
        {
            PointIndex++;
            SetNewWayPoint();
        }
        else if (moveByScript && distance > 0)
        {
            // With 10 to go at first and 4 left, this is 0.6 of the way.
            float progress = (distance - ahead.Flat.Length()) / distance;
            Node.SetPosX(Scalar.Lerp(position_x, waypoint.Position.X, Easings.EaseInOutSine(progress)));
        }
    }

    private void TurnTowards(Vector3 point) => tweener = Node.TweenLookAt(point, TurnSeconds).OnComplete(() => Node.LookAt(point));
}
