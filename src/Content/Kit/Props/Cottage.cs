using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>
/// A detached house whose front stands on the origin and faces -z, with the door in the middle.
/// Its parts can be had one by one, all in the house's own space.
/// </summary>
public sealed record Cottage
{
    public float Width { get; init; } = 4.6f;
    public float Depth { get; init; } = 3.6f;
    public float WallHeight { get; init; } = 2.45f;
    public Color Wall { get; init; } = Palette.Butter;
    public Color Tiles { get; init; } = Palette.RoofTile;

    /// <summary>The colour of the door and the shutters.</summary>
    public Color Accent { get; init; } = Palette.Teal;

    /// <summary>Whether the street sees the gable, or the slope of the roof with its dormers.</summary>
    public bool HasFrontGable { get; init; } = true;

    /// <summary>The middle of the right-hand front window; the other one mirrors it.</summary>
    public Vector3 WindowPosition => new(Width / 4 + 0.3f, 1.35f, 0);

    private float Span => HasFrontGable ? Width : Depth;
    private float RidgeLength => HasFrontGable ? Depth : Width;
    private float Rise => Span * 0.38f;

    public Shape Build() => Walls() + Roof() + Windows() + Facades.Door(Accent);

    public Shape Walls()
    {
        var boardLines = Panel(Width, 0.025f).At(0, 0, -Depth / 2 - Grounds.Film)
            + Panel(Depth, 0.025f).Turn(y: 90).At(-Width / 2 - Grounds.Film, 0, 0).MirrorX();
        return (Block(Width, WallHeight, Depth).Paint(Wall.Darker(0.05f), Wall)
            + boardLines.Row((int)(WallHeight / 0.3f) - 1, y: 0.3f).Up(WallHeight / 2 + 0.15f).Paint(Wall.Darker(0.16f))
            + Block(0.16f, WallHeight, 0.16f).At(Width / 2 - 0.04f, 0, Depth / 2 - 0.04f).MirrorX().MirrorZ().Paint(Palette.Trim)
            + Block(Width / 2 - 0.5f, 0.3f, Depth + 0.12f).At(Width / 4 + 0.32f, 0, 0).MirrorX().Paint(Palette.Stone)).At(0, 0, Depth / 2)
            + OnTop(Roofs.Gable(Span, RidgeLength, Rise).Paint(Wall.Lighter(0.25f)))
            + Box(Width, 0.1f, 0.08f).Paint(Palette.Trim).Up(WallHeight - 0.03f);
    }

    public Shape Roof() =>
        OnTop(Roofs.Pitched(Span, RidgeLength, Rise, Tiles))
        + Roofs.Chimney.At(Width * 0.27f, WallHeight + Rise * 0.5f, Depth * 0.6f)
        + (HasFrontGable ? Roofs.AtticWindow.Up(Rise * 0.4f) : Roofs.Dormer(Tiles).Row(2, x: Width / 2).At(0, 0.3f, 0.15f)).Up(WallHeight);

    public Shape Windows() =>
        Facades.Window(0.72f, 0.9f, Accent).Row(2, x: 2 * WindowPosition.X).Up(WindowPosition.Y)
        + Facades.Window(0.9f, 0.9f).Turn(y: 90).At(-Width / 2, WindowPosition.Y, Depth / 2).MirrorX();

    private Shape OnTop(Shape roof) => roof.Turn(y: HasFrontGable ? 0 : 90).At(0, WallHeight, Depth / 2);
}
