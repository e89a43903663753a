/*
 * Builds two one-shot clips as lists of timed poses and registers each in the hero's animation
 * graph under a name that is also the condition that enters it. Both clips start and end on
 * Poses.Stand. The poses are static fields built on one another, and static fields are initialised
 * in textual order, so a pose must stay above any pose or clip that uses it.
 */
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The hero washing, and admiring something new.</summary>
internal static class LooksStates
{
    private static readonly Pose Washing = Poses.Stand.Foot(Both, 0.04f, splay: 14).Crouch(0.02f).Arm(Left, 0, 30, 30);
    /// <summary>
    /// Built on Washing, so a change to the feet there carries over to the armpit scrub too.
    /// </summary>
    private static readonly Pose ArmUp = Washing.Torso(0, -12, 12).Head(10, -28).Arm(Left, 10, 125, 40, 80);

    // The sponge is in the right hand: face, armpit, belly, and a shake like a wet dog.
    private static readonly Clip Wash = Act.Once(
    [
        (0, Poses.Stand),
        (0.3f, Washing.Head(12, 12).Hand(Right, Spot.Clasp.Plus(0.14f, 0, 0.06f))),
        .. Act.Repeat(0.55f, 1.6f, 0.15f,
            Washing.Head(0, -12, -8).Hand(Right, Spot.Cheek),
            Washing.Crouch(0.04f).Head(6, 12, 6).Hand(Right, Spot.Eye.Plus(-0.06f, 0, 0))),
        .. Act.Repeat(1.9f, 2.8f, 0.15f,
            ArmUp.Hand(Right, Spot.Heart.Plus(-0.12f, 0.05f, -0.02f)),
            ArmUp.Crouch(0.05f).Hand(Right, Spot.Heart.Plus(-0.1f, -0.1f, 0))),
        .. Act.Repeat(3, 3.6f, 0.15f,
            Washing.Crouch(0.04f, 0.04f).Torso(-6).Head(-10, 0, 8).Hand(Right, Spot.Belly.Plus(0.06f, 0, 0)),
            Washing.Crouch(0.04f, -0.04f).Torso(-6).Head(-10, 0, -8).Hand(Right, Spot.Belly.Plus(-0.1f, 0.08f, 0))),
        .. Act.Repeat(3.75f, 4.05f, 0.1f, Shaken(1), Shaken(-1)),
        (4.25f, Washing.Torso(-8).Head(-8).Arm(Both, 10, 65, 25, 60), Arrival.Overshoot),
        (4.5f, Poses.Stand),
    ]);

    // He looks himself over with his back and shoulders, chin only a little down, so that a view from above still finds his face.
    private static readonly Pose Inspecting = Poses.Stand.Torso(12, 18, 5).Head(0, 12).Arm(Right, 35, 55, 35).Arm(Left, -10, 30, 20)
        .Foot(Right, 0.08f, 0, 0.14f, pitch: -30, splay: 25).Crouch(0.03f, -0.03f);

    private static readonly Pose Preening = Poses.Stand.Torso(-10).Head(-12, 0, 7).Hand(Both, Spot.Lapel, elbowTowards: new(1, -0.4f, 0));

    /// <summary>
    /// The head is set before Mirrored, so the second look goes to the other side with the rest of
    /// the body. Set after it, the head would turn the same way both times.
    /// </summary>
    private static readonly Clip Admire = Act.Once(
        (0, Poses.Stand),
        (0.3f, Inspecting),
        (0.5f, Inspecting.Head(4, 16, 4)),
        (0.75f, Inspecting.Mirrored),
        (0.95f, Inspecting.Head(4, 16, 4).Mirrored),
        (1.2f, Preening.Shrug(0.035f), Arrival.Overshoot),
        (1.6f, Preening.Head(-12, 0, -7)),
        (1.85f, Preening.Head(-10, 0, 5)),
        (2, Poses.Stand));

    public static void AddTo(GraphBuilder graph)
    {
        graph.OneShot("MugClear", Wash).EnteredOn("MugClear").GivesWay();
        graph.OneShot("LookWearing", Admire).EnteredOn("LookWearing").GivesWay();
    }

    /// <summary>
    /// A way of 1 turns the hips by -12 against 34 for the torso and 24 for the head, and -1 flips
    /// all three, so alternating the two gives the shake.
    /// </summary>
    private static Pose Shaken(float way) => Washing.Crouch(0.07f).Hips(0, -12 * way).Torso(12, 34 * way).Head(0, 24 * way).Arm(Both, 10, 45, 40);
}
