using static SmallChange.Content.Kit.Icons.Cutout;
using static SmallChange.Content.Rigs.Table.TableLayout;

namespace SmallChange.Content.Rigs.Table;

/// <summary>The lids over the right-hand cells, with the padlock that counts the videos and the key that opens it.</summary>
internal static class LockedColumn
{
    private const int LidOrder = Suitcase.Order + 1;
    private const float KeyStartHeight = 0.85f;

    /// <summary>The key is flat, so it starts a little turned and its quarter turn does not leave it edge on.</summary>
    private const float KeyYaw = 25;

    private static readonly Sprite Lid = Pen.Paint(CellPitch.X, CellPitch.Y, static pen => pen
        .Solid(Slab(5, 5, 230, 126, 16), Palette.Wood, depth: 1.4f)
        .Flat(Line("M8 47 H232 M8 88 H232", 3) + Line("M30 25 H96 M130 67 H190 M50 107 H120", 2), Palette.WoodDark.WithAlpha(0.6f))
        .Solid(Slab(198, 20, 38, 18, 8) + Slab(198, 96, 38, 18, 8), Palette.Steel, depth: 0.5f)
        .Flat(Circle(209, 29, 3) + Circle(209, 105, 3) + Circle(20, 26, 3) + Circle(20, 67, 3) + Circle(20, 108, 3), Palette.Iron));

    public static GridManager.RewardedGridsHandler AddTo(Node suitcase)
    {
        var lids = Enumerable.Range(0, Rows).Select(row => AddLid(suitcase, row)).ToArray();

        // Stood up for the camera, so that the padlock swings and the key drops in the plane of the screen.
        var mount = suitcase.AddChild("LockMount", CellOffset(Columns - 1, Rows / 2).V2ToX0Z() * Pixel + Vector3.Up * 0.05f, FaceUp);
        var padlock = mount.AddChild("Padlock");
        var face = Canvas.InWorld("Canvas", padlock, new(200, 280), Pixel).Node;
        face.AddIcon("Lock", Placement.Centered(170, 170, y: 44), Icon.Lock);

        var key = padlock.AddChild("Key", new(0, KeyStartHeight, -0.2f));
        key.LocalScale = Vector3.Zero;
        var keyFace = Canvas.InWorld("Canvas", key, new(130, 130), Pixel).Node;
        keyFace.LocalEuler = new(0, KeyYaw, -45);
        keyFace.Add(new Image { Sprite = Icon.Key });

        return new()
        {
            _key = key,
            _lockArea = padlock,
            _lockCover = lids,
            _counterText = face.AddPill("Counter", Placement.Centered(170, 68, 10, -80), Tone.Blue, Icon.Video),
        };
    }

    private static Node AddLid(Node suitcase, int row)
    {
        var toHinge = Vector3.Right * CellPitch.X / 2 * Pixel;
        var hinge = suitcase.AddChild("Lid", CellOffset(Columns - 1, row).V2ToX0Z() * Pixel + toHinge);
        hinge.AddChild("Leaf", -toHinge).AddSheet("Canvas", CellPitch, order: LidOrder).Add(new Image { Sprite = Lid });
        return hinge;
    }
}
