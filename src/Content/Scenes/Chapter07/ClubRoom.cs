using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The club's hall: a disc jockey's stage at the back, a bar to the right and a booth to the left.</summary>
internal static class ClubRoom
{
    public const float StageHeight = 0.35f;

    public static readonly Vector3 Stage = new(-0.3f, 0, 5.6f);
    public static readonly Vector3 Bar = new(3.3f, 0, 4.3f);
    // Off to the right of the sign, so that it never stands in front of a letter.
    public static readonly Vector3 MirrorBallAt = new(1.7f, 3.3f, 2.6f);

    private const float BackWall = 6.6f;
    private const float Width = 13;
    private const float Height = 9;
    private const float Depth = 16;
    private const float TrussHeight = 4.3f;
    // The wall behind the two of them as the close-ups see them, from the side of the room.
    private const float SideWallMiddle = -0.4f;

    private static readonly Color Velvet = Color.Hex(0x4A2A86);
    private static readonly Color Dark = Color.Hex(0x241A48);

    private static readonly Shape MirrorBall = Sphere(0.36f, 12).Paint(Palette.Chrome.Darker(0.15f)).Mottled(0.35f).Glow(0.7f)
        + Cylinder(0.012f, Height, 4).Paint(Palette.Steel);

    private static readonly Shape Woofer = Disc(0.3f).Paint(Palette.NeonBlue).Glow(0.8f)
        + Disc(0.26f).Paint(Palette.Ink).At(0, 0, -0.01f) + Sphere(0.09f, 6).Paint(Palette.Steel);

    private static readonly Scenery Hall = new(static scenery =>
    {
        scenery.AddShadowless(Pillars() + Equalizer().At(Stage.X, 0, BackWall - 0.1f) + Signs().At(0, 0, BackWall - 0.15f));
        scenery.AddShadowless(Truss(), new(0, TrussHeight, Stage.Z - 1));
        scenery.AddShadowless(Booth(), Stage);
        scenery.AddShadowless(Counter(), Bar, yaw: 25);
        scenery.AddShadowless(Sofa(), new(-4, 0, 3.6f), yaw: -40);
        scenery.AddShadowless(Plants.Palm.Scale(0.75f).At(-4.6f, 0, 5.8f).MirrorX());
        scenery.AddShadowless(SideWall(), new(-Width / 2 + 0.12f, 0, SideWallMiddle), yaw: -90);
        scenery.AddShadowless(Lounge(), new(-Width / 2 + 0.77f, 0, SideWallMiddle), yaw: -90);
        // The walls, the ceiling and the floor come after all that stands in front of them, so that they are not shaded where it covers them.
        scenery.AddShadowless(Shell());
    });

    public static Shape CocktailTable => field ??=
        Lathe(10, (0.22f, 0), (0.03f, 0.05f), (0.03f, 0.72f)).Paint(Palette.Chrome)
        + Cylinder(0.3f, 0.05f, 12).Up(0.72f).Paint(Palette.NeonBlue).Glow(0.6f) + Drink(Palette.Orange).At(-0.08f, 0.77f, 0);

    public static void Place(SceneBuilder scene)
    {
        var hall = Hall.Place(scene);
        hall.Place(MirrorBall, MirrorBallAt).WithoutShadow().Add(new Spin(new(0, 40, 0)));
        hall.PlaceLight(new(0.4f, 2.3f, -1.6f), Palette.Lamplight, range: 6.5f, intensity: 0.75f);
        hall.PlaceLight(new(-2, 2.4f, 2.6f), Palette.NeonBlue, range: 5.5f, intensity: 0.7f).Node.Add(new Bob(Vector3.Right, seconds: 4));
        hall.PlaceLight(new(2.4f, 2.4f, 2.8f), Palette.NeonPink, range: 5.5f, intensity: 0.7f).Node.Add(new Bob(Vector3.Left, seconds: 4));

        for (int i = 0; i < Neon.Colors.Count; i++)
        {
            var lamp = new Vector3(LampX(i), TrussHeight - 0.25f, Stage.Z - 1);
            hall.PlaceBeam(lamp, new(-lamp.X * 0.4f, 0, 3), Neon.Colors[i]);
            hall.Place(Woofer, Stage + new Vector3(i < 2 ? -1.5f : 1.5f, StageHeight + 0.42f + i % 2 * 0.72f, -0.31f))
                .WithoutShadow().Add(new Throb(0.07f, DanceFloor.BeatSeconds));
        }
    }

    private static float LampX(int lamp) => (lamp - 1.5f) * 1.5f;

    private static Shape Shell() =>
        Ground(Width, Depth).Paint(Dark.Lighter(0.1f)).At(0, -0.01f, BackWall - Depth / 2)
        + Block(Width, Height, Depth).InsideOut().Paint(Velvet, Dark).Glow(0.35f).At(0, -0.03f, BackWall - Depth / 2);

    private static Shape Pillars() =>
        Block(0.3f, Height, 0.1f).Row(13, x: 1).Paint(Velvet.Lighter(0.15f), Dark).At(0, 0, BackWall)
        + Many(3, static i => Neon.Strip(Width, Neon.Colors[i]).At(0, 5.2f + i * 0.22f, BackWall - 0.1f));

    /// <summary>
    /// The long wall that the close-ups look at, lit from head height up, so that the frame above the two of them is the club's
    /// and not a bare dark wall: pillars, bands of neon, a row of hearts and stars, and a band of lit panels.
    /// </summary>
    private static Shape SideWall() =>
        Block(0.3f, Height, 0.1f).Row(11, x: 1.1f).Paint(Velvet.Lighter(0.15f), Dark)
        + Many(3, static i => Neon.Strip(11, Neon.Colors[(i + 1) % Neon.Colors.Count]).At(0, 3.4f + i * 0.2f, -0.08f))
        + Neon.Strip(11, Palette.NeonPink).At(0, 1.55f, -0.08f)
        // A repeating row, so that however close a view stands, what it cuts off is one more of the same, never half a word.
        + Many(9, static i => (i % 2 == 0
                ? Neon.Figure(Neon.HeartOutline, Palette.NeonPink).Scale(0.6f)
                : Neon.Figure(Outline.Star(0.32f, 0.14f), Palette.Yellow)).At((i - 4) * 1.2f, 2.65f, -0.1f))
        + Many(22, static i => Panel(0.2f, 0.17f).Paint(Color.Lerp(Palette.NeonBlue, Palette.NeonPink, i % 6 / 5f)).Glow(0.75f)
            .Row(2, y: 0.23f).At((i - 10.5f) * 0.5f, 1.85f, -0.1f));

    /// <summary>
    /// Booths backed against that wall, so that below its neon, behind the two of them as the close-ups see them, the club goes
    /// on into a lounge rather than bare velvet down to the floor; a palm at either end, where it stands behind neither head.
    /// </summary>
    private static Shape Lounge() =>
        Many(3, static i => Sofa().At((i - 1) * LoungeBay, 0, 0))
        + Many(2, static i => Plants.Palm.Scale(0.55f).At((i * 2 - 1) * 1.5f * LoungeBay, 0, 0.25f));

    private const float LoungeBay = 2.7f;

    private static Shape Equalizer() => Many(11, static column => Many(4 + column * 7 % 5, row =>
        Panel(0.2f, 0.17f).Paint(Color.Lerp(Palette.NeonBlue, Palette.NeonPink, row / 7f)).Glow(0.75f)
            .At((column - 5) * 0.26f, 1.1f + row * 0.23f, 0)));

    private static Shape Signs() =>
        Neon.Word("DISCO", 0.62f, Palette.NeonPink).At(Stage.X, 3.45f, 0)
        + Neon.Cocktail.Scale(1.2f).At(2.7f, 2.9f, 0) + Neon.Word("BAR", 0.45f, Palette.Yellow).At(4.1f, 2.9f, 0)
        + Neon.Figure(Outline.Star(0.55f, 0.25f), Palette.Yellow).At(-3.1f, 2.9f, 0)
        + Many(2, static shelf => (Bottles() + Neon.Strip(2.6f, Palette.NeonBlue)).At(3.6f, 1.2f + shelf * 0.55f, -0.1f));

    private static Shape Bottles() => Many(8, static i => Lathe(5, (0.07f, 0), (0.07f, 0.22f), (0.025f, 0.29f), (0.025f, 0.4f))
        .Paint(Neon.Colors[i * 3 % Neon.Colors.Count]).Glow(0.5f).At((i - 3.5f) * 0.3f, 0, 0));

    private static Shape Truss() =>
        (Box(Width, 0.05f, 0.05f).Row(2, y: 0.3f) + Many(32, static i => Box(0.03f, 0.48f, 0.03f).Turn(z: i % 2 * 104 - 52).At((i - 15.5f) * 0.39f, 0, 0)))
            .Paint(Palette.Steel)
        + Many(Neon.Colors.Count, static i =>
            (Cylinder(0.14f, 0.24f, 8).Paint(Palette.Ink) + Sphere(0.12f, 6).Paint(Neon.Colors[i]).Glow()).At(LampX(i), -0.36f, 0));

    private static Shape Booth()
    {
        var deck = Cylinder(0.2f, 0.04f, 10).Paint(Palette.Ink) + Cylinder(0.06f, 0.05f, 6).Paint(Palette.Yellow).Glow();
        var desk = Block(1.6f, 0.68f, 0.55f, 0.05f).Paint(Dark.Lighter(0.15f)) + deck.Row(2, x: 0.8f).Up(0.68f)
            + (Neon.Word("DJ", 0.3f, Palette.NeonBlue) + Neon.Figure(Outline.RoundedRectangle(1.4f, 0.52f, 0.1f, 1), Palette.NeonPink))
                .At(0, 0.34f, -0.31f);
        var speakers = Block(0.76f, 1.58f, 0.6f, 0.05f).Paint(Palette.Rubber).Row(2, x: 3);
        return Block(4.2f, StageHeight, 1.9f, 0.04f).Paint(Velvet) + Neon.Strip(4.2f, Palette.NeonBlue).At(0, StageHeight - 0.06f, -0.96f)
            + (desk.At(0, 0, -0.45f) + speakers).Up(StageHeight);
    }

    private static Shape Counter()
    {
        var stool = Lathe(6, (0.16f, 0), (0.025f, 0.04f), (0.025f, 0.46f)).Paint(Palette.Chrome)
            + Cylinder(0.18f, 0.09f, 8, 0.03f).Up(0.46f).Paint(Palette.Pink);
        return Block(2.4f, 0.76f, 0.5f, 0.04f).Paint(Velvet) + Block(2.55f, 0.07f, 0.65f, 0.03f).Up(0.76f).Paint(Palette.Chrome)
            + Neon.Strip(2.3f, Palette.NeonPink).Row(2, y: 0.45f).At(0, 0.42f, -0.27f) + stool.Row(3, x: 0.8f).At(0, 0, -0.65f)
            + Many(3, static i => Drink(Neon.Colors[i]).At(i * 0.7f - 0.8f, 0.83f, -0.1f));
    }

    private static Shape Sofa() =>
        (RoundBox(0.7f, 0.36f, 0.7f, 0.1f).Up(0.18f) + RoundBox(0.7f, 0.9f, 0.25f, 0.1f).At(0, 0.45f, 0.4f)).Row(3, x: 0.68f).Paint(Palette.Wine)
        + CocktailTable.Scale(1.3f, 0.7f, 1.3f).At(0, 0, -0.9f);

    private static Shape Drink(Color color) => Lathe(6, (0.05f, 0), (0.008f, 0.02f), (0.008f, 0.1f), (0.09f, 0.2f), (0, 0.2f)).Paint(color).Glow(0.6f);
}
