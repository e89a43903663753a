/*
 * Builds looping dance clips from key poses that all derive from one wide stance, with mirrored
 * copies for the other side. Act.Cycle spaces the poses evenly, flows back to the first and bakes
 * the clip as the class initialises. Static fields initialise from top to bottom, so the stance
 * must come before the poses, the poses before the clips and the clips before the list.
 */
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>Dance loops.</summary>
public static class Dances
{
    private static readonly Pose Wide = Poses.Stand.Foot(Both, 0.08f, splay: 20);

    private static readonly Pose PointUp = Wide.Crouch(0.02f, -0.07f).Hips(tilt: 10).Torso(-6, 8, -16).Head(-16, 22)
        .Hand(Left, Spot.Hip, elbowTowards: Vector3.Right).Arm(Right, 15, 142, 4, 60);

    private static readonly Pose PointDown = PointUp.Crouch(0.1f, 0.06f).Hips(tilt: -10).Torso(16, -24, 10).Head(4, -10).Arm(Right, 42, -28, 12);
    private static readonly Pose Twisted = Wide.Crouch(0.08f, 0.04f).Hips(8, 32).Torso(6, -52).Head(-8, 18, 8)
        .Foot(Left, 0.08f, pitch: 25, splay: -25).Arm(Right, 35, 35, 90).Arm(Left, -20, 40, 90);

    private static readonly Pose Swayed = Wide.Crouch(0.02f, 0.07f).Hips(tilt: -9).Torso(-4, 0, 22).Head(-6, 0, 6)
        .Arm(Right, 10, 115, 15, 80).Arm(Left, 10, 140, 25, 80);

    private static readonly Pose SwayDip = Wide.Crouch(0.1f).Arm(Both, 15, 105, 60, 80);
    private static readonly Pose Stepped = Wide.Crouch(0.02f, 0.07f).Torso(0, 16, -6).Head(-6, -8, 10).Foot(Left, 0.04f, 0.1f, 0.04f, pitch: 30)
        .Arm(Right, -10, 25, 100).Arm(Left, 55, 12, 100);

    private static readonly Pose StepDip = Wide.Crouch(0.1f).Torso(10).Head(6).Arm(Both, 15, 22, 90);

    /// <summary>Points at the ceiling and at the floor, with one hand and then the other.</summary>
    public static readonly Clip Disco = Act.Cycle(3,
        PointDown, PointUp, PointDown, PointUp, PointDown.Mirrored, PointUp.Mirrored, PointDown.Mirrored, PointUp.Mirrored);

    /// <summary>
    /// Eight poses in 2 seconds make a swing every 0.25. Sides alternate while the crouch deepens
    /// from 0.08 to 0.2, then eases to 0.04.
    /// </summary>
    public static readonly Clip Twist = Act.Cycle(2,
        Twisted, Twisted.Mirrored, Twisted.Crouch(0.14f, 0.04f), Twisted.Crouch(0.18f, 0.04f).Mirrored,
        Twisted.Crouch(0.2f, 0.04f), Twisted.Crouch(0.14f, 0.04f).Mirrored, Twisted, Twisted.Crouch(0.04f, 0.04f).Mirrored);

    /// <summary>
    /// One dip serves both sides, so it falls at 0 and 0.5 seconds, with a sway at 0.25 and 0.75.
    /// </summary>
    public static readonly Clip HandsInTheAir = Act.Cycle(1, SwayDip, Swayed, SwayDip, Swayed.Mirrored);
    public static readonly Clip SideStep = Act.Cycle(1, StepDip, Stepped, StepDip, Stepped.Mirrored);

    public static IReadOnlyList<Clip> All { get; } = [Disco, Twist, HandsInTheAir, SideStep];
}
