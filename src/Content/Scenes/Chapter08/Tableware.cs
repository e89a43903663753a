using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>What is served at dinner. Whatever goes on a plate stands on the plate's top at the origin.</summary>
internal static class Tableware
{
    public const float PlateRadius = 0.19f;
    public const float PlateHeight = 0.018f;

    /// <summary>A china plate with a sunken well and a gold line round its rim.</summary>
    public static Shape Plate => field ??= PlateOf(16);

    /// <summary>A plate on a table across the room, which no shot comes near: as round there in fewer facets.</summary>
    public static Shape PlateAfar => field ??= PlateOf(10);

    /// <summary>A thick steak on the bone with a sprig of green.</summary>
    public static Shape Steak => field ??= SteakOf(10, 5);

    public static Shape SteakAfar => field ??= SteakOf(7, 4);

    /// <summary>A grand dinner of one mouthful: a cube, a swirl of sauce and a leaf.</summary>
    public static Shape Morsel => field ??= Box(0.028f, 0.022f, 0.028f, 0.004f).Up(0.011f).Paint(Peach)
        + Arc(0.06f, 0.006f, 20, 300, 10).Lying().Up(0.003f).Paint(Wine)
        + Ellipsoid(0.016f, 0.004f, 0.008f, 5).Turn(y: 30).At(0.005f, 0.027f, 0).Paint(LeafLight)
        + Sphere(0.006f, 4).At(0.05f, 0.006f, 0.03f).Paint(Green);

    /// <summary>
    /// How high the middle of the cover's knob stands over the plate's foot. The dome is a little flatter than half a ball, so
    /// that the chef's hand on the knob stays low before the guest rather than under the chin.
    /// </summary>
    public const float KnobHeight = PlateHeight + DomeRise * PlateRadius + 0.012f;

    private const float DomeRise = 0.75f;

    /// <summary>The domed cover, standing on the plate.</summary>
    public static Shape Cloche => field ??= Dome(PlateRadius - 0.01f, 14).Scale(1, DomeRise, 1).Paint(Chrome).Up(PlateHeight)
        + Torus(PlateRadius - 0.01f, 0.007f, 16, 3).Up(PlateHeight + 0.004f).Paint(Chrome)
        + (Cylinder(0.008f, 0.02f, 6) + Sphere(0.017f, 6).Up(0.026f)).Up(PlateHeight + DomeRise * PlateRadius - 0.015f).Paint(Gold);

    /// <summary>The cover held by its knob, which is in the fist.</summary>
    public static Shape ClocheInHand => field ??= Cloche.At(0, -KnobHeight, 0).Lying();

    /// <summary>The covered plate on a fist, waiter fashion.</summary>
    public static Shape CoveredPlate => field ??= (Plate + Cloche).Up(0.03f).Lying();

    public static Shape SteakInHand => field ??= Steak.Scale(1.35f).Up(-0.02f).Lying();

    public static Shape SteakInHandReversed => field ??= Steak.Scale(1.35f).Up(-0.02f).Turn(z: 180).Lying();

    /// <summary>A long curved blade with a gold guard, held by the grip.</summary>
    public static Shape Sword => field ??= (Limb(new(0, -0.09f, 0), new(0, 0.06f, 0), 0.017f, 0.015f, 6).Paint(WoodDark)
        + Box(0.13f, 0.02f, 0.035f, 0.006f).Up(0.07f).Paint(Gold)
        + Tube(static t => 0.012f * (1 - 0.7f * t * t), Curve(new(0, 0.08f, 0), new(0, 0.45f, 0.02f), new(0, 0.82f, 0.07f), 10)).Scale(1, 1, 0.4f)
            .Paint(Chrome)).Lying();

    /// <summary>A closed menu in a wine-red cover, held by its lower edge.</summary>
    public static Shape ClosedMenu => field ??= (Box(0.2f, 0.27f, 0.022f, 0.006f).Up(0.12f).Paint(Wine)
        + Flat(Outline.Star(0.035f, 0.016f)).At(0, 0.17f, -0.012f).Paint(Gold)
        + Box(0.14f, 0.01f, 0.002f).Row(2, y: 0.03f).At(0, 0.07f, -0.012f).Paint(Gold)).Lying();

    /// <summary>A bottle of red in dark green glass, with a cream label and a wine-red foil.</summary>
    public static Shape WineBottle => field ??=
        Lathe(8, (0, 0), (0.038f, 0), (0.04f, 0.02f), (0.04f, 0.2f), (0.016f, 0.25f), (0.014f, 0.31f), (0, 0.31f)).Paint(Leaf.Darker(0.35f))
        + Lathe(8, (0.042f, 0.08f), (0.042f, 0.15f)).Paint(Cream) + Lathe(6, (0.017f, 0.27f), (0.017f, 0.315f), (0, 0.315f)).Paint(Wine);

    /// <summary>A single red rose in a small white vase, short in the stem, so that it stands below the faces of those at table.</summary>
    public static Shape RoseInVase => field ??=
        Lathe(8, (0, 0), (0.03f, 0), (0.034f, 0.03f), (0.015f, 0.075f), (0.02f, 0.09f), (0, 0.09f)).Paint(White)
        + Limb(new(0, 0.08f, 0), new(0.008f, 0.16f, 0), 0.004f, 0.004f, 4).Paint(Leaf)
        + Ellipsoid(0.016f, 0.007f, 0.009f, 5).Turn(z: 30).At(0.014f, 0.125f, 0).Paint(Leaf)
        + Ellipsoid(0.027f, 0.025f, 0.027f, 7).At(0.008f, 0.175f, 0).Paint(Red);

    /// <summary>A salt cellar and a taller pepper mill, side by side.</summary>
    public static Shape SaltAndPepper => field ??=
        Lathe(8, (0, 0), (0.022f, 0), (0.024f, 0.05f), (0.016f, 0.07f), (0, 0.075f)).Paint(White)
        + Lathe(8, (0, 0), (0.024f, 0), (0.02f, 0.06f), (0.024f, 0.1f), (0.012f, 0.12f), (0, 0.125f)).At(0.06f, 0, 0.01f).Paint(WoodDark);

    /// <summary>A silver bucket of ice with a bottle of bubbly in it, neck first, for the end of a grand dinner.</summary>
    public static Shape BubblyOnIce => field ??=
        Lathe(10, (0, 0), (0.06f, 0), (0.075f, 0.15f), (0.082f, 0.16f), (0.07f, 0.16f), (0, 0.14f)).Paint(Chrome)
        + Lathe(6, (0.03f, 0.12f), (0.036f, 0.2f), (0.014f, 0.25f), (0.013f, 0.29f), (0, 0.3f)).Turn(z: -14).At(0.01f, 0, 0).Paint(Leaf.Darker(0.35f))
        + Lathe(6, (0.015f, 0.255f), (0.015f, 0.3f), (0, 0.305f)).Turn(z: -14).At(0.01f, 0, 0).Paint(Gold);

    public static Shape WineGlass => field ??= WineGlassOf(8);

    public static Shape WineGlassAfar => field ??= WineGlassOf(6);

    public static Shape Candle => field ??= CandleOf(8);

    public static Shape CandleAfar => field ??= CandleOf(6);

    /// <summary>A wicker bowl, walled and floored, lined with a napkin and heaped with rolls.</summary>
    public static Shape BreadBasket => field ??=
        Lathe(10, (0, 0), (0.07f, 0), (0.1f, 0.05f), (0.11f, 0.06f), (0.1f, 0.064f), (0.066f, 0.016f), (0, 0.016f)).Paint(Wood)
        + Ellipsoid(0.085f, 0.012f, 0.085f, 8).Up(0.022f).Paint(White)
        + (Ellipsoid(0.048f, 0.032f, 0.032f, 6).Turn(y: 30).At(0.03f, 0.045f, -0.01f) + Ellipsoid(0.044f, 0.03f, 0.03f, 6).Turn(y: -20).At(-0.035f, 0.045f, 0.025f)
            + Ellipsoid(0.04f, 0.028f, 0.03f, 6).Turn(y: 80).At(-0.01f, 0.07f, -0.03f)).Paint(WoodLight);

    /// <summary>A check tablecloth, in squares that a dent can bend, over a table whose top is at the table height.</summary>
    public static Shape ClothedTable(float width, float depth, Color check)
    {
        const float Square = 0.12f;
        const float Drop = 0.2f;
        int columns = (int)MathF.Round(width / Square);
        int rows = (int)MathF.Round(depth / Square);
        var (w, d) = (columns * Square, rows * Square);
        var top = Tiles(columns, rows, Square, (x, z) => (x + z) % 2 == 0 ? White : check).Up(Furnishings.TableHeight);
        var skirt = Panel(w, Drop).At(0, Furnishings.TableHeight - Drop / 2, -d / 2).Paint(check).MirrorZ()
            + Panel(d, Drop).Turn(y: 90).At(w / 2, Furnishings.TableHeight - Drop / 2, 0).Paint(White).MirrorX();
        var legs = Cylinder(0.03f, Furnishings.TableHeight - Drop, 6).At(w / 2 - 0.1f, 0, d / 2 - 0.1f).MirrorX().MirrorZ().Paint(WoodDark);
        return top + skirt.TwoSided() + legs;
    }

    private static Shape PlateOf(int sides) =>
        Lathe(sides, (0, 0), (0.1f, 0), (PlateRadius, PlateHeight), (PlateRadius - 0.015f, PlateHeight), (PlateRadius - 0.06f, 0.006f), (0, 0.006f))
            .Paint(White)
        + Torus(PlateRadius - 0.03f, 0.005f, sides, 3).Up(PlateHeight * 0.7f).Paint(Gold);

    private static Shape SteakOf(int sides, int smallSides) => Ellipsoid(0.095f, 0.028f, 0.068f, sides).Up(0.022f).Paint(Rust, Brick)
        + Box(0.012f, 0.003f, 0.1f).Turn(y: 35).Row(3, x: 0.045f).Up(0.049f).Paint(WoodDark)
        + Limb(new(0.06f, 0.03f, 0.02f), new(0.15f, 0.035f, 0.03f), 0.014f, 0.011f, smallSides).Paint(Cream)
        + Sphere(0.02f, smallSides).At(0.155f, 0.035f, 0.03f).Paint(Cream)
        + (Sphere(0.022f, smallSides).At(-0.08f, 0.035f, -0.05f) + Sphere(0.018f, smallSides).At(-0.06f, 0.04f, -0.07f)).Paint(Leaf);

    private static Shape WineGlassOf(int sides) =>
        Lathe(sides, (0.03f, 0), (0.007f, 0.01f), (0.007f, 0.08f), (0.035f, 0.11f), (0.036f, 0.17f)).Paint(Glass)
        + Lathe(sides, (0, 0.1f), (0.03f, 0.115f), (0.032f, 0.14f), (0, 0.14f)).Paint(Wine);

    private static Shape CandleOf(int sides) => Lathe(sides, (0.04f, 0), (0.012f, 0.03f), (0.014f, 0.06f), (0.03f, 0.07f)).Paint(Gold)
        + Cylinder(0.013f, 0.12f, 6).Up(0.07f).Paint(Cream) + Ellipsoid(0.012f, 0.025f, 0.012f, 5).Up(0.21f).Paint(Flame).Glow();
}
