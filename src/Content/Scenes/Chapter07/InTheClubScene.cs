using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 7: on the club's dance floor.</summary>
public static class InTheClubScene
{
    // The pair stand across the lens: as he turns to the room's right he faces her, a step ahead on his left and nearer the
    // lens, and the lens sees his face past her shoulder; she is turned to him. The close-ups on her aim a step past her,
    // which from this side falls just before them.
    private static readonly Vector3 HerPlace = new(1.2f, 0, 0.6f);
    private const float HerYaw = 140;
    // A long step from her, across that lens as well as along it, so that her hand held up to keep him off and his own arms,
    // dancing, holding out the flowers or kneeling, stay in the space between them rather than crossing: nearer, his free hand
    // held out beside the flowers showed behind her raised arm as if it were nobody's, and the ring he kneels with stood behind
    // her as she jumped for joy, and a little nearer her across that lens, the hand she holds up stood over his elbow. Still near
    // enough the room's right, which he turns to, that he faces her, and far enough in from the close-ups' left edge that his
    // elbows stay inside it as he dances.
    private static readonly Vector3 BeforeHer = new(-0.22f, 0, -0.46f);
    // Far enough back that from the begging view a guest's head stands clear above hers rather than merging into her hair, and
    // still short of the dancer on that side.
    private const float BehindHer = 2.4f;
    // A step from where they meet towards the close-ups on her, which are held while the two of them go there: they walk
    // towards that lens with their faces to it, and not away from it with their backs to it.
    private static readonly Vector3 Spotlight = new(1.1f, 0, 0.3f);
    // Well over arm's length apart, and across that lens more than along it: she ends nearer it, on his left as he faces it, so
    // that the two dancers read as two people, with both faces, and her balloon over her crown stands clear of his face.
    private static readonly Vector3 ToPartner = new(0.6f, 0, 0.2f);

    /// <summary>
    /// Where the views that look at her aim, in the room's axes: above her middle, so that the two of them stand lower in the
    /// frame over less bare floor, and a little towards him, so that the lens holds the pair between them rather than her
    /// alone and his face shows clear of hers.
    /// </summary>
    private static readonly Vector3 HerMiddle = new(0, 1.05f, -0.3f);

    // A little to her side, which he turns to as they dance, so that his face shows as well as hers. It cuts in from the close-up
    // at the room's side: a sweep from there passed in front of the pair with her halved by its right edge, and the banner's
    // fade caught it half way. Wide enough that the arm he throws up as he dances stays inside the picture's left edge.
    private static readonly StoryCamera CoupleView =
        new(From: Spotlight + new Vector3(1.2f, 1.5f, -5), Towards: Spotlight + Vector3.Up * 1.4f, FieldOfView: 56) { Blend = 0 };

    /// <summary>
    /// From the side of the room that he turns to, near its wall and at about their eye level, so that the close-ups on her
    /// hold the two of them side by side and large, his face as well as hers, and the one on her face alone holds his too.
    /// </summary>
    private static readonly Framing ToHerSide = new() { Yaw = -93, Pitch = 8, Distance = 5.6f, FieldOfView = 45, ScreenY = 0.5f };

    /// <summary>
    /// A short step further from that view than where he stands before her, so that he goes up to her towards it and stands
    /// there facing it, rather than in profile until he turns to her.
    /// </summary>
    private static readonly Vector3 BeggingSpot = new(-0.3f, 0, 0);

    // Further to his right than that step, and on a wider lens than elsewhere, so that from the front she stands whole beside him
    // while he begs, her face clear of the picture's right edge; with him lower than elsewhere and not so far to the left, so that
    // what rises over his head as he begs stays clear of the bar at the top, and the sign he holds out to his right stands below
    // and beside the buttons down the left of the screen rather than under them. It looks down a little less steeply than elsewhere,
    // so that the disc jockey at the back of the room stands below the bar of the day's goal rather than behind it.
    private static readonly Framing BeggingView = StreetRig.BeggingView with { Aside = 0.15f - BeggingSpot.X, ScreenY = 0.47f, FieldOfView = 62, Pitch = 31 };

    private static readonly Shape Heart = Neon.Figure(Neon.HeartOutline, Palette.NeonPink).Scale(0.65f);

    // Up over his head on the left of the view over the two of them dancing, between the beams and the truss, and turned to that
    // view: over their heads, and as large as the wall there, it stood edge on across the sign, the disc jockey and the dancers
    // behind them.
    private static readonly Vector3 HeartFromThem = new(-0.9f, 2.7f, -0.2f);
    private const float HeartYaw = -24;

    private static readonly (Vector3 At, float Yaw, AnimatorGraph Dance)[] Dancers =
    [
        // Behind the two of them as the close-ups on her see them, one to either side, so that the floor there is not left bare;
        // the one on his side stands far enough along the room that those close-ups hold none of her rather than half at their edge.
        (new(-1.9f, 0, -2.3f), 70, AnimatorGraph.Of(Dances.Disco)),
        (new(-1.15f, 0, 3.6f), 195, AnimatorGraph.Of(Dances.HandsInTheAir)),
        (new(0.3f, 0, 4.7f), 175, AnimatorGraph.Of(Dances.Twist)),
        // Out by the bar, where neither the close-ups on her nor the view over the two of them dancing hold any of her: nearer,
        // an arm of hers showed at the edge of the one and her head behind the girl's shoulder in the other. Out past the begging
        // view's right edge too, which halved her a step further in.
        (new(3.5f, 0, 2.5f), 220, AnimatorGraph.Of(Dances.SideStep)),
        (ClubRoom.Stage + new Vector3(0, ClubRoom.StageHeight + 0.1f, 0.15f), Heading.ToCamera, AnimatorGraph.Of(Mixing())),
        // Far enough to her side of the room and back along it that the views from there hold none of her rather than her raised
        // arm at their edge, and in from his side of the room, back by the booth, so that the begging view holds her whole beside
        // the one in front of her rather than halved by its left edge.
        (new(-1.9f, 0, 4.3f), 110, AnimatorGraph.Of(Dances.HandsInTheAir)),
    ];

    /// <summary>Let into the floor where the two of them meet, so that they stand in it.</summary>
    private static readonly Vector3 FloorHeartAt = new(0.8f, 0.02f, 0.4f);

    private const float FloorHeartSize = 1.7f;

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = ClubCards.Inside,
            CharacterCards = LookCards.All,
            BeggingSpot = BeggingSpot,
            Begging = BeggingView,
            // From her side of the room round to the front of him, a sweep would pass close over her face.
            BeggingBlendIn = 0,
            Sky = Sky.Club,
            Crowd = Crowd.Party,
            View = ToHerSide,
            // She waits close behind him at his side: the guests pass behind her and her table, and before the nearest dancer.
            Lane = BehindHer,
        });

        // It stays level on the two of them while the story plays: tipped up, it would show the bare wall above them.
        street.Camera.Require<StageTilt>().Degrees = 0;

        ClubRoom.Place(scene);
        DanceFloor.Place(scene, new(0, 0, 0.6f));
        // Behind her as the close-ups see her, clear of the way to the floor, and far enough to his side of the room that the
        // view over the two of them dancing holds its stem beside him rather than through him.
        scene.Mark(new(-1.4f, 0, 1.7f)).Place(ClubRoom.CocktailTable);
        PlaceDancers(scene);
        PlaceFloorHeart(scene);

        var girl = ClubGirl.Place(scene, HerPlace, HerYaw, atEntrance: scene.Mark(Spotlight + ToPartner), graph: GirlInTheClub.Graph);
        var middle = girl.Node.AddChild("Middle", Vector3.Transform(HerMiddle, Quaternion.Inverse(girl.Node.Rotation)));
        girl.Node.Add(new TargetGroup(middle) { Margin = 0 });
        girl.Node.Add(new GirlInTheClub { Actor = girl, Aim = middle });

        scene.Add(new Story7_InTheClub
        {
            requiredCardToEnd = ClubCards.Inside.Count,
            beginCamera = street.Camera,
            beginPosition = street.BeggingSpot,
            characterStandPosChapter6 = street.BeggingSpot,
            onGirlStandPos = scene.Mark(BeforeHer),
            dancePosition = scene.Mark(Spotlight - ToPartner),
            girl = girl.Node,
            chapter7b = PlaceShow(scene),
        });
    }

    private static Clip Mixing()
    {
        var listening = Poses.Stand.Hand(Side.Left, Spot.Temple);
        return Act.Cycle(DanceFloor.BeatSeconds,
            listening.Torso(6).Head(-8, 0, -10).Hand(Side.Right, 0.3f, 0.68f, 0.3f),
            listening.Crouch(0.05f).Torso(14).Head(12, 0, -10).Hand(Side.Right, 0.22f, 0.68f, 0.42f));
    }

    private static void PlaceDancers(SceneBuilder scene)
    {
        foreach (var ((at, yaw, dance), look) in Dancers.Zip(ClubRegulars.Looks.Skip(2)))
            new Actor(scene.Mark(at, yaw, "Dancer"), look, dance).Person.Showing(FaceActivity.HappySoft).Node.WithoutShadow();
    }

    /// <summary>A heart of pink light in the tiles, edged with a tube.</summary>
    private static void PlaceFloorHeart(SceneBuilder scene)
    {
        // Its point towards the lens of the close-ups on her, which see it from the side of the room.
        var heart = scene.Node("Floor heart", FloorHeartAt, new(0, -90, 0));
        var light = new Material { Blending = Blending.Additive, IsLit = false, Color = Color.White.WithAlpha(0.35f) };
        heart.Add(new MeshRenderer(Shape.Flat(Neon.HeartOutline).Paint(Palette.NeonPink).Scale(FloorHeartSize).Lying()) { Material = light, CastsShadow = false });
        // The outline is scaled rather than the figure, so that its tube stays as thin as the club's other neon.
        var edge = Array.ConvertAll(Neon.HeartOutline, static point => point * FloorHeartSize);
        heart.Place(Neon.Figure(edge, Palette.NeonPink.Lighter(0.3f)).Lying()).WithoutShadow();
    }

    /// <summary>A neon heart, confetti and a camera for the couple, all switched on together.</summary>
    private static Node PlaceShow(SceneBuilder scene)
    {
        var show = scene.Node("Show", Spotlight);
        show.Place(Heart, HeartFromThem, yaw: HeartYaw).WithoutShadow().Add(new Throb(0.04f, DanceFloor.BeatSeconds));
        Bursts.Confetti.PlacePlaying(show, Vector3.Up * 2, scale: 1.5f);
        CoupleView.Place(scene, "Couple", isOn: true).SetParent(show);
        show.IsActive = false;
        return show;
    }
}
