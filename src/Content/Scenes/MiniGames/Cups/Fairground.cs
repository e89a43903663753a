/*
 * Builds the backdrop of the cup game: the sky, the fixed scenery and the few things that move.
 * Place sets the sky, then lays out Still, which holds the table, the arch and the rest that
 * stands motionless. The node it gets back becomes the parent of the balloons, the fans and the
 * big wheel. The wheel's legs belong to Still but its turning part does not, so both are placed
 * from WheelHub.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The fair around the cup stall: tents, bunting and a big wheel in the evening sun.</summary>
public static class Fairground
{
    private const float WheelRadius = 5;
    private const int Gondolas = 10;

    private static readonly Vector3 WheelHub = new(5.5f, 6, 36);
    private static readonly Color[] GondolaPaints = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Pink, Palette.Blue];

    private static readonly Scenery Still = new(static scenery =>
    {
        scenery.AddShadowless(Horizons.Land(Palette.Grass) + Horizons.Hills.Scale(1.15f, 0.7f, 1.15f));
        scenery.AddShadowless(Grounds.Paving(9, 12, 0.6f), new(0, 0, 3));
        scenery.Add(CupStall.Table());
        scenery.Add(CupStall.Arch(), new(0, 0, 1.9f));
        // The showman's step: its top is at 0.16, the height at which CupGameScene stands him at
        // this same x and z, so the two have to move together.
        scenery.Add(Block(0.8f, 0.16f, 0.6f, 0.02f).Paint(Palette.WoodDark), new(-0.2f, 0, 1.15f));
        scenery.Add(Clutter.Crate, new(-1.15f, 0, 1.5f), yaw: 15);
        scenery.Add(Tent(Palette.Red), new(-3.6f, -0.15f, 13), scale: 1.15f);
        scenery.Add(Tent(Palette.Teal), new(4.6f, -0.15f, 15), yaw: 15);
        scenery.Add(Tent(Palette.Yellow), new(0.4f, -0.15f, 24), scale: 1.1f);
        scenery.Add(Fences.Picket(12), new(0, 0, 9));
        scenery.Add(Plants.FlowerBed(9, Palette.Pink), new(0, 0, 8.6f));
        scenery.Add(StreetFurniture.Lamp.Row(2, x: 5.4f), new(0, 0, 7));
        scenery.Add(StreetFurniture.Bunting(new(-2.7f, 2.3f, 7), new(2.7f, 2.3f, 7)));
        // The legs drop from the hub by its own height, so their feet meet y = 0 however high it
        // is set; mirrored, they stand at x = 2.7 and 8.3.
        scenery.AddShadowless(Rod(Vector3.Zero, new(2.8f, -WheelHub.Y, 0.5f), 0.18f).MirrorX().Paint(Palette.Trim), WheelHub);
        for (int i = -5; i <= 5; i++)
            scenery.AddShadowless(i % 2 == 0 ? Plants.FarTree : Plants.Poplar, new(i * 3.1f, -0.15f, 29 + i * i % 3), i * 50, 1.1f);
    });

    private static Shape Wheel => field ??=
        (Torus(WheelRadius, 0.11f, 24, 4) + Torus(WheelRadius * 0.6f, 0.07f, 20, 4)
            + Rod(Vector3.Zero, new(WheelRadius, 0, 0), 0.06f, 4).Ring(Gondolas)).Paint(Palette.Trim).Turn(x: 90)
        + Sphere(0.6f, 8).Paint(Palette.Red);

    public static void Place(SceneBuilder scene)
    {
        (Sky.GoldenHour with { SunHeight = 42, Sunlight = Color.Hex(0xFFECCC) }).Place(scene);
        var fair = Still.Place(scene);
        fair.PlaceSwaying(RaceProps.Balloons, new(-1.2f, 0.5f, 1.6f), scale: 0.95f);
        // Between the balloons and the showman's hat, and far enough in that the frame's edge does not cut him.
        fair.PlaceFan(2, new(-1.35f, 0, 6.4f), yaw: 165);
        fair.PlaceFan(5, new(2, 0, 5.2f), yaw: 200);
        AddBigWheel(fair);
    }

    private static void AddBigWheel(Node fair)
    {
        var turning = new Vector3(0, 0, 6);
        var wheel = fair.Place(Wheel, WheelHub);
        wheel.Add(new Spin(turning));
        for (int i = 0; i < Gondolas; i++)
        {
            var paint = GondolaPaints[i % GondolaPaints.Length];
            var gondola = (Cone(0.6f, 0.4f, sides: 8).Up(-0.4f) + Cone(0.4f, 0.5f, 0.6f, 8).Up(-1.2f)).Paint(paint);
            // Ten gondolas sit 36 degrees apart on the rim. Each spins against the wheel at the
            // same rate, which cancels its turning and keeps the cabin upright as it goes round.
            wheel.Place(gondola, new(Outline.Direction(360f * i / Gondolas) * WheelRadius, -0.3f)).Add(new Spin(-turning));
        }

        wheel.WithoutShadow();
    }

    private static Shape Tent(Color stripe)
    {
        const int Sides = 16;
        // Cuts the circle into 16 sectors of 22.5 degrees and gives the even ones the stripe.
        // Floor keeps the sectors beside zero apart: -0.5 becomes -1 and 0.5 becomes 0, where a
        // bare cast would make both 0 and one stripe double width.
        Color Striped(Vector3 at) => (int)MathF.Floor(MathF.Atan2(at.X, at.Z) / MathF.Tau * Sides) % 2 == 0 ? stripe : Palette.Trim;

        return (Cylinder(2, 1.6f, Sides) + Lathe(Sides, (2.25f, 1.35f), (2.25f, 1.6f), (0.9f, 2.3f), (0, 3.2f))).PaintFaces(Striped)
            + Flat(Outline.Arch(1, 1.3f)).Paint(Palette.Interior).At(0, 0, -2.03f)
            + Rod(new(0, 3, 0), new(0, 3.8f, 0), 0.03f).Paint(Palette.Iron)
            + Flat(Outline.Of((0, 3.4f), (0.6f, 3.6f), (0, 3.8f))).Paint(stripe);
    }
}
