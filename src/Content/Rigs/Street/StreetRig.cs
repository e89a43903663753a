using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Rigs.Hud;
using SmallChange.Content.Rigs.Table;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Rigs.Street;

/// <summary>All that a chapter needs to be played, but for its scenery and its story.</summary>
/// <param name="BeggingSpot">Turned the way he faces.</param>
/// <param name="Camera">Carries the resting view, at priority 10.</param>
public sealed record StreetRig(Hero Hero, Node BeggingSpot, Node Camera, HudRig Hud, TableRig Table)
{
    private const float FacingTheCamera = 180;
    private const float ShakeDegrees = 0.5f;
    private const float PushInSeconds = 0.9f;

    /// <summary>A level-up sends the grid away in a quarter of a second: the pop-up view is nearly in by the time it has gone.</summary>
    private const float PopUpBlendIn = 0.45f;

    /// <summary>Clear of the chair, the drum and the dog, and close enough that he hides their legs, not they his face.</summary>
    private const float BehindHim = 0.65f;

    /// <summary>In his own space, which faces the camera: over his shoulders and a step behind him, tipped back.</summary>
    private static readonly Vector3 ConfettiBehind = new(0, 1.3f, -0.45f);

    private static readonly Vector3 ConfettiLean = new(-50, 0, 0);

    /// <summary>
    /// Far enough before him, on the camera's side, that the begging view shows the passers-by only from the shoulders up along the
    /// bottom of the picture: for a place where anybody behind him would seem to stand against him or in the house behind.
    /// </summary>
    public const float ForegroundLane = -1.8f;

    /// <summary>What the street's rules ask for by name.</summary>
    public static IEnumerable<KeyValuePair<string, object>> Resources =>
        Crowd.All.Select(static crowd => KeyValuePair.Create<string, object>(crowd.ResourceName, PassersBy.PoolOf(crowd)));

    /// <summary>From high enough above the passers-by that their heads pass below his face, even while he sits.</summary>
    internal static Framing BeggingView => new() { Distance = 4.8f, Pitch = 34, FieldOfView = 56, ScreenY = 0.42f };

    // Low enough in the picture that the toast over him clears his head.
    internal static Framing PopUpView => new() { Distance = 5.2f, Pitch = 12, FieldOfView = 56, ScreenY = 0.43f };

    /// <summary>Call it first in a recipe: what it places has to wake before the chapter's own components.</summary>
    public static StreetRig Place(SceneBuilder scene, StreetPlan plan)
    {
        SceneBasics.PlaceForLevel(scene);
        plan.Sky?.Place(scene);

        var spot = scene.Mark(plan.BeggingSpot, FacingTheCamera, nameof(BeggingSpot));
        var camera = AddCameras(scene, plan);
        var hero = MainCharacter.Place(plan.BeggingSpot, FacingTheCamera);
        TeachBegging(hero);
        SpeechBalloon.Place(TalkingOwner.Player, hero.Person.Skeleton.HeadTop);
        AddPeople(scene, plan);

        var hud = HudRig.Place(scene, AchievementList.Story);
        var table = TableRig.Place(scene, plan.Cards, plan.CharacterCards);
        table.AddInterface(hud.InGame, hud.QuestLine);
        BegPrompts.AddTo(hud.InGame);
        hud.InGame.Add(new MakesWayForLetters());
        StreetOffers.AddAutoBeg(scene, hud.InGame);
        StreetOffers.AddNextBegLevel(scene, hud);
        StatsWindow.Add(scene, hud);

        scene.Add(new Mmgm()).Node.Add(new MultiTouchHandler { Enabled = false });
        return new StreetRig(hero, spot, camera, hud, table);
    }

    private static void TeachBegging(Hero hero) => hero.Root.Add(new BegController
    {
        props = BeggingProps.AddTo(hero),
        newBegParticle = Bursts.Change.Place(hero.Root),
        // Thrown up from behind his shoulders and away from the camera, so that it rains down behind him and not on his face.
        newBegClaimParticle = Bursts.Confetti.Place(hero.Root, at: ConfettiBehind, euler: ConfettiLean),
    });

    private static Node AddCameras(SceneBuilder scene, StreetPlan plan)
    {
        var lens = scene.Add(new SceneCamera()).Node;
        lens.Add(new Camera { Layers = LayerMask.All.Without(LayerMask.Of(TableLayers.Seen, TableLayers.Effects)) });
        lens.Add(new CameraDirector());

        var begging = (plan.Begging ?? BeggingView).PlaceFollowing(scene, "BeggingCamera");
        (begging.Shake, begging.BlendIn) = (ShakeDegrees, plan.BeggingBlendIn ?? PushInSeconds);
        begging.Node.Add(new BegCamera());
        begging.Node.Add(new WideLensDolly(begging, plan.WideLensDolly));
        var popUp = (plan.PopUp ?? PopUpView).PlaceFollowing(scene, "PopUpCamera");
        popUp.BlendIn = PopUpBlendIn;
        popUp.Node.Add(new BegCamera { useAsNewWayOfBeggingCamera = true });
        popUp.Node.Add(new RestingView(popUp));
        scene.Node("ShotCamera").Add(new VirtualCamera { Priority = 0 }).Node.Add(new CustomCameraFunctions());
        return plan.View.PlaceAt(scene, "StreetCamera", plan.BeggingSpot).Node.Add(new StageTilt()).Node;
    }

    private static void AddPeople(SceneBuilder scene, StreetPlan plan)
    {
        scene.Add(new ResourceInstantiater
        {
            helperGirlsResource = plan.Crowd.ResourceName,
            posOffsetHelperGirls = plan.BeggingSpot.Y + plan.LaneHeight,
            laneDepthHelperGirls = plan.Lane ?? BehindHim,
            laneSpreadHelperGirls = plan.LaneSpread,
            laneDepthRichMan = plan.RichManLane,
        });
        if (plan.WalletLane is { } depth)
            LostWallet.Place(scene, plan.BeggingSpot + Vector3.Forward * depth, plan.Crowd);
    }
}
