using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The <see cref="Bungalow"/> after years of neglect, part for part.</summary>
internal static class Ruin
{
    private const float Film = Grounds.Film;
    private const float RoofPitch = 46;

    private static readonly Color Weathered = Color.Hex(0xBDB6A6);
    private static readonly Color Mossy = Color.Hex(0x7F8A80);

    /// <summary>
    /// The empty hall seen through the open doorway: dim and cool, yet not the near black of a lived-in house's, against which
    /// whoever passes before the door in dark clothes was lost.
    /// </summary>
    private static readonly Color EmptyHall = Color.Hex(0x6A6B7E);

    /// <summary>
    /// Where a <see cref="NailedPlank"/> is nailed up, and how askew. Those over the windows lean out past each window's outer side
    /// rather than into the gap between the two, where somebody standing before the wall otherwise seemed wedged among them.
    /// </summary>
    public static IReadOnlyList<(Vector3 At, float Tilt)> PlankSpots { get; } =
    [
        (new(-0.1f, 1.4f, -0.16f), 32), (new(-0.1f, 1.35f, -0.2f), -28), (new(-0.1f, 0.62f, -0.1f), -6),
        (new(1.72f, 1.62f, -0.16f), -9), (new(1.72f, 1.3f, -0.2f), 13), (new(1.72f, 1.02f, -0.16f), -5),
        (new(-1.5f, 1.82f, -0.2f), 10), (new(-2.2f, 0.6f, -0.3f), 102), (new(2.1f, 0.6f, -0.3f), 75),
    ];

    /// <summary>A <see cref="Plank"/> cut short enough to be nailed across one window without reaching over to the next.</summary>
    public static Shape NailedPlank => field ??= Plank.Scale(0.85f, 1, 1);

    public static Shape Plank => field ??= Box(1.25f, 0.2f, 0.04f, 0.012f).Paint(Wood, WoodLight)
        + Disc(0.022f, 5).At(0.52f, 0, -0.02f - Film).MirrorX().Paint(Iron);

    public static Shape Walls => field ??= (Bungalow.Front(Weathered) + Bungalow.Sides(Weathered)).Repaint(Trim, Grime)
        + Facades.DoorFrame.Repaint(Trim, Grime).Repaint(Interior, EmptyHall).At(Bungalow.Door)
        + Facades.DoorLeaf(Brown).Recolor(Faded).Turn(z: -6).Turn(y: 105).At(Bungalow.Door + new Vector3(-0.5f, 0.08f, -0.1f))
        + BareBricks(1).At(-0.62f, 1.75f, 0) + BareBricks(2).At(0.85f, 0.6f, 0) + BareBricks(3).Scale(0.8f).At(1.85f, 2.05f, 0)
        + Crack.At(-0.7f, 0.95f, -Film) + Crack.Turn(z: 20).At(0.76f, 1.8f, -Film) + Ivy.At(2.2f, 0, -0.1f);

    public static Shape Roof => field ??= Bungalow.Tiled(Mossy).Repaint(Trim, Grime)
        + Roofs.Chimney.Recolor(Faded).Turn(z: -12).At(Bungalow.Chimney)
        + OnRoof(Hole(1), x: -1.1f, up: 0.75f) + OnRoof(Hole(2).Scale(0.65f), x: 1.45f, up: 0.4f)
        + OnRoof(Box(0.8f, 0.65f, 0.03f).Paint(Rust) + Panel(0.03f, 0.65f).Row(5, x: 0.15f).At(0, 0, -0.02f).Paint(WoodDark), x: 0.3f, up: 1.2f)
        + Many(5, static i => OnRoof(Blot(0.16f, i).Paint(Leaf.Darker(0.15f)), x: i * 1.05f - 2.1f, up: 0.1f + i * 7 % 5 * 0.36f));

    /// <summary>Around <see cref="Bungalow.WindowMiddle"/>.</summary>
    public static Shape Windows => field ??=
        BrokenWindow.At(-Bungalow.WindowSpacing / 2, 0, 0) + BrokenWindow.FlipX().Turn(z: 3).At(Bungalow.WindowSpacing / 2, 0, 0);

    /// <summary>Upright, around the origin.</summary>
    public static Shape Crack => field ??=
        Many(4, static i => Panel(0.03f, 0.24f).Turn(z: i % 2 == 0 ? 32 : -32).Up(0.2f * i - 0.3f)).Paint(Interior);

    private static Shape BrokenWindow =>
        Facades.Window(Bungalow.WindowWidth, Bungalow.WindowHeight).Repaint(Trim, Grime).Repaint(Glass, Interior).Repaint(GlassGlint, Interior)
        + (Flat(Outline.Of((-0.36f, 0.45f), (-0.36f, 0), (-0.22f, 0.24f), (-0.14f, 0.16f), (0.02f, 0.45f)))
            + Flat(Outline.Of((0.36f, -0.45f), (0.36f, 0.1f), (0.22f, -0.2f), (0.1f, -0.12f), (-0.05f, -0.45f)))).Paint(Powder).At(0, 0, -0.056f)
        + Box(0.26f, 0.95f, 0.05f).Turn(z: -14).At(-0.62f, -0.14f, -0.05f).Paint(Mossy);

    private static Shape Ivy => Many(8, static i =>
        Plants.Bush.Scale(0.42f - 0.02f * i, 0.5f, 0.25f).At(0.1f * (i % 3) - 0.1f - 0.02f * i, 0.26f * i, 0));

    /// <summary>A ragged patch, upright around the origin.</summary>
    public static Shape Blot(float radius, int seed) =>
        Flat([.. Outline.Circle(radius, 9).Select((corner, i) => corner * new Vector2(1.3f, 1) * (0.75f + (i * i + seed * i) % 4 * 0.11f))]);

    /// <summary>Where the wall's skin has come off.</summary>
    public static Shape BareBricks(int seed) => Blot(0.3f, seed).Paint(Grime).At(0, 0, -Film)
        + (Panel(0.2f, 0.09f).Row(2, x: 0.23f).Row(2, y: 0.24f) + Panel(0.17f, 0.09f).Row(3, x: 0.2f)).Paint(Brick).At(0, 0, -2 * Film);

    public static Color Faded(Color color) => Color.Lerp(color, Grime, 0.5f);

    private static Shape Hole(int seed) => Blot(0.5f, seed).Paint(Interior) + Box(0.07f, 0.95f, 0.04f).Row(3, x: 0.34f).Paint(Wood);

    private static Shape OnRoof(Shape patch, float x, float up) => patch.At(x, up, -0.2f).Turn(x: RoofPitch).Up(Bungalow.Height);
}
