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
    // The close-ups on her aim a step to the right of her as the player sees it, so he stands there, a little nearer the lens.
    private static readonly Vector3 HerPlace = new(-1.3f, 0, 0.75f);
    private static readonly Vector3 BeforeHer = new(-0.35f, 0, 0.45f);
    // Towards her and half round to the floor, as she stands half round to him.
    private const float FacingHer = Heading.ScreenLeft - 55;
    // In front of where they meet, nearer the lens: they walk out to it side by side with their faces to the room.
    private static readonly Vector3 Spotlight = new(-0.05f, 0, 0.75f);
    // A little more than arm's length apart, so that the two dancers read as two people and not as one.
    private static readonly Vector3 ToPartner = new(0.55f, 0, 0);

    // A little to her side, which he turns to as they dance, so that his face shows as well as hers.
    private static readonly StoryCamera CoupleView = new(From: Spotlight + new Vector3(1.2f, 1.5f, -5), Towards: Spotlight + Vector3.Up * 1.4f);

    /// <summary>From a little to her side of the floor, so that his face shows as he turns to her.</summary>
    /// <summary>
    /// From a little to her side of the floor, so that his face shows as he turns to her, and from high enough that the dancers
    /// nearest the lens stand below the two of them in the close-ups rather than in front of them.
    /// </summary>
    private static readonly Framing ToHerSide = new() { Yaw = -18, Pitch = 30 };

    private static readonly Shape Heart = Neon.Figure(Neon.HeartOutline, Palette.NeonPink).Scale(2.6f);

    private static readonly (Vector3 At, float Yaw, AnimatorGraph Dance)[] Dancers =
    [
        (new(-1.75f, 0, 2.3f), 140, AnimatorGraph.Of(Dances.Disco)),
        (new(-1.15f, 0, 3.6f), 195, AnimatorGraph.Of(Dances.HandsInTheAir)),
        (new(0.3f, 0, 4.7f), 175, AnimatorGraph.Of(Dances.Twist)),
        (new(2.15f, 0, 3), 220, AnimatorGraph.Of(Dances.SideStep)),
        (ClubRoom.Stage + new Vector3(0, ClubRoom.StageHeight + 0.1f, 0.15f), Heading.ToCamera, AnimatorGraph.Of(Mixing())),
        // The front of the crowd, at the lower corner of the close-ups on her and clear of the other views of him.
        (new(1.35f, 0, -2.1f), Heading.ToCamera + 40, AnimatorGraph.Of(Dances.HandsInTheAir)),
    ];

    /// <summary>Let into the floor in front of the pair, where the close-ups on her look down across it.</summary>
    private static readonly Vector3 FloorHeartAt = new(0.2f, 0.02f, -1.2f);

    private const float FloorHeartSize = 2.1f;

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = ClubCards.Inside,
            CharacterCards = LookCards.All,
            Sky = Sky.Club,
            Crowd = Crowd.Party,
            View = ToHerSide,
        });

        ClubRoom.Place(scene);
        DanceFloor.Place(scene, new(0, 0, 0.6f));
        scene.Mark(HerPlace + new Vector3(-0.7f, 0, 0.35f)).Place(ClubRoom.CocktailTable);
        PlaceDancers(scene);
        PlaceFloorHeart(scene);

        var girl = ClubGirl.Place(scene, HerPlace, Heading.ToCamera - 50, atEntrance: scene.Mark(Spotlight + ToPartner), graph: GirlInTheClub.Graph);
        girl.Node.Add(new GirlInTheClub { Actor = girl });

        scene.Add(new Story7_InTheClub
        {
            requiredCardToEnd = ClubCards.Inside.Count,
            beginCamera = street.Camera,
            beginPosition = street.BeggingSpot,
            characterStandPosChapter6 = street.BeggingSpot,
            onGirlStandPos = scene.Mark(BeforeHer, FacingHer),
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
        foreach (var ((at, yaw, dance), look) in Dancers.Zip(Crowds.PartyGuests))
            new Actor(scene.Mark(at, yaw, "Dancer"), look, dance).Person.Showing(FaceActivity.HappySoft).Node.WithoutShadow();
    }

    /// <summary>A heart of pink light in the tiles, edged with a tube.</summary>
    private static void PlaceFloorHeart(SceneBuilder scene)
    {
        var heart = scene.Node("Floor heart", FloorHeartAt);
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
        show.Place(Heart, new(0, 1.45f, 0.7f)).WithoutShadow().Add(new Throb(0.04f, DanceFloor.BeatSeconds));
        Bursts.Confetti.PlacePlaying(show, Vector3.Up * 2, scale: 1.5f);
        CoupleView.Place(scene, "Couple", isOn: true).SetParent(show);
        show.IsActive = false;
        return show;
    }
}
