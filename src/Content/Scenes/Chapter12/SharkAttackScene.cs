using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 12: afloat off the beach, with a shark about. The sea is towards +z and the beach behind the cameras.</summary>
public static class SharkAttackScene
{
    private const float SunbathingYaw = 240;
    private const int CirclePoints = 16;

    private static readonly Vector3 Spot = Vector3.Zero;
    /// <summary>
    /// Beyond him and to his right, a little further out than his spread hand reaches, and far enough back that the foot of her
    /// mattress lies behind the bow of the dinghy he begs from rather than running through it.
    /// </summary>
    private static readonly Vector3 Sunbathing = new(1.4f, -0.03f, 1.5f);

    /// <summary>
    /// The swimmers pass behind the two of them, far enough behind her mattress that one who sets out beside her does not show as
    /// part of her, and short of the shark's circle: in front, low in the water, they would show as heads bobbing along the foot of
    /// the picture, under the grid and the cards. Far enough back that, in the views over his shoulder, a swimmer's head goes by
    /// clear above his rather than just behind it.
    /// </summary>
    private const float SwimmersLane = 3.3f;

    /// <summary>
    /// Behind the two of them, far enough that its body passes clear of them and that it dives at him at a slant. Clockwise from
    /// above, from its right end, and back to it.
    /// </summary>
    private static readonly Vector3[] Circle = [.. Enumerable.Range(0, CirclePoints + 1).Select(static i =>
        new Vector3(0.75f + 3.3f * float.CosPi(2f * i / CirclePoints), 0, CircleMiddle - 2.2f * float.SinPi(2f * i / CirclePoints)))];

    /// <summary>
    /// Far enough out that its near side stays well beyond the swimmers' lane, so that its fin goes by behind them rather than
    /// among their heads in the view looking down on him.
    /// </summary>
    private const float CircleMiddle = 6.7f;

    /// <summary>From far out at sea to the start of the circle.</summary>
    private static readonly Vector3[] WayIn = [new(12, 0, 27), new(9.5f, 0, 18), new(7, 0, 10.9f), new(4.6f, 0, CircleMiddle + 1), new(4.1f, 0, CircleMiddle)];

    private static Mesh SwimRing => field ??= BeachThings.SwimRing.Up(0.06f);

    /// <summary>
    /// Her mattress as it shows from under the water: its tubes side by side and its pillow, pink and white as from above, the
    /// pillow sunk level with the tubes, so that the whole lies flat under the swell, a little flattened as it floats.
    /// </summary>
    private static Shape MattressFromBelow => field ??=
        (Shape.Many(5, static i => Shape.Limb(new(0, 0, -0.6f), new(0, 0, 0.62f), 0.08f, 0.08f, 10).At((i - 2) * 0.14f, 0, 0)
            .Paint(i % 2 == 0 ? Palette.Pink : Palette.White))
        + Shape.Limb(new(-0.24f, 0, -0.76f), new(0.24f, 0, -0.76f), 0.1f, 0.1f, 10).Paint(Palette.Pink)).Scale(1.04f, 0.8f, 1.02f);

    /// <summary>
    /// The view of the story's steps above water, and of the rest between them: from straight behind him, so that she lies beyond
    /// him to his right and both fit across the narrow picture with his arms spread; low, so that the pair float just below the
    /// middle, clear of where the cards come up as a step ends, with the shark's circle in the water behind them and the islets on
    /// the horizon. The look at the shark as it flees starts from here and turns out to sea after it: from further to his left it
    /// left her at the picture's edge, cut in half.
    /// </summary>
    private static readonly StoryCamera Afloat = new(From: new(0.1f, 2.85f, -7.12f), Towards: new(0.95f, 0.15f, 3), FieldOfView: 46);
    /// <summary>
    /// While he begs: afloat he sits low, with the dinghy's rim at his chest, so the usual view would leave his head alone above
    /// the cards. Aimed above the middle of his body instead, it shows him whole in his dinghy, over the cards and below the HUD;
    /// and from higher than a street's, so that the swimmers and the shark's fin beyond stand clear above its rim and her mattress.
    /// From further off than a street's, so that the dinghy leaves the sea round it in the picture rather than filling its width,
    /// and the swimmers beyond come down clear of the HUD.
    /// </summary>
    private static readonly Framing AfloatBegging = StreetRig.BeggingView with { Distance = 5.8f, Pitch = 42, ScreenY = 0.27f };

    /// <summary>The same for the view that an offer brings up, which the cards share.</summary>
    private static readonly Framing AfloatPopUp = StreetRig.PopUpView with { ScreenY = 0.27f };

    /// <summary>
    /// For the last act's wide lens the begging view comes down to the water, as far from him as before, where the street's move
    /// down and in for a beggar up on a unicycle would leave him, low in the water, under the cards.
    /// </summary>
    private static readonly Vector3 LowAfloat = new(0, -2.2f, 0);

    /// <summary>How far below the story's view the view between his taps looks, so that the cards leave the pair whole.</summary>
    private const float TipDownBetweenTaps = 6;

    private static readonly StoryCamera Lookout = new(From: new(-1.3f, 1.8f, -5.8f), Towards: new(1.9f, 0.45f, 5.5f), FieldOfView: 46) { Blend = 0 };
    /// <summary>
    /// Off to his right as he turns out to sea, at the height of his chest, so that his face shows beside the mask and the
    /// snorkel's tube, where from below his hair hid it; far enough round behind him, far enough off and wide enough that the
    /// near half of the shark's circle lies beyond him, where the view turns with it: at its pace the shark comes by there
    /// whenever he dives to watch it.
    /// </summary>
    private static readonly StoryCamera Below = new(From: new(4.33f, -1.75f, -2.5f), Towards: new(0, -1.3f, 0), FieldOfView: 70);
    // Side on to him and the shark that comes up in front of him, far enough off and wide enough that both show whole, its tail too,
    // and a little over to his side, so that the bat he swings back keeps inside the picture's edge.
    private static readonly StoryCamera FaceToFace = new(From: new(7.2f, -2.1f, 0.95f), Towards: new(0, -1.6f, 0.95f), FieldOfView: 53) { Blend = 0.5f };
    /// <summary>
    /// Off to his right, on the beach side, for the sausage he throws: he turns his back to the view he begs in to face the shark,
    /// and from here his face shows as he turns, with the open sea behind him. Far enough round to his side that the shark which
    /// comes up beyond him shows clear of his arm and his ring, where from further back its fin rose out of them. Square on to her
    /// mattress and far enough off that she lies whole along it to the right of the shark, which waits between the two of them,
    /// beyond his ring rather than behind it; high, so that the shark coming up beyond her shows above her float rather than
    /// across it: from nearer, lower and further round, the picture held only her legs, with the shark's body standing behind them.
    /// Aimed well over them, so that they float below the middle with the sea out to the islets above them: aimed at the water
    /// round them, half the picture below them was bare water.
    /// </summary>
    private static readonly StoryCamera Fetch = new(From: new(4.7f, 4.4f, -4.4f), Towards: new(0.75f, 1.3f, 1.05f), FieldOfView: 52) { Blend = 0 };

    /// <summary>
    /// The two of them from the beach, across the line between them so that both fit, his spread arms too, near enough that both
    /// faces read once he turns to her; aimed above them, so that they stand in the lower half of the picture and the open sea
    /// fills the rest up to the horizon a third of the way down.
    /// </summary>
    private static readonly StoryCamera Homeward = new(From: new(3.2f, 2.1f, -5), Towards: new(0.68f, 1, 0.4f), FieldOfView: 52)
    {
        Blend = 0.5f,
    };

    /// <summary>
    /// Where her thanks is aimed, taken from her: a little of the way from her to him, so that the close shot on her, which stands
    /// where the view does, holds him too rather than cutting him at its edge. Low, a little over the water, so that the two of them
    /// float in the middle of the picture with the beach above them: aimed at the height of a standing head, they lay in its lower
    /// half under a sky that filled the rest.
    /// </summary>
    private static readonly Vector3 ThanksAim = new(0.85f, 0.4f, 0.9f);

    /// <summary>
    /// Where the view above water stands for the end, once the shark is beaten: out on his left, low over the water, before her as
    /// she sits back on her float looking along it towards him, and at his side as he looks out to sea. From there the line
    /// between them runs partly away from the view, so that both fit the narrow picture near enough for their faces to read: from
    /// further round on the sea side they lay square across it, and only fitted from far off, small over bare water. Low, so that
    /// the sky and the beach they paddle back to stand behind them and the sea lies before them, rather than water all round.
    /// </summary>
    private static readonly StoryCamera SeaSide = new(From: new(-6.5f, 1.9f, 4.4f), Towards: ThanksAim, FieldOfView: 46);

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = SharkCards.All,
            CharacterCards = LookCards.All,
            BeggingSpot = Spot,
            // The beach's sun, so that the two chapters share one light, with the open sea's nearer haze.
            Sky = BeachScene.Sun with { FogEnd = 150 },
            Begging = AfloatBegging,
            PopUp = AfloatPopUp,
            WideLensDolly = LowAfloat,
            Crowd = Crowd.Sea,
            Lane = SwimmersLane,
            WalletLane = null,
        });

        // Over open water the street's view, tipped up for the story, would leave the two of them at the foot of the picture: they
        // float low, and there is nothing above them to show but water. Between his taps the view looks down on them instead, so
        // that they float whole above the cards, and it tips up to the story's view while a step plays.
        street.Camera.Position = Afloat.From;
        street.Camera.LookAt(Afloat.Towards);
        street.Camera.LocalRotation *= Rotations.Euler(TipDownBetweenTaps, 0, 0);
        street.Camera.Require<VirtualCamera>().FieldOfView = Afloat.FieldOfView;
        street.Camera.Get<StageTilt>()!.Degrees = TipDownBetweenTaps;
        var hero = street.Hero;
        var landlady = Landlady.Place(scene, Sunbathing, SunbathingYaw, BeachActs.Sunbather, inSwimwear: true);
        landlady.Actor.Agent.Enabled = false;
        var sausage = hero.InHand("Sausage", ClipProps.Sausage);
        var shark = Shark.Place(scene, Circle, WayIn);
        street.Camera.Add(new SeaSideAtTheEnd { shark = shark._sharkAnimator.Node, landlady = landlady.Actor.Node, from = SeaSide.From, towards = SeaSide.Towards });
        var swimRing = hero.OnBone("SwimRing", SwimRing, HumanBone.Hips);
        var aim = scene.Node("Under water, watching", Below.Towards);
        var (below, faceToFace) = ((Below with { Watches = aim }).Place(scene, "Below"), FaceToFace.Place(scene, "Face to face"));
        below.Add(new WatchesTheShark { hero = hero.Root, shark = shark._sharkAnimator.Node, aim = aim });
        // Back above the water is a cut: a blend from below would swing the view through the sea's surface, off him.
        below.Require<VirtualCamera>().BlendOut = faceToFace.Require<VirtualCamera>().BlendOut = 0;
        KeyLight(below, Below);
        KeyLight(faceToFace, FaceToFace);
        shark._sharkParticles.Node.Add(new FoamOnlyAtTheSurface(shark._sharkParticles, [below, faceToFace]));
        var mattress = scene.Place(BeachThings.AirMattress, Sunbathing, SunbathingYaw, name: "Her mattress");
        OpenSea.PlaceRipples(mattress, halfWidth: 0.36f, halfLength: 0.85f, middle: -0.1f);
        OpenSea.PlaceRipples(scene, hero.Root);
        var ceiling = OpenSea.PlaceCeiling(scene);
        OpenSea.PlaceUnderside(scene, [below, faceToFace], MattressFromBelow, Sunbathing, SunbathingYaw, above: [mattress, landlady.Actor.Node]);
        SpeaksOverHerself(landlady.Actor);
        var thanksAim = landlady.Actor.Node.AddChild("Her thanks", Vector3.Transform(ThanksAim - Sunbathing, Rotations.Yaw(SunbathingYaw).Inverted));
        landlady.Actor.Node.Add(new TargetGroup(thanksAim) { Margin = 0 });

        scene.Add(new Story_Beach_SharkAttack
        {
            requiredCardToEnd = SharkCards.All.Count,
            beginCamera = street.Camera,
            beginPosition = street.BeggingSpot,
            _boxingGlovesL = hero.InHand("Glove", ClipProps.BoxingGlove, Side.Left),
            _boxingGlovesR = hero.InHand("Glove", ClipProps.BoxingGlove),
            _baseballBat = hero.InHand("Bat", ClipProps.Bat),
            _lifesaverDuck = swimRing,
            _sausage = sausage,
            _playerSeabed = BeggingFloat.Place(hero, swimRing, BeachThings.SwimRing),
            _landladySeabed = mattress,
            _cameraIdle = street.Camera,
            _cameraIntro = Lookout.Place(scene, "Lookout"),
            _cameraUndersea = below,
            _cameraOutro = Homeward.Place(scene, "Homeward"),
            _cameraUnderseaSideLook = faceToFace,
            _cameraFetch = Fetch.Place(scene, "Fetch"),
            _player = hero.Root,
            _landlady = landlady.Actor.Node,
            _pointBeg = street.BeggingSpot,
            _particlePunch = Bursts.Stun.Place(hero.Person.Skeleton.RightGrip, scale: 1.3f),
            _particleBubbleBlast = Bursts.Bubbles.Place(hero.Root, Vector3.Up * 0.4f),
            _particleBubbleBreathe = Streams.Bubbles.Place(hero.Person.Skeleton.HeadTop),
            _sausageTrail = sausage.Add(new Trail { Width = 0.08f, Seconds = 0.6f, Color = Palette.Foam.WithAlpha(0.8f) }),
            _seaHandler = new() { _seaObjects = [.. OpenSea.PlaceTint(below), .. OpenSea.PlaceTint(faceToFace), ceiling], _seaWaves = OpenSea.Place(scene) },
            _cardHelperSnorkel = new()
            {
                _cardEnum = StoryCard.BeachShark_UseSnorkel,
                _snorkel = Masking(hero.OnHead("Snorkel", ClipProps.Snorkel), hero),
            },
            _landladyHelper = landlady.Helper,
            _sharkHandler = shark,
        });
    }

    /// <summary>How far over the cameras under water, and to their right, the light on faces stands, and how far short of him.</summary>
    private static readonly Vector3 KeyFromLens = new(0.8f, 1.4f, -1.7f);

    /// <summary>
    /// A lamp that rides with a camera under water, up and to the right of it, short of him: it lights his face and the shark's
    /// as the sun does the views above, where the sea's tint left the two of them flat. It goes out with its camera.
    /// </summary>
    private static void KeyLight(Node camera, StoryCamera shot)
    {
        float reach = Vector3.Distance(shot.From, shot.Towards);
        camera.AddChild("Key light", KeyFromLens with { Z = reach + KeyFromLens.Z })
            .Add(new Light(LightKind.Point) { Color = Color.Hex(0xFFF4E0), Intensity = 1.3f, Range = 5 });
    }

    /// <summary>
    /// Lying down, the crown of the head is at its end, and the head rises over it: her balloon starts higher, over the top of her
    /// head as the view sees it, rather than over her hair.
    /// </summary>
    private static void SpeaksOverHerself(Actor actor)
    {
        var speech = actor.Person.Skeleton.HeadTop.FindDescendant("Speech")!;
        speech.Add(new RaisedOverTheHead());
    }

    private static Node Masking(Node snorkel, Hero hero)
    {
        snorkel.Add(new MaskOverGlasses(hero.Person.Head.FindDescendant("Sunglasses")!.Require<MeshRenderer>()));
        snorkel.Add(hero.Face.Cover());
        return snorkel;
    }
}
