using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 1: a morning on the pavement outside the restaurant.</summary>
public static class EatInRestaurantScene
{
    private const float KeeperCap = 0.05f;

    /// <summary>
    /// Deep enough behind him that, seen from the begging view's height, whoever passes shows head and shoulders above his hair
    /// and not out of it, and still on the near side of the rope before the door.
    /// </summary>
    private const float PassersLane = 1.55f;

    /// <summary>Where the toast stands, up from the picture's middle.</summary>
    private const float ToastY = 490;

    private static readonly Vector3 Front = new(0.1f, 0, TownStreet.Frontage);
    private static readonly Vector3 Door = Front + Bistro.Door;
    // A long step to the keeper's left, so that the arms he throws up in the jump at the end stay clear of the keeper's cap.
    private static readonly Vector3 Entrance = Door + new Vector3(-0.4f, 0, -0.9f);
    private static readonly Vector3 Inside = Door + new Vector3(0, 0, 1.1f);
    /// <summary>Close beside the door's right-hand post, so that the begging view keeps him clear of the buttons down its right side.</summary>
    private static readonly Vector3 KeepersPost = Door + new Vector3(0.66f, 0, -0.45f);

    /// <summary>At the door he turns to the keeper, and a little out towards the close-up, which sees his face and not his back.</summary>
    private static readonly float FacingTheKeeper = Heading.Between(Entrance, KeepersPost) + 55;

    /// <summary>
    /// High enough that the restaurant's sign shows below the chapter's end banner and its reward, not behind them, and the two of
    /// them and the keeper's balloon lower still. The picture cuts to it: swinging in from the wide view, it swept the diner at the
    /// left of the window along its left edge, halved, while he reached the door. It stands a little left of the door and looks
    /// a little towards the window, so that his head as he faces the keeper stands to the right of the diner at the window and she
    /// shows whole beside it rather than behind it.
    /// </summary>
    private static readonly StoryCamera DoorCloseUp =
        new(From: Door + new Vector3(0.3f, 2.1f, -6.2f), Towards: Door + new Vector3(-0.05f, 1.65f, -0.7f), FieldOfView: 50) { Blend = 0 };

    /// <summary>
    /// Far enough back that the keeper by the door and the diners at the window stand inside the picture and clear of the buttons
    /// down its sides, not cut by its edges, and that the restaurant's sign over the awning shows below the bars of the day's
    /// goals rather than behind them.
    /// </summary>
    private static readonly Framing BeggingView = StreetRig.BeggingView with { Distance = 7.2f };

    /// <summary>
    /// The resting view holds him a little lower than the street's own, so that the kerb and the road fall behind the grid and the
    /// picture between his feet and the grid is his pitch and the pavement it lies on.
    /// </summary>
    private static readonly Framing View = new() { ScreenY = 0.46f };

    /// <summary>Less than the street's usual tilt, so that while the story plays the view stands where it stood before it came lower.</summary>
    private const float StoryTilt = 14;

    /// <summary>
    /// At the keeper's feet, back by the door's step, where the door's close-up holds them whole above the chapter's end banner:
    /// nearer the lens they stood on its top edge or showed between the banner and its reward. The second pecks on his other
    /// side, in before the door, where the near view that comes while the grid is away holds it whole rather than halved by its
    /// right edge.
    /// </summary>
    private static readonly Vector3 PigeonsAt = new(1.1f, 0, 2.6f);

    // Far enough apart along the door that the close-up there holds two birds rather than one with two heads.
    private static readonly Vector3 PigeonsApart = new(-0.52f, 0, 0.12f);

    /// <summary>Where he sleeps, and what he owns.</summary>
    private static readonly Scenery Pitch = new(static scenery =>
    {
        scenery.AddShadowless(Clutter.CardboardMat, yaw: 8);
        scenery.AddShadowless(Clutter.Newspaper, new(-1.05f, 0, -0.25f), yaw: -25);
        // Before the bag, at the end of the newspaper, far enough in front of the lane that the passers-by go by above it as the
        // begging view sees them, their feet clear of its flaps: back against the wall, in the lane's way, they seemed to walk into it,
        // and just in front of the lane they seemed to stand in it.
        scenery.Add(Clutter.CardboardBox, new(-1.3f, 0, -0.55f), yaw: 20);

        // The near pavement, which the wide shots show below him: the bag beside the newspaper, far enough back that the
        // vegetables' crates before it do not half hide it.
        scenery.Add(Clutter.RubbishBag, new(-1.55f, 0, 0.4f), yaw: 30, scale: 0.7f);
        scenery.Add(StreetFurniture.Hydrant, new(1.15f, 0, -1.1f), yaw: -20);

        // The road under the kerb, which shows in a strip at the picture's foot while the grid is away: a drain and a puddle in the
        // gutter, a sheet of newspaper blown off the pavement, flat on the tarmac, and a small cone by the hydrant, below the line
        // from any view to his feet and under the door's close-up.
        const float Tarmac = -Grounds.KerbHeight;
        scenery.AddShadowless(Grounds.Drain, new(0.35f, Tarmac, -2.2f));
        scenery.AddShadowless(Grounds.Puddle, new(-0.45f, Tarmac + 0.004f, -2.45f), yaw: 8, scale: 0.45f);
        scenery.AddShadowless(Clutter.Newspaper, new(0.3f, Tarmac + 0.004f, -2.8f), yaw: -35, scale: 0.75f);
        scenery.Add(StreetFurniture.TrafficCone, new(0.95f, Tarmac, -2.3f), scale: 0.75f);

        // The strip of paving between his things and the kerb, which the story's views hold whole below him and the begging view
        // shows while the grid is away: the restaurant's vegetables, left by the kerb by the morning's delivery, and a hopscotch
        // that children have chalked on their way to school, flat on the stones so that it hides nothing of him from any view.
        scenery.Add(MorningDelivery.Vegetables, new(-1.42f, 0, -1.6f), yaw: 12);
        scenery.AddShadowless(MorningDelivery.Hopscotch, new(-0.8f, 0, -1.55f), yaw: -3);
    });

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = EatInRestaurantCards.All,
            CharacterCards = LookCards.All,
            Sky = Sky.Morning,
            Lane = PassersLane,
            View = View,
            Begging = BeggingView,
        });
        street.Camera.Get<StageTilt>()!.Degrees = StoryTilt;
        LowerTheToast();
        // The morning sun shines in from the road and the left. The views keep to the restaurant and the houses either side of it.
        new TownStreet { Gap = Bistro.Width, Pigeons = PigeonsAt, PigeonsApart = PigeonsApart, SunSide = -1, CastingHouses = 1 }.Place(scene, Front with { Z = 0 });
        Pitch.Place(scene);
        // A pair at the crumbs between his mat and the hopscotch, clear of his feet: near enough that the near view that comes
        // while the grid is away holds them whole above its foot, and the wide shots above the banner at theirs; half a metre
        // apart, so that the begging view sees two birds rather than one heap of feathers.
        var pavement = scene.Node("Near pavement");
        pavement.PlacePigeon(new(0.15f, 0, -1.15f), yaw: 70);
        pavement.PlacePigeon(new(0.68f, 0, -1.0f), yaw: -140);
        Bistro.Place(scene, Front);
        PlaceKeeper(scene);

        scene.Add(new Story1_EatInRestaruant
        {
            requiredCardToEnd = EatInRestaurantCards.All.Count,
            beginCamera = street.Camera,
            beginPosition = street.BeggingSpot,
            onFirstPlace = street.BeggingSpot,
            onRestaurantEntrance = scene.Mark(Entrance, FacingTheKeeper),
            inRestaurant = scene.Mark(Inside),
            chapter1b = DoorCloseUp.Place(scene, "Door close-up"),
            bodyTypeSelectionHandler = BodyChoiceRig.Place(street.Hud.InGame.Require<UiGroup>()),
        });
    }

    /// <summary>
    /// The restaurant's sign stands where the toast usually does, at the top of every view of him: here it shows just under the
    /// sign, over the awning, and still above his head.
    /// </summary>
    private static void LowerTheToast() =>
        Scene.Find<ScreenMessage>(includeInactive: true)!.messageObj.Rect.AnchoredPosition = new(0, ToastY);

    private static void PlaceKeeper(SceneBuilder scene)
    {
        var keeper = new Actor(scene.Mark(KeepersPost, Heading.ToCamera + 40, "Door keeper"), Cast.DoorKeeper, DoorKeeperActs.Graph)
            .Speaking(TalkingOwner.RestaurantChef, KeeperCap);
        keeper.Node.Add(new RestorantBodyGuardScript { _anim = keeper.Animator });
    }
}
