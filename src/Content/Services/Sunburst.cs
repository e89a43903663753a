/*
 * Paints one white texture of rays on first use and shares it; AddRays tints it through the
 * image's colour and sets it spinning.
 */
namespace SmallChange.Content.Services;

/// <summary>Turning rays behind something on show.</summary>
public static class Sunburst
{
    private const int Side = 512;
    private const int RayCount = 14;

    // A texture and not a sprite, which would be painted as large as it is shown.
    private static Texture Rays => field ??= Paint();

    public static void AddRays(this Node parent, float size, Color color, float y = 0) => parent
        .AddElement("Rays", Placement.Centered(size, size, y: y), new Image { Texture = Rays, Color = color }).Node
        .Add(RealTimeMotion.Spin(degreesPerSecond: -14));

    private static Texture Paint()
    {
        var texture = new Texture(Side, Side);
        for (int i = 0; i < Side * Side; i++)
        {
            var point = new Vector2(i % Side + 0.5f, i / Side + 0.5f) - new Vector2(Side / 2);
            // Roughly the distance in texels to the nearest ray edge, positive inside a ray, so
            // adding 0.5 and clamping softens the edge over one texel.
            float texelsInside = MathF.Sin(MathF.Atan2(point.Y, point.X) * RayCount) * point.Length() / RayCount;
            float fade = Scalar.SmoothStep(1 - point.Length() / (Side / 2));
            float alpha = MathF.Max(Scalar.Clamp01(0.5f + texelsInside), fade * fade) * fade;
            // All four channels get the same value, which is white premultiplied by its alpha.
            texture.Pixels.Slice(i * 4, 4).Fill((byte)(alpha * byte.MaxValue));
        }

        return texture;
    }
}
