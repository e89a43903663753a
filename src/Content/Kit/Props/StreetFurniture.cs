/*
 * Builds street props by adding simple shapes together, with the ground at y = 0 and any front
 * towards -z. Paint colours the sum it is called on, so the brackets decide which parts share a
 * colour. Props without parameters are built on first use and then kept, while those that take a
 * text, a colour or end points are built at each call.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>What the town has put on its pavements.</summary>
public static class StreetFurniture
{
    /// <summary>Where the light of a <see cref="Lamp"/> comes from.</summary>
    public static readonly Vector3 LampFlame = new(0, 2.55f, 0);

    /// <summary>
    /// The glass rises from 2.35 by 0.39 to 2.74, exactly where the roof begins, and so encloses
    /// LampFlame at 2.55; move them together. It is added after the iron paint, to keep its own
    /// colour and glow.
    /// </summary>
    public static Shape Lamp => field ??=
        (Lathe(8, (0.17f, 0), (0.17f, 0.1f), (0.11f, 0.16f), (0.09f, 0.6f), (0.05f, 0.7f), (0.04f, 2.22f), (0.14f, 2.36f))
        + Lathe(6, (0, 2.74f), (0.29f, 2.74f), (0.09f, 2.92f), (0.03f, 2.95f), (0, 3.08f)).Faceted()
        + Box(0.44f, 0.035f, 0.035f).Up(2.1f)).Paint(Palette.Iron)
        + Cone(0.13f, 0.39f, 0.21f, 6).Faceted().Paint(Palette.Lamplight).Glow(0.8f).Up(2.35f);

    /// <summary>Its seat is <see cref="Furnishings.SeatHeight"/> high.</summary>
    public static Shape Bench => field ??=
        (Box(1.5f, 0.05f, 0.13f).Row(3, z: 0.15f).Up(Furnishings.SeatHeight - 0.025f)
        + Box(1.5f, 0.13f, 0.04f).Row(2, y: 0.17f).Turn(x: 12).At(0, 0.63f, 0.26f)).Paint(Palette.Wood)
        + (Tube(0.03f, [new(0, 0, -0.2f), new(0, 0.46f, -0.2f), new(0, 0.54f, -0.1f), new(0, 0.54f, 0.28f)], 4)
        + Tube(0.03f, [new(0, 0, 0.3f), new(0, 0.33f, 0.24f), new(0, 0.8f, 0.34f)], 4)
        + Box(0.05f, 0.05f, 0.46f).Up(0.29f)).Paint(Palette.Iron).At(0.66f, 0, 0).MirrorX();

    /// <summary>
    /// The dome starts at 0.48, just inside the collar that ends at 0.49, and the cap at 0.59 sinks
    /// into the dome's top at 0.605, so that no gaps show. One rod runs right through the body to
    /// make both side outlets; the other comes out at the front.
    /// </summary>
    public static Shape Hydrant => field ??=
        (Lathe(8, (0.17f, 0), (0.17f, 0.06f), (0.115f, 0.07f), (0.115f, 0.42f), (0.16f, 0.43f), (0.16f, 0.48f), (0.12f, 0.49f))
        + Dome(0.125f, 8).Up(0.48f)).Paint(Palette.Red)
        + (Rod(new(-0.19f, 0.32f, 0), new(0.19f, 0.32f, 0), 0.05f) + Rod(new(0, 0.28f, 0), new(0, 0.28f, -0.17f), 0.065f)
        + Cylinder(0.035f, 0.07f, 5).Up(0.59f)).Paint(Palette.Butter);

    /// <summary>
    /// The post has narrowed to about 0.063 where the gold band sits, so the band's radius of 0.072
    /// keeps it proud of the iron.
    /// </summary>
    public static Shape Bollard => field ??=
        Lathe(7, (0.1f, 0), (0.07f, 0.08f), (0.06f, 0.46f), (0.09f, 0.52f), (0.07f, 0.6f), (0, 0.63f)).Paint(Palette.Iron)
        + Cylinder(0.072f, 0.06f, 7).Paint(Palette.Gold).Up(0.36f);

    /// <summary>
    /// The wall ends at 0.55, the height the paint test uses, so the wall is teal and the rim above
    /// it iron. The dark disc at 0.62 closes the mouth just below the lip, which makes the bin look
    /// deep without an inside.
    /// </summary>
    public static Shape LitterBin => field ??=
        Lathe(10, (0.19f, 0), (0.24f, 0.55f), (0.27f, 0.56f), (0.27f, 0.63f), (0.21f, 0.64f), (0.2f, 0.6f))
            .PaintFaces(static point => point.Y > 0.55f ? Palette.Iron : Palette.Teal)
        + Disc(0.22f, 10).Lying().Paint(Palette.Ink).Up(0.62f)
        + Plants.Clump(0.09f, 5).Paint(Palette.Paper).At(0.06f, 0.66f, 0);

    /// <summary>
    /// The box is 0.4 deep, with its front at z = -0.2; the slot and the label lie 0.005 before it,
    /// so that they don't flicker against it. The legs reach 0.2, a little into the box that starts
    /// at 0.18.
    /// </summary>
    public static Shape PostBox => field ??=
        Extrude(Outline.Arch(0.44f, 0.7f), 0.4f, 0.03f).Paint(Palette.Blue).Up(0.18f)
        + Block(0.06f, 0.2f, 0.34f).At(0.17f, 0, 0).MirrorX().Paint(Palette.Navy)
        + Panel(0.26f, 0.05f).Paint(Palette.Ink).At(0, 0.66f, -0.205f)
        + Panel(0.2f, 0.14f).Paint(Palette.White).At(0, 0.44f, -0.205f);

    /// <summary>A letter box on a post, for a garden gate.</summary>
    public static Shape Mailbox => field ??=
        Block(0.07f, 0.7f, 0.07f).Paint(Palette.WoodDark)
        + Extrude(Outline.Arch(0.24f, 0.24f, 4), 0.38f, 0.02f).Paint(Palette.Blue).Up(0.7f)
        + (Block(0.015f, 0.24f, 0.025f) + Box(0.015f, 0.08f, 0.12f).At(0, 0.2f, 0.06f)).Paint(Palette.Red).At(0.13f, 0.8f, -0.05f);

    /// <summary>
    /// The profile has points at 0.2 and 0.32, the same heights as the paint test, so the white
    /// band ends on the edges of faces. Change both together.
    /// </summary>
    public static Shape TrafficCone => field ??=
        Block(0.36f, 0.04f, 0.36f).Paint(Palette.Orange)
        + Lathe(8, (0.14f, 0), (0.1f, 0.2f), (0.073f, 0.32f), (0.03f, 0.5f), (0, 0.5f))
            .PaintFaces(static point => point.Y is > 0.2f and < 0.32f ? Palette.White : Palette.Orange);

    /// <summary>A ring of stones around the foot of a street tree.</summary>
    public static Shape TreePit => field ??=
        Lathe(10, (0.58f, 0), (0.56f, 0.07f), (0.46f, 0.07f), (0.45f, 0)).Paint(Palette.Kerb)
        + Disc(0.47f, 10).Lying().Paint(Palette.Soil).Up(0.03f);

    /// <summary>A folding board with a word or two in chalk.</summary>
    public static Shape Chalkboard(string text) =>
        (Block(0.52f, 0.76f, 0.04f).Paint(Palette.Wood) + Panel(0.42f, 0.56f).Paint(Palette.Iron).At(0, 0.43f, -0.025f))
            .Turn(x: 13).At(0, 0, -0.18f).MirrorZ()
        + (Lettering(text, 0.11f, maxWidth: 0.36f).Up(0.58f) + Panel(0.28f, 0.02f).Row(3, y: 0.09f).Up(0.34f))
            .At(0, 0, -0.032f).Turn(x: 13).At(0, 0, -0.18f);

    /// <summary>A lettered board on a post.</summary>
    public static Shape Signpost(string text, Color board, float height = 1.2f) =>
        Block(0.08f, height, 0.08f).Paint(Palette.WoodDark) + Facades.Sign(text, 1.1f, 0.4f, board).At(0, height - 0.15f, -0.04f);

    /// <summary>A string of pennants that sags between two points.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to)
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.White];
        // The middle point is pulled 0.6 down to make the sag. There is one segment to each full
        // 0.35 of distance, so a span of 7.2 gets 20; the ends must be at least 0.35 apart to get
        // any.
        var line = Curve(from, (from + to) / 2 + Vector3.Down * 0.6f, to, (int)(Vector3.Distance(from, to) / 0.35f));
        // Turned once to the straight line between the ends, not to the slope at each point, so
        // one pennant serves for the whole string.
        var pennant = Flat(Outline.Mirrored((0.13f, 0), (0, -0.28f))).TwoSided().Turn(Rotations.Between(Vector3.Right, to - from));
        // The two end points carry no pennant: 21 points give 19, hung from the second to the last
        // but one.
        return Tube(0.01f, line, 3).Paint(Palette.Trim)
            + Many(line.Length - 2, i => pennant.Paint(colors[i % colors.Length]).At(line[i + 1]));
    }
}
