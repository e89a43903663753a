using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

public enum Roofline { Cornice, Gable, Mansard }

/// <summary>A terraced house or shop. Its front stands on the origin and faces -z; the rest lies behind.</summary>
public sealed record TownHouse
{
    public const float GroundFloorHeight = 2.85f;
    public const float StoreyHeight = 1.75f;

    public float Width { get; init; } = 3.6f;
    public float Depth { get; init; } = 4;

    /// <summary>The floors above the ground floor.</summary>
    public int Storeys { get; init; } = 1;

    public Color Wall { get; init; } = Palette.Peach;

    /// <summary>The colour of the door, the shutters and the shop front.</summary>
    public Color Accent { get; init; } = Palette.Teal;

    public Roofline Roofline { get; init; }

    /// <summary>The name over the shop; without one, people live on the ground floor.</summary>
    public string? Shop { get; init; }

    public Vector3 DoorPosition => new(Width / 2 - 0.9f, 0, 0);

    private float Height => GroundFloorHeight + Storeys * StoreyHeight;

    public Shape Build() => Walls() + DressingUnderTheRoofTop() + RoofTop();

    /// <summary>The house but for its plain walls and its <see cref="RoofTop"/>: all of it that shades the front where the sun comes from the front.</summary>
    public Shape DressingUnderTheRoofTop() => Overhangs() + (Shop is null ? HomeFront() : ShopFront(Shop)) + Facades.Door(Accent).At(DoorPosition);

    /// <summary>The house with a blank ground floor, for a front of one's own.</summary>
    public Shape Shell() => Walls() + Overhangs() + RoofTop();

    /// <summary>The shell's plain walls: where the sun comes from the front, they throw their shadow only behind the house.</summary>
    public Shape Walls() =>
        Block(Width, Height, Depth).Paint(Wall.Darker(0.06f), Wall.Lighter(0.08f)).At(0, 0, Depth / 2)
        + Facades.Brickwork(Width, Height, Wall);

    /// <summary>
    /// What stands on a flat roof, back from the cornice: the roof's top and the chimney. Where the sun comes from the front, it
    /// shades only the roof itself. Nothing, for a pitched roof, whose slopes and dormers come down to the front.
    /// </summary>
    public Shape RoofTop() => Roofline != Roofline.Cornice
        ? Shape.Empty
        : (Roofs.Chimney.At(Width * 0.28f, 0, Depth * 0.45f)
            + Block(Width, 0.35f, Depth).Paint(Wall).At(0, 0.1f, Depth / 2)
            + Block(Width + 0.1f, 0.08f, Depth + 0.1f).Paint(Palette.Stone).At(0, 0.45f, Depth / 2)).Up(Height);

    /// <summary>All of the shell that stands out from its walls and shades them, but for the <see cref="RoofTop"/>: ledges, windows and the roof's edge.</summary>
    public Shape Overhangs()
    {
        int columns = Math.Max(1, (int)(Width / 1.45f));
        var window = Facades.Window(0.68f, 0.95f, Roofline == Roofline.Gable ? Accent : null);
        var sideWindow = Facades.Pane(0.6f, 0.9f).At(0, 0, -0.02f) + Panel(0.76f, 1.06f).Paint(Palette.Trim).At(0, 0, -0.01f);
        var storey = window.Row(columns, x: Width / columns)
            + sideWindow.Row(2, x: Depth / 2.2f).Turn(y: 90).At(-Width / 2, 0, Depth / 2).MirrorX();
        return Box(Width, 0.12f, 0.18f).Paint(Palette.Trim).Up(GroundFloorHeight)
            + Block(0.09f, Height, 0.16f).Paint(Wall.Darker(0.2f)).At(0.06f - Width / 2, 0, 0)
            + Many(Storeys, i => storey.Up(GroundFloorHeight + (i + 0.52f) * StoreyHeight))
            + Roof().Up(Height);
    }

    private Shape ShopFront(string name) =>
        (Facades.ShopWindow(Width - 2.05f, Accent) + Facades.Awning(Width - 1.75f, Accent).Up(2.2f)).At(-0.68f, 0, 0)
        + Facades.Sign(name, Width - 0.6f, 0.52f, Accent.Darker(0.2f)).At(0, 2.48f, -0.04f);

    private Shape HomeFront() =>
        Block(Width - 1.55f, 0.4f, 0.1f).Paint(Palette.Stone).At(-0.775f, 0, 0)
        + (Facades.Window(0.85f, 1.05f, Accent).Up(1.45f) + Plants.Planter(1, Palette.Red).Scale(1, 0.7f, 0.8f).At(0, 0.62f, -0.17f))
            .At(-0.7f, 0, 0)
        + Extrude(Outline.Mirrored((0.78f, 0), (0, 0.4f)), 0.4f).Paint(Palette.Trim).At(DoorPosition).Up(Facades.DoorHeight + 0.14f);

    private Shape Roof() => Roofline switch
    {
        Roofline.Gable => Roofs.Chimney.At(Width * 0.28f, 0.6f, Depth * 0.45f)
            + (Roofs.Gable(Width, Depth, Width * 0.4f).Paint(Wall.Lighter(0.08f))
            + Roofs.Pitched(Width, Depth, Width * 0.4f, Palette.RoofTile, eaves: 0.15f)).At(0, 0, Depth / 2)
            + Roofs.AtticWindow.Up(Width * 0.14f),
        Roofline.Mansard => Roofs.Chimney.At(Width * 0.28f, 0.6f, Depth * 0.45f)
            + Cornice()
            + Block(Width, 1.2f, Depth).Taper(0.85f, 0.75f).Paint(Palette.RoofSlate).At(0, 0.1f, Depth / 2)
            + Roofs.Dormer(Palette.RoofSlate).Row(2, x: Width * 0.42f).At(0, 0.25f, 0.05f),
        _ => Cornice(),
    };

    private Shape Cornice() =>
        (Box(Width + 0.2f, 0.2f, Depth + 0.5f, 0.05f).At(0, 0.05f, Depth / 2) + Box(0.14f, 0.18f, 0.3f).Row(5, x: Width / 5).Up(-0.12f))
            .Paint(Palette.Trim);
}
