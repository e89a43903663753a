using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// The wardrobes and what is in them. The origin is on the floor at the middle of the open front. The camera sees a wardrobe
/// from its right, as one stands before it, so what is nearer that side is drawn there.
/// </summary>
internal static class Wardrobes
{
    public const float Width = 1.3f;
    public const float Depth = 0.6f;

    private const float RailHeight = 1.4f;

    private static readonly Color[] Cloths = [Red, Yellow, Blue, White, Green, Pink];

    public static Shape Carton => field ??= Clutter.CardboardBox.At(0, 0, 0.3f) + Heap(3).Scale(0.6f).At(0.45f, 0, 0.1f);

    public static Shape Rack => field ??= ((Cylinder(0.025f, RailHeight + 0.05f, 6) + Block(0.06f, 0.04f, 0.5f, 0.01f)).At(0.6f, 0, 0).MirrorX().Paint(Steel)
        + Rail + Block(1.2f, 0.04f, 0.46f, 0.01f).Up(0.22f).Paint(WoodLight)).At(0, 0, Depth / 2);

    public static Shape Armoire => field ??= ((Block(Width, 0.26f, Depth, 0.02f) + Block(0.06f, 1.6f, Depth, 0.015f).At(0.62f, 0.1f, 0).MirrorX()
            + Block(Width + 0.14f, 0.1f, Depth + 0.08f, 0.03f).Up(1.68f) + Extrude(Outline.Arch(0.6f, 0.34f), 0.06f, 0.02f).At(0, 1.66f, -0.3f)).Paint(Trim)
        + Block(Width - 0.1f, 1.45f, 0.03f).At(0, 0.25f, 0.27f).Paint(Rose)
        // Panelled sides, like the doors: from the camera a side is most of what shows.
        + Block(0.02f, 1.2f, Depth - 0.2f).At(Width / 2 + 0.005f, 0.36f, 0).MirrorX().Paint(Mint)
        + (Sphere(0.03f, 6).At(0.3f, 0.14f, -0.31f).MirrorX() + Sphere(0.06f, 6).At(0, 1.85f, -0.33f)).Paint(Gold) + Rail
        + (Block(0.04f, 1.4f, 0.34f, 0.012f).Paint(Trim) + Block(0.05f, 1.2f, 0.22f).Up(0.1f).Paint(Mint)).At(0, 0, -0.17f).Turn(y: 70).At(-0.64f, 0.26f, -0.3f)
        + ShutDoor.At(Width / 4 - 0.02f, 0.26f, -0.32f))
        .At(0, 0, Depth / 2);

    /// <summary>
    /// The door on the right, seen from the front, stays shut: it is the one nearer the camera, and swung open it would
    /// stand between the camera and whoever folds the clothes.
    /// </summary>
    private static Shape ShutDoor => Block(Width / 2 - 0.08f, 1.4f, 0.04f, 0.012f).Paint(Trim)
        + Block(Width / 2 - 0.24f, 1.2f, 0.05f).Up(0.1f).At(0, 0, -0.01f).Paint(Mint)
        + Sphere(0.03f, 6).At(0.1f - Width / 4, 0.75f, -0.04f).Paint(Gold);

    /// <summary>What has fallen out lies just before the doors, under the folder's hands, clear of the circle by the near side.</summary>
    public static Shape Messy => field ??= Heap(6).At(0, 0.26f, 0.25f) + Heap(3).Scale(0.8f, 0.5f, 0.8f).At(-0.15f, 0, -0.22f)
        + Shirt(Orange).Turn(0, -15, -32).At(0.25f, RailHeight, Depth / 2) + Shirt(Teal).Turn(0, 30, 18).At(-0.3f, RailHeight, Depth / 2);

    public static Shape Tidy => field ??= Many(5, static i => Shirt(Cloths[i]).Turn(y: 48).At(0.2f * (i - 2), RailHeight, Depth / 2))
        + Many(9, static i => Block(0.3f, 0.07f, 0.3f, 0.02f).At(0.36f * (i % 3 - 1), 0.26f + 0.07f * (i / 3), 0.25f).Paint(Cloths[(i + i / 3) % Cloths.Length]));

    private static Shape Rail => Rod(new(-0.6f, RailHeight, 0), new(0.6f, RailHeight, 0), 0.02f).Paint(Chrome);

    /// <summary>Hangs from the origin.</summary>
    private static Shape Shirt(Color color) => Torus(0.035f, 0.007f, 6, 3).Turn(x: 90).Paint(Steel)
        + Extrude(Outline.Mirrored((0.15f, -0.56f), (0.15f, -0.25f), (0.22f, -0.29f), (0.27f, -0.18f), (0.07f, -0.06f)), 0.05f).Paint(color);

    private static Shape Heap(int count) => Many(count, static i => Ellipsoid(0.24f, 0.08f, 0.16f, 7).Roughen(0.025f, i)
        .Turn(14 * (i % 3 - 1), 67 * i, 12).At(0.3f * (i % 3 - 1) * (1 - i / 8f), 0.06f + 0.13f * (i / 3), 0).Paint(Cloths[i]));
}
