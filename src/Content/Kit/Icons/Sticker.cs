namespace SmallChange.Content.Kit.Icons;

/// <summary>The style of every icon: shaded solids inside one heavy outline, which is heavier still underneath.</summary>
public static class Sticker
{
    /// <summary>An icon is drawn in a square of this side. The outline lies outside it.</summary>
    public const float Side = 100;
    public const float Middle = Side / 2;

    private const float IconOutline = 4.5f;

    public static Sprite Of(Action<Pen> draw, float width = Side, float height = Side, float outline = IconOutline)
    {
        float drop = outline * 0.6f;
        float margin = outline + drop / 2 + 1;
        return new Sprite(width + 2 * margin, height + 2 * margin, canvas =>
        {
            canvas.Translate(margin, margin + drop / 2);
            draw(new Pen(canvas, outline));
            canvas.Translate(0, -drop);
            draw(new Pen(canvas, outline));
            draw(new Pen(canvas));
        });
    }
}
