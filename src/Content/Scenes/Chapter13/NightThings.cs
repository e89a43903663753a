using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The props of the night on the beach. Seats face +z, like those who sit on them.</summary>
internal static class NightThings
{
    /// <summary>The top of the dock's boards.</summary>
    public const float DeckHeight = 0.34f;

    public const float DockWidth = 2;

    /// <summary>
    /// How high over the dock the saucer hovers: low enough that the view of the pair, pulled back, holds it under the purse and the
    /// coins at the top of the screen with the dock's boards still above the advert.
    /// </summary>
    public const float SaucerHeight = 3.6f;

    /// <summary>From the saucer's underside down to the dock.</summary>
    public const float BeamLength = SaucerHeight;

    public const float LogHeight = Poses.ChairHeight;

    private const float PileSpacing = 2;

    /// <summary>A slung canvas seat in a wooden frame, its middle over the origin at chair height, its back reclined.</summary>
    public static Shape Deckchair(Color canvas) =>
        (Rod(new(0.27f, 0, 0.3f), new(0.27f, 0.82f, -0.52f), 0.025f) + Rod(new(0.27f, 0, -0.38f), new(0.27f, 0.34f, 0.22f), 0.022f)
            + Rod(new(0.27f, 0.3f, 0.24f), new(0.27f, 0.32f, -0.26f), 0.02f)).MirrorX().Paint(Wood)
        + (Rod(new(-0.27f, 0.82f, -0.52f), new(0.27f, 0.82f, -0.52f), 0.025f) + Rod(new(-0.27f, 0.3f, 0.24f), new(0.27f, 0.3f, 0.24f), 0.02f)
            + Rod(new(-0.27f, 0.04f, -0.36f), new(0.27f, 0.04f, -0.36f), 0.02f)).Paint(WoodDark)
        + Many(12, i => Tube(0.024f, Curve(new(0, 0.31f, 0.22f), new(0, Poses.ChairHeight - 0.06f, -0.1f), new(0, 0.8f, -0.5f), 8))
            .Scale(1, 1, 1).At((i - 5.5f) * 0.042f, 0, 0).Paint(i % 4 < 2 ? canvas : White))
        + Flat(Outline.RoundedRectangle(0.1f, 0.1f, 0.03f, 1)).TwoSided().Turn(x: -52).At(0.18f, 0.62f, -0.36f).Paint(White);

    /// <summary>Stones round a pit with crossed logs: the fire before it is lit.</summary>
    public static Shape FirePit => field ??=
        Ellipsoid(0.13f, 0.09f, 0.11f, 6).Roughen(0.02f).Mottled().Paint(Stone).At(0.52f, 0.04f, 0).Ring(11)
        + Disc(0.48f, 12).Lying().Up(0.012f).Paint(Ink.Lighter(0.15f))
        + (Cylinder(0.06f, 0.85f, 7).Turn(z: 90).Up(0.08f).Turn(y: 30) + Cylinder(0.055f, 0.8f, 7).Turn(z: 90).Up(0.15f).Turn(y: -40)
            + Cylinder(0.05f, 0.7f, 7).Turn(z: 90).Up(0.22f).Turn(y: 95)).Paint(WoodDark, Wood);

    /// <summary>What burns, over the pit: its ember bed glows.</summary>
    public static Shape Embers => field ??= Disc(0.34f, 10).Lying().Up(0.03f).Paint(Flame).Glow()
        + Sphere(0.05f, 5).At(0.18f, 0.07f, 0).Ring(7).Paint(FlameCore, Orange).Glow();

    /// <summary>A driftwood log that three can sit on, along x.</summary>
    public static Shape Log(float length) =>
        Cylinder(0.13f, length, 9).Turn(z: 90).At(-length / 2 * 0, LogHeight - 0.13f, 0).Paint(Bark, Wood).Mottled()
        + Disc(0.12f, 9).Turn(y: 90).At(length / 2 + 0.005f, LogHeight - 0.13f, 0).MirrorX().Paint(WoodLight);

    /// <summary>The boards, with piles and rails, from the origin out along +z.</summary>
    public static Shape Dock(float length)
    {
        int piles = (int)(length / PileSpacing) + 1;
        var boards = Many((int)(length / 0.3f), i => Box(DockWidth, 0.06f, 0.27f)
            .At(0, DeckHeight - 0.03f, 0.15f + i * 0.3f).Paint(i % 3 == 0 ? WoodLight : Wood));
        var pile = Cylinder(0.09f, DeckHeight + 1.3f, 7).Up(-1.3f).Paint(WoodDark, Wood);
        var post = Cylinder(0.045f, 0.85f, 6).Up(DeckHeight).Paint(WoodDark);
        var rails = Rod(new(DockWidth / 2, DeckHeight + 0.8f, 0), new(DockWidth / 2, DeckHeight + 0.8f, length), 0.035f, 5).MirrorX().Paint(Wood);
        return boards + Many(piles, i => (pile + post).At(DockWidth / 2 - 0.05f, 0, i * PileSpacing).MirrorX()) + rails
            + Box(DockWidth + 0.1f, 0.12f, 0.12f).Row(2, z: length).At(0, DeckHeight - 0.08f, length / 2).Paint(WoodDark);
    }

    /// <summary>The string of bulbs over the dock's rails. They shine, so they cast no shadow.</summary>
    public static Shape DockBulbs(float length) =>
        Many((int)(length / 0.8f), i => Sphere(0.05f, 8).Paint(i % 3 == 0 ? NeonPink : i % 3 == 1 ? Lamplight : NeonBlue).Glow()
            .At(DockWidth / 2, DeckHeight + 0.95f + 0.1f * MathF.Abs(MathF.Sin(i * 0.8f)), 0.4f + i * 0.8f)).MirrorX();

    /// <summary>A lamp post for the end of the dock, its globe at about 2.3.</summary>
    public static Shape LampPost => field ??= Cylinder(0.05f, 2.2f, 7).Paint(Iron)
        + Sphere(0.17f, 9).Up(2.35f).Paint(Lamplight).Glow() + Cone(0.2f, 0.1f, sides: 8).Up(2.5f).Paint(Iron);

    /// <summary>A torch on a bamboo pole, its bowl at 1.3.</summary>
    public static Shape Torch => field ??= Cylinder(0.035f, 1.3f, 6).Paint(WoodLight, Wood)
        + Torus(0.036f, 0.012f, 6, 4).Row(4, y: 0.3f).Up(0.55f).Paint(WoodDark)
        + Lathe(7, (0.05f, 1.22f), (0.11f, 1.36f), (0.1f, 1.3f)).Paint(Rust);

    /// <summary>Paper round a frame, with a flame at its mouth; its origin is at the mouth. The first blend shape opens it.</summary>
    public static Mesh Lantern => field ??= LanternShape(0.25f, 0.6f).ToMesh(("Open", LanternShape(1, 1)));

    /// <summary>A silver saucer with a glass dome and a ring of lights whose first blend shape swells them.</summary>
    public static Mesh Saucer => field ??= SaucerShape(0.7f).ToMesh(("Pulse", SaucerShape(1.25f)));

    /// <summary>
    /// A cone of light that hangs down from the origin, and widens: open at both ends, as light is. Its mouth is the saucer's own
    /// glowing disc, over which a lid only doubled the glow.
    /// </summary>
    public static Shape Beam => field ??= Lathe(16, (1.05f, 0), (0.55f, BeamLength)).Up(-BeamLength).Paint(Color.Black, Mint.Lighter(0.3f));

    public static Shape BeamRing => field ??= Torus(0.5f, 0.04f, 16, 4).Paint(Mint.Lighter(0.5f));

    /// <summary>The moon's light on the water, on the line from the beach to below the moon: streaks that a blend shape swells.</summary>
    public static Mesh MoonPath(float fromZ, float toZ, Vector3 moon) => Glints(fromZ, toZ, moon, 1).ToMesh(("Swell", Glints(fromZ, toZ, moon, 1.6f)));

    /// <summary>
    /// More stars over the bay, on a sphere just inside the sky's own and only on the sea's side, so that the narrow views of the
    /// dock, which look up past the two of them, hold a starry sky rather than a bare one.
    /// </summary>
    public static Shape SeaStars => field ??= BuildSeaStars(radius: 64);

    /// <summary>
    /// The far side of the bay by night, along x about the origin and facing -z: low hills with the lit windows of a town along their
    /// foot, their light broken into streaks on the water towards the beach, and a lighthouse on the headland to the right.
    /// </summary>
    public static Shape FarShore => field ??= BuildFarShore();

    /// <summary>A fishing boat at anchor along x, its water line at the origin, with a lantern on its mast and its light on the water.</summary>
    public static Shape LampLitBoat => field ??=
        Dome(1, 10).Turn(x: 180).Scale(1.3f, 0.5f, 0.5f).Up(0.32f).Paint(Teal.Darker(0.3f))
        + Disc(1, 10).Lying().Scale(1.3f, 1, 0.5f).Up(0.32f).Paint(WoodLight)
        + Block(0.5f, 0.4f, 0.5f).At(-0.3f, 0.32f, 0).Paint(White.Darker(0.15f))
        + Cylinder(0.03f, 2.1f, 5).At(0.5f, 0.3f, 0).Paint(WoodDark)
        + (Sphere(0.12f, 6).At(0.5f, 2.35f, 0).Paint(Lamplight)
            + Flat(Outline.RoundedRectangle(0.22f, 4.5f, 0.1f, 1)).Lying().At(0.5f, 0.01f, -2.6f).Paint(Lamplight.Darker(0.1f))).Glow();

    /// <summary>A ship's lantern for a post top: a glass of light in a frame under a little roof, its foot at the origin.</summary>
    public static Shape PostLantern => field ??=
        (Block(0.16f, 0.03f, 0.16f) + Cone(0.14f, 0.08f, sides: 4).Turn(y: 45).Up(0.25f) + Torus(0.03f, 0.008f, 6, 3).Turn(x: 90).Up(0.36f)
            + Rod(new(0.07f, 0.03f, 0.07f), new(0.07f, 0.25f, 0.07f), 0.008f, 3).Ring(4)).Paint(Iron)
        + Cylinder(0.055f, 0.2f, 8).Up(0.035f).Paint(Lamplight).Glow();

    private static readonly Color Rope = Color.Hex(0xC9A46A);

    /// <summary>A coil of mooring rope lying on the boards.</summary>
    public static Shape RopeCoil => field ??=
        (Many(4, static i => Torus(0.2f - i * 0.035f, 0.028f, 12, 4).Up(0.028f + i % 2 * 0.02f))
            + Rod(new(0.2f, 0.03f, 0), new(0.45f, 0.03f, -0.2f), 0.028f, 4)).Paint(Rope);

    /// <summary>A bait bucket with its handle up.</summary>
    public static Shape Bucket => field ??=
        Lathe(10, (0.13f, 0), (0.16f, 0.26f), (0.15f, 0.26f), (0.12f, 0.02f)).Paint(Blue)
        + Torus(0.155f, 0.012f, 10, 3).Up(0.26f).Paint(Blue.Darker(0.2f))
        + Tube(0.008f, Curve(new(-0.15f, 0.25f, 0), new(0, 0.42f, 0), new(0.15f, 0.25f, 0), 6)).Paint(Iron);

    public static Shape Moon => field ??= Disc(2.6f, 24).Paint(Cream.Lighter(0.4f)).Glow()
        + Disc(0.5f, 9).At(-0.8f, 0.6f, -0.01f).Paint(Cream.Darker(0.08f)).Glow()
        + Disc(0.35f, 8).At(0.9f, -0.5f, -0.01f).Paint(Cream.Darker(0.1f)).Glow()
        + Disc(4.2f, 24).At(0, 0, 0.05f).Paint(Powder.Darker(0.35f)).Glow(0.6f);

    private static Shape BuildSeaStars(float radius)
    {
        var random = new RandomSource(13);
        // Two thin diamonds crossed, whose edges meet at the star's inner corners: the same four-pointed outline in four
        // triangles rather than six, for hundreds of stars.
        const float Tip = 0.007f, Inner = 0.0025f / 1.41421356f, Waist = Tip * Inner / (Tip - Inner);
        var star = (Flat([new(Tip, 0), new(0, Waist), new(-Tip, 0), new(0, -Waist)])
            + Flat([new(Waist, 0), new(0, Tip), new(-Waist, 0), new(0, -Tip)])).Paint(White);
        return Many(260, _ => star.Scale(random.Range(0.45f, 1.1f)).At(0, 0, 1).Turn(-random.Range(4f, 42f), random.Range(-75f, 75f)))
            .Scale(radius).Glow();
    }

    private static Shape BuildFarShore()
    {
        var random = new RandomSource(21);
        var hills = Many(10, i => Dome(1, 10).Roughen(0.05f, i).Scale(random.Range(8f, 13f), random.Range(2.4f, 5f), 5)
            .At(-52 + i * 11.5f + random.Range(-2f, 2f), -0.4f, random.Range(0f, 4f))).Paint(Color.Hex(0x1A2044), Color.Hex(0x2C3460));
        Color[] warm = [Lamplight, Yellow, Orange.Lighter(0.3f), Cream];
        var windows = Many(70, i =>
        {
            float x = random.Range(-40f, 26f);
            var window = Disc(random.Range(0.16f, 0.26f), 6).At(x, random.Range(0.2f, 1.6f), random.Range(-4f, -3f)).Paint(random.Pick(warm));
            // One light in three shows on the water below it, in a few broken streaks towards the beach.
            return i % 3 != 0 ? window : window + Many(3, k => Flat(Outline.RoundedRectangle(0.3f, random.Range(3f, 6f), 0.1f, 1)).Lying()
                .At(x + random.Range(-0.2f, 0.2f), Seaside.WaterLevel + 0.02f, -8 - k * 7.5f).Paint(Lamplight.Darker(0.15f)));
        }).Glow();
        var lighthouse = Lathe(10, (0.9f, 0), (0.6f, 7), (0.75f, 7), (0.75f, 7.2f), (0, 7.2f)).Paint(static at => (int)(at.Y / 1.2f) % 2 == 0 ? White : Red)
            + Cylinder(0.5f, 0.9f, 8).Up(7.2f).Paint(Cream).Glow()
            + Cone(0.65f, 0.6f, sides: 8).Up(8.1f).Paint(Red.Darker(0.3f));
        return hills + windows + lighthouse.At(30, 2.4f, 1);
    }

    private static Shape LanternShape(float height, float width) =>
        Lathe(8, (0.11f * width, 0), (0.17f * width, 0.2f * height), (0.19f * width, 0.4f * height), (0.16f * width, 0.46f * height), (0, 0.47f * height))
            .Paint(Orange, Yellow).Glow(0.85f)
        + Torus(0.11f * width, 0.01f, 8, 3).Paint(WoodDark)
        + Sphere(0.04f, 5).Scale(1, 1.5f, 1).Up(0.06f * height).Paint(FlameCore).Glow();

    private static Shape SaucerShape(float bulbs) =>
        Lathe(24, (0, -0.3f), (0.62f, -0.3f), (1.1f, -0.1f), (1.28f, 0), (1.1f, 0.12f), (0.55f, 0.26f), (0, 0.28f)).Paint(Steel, Chrome)
        + Lathe(24, (1.3f, -0.05f), (1.33f, 0), (1.3f, 0.05f)).Paint(NeonPink).Glow(0.8f)
        + (Torus(0.82f, 0.035f, 20, 4).Up(-0.2f) + Torus(0.62f, 0.03f, 18, 4).Up(-0.29f)).Paint(NeonBlue).Glow()
        + Dome(0.5f, 12).Scale(1, 0.8f, 1).Up(0.24f).Paint(NeonGreen.Lighter(0.4f)).Glow(0.35f)
        + Sphere(0.09f, 6).Scale(1, 0.7f, 1).Up(0.4f).Paint(NeonGreen)
        + Ellipsoid(0.04f, 0.02f, 0.015f, 5).At(0.045f, 0.44f, 0.07f).MirrorX().Paint(Ink)
        + Sphere(0.07f * bulbs, 8).At(1.16f, -0.09f, 0).Ring(12).Paint(Yellow).Glow()
        + Disc(0.5f, 16).Turn(x: 90).Up(-0.301f).Paint(Mint).Glow();

    private static Shape Glints(float fromZ, float toZ, Vector3 moon, float swell)
    {
        const float Onlooker = -5;
        var random = new RandomSource(13);
        int count = (int)((toZ - fromZ) * 1.6f);
        return Many(count, i =>
        {
            float z = float.Lerp(fromZ, toZ, i / (float)count);
            float spread = 0.6f + (z - fromZ) * 0.12f;
            float length = random.Range(0.5f, 1.4f) * (1 + (z - fromZ) * 0.05f);
            return Flat(Outline.RoundedRectangle(length * (0.7f + 0.3f * swell), 0.07f * swell, 0.03f, steps: 1)).Lying()
                .At(moon.X * (z - Onlooker) / (moon.Z - Onlooker) + random.Range(-spread, spread), Seaside.WaterLevel + 0.012f, z);
        }).Paint(Cream.Lighter(0.3f)).Glow(0.9f);
    }
}
