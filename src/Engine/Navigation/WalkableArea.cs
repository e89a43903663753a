namespace SmallChange.Engine.Navigation;

/// <summary>
/// A level or sloping polygon, in its node's space, that agents' feet may be on. Areas that touch or overlap are joined,
/// and where they overlap the highest is the ground. A scene without any is open ground all over.
/// </summary>
public sealed class WalkableArea : NavRegion
{
    private readonly Vector3[] _corners;

    /// <summary>Any polygon that does not cross itself and whose corners lie in one plane.</summary>
    public WalkableArea(params Vector3[] corners) : base(corners.Length)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, 3);
        _corners = corners;
    }

    public static WalkableArea Rectangle((float From, float To) x, (float From, float To) z, float y = 0) =>
        new(new(x.From, y, z.From), new(x.To, y, z.From), new(x.To, y, z.To), new(x.From, y, z.To));

    /// <summary>A lane between two points: a corridor, or a ramp if their heights differ.</summary>
    public static WalkableArea Strip(Vector3 from, Vector3 to, float width)
    {
        var side = Vector3.Cross(Vector3.Up, to - from).Normalized * width / 2;
        return new(from - side, from + side, to + side, to - side);
    }

    internal float HeightAt(Vector2 point)
    {
        var origin = Node.ToWorld(_corners[0]);
        var normal = Vector3.Zero;
        for (int i = 2; i < _corners.Length; i++)
            normal += Vector3.Cross(Node.ToWorld(_corners[i - 1]) - origin, Node.ToWorld(_corners[i]) - origin);

        return normal.Y == 0 ? origin.Y : origin.Y - Vector2.Dot(normal.XZ, point - origin.XZ) / normal.Y;
    }

    private protected override void Trace(Span<Vector2> corners)
    {
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Node.ToWorld(_corners[i]).XZ;
    }
}
