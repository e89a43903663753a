/*
 * Builds the shapes that LivingRoom places in its old and new states. Each public property
 * assembles its shape on first read and keeps it in its backing field, so later reads, such as the
 * one for the second armchair, get the same object. Standing pieces have their origin at floor
 * level, while the two pictures are centred on theirs and take their height from where they are
 * hung.
 */
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>What stands and hangs in the living room, before and after. All of it faces -z.</summary>
internal static class RoomFurniture
{
    /// <summary>
    /// Step towards the viewer, along -z, that keeps flat pieces out of the plane behind them;
    /// coplanar faces would flicker. Stacked pieces use rising multiples of it.
    /// </summary>
    private const float Film = Grounds.Film;

    /// <summary>
    /// The loose spring takes i as radians: 19 points wind just under three turns (18 / 2π) while
    /// climbing from 0.45 to 0.666.
    /// </summary>
    public static Shape BrokenChair => field ??= Furnishings.Chair(Brown).Recolor(Ruin.Faded).Scale(1.2f).Turn(z: 11).Up(0.03f)
        + Block(0.2f, 0.08f, 0.3f).At(0.2f, 0, -0.1f).Paint(Brick)
        + Tube(0.012f, [.. Enumerable.Range(0, 19).Select(static i => new Vector3(0.05f * MathF.Cos(i), 0.45f + 0.012f * i, 0.05f * MathF.Sin(i)))], 4)
            .Paint(Chrome);

    /// <summary>
    /// One leg is mirrored across both axes to make four. They are 0.12 high and the seat block
    /// starts at 0.11, so no gap shows.
    /// </summary>
    public static Shape Armchair => field ??= Cone(0.03f, 0.12f, 0.05f, 6).At(0.3f, 0, 0.24f).MirrorX().MirrorZ().Paint(WoodDark)
        + (RoundBox(0.7f, 0.85f, 0.2f, 0.09f).Turn(x: 8).At(0, 0.58f, 0.27f)
            + RoundBox(0.18f, 0.45f, 0.66f, 0.08f).At(0.34f, 0.33f, 0).MirrorX() + Block(0.6f, 0.16f, 0.6f).Up(0.11f)).Paint(Red)
        + RoundBox(0.52f, 0.15f, 0.56f, 0.06f).At(0, 0.33f, -0.06f).Paint(Red.Lighter(0.2f))
        + RoundBox(0.32f, 0.32f, 0.11f, 0.05f).Turn(18, 0, 14).At(0, 0.56f, 0.1f).Paint(Yellow);

    /// <summary>
    /// The set is tilted about its own centre before being lifted. The lift repeats the crate's 0.7
    /// height scale, so change both together; the 0.3 is half the set's height plus 0.02.
    /// </summary>
    public static Shape DeadTelevision => field ??= Clutter.Crate.Scale(1.1f, 0.7f, 0.8f)
        + (RoundBox(0.72f, 0.56f, 0.42f, 0.07f).Paint(Brown)
            + Flat(Outline.RoundedRectangle(0.48f, 0.42f, 0.08f)).At(-0.06f, 0, -0.21f - Film).Paint(Grey)
            + Ruin.Crack.Scale(0.45f).Turn(z: 30).At(-0.06f, 0, -0.21f - 2 * Film)
            + Disc(0.035f, 8).Row(2, y: 0.14f).At(0.26f, 0, -0.21f - Film).Paint(Cream)
            + (Rod(new(0, 0.25f, 0), new(-0.2f, 0.65f, 0), 0.012f, 4) + Tube(0.012f, [new(0, 0.25f, 0), new(0.12f, 0.52f, 0), new(0.34f, 0.44f, 0)], 4))
                .Paint(Iron)).Turn(z: -7).Up(Clutter.Crate.Bounds.Max.Y * 0.7f + 0.3f);

    /// <summary>
    /// The neck rises to 0.62, past the screen's lower edge at 0.59, which joins them.
    /// </summary>
    public static Shape Television => field ??= Block(1.45f, 0.36f, 0.45f, 0.025f).Up(0.1f).Paint(Wood)
        + Block(0.06f, 0.1f, 0.3f).At(0.6f, 0, 0).MirrorX().Paint(WoodDark)
        + (Panel(0.42f, 0.26f).Paint(WoodLight) + Disc(0.025f, 6).At(0, 0, -Film).Paint(WoodDark)).Row(3, x: 0.46f).At(0, 0.28f, -0.23f)
        + (Block(0.4f, 0.03f, 0.2f).Up(0.46f) + Block(0.1f, 0.14f, 0.04f).Up(0.48f) + Box(1.36f, 0.82f, 0.06f, 0.02f).Up(1)).Paint(Rubber)
        + Football.Glow(0.9f).At(0, 1, -0.03f - Film);

    public static Shape TornPicture => field ??= (Box(0.8f, 0.6f, 0.04f).Paint(WoodDark)
        + Panel(0.68f, 0.48f).At(0, 0, -0.02f - Film).Paint(Ruin.Faded(Paper))
        + Flat(Outline.Star(0.2f, 0.08f, 6)).At(0.08f, 0, -0.02f - 2 * Film).Paint(Interior)).Turn(z: 17);

    /// <summary>
    /// The water's top, at -0.18, covers the purple outline's base at -0.2.
    /// </summary>
    public static Shape Painting => field ??= Box(1.3f, 0.9f, 0.06f, 0.025f).Paint(Gold) + Layered(
        Panel(1.12f, 0.72f).Paint(Butter, Pink),
        Disc(0.15f).At(0.22f, 0.08f, 0).Paint(White),
        Flat(Outline.Of((-0.56f, -0.2f), (0.56f, -0.2f), (0.56f, -0.04f), (0.4f, 0.04f), (0.12f, -0.14f), (-0.24f, 0.22f), (-0.56f, -0.06f))).Paint(Purple),
        Panel(1.12f, 0.18f).Up(-0.27f).Paint(DeepWater, Water)).At(0, 0, -0.03f - Film);

    /// <summary>
    /// Rebuilt on each read, but Television caches the result. At 1.26 by 0.72 it leaves a 0.05 rim
    /// on the screen.
    /// </summary>
    private static Shape Football => Layered(
        Panel(1.26f, 0.72f).Paint(Powder, Blue),
        Panel(1.26f, 0.32f).Up(-0.2f).Paint(Green, LeafLight),
        (Panel(0.03f, 0.3f).Row(2, x: 0.6f) + Panel(0.63f, 0.03f).Up(0.15f)).At(0.2f, 0.06f, 0).Paint(White),
        Disc(0.13f).At(-0.3f, -0.08f, 0).Paint(White),
        (Disc(0.045f, 5) + Many(5, static i => Disc(0.028f, 5).Up(0.1f).Turn(z: 72 * i))).At(-0.3f, -0.08f, 0).Paint(Ink));

    /// <summary>Flat pieces, each just in front of the one before.</summary>
    private static Shape Layered(params Shape[] layers) => Many(layers.Length, i => layers[i].At(0, 0, -i * Film));
}
