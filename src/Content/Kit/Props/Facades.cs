using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>The parts of a house front. Each hangs on a wall at z = 0 and sticks out towards -z.</summary>
public static class Facades
{
    public const float DoorWidth = 1;
    public const float DoorHeight = 1.9f;

    private const float Film = Grounds.Film;

    /// <summary>A pane around the origin, with the sky in it and a glint across it.</summary>
    public static Shape Pane(float width, float height)
    {
        float size = MathF.Min(width, height);
        var glint = Flat(Outline.Of((-0.36f, -0.15f), (-0.36f, 0.08f), (-0.08f, 0.4f), (0.13f, 0.4f))).Scale(size);
        return Panel(width, height).Paint(Palette.Glass)
            + glint.Paint(Palette.GlassGlint).At((size - width) / 2, (height - size) / 2, -Film);
    }

    /// <summary>Around the origin, with a frame, glazing bars, a sill and a lintel.</summary>
    public static Shape Window(float width = 0.75f, float height = 1, Color? shutters = null)
    {
        var frame = Box(width + 0.16f, height + 0.16f, 0.08f)
            + (Panel(0.045f, height) + Panel(width, 0.045f)).At(0, 0, -0.06f)
            + Box(width + 0.3f, 0.08f, 0.26f).Up(-height / 2 - 0.08f)
            + Box(width + 0.26f, 0.09f, 0.18f).Up(height / 2 + 0.1f);
        var window = frame.Paint(Palette.Trim) + Pane(width, height).At(0, 0, -0.045f);
        if (shutters is not { } paint)
            return window;

        var shutter = Box(0.26f, height + 0.06f, 0.08f).Paint(paint)
            + Panel(0.15f, height - 0.14f).Paint(paint.Darker(0.15f)).At(0, 0, -0.045f);
        return window + shutter.At(width / 2 + 0.22f, 0, 0).MirrorX();
    }

    /// <summary>A door with its frame and step, standing on the origin.</summary>
    public static Shape Door(Color color) => DoorFrame + DoorLeaf(color).At(-DoorWidth / 2, 0, -0.05f);

    /// <summary>The frame and step around a dark opening, for a door that swings.</summary>
    public static Shape DoorFrame => field ??=
        (Block(0.12f, DoorHeight, 0.22f).At(DoorWidth / 2 + 0.06f, 0, 0).MirrorX() + Block(DoorWidth + 0.38f, 0.14f, 0.3f).Up(DoorHeight))
            .Paint(Palette.Trim)
        + Panel(DoorWidth, DoorHeight).Paint(Palette.Interior).At(0, DoorHeight / 2, -0.015f)
        + Block(DoorWidth + 0.4f, 0.06f, 0.45f).Paint(Palette.Kerb).At(0, 0, -0.2f);

    /// <summary>Hinged on the y axis, and reaching along +x.</summary>
    public static Shape DoorLeaf(Color color) =>
        (Block(DoorWidth, DoorHeight, 0.06f).Paint(color)
        + Panel(0.28f, 0.5f).Row(2, x: 0.38f).Paint(color.Darker(0.16f)).At(0, 0.47f, -0.035f)
        + Flat(Outline.Arch(0.66f, 0.76f)).Paint(Palette.Trim).At(0, 0.98f, -0.035f)
        + Flat(Outline.Arch(0.56f, 0.66f)).Paint(Palette.Glass).At(0, 1.03f, -0.042f)
        + Sphere(0.05f, 5).Paint(Palette.Gold).At(0.39f, 0.86f, -0.07f)).At(DoorWidth / 2, 0, 0);

    /// <summary>Striped and scalloped. Its top edge is on the origin.</summary>
    public static Shape Awning(float width, Color stripe, float reach = 0.7f)
    {
        const float Drop = 0.36f;
        int stripes = (int)(width / 0.6f) * 2 + 1;
        float each = width / stripes;
        var cloth = Surface(1, 2, (across, up) => new((across - 0.5f) * each, -Drop * (1 - up) * (1.3f - up) / 1.3f, reach * (up - 1)));
        var scallop = Flat([new(each / 2, 0), new(-each / 2, 0), .. Outline.Arc(each / 2, 180, 360, 4, new(0, -0.05f))]);
        var strip = cloth.TwoSided() + scallop.At(0, -Drop, -reach);
        var cheek = Flat(Outline.Of((0, 0), (reach / 2, -Drop * 0.31f), (reach, -Drop), (0, -Drop))).Turn(y: 90).TwoSided();
        return Many(stripes, i => strip.Paint(i % 2 == 0 ? stripe : Palette.Trim).At((i - stripes / 2) * each, 0, 0))
            + cheek.Paint(stripe).Row(2, x: width);
    }

    /// <summary>A framed board around the origin.</summary>
    public static Shape Sign(string text, float width, float height, Color board) =>
        SignBoard(width, height, board) + SignLettering(text, width, height).At(0, 0, -0.06f - 2 * Film);

    /// <summary>The board of a <see cref="Sign"/> without its words.</summary>
    public static Shape SignBoard(float width, float height, Color board) =>
        Box(width, height, 0.12f, 0.03f).Paint(Palette.Trim) + Panel(width - 0.1f, height - 0.1f).Paint(board).At(0, 0, -0.06f - Film);

    /// <summary>The words of a <see cref="Sign"/>, around the origin, to lie on its face.</summary>
    public static Shape SignLettering(string text, float width, float height) =>
        Lettering(text, height * 0.5f, maxWidth: width - 0.28f).Paint(Palette.White).Glow(0.5f);

    /// <summary>A display window with shelves of goods, standing on the origin.</summary>
    public static Shape ShopWindow(float width, Color frame)
    {
        Color[] goods = [Palette.Orange, Palette.White, Palette.Pink, Palette.Yellow, Palette.Green];
        int count = (int)(width / 0.3f);
        Shape Good(int i) => (i % 2 == 0 ? Disc(0.1f, 7).Up(0.09f) : Flat(Outline.Arch(0.17f, 0.27f, 3))).Paint(goods[i % goods.Length]);
        Shape Shelf(int first) => Panel(width, 0.04f).Paint(Palette.Trim).Up(-0.02f)
            + Many(count, i => Good(first + i).At((i - (count - 1) / 2f) * 0.28f, 0, 0));

        return (Block(width + 0.2f, 1.95f, 0.16f) + Block(width + 0.28f, 0.07f, 0.32f).Up(0.47f)).Paint(frame)
            + Panel(width / 2 - 0.12f, 0.24f).Row(2, x: width / 2).Paint(frame.Darker(0.2f)).At(0, 0.25f, -0.09f)
            + Pane(width, 1.3f).At(0, 1.2f, -0.09f)
            + (Shelf(0).Up(0.6f) + Shelf(3).Up(1.05f)).At(0, 0, -0.105f);
    }

    /// <summary>Scattered groups of bricks that show through on a wall which stands on the origin.</summary>
    public static Shape Brickwork(float width, float height, Color wall)
    {
        var random = new RandomSource((int)(width * 31 + height * 7));
        var brick = Panel(0.26f, 0.1f);
        var group = brick.Row(2, x: 0.29f) + brick.Up(0.13f);
        int rows = Math.Max(1, (int)(height / 0.6f));
        int columns = Math.Max(1, (int)(width / 1.2f));
        float Across(int column) => (column + 0.5f - columns / 2f) * width / columns + random.Range(-0.5f, 0.5f) * (width / columns - 0.6f);
        return Many(rows * columns, i => group.Paint(random.Chance(0.5f) ? wall.Darker(0.1f) : wall.Lighter(0.18f))
            .At(Across(i % columns), (i / columns + 0.3f) * height / rows, -Film));
    }

    /// <summary>The same building in the evening, with the lights on behind its glass.</summary>
    public static Shape WithLightsOn(this Shape building) =>
        building.Repaint(Palette.Glass, Palette.Butter, glow: 0.9f).Repaint(Palette.GlassGlint, Palette.Lamplight, glow: 1);
}
