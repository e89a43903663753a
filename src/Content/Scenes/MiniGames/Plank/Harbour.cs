/*
 * Dresses the water around the piers, in a frame whose z axis runs along the view and whose y 0 is
 * the water's surface. Place sets the sky, lays the unmoving scenery down once at WaterLevel,
 * turned by ViewYaw, and then hangs the moving things on that same node: wavelets, moored boats
 * and buoys, and gulls. Positions below are therefore local to the bay, not to the world.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The bay around the piers, with the town on its far shore. It is laid out along the camera's view.</summary>
public static class Harbour
{
    public const float WaterLevel = -2.8f;

    private const float ViewYaw = -50;
    /// <summary>
    /// Where the quay begins: its 30 deep block is centred 15 further on, and the houses stand 2
    /// behind its edge.
    /// </summary>
    private const float Shore = 44;

    private static readonly Color[] Walls = [Palette.Butter, Palette.Rose, Palette.Mint, Palette.Powder, Palette.Peach];

    private static readonly Scenery Still = new(static scenery =>
    {
        // The sheet covers x -100 to 100 and z -15 to 105. Its colour goes from deep at z -12 to
        // light at 14, so it is half way at z 1.
        scenery.AddShadowless(Surface(1, 12, static (u, v) => new(u * 200 - 100, 0, v * 120 - 15))
            .Paint(static at => Color.Lerp(Palette.DeepWater, Palette.Water, Scalar.InverseLerp(-12, 14, at.Z))));
        // The filter works on the hills before they are moved, so what is kept begins at z 36 in
        // the bay.
        scenery.AddShadowless(Horizons.Hills.Where(static at => at.Z > 20), new(0, 0, 16));
        scenery.AddShadowless(Block(70, 0.9f, 30).Paint(Palette.Paving), new(0, 0, Shore + 15));
        for (int i = -6; i <= 6; i++)
            scenery.AddShadowless(House(i + 6), new(i * 3.7f, 0.9f, Shore + 2), scale: 0.95f);
        scenery.AddShadowless(Islet + Lighthouse.Up(0.6f), new(5.6f, 0, 27));
        scenery.AddShadowless(Islet.Scale(0.75f) + Plants.Palm.Up(0.4f) + Plants.Bush.At(0.7f, 0.4f, -0.3f), new(-6.2f, 0, 19));
    });

    /// <summary>Foam around something that stands in the water.</summary>
    public static Shape Ripple => field ??=
        (Torus(0.72f, 0.1f, 14, 4) + Torus(1.05f, 0.035f, 16, 4)).Scale(1, 0.2f, 1).Paint(Palette.Foam).Glow(0.4f);

    /// <summary>
    /// The product is positive in two opposite quarters, which gives red and white by turns around
    /// the ring.
    /// </summary>
    public static Shape Lifebuoy => field ??= Torus(0.34f, 0.12f, 16).PaintFaces(static at => at.X * at.Z > 0 ? Palette.Red : Palette.White);

    private static Shape Islet => field ??=
        Dome(1, 10).Roughen(0.06f, 3).Scale(2.8f, 0.8f, 2.4f).Paint(Palette.Sand).Mottled()
        + Plants.Rock.Scale(2.2f).At(2.2f, 0, -0.8f).Ring(3) + Disc(3.2f, 14).Lying().Up(0.02f).Paint(Palette.Foam);

    /// <summary>
    /// Each stage starts at the radius where the one below ends, 0.95 to 0.87 and then 0.87 to
    /// 0.79. Five stages of 0.9 reach 4.5, where the gallery, lamp and roof are stacked, so a
    /// change to the stages must move those too.
    /// </summary>
    private static Shape Lighthouse =>
        Many(5, static i => Cone(0.95f - i * 0.08f, 0.9f, 0.87f - i * 0.08f, 12).Up(i * 0.9f).Paint(i % 2 == 0 ? Palette.White : Palette.Red))
        + Cylinder(0.8f, 0.15f, 12).Up(4.5f).Paint(Palette.Iron)
        + Cylinder(0.42f, 0.6f, 8).Up(4.65f).Paint(Palette.Lamplight).Glow()
        + Cone(0.65f, 0.6f, sides: 12).Up(5.25f).Paint(Palette.Red)
        + Flat(Outline.Arch(0.45f, 0.8f)).At(0, 0, -0.96f).Paint(Palette.Navy);

    private static Shape Buoy => field ??=
        Cylinder(0.32f, 0.18f, 10, 0.05f).Paint(Palette.Red) + Cone(0.2f, 0.6f, 0.06f, 8).Paint(Palette.White)
        + Sphere(0.1f, 8).Up(0.65f).Paint(Palette.Yellow) + Ripple.Scale(0.5f);

    private static Shape Gull => field ??=
        Ellipsoid(0.09f, 0.08f, 0.28f, 6).Paint(Palette.White)
        + Tube(0.04f, [Vector3.Zero, new(0.3f, 0.16f, 0), new(0.65f, 0.02f, -0.08f)], 4).Scale(1, 1, 2.2f).MirrorX().Paint(Palette.White);

    public static void Place(SceneBuilder scene)
    {
        (Sky.Noon with { SunHeading = -15, FogStart = 25, FogEnd = 150 }).Place(scene);
        var bay = Still.Place(scene, Vector3.Up * WaterLevel, ViewYaw);
        // Its top lies 5.5 below the surface, so whatever falls in goes under the water before it
        // meets this.
        bay.Add(new BoxCollider { Size = new(60, 1, 60), Center = Vector3.Down * 6 });
        // The layers differ in seed and take 4 and 5 seconds, so the two don't move in step.
        for (int layer = 0; layer < 2; layer++)
            bay.Place(Wavelets(layer)).WithoutShadow().Add(new Bob(new(0.35f, 0, 0.08f), seconds: 4 + layer));

        Moor(bay, Boats.Sailboat(Palette.Red), new(-1.2f, 0, 23), yaw: 15);
        Moor(bay, Boats.Sailboat(Palette.Yellow), new(9.5f, 0, 27), yaw: 160);
        Moor(bay, Boats.Sailboat(Palette.Teal), new(-9, 0, 33), yaw: 190);
        Moor(bay, Buoy, new(-3.4f, 0, 11.5f));
        Moor(bay, Buoy, new(-2.6f, 0, 5));

        var flock = bay.AddChild("Gulls", new(1, 7, 20));
        flock.Add(new Spin(new(0, -16, 0)));
        // Position and yaw share the angle, so each gull points along its circle, the way the
        // flock's negative spin carries it. The radii are 4, 5 and 6.
        for (int i = 0; i < 3; i++)
            flock.Place(Gull, Rotations.Yaw(i * 110).Rotate(new(4 + i, i * 0.6f, 0)), yaw: i * 110).Add(new Sway(new(0, 0, 18), seconds: 2));
    }

    private static void Moor(Node bay, Shape floating, Vector3 at, float yaw = 0) =>
        bay.Place(floating, at, yaw).WithoutShadow().Add(new Sway(new(3, 0, 3), seconds: 3));

    /// <summary>
    /// Five colours against three rooflines repeat only after 15 plots, so no two of the 13 houses
    /// match in both. The storeys divide in whole numbers: plots 3, 7 and 11 get two, the rest one.
    /// </summary>
    private static Shape House(int plot) =>
        new TownHouse { Wall = Walls[plot % Walls.Length], Roofline = (Roofline)(plot % 3), Storeys = plot % 4 / 3 + 1 }.Build();

    /// <summary>
    /// Merges 130 wavelets into one shape, so a layer is a single node. The seed fixes the layout,
    /// and so does the order of the draws: size, x, then z.
    /// </summary>
    private static Shape Wavelets(int seed)
    {
        var random = new RandomSource(seed);
        var wavelet = Flat(Outline.RoundedRectangle(1, 0.12f, 0.06f, steps: 1)).Lying().Paint(Palette.Water.Lighter(0.5f));
        return Many(130, _ => wavelet.Scale(random.Range(0.4f, 1.2f)).At(random.Range(-13f, 15f), 0.01f, random.Range(-6f, 36f)));
    }
}
