namespace SmallChange.Content.Kit.Shapes;

// The number of sides sets the cost: 6 for the small and the far, 16 or more for a face.
public sealed partial class Shape
{
    private const int UsualSides = 10;

    /// <summary>Spins a profile, listed from the bottom up, around the y axis. Corners sharper than 50 degrees stay sharp.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Spin(sides, Outline.Shade(Array.ConvertAll(profile, static point => new Vector2(point.Radius, point.Y)), isClosed: false));

    /// <summary>Around the origin.</summary>
    public static Shape Sphere(float radius, int sides = UsualSides) =>
        Spin(sides, sides => Bend(default, radius, -90, 90, Math.Max(3, sides * 3 / 5)));

    /// <summary>Around the origin, with these radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = UsualSides) => Sphere(1, sides).Scale(x, y, z);

    /// <summary>The top of a sphere around the origin, open below, reaching so many degrees down from the pole.</summary>
    public static Shape Dome(float radius, int sides = UsualSides, float degrees = 90) =>
        Spin(sides, sides => Bend(default, radius, 90 - degrees, 90, Math.Max(2, (int)(sides * degrees / 280))));

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int sides = UsualSides, float bevel = 0) => bevel > 0
        ? Spin(sides,
        [
            new(Vector2.Zero, -Vector2.UnitY),
            .. Bend(new(radius - bevel, bevel), bevel, -90, 0, 1),
            .. Bend(new(radius - bevel, height - bevel), bevel, 0, 90, 1),
            new(new(0, height), Vector2.UnitY),
        ])
        : Cone(radius, height, radius, sides);

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = UsualSides)
    {
        var slope = Vector2.Normalize(new(height, radius - topRadius));
        Vector2 foot = new(radius, 0), top = new(topRadius, height);
        var (down, up) = (-Vector2.UnitY, Vector2.UnitY);
        return Spin(sides, [new(default, down), new(foot, down), new(foot, slope), new(top, slope), new(top, up), new(up * height, up)]);
    }

    /// <summary>A level ring around the origin. The thickness is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int tubeSides = 6) =>
        Spin(sides, Bend(new(radius, 0), thickness, -180, 180, tubeSides));

    /// <summary>An upright piece of a ring, in degrees from +x towards +y: a handle, an arch, a smile.</summary>
    public static Shape Arc(float radius, float thickness, float from = 0, float to = 180, int steps = 8, int sides = 6) =>
        Tube(thickness, [.. Outline.Arc(radius, from, to, steps).Select(static point => new Vector3(point, 0))], sides);

    /// <summary>A straight bar with flat ends.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), sides).Along(to - from).At(from);

    /// <summary>A tapered capsule whose round ends are centred on the points. More segments let it bend between bones.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8, int segments = 1)
    {
        float length = Vector3.Distance(from, to);
        float lean = MathF.Asin(Math.Clamp((fromRadius - toRadius) / MathF.Max(length, 1e-5f), -0.95f, 0.95f)) * Scalar.RadToDeg;
        int capSteps = Math.Max(2, sides / 4);
        var start = Bend(default, fromRadius, -90, lean, capSteps);
        var end = Bend(new(0, length), toRadius, lean, 90, capSteps);
        var shaft = Enumerable.Range(1, segments - 1)
            .Select(i => end[0] with { Position = Vector2.Lerp(start[^1].Position, end[0].Position, (float)i / segments) });
        return Spin(sides, [.. start, .. shaft, .. end]).Along(to - from).At(from);
    }

    public static Shape Tube(float radius, IReadOnlyList<Vector3> path, int sides = 6) => Tube(_ => radius, path, sides);

    /// <summary>A closed hose along a path, whose radius is given for 0 (its start) to 1 (its end).</summary>
    public static Shape Tube(Func<float, float> radiusAt, IReadOnlyList<Vector3> path, int sides = 6) =>
        WithLighter(sides, sides => TubeOnce(radiusAt, path, sides));

    private static Shape TubeOnce(Func<float, float> radiusAt, IReadOnlyList<Vector3> path, int sides)
    {
        int last = path.Count - 1;
        var frames = new Quaternion[path.Count];
        var frame = Quaternion.Identity;
        for (int i = 0; i <= last; i++)
        {
            var heading = path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)];
            frames[i] = frame = Rotations.Between(frame.Rotate(Vector3.UnitY), heading) * frame;
        }

        // The rows before and after the path close its ends.
        return Lattice(sides, last + 2, (column, row) =>
        {
            int i = Math.Clamp(row - 1, 0, last);
            bool isEnd = i != row - 1;
            var around = Outline.Direction(360f * column / sides);
            var normal = frames[i].Rotate(isEnd ? new(0, row == 0 ? -1 : 1, 0) : new Vector3(around.X, 0, around.Y));
            return new(path[i] + normal * radiusAt((float)i / last) * (isEnd ? 0.5f : 1), normal, Color.White);
        }).WithoutSlivers();
    }

    /// <summary>A path for a tube: a curve that leaves its start towards the bend, and arrives from there.</summary>
    public static Vector3[] Curve(Vector3 from, Vector3 bend, Vector3 to, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t)),
    ];

    private static ShadedPoint[] Bend(Vector2 centre, float radius, float from, float to, int steps) =>
        Array.ConvertAll(Outline.Arc(1, from, to, steps), normal => new ShadedPoint(centre + normal * radius, normal));

    private static Shape Spin(int sides, ShadedPoint[] profile) => Spin(sides, _ => profile);

    /// <summary>Spins a profile that may have fewer points for fewer sides.</summary>
    private static Shape Spin(int sides, Func<int, ShadedPoint[]> profileFor) =>
        WithLighter(sides, sides => SpinOnce(sides, profileFor(sides)));

    private static Shape SpinOnce(int sides, ShadedPoint[] profile) => Lattice(sides, profile.Length - 1, (column, row) =>
    {
        var around = Outline.Direction(360f * (column % sides) / sides - 90);
        Vector3 Spun(Vector2 point) => new(point.X * around.X, point.Y, point.X * around.Y);
        return new(Spun(profile[row].Position), Spun(profile[row].Normal), Color.White);
    }).WithoutSlivers();
}
