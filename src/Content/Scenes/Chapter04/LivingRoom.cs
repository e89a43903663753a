using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The room, in the house's own space: its walls and floor before and after, and where its furniture stands.</summary>
internal static class LivingRoom
{
    private const float Width = Bungalow.Width - 0.22f;
    private const float Back = Bungalow.Depth - 0.07f;
    private const float Height = Bungalow.Height;
    private const float Film = Grounds.Film;
    private const float FloorLevel = 0.012f;

    private static readonly Vector3 Middle = new(0, 0, Back / 2);
    // Far enough in from the side wall that she has room beside its left end, her skirt clear of the stand rather than sunk into
    // it, with the left chair still clear of its right one; both chairs stand a little further right with it.
    private static readonly Vector3 Television = new(-0.7f, 0, Back - 0.35f);
    // The broken set stands further left than the new one, so close to her that, seen from the garden, he sets off to beg from its
    // right rather than before its crate, as if he walked into it.
    private static readonly Vector3 DeadTelevision = Television + new Vector3(-0.28f, 0, 0);
    private static readonly Vector3 Picture = new(0.55f, 1.62f, Back - 0.06f);
    private static readonly Vector3 LeftChair = new(0.53f, 0, Back - 0.55f);
    private static readonly Vector3 RightChair = new(1.52f, 0, Back - 0.65f);
    private static readonly Color Plaster = Color.Hex(0xB3AA98);

    private static readonly Shape OldWalls = Lined(static length => Sheet(length, 0, Height).Paint(Grime, Plaster)
        + Many((int)length, i => Stain(i).At((i + 0.5f) * length / (int)length - length / 2, 0, 0))
        + Ruin.BareBricks(1).Scale(1.3f).At(-length * 0.3f, 1.75f, -0.02f) + Ruin.Crack.Scale(1.3f).At(length * 0.38f, 1.6f, -0.025f))
        + Ceiling(Plaster.Darker(0.2f), Grime)
        + (Cylinder(0.012f, 0.35f, 4).Paint(Ink) + Sphere(0.07f, 8).Paint(Lamplight).Glow()).At(Middle + new Vector3(-0.4f, Height - 0.35f, 0));

    private static readonly Shape NewWalls = Lined(static length => Sheet(length, 0, Height).Paint(Mint)
        + Sheet(0.13f, 0, Height).Row((int)(length / 0.34f), x: 0.34f).At(0, 0, -Film).Paint(Mint.Lighter(0.55f))
        + Sheet(length, 0, 0.7f).At(0, 0, -2 * Film).Paint(Trim)
        + Sheet(0.42f, 0.2f, 0.56f).Row((int)(length / 0.56f), x: 0.56f).At(0, 0, -3 * Film).Paint(Cream.Darker(0.06f))
        + (Box(length, 0.06f, 0.07f).Up(0.7f) + Box(length, 0.12f, 0.1f).Up(Height - 0.06f)).Paint(White))
        + Ceiling(Cream.Lighter(0.3f), White)
        + (Cylinder(0.012f, 0.2f, 4).Up(0.2f).Paint(Gold) + Cone(0.26f, 0.22f, 0.1f).Paint(Butter).Glow(0.8f))
            .At(Middle + new Vector3(-0.4f, Height - 0.4f, 0));

    private static readonly Shape OldFloor = Ground(Width, Back).Paint(Interior).Up(FloorLevel)
        + Boards(static (row, i) => (row * 3 + i * 5) % 11 == 0 ? null : Color.Lerp(Grime, Stone, (row + i * 2) % 4 * 0.12f), gap: 0.035f)
        // On the right, where nobody walks: his way between the door, the room's middle and his begging spot stays bare.
        + Clutter.Newspaper.Turn(y: 30).At(1.5f, 0.03f, -0.9f) + Clutter.Newspaper.Turn(y: -50).At(0.9f, 0.03f, 0.1f);

    private static readonly Shape NewFloor = Ground(Width, Back).Paint(WoodDark).Up(FloorLevel)
        + Boards(static (row, i) => Color.Lerp(Wood, WoodLight, (row * 2 + i) % 3 * 0.4f), gap: 0.012f)
        + Many(4, static i => Disc(1 - 0.2f * i, 24).Scale(1.5f, 0.85f, 1).Lying().Paint(i % 2 == 0 ? Teal : Cream).At(0, 0.022f + 0.003f * i, -0.3f));

    public static void Furnish(Node house) => house.Add(new HouseIndoorProgress
    {
        _oldWalls = [house.Place(OldWalls).WithoutShadow()],
        _newWalls = [Unveiling.Place(house, NewWalls.At(-Picture), Picture, size: 2).WithoutShadow()],
        _oldGrounds = [house.Place(OldFloor, Middle).WithoutShadow()],
        _newGrounds = [Unveiling.Place(house, NewFloor, Middle, size: 2).WithoutShadow()],
        _oldChairs = [house.Place(RoomFurniture.BrokenChair, LeftChair, yaw: -10), house.Place(Clutter.Crate, RightChair, yaw: 25, scale: 0.8f)],
        _newChairs =
        [
            Unveiling.Place(house, RoomFurniture.Armchair, LeftChair, yaw: 8),
            Unveiling.Place(house, RoomFurniture.Armchair, RightChair, yaw: 25),
        ],
        _oldTVStand = [house.Place(RoomFurniture.DeadTelevision, DeadTelevision)],
        _newTVStand = [Unveiling.Place(house, RoomFurniture.Television, Television)],
        _oldPaint = house.Place(RoomFurniture.TornPicture, Picture),
        _newPaint = Unveiling.Place(house, RoomFurniture.Painting, Picture),
    });

    /// <summary>Closes the room under the roof, with a beam along its open front where the wall was cut away.</summary>
    private static Shape Ceiling(Color plaster, Color beam) => Block(Width, 0.05f, Back).At(0, Height - 0.05f, Back / 2).Paint(plaster).Glow(0.25f)
        + Block(Width + 0.2f, 0.14f, 0.12f).At(0, Height - 0.14f, 0.02f).Paint(beam);

    private static Shape Sheet(float width, float bottom, float top) => Panel(width, top - bottom).Up((bottom + top) / 2);

    /// <summary>Damp, and a strip of the old paper that hangs over it.</summary>
    private static Shape Stain(int seed) => Ruin.Blot(0.3f, seed).Paint(Grime.Lighter(0.12f)).At(0, 0.5f + seed % 3 * 0.4f, -Film)
        + Flat(Outline.Of((-0.2f, 0), (-0.2f, -0.7f), (-0.05f, -0.5f), (0.05f, -0.95f), (0.2f, -0.4f), (0.2f, 0)))
            .Scale(1, 1 - seed % 2 * 0.4f, 1).Paint(Ruin.Faded(Rose)).At(0, Height, -2 * Film);

    /// <summary>Hangs a covering, which is given for any length, on the back wall and the left one: the right side stands open.</summary>
    private static Shape Lined(Func<float, Shape> covering) =>
        covering(Width).At(0, 0, Back) + covering(Back).Turn(y: -90).At(-Width / 2, 0, Back / 2);

    /// <summary>Staggered boards that run towards the street. One without a colour is missing.</summary>
    private static Shape Boards(Func<int, int, Color?> colorOf, float gap)
    {
        const int Rows = 14, PerRow = 3;
        float Joint(int row, int i) => Back * Scalar.Clamp01((i + (i is 0 or PerRow ? 0 : row % 2 * 0.5f - 0.25f)) / PerRow) - Back / 2;

        return Many(Rows, row => Many(PerRow, i => colorOf(row, i) is not { } color ? Empty
            : Ground(Width / Rows - gap, Joint(row, i + 1) - Joint(row, i) - gap).Paint(color)
                .At((row + 0.5f) * Width / Rows - Width / 2, FloorLevel + Film, (Joint(row, i) + Joint(row, i + 1)) / 2)));
    }
}
