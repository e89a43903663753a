namespace SmallChange.Engine.Navigation;

/// <summary>Something that agents walk around, at any height. Switch it, or its node, to open or close the way.</summary>
public sealed class NavObstacle : NavRegion
{
    private const int BoxCorners = 4;
    private const int RoundCorners = 10;

    private readonly Vector2 _halfSize;

    private NavObstacle(int cornerCount, Vector2 halfSize) : base(cornerCount) => _halfSize = halfSize;

    public Vector3 Center { get; init; }

    /// <summary>How far a walker's middle stays from it: about half a body's width.</summary>
    public float Clearance { get; set; } = 0.2f;

    /// <summary>A box of that size along its node's x and z.</summary>
    public static NavObstacle Box(float width, float depth, Vector3 center = default) =>
        new(BoxCorners, new Vector2(width, depth) / 2) { Center = center };

    public static NavObstacle Round(float radius, Vector3 center = default) => new(RoundCorners, new Vector2(radius)) { Center = center };

    private protected override void Trace(Span<Vector2> corners)
    {
        // A regular polygon drawn around a circle, then stretched; with four corners that is the box.
        float halfTurn = MathF.PI / corners.Length;
        var reach = (_halfSize * Vector2.Abs(Node.WorldScale.XZ) + new Vector2(Clearance)) / MathF.Cos(halfTurn);
        var middle = Node.ToWorld(Center);
        var heading = Rotations.Yaw(Node.Euler.Y);
        for (int i = 0; i < corners.Length; i++)
        {
            var (sine, cosine) = MathF.SinCos((2 * i + 1) * halfTurn);
            corners[i] = (middle + heading.Rotate(new Vector3(cosine * reach.X, 0, sine * reach.Y))).XZ;
        }
    }
}
