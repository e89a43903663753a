using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.Home;

/// <summary>A television that faces -z, where its picture goes, and the width and height of a thin frame round it, if it has one.</summary>
internal sealed record Television(Shape Cabinet, Mesh Screen, Vector3 ScreenCentre, Vector2 Frame);

/// <summary>The televisions, and what is on.</summary>
internal static class Televisions
{
    private const int PictureWidth = 192, PictureHeight = 128;

    /// <summary>A box with a set drawn on it.</summary>
    public static Shape Pretend => field ??= (Block(0.7f, 0.55f, 0.45f, 0.015f).Paint(Cardboard)
        + (Flat(Outline.RoundedRectangle(0.46f, 0.38f, 0.07f)).Paint(WoodDark) + Lettering("TV", 0.17f).At(0, 0, -0.004f).Paint(Cream)).At(-0.06f, 0.28f, -0.23f)
        + Disc(0.035f).Row(2, y: 0.13f).At(0.26f, 0.3f, -0.23f).Paint(WoodDark) + Aerial.Up(0.55f)).At(0, 0, 0.15f);

    public static Television Old => field ??= new(
        (Furnishings.Table(0.95f, 0.5f).Scale(1, 0.65f, 1) + RoundBox(0.86f, 0.64f, 0.46f, 0.08f).Up(0.72f).Paint(Orange)
            + Box(0.64f, 0.52f, 0.03f, 0.012f).At(-0.07f, 0.72f, -0.225f).Paint(Cream)
            + Cylinder(0.04f, 0.04f, 8).Turn(x: -90).Row(2, y: 0.15f).At(0.33f, 0.78f, -0.22f).Paint(Chrome)
            // A short aerial, which keeps clear of the price on the circle by the wardrobe.
            + Aerial.Scale(1, 0.55f, 1).Up(1.04f)).At(0, 0, 0.15f),
        Panel(0.56f, 0.44f), new(-0.07f, 0.72f, -0.095f), Frame: default);

    public static Television Wide => field ??= new(
        (Block(1.3f, 0.22f, 0.42f, 0.025f).Up(0.06f).Paint(White) + Block(0.06f, 0.06f, 0.3f).At(0.55f, 0, 0).MirrorX().Paint(WoodDark)
            + Box(0.38f, 0.14f, 0.02f, 0.008f).Row(3, x: 0.41f).At(0, 0.17f, -0.21f).Paint(Wood)
            + (Block(0.4f, 0.03f, 0.2f, 0.01f).Up(0.28f) + Block(0.1f, 0.14f, 0.04f).Up(0.3f) + Box(1.42f, 0.88f, 0.06f, 0.02f).Up(0.78f)).Paint(Rubber)
            // A moulded back with its vents, a shade lighter than the frame, so that from behind it reads as a set.
            + RoundBox(1.2f, 0.68f, 0.08f, 0.03f).At(0, 0.78f, 0.05f).Paint(Iron)
            + Block(0.5f, 0.025f, 0.02f).Row(4, y: 0.07f).At(0, 0.92f, 0.095f).Paint(Rubber)
            + Speaker.At(0.8f, 0, -0.12f).MirrorX()).At(0, 0, 0.15f),
        Panel(1.34f, 0.8f), new(0, 0.78f, 0.115f), new(1.42f, 0.88f));

    /// <summary>How far before the set the middle of its light on the floor lies: near enough that, with the set in its corner, it stays on the floor inside the low walls.</summary>
    public const float GlowAhead = -0.5f;

    /// <summary>The colour of the light a screen throws.</summary>
    public static readonly Color Glare = Color.Hex(0x3C8CFF);

    /// <summary>The light of a screen on the floor before it, flat and brightest in the middle: rings of it overlap.</summary>
    public static Shape Glow => field ??= Many(3, static i => Flat(Outline.Circle(1, 20)).Scale(0.7f - 0.18f * i, 0.5f - 0.13f * i, 1)
        .Turn(x: 90).Up(0.002f * i)).Paint(Glare.Darker(0.35f));

    /// <summary>A haze of the screen's light round the frame, on the screen's side, so that its edge shows round the set from behind.</summary>
    public static Shape Halo(Vector2 frame) => Many(2, i => Flat(Outline.RoundedRectangle(frame.X + 0.5f - 0.22f * i, frame.Y + 0.4f - 0.2f * i, 0.2f))
        .At(0, 0, 0.002f * i)).Paint(Glare.Darker(0.3f));

    /// <summary>A sailing boat at sunset. It repeats sideways, so that it can roll by.</summary>
    public static Texture Programme => field ??= PaintProgramme();

    private static Shape Aerial => Dome(0.06f, 8).Paint(Iron)
        + (Rod(Vector3.Zero, new(0.2f, 0.36f, 0), 0.009f, 4) + Sphere(0.025f, 6).At(0.2f, 0.36f, 0)).MirrorX().Paint(Steel);

    private static Shape Speaker => Block(0.2f, 0.62f, 0.2f, 0.02f).Paint(Iron) + Disc(0.065f).Row(3, y: 0.18f).At(0, 0.32f, -0.103f).Paint(Gold);

    private static Texture PaintProgramme()
    {
        var picture = new Texture(PictureWidth, PictureHeight) { Repeats = true };
        for (int i = 0; i < PictureWidth * PictureHeight; i++)
        {
            var color = ColorAt(new Vector2(i % PictureWidth, PictureHeight - i / PictureWidth) / PictureHeight).ToVector() * byte.MaxValue;
            for (int channel = 0; channel < 4; channel++)
                picture.Pixels[4 * i + channel] = (byte)color[channel];
        }

        picture.MarkChanged();
        return picture;
    }

    private static Color ColorAt(Vector2 p)
    {
        float fromMast = p.X - 0.5f;
        if (p.Y < 0.28f + 0.02f * float.SinPi(8 * p.X))
            return Color.Lerp(DeepWater, Water, p.Y / 0.28f);
        if (p.Y < 0.38f && MathF.Abs(fromMast) < p.Y - 0.1f)
            return Red;
        if (p.Y > 0.41f && MathF.Abs(fromMast) > 0.012f && MathF.Abs(fromMast) < (0.88f - p.Y) * (fromMast < 0 ? 0.5f : 0.35f))
            return White;

        return Vector2.Distance(p, new(1.12f, 0.66f)) < 0.17f ? FlameCore : Color.Lerp(Peach, Blue.Lighter(0.3f), p.Y * 1.3f - 0.3f);
    }
}
