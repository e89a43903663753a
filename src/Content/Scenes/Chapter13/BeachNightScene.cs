using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 13: the same bay by moonlight, with a campfire, a dock and a visitor from the sky.</summary>
public static class BeachNightScene
{
    private const float LeftChairYaw = 160, RightChairYaw = 170;

    /// <summary>How far his seat turns from his chair's heading: he sits turned towards her.</summary>
    private const float HisSeatTurn = 30;

    /// <summary>How far the night sky is turned, to bring its moon where <see cref="MoonAt"/> wants it.</summary>
    private const float StarsTurn = -17;

    /// <summary>How far the fireside, with its fire, logs and camera, is drawn in towards the begging spot.</summary>
    private const float FireSideways = 0.55f;

    /// <summary>
    /// How far the flash of the bonfire catching reaches: over the fireside and onto him beside it, but short of the sand before the
    /// view, which at its height it washed to a bare glare filling the foot of the close shot of the fire.
    /// </summary>
    private const float FlashReach = 3.2f;

    /// <summary>How high the middle of the bonfire's flames stands.</summary>
    private const float FlamesMiddle = 0.4f;

    private const float DockX = 3.5f, DockStart = 3.6f, DockLength = 17.6f;
    private const float CoupleZ = DockStart + DockLength - 1.6f;

    /// <summary>
    /// A step nearer the view than the begging spot, so that the passers-by going by behind the two of them keep a body's width
    /// clear of her rather than seeming to walk through her; and near enough to him that in the close view over the cards her
    /// head stays clear of the button in the corner.
    /// </summary>
    private static readonly Vector3 Landladys = new(-0.75f, 0, -0.3f);
    private static readonly Vector3 LeftChair = new(-1.55f, 0, 1.3f);
    private static readonly Vector3 RightChair = new(-0.65f, 0, 1.5f);
    /// <summary>
    /// Near enough to the line of the begging view that the shot of the fire being lit, which looks at the fire from where that view
    /// stands, holds him whole beside it; a little in from the logs round it, and far enough from his deck chair that his feet,
    /// stretched out from it, stop short of the flames.
    /// </summary>
    private static readonly Vector3 Fire = new(0.97f - FireSideways, 0, 1.8f);
    private static readonly Vector3 His = new(DockX + 0.5f, NightThings.DeckHeight, CoupleZ);

    /// <summary>
    /// An arm's length to his left, so that the lanterns they hold out to each other keep apart and rise clear of both; for the
    /// kiss she steps up to him.
    /// </summary>
    private static readonly Vector3 Hers = new(DockX - 0.6f, NightThings.DeckHeight, CoupleZ);
    private static readonly Vector3 Hovering = new(-9, NightThings.DeckHeight + NightThings.SaucerHeight, CoupleZ + 6);

    /// <summary>
    /// Where the sky's moon hangs, so that its light on the water leads to it. It stands off to the left of the dock's end, clear of the
    /// saucer's beam over him.
    /// </summary>
    private static readonly Vector3 MoonAt = Rotations.Euler(-19, 9 + StarsTurn, 0).Rotate(Vector3.Forward) * 66;

    /// <summary>
    /// The dock's lamp stands at its landward end, out of the shots of the couple at the far end, where a post would stand behind
    /// one of them or cross the saucer's beam. The bulbs along the rails account for the warm light that still falls on them there.
    /// </summary>
    private static readonly Vector3 Lamp = new(DockX + NightThings.DockWidth / 2 - 0.15f, NightThings.DeckHeight, DockStart + 0.3f);

    /// <summary>Where the far side of the bay lies, wide enough to close the view of the pair pulled back over the sea.</summary>
    private static readonly Vector3 FarShore = new(DockX, 0, 92);

    /// <summary>Boats out on the bay, each off to one side of the pair as the view over the dock sees them, with their heading.</summary>
    private static readonly (Vector3 At, float Yaw)[] FishingBoats = [(new(DockX - 5.6f, 0, 46), 20), (new(DockX + 7.5f, 0, 58), -25)];

    /// <summary>How far along the dock the two rail posts stand that carry lanterns, two metres short of the pair.</summary>
    private const float LanternPosts = DockStart + DockLength - 3.6f;

    private static readonly Vector3 OnTheCouple = new(DockX + 0.85f, NightThings.DeckHeight + 2.4f, DockStart + DockLength - 0.2f);

    /// <summary>
    /// Each log round the fire, along its x, with its yaw and the look and act of who sits on it. The one who cheers with her arms
    /// up sits on the far log: on the near one she sits right behind him as he plays, and her hands rose out of his head.
    /// </summary>
    private static readonly (Vector3 At, float Yaw, (int Look, int Act)[] Sitters)[] Logs =
    [
        (new(1.45f - FireSideways, 0, 3.0f), 185, [(0, 0), (3, 0), (1, 1)]),
        (new(2.55f - FireSideways, 0, 2.0f), 235, [(2, 3), (5, 2)]),
    ];

    /// <summary>The layer of the bay's sand and water, which the warm light on his back leaves out.</summary>
    private const int Bay = 18;

    /// <summary>The second stands just right of the begging spot, clear of the passers-by, and warms the side the moon leaves in shade.</summary>
    private static readonly (float X, float Z) BesideHim = (1.45f, -0.35f);
    private static readonly (float X, float Z)[] Torches = [(-2.9f, 1.7f), BesideHim, (DockX - 1.3f, DockStart - 0.2f)];

    /// <summary>
    /// High over the sand, looking out along the dock: aimed well short of its end and across towards the begging spot, so that the
    /// two of them stand in the lower third towards its left, with the dock running out along the right, rather than small in the
    /// bottom corner; near enough that they read at a glance as the picture comes up out of the dark.
    /// </summary>
    private static readonly StoryCamera FromTheSky = new(From: new(2.1f, 6.2f, -7.6f), Towards: new(-0.04f, 0.1f, 5.93f), FieldOfView: 55) { Blend = 0 };
    /// <summary>
    /// Over his shoulder to the fire and the crowd round it, aimed at their heads: aimed lower, at the sand, the crowd sat along
    /// the top of the picture under the task's note, which lay across their eyes, with bare sand below him. From far enough back
    /// that the last of them on the far log sits inside the picture's right edge, and the ball on the sand before him shows whole.
    /// Low, about the height of his chest, so that his head stands up clear over the heads of those sitting behind him: from the
    /// height of his eyes it lay level with theirs, and his hair ran into the face of the one on the log beyond him. Out to his
    /// left and aimed a little left of the fire, so that he plays whole inside the picture's left edge with his guitar.
    /// </summary>
    private static readonly StoryCamera ByTheFire = new(From: new(-0.7f, 1.15f, -5.1f), Towards: new(1.0f, 0.6f, 1.5f), FieldOfView: 50);
    /// <summary>
    /// Square on to the pair at their height, halfway between them: both faces show in profile as they hold out their lanterns, and
    /// turn up to it as the lanterns rise. Aimed a little over their heads, it holds them down to their feet on the planks, above
    /// the chapter's closing banner; far enough back that her lantern, a few metres up when he cries out at it, still hangs under
    /// the task's note: nearer, it had climbed behind the note by then, and the two of them gazed at nothing.
    /// </summary>
    private static readonly StoryCamera OnTheDock = new(From: new(DockX - 0.05f, 1.6f, CoupleZ - 5.8f), Towards: new(DockX - 0.05f, 1.7f, CoupleZ), FieldOfView: 44)
    {
        Blend = 0,
    };

    /// <summary>Where their lips meet, with her at his left.</summary>
    private static readonly Vector3 KissAt = His + new Vector3(-0.25f, 1.55f, 0);

    private static readonly Vector3 KissSeenFrom = new(DockX - 0.1f, NightThings.DeckHeight + 1.2f, CoupleZ - 4.8f);

    /// <summary>
    /// Nearly square on to the pair, a little under their lips, so that their faces stand in the middle of the picture with the hearts
    /// rising over them; from a little to the lover's side and turned a touch back to the kiss, so that both faces show as they meet,
    /// the lover's turned to the view and the hero's past any long fall of hair. It stands back far enough that the two of them are
    /// seen whole, down to their feet on the boards above the advert: nearer, the advert cut across their knees. Its aim holds still
    /// as it pulls back, tipped up just enough that from there the saucer over them clears the purse and the coins while the boards
    /// they stand on stay above the advert.
    /// </summary>
    private static readonly StoryCamera Kissing = new(From: KissSeenFrom, Towards: KissSeenFrom + new Vector3(0.1f, 0.079f, 1), FieldOfView: 50)
    {
        Blend = 0,
    };

    private static readonly StoryCamera AlongTheDock = new(From: new(DockX - 4, 3, DockStart - 3), Towards: new(DockX, 1, CoupleZ), FieldOfView: 40);

    private static readonly Sky Moonlit = Sky.Night with
    {
        Sunlight = Color.Hex(0x8E9AE0),
        SunStrength = 0.85f,

        // From the left and a little behind, from over the sea where it hangs, and over a darker fill: a cool side light and rim
        // on faces and bodies, which the torches and the fire light warm from the right, so that even a close-up has shape.
        SunHeight = 32,
        SunHeading = 100,
        // The fill leans warm from below, the sand and the fires giving back their glow, so that skin keeps its colour; and it is
        // bright enough that as the picture comes up out of the dark the two of them read at once, in the shade of the sand too.
        SkyFill = Color.Hex(0x424888),
        GroundFill = Color.Hex(0x52404C),
        FogStart = 30,
        FogEnd = 160,
        StarsHeading = StarsTurn,
    };

    private static readonly Scenery Dressing = new(static scenery =>
    {
        scenery.Add(NightThings.Dock(DockLength), new(DockX, 0, DockStart));
        scenery.AddShadowless(NightThings.DockBulbs(DockLength), new(DockX, 0, DockStart));
        scenery.Add(NightThings.LampPost, Lamp);
        scenery.Add(NightThings.FirePit, Fire);
        foreach (var (at, yaw, _) in Logs)
            scenery.Add(NightThings.Log(1.7f), at, yaw + 180);
        scenery.Add(BeachThings.Surfboard(Palette.NeonPink), new(-2.7f, 0, 3.2f), yaw: -15);
        scenery.Add(BeachThings.Surfboard(Palette.Teal), new(-2.3f, 0, 3.4f), yaw: 10);
        scenery.Add(BeachThings.Sandcastle, new(-0.2f, 0, 3.6f), yaw: 20, scale: 0.8f);
        scenery.AddShadowless(BeachThings.Towel(Palette.Purple), new(2.1f, 0, -2.6f), yaw: 70);
        scenery.AddShadowless(BeachThings.Starfish, new(-0.6f, 0, -2.1f), yaw: 30);
        foreach (var (x, z) in Torches)
            scenery.Add(NightThings.Torch, new(x, 0, z));
        scenery.AddShadowless(NightThings.FarShore, FarShore);
        foreach (var (at, yaw) in FishingBoats)
            scenery.AddShadowless(NightThings.LampLitBoat, at, yaw);
        foreach (var x in (float[])[-1, 1])
            scenery.AddShadowless(NightThings.PostLantern, new(DockX + x * (NightThings.DockWidth / 2 - 0.05f), NightThings.DeckHeight + 0.85f, LanternPosts));
        scenery.Add(NightThings.RopeCoil, new(DockX - 0.35f, NightThings.DeckHeight, CoupleZ - 1), yaw: 30);
        // Against the rail a step in front of the pair, clear of their legs: at the dock's end it would stand behind one of them.
        scenery.Add(NightThings.Bucket, new(DockX - 0.88f, NightThings.DeckHeight, CoupleZ - 0.55f));
        scenery.AddShadowless(NightThings.Moon.Scale(0.9f).At(MoonAt * 1.005f));
        scenery.AddShadowless(NightThings.SeaStars.Turn(y: StarsTurn));
    });

    /// <summary>
    /// Left out on the sand in front of him from the day, so that the foot of the begging view is a beach rather than bare sand. They
    /// are a mesh of their own, which only the lamp nearest them reaches: merged with the dressing, they were shaded with every lamp
    /// of the fires and the dock's foot, whose light does not reach so far, over a large share of the picture.
    /// </summary>
    private static readonly Scenery LeftOnTheSand = new(static scenery =>
    {
        // Its yellow lit a little from within: under the moon's blue alone it reads olive, as if it had rotted on the sand.
        scenery.Add(BeachThings.SwimRing.Repaint(Palette.Yellow, Palette.Yellow, glow: 0.35f), new(-0.75f, 0, -1.45f), yaw: 20);
        // Near enough his right hand that the close view over the cards still holds it whole.
        scenery.Add(BeachThings.Ball, new(0.72f, 0, -1.6f));
    });

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = BeachNightCards.All,
            CharacterCards = LookCards.All,
            Sky = Moonlit,
            View = new Framing { Pitch = 17 },
            // Higher in the picture than on a street, so that he stands whole over the cards with the fire and the dock behind, but
            // not so high that, as the view pushes in on a full meter, his hair runs up under the meter's bar; and from lower than a
            // street's, so that a close-up taken from here finds the fireside, the dock's bulbs and the sea behind him rather than
            // bare sand.
            Begging = StreetRig.BeggingView with { Pitch = 24, ScreenY = 0.365f },
            Crowd = Crowd.Beach,
            // The passers-by go by just behind the two of them, clear of the feet of the deck chairs further back: in front, as
            // close as the begging view stands, they would cover her and his chest.
        });
        // The boat lies off to the right of the dock's end, so that its mast never rises behind the couple there; the palm on the
        // right grows well clear of the dock's foot, where, seen from the sky, it rose out of the planks.
        Seaside.Place(scene, boatX: DockX + 5, rightPalmX: DockX + 2.8f).SetLayerWithChildren(Bay);
        var dressing = Dressing.Place(scene);
        LeftOnTheSand.Place(scene);
        Light(dressing);

        var hero = street.Hero;
        var landlady = Landlady.Place(scene, Landladys, yaw: 165, NightActs.LandladyGraph, inSwimwear: true);
        landlady.Actor.Node.Add(new Smitten
        {
            _hearts = Streams.Hearts.Place(landlady.Actor.Person.Skeleton.HeadTop, scale: 0.8f),
            _eyes = landlady.Actor.Person.Blinker,
        });
        var chairs = PlaceChairs(scene);
        var kissing = Kissing.Place(scene, "Kissing");
        kissing.Require<VirtualCamera>().BlendOut = 0;

        var intro = FromTheSky.Place(scene, "From the sky");
        intro.Require<VirtualCamera>().BlendOut = 3;
        var dock = OnTheDock.Place(scene, "On the dock");
        dock.Require<VirtualCamera>().BlendOut = 0;

        scene.Add(new Story_Beach_Night
        {
            requiredCardToEnd = BeachNightCards.All.Count,
            beginCamera = street.Camera,
            beginPosition = street.BeggingSpot,
            _guitar = hero.OnBone("Guitar", ClipProps.Guitar, HumanBone.Chest),
            _cameraIdle = street.Camera,
            _cameraIntro = intro,
            _cameraOutro = AlongTheDock.Place(scene, "Along the dock"),
            _cameraDock = dock,
            _cameraDockKissing = kissing,
            _cameraCampfire = ByTheFire.Place(scene, "By the fire"),
            _player = hero.Root,
            _landlady = landlady.Actor.Node,
            _pointBeg = street.BeggingSpot,
            _pointLanternPlayer = scene.Mark(His, Heading.Between(His, Hers)),
            _pointLanternLover = scene.Mark(Hers, Heading.Between(Hers, His)),
            _landladyHelper = landlady.Helper,
            _staticCampfireSittingPeople = PlaceListeners(scene),
            _chairNavMeshObstacles = [.. chairs.Select(static chair => chair.AddChild("Obstacle").Add(NavObstacle.Box(0.7f, 1.1f)))],
            _particlesMusicalNotes = Streams.MusicalNotes.Place(hero.Person.Skeleton[HumanBone.Chest], at: new(0.4f, -0.3f, 0.3f), scale: 0.5f),
            _cardHelperChairs = new() { _cardEnum = StoryCard.BeachNight_BuyChair, _leftChair = chairs[0], _rightChair = chairs[1] },
            _cardHelperCampfire = PlaceFire(scene),
            _ufo = PlaceSaucer(scene),
            _cardHelperSkyLantern = new()
            {
                _cardEnum = StoryCard.BeachNight_LightSkyLantern,
                _playersLantern = Lantern(hero.Person.Node.AddChild("Lantern", NightStates.LanternMouth), lightRange: 2),
                _environmentLantern = Lantern(scene.Node("Her lantern", Hers + Rotations.Yaw(Heading.Between(Hers, His)).Rotate(NightActs.LanternInHands)), lightRange: 3),
            },
            _ground = scene.Node("Moonlight").Add(new MeshRenderer(NightThings.MoonPath(Seaside.ShoreLine + 0.6f, 60, MoonAt)) { CastsShadow = false }),
        });
    }

    private static void Light(Node dressing)
    {
        foreach (var (x, z) in Torches)
            dressing.PlaceFire(new(x, 1.34f, z), scale: 0.35f).GetInChildren<Light>()!.Range = x == BesideHim.X ? 2 : 3.2f;
        // The torch beside the begging spot throws its glow wide, as the warm side to the moon's cool one on him and on the sand:
        // from in front of his left shoulder, so that in a close view of him from the begging view his front is lit warm and turns
        // to shade down his right side. From level with him it lit only his side, and face on he stood flat and dull in the fill.
        dressing.PlaceLight(new(1.3f, 1.5f, -0.5f), Palette.Flame, range: 3, intensity: 1.6f);
        // Behind him, where the fire lies, a warm rim down his side and his shoulder, and his front left in the moon's cool: close to
        // him the torch's own flame, a step before him, lit his whole front evenly orange. It stands close behind him and reaches
        // little further than him, and never the sand, which would glow round the fire pit before anybody has lit it.
        dressing.PlaceLight(new(0.75f, 1.5f, 0.7f), Palette.Flame, range: 1.6f, intensity: 2.2f).Layers = LayerMask.All.Without(LayerMask.Of(Bay));
        dressing.PlaceLight(OnTheCouple, Palette.Lamplight, range: 6, intensity: 1.1f);
        // A bulb of the rail on the view's side, up and to the left of the kiss, models the two faces in profile, which the lamp
        // beyond them only rims. It hangs so high over the bay that what little of it would reach the water is less than a shade.
        dressing.PlaceLight(KissAt + new Vector3(-1, 0.5f, -1.3f), Palette.Lamplight, range: 2.6f, intensity: 0.7f).Layers = LayerMask.All.Without(LayerMask.Of(Bay));
        dressing.PlaceLight(new(DockX, 1.6f, DockStart + 2), Palette.NeonBlue, range: 5, intensity: 0.8f);
        // The lantern on the right rail, just short of the pair, warms them from the moon's other side.
        dressing.PlaceLight(new(DockX + NightThings.DockWidth / 2, NightThings.DeckHeight + 1, LanternPosts), Palette.Lamplight, range: 3, intensity: 0.8f);
    }

    /// <summary>
    /// Hers at once under her, his turned the way he sits, so that each seat is where the sitter's clip puts it; his a little
    /// forward, so that he sits down into its canvas rather than perched on its front rail, his body through its frame.
    /// </summary>
    private static Node[] PlaceChairs(SceneBuilder scene)
    {
        var left = scene.Mark(LeftChair, LeftChairYaw, "Left chair");
        left.Place(NightThings.Deckchair(Palette.Teal), name: "Deckchair");
        var right = scene.Mark(RightChair, RightChairYaw, "Right chair");
        var seat = new Vector3(-0.12f, 0, 0.32f) + NightStates.DeckchairSeat.Z * Rotations.Yaw(HisSeatTurn).Rotate(Vector3.Forward);
        right.Place(NightThings.Deckchair(Palette.Orange), seat, HisSeatTurn, name: "Deckchair");
        return [left, right];
    }

    /// <summary>
    /// The bonfire turns about the middle of its flames: the shot of it being lit looks there, over the sand, at him and the dock
    /// beside it, and it pops up from there.
    /// </summary>
    private static Story_Beach_Night.Campfire PlaceFire(SceneBuilder scene)
    {
        var flames = new Vector3(0, FlamesMiddle, 0);
        var fire = scene.Node("Bonfire", Fire + flames);
        fire.Place(NightThings.Embers, -flames, name: "Embers").WithoutShadow();
        fire.PlaceFire(new Vector3(0, 0.05f, 0) - flames, scale: 1.1f).GetInChildren<Light>()!.Range = 5;
        Streams.Fire.PlacePlaying(fire, new Vector3(0, 0.15f, 0) - flames, scale: 0.8f);
        return new()
        {
            _cardEnum = StoryCard.BeachNight_ActivateBonfire,
            _fire = fire,
            _campfireLight = scene.Node("Flash", Fire + new Vector3(0, 0.8f, 0)).Add(new Light(LightKind.Point) { Color = Palette.Flame, Range = FlashReach }),
        };
    }

    private static Node PlaceListeners(SceneBuilder scene)
    {
        var crowd = scene.Node("Round the fire");
        foreach (var (at, yaw, sitters) in Logs)
        {
            var log = crowd.AddChild("Log", at, new(0, yaw, 0));
            foreach (var (seat, (look, act)) in sitters.Index())
            {
                var spot = new Vector3((seat - (sitters.Length - 1) / 2f) * 0.55f, 0, 0);
                var listener = new Actor(log.AddChild("Listener", spot), Crowds.BeachGoers[look], NightActs.Listeners[act]);
                listener.Person.Showing(FaceActivity.HappySoft);
            }
        }

        return crowd.WithoutShadow();
    }

    /// <summary>How high over the boards the beam's rings fade out: above the two heads.</summary>
    private const float RingsEnd = 2.35f;

    private static Story_Beach_Night.Ufo PlaceSaucer(SceneBuilder scene)
    {
        var saucer = scene.Node("Saucer", Hovering);
        var body = saucer.Add(new MeshRenderer(NightThings.Saucer) { CastsShadow = false });
        var beam = saucer.AddChild("Beam", Vector3.Down * 0.3f);
        var glow = new Material { Blending = Blending.Additive, IsLit = false, Color = Color.White.WithAlpha(0.45f) };
        beam.Add(new MeshRenderer(NightThings.Beam) { Material = glow, CastsShadow = false });
        for (int i = 0; i < 3; i++)
        {
            var ring = beam.AddChild("Ring", Vector3.Down * 0.3f);
            ring.Add(new MeshRenderer(NightThings.BeamRing) { Material = glow, CastsShadow = false });
            // The rings die out over their heads: the kiss is seen from lip height, where a ring sliding past lies edge on, a hard
            // white bar across both faces.
            ring.Add(new BeamAnimation { travel = Vector3.Down * (NightThings.BeamLength - 0.6f - RingsEnd), widening = 1.6f, seconds = 1.2f, delay = i * 0.4f });
        }

        // A glow just under the saucer lights whoever it draws up into it from above: the moon and the dock's lamps are far below by
        // then, and an arm held out of the beam went dark. It reaches no further down than the beam's rings, clear of their faces.
        saucer.PlaceLight(Vector3.Down * 0.8f, Color.Hex(0xD8FFF0), range: 1.6f, intensity: 1.2f);

        // Low in the beam, so that its twinkles play round their legs and keep off the two faces as they kiss.
        Streams.Sparkle.PlacePlaying(beam, Vector3.Down * 3.05f, scale: 1.2f);
        return new() { _ufo = saucer, _ufoBeam = beam, _ufoSkinnedMeshRenderer = body };
    }

    private static MeshRenderer Lantern(Node holder, float lightRange)
    {
        holder.PlaceLight(new(0, 0.25f, 0), Palette.Lamplight, range: lightRange, intensity: 0.9f);
        return holder.Add(new MeshRenderer(NightThings.Lantern) { CastsShadow = false });
    }
}
