/*
 * Assembles the play area under the table node and returns the MoneySpawner that fills it. AddTo
 * has AddGrid place the suitcase, its total, the lids and the GridManager first, because the
 * dragging and the spawner both need that grid. Rays are told apart by layer, with separate masks
 * for the drag plane, bills, cells, cards and letters. The grid's holder is at half scale, so the
 * cells' colliders are divided by HolderScale to come out at full size.
 */
using SmallChange.Content.Tuning;
using static SmallChange.Content.Rigs.Table.TableLayout;

namespace SmallChange.Content.Rigs.Table;

/// <summary>The grid's working parts: its cells, the spawner of its bills, and the finger that drags them.</summary>
internal static class MergeGrid
{
    /// <summary>The scale of everything that a bill is handed to, so that it keeps its size from one to the next.</summary>
    private const float HolderScale = 0.5f;

    private const float HandSize = 150;

    /// <summary>Only a little ahead of the pointer, since a mouse hides nothing.</summary>
    private static readonly Vector3 DragOffset = new(0, 0.075f, 0.06f);

    /// <summary>
    /// A cell lies SurfaceHeight below the visible surface, so its collider is raised to meet it:
    /// the centre is 0.23 up and the top 0.24, just under the surface at 0.25. Its footprint is one
    /// full pitch, so neighbours touch without a gap.
    /// </summary>
    private static readonly Template<GridValueHolder> Cell = new(static () =>
    {
        var node = new Node("Hole") { Tag = GridValueHolder.Tag, Layer = TableLayers.Cells };
        var size = CellPitch.V2ToX0Z() * Pixel + Vector3.Up * 0.02f;
        node.Add(new BoxCollider { Center = Vector3.Up * (SurfaceHeight - size.Y) / HolderScale, Size = size / HolderScale });
        return node.Add(new GridValueHolder());
    });

    public static MoneySpawner AddTo(Node table)
    {
        // The index in BillValues.Cash becomes the MoneyValue, so the two must keep the same
        // order.
        table.Add(new MoniesController { _monies = [.. BillValues.Cash.Select(static (cash, i) => new MoniesController.MoneyProperties((MoneyValue)i, cash))] });
        var grid = AddGrid(table);
        AddDragging(table, grid);
        table.Add(new LetterController { _gridCamera = LayerMask.Of(TableLayers.Letters) });
        return table.AddChild(nameof(MoneySpawner)).Add(new MoneySpawner { _moneyObject = Bills.OnGrid, _gridManager = grid });
    }

    private static GridManager AddGrid(Node table)
    {
        var suitcase = table.AddChild("GridBackground", At(CaseCentre));
        var total = Suitcase.AddTo(suitcase);
        // Cell (0, 0) is 360 pixels left of the case's centre and 136 nearer the player, at screen
        // point (180, 212).
        var firstCell = At(CaseCentre + CellOffset(0, 0)) + Vector3.Down * SurfaceHeight;

        var node = AddHolder(table, nameof(GridManager));
        node.Add(new RewardedItem());
        node.Add(new AutoMergeController { _followerHand = AddHand(table) });
        node.AddChild("Total").Add(new GridTotalValueCalculator { _totalValueText = total });
        var holes = node.AddChild("Holes");
        // The holder and the suitcase share CaseCentre, so copying the case's scale draws the
        // cells towards its middle.
        holes.Add(new ShrinksWithCase { _case = suitcase });
        return node.Add(new GridManager
        {
            _gridObject = Cell,
            _gridObjectScale = Vector3.One,
            _holes = holes,
            _gridBG = suitcase,
            _collumRange = Columns,
            _rowRange = Rows,
            _xStart = firstCell.X,
            _yStart = firstCell.Y,
            _zStart = firstCell.Z,
            _xSpace = CellPitch.X * Pixel,
            ySpace = 0,
            zSpace = CellPitch.Y * Pixel,
            _rewardedGridsHandler = LockedColumn.AddTo(suitcase),
        });
    }

    private static void AddDragging(Node table, GridManager grid)
    {
        var plane = table.AddChild("DragPlane", At(Screen.Center));
        plane.Layer = TableLayers.DragPlane;
        // The box is one unit thick and centred half a unit down, so its top is level with the
        // surface. At twice the screen's size it still catches the pointer's ray beyond the edges.
        plane.Add(new BoxCollider { Center = Vector3.Down * 0.5f, Size = Screen.Size.V2ToX0Z() * 2 * Pixel + Vector3.Up });

        table.Add(new RaycastManager
        {
            _crossHairPositionLayer = LayerMask.Of(TableLayers.DragPlane),
            _mouseDownLayer = LayerMask.Of(TableLayers.Bills),
            _mouseUpLayer = LayerMask.Of(TableLayers.Cells),
            _mouseUpForCard = LayerMask.Of(TableLayers.Cards),
            _crossHair = AddHolder(table, "CrossHair"),
            _gridManager = grid,
            fingerOffset = DragOffset,
        });
    }

    private static Node AddHolder(Node table, string name) =>
        new(name, table) { LocalPosition = At(CaseCentre), LocalScale = new(HolderScale) };

    /// <summary>
    /// Hung on the table rather than on a half-scale holder, so HandSize is in plain screen pixels.
    /// It starts inactive.
    /// </summary>
    private static Node AddHand(Node table)
    {
        var hand = new Node("AutoMergeHand", table) { IsActive = false };
        hand.AddSheet("Canvas", new(HandSize)).Add(new Image { Sprite = Icon.Hand });
        return hand;
    }
}
