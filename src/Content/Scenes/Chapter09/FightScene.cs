using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 9: dusk on the way home from dinner, at the mouth of a back yard.</summary>
public static class FightScene
{
    /// <summary>How far short of a man the hero kicks from: the flying kick carries him a third of a metre, and the foot meets the coat.</summary>
    private const float KickReach = 1.15f;
    /// <summary>
    /// Behind the gang and in front of her, across the middle of the yard: on the near pavement they came between him and the lens,
    /// over his drum and his face, and just behind him they crossed in front of the muscle, over the muscle's face as he spoke.
    /// Those still on it when a step begins hurry off, and they are sent off as he walks out to a kick and as she walks up to him.
    /// </summary>
    private const float PassersLane = 2.25f;

    // While the gang is about, the street's view steps back along its own line and takes a longer lens, so that the picture holds
    // the same stretch of street, while the closer looks at one of the gang, taken from where it stands on a lens of their own,
    // are near enough that the men in them stand large, each of the gang being held towards the thrower (see HeldAside), so that
    // the thrower stays in the picture beside his mark. It tips up by as large a share of its picture as the nearer view would.
    private const float StoryStepBack = 3;
    private const float StoryLens = 42;
    private const float StoryTilt = 10;

    private static readonly Vector3 Mouth = new(0.9f, 0, TownStreet.Frontage);
    /// <summary>
    /// Left of the muscle as the street camera sees it, so that he never stands over her, and far enough left that the hero, walking
    /// out to kick the muscle and kicking, stands beside her rather than before her, his head over her body. No further, where the
    /// street's view had her straight behind the hero as he waits. The muscle threatens her from her left, a step out past her.
    /// </summary>
    private static readonly Vector3 Cornered = new(0.2f, 0, 3.8f);
    private static readonly Vector3 HeadHigh = new(0, 1.35f, 0);
    /// <summary>Far enough over his head that the bang, its own width across, stands clear above his hat.</summary>
    private static readonly Vector3 OverTheHat = new(0, 2.1f, 0);
    private static readonly Vector3 LandladyBelt = new(0, 0.95f, 0);

    /// <summary>
    /// Where each of the gang is held: over his hat, with his body standing under it. The looks at one of them are taken from the
    /// street's view stepped well back, on a wide lens: held at his belt, he stood small in the middle of the picture with bare road
    /// in all its lower half, where held up here he and the kicker stand lower in it, on the pavement, with the hall's front over them.
    /// </summary>
    private static readonly Vector3 HeldAt = new(0, 2.4f, 0);

    /// <summary>
    /// How far towards where he throws and kicks from each of the gang is held, beside him: a look at one of them then has the
    /// thrower and the kicker in the picture with him from near enough that all of them stand large in it, where held over his
    /// hat the look had to stand far back to keep the thrower in at its edge, and the men in it stood small.
    /// The boss is held a little aside and lower: aside enough that the look at the chicken hitting him keeps the thrower whole at its
    /// left edge, and no further, or the look at him lying on his back, taken from high over the hero and nearer, cut his head off at its
    /// right edge; lower, so that that look holds him lying whole above its foot. The kicker stands behind him to his right.
    /// The muscle, whom he kicks from close beside him, is held over his hat: the look at him, from over the hero as he begs,
    /// would otherwise leave the boss in front of him half out past its right edge.
    /// </summary>
    private static readonly Vector3[] HeldAside = [new(-0.7f, -0.7f, 0), Vector3.Zero, new(-1, 0, 0)];

    /// <summary>
    /// Where the boss lands when the flying kick throws him, measured from the node that is held over him: thrown to the left, under
    /// the look at him, which took his head off at its right edge where he fell on his own spot, and a little back into the yard, so
    /// that his head lies up in that look clear of the advert rather than under it at its foot. He gets up and runs off from there, so
    /// that he is still in the picture as the chapter's banner comes up, rather than half out past it.
    /// </summary>
    private static readonly Vector3 BossThrownTo = new(0.1f, 0, 0.35f);

    /// <summary>
    /// Where the muscle lands when he is kicked over, measured from his own spot: on along the kick, out a little to the right and
    /// towards the street, so that he lies in front of the punk's feet, where falling on his own spot he lay in among the punk's legs.
    /// </summary>
    private static readonly Vector3 MuscleThrownTo = new(0.2f, 0, -0.5f);

    /// <summary>
    /// Where he kicks the muscle from: to his left and a little behind him, so that the walk there passes clear of him, the boss in
    /// front does not stand over the kicker in the look at the muscle, and the landlady shows beside him rather than behind him. No
    /// further out to the side, where the look at the muscle cut the kicker's face at its left edge.
    /// </summary>
    private static readonly Vector3 Beside = new(-0.95f, 0, 0.45f);

    private static readonly Vector3 BeforeTheMuscle = new(-0.3f, 0, -0.825f);
    private const float BeforeTheMuscleWidth = 0.5f;
    private const float BeforeTheMuscleDepth = 1.85f;

    /// <summary>
    /// Where the boss, the muscle and the punk threaten her, and where they then face him: each in a column of his own as the street
    /// camera sees them, near enough to him for it, which frames him to its left, to keep the punk whole. The punk stands back, off the
    /// line along which the muscle is kicked over, and the boss falls clear of both. The boss waits far enough out to the right, and
    /// the punk near enough in behind the muscle, that the look at the muscle as he is kicked has the punk whole beside him and the
    /// boss out past its edge rather than half in it. The punk waits nearer the muscle than the boss, or the boss, stood in front of
    /// him, and he ran together under the stars round the boss's head when he is hit.
    /// </summary>
    private static readonly (Vector3 Threat, Vector3 Idle)[] Posts =
    [
        (new(1.2f, 0, 2.9f), new(2.4f, 0, -0.3f)),
        (new(-0.6f, 0, 3.3f), new(1.2f, 0, 1.4f)),
        (new(2.05f, 0, 3.6f), new(1.9f, 0, 2.6f)),
    ];

    /// <summary>
    /// Over the muscle, round the gang, and off the thrower's own head, up on the gang's side of it: the look follows it, and when
    /// it glanced off out to his left the look swung with it and cut the punk and the boss at its right edge.
    /// </summary>
    private static readonly Vector3[] BoomerangFlight =
        [new(1.15f, 1.55f, 1.3f), new(2.4f, 2, 0.9f), new(2.2f, 1.9f, -0.8f), new(1, 1.5f, -0.5f), new(0.15f, 1.4f, 0), new(1, 2.3f, 0.3f)];

    private static readonly Shape Chicken = ClipProps.RubberChicken.Scale(1.3f);
    private static readonly Shape Cone = StreetFurniture.TrafficCone.Up(-0.46f).Lying();
    private static readonly Shape Bin = Clutter.Dustbin.Scale(0.85f).Lying();
    private static readonly Shape Boomerang = ClipProps.Boomerang.Turn(z: 90).Scale(1.6f);

    /// <summary>
    /// The near pavement and the road under the kerb, which the wide views of the street hold in their lower third: a puddle and a
    /// pothole either side of the crossing, clear of its stripes and of the manhole, a sheet of newspaper blown into the gutter and
    /// puddles on the slabs short of the kerb, one of them before the two of them as they talk at the end. All of them lie flat,
    /// so that the walk off over the road at the end crosses them.
    /// </summary>
    private static readonly Scenery Gutter = new(static scenery =>
    {
        const float Tarmac = -Grounds.KerbHeight;
        scenery.AddShadowless(Grounds.Puddle, new(-2.1f, Tarmac + 0.004f, -2.75f), yaw: 10, scale: 0.75f);
        scenery.AddShadowless(Grounds.Pothole, new(-1.55f, Tarmac + 0.004f, -3.6f), yaw: -20, scale: 0.6f);
        scenery.AddShadowless(Clutter.Newspaper, new(-1.35f, Tarmac + 0.004f, -2.2f), yaw: -30, scale: 0.8f);
        scenery.AddShadowless(Grounds.Pothole, new(2.6f, Tarmac + 0.004f, -2.5f), yaw: 25, scale: 0.55f);
        scenery.AddShadowless(Grounds.Puddle, new(3.7f, Tarmac + 0.004f, -3.3f), yaw: -12, scale: 0.6f);
        scenery.AddShadowless(Grounds.Puddle, new(-1.7f, 0.004f, -1.25f), yaw: 20, scale: 0.5f);
        scenery.AddShadowless(Grounds.Puddle, new(2.35f, 0.004f, -1.35f), yaw: -15, scale: 0.45f);
    });

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = FightCards.All,
            CharacterCards = LookCards.All,
            Sky = Sky.Dusk,
            // High enough that his feet stand clear above the card at the left as he waits between the moves, and its middle near
            // enough to him that his face stands clear of the panel down the picture's left side, which at 1.1 m covered it.
            View = new Framing { Distance = 6.8f, Aside = 0.85f, ScreenY = 0.41f },
            // Well back, so that a look from here at one of the gang, on a lens of its own, holds the kicker beside him too: the look
            // at the boss as he walks up to kick him has him whole on his way. Its middle lies a metre to his right and its lens is
            // wide enough that the three of them stand whole in it, between him and the buttons down its right side, where on a
            // long lens straight over him they stood half out past its edge under those buttons. He stands high enough in the
            // picture that his feet are clear above the card of the last move, alone in the middle of the row.
            Begging = StreetRig.BeggingView with { Distance = 9, FieldOfView = 48, ScreenY = 0.37f, Aside = 1.0f },
            // The last act's wide lens comes down further than elsewhere, for the same card.
            WideLensDolly = new Vector3(0, -2.9f, 0.85f),
            // The wallet's loser would cut across the gang on his way to the front, and gives it a miss tonight.
            Lane = PassersLane,
            WalletLane = null,
        });
        // The pigeons peck by the lamp at the left, clear of the flying kick, which would take off from among them. The crossing
        // lies just in front of the gang, where the looks down at them and at her have the road in their lower half, and the two
        // of them set off over it at the end; it keeps clear of the manhole, which would lie across its stripes. The litter bin by the
        // café stands out past the lamp and nearer the kerb, where those who walk behind him as he begs passed just behind it and
        // stood in it as the street's view saw them.
        new TownStreet
        {
            Gap = BackYard.Width,
            IsAfterDark = true,
            // The dusk sun shines in from the road and the right.
            SunSide = 1,
            // The views keep to the yard and the house either side of it.
            CastingHouses = 1,
            Variant = 3,
            Pigeons = new(-2.75f, 0, 1.35f),
            CrossingX = -0.4f,
            LitterBin = new(-4.3f, 0, 1.2f),
        }
            .Place(scene, Mouth with { Z = 0 });
        BackYard.Place(scene, Mouth);
        Gutter.Place(scene);

        var landlady = Landlady.Place(scene, Cornered, Heading.ToCamera);
        // Wide enough, and aimed far enough to the left, that he is in the picture whole as he walks up to them, and the punk still is
        // at its right. It stands out to his side, so that the closer look at her from here has him whole at its left edge, clear of the muscle.
        var crane = new StoryCamera(From: new(-1.3f, 1.4f, -6), Towards: Cornered + new Vector3(-0.55f, 0.8f, -0.1f), FieldOfView: 62)
        {
            Blend = 0,
            Watches = landlady.Actor.Node,
        };
        var fight = PlaceFight(scene, street.Hero);
        street.Camera.Add(new StandsBackForTheFight(
            street.Camera.Get<StageTilt>()!, fight.gangsters, street.Hero.Root, street.BeggingSpot.Position, -StoryStepBack * street.Camera.Forward, StoryLens, StoryTilt));
        scene.Add(new Story_Fight
        {
            requiredCardToEnd = FightCards.All.Count,
            beginCamera = street.Camera,
            beginPosition = scene.Mark(new(-3, 0, 0.3f), Heading.ScreenRight),
            // Short of the muscle as the crane sees him, so that her plea shows all of the gang round her.
            firstMoveTarget = scene.Mark(new(-1.2f, 0, 0.5f)),
            fightWaitTarget = street.BeggingSpot,
            cinematicEntryCam = crane.Place(scene, "Crane", isOn: true),
            // Among them as they come forward and at the height of their heads, so that the shot holds her whole at its left and them
            // over the ground they stand on, rather than looking down over bare slabs in front of them.
            gangLookAtTarget = scene.Mark(new(1.8f, 1.5f, 2)),
            // Off together over the road to the camera's right, and far enough that neither is there before the screen is black. She
            // sets off a metre to his right and ends half a metre nearer the camera than he does: on a way as much across as towards
            // the camera they close in on each other only slowly and stay a shoulder apart, on their feet above the foot of the
            // picture, where a goal nearer and more before them drew him into her shoulder as they walked down under the bar there.
            // Further across, she left the picture at its right edge before the screen was black, halved by it as the view followed him.
            endPosition = scene.Mark(new(4.6f, 0, -5.2f)),
            fightPosition = scene.Mark(ShortOf(Posts[0].Idle)),
            // Turned to the muscle from his left: the look at him, from well in front, then holds the kicker whole beside him with his
            // face to the camera, and the kick throws him off to the right, behind the boss.
            fightPosition2 = scene.Mark(Posts[1].Idle + Beside, Heading.Between(Posts[1].Idle + Beside, Posts[1].Idle)),
            _player = street.Hero.Root,
            // Her shots are held on her belt rather than her feet: the two of them then stand in the lower half of the picture,
            // with room over their heads for what they say under the HUD, where at her feet the balloons came down over the faces.
            _landladyGirl = landlady.Actor.Node.AddChild("Belt", LandladyBelt),
            _landladyHelper = landlady.Helper,
            _landladyNavMeshUtility = landlady.Actor.Walker,
            _storyFightCharacter = fight,
        });
    }

    /// <summary>
    /// Behind the boss and a little to his right, rather than level with him on the street's side: the look at him then has the
    /// kicker deep in the picture and whole over him as he goes down, where from the side the kicker stood by the lens and left it.
    /// </summary>
    private static Vector3 ShortOf(Vector3 victim) => victim + Vector3.Normalize(new Vector3(0.6f, 0, 1)) * KickReach;

    private static StoryFightCharacter PlaceFight(SceneBuilder scene, Hero hero)
    {
        var heads = Array.ConvertAll(Posts, post => scene.Mark(post.Idle + HeadHigh));
        var fight = hero.Root.Add(new StoryFightCharacter
        {
            gangsters = [.. Posts.Select((_, i) => PlaceGangster(scene, i))],
            chicken = hero.InHand("Chicken", Chicken),
            chickenTarget = heads[0],
            cone = hero.InHand("Cone", Cone),
            coneTarget = heads[0],
            boomerang = hero.InHand("Boomerang", Boomerang),
            boomerangTarget = heads[1],
            boomerangPath = Array.ConvertAll(BoomerangFlight, point => scene.Mark(point)),
            trash = hero.InHand("Bin", Bin),
            trashTarget = heads[2],
        });
        SpeechBalloon.Place(TalkingOwner.Gangster, scene.Add(new GangVoice(fight)).Node);
        // The ground in front of the muscle, which his walk to the boss goes round: the straight way there passed a metre short
        // of the muscle, and the begging view, high over him, stood the two bodies in one another; round its near edge he shows
        // below the muscle's feet as he crosses. It opens once the muscle is kicked over, for her walk up to him at the end.
        var beforeTheMuscle = scene.Mark(Posts[1].Idle + BeforeTheMuscle, name: "Before the muscle");
        var way = beforeTheMuscle.Add(NavObstacle.Box(BeforeTheMuscleWidth, BeforeTheMuscleDepth));
        beforeTheMuscle.Add(new KeptClearWhileHeStands(fight.gangsters[1], way));
        LostHat.Place(scene, fight.gangsters[0]);
        return fight;
    }

    private static Gangster PlaceGangster(SceneBuilder scene, int index)
    {
        var (threat, idle) = Posts[index];

        // Turned a little from the hero towards the camera, which would otherwise see only a profile.
        float facing = Heading.Between(idle, Vector3.Back);
        var held = HeldAt + HeldAside[index];
        scene.Mark(threat + held, Heading.Between(threat, Cornered + Vector3.Back / 2), Story_Fight.ThreatPoint(index));
        scene.Mark(idle + held, facing, Story_Fight.IdlePoint(index));

        var node = scene.Mark(idle + held, facing, nameof(Gangster));
        var body = node.AddChild("Body", -held);
        body.Add(new OnThePavement(-HeldAside[index], index switch { 0 => BossThrownTo, 1 => MuscleThrownTo, _ => null }));
        var person = new Person(body, Cast.Gangsters[index]).Showing(FaceActivity.AngryMiddle);
        node.Add(new Animator(GangsterActs.Graph));
        node.Add(new WalkFromVelocity());
        return node.Add(new Gangster
        {
            featherParticle = Bursts.Feathers.Place(body, HeadHigh),
            // Over his head, with his body rather than with the head itself, so that the bang marks the blow without hiding his face:
            // held over the top of the head, it swung down behind the face as the blow knocked the head back, and stood over it.
            stunExplosionParticle = Bursts.Stun.Place(body, OverTheHat),
            stunParticle = Streams.Stun.Place(person.Skeleton.HeadTop),
        });
    }
}
