using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 10: the living room, on the morning after the party. Places are measured from the begging spot.</summary>
public static class HangoverScene
{
    private const float SleepHeading = 150;
    private const float RingSeconds = 0.6f;

    private const float GuestsLane = 1.45f;

    private static readonly Vector3 Spot = new(18, Story_Hangover.PosUtility.FloorHeight, -2.6f);
    // Out to his left, so that the giraffe who licks him awake stands far enough to the side.
    private static readonly Vector3 Asleep = Spot + new Vector3(-1.08f, 0, 1.5f);
    // Beside the note rather than before it, turned to it and well round to the room, so that the shot shows his face and the note
    // together, and not only the hair over the cheek. Over half a metre out from the wall, where his shadow falls on the
    // boards rather than up the wainscot round him.
    private static readonly Vector3 BeforeNote = Spot + new Vector3(0.1f, 0, 3.58f);
    private const float NoteHeading = 232;
    // A little left of the begging spot as the view sees it: the look at him ringing the bells, zoomed in close from beside the
    // view of the room, then leaves the legs of the man hanging from the lamp out past its right edge, where from straight behind
    // the spot they hung down into its top corner. No further, or the landlord, who comes to stand a step left of the spot, would
    // stand half in at the left edge of the look at the landlady when the bells are the last thing he does. A little further into
    // the room than a step behind the spot, so that the close look at him ringing holds the hand he swings out to the side whole,
    // where from a step nearer it was cut by the picture's right edge.
    private static readonly Vector3 AmongGuests = Spot + new Vector3(-0.4f, 0, 1.3f);
    // The landlord comes in from by the wall on his left, far enough out that he is still on his way, outside the close look at him
    // ringing the bells that holds when the bells are the last thing he does, when the look at the landlord takes over; from nearer,
    // he stood half in at that look's left edge.
    private static readonly Vector3 LandlordsEntrance = Spot + new Vector3(-4.5f, 0, 0.3f);
    private static readonly Vector3 LandladysEntrance = Spot + new Vector3(3.2f, 0, 0.2f);
    // Where the giraffe's tongue comes down, by the sleeper's head, in the room's own places.
    private static readonly Vector3 LickSpot = Asleep - Spot + new Vector3(-0.15f, 0, 0.26f);
    // Off to his left, and side on to the room: the shot of it, taken from wherever the begging view stands, turns far
    // enough from him that his head stays out of the picture. Turned a little towards the camera, so that it stands far enough
    // back that the guests who walk by while he begs pass in front of its legs rather than through them, and still reaches down
    // to his head.
    private const float GiraffeHeading = Heading.ScreenRight + 15;
    private const float GiraffeReach = 1.75f;
    private static readonly Vector3 GiraffesPlace = LickSpot - GiraffeReach * Rotations.Euler(0, GiraffeHeading, 0).Rotate(Vector3.Forward);

    // A little from the landlord's side of the room: when the three meet at the end, the hero turned to the landlady shows her profile, not her back.
    private static readonly Framing View = new() { Distance = 6.4f, Pitch = 18, Yaw = -14, ScreenY = 0.455f };
    // At rest, though, the view stands round to his left, and swings back to the view above when the story starts. The look at
    // him ringing the bells stands a step right of the resting view, and from the view above that step put it straight behind the
    // stretch by the door where the guests on his right go out, so that they walked into the lens; from here it looks into the
    // room between those who leave to the left and those who leave to the right.
    private const float RestYaw = 6.8f;
    private static readonly StoryCamera IntroShot = new(From: Spot + new Vector3(0, 2.9f, -4.6f), Towards: Spot + new Vector3(0, 1.3f, 2), 58);
    // From well to his right, and on a lens a little longer than most, so that the note on the far wall falls out past the edge of
    // the picture rather than half in it.
    private static readonly StoryCamera SleepShot = new(From: Asleep + new Vector3(1.35f, 2, -3.1f), Towards: Asleep + new Vector3(-0.5f, 0.8f, 0.4f), 46)
    { Blend = 0.4f };
    // Face on to the wall, close enough to read the note, with his profile beside it and room behind his back, and to the
    // left of the hanging man, whose raised arm would reach into the corner. A lens wide enough and a little tipped down to hold
    // him whole above the advert, feet and all, without pushing him to the picture's edge.
    private static readonly StoryCamera NoteShot = new(From: Spot + new Vector3(-0.05f, 1.8f, -0.3f), Towards: Spot + new Vector3(-0.26f, 1.45f, 3.95f), 54);

    // While the story plays the view steps back along its own line and takes a longer lens, so that the hero looks as large
    // as before but the wider close-ups of the outro, aimed a step beside the landlord and beside the landlady, still hold him.
    // It also tips up, so that the three who meet at the end stand in the lower half of the picture with the note above them,
    // rather than over a width of bare floor where the cards were, and turns a little to the landlord's side, so that he stays
    // whole at the left edge while the view swings back from the landlady, and no further, or the landlady beside him at the end
    // stands half out past the right edge.
    private const float StoryStepBack = 2.2f;
    private const float StoryLens = 38.5f;
    private const float StoryTilt = 8;
    private const float StoryTurn = -1.5f;
    // It also stands a little further round the room than the resting view, and nearer: the close look at the landlady's
    // invitation starts from here and aims past her far side, so from straight in front the two of them stood small in the
    // left third above bare floor; from a little to the side her partner stands nearer the middle, and the wider lens of
    // that look holds them both whole and larger.
    private const float StorySwing = 15;
    // And once the landlady has come in, it steps back a little further again: the look at her, aimed a step past her far side,
    // cut him at its left edge, and further back still it would catch the landlord, beside him, half in at that edge.
    private const float OutroStepBack = 1.1f;

    // A strip of floor just in front of his spot, from the landlord's side to a little past him, that walkers go round: the man
    // shot down from the chandelier lands behind him and leaves by the door in front of him, and the straight way out runs through
    // him, which would stand the two in one another in the view of the room. Round its right end he passes at the hero's side instead;
    // the left end lies far enough out that going round it is never the shorter way. Nobody's own mark lies in it.
    private static readonly Vector3 InFrontOfHim = new(-0.45f, 0, -0.45f);
    private const float InFrontWidth = 2.1f;
    private const float InFrontDepth = 0.3f;

    // A stretch of floor out to his left, near the way out, that walkers go round by its far end: the guests who leave to the left
    // then keep wide of the look at the landlord, which, when the bells are the last thing he does, stands where the look at him
    // ringing them did and looks across their way.
    private static readonly Vector3 ByTheWayOut = new(-1.5f, 0, -2.55f);
    private const float ByTheWayOutWidth = 1.8f;
    private const float ByTheWayOutDepth = 2.3f;

    private static readonly Template<ParticleEmitter> Smoke = new(static () => Bursts.Puff.Place(parent: null));
    private static readonly Template<ParticleEmitter> Sparkles = new(static () => Bursts.Sparkle.Place(null, Spot + new Vector3(0, 0.8f, 1.5f), scale: 3));

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = HangoverCards.All,
            CharacterCards = LookCards.All,
            BeggingSpot = Spot,
            // The morning after, a warm sun from further round to his left: it shades the faces in the close shots, which a sun from
            // behind the camera left flat. High, so that a figure's shadow ends on the boards rather than up the wall behind him, where
            // it stood round a head as a grey blur, and the hair's shadow still keeps off the chin and neck.
            Sky = Sky.Morning with { SunHeading = 36, SunHeight = 60, Clouds = null },
            Crowd = Crowd.Party,
            View = View with { Yaw = RestYaw },
            // Behind him, past the heads of the sleepers whose feet stretch out towards the camera: in front of them, the guests
            // stepped over the sleepers and came so near the lens that the cards cut their faces, and nearer him they walked
            // through the heads of the two who lie at his sides.
            Lane = GuestsLane,
        });
        var tilt = street.Camera.Get<StageTilt>()!;
        var swing = Rotations.Yaw(View.Yaw - RestYaw + StorySwing);
        var rest = street.Camera.Position;
        var story = Spot + swing.Rotate(rest - Spot) - StoryStepBack * swing.Rotate(street.Camera.Forward);
        (tilt.MoveIn, tilt.Turn, tilt.Degrees, tilt.FieldOfView) = (story - rest, StoryTurn + View.Yaw - RestYaw + StorySwing, StoryTilt, StoryLens);
        var room = PartyRoom.Place(scene, Spot);
        room.AddChild("In front of him").Add(NavObstacle.Box(InFrontWidth, InFrontDepth, InFrontOfHim));
        room.AddChild("By the way out").Add(NavObstacle.Box(ByTheWayOutWidth, ByTheWayOutDepth, ByTheWayOut));
        var landlord = new Actor(scene.Mark(LandlordsEntrance, Heading.ScreenRight, "Landlord"), Cast.Landlord, PartyActs.Landlord)
            .Walking(PartyActs.LandlordsPace).Speaking(TalkingOwner.Landlord);
        var landlady = Landlady.Place(scene, LandladysEntrance, Heading.ScreenLeft, inSwimwear: true);
        landlord.Node.IsActive = landlady.Actor.Node.IsActive = false;
        street.Camera.Add(new StandsBackForHer(tilt, landlady.Actor.Node, -OutroStepBack * swing.Rotate(street.Camera.Forward)));

        scene.Add(new Story_Hangover
        {
            requiredCardToEnd = HangoverCards.All.Count,
            beginCamera = street.Camera,
            beginPosition = street.BeggingSpot,
            _bellL = AddBell(street.Hero, Side.Left, ringsAt: 0.35f),
            _bellR = AddBell(street.Hero, Side.Right, ringsAt: 0.05f),
            _cameraIdle = street.Camera,
            _cameraIntro = IntroShot.Place(scene, "Intro shot"),
            _cameraSleep = SleepShot.Place(scene, "Sleep shot"),
            _cameraNote = NoteShot.Place(scene, "Note shot"),
            _player = street.Hero.Root,
            _landlord = landlord.Node,
            _pointBeg = street.BeggingSpot,
            _pointWakeUpPeople = scene.Mark(AmongGuests),
            _pointSleep = scene.Mark(Asleep, SleepHeading),
            _pointNote = scene.Mark(BeforeNote, NoteHeading),
            _particleHandler = new() { _smokeParticleTemplate = Smoke, _cleanedSparklesTemplate = Sparkles },
            _landlordNavMeshUtility = landlord.Walker,
            _landlordAnimator = landlord.Animator,
            _landladyHelper = landlady.Helper,
            _landladyNavMeshUtility = landlady.Actor.Walker,
            _cannonHandler = Revellers.PlaceHangingMan(room),
            _giraffeHandler = Giraffe.Place(room, GiraffesPlace, GiraffeHeading),
            _houseKeeping = PartyMess.Place(room),
            _hangoverCrowd = Revellers.PlaceSleepers(room),
        });
    }

    private static Node AddBell(Hero hero, Side side, float ringsAt)
    {
        var bell = hero.InHand("Bell", ClipProps.Bell, side);
        bell.Add(new HangoverBellHandler { _bellParticle = Bursts.Stars.Place(bell, scale: 0.4f) });
        bell.Add(new Animator(AnimatorGraph.Of(Clip.Looping(RingSeconds).Calls<HangoverBellHandler>(ringsAt, static it => it.BellRinged()))));
        return bell;
    }
}
