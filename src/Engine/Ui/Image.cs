namespace SmallChange.Engine.Ui;

/// <summary>How an image is uncovered as its fill amount grows. The radial ones start at the top.</summary>
public enum FillDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom, Clockwise, Anticlockwise }

/// <summary>A sprite, a texture or, with neither, a plain rectangle; multiplied by its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of a sprite: what a camera draws into, for one.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillDirection Fill { get; set; }
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    private bool IsRadial => Fill is FillDirection.Clockwise or FillDirection.Anticlockwise;

    /// <summary>What a straight fill uncovers, in shares of the picture.</summary>
    private Rect Uncovered => Fill switch
    {
        FillDirection.LeftToRight => new(Vector2.Zero, new(FillAmount, 1)),
        FillDirection.RightToLeft => new(new(1 - FillAmount, 0), Vector2.One),
        FillDirection.BottomToTop => new(Vector2.Zero, new(1, FillAmount)),
        FillDirection.TopToBottom => new(new(0, 1 - FillAmount), Vector2.One),
        _ => Ui.Rect.Unit,
    };

    internal override void Draw(UiBrush brush)
    {
        if (FillAmount is not > 0 || Rect.Size is not { X: > 0, Y: > 0 })
            return;

        var sprite = Sprite ?? Sprite.Solid;
        var area = KeepsAspect ? Rect.Area.Fitting(sprite.Size) : Rect.Area;
        bool isSliced = sprite.Border != default && !IsRadial;
        var patch = Texture is null ? brush.PatchOf(sprite, isSliced || Sprite is null ? sprite.Size : area.Size) : Patch.Whole(Texture);
        if (IsRadial && FillAmount < 1)
            brush.Sector(patch, area, FillAmount, Fill == FillDirection.Clockwise, Color);
        else if (isSliced)
            DrawSliced(brush, patch, area, sprite);
        else
            brush.Quad(patch.Portion(Uncovered), area.Portion(Uncovered), Color);
    }

    private void DrawSliced(UiBrush brush, Patch patch, Rect area, Sprite sprite)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Where the rims do not fit they shrink alike on both axes, so round corners stay round.
        var room = area.Size / (low + high);
        float rimScale = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * rimScale, area.Max - high * rimScale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var uncovered = area.Portion(Uncovered);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                brush.ClippedQuad(patch.Portion(Cell(shares, column, row)), Cell(cuts, column, row), uncovered, Color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
