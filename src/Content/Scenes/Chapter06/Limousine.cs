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
        Paint = Palette.Ink.Lighter(0.2f),
        RoofPaint = Palette.Ink.Lighter(0.1f),
    };

    private static readonly Shape Body = Model.Body() + Model.Fittings() + Model.Roof() + Model.Wheels() + Model.Door().At(Model.DoorHinge).MirrorX()
        + Box(0.03f, 0.05f, Model.Length - 1.2f).Paint(Palette.Chrome).At(Model.Width / 2 + 0.01f, 0.6f, 0).MirrorX()
        + (Cylinder(0.05f, 0.35f, 6).Paint(Palette.Chrome) + Panel(0.22f, 0.14f).Turn(y: 90).Paint(Palette.NeonPink).At(0.02f, 0.3f, -0.12f))
            .At(-0.45f, Model.Height, 1.1f);

    private static readonly Shape TintedGlass = Model.Windscreen() + Model.RearWindow() + Model.SideWindows();

    private static readonly Pose Snapping = Poses.Stand.Torso(-6).Head(-6).Hand(Side.Both, Spot.Eye.Plus(0, 0.02f, 0.14f));

    /// <summary>Two fans with their phones up, cheering, on the pavement ahead of the car, from its middle.</summary>
    private static readonly (Vector3 At, float Yaw, AnimatorGraph Acting)[] Fans =
    [
        (new(-0.6f, 0, 1.05f), 150, AnimatorGraph.Of(Gestures.Cheering)),
        (new(-1.4f, 0, 1.6f), 130, AnimatorGraph.Of(Act.Loop(0.9f, (0, Snapping), (0.45f, Snapping.Crouch(0.03f).Head(-2, 8))))),
    ];

    /// <param name="kerbside">Where the middle of the car stops, on the road.</param>
    /// <param name="seat">Where he sits, facing the pavement, in the world.</param>
    public static (Node Car, Node Seat) Place(SceneBuilder scene, Vector3 kerbside, Vector3 seat)
    {
        var stop = kerbside;
        var arrival = AnimatorGraph.Of(Clip.Once(DriveInSeconds).Move(Clip.Self, (0, stop + Vector3.Right * RunUp), (DriveInSeconds, stop, Arrival.Settle)));
        var car = scene.Mark(stop, Heading.ScreenLeft, nameof(Limousine));
        car.Place(Body);
        car.Place(TintedGlass).Require<MeshRenderer>().Material = new() { Color = Palette.Ink.WithAlpha(0.8f), Blending = Blending.Transparent };
        car.Add(new Animator(arrival));

        var seatNode = scene.Mark(seat, Heading.Away, "Limousine seat");
        seatNode.SetParent(car);
        car.IsActive = false;
        return (car, seatNode);
    }

    /// <summary>Off until a limousine comes.</summary>
    /// <param name="carX">Where along the street the car stops.</param>
    public static Node PlaceFans(SceneBuilder scene, float carX)
    {
        var fans = scene.Node("Fans");
        foreach (var ((at, yaw, acting), look) in Fans.Zip(Crowds.PartyGuests.Skip(4)))
        {
            var fan = new Actor(fans.AddChild("Fan", at + new Vector3(carX, 0, Roadside.KerbLine), new(0, yaw, 0)), look, acting);
            fan.Person.Showing(FaceActivity.HappyHard);
            Streams.Sparkle.PlacePlaying(fan.Node, new(0, 1.45f, 0.25f), scale: 0.5f);
        }

        fans.IsActive = false;
        return fans;
    }
}
