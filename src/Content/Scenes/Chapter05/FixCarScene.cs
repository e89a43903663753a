using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 5: late afternoon on a garage's forecourt.</summary>
public static class FixCarScene
{
    private const float BayYaw = 212;
    private const float StoryTilt = 9;
    /// <summary>
    /// Far enough behind him that a passer-by's swinging arm clears his shoulders, her chair and the sign he holds up, and still
    /// short of the wreck's near corner.
    /// </summary>
    private const float CloseBehind = 0.65f;

    private static readonly Vector3 StoryMoveIn = new(0, -0.45f, 1.8f);

    /// <summary>
    /// The wide lens of the last act comes further in than elsewhere, so that she rides large before the wreck, and whoever passes
    /// close behind her shows plainly nearer than the car rather than level with it.
    /// </summary>
    private static readonly Vector3 WideLensDolly = new(0, -1.4f, 1.8f);

    /// <summary>
    /// Off to the side of the begging spot, so that the wreck and its repairs stand beside him, never behind his head, and out from
    /// the workshop far enough that the car's tail keeps a hand's breadth off its doorway.
    /// </summary>
    private static readonly Vector3 Bay = new(-1.45f, 0, 2.83f);
    /// <summary>
    /// Out of the workshop, behind the car and well off its tail: he comes forward to its door, face to the camera as he says what he
    /// needs. From nearer the car's middle his way to the door ran along its tail, which seemed to cut through his legs.
    /// </summary>
    private static readonly Vector3 Entrance = new(0.8f, 0, 4.3f);
    private static readonly Vector3 DoorOpen = new(0, 65, 0);
    /// <summary>
    /// In the bay's space: high off the car's near front corner, on the far side from the driver's door, past the lamp post and
    /// clear of the open door, so that the whole car and the doorway he climbs through stand above the chapter's banner. It looks
    /// down steeply enough to see over the car's side: from lower, the body hid him from the chest down while he waited at the
    /// door, as if he were wedged against it. As the door shuts the picture cuts to <see cref="RidingAlong"/>.
    /// </summary>
    private static readonly Vector3 Boarded = new(1.7f, 6.2f, 3.3f);

    /// <summary>
    /// In the bay's space: ahead of the car's nose and out to the driver's side, at about the height of his eyes, so that his face
    /// shows over the open car's windscreen as he drives off, with the wheels under the wings and no street furniture before the
    /// lens, and looking level at the town rather than up at the sky once the car has turned into the road. Near enough for the car
    /// to fill most of the picture's width, and far enough back that the GARAGE sign and the pump beside the doorway show whole at
    /// its right as he pulls away: from nearer, the picture's edge cut through both.
    /// </summary>
    private static readonly Vector3 RidingAlong = new(-2.45f, 2.4f, 7.2f);

    /// <summary>
    /// In the bay's space: low, between the driver's seat and the middle of the car, which the boarding view keeps turning to, so
    /// that the car sits whole in the upper part of the picture.
    /// </summary>
    private static readonly Vector3 BoardedCar = new(-0.4f, 0.5f, -0.1f);

    /// <summary>
    /// In the bay's space: well above the driver's seat and a little towards the pump, which the view that rides along keeps turning
    /// to, so that the car fills the lower third with the garage and its sign over it, and the road before its wheels keeps to a thin
    /// strip at the foot.
    /// </summary>
    private static readonly Vector3 RiddenCar = new(-0.7f, 1.8f, 0.5f);

    private const string BoardingView = "Boarding view", RideCamera = "Riding along";

    // Out on the road, off the wreck's nose and well to its left, so that the whole wreck shows on the left, nose to the lens, and
    // at its door he stands clear beyond its tail, on the forecourt, turned to it with his face three-quarters to the lens: from
    // in front of the doorway its side ran away behind him and its tail stood round his legs, as if he stood inside it. Low, at
    // about the height of his chest, so that as he turns to the car his head stands against the workshop above its crumpled top.
    // It looks down at the forecourt, for the opening shot tips it up by some way, and aims left of them, for it turns right.
    private static readonly StoryCamera IntroView = new(From: new(-5.2f, 1.6f, -6.5f), Towards: new(-2.2f, -0.7f, 2.5f)) { Blend = 0 };

    // In the bay's space: straight out over the kerb, and right along the road.
    private static readonly Clip DriveOff = Clip.Once(6.5f)
        .Turn(HeroCar.DriversDoor, (0, Vector3.Zero), (0.5f, DoorOpen), (2.15f, DoorOpen), (2.45f, Vector3.Zero, Arrival.Strike))
        .Move(Clip.Self,
            (0, Vector3.Zero), (2.8f, Vector3.Zero), (3.7f, new Vector3(0, 0, 1.6f)), (4.5f, new Vector3(0.1f, 0, 4.6f)),
            (5.3f, new Vector3(1.4f, -Grounds.KerbHeight, 7.8f)), (6.5f, new Vector3(6.3f, -Grounds.KerbHeight, 11.2f)))
        .Turn(Clip.Self, (0, Vector3.Zero), (2.8f, Vector3.Zero), (3.2f, new Vector3(-3, 0, 0)), (4.4f, new Vector3(2, 6, 0)), (5.8f, new Vector3(0, 58, 0)))
        .Show(BoardingView, (0, true), (2.46f, false))
        .Show(RideCamera, (0, false), (2.46f, true));

    private static readonly AnimatorGraph Driving = new(static graph =>
    {
        graph.State("Parked", Clip.Still);
        graph.State("DriveOff", DriveOff).EnteredOn("CarOpenDoor", fade: 0);
    });

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = FixCarCards.All,
            CharacterCards = LookCards.All,
            Sky = Sky.GoldenHour,
            View = new() { Distance = 6.6f, Pitch = 12, Aside = -0.55f, ScreenY = 0.44f },
            // Lower, flatter and further back than elsewhere, so that the GARAGE sign shows below the top bar while he begs.
            Begging = StreetRig.BeggingView with { Pitch = 8, Distance = 6, ScreenY = 0.45f },
            // Close behind him, where the low view shows their feet on the paving before the wreck's wheels, not level with them.
            Lane = CloseBehind,
            // He loses it where the others pass, behind the beggar: the way in front of him runs through the tyres on the pavement,
            // and right under the lens of the views that follow the hero to his car.
            WalletLane = CloseBehind + LostWallet.DropAhead,
            WideLensDolly = WideLensDolly,
        });
        Garage.Place(scene);

        // The forecourt lies low: the story's steps tip the view up less and come nearer him, so that the paving does not fill the
        // lower third where the cards were.
        var tilt = street.Camera.Get<StageTilt>()!;
        tilt.Degrees = StoryTilt;
        tilt.MoveIn = StoryMoveIn;

        var bay = scene.Mark(Bay, BayYaw, nameof(Bay));
        var door = bay.AddChild("Boarding", HeroCar.AtTheDoor, new(0, 90, 0));
        Wreck.Place(bay, PlaceRepairedCar(scene, bay, door));
        street.Table.SetEndPoint(EndPoints.OnHouse, bay.AddChild("Target", Vector3.Up * ToyCar.Waist));

        scene.Add(new Story5_FixCar
        {
            requiredCardToEnd = FixCarCards.All.Count(static card => card.IsRequired),
            beginCamera = street.Camera,
            beginPosition = scene.Mark(Entrance, Heading.Between(Entrance, Bay)),
            goIntoCarPosition = door,
            chapter5StandPos = street.BeggingSpot,
            introCamera = IntroView.Place(scene, "Intro view"),
        });
    }

    /// <summary>With its exhaust, and a camera that rides along.</summary>
    private static Node PlaceRepairedCar(SceneBuilder scene, Node bay, Node door)
    {
        var car = HeroCar.Place(bay, Driving);
        Streams.Smoke.PlacePlaying(car, new(-0.4f, 0.3f, -1.7f), scale: 0.6f);
        new StoryCamera(From: bay.ToWorld(Boarded), Towards: bay.ToWorld(BoardedCar), FieldOfView: 54) { Blend = 1.2f, Watches = car }
            .Place(scene, BoardingView, isOn: true).SetParent(car);
        // The door shuts on a cut to it.
        // It turns to a point that rides in the car, so that the aim stays on his seat as the car swings into the road rather
        // than drifting off to the side of it.
        new StoryCamera(From: bay.ToWorld(RidingAlong), Towards: bay.ToWorld(RiddenCar), FieldOfView: 54) { Blend = 0, Watches = car.AddChild("Driver's seat", RiddenCar) }
            .Place(scene, RideCamera).SetParent(car);
        return car;
    }
}
