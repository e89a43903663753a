using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>A stretched black car that glides up to the kerb whenever it is switched on, and the fans it draws.</summary>
internal static class Limousine
{
    private const float DriveInSeconds = 1.8f;
    private const float RunUp = 13;

    private static readonly ToyCar Model = new()
    {
        Length = 5.6f,
        Height = 1.42f,
        // Lifted off pure black, so that its lines show at night.
        Paint = Palette.Ink.Lighter(0.22f),
        RoofPaint = Palette.Ink.Lighter(0.16f),
    };

    private static float HalfWidth => Model.Width / 2;

    // Chrome along the waist and the sills, white walls on the tyres and an open sunroof: seen from anywhere, even from above,
    // it reads as a long party car rather than a dark box.
    private static readonly Shape Body = Model.Body() + Model.Fittings() + Model.Roof() + Model.Wheels() + Model.Door().At(Model.DoorHinge).MirrorX()
        + Box(0.03f, 0.05f, Model.Length - 1.2f).Paint(Palette.Chrome).At(HalfWidth + 0.01f, 0.6f, 0).MirrorX()
        + Box(0.03f, 0.035f, Model.Length - 1.7f).Paint(Palette.Chrome).At(HalfWidth - 0.05f, ToyCar.Waist + 0.01f, -0.1f).MirrorX()
        + Merge(Model.WheelPositions.Select(static wheel =>
            Torus(0.22f, 0.05f, 12, 4).Turn(z: 90).Paint(Palette.Cream).At(wheel + Vector3.UnitX * MathF.Sign(wheel.X) * 0.135f)))
        + Sunroof();

    /// <summary>A pink glow under each sill, lighting the road beside it.</summary>
    private static readonly Shape Underglow = Neon.Line(new(0, 0.2f, 1.2f - Model.Length / 2), new(0, 0.2f, Model.Length / 2 - 1.2f), Palette.NeonPink)
        .At(HalfWidth - 0.05f, 0, 0).MirrorX();

    private static readonly Shape TintedGlass = Model.Windscreen() + Model.RearWindow() + Model.SideWindows();

    private static readonly Pose Snapping = Poses.Stand.Torso(-6).Head(-6).Hand(Side.Both, Spot.Eye.Plus(0, 0.02f, 0.14f));

    /// <summary>
    /// Where the sunroof opens, along the car from its middle, towards its tail: far enough back that the fan in it stays in the
    /// lens across the road as it turns from the car to him getting out beside its tail.
    /// </summary>
    private const float SunroofBack = 1.1f;

    private const float SunroofLength = 1.6f;

    /// <summary>
    /// Two fans, from the car's middle: one who rode with him, cheering up out of the sunroof, his waist at the roof, so that from
    /// the lens across the road it is plain what he stands in; and one with her phone up on the pavement beyond the car.
    /// </summary>
    private static readonly (Vector3 At, float Yaw, AnimatorGraph Acting)[] Fans =
    [
        (new(SunroofBack, Model.Height - 0.72f - Grounds.KerbHeight, -0.9f), 150, AnimatorGraph.Of(Gestures.Cheering)),
        // Near the car's middle and back towards the shops, so that the lens across the road sees her beside him as he gets out,
        // and, once it turns to where the shove leaves him, whole inside its edge rather than halved by it.
        (new(0.35f, 0, 3), 135, AnimatorGraph.Of(Act.Loop(0.9f, (0, Snapping), (0.45f, Snapping.Crouch(0.03f).Head(-2, 8))))),
    ];

    /// <param name="kerbside">Where the middle of the car stops, on the road.</param>
    /// <param name="seat">Where he sits, facing the pavement, in the world.</param>
    public static (Node Car, Node Seat) Place(SceneBuilder scene, Vector3 kerbside, Vector3 seat)
    {
        var stop = kerbside;
        var arrival = AnimatorGraph.Of(Clip.Once(DriveInSeconds).Move(Clip.Self, (0, stop + Vector3.Right * RunUp), (DriveInSeconds, stop, Arrival.Settle)));
        var car = scene.Mark(stop, Heading.ScreenLeft, nameof(Limousine));
        car.Place(Body);
        car.Place(Underglow).WithoutShadow();
        // Dark, but with the glint of the street's lights on it, so that the windows show against the paint.
        car.Place(TintedGlass).Require<MeshRenderer>().Material = new() { Color = Color.Hex(0x5A5E9C).WithAlpha(0.88f), Blending = Blending.Transparent };
        car.PlaceLight(new(0, 0.25f, 0), Palette.NeonPink, range: 2.6f, intensity: 0.6f);
        car.Add(new Animator(arrival));

        var seatNode = scene.Mark(seat, Heading.Away, "Limousine seat");
        seatNode.SetParent(car);
        car.IsActive = false;
        return (car, seatNode);
    }

    // Open: a chrome lip round a dark well, lit pink from the party inside.
    private static Shape Sunroof()
    {
        const float Lip = 0.06f;
        var rim = Box(0.78f, 0.05f, Lip, 0.01f).At(0, 0, (SunroofLength + Lip) / 2).MirrorZ()
            + Box(Lip, 0.05f, SunroofLength + 2 * Lip, 0.01f).At((0.68f + Lip) / 2, 0, 0).MirrorX();
        return rim.Paint(Palette.Chrome).At(0, Model.Height + 0.01f, -SunroofBack)
            + Box(0.68f, 0.02f, SunroofLength).Paint(Palette.Ink, Palette.NeonPink.Darker(0.5f)).Glow(0.3f).At(0, Model.Height + 0.005f, -SunroofBack);
    }

    /// <summary>Off until a limousine comes.</summary>
    /// <param name="carX">Where along the street the car stops.</param>
    public static Node PlaceFans(SceneBuilder scene, float carX)
    {
        var fans = scene.Node("Fans");
        foreach (var ((at, yaw, acting), look) in Fans.Zip(ClubRegulars.Looks.Skip(4)))
        {
            var fan = new Actor(fans.AddChild("Fan", at + new Vector3(carX, 0, Roadside.KerbLine), new(0, yaw, 0)), look, acting);
            fan.Person.Showing(FaceActivity.HappyHard);
            Streams.Sparkle.PlacePlaying(fan.Node, new(0, 1.45f, 0.25f), scale: 0.5f);
        }

        fans.IsActive = false;
        return fans;
    }
}
