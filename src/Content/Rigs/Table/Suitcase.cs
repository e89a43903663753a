using static SmallChange.Content.Kit.Icons.Cutout;
using static SmallChange.Content.Rigs.Table.TableLayout;

namespace SmallChange.Content.Rigs.Table;

/// <summary>What the grid looks like: a battered open suitcase, with a pocket in its lining for each cell.</summary>
internal static class Suitcase
{
    /// <summary>Canvases of a higher order lie on it, however near or far they are.</summary>
    public const int Order = -2;

    private static readonly Color Leather = Color.Hex(0xB9693A);
    private static readonly Color Lining = Color.Hex(0x2F5F73);

    /// <summary>Above the bills, so that a pair that draws apart at the edge of the grid slips under the walls.</summary>
    private const int WallsOrder = 1;

    /// <summary>The pill along the case's top edge that shows what the grid holds.</summary>
    public static readonly Vector2 TotalSize = new(380, 60);

    private const float ShellWidth = 264;
    private const float ShellHeight = 250;

    private static readonly Cutout Outside = Slab(7, 7, 250, 228, 44);
    private static readonly Cutout Inside = Slab(38, 37, 188, 174, 26);

    /// <summary>Sliced, so that its middle may stretch and cost the atlas nothing.</summary>
    private static readonly Sprite Shell = Pen.Paint(ShellWidth, ShellHeight, DrawShell, new Border(100));

    /// <summary>The side and front walls of the shell alone. The back wall carries the total and is never crossed.</summary>
    private static readonly Sprite Walls = Pen.Paint(ShellWidth, ShellHeight, static pen =>
        pen.Within(Outside.Grown(6) - Inside - Slab(0, 0, ShellWidth, 37), DrawShell), new Border(100));

    private static readonly Sprite Pocket = Pen.Paint(CellPitch.X, CellPitch.Y, static pen =>
    {
        var hollow = Slab(6, 6, CellPitch.X - 12, CellPitch.Y - 12, 20);
        pen.Flat(hollow.Moved(0, 3), Lining.Lighter(0.2f))
            .Flat(hollow, Lining.Darker(0.42f))
            .Flat(hollow & hollow.Moved(0, 7), Lining.Darker(0.24f))
            // Pressed into the lining, a little darker than it: drawn lighter, the mark and the pocket's edge read as the faint
            // ghost of a bill in a cell that is empty.
            .Flat(Circle(120, 71, 29).Rim(4) + Letters("$", 120, 71, 42), Lining.Darker(0.32f));
    });

    private static readonly Sprite Stitch = Pen.Paint(24, 8, static pen => pen.Flat(Line("M6 4 H18", 3.5f), Palette.Cream.WithAlpha(0.8f)));

    /// <returns>The label for the total.</returns>
    public static Label AddTo(Node parent)
    {
        var sheet = parent.AddSheet("Suitcase", CaseSize, order: Order);
        sheet.Add(new Image { Sprite = Shell });
        AddStitches(sheet, Anchors.Top, -21);
        for (int cell = 0; cell < Columns * Rows; cell++)
        {
            var at = CellOffset(cell % Columns, cell / Columns);
            sheet.AddIcon("Pocket", Placement.Centered(CellPitch.X, CellPitch.Y, at.X, at.Y), Pocket);
        }

        var walls = parent.AddSheet("Walls", CaseSize, order: WallsOrder);
        walls.Add(new Image { Sprite = Walls });
        AddStitches(walls, Anchors.Bottom, 25);

        return AddTotal(sheet, Placement.At(Anchors.Top, 0, -16, TotalSize.X, TotalSize.Y));
    }

    /// <summary>The pill that shows the grid's total, where it is placed.</summary>
    public static Label AddTotal(Node parent, Placement placement) => parent.AddPill("Total", placement, Tone.Yellow, Icon.Bill);

    private static void AddStitches(Node sheet, Vector2 edge, float y)
    {
        const int Count = 37;
        for (int i = 0; i < Count; i++)
        {
            float x = (i - Count / 2) * Stitch.Size.X;
            sheet.AddIcon("Stitch", Placement.At(edge, x, y, Stitch.Size.X, Stitch.Size.Y), Stitch);
        }
    }

    private static void DrawShell(Pen pen)
    {
        var (shell, inside) = (Outside, Inside);
        var corners = (Circle(7, 7, 72) + Circle(7, 235, 68)).Paired(132) & shell;
        pen.Flat(shell.Grown(6).Moved(0, 8), Palette.Ink.WithAlpha(0.35f))
            .Flat(shell.Grown(6), Palette.Ink)
            .Solid(shell, Leather, depth: 1.4f)
            .Solid(corners - inside, Palette.Gold, depth: 1.2f)
            .Flat((Circle(29, 29, 5) + Circle(29, 214, 5)).Paired(132), Tone.Orange.Edge)
            .Flat(inside.Grown(4), Palette.Ink)
            .Flat(inside, Lining.Darker(0.3f))
            .Flat(inside & inside.Moved(0, 8), Lining);
    }
}
