namespace SmallChange.Engine.Ui;

/// <summary>An upright rectangle, from its bottom left corner to its top right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The point at these shares of the width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The piece of this rectangle that the given one is of the unit square.</summary>
    public Rect Portion(Rect share) => new(At(share.Min), At(share.Max));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>This one, grown by so much on every side.</summary>
    public Rect Grown(Vector2 by) => new(Min - by, Max + by);

    /// <summary>Whether the two share some area: edges that only touch do not.</summary>
    public bool Overlaps(Rect other) => Vector2.LessThanAll(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Corners 0 to 3, anticlockwise from the bottom left.</summary>
    public Vector2 Corner(int index) => new(index is 1 or 2 ? Max.X : Min.X, index >= 2 ? Max.Y : Min.Y);

    /// <summary>The largest rectangle of that shape in the middle of this one.</summary>
    public Rect Fitting(Vector2 shape)
    {
        var half = shape * MathF.Min(Size.X / shape.X, Size.Y / shape.Y) / 2;
        return new(Center - half, Center + half);
    }
}
