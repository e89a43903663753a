using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Scenes;

/// <summary>The girl as she is inside the club: hard to impress, and then head over heels.</summary>
internal sealed class GirlInTheClub : ScriptBase
{
    private const string Smitten = "Smitten";
    private const float Full = MeshRenderer.FullWeight;
    private static readonly Vector3 HeartsAside = new(0.6f, 1.35f, 0.45f);
    // Once she gives in the views on her aim lower, at her waist rather than above it, so that the close-up that comes a moment
    // later and looks a little above that holds both faces in the middle of the frame, clear of the banner below, over less of
    // the bare wall; the view that holds them as she says so is left as it stands until then.
    private const float SmittenAimHeight = 0.65f;
    private const float AimDropDelay = 0.9f;
    private const float AimDropSeconds = 0.8f;
    // Out to him and half forward, so that from the lens in front of her the open palm shows rather than the back of a fist.
    private static readonly Vector3 PalmOut = Vector3.Normalize(new(1, 0, 1));

    private static readonly Pose Snubbing = Poses.ArmsFolded.Crouch(0.01f, -0.04f).Torso(-9, -25).Head(-16, -30);
    // Turned and leaning away from him, chin up, with her hand up on his side, palm out, in the space between them: she
    // keeps him off rather than reaching into him. The hand rises beside her cheek, forward of her, with the elbow out and
    // down, so that the lens in front of her sees the whole arm raised rather than a fist coming out of her shoulder; it
    // stays above the arm he holds out with the flowers and her face stays clear of his.
    private static readonly Pose Dismissing = Poses.Proud.Torso(-6, -18).Head(-10, -30)
        .Hand(Right, 0.32f, 1.14f, 0.32f, elbowTowards: new(1, -1, 0)).Palm(Right, PalmOut);
    private static readonly Pose Warding = Dismissing.Hand(Right, 0.34f, 1.17f, 0.36f, elbowTowards: new(1, -1, 0)).Palm(Right, PalmOut);
    private static readonly Pose Swooning = Poses.Stand.Hand(Both, Spot.Cheek).Shrug(0.03f).Foot(Left, 0.03f, 0.16f, -0.2f, pitch: 70);

    private static readonly Clip Refuse = Act.Once(
    [
        (0, Poses.Stand),
        .. Act.Repeat(0.3f, 0.9f, 0.2f, Poses.Proud.Head(0, 30), Poses.Proud.Head(0, -20)),
        (1.2f, Dismissing, Arrival.Overshoot),
        (1.5f, Warding),
        (1.75f, Dismissing, Arrival.Strike),
        (2.2f, Dismissing),
        (2.7f, Snubbing),
        (3.8f, Snubbing.Head(-20, -36)),
        (4.3f, Poses.Stand),
    ]).Morph("Face", (int)FaceActivity.AngryMiddle, (0, 0), (0.4f, Full), (3.8f, Full), (4.3f, 0));

    private static readonly Clip Swoon = Act.Cycle(1.2f, Swooning.Torso(4, 0, 9).Head(-6, 0, 12), Swooning.Torso(4, 0, -9).Head(-6, 0, -12));

    public static readonly AnimatorGraph Graph = RoleGraphs.Graph(static graph =>
    {
        graph.FleetingTriggers("LetsWalk");
        graph[Locomotion.State].EnteredOn("LetsWalk");
        graph.OneShot("No", Refuse).EnteredOn("NoAnim");
        graph.State(Smitten, Swoon).EnteredOn(Smitten);
        graph.State("Dance", Dances.Twist).EnteredOn("IdleAnim");
    }, Gait.BySpeed(Idles.Poised, static speed => Gait.Happy.At(speed)));

    public required Actor Actor { get; init; }

    /// <summary>Where the views that look at her aim.</summary>
    public required Node Aim { get; init; }

    protected override void OnEnable()
    {
        AddEvent(EventName.GirlAnimationMechanic, cue =>
        {
            if (cue is GirlAnimations.Happy)
                FallInLove();
        });
    }

    private void FallInLove()
    {
        Actor.Animator.SetTrigger(Smitten);
        Actor.Person.Showing(FaceActivity.HappyHard);
        Aim.TweenLocalMoveY(SmittenAimHeight, AimDropSeconds).Delay(AimDropDelay);
        // Beside her on the far side from him as the close-ups see her, towards the back of the room, so that the hearts rise
        // clear of the balloon's tail over her head and of his face; and out on the side of the room that those close-ups look
        // from, so that the hearts she leaves there as she goes to the floor rise at her own side in the view over the two of
        // them dancing, rather than across the disc jockey's face and the dancer before him.
        Streams.Hearts.PlacePlaying(Node, Vector3.Transform(HeartsAside, Quaternion.Inverse(Node.Rotation)));
    }
}
