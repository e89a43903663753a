using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>Hats, glasses and jewellery, around the centre of the head.</summary>
public static class Headwear
{
    private const int Sides = 14;

    public static Shape TopHat(Color felt, Color band) => Worn(
        Brim(0.27f, curl: 0.035f).Paint(felt) + Crown(0.172f, 0.195f, 0.29f).Paint(felt) + Ribbon(0.183f, 0.065f).Paint(band), roll: 6);

    public static Shape Fedora(Color felt, Color band) => Worn(
        Brim(0.3f, curl: 0.02f).Paint(felt) + Crown(0.195f, 0.155f, 0.15f).Paint(felt) + Ribbon(0.197f, 0.045f).Paint(band), roll: -6);

    public static Shape SunHat(Color straw, Color band) => Worn(
        Brim(0.37f, curl: -0.02f).Paint(straw) + Dome(0.215f, Sides).Scale(1, 0.7f, 1).Paint(straw) + Ribbon(0.219f, 0.04f).Paint(band), 5);

    /// <summary>
    /// A tall toque on a broad band that hugs the head down to the nape at the back and over the ears, so that from behind it
    /// reads as a hat down to the collar, rather than a dark strip of hair across the head between the hat and the neck.
    /// </summary>
    public static Shape ChefHat => Worn(
        (Crown(0.185f, 0.18f, 0.16f) + Ellipsoid(0.115f, 0.1f, 0.115f, 7).At(0.125f, 0.21f, 0).Ring(5) + Sphere(0.13f, 7).Up(0.23f))
        .Paint(Palette.White), roll: 4) + Skull.Cap(ToqueLine, 0.03f, Sides).Paint(Palette.White);

    public static Shape PartyHat(Color color) =>
        (Cone(0.09f, 0.22f, sides: 8).Paint(color, Palette.White) + Sphere(0.03f, 6).Up(0.22f).Paint(Palette.Yellow)).Up(0.21f).Turn(z: 16);

    public static Shape Cap(Color color, Color peak) => Snug(0.042f).Paint(color)
        + Ellipsoid(0.15f, 0.014f, 0.15f, 10).Turn(x: -8).At(0, 0.165f, 0.18f).Paint(peak) + Sphere(0.018f, 5).Up(0.255f).Paint(peak);

    public static Shape FlatCap(Color color) =>
        (Ellipsoid(0.24f, 0.085f, 0.245f, 12).Turn(x: -8).At(0, 0.185f, 0) + Ellipsoid(0.15f, 0.016f, 0.11f, 8).At(0, 0.17f, 0.2f)).Paint(color);

    public static Shape Beanie(Color color, Color trim) => Snug(0.046f).Paint(color) + Band(0.034f).Paint(trim)
        + Sphere(0.05f, 6).Up(0.285f).Paint(trim);

    public static Shape Headband(Color color) => Band(0.022f).Paint(color);

    /// <summary>A cloth knotted over the hair.</summary>
    public static Shape Kerchief(Color color) =>
        (Snug(0.05f) + Ellipsoid(0.06f, 0.03f, 0.02f, 6).At(0.05f, 0, 0).Turn(z: 30).MirrorX().At(0, 0.235f, 0.15f)).Paint(color);

    public static Shape Glasses(Color frame) => (Rim.MirrorX() + Bridge).Paint(frame);

    public static Shape Monocle => (Rim + Tube(0.003f, Curve(new(0.14f, 0, 0.19f), new(0.2f, -0.25f, 0.16f), new(0.1f, -0.3f, 0.12f), 4), 3))
        .Paint(Palette.Gold);

    /// <summary>Low enough on the nose for the brows to act above them.</summary>
    public static Shape Sunglasses(Color frame)
    {
        var lens = Outline.Rounded(Outline.Of((-0.056f, -0.05f), (0.046f, -0.05f), (0.068f, 0.06f), (-0.064f, 0.06f)), 0.035f, 2);
        var glint = Panel(0.014f, 0.06f).Turn(z: -30).At(0.01f, 0, -0.0095f).Paint(Palette.White).Glow(0.6f);
        var glass = Flat(lens).Scale(0.86f).At(0, 0, -0.008f).Paint(Color.Hex(0x4A4F86), Color.Hex(0x17151F));
        // Close to the skin and turned with the cheek, so that from the side the lenses rest on the face.
        var eye = (Extrude(lens, 0.012f).Paint(frame) + glass + glint).Turn(y: 180).FlipX().Turn(y: 22)
            .At(Skull.Front(FaceModel.EyeOffset, 0.022f, lift: 0.012f));
        var temples = Tube(0.007f, [new(0.146f, 0.045f, 0.166f), new(0.196f, 0.045f, 0.094f), new(0.222f, 0.035f, 0)], 4).MirrorX();
        var bridge = Rod(new(-0.026f, 0.04f, 0.21f), new(0.026f, 0.04f, 0.21f), 0.007f, 4);
        return eye.MirrorX() + (bridge + temples).Paint(frame);
    }

    public static Shape Earrings(Color color) => Torus(0.026f, 0.007f, 7, 3).Turn(x: 90).At(0.228f, -0.08f, 0.015f).MirrorX().Paint(color);

    public static Shape Flower(Color petals) =>
        (Sphere(0.026f, 5).At(0.032f, 0, 0).Ring(5).Paint(petals) + Sphere(0.02f, 5).Up(0.012f).Paint(Palette.Yellow))
        .Along(new(-0.7f, 0.4f, 0.8f)).At(-0.185f, 0.16f, 0.14f);

    private static Shape Rim => Torus(0.06f, 0.007f, 10, 3).Turn(x: 90).Turn(y: 14).At(FaceModel.EyeOffset, FaceModel.EyeHeight, 0.203f);

    private static Shape Bridge => Rod(new(-0.028f, 0.04f, 0.216f), new(0.028f, 0.04f, 0.216f), 0.007f, 4)
        + Tube(0.007f, [new(0.142f, 0.045f, 0.188f), new(0.2f, 0.045f, 0.11f), new(0.222f, 0.035f, 0)], 4).MirrorX();

    private static Shape Worn(Shape hat, float roll) => hat.Up(0.165f).Turn(x: -9, z: roll);

    private static Shape Crown(float foot, float top, float height) =>
        Lathe(Sides, (foot, -0.02f), (top, height - 0.015f), (top - 0.015f, height), (0, height));

    private static Shape Ribbon(float radius, float height) => Lathe(Sides, (radius, 0), (radius, height), (radius - 0.03f, height));

    private static Shape Brim(float radius, float curl) =>
        Lathe(Sides, (0, -0.008f), (radius - 0.06f, -0.008f), (radius, curl), (radius - 0.06f, 0.012f), (0, 0.012f));

    private static float HatLine(float degrees) => 0.085f + 0.06f * float.CosPi(degrees / 180);

    // Over the brow at the front, above the ears at the sides, where a little hair shows, and down to the nape at the back. Behind
    // the ears it falls away steeply rather than evenly, so that a head seen from behind and to one side shows no wedge of hair
    // between the band and the collar.
    private static float ToqueLine(float degrees) => float.CosPi(degrees / 180) is var ahead && ahead > 0
        ? 0.095f + 0.025f * ahead
        : 0.095f - 0.17f * MathF.Pow(-ahead, 0.5f);

    private static Shape Snug(float thickness) => Skull.Cap(HatLine, thickness, Sides);

    private static Shape Band(float radius) =>
        Tube(radius, [.. Enumerable.Range(0, 13).Select(i => 180 + 30f * i).Select(degrees => Skull.Point(degrees, HatLine(degrees), 0.03f))], 5);
}
