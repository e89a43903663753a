using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.Home;

/// <summary>The heaters, which are round, since they are used from any side.</summary>
internal static class Heaters
{
    public const float Radius = 0.25f;

    public static Shape ColdBucket => field ??= Cone(0.16f, 0.3f, 0.21f).Paint(Grey) + Torus(0.21f, 0.015f).Up(0.3f).Paint(Steel)
        + Disc(0.2f).Lying().Up(0.302f).Paint(Rubber) + Rod(new(-0.05f, 0.2f, 0), new(0.12f, 0.52f, 0), 0.025f).Ring(3).Paint(Bark);

    public static Shape Electric => field ??= (Cylinder(0.23f, 0.1f, 12, 0.03f) + Cylinder(0.21f, 0.08f, 12, 0.03f).Up(0.68f)).Paint(Red)
        + Cylinder(0.11f, 0.58f, 8).Up(0.1f).Paint(Flame).Glow() + Torus(0.12f, 0.018f, 10, 4).Row(5, y: 0.1f).Up(0.39f).Paint(FlameCore).Glow()
        + Cylinder(0.009f, 0.58f, 4).At(0.19f, 0.1f, 0).Ring(10).Paint(Chrome) + Arc(0.1f, 0.018f).Up(0.76f).Paint(Rubber);

    /// <summary>Of the stove, so that whoever warms his hands at it keeps clear of its hood.</summary>
    public const float StoveScale = 0.8f;

    /// <summary>Open all round between <see cref="Grate"/> and its hood.</summary>
    public static Shape Stove => field ??= (Cylinder(0.46f, 0.03f, 14, 0.01f).Paint(Brick)
        + (Lathe(12, (0.2f, 0), (0.16f, 0.12f), (0.3f, 0.26f), (0.32f, 0.34f), (0, 0.34f))
            + Lathe(12, (0, 0.82f), (0.33f, 0.82f), (0.3f, 0.92f), (0.09f, 1.14f), (0.08f, 1.5f), (0, 1.5f))).Paint(Teal.Darker(0.25f))
        + (Cylinder(0.018f, 0.5f, 5).At(0.29f, 0.33f, 0).Ring(6) + Torus(0.32f, 0.022f).Up(0.34f) + Torus(0.33f, 0.022f).Up(0.82f)
            + Torus(0.09f, 0.025f).Up(1.48f)).Paint(Gold)
        + Rod(new(-0.2f, 0.39f, 0), new(0.2f, 0.39f, 0), 0.045f).Ring(3).Paint(Bark)).Scale(StoveScale);

    public static Vector3 Grate => new(0, 0.38f, 0);
}
