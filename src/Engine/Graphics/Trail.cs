namespace SmallChange.Engine.Graphics;

/// <summary>A ribbon along the path that its node has taken. Disabling it wipes it.</summary>
public sealed class Trail : StreamRenderer
{
    private const int MaxPoints = 256;

    private readonly List<Point> _points = new(MaxPoints);
    private bool _isDrawing;

    /// <summary>How long a stretch of the ribbon lasts.</summary>
    public float Seconds { get; set; } = 0.5f;

    public float Width { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>How far the node moves before the ribbon gets another joint.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>Lies level, like a skid mark, instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>While this is off the ribbon has a gap; what was laid before fades as usual.</summary>
    public bool IsEmitting { get; set; } = true;

    public void Clear()
    {
        _points.Clear();
        _isDrawing = false;
    }

    public override void AppendTriangles(List<Vertex> triangles, Node eye)
    {
        for (int i = 1; i < _points.Count; i++)
        {
            if (!_points[i].IsJoined)
                continue;

            var (fromLeft, fromRight) = EdgesAt(i - 1, eye);
            var (toLeft, toRight) = EdgesAt(i, eye);
            triangles.AddRange(fromLeft, toLeft, toRight, fromLeft, toRight, fromRight);
        }
    }

    protected override void OnLateFrame()
    {
        while (_points.Count > 0 && (_points.Count == MaxPoints || Time.Now - _points[0].Born > Seconds))
            _points.RemoveAt(0);

        if (IsEmitting)
            Extend(new Point(Node.Position, Time.Now, IsJoined: _isDrawing));

        _isDrawing = IsEmitting;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private void Extend(Point tip)
    {
        // The last point follows the node until it is far enough from the one before to stay behind as a joint.
        bool isShort = _points is [.., var joint, { IsJoined: true } last] && Vector3.Distance(joint.Position, last.Position) < Spacing;
        if (tip.IsJoined && isShort)
            _points[^1] = tip;
        else
            _points.Add(tip);
    }

    private (Vertex Left, Vertex Right) EdgesAt(int index, Node eye)
    {
        var point = _points[index];
        var before = index > 0 && point.IsJoined ? _points[index - 1] : point;
        var after = index + 1 < _points.Count && _points[index + 1].IsJoined ? _points[index + 1] : point;
        var normal = LiesFlat ? Vector3.Up : (eye.Position - point.Position).Normalized;

        float age = Scalar.InverseLerp(0, Seconds, Time.Now - point.Born);
        var side = Vector3.Cross(normal, after.Position - before.Position).Normalized * (Scalar.Lerp(Width, EndWidth, age) / 2);
        var color = Color.Lerp(Color, EndColor, age);
        return (new(point.Position - side, normal, color, new(age, 0)), new(point.Position + side, normal, color, new(age, 1)));
    }

    /// <param name="IsJoined">Whether the ribbon runs to it from the point before.</param>
    private readonly record struct Point(Vector3 Position, float Born, bool IsJoined);
}
