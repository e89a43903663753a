using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>What stands on the sand and floats on the sea. Seats face +z, like those who sit on them.</summary>
public static class BeachThings
{
    public const float MattressHeight = 0.14f;

    private const float ParasolHeight = 2.15f;

    /// <summary>Its first blend shape opens it.</summary>
    public static Mesh FurledParasol => field ??=
        (Pole + Canopy(Palette.Red).Deform(Furl)).ToMesh(("Open", Parasol(Palette.Red)));

    public static Shape Sunbed => field ??=
        Slats(5).At(0, BeachStates.LoungerHeight - 0.04f, 0.28f)
        + Slats(5).At(0, 0, -0.42f).Turn(x: 42).At(0, BeachStates.LoungerHeight - 0.06f, -0.16f)
        + (Box(0.06f, 0.06f, 1.4f, 0.015f).At(0.33f, 0.16f, 0.02f) + Block(0.06f, 0.16f, 0.06f).Row(2, z: 1.15f).At(0.33f, 0, 0.02f)
            + Rod(new(0.3f, 0.16f, -0.62f), new(0.3f, 0.6f, -0.62f), 0.02f)).MirrorX().Paint(Palette.Wood);

    /// <summary>Around the origin, with a duck's head in front.</summary>
    public static Shape SwimRing => field ??=
        (Torus(0.26f, 0.09f, 14) + Limb(new(0, 0, 0.3f), new(0, 0.15f, 0.35f), 0.055f, 0.05f) + Sphere(0.085f, 8).At(0, 0.19f, 0.36f)).Paint(Palette.Yellow)
        + Ellipsoid(0.055f, 0.022f, 0.06f, 6).At(0, 0.17f, 0.45f).Paint(Palette.Orange)
        + Sphere(0.016f, 5).At(0.045f, 0.22f, 0.425f).MirrorX().Paint(Palette.Ink);

    /// <summary>
    /// A golden throne of a float, with a crown on its back. Its ring is open at the front, between two round ends like the arms
    /// of a chair, so that whoever wades out to it steps in between them rather than through the ring.
    /// </summary>
    public static Shape KingsFloat => field ??=
        ThroneArms.Paint(Palette.Gold)
        + Ellipsoid(0.38f, 0.12f, 0.45f, 10).Up(0.13f).Paint(Palette.Red)
        + (RoundBox(0.8f, 0.95f, 0.16f, 0.07f).Up(0.45f).Paint(Palette.Gold) + RoundBox(0.6f, 0.75f, 0.1f, 0.04f).At(0, 0.47f, 0.07f).Paint(Palette.Red)
            + Many(3, static i => (Cone(0.13f, 0.3f, sides: 6).Paint(Palette.Gold) + Sphere(0.06f, 6).Up(0.32f).Paint(Palette.Teal)).At((i - 1) * 0.26f, 0.9f, 0)))
            .Turn(x: -24).At(0, 0.16f, -0.42f);

    /// <summary>The float's ring, round its seat from one side of the open front to the other.</summary>
    private static Shape ThroneArms
    {
        get
        {
            const float Open = 50, Radius = 0.42f, Thickness = 0.16f;
            var path = Enumerable.Range(0, 17)
                .Select(static i => (90 + Open + i * (360 - 2 * Open) / 16) * Scalar.DegToRad)
                .Select(static angle => new Vector3(Radius * MathF.Cos(angle), 0.1f, 0.05f + 1.2f * Radius * MathF.Sin(angle)))
                .ToArray();
            return Tube(Thickness, path, 12) + Sphere(Thickness, 12).At(path[0]) + Sphere(Thickness, 12).At(path[^1]);
        }
    }

    /// <summary>Its pillow is towards -z.</summary>
    public static Shape AirMattress => field ??=
        Many(5, static i => Limb(new(0, 0, -0.6f), new(0, 0, 0.62f), 0.08f, 0.08f, 6).At((i - 2) * 0.14f, MattressHeight - 0.08f, 0)
            .Paint(i % 2 == 0 ? Palette.Pink : Palette.White))
        + Limb(new(-0.24f, 0.16f, -0.76f), new(0.24f, 0.16f, -0.76f), 0.15f, 0.15f).Paint(Palette.Pink);

    public static Shape Ball => field ??= Sphere(0.2f, 12).PaintFaces(static at => Gore(at, 6) ? Palette.Blue : Palette.White).Turn(30, 0, 25).Up(0.19f);

    public static Shape Sandcastle => field ??=
        (Block(0.5f, 0.18f, 0.5f, 0.02f) + Turret.At(0.27f, 0, 0.27f).Ring(4) + Turret.Scale(1.6f)).Paint(Palette.WoodLight)
        + Cylinder(0.008f, 0.85f, 4).Paint(Palette.WoodDark) + Flat(Outline.Of((0, 0.7f), (0.2f, 0.77f), (0, 0.85f))).TwoSided().Paint(Palette.Red);

    public static Shape Starfish => field ??= Extrude(Outline.Star(0.13f, 0.055f), 0.04f).Lying().Up(0.02f).Paint(Palette.Orange);

    public static Shape LifeguardTower => field ??=
        (Rod(new(0.65f, 0, 0.65f), new(0.5f, 2.3f, 0.5f), 0.05f).Ring(4) + Box(1.4f, 0.1f, 1.4f, 0.02f).Up(1.2f)
            + Box(1.2f, 0.05f, 0.06f).Row(3, y: 0.33f).At(0, 0.6f, -0.62f)).Paint(Palette.White)
        + Many(5, static i => Block(0.22f, 0.45f, 1.1f).At((i - 2) * 0.22f, 1.25f, 0).Paint(i % 2 == 0 ? Palette.Red : Palette.White))
        + Cone(1.1f, 0.5f, sides: 4).Faceted().Turn(y: 45).Up(2.3f).Paint(Palette.Red);

    private static Shape Turret => Cone(0.11f, 0.26f, 0.09f, 7) + Cone(0.11f, 0.13f, sides: 7).Up(0.26f);

    private static Shape Pole => (Cylinder(0.028f, ParasolHeight, 6) + Sphere(0.05f, 6).Up(ParasolHeight + 0.03f)).Paint(Palette.White);

    public static Shape Parasol(Color stripes) => Pole + Canopy(stripes);

    public static Shape Towel(Color stripes) =>
        Many(7, i => Block(0.7f, 0.015f, 0.2f).At(0, 0, (i - 3) * 0.2f).Paint(i % 2 == 0 ? stripes : Palette.White));

    public static Shape Surfboard(Color paint) =>
        Ellipsoid(0.24f, 0.95f, 0.05f, 10).PaintFaces(at => MathF.Abs(at.Y - 0.1f) < 0.3f ? Palette.White : paint).Up(0.65f).Turn(z: 7);

    private static Shape Canopy(Color stripes) => Lathe(12, (1, -0.48f), (0.98f, -0.38f), (0.55f, -0.13f), (0, 0))
        .PaintFaces(at => Gore(at, 12) ? stripes : Palette.White).TwoSided().Up(ParasolHeight);

    private static Vector3 Furl(Vector3 point) => new(point.X * 0.14f, point.Y - point.Flat.Length() * 0.6f, point.Z * 0.14f);

    private static Shape Slats(int count) =>
        Many(count, i => Box(0.62f, 0.08f, 0.17f, 0.025f).At(0, 0, (i - count / 2) * 0.17f).Paint(i % 2 == 0 ? Palette.Blue : Palette.White));

    /// <summary>True in every second one of so many slices around the y axis.</summary>
    private static bool Gore(Vector3 at, int slices) => (int)((float.Atan2Pi(at.X, at.Z) + 1) * slices / 2) % 2 == 0;
}
