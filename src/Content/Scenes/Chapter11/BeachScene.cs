using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 11: high noon on the beach.</summary>
public static class BeachScene
{
    private const float SunbedYaw = 160;
    private const float SunbathingYaw = 240;
    /// <summary>
    /// Her float lies across the view rather than end on to it: from the beach's high view an end-on float stands up on the water
    /// like a chair, with her legs folded into her middle; from the side it lies flat, and she lies along it. Its foot end points
    /// a little towards the shore, so that it stops short of the king's float beside her rather than running under its seat.
    /// </summary>
    private const float FloatingYaw = 145;
    private const float StoryTilt = 7;
    /// <summary>
    /// The walkers go by behind him, a step off his back, where he hides them rather than they him: in front, their heads came
    /// up over his legs and, nearer the lens, stood huge and cut at the edges of the picture.
    /// </summary>
    private const float BehindHim = 0.6f;

    /// <summary>
    /// Shoulder to shoulder, with room between, for those who bunch at the end of the walk; the furthest lane still passes short
    /// of her mattress and of the sunbed's foot.
    /// </summary>
    private const float WalkersApart = 0.42f;

    // Where the view steps while the story plays: up, and in and across towards the two of them.
    private static readonly Vector3 StoryMoveIn = new(0.55f, 0.5f, 1.2f);

    /// <summary>
    /// Far enough back that its foot stands beyond the walkers' furthest lane; near enough the middle that, once the story's view has
    /// stepped in and across, he still lies whole on it inside the picture's left edge rather than only his steam and ring showing.
    /// Far enough left of her that his walk over to it, which the room kept round her turns aside towards it, passes clear of the
    /// corner of its foot rather than through it.
    /// </summary>
    private static readonly Vector3 SunbedPlace = new(-1.2f, 0, 2.55f);
    private static readonly Vector3 HalfBuilt = new(-1.65f, 0, 4.75f);
    /// <summary>Where the light off the sand comes from, seen from the sunbed: low on its side towards the beach and the view.</summary>
    private static readonly Vector3 ShadeBounce = new(0.4f, 0.6f, -0.9f);
    private static readonly Color SandGlow = Color.Hex(0xFFE0B4);
    /// <summary>
    /// Far enough to his right that the close shot of her, taken from where the story's view stands, leaves him out of it rather
    /// than cut at its edge, and that the shot of the gang's leader holds him whole beside her; far enough back that the foot of
    /// her mattress lies beyond the walkers' furthest lane.
    /// </summary>
    private static readonly Vector3 Sunbathing = new(1.8f, 0, 2.4f);
    /// <summary>
    /// Behind her middle rather than by her legs, so that he kneels over her back with her kicking feet and his swim ring clear of
    /// each other, and the gang stands back to leave him room; back from the mattress's far edge, so that his knees show on the
    /// sand behind it and a swim ring round him stays clear of her, rather than he seems to kneel inside her mattress.
    /// </summary>
    private static readonly Vector3 BesideHer = Sunbathing + new Vector3(0.45f, 0, 2f);
    private static readonly Vector3 Floating = new(0.25f, 0, Seaside.ShoreLine + 1.6f);
    /// <summary>
    /// Up the beach from where he comes to rest beside her, so that he runs out past the foot of her float, a step clear of her
    /// feet, and far enough back that his run takes as long as the leap at its end needs: he leaves the water at a set time in
    /// his run, turns in the air to sit facing the beach, and lands in the float's seat as he gets there. Just clear of the
    /// room kept round her place on the sand, which would turn him aside.
    /// </summary>
    private static readonly Vector3 RunUp = new(1.15f, 0, 3.85f);
    /// <summary>
    /// Where he shakes off the gang: beyond the left edge of the story's view. The gang goes the moment its leader comes up to
    /// him, which in the picture would be a crowd gone into thin air; off the edge they are simply left behind as he walks back in.
    /// </summary>
    private static readonly Vector3 ShakenOff = new(-3.3f, 0, 0.7f);

    /// <summary>
    /// The gang loiters a few steps beyond the two of them and off to the right, each clear of the next across the view: near
    /// enough that the shot of its leader as he calls out, which looks at him from where the story's view stands, still holds the
    /// hero rubbing her back, and far enough aside that the leader stands beside the hero rather than behind him. The leader keeps
    /// to this side of the palm, whose trunk would stand in front of him in that shot, and back towards the water. In the chase
    /// each runs a little slower than the one ahead of him, the leader slower than the hero, so that the gaps between them open
    /// rather than close: faster, the leader caught him up at once and ran at his back, the two bodies one in the picture.
    /// </summary>
    private static readonly (int Look, Vector3 At, float Speed)[] Gang =
        [(1, new(3.3f, 0, 4.95f), 1.2f), (0, new(4.4f, 0, 4.35f), 1.1f), (2, new(5.3f, 0, 4.75f), 1f)];

    private static readonly StoryCamera HotFeet = new(From: new(-0.3f, 1.5f, -4.9f), Towards: new(0.55f, 1, 0)) { Blend = 0 };
    private static readonly StoryCamera Rubbing = new(From: Sunbathing + new Vector3(0, 2, -4), Towards: Sunbathing + Vector3.Up * 0.7f);
    // From the sand before her, out over the water: she sunbathes in the foreground while the king's float comes up beyond her,
    // rather than it alone on open sea; the gang stands off the right of it. Aimed a little above the water's edge, so that as
    // the outro narrows the lens the two floats come down towards the middle of the picture rather than leave bare sand under them.
    private static readonly StoryCamera OutToSea = new(From: new(2, 2.8f, -2), Towards: new(1.2f, 0.8f, 5)) { Blend = 0 };
    // From the water's edge behind the sunbed, looking back up the beach: he watches it come and walks over to it, face on, wide
    // enough that he shows whole as he sets off beside the begging spot, and the sunbed whole as he comes up to it; turned far
    // enough its way that the parasol, which comes a moment before the sunbed, stands inside the picture. Wide enough that as he
    // sets off, he and the parasol both stand a little in from the edges, where narrower he was cut at one and it at the other. It and
    // the close-up on the sunbed face each other across the umbrella, so both are cuts: a blend would swing through its canopy.
    private static readonly StoryCamera Shade = new(From: new(0.05f, 1.45f, 7.3f), Towards: new(-1.05f, 1.2f, 1.6f), FieldOfView: 52) { Blend = 0 };
    // Aimed a little to his side of the sunbed, so that as he gets up off it beside it, his arm stretched out stays in the picture.
    private static readonly StoryCamera Lounging = new(From: SunbedPlace + new Vector3(1.2f, 1.6f, -3.9f), Towards: SunbedPlace + new Vector3(0.3f, 1, 0)) { Blend = 0 };
    // From out at sea, back over her float to him on the shore: aimed between the two of them, so that both show whole.
    private static readonly StoryCamera Stranded = new(From: new(0.95f, 3.2f, 13), Towards: new(0.95f, 0.6f, 5.9f), FieldOfView: 40) { Blend = 0 };

    private static readonly Scenery Dressing = new(static scenery =>
    {
        scenery.Add(BeachThings.Sandcastle, new(-2.4f, 0, 4.3f), yaw: 20, scale: 0.9f);
        scenery.Add(BeachThings.Sandcastle, new(-1.05f, 0, -3.1f), yaw: 30, scale: 0.6f);
        // Half-built beside the bigger one, between the sunbed and the water and off the runners' ways: before the spot beside the
        // sunbed, the view from the water's edge saw its flag rise through his legs, and the gang running by went through it.
        scenery.Add(BeachThings.Sandcastle, HalfBuilt, yaw: -25, scale: 0.75f);
        scenery.Add(BeachThings.Ball, new(0.9f, 0, -0.6f), scale: 0.8f);
        scenery.Add(BeachThings.Surfboard(Palette.Teal), new(-2.75f, 0, 3.7f), yaw: -15);
        scenery.Add(BeachThings.LifeguardTower, new(5.2f, 0, 2.6f), yaw: 20);
        scenery.Add(BeachThings.Parasol(Palette.Teal), new(-4.6f, 0, 2.8f));
        scenery.Add(BeachThings.Parasol(Palette.Yellow), new(3.6f, 0, -3));
        scenery.Add(BeachThings.LifeguardTower, new(-2.4f, 0, -9));
        scenery.AddShadowless(BeachThings.Towel(Palette.Orange), new(-4.1f, 0, 2.4f), yaw: 15);
        // Towels spread in front of the two of them, on the sand that the shots of the sunscreen look over.
        scenery.AddShadowless(BeachThings.Towel(Palette.Teal), new(-0.65f, 0, -0.8f), yaw: 75);
        scenery.AddShadowless(BeachThings.Towel(Palette.Yellow), new(0.8f, 0, 0.85f), yaw: 95);
        // A towel spread at the foot of the view of the run into the sea, which looks over the sand before the water.
        scenery.AddShadowless(BeachThings.Towel(Palette.Purple), new(1.05f, 0, 4.05f), yaw: 78);
        // Afloat off the shore, either side of where the king's float comes to rest: the view out to sea waits on bare water for it.
        // Half under, in a ring of foam, so that it sits in the water rather than hanging over it in the close shots against the sea.
        scenery.AddShadowless(BeachThings.Ball, new(3.1f, -0.24f, 8.3f), scale: 1.2f);
        scenery.AddShadowless(Shape.Torus(0.25f, 0.035f, 16, 4).Scale(1, 0.4f, 1).Up(Seaside.WaterLevel + 0.01f).Paint(Palette.Foam), new(3.1f, 0, 8.3f));
        scenery.AddShadowless(Shape.Torus(0.3f, 0.1f, 14).PaintFaces(static at => at.X * at.Z > 0 ? Palette.NeonPink : Palette.White), new(0.5f, 0, 9.9f), yaw: 20);
        scenery.AddShadowless(BeachThings.Starfish, new(1.45f, 0, 0.4f));
        scenery.AddShadowless(BeachThings.Starfish, new(1.2f, 0, 4.5f), yaw: 30);
        for (int i = 0; i < 5; i++)
            scenery.AddShadowless(Plants.Palm + Plants.Bush, new(i * 2.6f - 6, 0, -12 - i % 2 * 2), yaw: i * 80, scale: 1.2f);
    });

    /// <summary>
    /// The sun stands off to the left of every view, over a deeper fill, so that a body turned to the lens is lit down one side and
    /// shaded down the other, its folds and the turn of its limbs in shadow: from behind the lens it lit all of a close shot alike,
    /// flat. High enough that the palms' shadows stop short of the sand that the views out to sea look over; what it casts takes less
    /// of it than the body's own turn away, so that the shadows on the sand stay soft under that fill. The sea beyond shares it.
    /// </summary>
    internal static readonly Sky Sun = Sky.Noon with
    {
        SunHeight = 54,
        SunHeading = 74,
        SkyFill = Color.Hex(0x8090C4),
        GroundFill = Color.Hex(0x9A8276),
        ShadowStrength = 0.75f,
        FogStart = 30,
        FogEnd = 170,
    };

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = BeachCards.All,
            CharacterCards = LookCards.All,
            Sky = Sun,
            View = new Framing { Pitch = 17 },
            // From lower than a street's, so that a close-up taken from here finds the sea behind him rather than bare sand.
            Begging = StreetRig.BeggingView with { Pitch = 24 },
            Crowd = Crowd.Beach,
            // Between him and the two of them lying in the sun; those sent hard on one another's heels go by each other on lanes
            // further back, short of the sunbed and her mattress.
            Lane = BehindHim,
            LaneSpread = WalkersApart,
        });
        Seaside.Place(scene);
        Dressing.Place(scene);
        // Whoever runs by goes round the castle rather than through its towers.
        scene.Mark(HalfBuilt, name: "Sandcastle").Add(NavObstacle.Round(0.35f));

        // The beach lies low under a wide sky: the story's steps tip the view up less than the street's and come nearer the two of
        // them, so that neither bare sky nor bare sand fills half the picture.
        var tilt = street.Camera.Get<StageTilt>()!;
        tilt.Degrees = StoryTilt;
        tilt.MoveIn = StoryMoveIn;
        var hero = street.Hero;
        var landlady = Landlady.Place(scene, Sunbathing, SunbathingYaw, BeachActs.Sunbather, inSwimwear: true);
        var sunbedPoint = scene.Mark(SunbedPlace, SunbedYaw);
        hero.Root.Add(new BeachAnimationEvent_Player
        {
            _particleSandDustLeft = Bursts.Dust.Place(hero.Person.Skeleton[HumanBone.LeftFoot], scale: 0.4f),
            _particleSandDustRight = Bursts.Dust.Place(hero.Person.Skeleton[HumanBone.RightFoot], scale: 0.4f),
        });

        scene.Add(new Story_Beach
        {
            requiredCardToEnd = BeachCards.All.Count,
            beginCamera = street.Camera,
            beginPosition = street.BeggingSpot,
            _sunscreenTube = hero.InHand("Sunscreen", ClipProps.Sunscreen),
            _seabed = PlaceMattress(scene),
            _cameraIdle = street.Camera,
            _cameraIntro = HotFeet.Place(scene, "Hot feet"),
            _cameraPutOnSunscreenToGirl = Rubbing.Place(scene, "Rubbing"),
            _cameraOutro = CutAway(OutToSea.Place(scene, "Out to sea")),
            _cameraSunbed = Shade.Place(scene, "Shade"),
            _cameraSunbedCloseUp = Lounging.Place(scene, "Lounging"),
            _cameraINeedLifesaver = CutAway(Stranded.Place(scene, "Stranded")),
            _player = hero.Root,
            _landlady = landlady.Actor.Node,
            _landladyHelper = landlady.Helper,
            _pointBeg = street.BeggingSpot,
            _pointBeachLandlady = scene.Mark(Floating, FloatingYaw),
            _pointBeachPlayer = scene.Mark(RunUp, Heading.Between(RunUp, Floating + Vector3.Right)),
            _pointNearLandlady = scene.Mark(BesideHer),
            // Beside it and towards its head, just outside the room kept round her, so that he gets there rather than being stopped
            // at its edge, hard against the sunbed's side.
            _pointNearSunbed = scene.Mark(SunbedPlace + new Vector3(0.75f, 0, 0.45f)),
            _pointSunbed = sunbedPoint,
            _pointEscape = scene.Mark(ShakenOff),
            // A small puff from the tube: larger, it would hang in front of his chest like a cloud.
            _particleSunscreen = Streams.Spray.In(Palette.White).Place(hero.Person.Skeleton.RightGrip, scale: 0.3f),
            // Small enough that, as he drops into the king's float, its spray stays round the float rather than over his face.
            _particleWaterSplash = Bursts.Splash.Place(parent: null, scale: 0.9f),
            _vignetteColorCool = Color.Hex(0xC4F1FF),
            _sunbedNavMeshObstacle = sunbedPoint.Add(NavObstacle.Box(0.7f, 1.4f)),
            _cardHelperGangstersHandler = PlaceGang(scene),
            _cardHelperSunbedAndUmbrella = PlaceShade(sunbedPoint, hero),
            _cardHelperSearing = new()
            {
                _cardEnum = StoryCard.Beach_BuySearing,
                _playerSearing = hero.OnBone("SwimRing", BeachThings.SwimRing.Up(0.06f), HumanBone.Hips),
            },
            _cardHelperKingsLifesaver = new()
            {
                _cardEnum = StoryCard.Beach_BuyKingsRing,
                // Turned well off square to the beach: as he wades out to it from the shore, its high back and spires then stand
                // beside his head rather than rising out of it, and sitting in it he lounges half turned towards her.
                _kingsLifesaver = scene.Mark(Floating, yaw: 230).Place(BeachThings.KingsFloat),
            },
        });
    }

    /// <summary>
    /// The views out at sea are left in the black of a fade. Blended from, the picture would come back still swinging in from the
    /// sea, and the begging view's push-in would set off from there, with the hero cut by the left edge on the way.
    /// </summary>
    private static Node CutAway(Node view)
    {
        view.Require<VirtualCamera>().BlendOut = 0;
        return view;
    }

    /// <summary>The story launches the mattress by giving it a fixed local pose, so its parent is put where that pose lies under her.</summary>
    private static Node PlaceMattress(SceneBuilder scene)
    {
        var mooring = scene.Node("Mooring");
        mooring.LocalScale = new(1 / Story_Beach.SeabedScale);
        mooring.Rotation = Rotations.Yaw(FloatingYaw) * Rotations.Euler(Story_Beach.SeabedEuler).Inverted;
        mooring.Position = Floating - mooring.ToWorld(Story_Beach.SeabedPosition);

        var mattress = mooring.Place(BeachThings.AirMattress, scale: Story_Beach.SeabedScale, name: "Mattress");
        (mattress.Position, mattress.Rotation) = (Sunbathing, Rotations.Yaw(SunbathingYaw));
        // Whoever runs across the beach goes round her, the gang chasing him off it too, instead of through her: far enough round
        // that a runner's swinging arms pass clear of hers, a walker's legs clear of the knees she raises, and the gang, running
        // by beyond her, keep their feet on the sand past her mattress's far edge rather than seeming, from the view, to run over
        // her. It stays on the sand when the mattress goes to sea, where it would keep him from the float beside hers.
        scene.Mark(Sunbathing, SunbathingYaw, "Round her").Add(NavObstacle.Box(0.75f, 1.65f, new(0, 0, -0.1f))).Clearance = 1.1f;
        return mattress;
    }

    private static Story_Beach.SunbedAndUmbrella PlaceShade(Node place, Hero hero) => new()
    {
        _cardEnum = StoryCard.Beach_BuySunbedAndUmbrella,
        _sunbed = WithBounce(place.Place(BeachThings.Sunbed, name: "Sunbed")),
        // Its pole stands in the way of whoever runs by, furled or open, so that the gang runs round it rather than through it. It
        // stands upright across the sunbed from him, so that as he gets up with his arms raised his hands stay clear of its rim.
        _umbrella = place.AddChild("Parasol", new(0.65f, 0, -0.45f), new(6, 0, 0)).Add(NavObstacle.Round(0.08f)).Node.Add(new MeshRenderer(BeachThings.FurledParasol)),
        _vignetteColorHot = Color.Hex(0xFFB066),
        // Carried along over his head: left behind as he runs from the gang, it would trail into the face of the one at his heels.
        _headSmokes = [Streams.Steam.Following().Place(hero.Person.Skeleton.HeadTop, scale: 0.45f)],
    };

    /// <summary>
    /// The sunlit sand before the sunbed throws a warm light back up under the parasol, so that whoever lies in its shade keeps
    /// the colour of the skin and the shape of the face in the close shot of the sunbed rather than going a dull grey.
    /// </summary>
    private static Node WithBounce(Node sunbed)
    {
        sunbed.PlaceLight(Vector3.Transform(ShadeBounce, Rotations.Yaw(SunbedYaw).Inverted), SandGlow, range: 2.2f, intensity: 0.7f);
        return sunbed;
    }

    private static Story_Beach.GangstersHandler PlaceGang(SceneBuilder scene)
    {
        var gang = Array.ConvertAll(Gang, member =>
            new Actor(scene.Mark(member.At, Heading.Between(member.At, Vector3.Back), "Gangster"), Cast.Gangsters[member.Look], BeachActs.Gangster)
                .Walking(member.Speed));
        foreach (var gangster in gang)
            gangster.Person.Showing(FaceActivity.AngryMiddle);
        return new()
        {
            _cardEnum = StoryCard.Beach_PutOnSunscreenToLandlady,
            _animBigGangster = gang[0].Speaking(TalkingOwner.Gangster).Animator,
            _animNormalGangsters = [.. gang.Skip(1).Select(static gangster => gangster.Animator)],
            _agentsGangsters = [.. gang.Select(static gangster => gangster.Agent)],
        };
    }
}
