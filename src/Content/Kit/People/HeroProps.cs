using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>What the hero buys to wear, and what he holds. Held things are modelled around the right grip.</summary>
public static class HeroProps
{
    /// <summary>Around the centre of the head.</summary>
    public static Shape Sunglasses => field ??= Headwear.Sunglasses(Gold);

    /// <summary>Around the left wrist.</summary>
    public static Shape Watch => field ??= (Cylinder(0.05f, 0.028f).Paint(Gold)
        + (Cylinder(0.034f, 0.016f).Paint(Gold) + Cylinder(0.025f, 0.018f, 8).Paint(White) + Block(0.004f, 0.02f, 0.024f).At(0, 0, 0.008f).Paint(Ink))
        .Along(new(-1, 0, 0.6f)).At(-0.038f, 0.014f, 0.023f)).Glow(0.25f);

    public static Shape Sponge => field ??= Box(0.08f, 0.18f, 0.15f, 0.025f).At(-0.05f, -0.01f, 0).Paint(Yellow)
        + Many(5, i => Sphere(0.03f - 0.003f * i, 6).At(-0.06f, 0.06f * MathF.Cos(i * 1.4f), 0.065f * MathF.Sin(i * 1.4f))).Paint(Foam);

    public static Shape Flowers => field ??= (Cone(0.016f, 0.24f, 0.1f, 8).Up(-0.07f).Paint(Cream)
        + Torus(0.045f, 0.012f, 8, 4).Up(0.02f).Paint(Pink)
        + Ellipsoid(0.03f, 0.008f, 0.06f, 4).Turn(x: -30).At(0, 0.18f, 0.11f).Ring(5).Turn(y: 36).Paint(Leaf)
        + (Sphere(0.046f, 6).At(0, 0.2f, 0.07f).Ring(5) + Sphere(0.05f, 6).Up(0.24f)).Paint(Wine, Red.Lighter(0.15f))).Lying();

    public static Shape ClosedRingBox => field ??= InPalm(BoxHalf + Torus(0.05f, 0.005f, 8, 3).Up(0.045f).Paint(Gold) + BoxHalf.Up(0.045f));

    public static Shape OpenRingBox => field ??= InPalm(BoxHalf + BoxHalf.At(0, 0, 0.05f).Turn(x: -105).At(0, 0.045f, -0.05f)
        + Block(0.075f, 0.05f, 0.075f).Paint(White) + Torus(0.026f, 0.007f, 10, 4).Turn(x: 90).Up(0.07f).Paint(Gold).Glow(0.3f)
        + Lathe(6, (0, 0.09f), (0.026f, 0.118f), (0.016f, 0.132f), (0, 0.132f)).Faceted().Paint(GlassGlint).Glow(0.6f));

    /// <summary>A fan of three notes held up by their ends: larger than life and a little aglow, so that it reads across the street.</summary>
    public static Shape Banknote => field ??= Many(3, static i => Note.At(0, NoteLength / 2 - 0.03f, 0.01f * i).Turn(z: 18 * (1 - i)))
        .Glow(0.3f).Turn(x: 90).At(0, -0.02f, 0.04f);

    private const float NoteLength = 0.3f;

    private static Shape Note => Box(0.15f, NoteLength, 0.006f, 0.004f).Paint(Palette.Money)
        + Box(0.118f, NoteLength - 0.04f, 0.008f).Paint(Palette.Money.Lighter(0.5f))
        + Ellipsoid(0.042f, 0.055f, 0.009f, 10).Paint(Palette.Money.Darker(0.3f))
        + Ellipsoid(0.024f, 0.033f, 0.01f, 8).Paint(Palette.Money.Lighter(0.7f))
        + Sphere(0.012f, 5).Scale(1, 1, 0.4f).At(0.045f, NoteLength / 2 - 0.035f, 0).MirrorX().Paint(Palette.Money.Darker(0.3f));

    /// <summary>Drops on one side (-1 or 1) of the head, around its centre. The blend shape swells them and flings them off.</summary>
    public static Mesh Sweat(int side)
    {
        var drop = Lathe(6, (0, -1), (0.75f, -0.65f), (1, 0), (0.6f, 0.9f), (0, 2)).Smooth().Paint(Color.Hex(0x8FDCFF)).Glow(0.5f);
        Shape Drops(float flight) => Many(3, i => drop.Scale(0.012f + 0.02f * flight).Turn(z: side * (75 + 25 * i) * flight)
            .At(Skull.Front(side * (0.16f - 0.02f * i), 0.02f + 0.045f * i, 0.02f) + new Vector3(side * 0.17f, 0.05f * i, 0.06f) * flight));

        return Drops(0).ToMesh(("Flung", Drops(1)));
    }

    private static Shape BoxHalf => Block(0.1f, 0.045f, 0.1f, 0.012f).Paint(Red);

    // With the forearm held out, the thumb's side of the hand is up and the fingers point away.
    private static Shape InPalm(Shape box) => box.Scale(1.2f).Lying().At(-0.02f, -0.01f, 0.05f);
}
