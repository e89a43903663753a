using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>A back-street workshop, set back from the shops behind its forecourt.</summary>
internal static class Garage
{
    private const float Width = 7.4f;
    private const float Height = 2.9f;
    /// <summary>Set back from the neighbours' frontage, behind the car's tail.</summary>
    private const float Front = 5.0f;
    private const float Middle = -0.5f;

    /// <summary>
    /// Where the sign stands on the roof, from the workshop's middle: off to the right over the pump, on posts where it runs past
    /// the gable, so that the views he begs in hold it beside his head and what floats up over it rather than behind them, and
    /// no wider than leaves it clear of the buttons down the right of the picture.
    /// </summary>
    private const float SignX = 1.95f, SignWidth = 1.6f;

    /// <summary>
    /// Oil soaked into the stone: a shade darker than the paving rather than the road's own grey, and small, since from the low views
    /// near the ground wide dark patches read as holes in it.
    /// </summary>
    private static readonly Color OilStain = Color.Lerp(Stone, Asphalt, 0.4f);

    private static readonly Scenery Yard = new(static scenery =>
    {
        scenery.AddShadowless(Grounds.Paving(Width, 4.4f, 1.1f, Stone.Lighter(0.25f)), new(Middle, 0.008f, Front - 2));
        scenery.AddShadowless(Many(4, static i => Ruin.Blot(0.22f, i).Lying().Paint(OilStain).At(i * 0.9f - 2, 0, 1.2f + i % 2 * 1.5f)), new(0, 0.02f, 0));
        scenery.Add(Workshop(), new(Middle, 0, Front));
        // Off to the right of the car's door, so that he climbs in with open forecourt behind him, not the pump at his head, and in
        // far enough that the view he begs in after the intro holds it whole rather than halved by its right edge.
        scenery.Add(Pump(), new(1.75f, 0, 4.0f));
        scenery.Add(Tyres(4), new(-2.7f, 0, 4.1f));
        scenery.Add(Tyres(2), new(1.5f, 0, 2.2f));
        scenery.Add(Clutter.Barrel, new(2.95f, 0, 4.3f));
        scenery.Add(StreetFurniture.TrafficCone, new(2.35f, 0, 3.1f));
        scenery.Add(Tools.PaintTin(Red), new(1.8f, 0, 2.85f));

        // By the workshop's doorway, between its post and the pump: from the low view he begs in, anything on the pavement before
        // him stands behind the row of cards, and the opening view halved it at its edge. Here it shows whole above them, beside
        // the doorway he comes out of, and clear of the car's way out to his left.
        scenery.Add(StreetFurniture.Chalkboard("OPEN"), new(1.35f, 0, 3.4f), yaw: -10, scale: 0.8f);

        // On the pavement before the forecourt, which the story's views hold in their lower third once the cards are gone: low, and
        // off to his right, before the pump rather than the car, so that whoever walks past the car's nose shows down to the feet on
        // the paving. They keep clear of the view that rides along and of the way the car drives off, both to his left.
        scenery.Add(Tyres(2), new(1.35f, 0, -0.95f), yaw: -20, scale: 0.85f);
        scenery.AddShadowless(Many(2, static i => Ruin.Blot(0.22f - i * 0.06f, i + 5).Lying().Paint(OilStain).At(i * 0.5f, 0, i * 0.35f)), new(0.75f, 0.012f, -1.35f));
        scenery.Add(Tools.PaintTin(Blue), new(-0.55f, 0, -1.75f), scale: 0.8f);

        // The near pavement to his left, which the wide views hold at their foot as he walks up and leaves: a manhole cover, stains
        // of the oil that cars drip on their way out of the forecourt, and weeds in the joints of the flags, all flat, so that
        // nothing stands in the car's way or before the lens of the views that follow it.
        scenery.AddShadowless(Grounds.Manhole, new(-1.6f, 0.004f, -1.2f), yaw: 14);
        scenery.AddShadowless(Many(3, static i => Ruin.Blot(0.2f - i * 0.04f, i + 8).Lying().Paint(OilStain)
            .At(i * 0.55f - 0.2f, 0.002f * i, -1.15f - i % 2 * 0.5f)), new(0, 0.012f, 0));
        scenery.AddShadowless(Many(6, static i => Plants.GrassTuft.Scale(0.45f + i % 3 * 0.12f).Turn(y: i * 65)
            .At(i * 0.55f - 2.6f, 0, i % 2 == 0 ? -1.85f : -0.7f)));

        // And the road under the kerb, which the opening view holds in a strip at its foot: a puddle and a pothole, flat, where the
        // car drives out over them.
        const float Tarmac = -Grounds.KerbHeight;
        scenery.AddShadowless(Grounds.Puddle, new(-0.1f, Tarmac + 0.004f, -2.5f), yaw: 15, scale: 0.6f);
        scenery.AddShadowless(Grounds.Pothole, new(0.95f, Tarmac + 0.004f, -2.6f), yaw: -20, scale: 0.45f);
        scenery.AddShadowless(StreetFurniture.Bunting(new(Middle - Width / 2, 2.75f, Front - 0.3f), new(Middle + Width / 2, 2.75f, Front - 0.3f)));
    });

    public static void Place(SceneBuilder scene)
    {
        // The low sun shines in from the road and the right.
        new TownStreet { Gap = Width, Variant = 3, SunSide = 1 }.Place(scene, Vector3.Right * Middle);
        Yard.Place(scene);
    }

    private static Shape Workshop() =>
        Block(Width, Height, 3).At(0, 0, 1.5f).Paint(Cream)
        + Block(Width, 0.7f, 0.06f).Paint(Teal)
        + Box(Width + 0.1f, 0.2f, 3.3f, 0.05f).At(0, Height, 1.45f).Paint(Red)
        + Extrude(Outline.Mirrored((2, 0), (2, 0.5f), (1.4f, 0.5f), (1.4f, 0.95f), (0, 1.25f)), 0.3f, 0.04f).At(0, Height, 0.1f).Paint(Cream)
        + Facades.Sign("GARAGE", SignWidth, 0.55f, Navy).At(SignX, Height + 0.52f, -0.1f)
        + Block(0.07f, 0.5f, 0.07f).Row(2, x: SignWidth - 0.4f).Paint(Steel).At(SignX, Height, 0)
        + Block(3.1f, 2.35f, 0.14f, 0.03f).Paint(Red)
        + Block(2.8f, 2.2f, 0.16f).Paint(Interior)
        + Box(2.8f, 0.17f, 0.22f, 0.03f).Row(5, y: 0.17f).Up(1.78f).Paint(Steel)
        + Facades.Window(1.1f, 0.9f).At(2.6f, 1.55f, 0).MirrorX();

    private static Shape Pump() =>
        Block(0.75f, 0.1f, 0.6f, 0.03f).Paint(Kerb)
        + Block(0.55f, 1.3f, 0.4f, 0.08f).Paint(Yellow)
        + Box(0.38f, 0.3f, 0.43f, 0.02f).Up(1).Paint(Paper)
        + Box(0.26f, 0.07f, 0.44f).Row(2, y: 0.12f).Up(1).Paint(Ink)
        + Box(0.57f, 0.12f, 0.42f).Up(0.55f).Paint(Red)
        + Sphere(0.19f).Up(1.46f).Paint(White).Glow(0.4f)
        + Tube(0.03f, Curve(new(-0.27f, 1.1f, 0), new(-0.7f, -0.2f, -0.1f), new(-0.3f, 0.8f, -0.15f))).Paint(Rubber);

    private static Shape Tyres(int count) =>
        Many(count, static i => Torus(0.25f, 0.11f).Paint(Rubber).At(i % 2 * 0.05f, 0.11f + i * 0.2f, 0));
}
