using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Scenes;

/// <summary>The bouncer: arms folded across the door, a look up and down and a thumb towards the street, or a step aside.</summary>
internal static class BouncerActs
{
    private const string Idle = "BouncerIdle";
    private const float Full = MeshRenderer.FullWeight;

    /// <summary>Raises his balloon clear of his crown, also in the close-up on the hero as he is let in.</summary>
    private const float Crown = 0.25f;

    private static readonly Pose OnGuard = Poses.ArmsFolded.Foot(Both, 0.08f, splay: 18).Shrug(0.02f);
    private static readonly Pose Sizing = OnGuard.Torso(-6).Head(18);
    private static readonly Pose Looming = Poses.Stand.Crouch(0.03f).Torso(14).Head(-8).Foot(Both, 0.08f, splay: 18)
        .Hand(Left, Spot.Hip, elbowTowards: Vector3.Left);

    // Over his shoulder, with the thumb, at the street.
    private static readonly Pose Dismissing = Looming.Torso(6, 25).Head(-4, 30).Arm(Right, 15, 80, 100, -60);

    // Back against the wall beside the door rather than along it, so that the lens on the hero keeps him in the picture.
    private static readonly Pose Aside = Poses.Stand.Moved(0.3f, 0, -0.25f).Turned(35).Foot(Both, 0.08f, splay: 18);
    private static readonly Pose Ushering = Aside.Torso(8, 10).Head(-6, 20).Hand(Left, Spot.Belly).Arm(Right, 30, 70, 15, 70)
        .Palm(Right, Vector3.Up);

    // He comes a stride after the hero as he falls back, and turns to the street he sends him to, so that as he tells him to
    // get lost he is still beside him, face on, in the looks that follow the fall, rather than left behind at the door beyond
    // their edge. The stride turns a little out from the hero, so that the feet the hero kicks up as he goes down land short of
    // the bouncer's legs rather than among them, and no further, so that the long lens from across the road still holds him.
    private static readonly Vector3 SeeingOff = new(-0.25f, 0, 0.8f);
    private const float ToTheStreet = -40;
    private static readonly Pose Striding = Looming.Torso(10, 15).Moved(SeeingOff.X / 2, 0, SeeingOff.Z / 2).Turned(ToTheStreet / 2)
        .Foot(Left, 0, 0.1f, 0.3f).Foot(Right, 0, 0, -0.2f);
    private static readonly Pose SeeingHimOff = Dismissing.Moved(SeeingOff.X, 0, SeeingOff.Z).Turned(ToTheStreet);
    private static readonly Pose GoingBack = OnGuard.Moved(SeeingOff.X / 2, 0, SeeingOff.Z / 2).Turned(ToTheStreet / 2)
        .Foot(Right, 0, 0.1f, -0.3f).Foot(Left, 0, 0, 0.2f);

    private static readonly Clip Refuse = Act.Once(
    [
        (0, OnGuard),
        (0.35f, Sizing),
        (0.75f, OnGuard.Head(-22)),
        (1.05f, Sizing.Head(10)),
        .. Act.Repeat(1.4f, 2.8f, 0.23f, Wagging(1), Wagging(-1)),
        (3.05f, Striding),
        (3.3f, SeeingHimOff, Arrival.Overshoot),
        .. Act.Repeat(3.65f, 5, 0.35f, SeeingHimOff.Arm(Right, 15, 85, 110, -60), SeeingHimOff),
        (5.35f, SeeingHimOff),
        (5.7f, GoingBack),
        (6.1f, OnGuard),
    ]).Morph("Face", (int)FaceActivity.AngryMiddle, (0.3f, 0), (0.6f, Full), (5.3f, Full), (5.7f, 0));

    private static readonly Clip StepAside = Act.Once(
        (0, OnGuard),
        (0.3f, OnGuard.Head(10, 0, 8)),
        (0.6f, Poses.Stand.Moved(0.1f, 0.04f, -0.12f).Turned(15).Foot(Both, 0.04f)),
        (1, Ushering, Arrival.Overshoot),
        (2.6f, Ushering.Torso(14, 14).Head(-10, 24)),
        (3.2f, Aside.Hand(Both, Spot.Clasp)))
        .Morph("Face", (int)FaceActivity.HappySoft, (0, 0), (0.4f, Full));

    private static readonly AnimatorGraph Graph = new(static graph =>
    {
        graph.State(Idle, Act.Loop(6, (0, OnGuard), (1.6f, OnGuard.Torso(-4).Head(-3, 26)), (3, OnGuard.Head(0, 4)), (4.4f, OnGuard.Torso(-4).Head(-3, -30)))
            .Morph("Face", (int)FaceActivity.AngrySoft, (0, Full)));
        graph.State("No", Refuse).EnteredOn("NoTrigger").Then(Idle);
        graph.State("Through", StepAside).EnteredOn("LetTrought", fade: 0.1f);
        graph.State("Back", StepAside).EnteredOn("LetTroughtReverse").TimedBy("MotionTime");
    });

    public static Animator Place(SceneBuilder scene, Vector3 at)
    {
        var bouncer = new Actor(scene.Mark(at, Heading.ToCamera + 45, "Bouncer"), Cast.Bouncer, Graph).Speaking(TalkingOwner.ClubBodyguard, Crown);
        bouncer.Node.Add(new ClubBodyGuardAnimationManager { _anim = bouncer.Animator });
        return bouncer.Animator;
    }

    private static Pose Wagging(float way) =>
        Looming.Head(-6, 14 * way).Arm(Right, 60, 25, 95, 20).Palm(Right, Vector3.Forward).Torso(12, 6 * way);
}
