namespace SmallChange.Content.Rigs.Table;

/// <summary>
/// Where things lie on the table, in screen pixels. Its camera looks straight down, so at the height of the bills a pixel
/// of the screen is a fixed length in the world.
/// </summary>
internal static class TableLayout
{
    public const float Pixel = 1 / 240f;
    public const float CameraDistance = 10;

    /// <summary>How far above the cells everything is seen to lie.</summary>
    public const float SurfaceHeight = 0.25f;

    public const int Columns = 4;
    public const int Rows = 3;
    public const int CardSlots = 3;

    public static readonly Vector2 CaseSize = new(1056, 500);
    public static readonly Vector2 CaseCentre = new(540, 348);
    public static readonly Vector2 CellPitch = new(240, 136);
    public static readonly Vector2 BillSize = new(220, 124);
    public static readonly Vector2 CardSize = new(340, 280);

    /// <summary>Far below the street, beyond the sight of its camera and the reach of its walkers.</summary>
    private static readonly Vector3 Middle = new(0, -500, 0);

    private const float CardPitch = 350;
    private const float CardLine = 756;
    private const float CardTuck = 200;

    /// <summary>The turn that lays a canvas on the table, and points a camera at it.</summary>
    public static Vector3 FaceUp => new(90, 0, 0);

    public static Vector3 CameraPosition => Middle + Vector3.Up * CameraDistance;

    public static float FieldOfView => 2 * MathF.Atan(Screen.Height / 2f * Pixel / CameraDistance) * Scalar.RadToDeg;

    /// <summary>The point of the surface that shows at a point of the screen.</summary>
    public static Vector3 At(Vector2 onScreen) => Middle + (onScreen - Screen.Center).V2ToX0Z() * Pixel;

    /// <summary>From the middle of the case. Row 0 is the nearest to the player.</summary>
    public static Vector2 CellOffset(int column, int row) => new Vector2(column - (Columns - 1) / 2f, row - (Rows - 1) / 2f) * CellPitch;

    /// <summary>
    /// Where a slot lies: inside the suitcase's back wall, below its card, so that cards put away shrink into the case
    /// and vanish behind it rather than hang small over the street.
    /// </summary>
    public static Vector3 CardSlot(int index) => At(new(Screen.Center.X + (index - (CardSlots - 1) / 2f) * CardPitch, CardLine - CardTuck));

    /// <summary>From a slot to the middle of its card.</summary>
    public static Vector3 CardOverSlot => (Vector2.UnitY * CardTuck).V2ToX0Z() * Pixel;

    /// <summary>Adds a canvas that lies on the table and is measured in screen pixels while its parent has the given world scale.</summary>
    public static Node AddSheet(this Node parent, string name, Vector2 size, float height = 0, float parentScale = 1, int order = 0)
    {
        var canvas = Canvas.InWorld(name, parent, size, Pixel / parentScale, Vector3.Up * height);
        canvas.Order = order;
        canvas.Node.LocalEuler = FaceUp;
        return canvas.Node;
    }
}
