using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>The things that the hero's clips were acted with. Unless told otherwise, each is modelled around a grip.</summary>
public static class ClipProps
{
    public static Shape Fork => field ??= (Handle + (Box(0.06f, 0.03f, 0.01f, 0.004f).Up(0.12f)
        + Box(0.012f, 0.07f, 0.008f).Row(3, x: 0.024f).Up(0.165f)).Paint(Chrome)).Turn(y: 90).Lying();

    public static Shape Knife => field ??= (Handle + Ellipsoid(0.005f, 0.085f, 0.026f, 6).At(0, 0.165f, 0.008f).Paint(Chrome)).Lying();

    /// <summary>Around the chest's joint, open towards him.</summary>
    public static Shape Menu => field ??= ((Box(0.22f, 0.28f, 0.014f, 0.005f).Paint(Wine) + Box(0.2f, 0.25f, 0.01f).At(0, 0, -0.006f).Paint(Paper)
        + Box(0.14f, 0.012f, 0.002f).Row(5, y: 0.04f).At(0, 0, -0.012f).Paint(Grey)
        + (Box(0.15f, 0.012f, 0.002f).Row(2, y: 0.2f) + Flat(Outline.Star(0.05f, 0.022f)).Turn(y: 180)).At(0, 0, 0.009f).Paint(Gold))
        .At(0.11f, 0, 0).Turn(y: 20).MirrorX()).Turn(x: 22).At(0, 0.09f, 0.42f);

    /// <summary>Held by the neck.</summary>
    public static Shape RubberChicken => field ??= ((Limb(new(0, -0.08f, 0), new(0, 0.16f, 0), 0.022f, 0.03f, 6) + Sphere(0.042f, 6).Up(-0.1f)
        + Ellipsoid(0.085f, 0.14f, 0.08f, 8).Up(0.26f) + Ellipsoid(0.02f, 0.08f, 0.045f, 5).Turn(z: -25).At(0.095f, 0.27f, 0).MirrorX()).Paint(Yellow)
        + (Cone(0.02f, 0.06f, sides: 5).Turn(x: 90).At(0, -0.1f, 0.03f)
        + (Rod(new(0.03f, 0.36f, 0), new(0.05f, 0.5f, 0), 0.01f, 4) + Ellipsoid(0.03f, 0.01f, 0.04f, 4).At(0.05f, 0.5f, 0.02f)).MirrorX()).Paint(Orange)
        + Sphere(0.02f, 5).Row(3, z: 0.022f).Up(-0.145f).Paint(Red)).Lying();

    public static Shape Boomerang => field ??=
        Extrude(Outline.Of((-0.03f, -0.05f), (0.03f, -0.05f), (0.04f, 0.17f), (0.24f, 0.26f), (0.22f, 0.32f), (-0.04f, 0.23f)), 0.02f, 0.006f)
            .Paint(Wood, Red).Turn(y: 90).Lying();

    public static Shape Sunscreen => field ??= (Block(0.075f, 0.17f, 0.05f, 0.018f).Up(-0.06f).Paint(Orange)
        + Cylinder(0.022f, 0.045f, 6).Up(0.11f).Paint(White) + Ellipsoid(0.024f, 0.024f, 0.028f, 6).Up(0.06f).Paint(Yellow)).Lying();

    public static Shape Bat => field ??= (Lathe(8, (0, -0.13f), (0.032f, -0.12f), (0.02f, -0.09f), (0.022f, 0.12f), (0.05f, 0.36f), (0.05f, 0.55f), (0, 0.58f))
        .Paint(Wood, WoodLight) + Cylinder(0.025f, 0.18f, 8).Up(-0.08f).Paint(Navy)).Lying();

    /// <summary>Fits either hand.</summary>
    public static Shape BoxingGlove => field ??=
        (Ellipsoid(0.085f, 0.105f, 0.095f, 10).Up(-0.025f) + Ellipsoid(0.04f, 0.06f, 0.04f, 6).At(0, 0, 0.085f)).Paint(Red)
        + Cylinder(0.06f, 0.06f, 8, 0.01f).Up(0.06f).Paint(White);

    public static Shape Sausage => field ??= (Tube(t => 0.02f + 0.035f * MathF.Sqrt(MathF.Abs(float.SinPi(t))),
        Curve(new(0, -0.05f, 0), new(0.07f, 0.16f, 0), new(0, 0.36f, 0), 8)).Paint(Brick, Red) + Cone(0.005f, 0.04f, 0.025f, 5).Up(0.355f).Paint(Cream)).Lying();

    /// <summary>Around the centre of the head.</summary>
    /// <remarks>
    /// The tube hangs from the strap at the side of the head, clear of the hair, with its mouthpiece turned in beside the jaw
    /// rather than in the mouth: from the front it stands wholly at the head's edge. Run from the mouth under the cheek, it lay
    /// across the chin.
    /// </remarks>
    public static Shape Snorkel => field ??= Torus(0.1f, 0.016f, 12, 4).Turn(x: 90).Scale(1.65f, 0.85f, 1.6f).At(0, 0.022f, 0.19f).Paint(Teal)
        + Torus(0.218f, 0.014f, 12, 3).Scale(1, 1.6f, 0.92f).Up(0.03f).Where(static point => point.Z < 0.13f).Paint(Navy)
        + Block(0.08f, 0.035f, 0.035f, 0.008f).At(0.25f, 0.015f, -0.035f).Paint(Navy)
        + Tube(0.02f, [new(0.215f, -0.155f, 0.1f), new(0.255f, -0.125f, 0.05f), new(0.29f, -0.04f, -0.005f),
            new(0.295f, 0.12f, -0.04f), new(0.29f, 0.33f, -0.05f)]).Paint(Yellow, Orange)
        + Block(0.045f, 0.03f, 0.04f, 0.01f).Turn(y: -30).At(0.2f, -0.16f, 0.125f).Paint(Teal);

    public static Shape Bell => field ??= (Handle
        + Lathe(10, (0, 0.08f), (0.045f, 0.09f), (0.06f, 0.17f), (0.1f, 0.23f), (0.085f, 0.235f), (0, 0.2f)).Paint(Gold)
        + Sphere(0.024f, 6).Up(0.24f).Paint(Iron)).Lying();

    /// <summary>Around the chest's joint, with its neck to his left.</summary>
    public static Shape Guitar => field ??= (
        (Cylinder(0.15f, 0.07f, 12, 0.012f) + Cylinder(0.115f, 0.07f, 12, 0.012f).At(-0.15f, 0, 0)).Paint(Orange)
        + (Cylinder(0.045f, 0.073f, 8).At(-0.1f, 0, 0) + Block(0.025f, 0.08f, 0.11f).At(0.05f, 0, 0)).Paint(Ink)
        + (Block(0.4f, 0.03f, 0.05f).At(-0.36f, 0.046f, 0) + Block(0.11f, 0.03f, 0.08f, 0.01f).At(-0.6f, 0.046f, 0)).Paint(WoodDark)
        + Block(0.62f, 0.002f, 0.004f).Row(3, z: 0.014f).At(-0.26f, 0.081f, 0).Paint(Paper)).Turn(x: 90).Turn(z: -22).At(0.1f, -0.13f, 0.15f);

    private static Shape Handle => Limb(new(0, -0.05f, 0), new(0, 0.1f, 0), 0.016f, 0.012f, 5).Paint(WoodDark);
}
