namespace SmallChange.Engine.Ui;

/// <summary>A piece of a texture. <c>Uv.Min</c> belongs to the picture's bottom left corner, so it has the larger v.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv)
{
    public static Patch Whole(Texture texture) => new(texture, new Rect(Vector2.UnitY, Vector2.UnitX));

    public Patch Portion(Rect share) => this with { Uv = Uv.Portion(share) };
}
