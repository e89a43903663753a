/*
 * Makes gesture clips by changing shared poses and handing them to Act as timed keys. Most are
 * baked once, as the class initialises, so the poses they use must be declared above them. Clap
 * and Talk bake a new loop for whatever body pose they are given. Toss instead works its poses out
 * from the time, laying an arm curve over a standing or walking body, and yields a blend by speed.
 */
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>What anybody may do while standing or sitting. Those that play once begin and end standing.</summary>
public static class Gestures
{
    private const float TossSeconds = 1.1f;
    /// <summary>
    /// Falls between the arm curve's keys at 0.35 and 0.6, while the arm swings from -45 to 105
    /// degrees, so the object leaves just before full reach.
    /// </summary>
    private const float TossRelease = 0.55f;

    private static readonly Pose Waving = Poses.Stand.Crouch(0.01f, -0.02f).Torso(-3, 0, -7).Head(-3, 0, -6);
    private static readonly Pose FistUp = Poses.Stand.Torso(-8, -10, -5).Head(-12).Arm(Right, 25, 125, 45, 70).Arm(Left, -15, 20, 50);
    private static readonly Pose FistDown = Poses.Stand.Crouch(0.09f).Torso(18, 16).Head(-8, -10).Arm(Right, -12, 16, 125).Arm(Left, -20, 30, 50)
        .Foot(Left, 0.01f, 0.17f, 0.1f, pitch: 25);

    // The left arm's forward, outward and elbow angles, and the turn of the back.
    private static readonly Curve TossArm = new(
    [
        (0, new Vector4(0, 13, 30, 0)),
        (0.35f, new Vector4(-45, 25, 45, -20)),
        (0.6f, new Vector4(105, 35, 10, 16)),
        (0.75f, new Vector4(115, 35, 25, 18)),
        (TossSeconds, new Vector4(0, 13, 30, 0)),
    ]);

    /// <summary>
    /// Repeat gives seven keys, 0.3 to 1.5 seconds, so the wave starts and ends on the straighter
    /// elbow before the arm drops.
    /// </summary>
    public static readonly Clip Wave = Act.Once(
    [
        (0, Poses.Stand),
        .. Act.Repeat(0.3f, 1.5f, 0.2f, WaveAt(112, 8), WaveAt(120, 48)),
        (1.9f, Poses.Stand),
    ]);

    /// <summary>
    /// Leaves the ground after 0.32 seconds, peaks at 0.55 and is down by 0.78; the height comes
    /// from the poses' own offset.
    /// </summary>
    public static readonly Clip Jump = Act.Once(
        (0, Poses.Stand),
        (0.22f, Poses.Coiled),
        (0.32f, Poses.Stand.Moved(0, 0.04f, 0).Crouch(-0.06f).Foot(Both, 0.015f, pitch: 35).Arm(Both, 70, 45, 30), Arrival.Strike),
        (0.55f, Poses.Hooray.Moved(0, 0.42f, 0).Foot(Both, 0.13f, 0.17f, -0.14f, pitch: 50, splay: 25), Arrival.Settle),
        (0.78f, Poses.Hooray.Arm(Both, 10, 120, 20, 70), Arrival.Strike),
        (0.9f, Poses.Coiled.Arm(Both, 30, 40, 70), Arrival.Settle),
        (1.2f, Poses.Stand));

    /// <summary>"Yes!"</summary>
    public static readonly Clip FistPump = Act.Once(
        (0, Poses.Stand),
        (0.3f, FistUp),
        (0.48f, FistDown, Arrival.Strike),
        (0.7f, FistDown.Crouch(0.04f).Torso(6, 4).Arm(Right, 40, 25, 110)),
        (0.85f, FistDown, Arrival.Strike),
        (1.1f, FistDown.Torso(15, 14)),
        (1.45f, Poses.Stand));

    public static readonly Clip Nod = Act.Once(
        [(0, Poses.Stand), .. Act.Repeat(0.2f, 0.8f, 0.2f, Poses.Stand.Head(-10), Poses.Stand.Torso(6).Head(18)), (1.1f, Poses.Stand)]);

    /// <summary>Shakes the head and wags a hand.</summary>
    public static readonly Clip Refuse = Act.Once(
        [(0, Poses.Stand), .. Act.Repeat(0.3f, 1.5f, 0.24f, RefusingAt(1), RefusingAt(-1)), (1.9f, Poses.Stand)]);

    public static readonly Clip Shrug = Act.Once(
        (0, Poses.Stand), (0.35f, Poses.Shrug, Arrival.Overshoot), (1, Poses.Shrug.Head(0, 0, 16)), (1.4f, Poses.Stand));

    /// <summary>
    /// Eight keys alternate the two poses, so the last, at 1.75 seconds, is the lower one.
    /// </summary>
    public static readonly Clip Plead = Act.Once(
    [
        (0, Poses.Stand),
        .. Act.Repeat(0.35f, 1.75f, 0.2f, Poses.Plead, Poses.Plead.Crouch(0.1f).Torso(17).Hand(Both, Spot.Clasp.Plus(0, -0.04f, 0.06f))),
        (2.15f, Poses.Stand),
    ]);

    public static readonly Clip Cheering = Act.Cycle(0.55f,
        Poses.Hooray.Crouch(0.09f).Torso(4).Arm(Both, 20, 85, 85, 75),
        Poses.Hooray.Moved(0, 0.07f, 0).Crouch(-0.04f).Foot(Both, 0.015f, pitch: 25));

    public static readonly Clip Clapping = Clap(Poses.Stand);
    public static readonly Clip Talking = Talk(Poses.Stand);

    /// <summary>A loop of applause, in any pose.</summary>
    public static Clip Clap(Pose body) => Act.Loop(0.36f,
        (0, body.Head(-4).Hand(Both, Spot.Clasp.Plus(0.15f, 0, 0.02f))),
        (0.14f, body.Head(2).Shrug(0.012f).Hand(Both, Spot.Clasp), Arrival.Strike));

    /// <summary>A loop of talking with the hands, in any pose.</summary>
    public static Clip Talk(Pose body, Side leading = Right)
    {
        // Only turns and sideways tilts need the sign: a left arm is solved as a mirrored right
        // one, so its angles serve either side.
        float way = leading == Left ? -1 : 1;
        var offering = body.Torso(5, -8 * way).Head(-5, 8 * way, 6 * way).Arm(leading, 30, 18, 70, 30).Palm(leading, Vector3.Up);
        var insisting = offering.Head(6, 6 * way).Arm(leading, 22, 14, 100, 5).Palm(leading, Vector3.Up);
        var wondering = body.Torso(-4).Head(-6, 0, -9 * way).Shrug(0.03f).Arm(Both, 12, 20, 90, 45).Palm(Both, Vector3.Up);
        // Wondering is keyed twice to hold it for half a second; the loop then returns to the body
        // pose by 3 seconds.
        return Act.Loop(3, (0, body), (0.45f, offering), (0.75f, insisting), (1.05f, offering), (1.4f, insisting), (1.9f, wondering), (2.4f, wondering));
    }

    /// <summary>Tosses something from the left hand without breaking stride at any "Speed", and calls the receiver as it leaves.</summary>
    public static Motion Toss<T>(Action<T> release) where T : class => Gait.BySpeed(
        Tossing(static _ => Poses.Stand).Calls(TossRelease, release),
        speed => Tossing(time => Gait.Happy.PoseAt(speed, time / Gait.CycleSeconds(speed))).Calls(TossRelease, release));

    /// <summary>
    /// The body is asked for by seconds, not phase. Every clip lasts TossSeconds whatever the pace,
    /// so the release falls at the same moment in each. A walk's phase may pass 1, which PoseAt
    /// wraps.
    /// </summary>
    private static Clip Tossing(Func<float, Pose> bodyAt) => Act.Once(TossSeconds, time =>
    {
        var arm = TossArm.At(time);
        // The arm replaces the gait's left swing. The absolute value keeps the head turned one way
        // while the back reverses: -20 gives -40, and 16 gives -32.
        return bodyAt(time).Arm(Left, arm.X, arm.Y, arm.Z).Torso(turn: arm.W).Head(turn: -2 * MathF.Abs(arm.W));
    });

    /// <summary>
    /// The palm's direction is in the node's space, so it keeps facing forward as the elbow swings,
    /// as far as the wrist can bend.
    /// </summary>
    private static Pose WaveAt(float outward, float elbow) => Waving.Arm(Right, 15, outward, elbow, 80).Palm(Right, Vector3.Forward);

    private static Pose RefusingAt(float way) => Poses.Proud.Head(0, 26 * way).Arm(Right, 45, 20, 95, -28 * way).Palm(Right, Vector3.Forward);
}
