/*
 * Builds the broken car and its mended counterparts once, as static meshes and shapes, then hangs
 * them in a bay and hands them to a CarProgressManager. Body, top, glass and wheels are shifted by
 * -Pivot when built and placed at Pivot, so the offsets cancel; with only one of them a part would
 * sit 1.4 too low or too high. Static fields initialise in textual order, so Pivot, Fresh and
 * Faded must stay above the meshes that read them.
 */
using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The hero's car as he finds it, with every part that a card puts right.</summary>
internal static class Wreck
{
    // The repairs' shots aim well below their subject, so the parts hang from a point near the roof.
    private static readonly Vector3 Pivot = new(0, 1.4f, 0);
    private static readonly ToyCar Fresh = HeroCar.Model;
    private static readonly ToyCar Faded = Fresh with { Paint = Color.Hex(0x5F8079), RoofPaint = Color.Hex(0x8C9686) };

    private static readonly Mesh RustyBody = Repairable(Rusted(Panels(Faded)), Trim(Faded).Recolor(Dull), Dent);
    private static readonly Mesh RedBody = Repairable(Panels(Fresh), Trim(Fresh), Dent);
    private static readonly Mesh RustyTop = Repairable(Rusted(Faded.OpenTop().Subdivided()), Empty, CaveIn);
    private static readonly Mesh PaintedTop = Repairable(HeroCar.Top.Subdivided(), Empty, CaveIn);
    private static readonly Shape Glass = HeroCar.Glass.At(-Pivot);
    /// <summary>
    /// Turned before the shift, so it tilts about the car's origin: at height 1.4 the glass slips
    /// about 0.05 sideways.
    /// </summary>
    private static readonly Shape AskewGlass = HeroCar.Glass.Turn(z: 2).At(-Pivot);
    private static readonly Shape Shards = BrokenGlass().At(-Pivot);
    private static readonly Shape Wheels = Fresh.Wheels().At(-Pivot);

    /// <summary>
    /// Left in car coordinates, without -Pivot, so Place adds it without Pivot too. The three
    /// bricks of a stack turn by -20, 4 and 28 degrees, the middle one darker.
    /// </summary>
    private static readonly Shape Bricks = Merge(Fresh.WheelPositions.Select(static hub =>
        Many(3, static i => Block(0.26f, 0.1f, 0.4f).Turn(y: i * 24 - 20).Up(i * 0.105f).Paint(Palette.Brick.Darker(i % 2 * 0.15f))).At(hub.Flat)
        + Cylinder(0.12f, 0.2f, 8).Up(-0.1f).Turn(z: 90).Paint(Palette.Rust).At(hub + Vector3.Up * 0.09f)));

    private static readonly AnimatorGraph Hammering = AnimatorGraph.Of(Clip.Looping(0.26f)
        .Turn(Clip.Self, (0, new Vector3(0, 0, -20)), (0.1f, new Vector3(0, 0, 75), Arrival.Strike)));

    private static readonly Effect PaintCloud = Bursts.Puff.In(Palette.Red, Palette.Red.Lighter(0.3f));

    /// <param name="repaired">Takes the wreck's place in the end.</param>
    public static void Place(Node bay, Node repaired)
    {
        var wreck = bay.AddChild(nameof(Wreck));
        Node Part(Mesh mesh) => wreck.Place(mesh, Pivot);
        Node Spare(Shape model) => Unveiling.Place(wreck, model, Pivot);

        // Painted parts share the dents and the spot of the rusty ones but start inactive. The
        // caller's repaired node is switched off here as well.
        wreck.Add(new CarProgressManager
        {
            _carBodyUnpainted = Part(RustyBody).Require<MeshRenderer>(),
            _carBodyPainted = Hidden(Part(RedBody)).Require<MeshRenderer>(),
            _carbodyworkUnpainted = Part(RustyTop).Require<MeshRenderer>(),
            _carbodyworkPainted = Hidden(Part(PaintedTop)).Require<MeshRenderer>(),
            _glassBroken = Part(Shards),
            _glassFixedBrokedCar = HeroCar.Glaze(Spare(AskewGlass)),
            _glassFixedFixedCar = HeroCar.Glaze(Spare(Glass)),
            _carBrokenWheels = wreck.Place(Bricks),
            _carFixedWheels = Spare(Wheels),
            _carDriver = Hidden(repaired),
            _carFixToolAnim = Hidden(PlaceHammer(wreck)),
            paintParticle = PaintCloud.Place(wreck, new(-0.3f, 0.8f, 0.4f), scale: 1.1f),
        });
    }

    private static Node Hidden(Node node)
    {
        node.IsActive = false;
        return node;
    }

    private static Node PlaceHammer(Node wreck)
    {
        var tool = wreck.AddChild("Hammer", new(0.1f, 1.3f, 0.95f));
        // The animator sits on the hammer model, not on the tool node, so the stars don't swing
        // with it.
        tool.Place(Tools.Hammer, scale: 0.55f).Add(new Animator(Hammering));
        Bursts.Stars.PlacePlaying(tool);
        return tool;
    }

    private static Shape Panels(ToyCar car) => (car.Body() + car.Door().At(car.DoorHinge).MirrorX()).Subdivided();

    private static Shape Trim(ToyCar car) => car.Fittings() + car.Interior() + car.Dashboard();

    private static Color Dull(Color color) => Color.Lerp(color, Palette.Grime, 0.4f);

    /// <summary>
    /// Rust depends on position alone: a wave product of 0 gives 30% rust, 0.5 or more gives full
    /// rust, and below about -0.21 the faded paint shows.
    /// </summary>
    private static Shape Rusted(Shape panels) => panels.Paint(static p => Color.Lerp(Faded.Paint, Palette.Rust,
        Scalar.Clamp01(0.3f + 1.4f * MathF.Sin(p.Z * 4.3f + p.X * 3) * MathF.Cos(p.Y * 6 + p.X * 2.5f))));

    /// <summary>
    /// Both shapes come from the same panels and trim and differ only by the damage, so "Repair"
    /// holds the undented form of the same mesh.
    /// </summary>
    private static Mesh Repairable(Shape panels, Shape trim, Func<Vector3, Vector3> damage) =>
        (panels + trim).Deform(damage).Faceted().At(-Pivot).ToMesh(("Repair", (panels + trim).Faceted().At(-Pivot)));

    /// <summary>Ripples all over, and a nose that has met a wall.</summary>
    private static Vector3 Dent(Vector3 p)
    {
        // Zero up to z = 0.7 and full from 1.7. At x = 0 and z = 1.2 it is 0.5, which pushes the
        // nose back by 0.125.
        float nose = Scalar.Clamp01(p.Z - 0.7f);
        var ripple = new Vector3(MathF.Sin(p.Z * 6 + p.Y * 5), 0.7f * MathF.Sin(p.Z * 7 + p.X * 4), 0) * 0.06f;
        return p + ripple + nose * new Vector3(0, 0.2f * p.X + 0.16f * MathF.Sin(p.Z * 11), 0.22f * p.X - 0.25f);
    }

    /// <summary>
    /// Points at or below the waist stay put; higher ones shift sideways and mostly sink, the more
    /// the higher they are.
    /// </summary>
    private static Vector3 CaveIn(Vector3 p) =>
        p + Scalar.Clamp01(p.Y - ToyCar.Waist) * new Vector3(0.2f, 0.2f * p.X - 0.28f + 0.12f * MathF.Sin(p.Z * 5 + p.X * 3), 0);

    /// <summary>
    /// Subdivided first so that the cut, which waves between heights 0.82 and 1.22, leaves a jagged
    /// edge of small pieces.
    /// </summary>
    private static Shape BrokenGlass() => HeroCar.Glass.Subdivided().Subdivided()
        .Where(static p => p.Y < 1.02f + 0.2f * MathF.Sin(p.X * 9 + p.Z * 7)).Mottled(0.2f).TwoSided();
}
