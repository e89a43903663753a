using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The hero at dinner. His node is under the middle of a kit chair, and a kit table begins a step ahead of it.</summary>
public static class DinnerStates
{
    /// <summary>From his node to the near edge of the table.</summary>
    public const float TableEdge = 0.24f;

    private const string Waiting = "Sitting Idle";
    private const float OnTable = Furnishings.TableHeight + 0.04f;

    private static readonly Pose Seated = Poses.Stand.Seated(Furnishings.SeatHeight);
    private static readonly Pose AtTable = Seated.Torso(4).Hand(Both, 0.2f, OnTable, 0.34f).Palm(Both, Vector3.Down);
    private static readonly Pose Perched = Poses.Stand.Crouch(0.09f, 0, -0.05f).Foot(Both, 0.02f, 0, 0.1f).Hips(16).Torso(16).Head(-18)
        .Hand(Both, 0.22f, OnTable, 0.34f).Palm(Both, Vector3.Down);

    // He drops into the seat with his head up, so that the close shot of his sitting down keeps his face and not his crown.
    private static readonly Clip SitDown = Act.Once(
        (0, Poses.Stand), (0.3f, Perched.Head(-14, 15)), (0.55f, AtTable.Torso(14).Head(-12), Arrival.Strike), (0.8f, AtTable));

    private static readonly Clip StandUp = Act.Once(
        (0, AtTable), (0.25f, AtTable.Torso(24).Head(-10)), (0.55f, Perched), (0.85f, Poses.Stand.Torso(-6)), (1, Poses.Stand));

    private static readonly Clip SwingFeet = Act.Cycle(1.6f, Swinging, AtTable.Shrug(0.012f), Swinging.Mirrored, AtTable.Shrug(0.012f));

    private static readonly Clip CallTheChef = Act.Once(
    [
        (0, AtTable),
        .. Act.Repeat(0.35f, 1.95f, 0.2f, Hailing(128, 10), Hailing(118, 42)),
        (2.4f, AtTable),
    ]);

    private static readonly Clip Applaud = Act.Once(
    [
        (0, AtTable),
        .. Act.Repeat(0.25f, 1.85f, 0.16f,
            Seated.Torso(-5).Head(-8).Hand(Both, Spot.Clasp.Plus(0.2f, 0.03f, 0)),
            Seated.Torso(2).Head(0, 0, 6).Shrug(0.02f).Hand(Both, Spot.Clasp)),
        (2.2f, AtTable),
    ]);

    // The menu is in his hands from 1.5 s, and he comes to the prices at 6 s.
    private static readonly Pose Reading = Seated.Head(10).Hand(Both, new Spot(HumanBone.Chest, new(0.2f, 0.88f, 0.34f))).Grip(Both);
    private static readonly Clip ReadTheMenu = Act.Once(
    [
        (0, AtTable),
        (0.5f, AtTable.Torso(-4).Head(-14)),
        (1.1f, Seated.Torso(16).Head(-20).Hand(Both, 0.17f, 0.95f, 0.52f).Grip(Both)),
        .. Act.Repeat(1.6f, 5.2f, 0.6f, Reading.Head(12, -20, -4), Reading.Torso(4).Head(16, 20, 4)),
        (5.7f, Reading.Torso(10).Head(26)),
        (6, Reading.Torso(-18).Head(6).Shrug(0.05f), Arrival.Overshoot),
        (6.8f, Reading.Torso(-14).Head(10).Shrug(0.04f)),
        .. Act.Repeat(7.2f, 8.4f, 0.3f, Reading.Torso(10).Head(20, -16), Reading.Torso(10).Head(20, 16)),
    ]);

    private static readonly Pose Rapt = Seated.Torso(15).Hand(Both, Spot.Cheek.Plus(-0.02f, -0.07f, 0), elbowTowards: new(0.2f, -1, 0.4f));
    private static readonly Clip WatchTheChef = Act.Cycle(2.4f,
        Rapt.Head(-18, -16, -8), Rapt.Torso(6).Head(-28), Rapt.Head(-18, 16, 8), Rapt.Torso(19).Head(-10));

    // The fork is in the left fist and the knife in the right.
    private static readonly Pose Forking = Seated.Torso(12).Head(14).Hand(Left, 0.12f, OnTable + 0.1f, 0.32f).Grip(Left, new(-0.4f, -0.6f, 1));
    private static readonly Pose Biting = Sawing(0.3f).Torso(4).Head(-6, -10).Hand(Left, Spot.Mouth.Plus(0.17f, -0.08f, 0.06f))
        .Grip(Left, new(-1, 0.4f, -0.2f));

    private static readonly Clip CutAndEat = Act.Loop(2,
    [
        .. Act.Repeat(0, 0.9f, 0.18f, Sawing(0.26f), Sawing(0.38f).Torso(14, -6)),
        (1.25f, Biting),
        (1.45f, Biting.Torso(10).Head(4, -10), Arrival.Strike),
        (1.7f, Biting.Torso(-4).Head(-10, 0, 8).Arm(Left, 25, 30, 100).Grip(Left)),
    ]);

    // One pinch is all there is: it is gone at 1.2 s, and leaves him reeling. It is held up out to the side and then over the
    // open mouth, and popped in from beside the lips, not before the face: seen from the front, a fist at the eyes or in the
    // mouth hid the face, or went into it.
    private static readonly Clip EatTheMorsel = Act.Once(
    [
        (0, AtTable),
        (0.35f, AtTable.Torso(26).Head(14).Hand(Right, 0.03f, OnTable + 0.03f, 0.45f)),
        (0.7f, AtTable.Torso(-4).Head(0, 8, 12).Hand(Right, Spot.Eye.Plus(0.22f, -0.02f, 0.2f))),
        (1, AtTable.Torso(-14).Head(-32).Hand(Right, Spot.Mouth.Plus(0.1f, 0.12f, 0.1f))),
        (1.2f, AtTable.Torso(-10).Head(-20).Hand(Right, Spot.Mouth.Plus(0.13f, -0.05f, 0.13f)), Arrival.Strike),
        .. Act.Repeat(1.6f, 3, 0.35f, Reeling(4, 14), Reeling(16, 0), Reeling(4, -14), Reeling(-10, 0)),
        (3.4f, AtTable),
    ]);

    // She shrinks back from the chef's sword, turned a little away from his side, and fends it off with a palm held up before
    // her chest: an arm thrown out to the side went into the chef, who stands close at her elbow.
    private static readonly Pose Shrinking = Seated.Torso(-22, -6).Head(16, 10).Shrug(0.05f).Foot(Both, 0.02f, 0.24f, 0.24f, pitch: 20)
        .Hand(Left, Spot.Eye.Plus(0.02f, 0, 0.04f)).Arm(Right, 62, 0, 70).Palm(Right, Vector3.Forward);

    private static readonly Clip Tremble = Act.Cycle(0.2f, Shrinking.Hips(tilt: 2), Shrinking.Hips(tilt: -2).Head(18, 14));

    private static readonly Pose Stuffed = Poses.Stand.Foot(Both, 0.07f, splay: 24).Crouch(0.04f, 0, 0.06f).Torso(-18).Head(4)
        .Hand(Left, Spot.SmallOfBack, elbowTowards: Vector3.Right);

    private static readonly Clip PatTheBelly = Act.Once(
    [
        (0, Poses.Stand),
        .. Act.Repeat(0.4f, 1.6f, 0.2f, Stuffed.Hand(Right, Spot.Belly.Plus(0.08f, 0.04f, 0.12f)), Stuffed.Head(10).Hand(Right, Spot.Belly)),
        (1.85f, Stuffed.Torso(8).Head(-12).Shrug(0.05f).Hand(Right, Spot.Mouth), Arrival.Overshoot),
        (2.2f, Stuffed.Torso(2).Head(0, 25).Hand(Right, Spot.Mouth)),
        (2.55f, Stuffed.Hand(Both, Spot.Belly)),
        (2.9f, Poses.Stand),
    ]);

    private static Pose Swinging => AtTable.Head(-3, 14, 5).Foot(Right, 0.02f, 0.16f, 0.34f, pitch: -20);

    internal static void AddTo(GraphBuilder graph)
    {
        graph.State(Waiting, SwingFeet);
        graph.State("StandToSit", SitDown).Then(Waiting);
        graph.State("HandUpWhileSitting", CallTheChef).Then(Waiting);
        graph.State("ClapWhileSitting", Applaud).Then(Waiting);
        graph.State("TakeMenu", ReadTheMenu).Then(Waiting);
        graph.State("Eat2", EatTheMorsel).Then(Waiting);
        graph.State("WatchChef", WatchTheChef);
        graph.State("Cut", CutAndEat);
        graph.State("Scared", Tremble);
        graph.OneShot("SitToStand", StandUp);
        graph.OneShot("Full", PatTheBelly);
    }

    /// <summary>He waves with the hand away from where the chef serves, so that it never lands on the chef's face.</summary>
    private static Pose Hailing(float outward, float elbow) =>
        AtTable.Torso(-4, 10, 10).Head(-10, 18).Arm(Left, 15, outward, elbow, 80).Palm(Left, Vector3.Forward).Shrug(0.04f, Left);

    private static Pose Sawing(float reach) => Forking.Hand(Right, 0.16f, OnTable + 0.06f, reach).Grip(Right, new(-0.6f, -0.25f, 1));

    private static Pose Reeling(float lean, float tilt) => Seated.Torso(lean, 0, tilt).Head(lean / 2, 0, tilt).Arm(Both, 0, 22);
}
