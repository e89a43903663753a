/*
 * Builds the house's shell and floor slab, and the coverings that dress its back and side walls.
 * Pieces are modelled upright, facing -z, and OnBackWall and OnSideWall then place them by their
 * distance from the corner and their height. Covered takes a function of length, so that one
 * design can fill the side wall and the unequal stretches on either side of the front door. The
 * shell moves its windows from the corner into the house's own coordinates, while the coverings
 * stay relative to the corner.
 */
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.Home;

/// <summary>The bare house, and what covers the two tall walls of its living room. A covering's origin is the corner between them.</summary>
internal static class Interiors
{
    private const float Height = FloorPlan.WallHeight;
    private const float DoorHeight = 1.9f;
    /// <summary>
    /// The width of the wall strip beyond the front door, as seen from the corner.
    /// </summary>
    private const float PastDoor = 0.35f;

    private static readonly Color Plaster = Color.Hex(0xD9CDB8);

    /// <summary>
    /// The windows hang at 1.5 along the back wall and 4.75 along the side wall. Crumbling and
    /// Papered repeat these places for the boards and the curtains, so they must change together.
    /// </summary>
    public static Shape Shell => field ??= Merge(FloorPlan.Walls.Select(static wall => Capped(wall.Size).At(wall.Foot)))
        + Capped(new(FloorPlan.Doorway, Height - DoorHeight, FloorPlan.WallThickness)).At(FloorPlan.FrontDoor + new Vector3(0, DoorHeight, 0.1f))
        + ((Block(0.1f, DoorHeight, 0.3f, 0.015f).At(0.58f, 0, 0).MirrorX() + Block(1.36f, 0.12f, 0.32f, 0.015f).Up(DoorHeight - 0.04f)).Paint(Trim)
            + Facades.DoorLeaf(Teal).Turn(y: -62).At(-0.52f, 0, 0.12f) + Block(0.95f, 0.025f, 0.55f, 0.01f).At(0, 0, -0.42f).Paint(Brown))
        .At(FloorPlan.FrontDoor + Vector3.Forward * 0.1f)
        + BathroomDoorway.At(FloorPlan.BathroomDoor)
        + (OnBackWall(Window, 1.5f, 1.55f) + OnSideWall(Window, 4.75f, 1.5f)).At(FloorPlan.HalfWidth, 0, FloorPlan.Back);

    /// <summary>
    /// A sill across the way into the bathroom, the wall's ends capped in wood no higher than the wall, and a mat before it,
    /// so that the gap in the low wall reads as a door, and whoever goes through it reads as going through a doorway
    /// rather than over the wall; posts that stood higher than the wall made it look like a bench.
    /// </summary>
    private static Shape BathroomDoorway => (Block(FloorPlan.WallThickness + 0.12f, 0.035f, FloorPlan.BathroomDoorway, 0.01f)
        + Block(FloorPlan.WallThickness + 0.06f, FloorPlan.CutHeight + 0.03f, 0.12f, 0.02f).At(0, 0, FloorPlan.BathroomDoorway / 2 + 0.06f).MirrorZ()).Paint(Wood)
        + Block(0.55f, 0.025f, FloorPlan.BathroomDoorway - 0.25f, 0.01f).At(0.45f, 0, 0).Paint(Brown);

    /// <summary>
    /// Both slabs are 0.1 thick and lowered by 0.1, so their tops are at floor level. The 3 by 3.5
    /// is the size of the bathroom's tiled floor.
    /// </summary>
    public static Shape Screed => field ??= (Block(2 * FloorPlan.HalfWidth, 0.1f, FloorPlan.Back + 0.4f).At(FloorPlan.RoomCentre)
        + Block(3, 0.1f, 3.5f).At(FloorPlan.BathroomCentre)).Up(-0.1f).Paint(Stone.Darker(0.08f));

    /// <summary>Upright, seen from -z.</summary>
    public static Shape Crack => field ??= Many(4, static i => Panel(0.025f, 0.3f).Turn(z: i % 2 == 0 ? 32 : -32).Up(0.25f * i - 0.4f)).Paint(Grime);

    public static Shape Crumbling => field ??= OnBackWall(Bricks, 4.3f, 1.5f) + OnBackWall(Crack, 3, 1.9f) + OnBackWall(Crack, 0.4f, 1.2f)
        + OnSideWall(Bricks, 1.5f, 1.6f) + OnSideWall(Crack, 3.1f, 1.8f) + OnSideWall(Bricks, 6.2f, 1.9f)
        + OnBackWall(Boarding, 1.5f, 1.55f) + OnSideWall(Boarding, 4.75f, 1.5f);

    public static Shape Painted => field ??= Covered(static length => Sheet(length, 0, Height, Mint) + Moulding(length, 0, 0.14f, Trim))
        + OnBackWall(Picture(0.7f, 0.55f, Wood), 4.1f, 1.65f) + OnSideWall(Clock, 1.5f, 1.75f);

    /// <summary>
    /// The stripes start at 0.9, hidden behind the rail that spans 0.85 to 0.92, and reach the
    /// ceiling height. On the 0.35 strip past the door the stripe count is 1, and the count of
    /// lower panels is (int)(0.35 / 0.66) = 0, so Row has to accept zero.
    /// </summary>
    public static Shape Papered => field ??= Covered(static length => Sheet(length, 0, Height, Cream)
            + Panel(0.14f, Height - 0.9f).Row(Math.Max(1, (int)(length / 0.32f)), x: 0.32f).At(0, Height / 2 + 0.45f, -0.004f).Paint(Peach)
            + Moulding(length, 0, 0.85f, Teal.Darker(0.2f)) + Moulding(length, 0.85f, 0.07f, Trim) + Moulding(length, Height - 0.09f, 0.08f, Trim)
            + Panel(0.5f, 0.52f).Row((int)(length / 0.66f), x: 0.66f).At(0, 0.45f, -0.034f).Paint(Teal))
        + OnBackWall(Picture(1.3f, 0.75f, Gold), 4.1f, 1.7f) + OnSideWall(Picture(0.7f, 0.6f, Gold), 1.4f, 1.6f) + OnSideWall(Clock, 6.2f, 1.85f)
        + OnBackWall(Curtains, 1.5f, 1.55f) + OnSideWall(Curtains, 4.75f, 1.5f);

    private static Shape Window => Facades.Window(0.8f, 0.9f).At(0, 0, -0.02f);

    /// <summary>
    /// The boards cross the window at 24 and -16 degrees, far enough out to clear its frame.
    /// </summary>
    private static Shape Boarding => Many(2, static i => Box(1.15f, 0.17f, 0.03f, 0.008f).Turn(z: 24 - 40 * i).At(0, 0.15f - 0.3f * i, -0.13f)).Paint(Wood);

    /// <summary>
    /// The rows hold 2, 3 and 2 bricks, and since each row is centred, neighbouring rows are offset
    /// by half a brick's pitch.
    /// </summary>
    private static Shape Bricks => Disc(0.45f, 9).Roughen(0.07f).Scale(1.35f, 0.85f, 0.001f).Paint(Plaster.Darker(0.22f))
        + Many(3, static row => Panel(0.25f, 0.12f).Row(3 - (row + 1) % 2, x: 0.28f).At(0, 0.15f * (row - 1), -0.004f)).Paint(Brick);

    /// <summary>
    /// Placed around the window's middle: the cloth runs from -0.56 to 0.59, just under the rod at
    /// 0.6.
    /// </summary>
    private static Shape Curtains => Rod(new(-0.75f, 0.6f, -0.14f), new(0.75f, 0.6f, -0.14f), 0.02f).Paint(Gold)
        + Cone(0.05f, 1.15f, 0.07f, 6).Row(3, x: 0.09f).At(0.53f, -0.56f, -0.13f).MirrorX().Paint(Wine);

    private static Shape Clock => Torus(0.2f, 0.03f, 14, 4).Turn(x: 90).At(0, 0, -0.03f).Paint(Red) + Disc(0.2f, 14).At(0, 0, -0.03f).Paint(White)
        + (Panel(0.025f, 0.15f).Up(0.07f) + Panel(0.11f, 0.03f).At(0.05f, 0, 0)).At(0, 0, -0.035f).Paint(Ink);

    /// <summary>
    /// The cap sits on top of the given size, adding 0.06 to the height and 0.025 of overhang on
    /// each side.
    /// </summary>
    private static Shape Capped(Vector3 size) => Block(size.X, size.Y, size.Z).Paint(Plaster)
        + Block(size.X + 0.05f, 0.06f, size.Z + 0.05f, 0.015f).Up(size.Y).Paint(RoofTile);

    /// <summary>
    /// The scene is drawn in a unit square and stretched to the frame. The sun is narrowed by
    /// height / width beforehand, so that it comes out round: at 1.3 by 0.75 its radius is 0.0975
    /// both ways.
    /// </summary>
    private static Shape Picture(float width, float height, Color frame) => Box(width + 0.12f, height + 0.12f, 0.07f, 0.02f).Paint(frame)
        + (Panel(1, 1).Paint(Cream, Powder) + Disc(0.13f).Scale(height / width, 1, 1).At(0.28f, 0.25f, -0.002f).Paint(Yellow)
            + Flat(Outline.Of((-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, -0.25f), (0.28f, -0.02f), (0.1f, -0.2f), (-0.2f, 0.22f), (-0.5f, -0.15f)))
                .At(0, 0, -0.004f).Paint(LeafDark, LeafLight)).Scale(width, height, 1).At(0, 0, -0.038f);

    /// <summary>
    /// A panel is centred on its origin, so it is raised to the middle of its span.
    /// </summary>
    private static Shape Sheet(float length, float from, float to, Color color) => Panel(length, to - from).Up((from + to) / 2).Paint(color);

    private static Shape Moulding(float length, float from, float height, Color color) => Block(length, height, 0.06f).Up(from).Paint(color);

    /// <summary>Hangs a covering, which is given for any length, on the side wall and on both sides of the door.</summary>
    private static Shape Covered(Func<float, Shape> covering)
    {
        // From the corner to the near edge of the doorway; the far strip starts one Doorway
        // farther on.
        float toDoor = FloorPlan.HalfWidth - FloorPlan.FrontDoor.X - FloorPlan.Doorway / 2;
        return OnBackWall(covering(toDoor), toDoor / 2, 0) + OnBackWall(covering(PastDoor), toDoor + FloorPlan.Doorway + PastDoor / 2, 0)
            + OnSideWall(covering(FloorPlan.Back), FloorPlan.Back / 2, 0);
    }

    /// <summary>
    /// Distances from the corner run towards -x, and the 0.012 keeps flat coverings off the
    /// plaster's own face.
    /// </summary>
    private static Shape OnBackWall(Shape thing, float fromCorner, float height) => thing.At(-fromCorner, height, -0.012f);

    /// <summary>
    /// The turn by 90 makes a piece that faced -z face -x, into the room. It has to come before the
    /// move, which would otherwise be swung round the corner too.
    /// </summary>
    private static Shape OnSideWall(Shape thing, float fromCorner, float height) => thing.Turn(y: 90).At(-0.012f, height, -fromCorner);
}
