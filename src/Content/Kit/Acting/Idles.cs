using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>Loops for people who stand or sit about.</summary>
public static class Idles
{
    public static readonly Clip Plain = Act.Breathe(Poses.Stand);
    public static readonly Clip Proud = Act.Breathe(Poses.Proud);
    public static readonly Clip ArmsFolded = Act.Breathe(Poses.ArmsFolded.Foot(Both, 0.06f, splay: 16));
    public static readonly Clip Sitting = Act.Breathe(Poses.Sit);
    public static readonly Clip Lying = Act.Breathe(Poses.Lie.Hand(Both, Spot.Belly), seconds: 3.2f);

    /// <summary>
    /// A long breath in and a sigh; then the weight goes onto one leg, he looks up the street in hope, gives up,
    /// and rubs his empty belly.
    /// </summary>
    public static readonly Clip Sad = Act.Loop(6.4f,
        (0, Poses.Slump),
        (1.1f, Poses.Slump.Crouch(0.012f).Torso(8).Head(-4, 5, 4).Arm(Both, 4, 14, 34, -35).Shrug(0.025f)),
        (1.7f, Poses.Slump.Crouch(0.035f).Torso(21).Head(-4, 0, -3).Arm(Both, 16, 10, 26, -35).Shrug(-0.025f)),
        (2.6f, Hopeful.Head(-4, 24, 6)),
        (3.5f, Hopeful.Crouch(0.028f, 0.03f).Head(-9, 34, 3).Arm(Left, 20, 14, 30)),
        (4.2f, Hungry(0).Head(0, -4, -4)),
        (4.7f, Hungry(1).Head(3, -8, -7)),
        (5.2f, Hungry(0).Head(4, -6, -6)),
        (5.7f, Hungry(1).Head(2, -4, -5)),
        (6.1f, Poses.Slump.Crouch(0.028f, -0.008f).Head(-4, 0, -2)));

    // On the left leg, turned a little towards the passers-by.
    private static Pose Hopeful => Poses.Slump.Crouch(0.03f, 0.035f).Hips(tilt: 6).Torso(12, 8, -4)
        .Foot(Right, 0.02f, 0, 0.05f, splay: 18).Shrug(0.01f);

    // A slow round rub under the ribs.
    private static Pose Hungry(float round) => Poses.Slump.Crouch(0.035f, -0.02f).Hips(tilt: -4).Torso(19, -4, 3)
        .Hand(Right, new Spot(HumanBone.Spine, new(0.05f + 0.05f * round, 0.73f - 0.035f * round, 0.19f)))
        .Arm(Left, 8, 12, 28, -35);

    /// <summary>Rocks from foot to foot.</summary>
    public static readonly Clip Happy = Act.Cycle(2, Rocked(1), Rocked(0), Rocked(-1), Rocked(0));

    public static readonly Clip Dizzy = Act.Loop(2.4f, static phase =>
    {
        var (side, ahead) = MathF.SinCos(phase * MathF.Tau);
        return Poses.Stand.Foot(Both, 0.05f, splay: -6).Crouch(0.04f, 0.04f * side, 0.03f * ahead)
            .Torso(10 + 7 * side, 0, -10 * ahead).Head(-9 * ahead, 0, -14 * side).Arm(Left, 12, 20 + 8 * ahead).Hand(Right, Spot.Temple);
    });

    public static readonly Clip LookingAbout = Act.Loop(5,
        (0, Poses.Stand),
        (0.6f, Poses.Stand.Crouch(0.015f, 0.02f).Torso(0, 12).Head(-3, 38)),
        (1.8f, Poses.Stand.Crouch(0.015f, 0.025f).Torso(-2, 14).Head(-7, 42, 4)),
        (2.6f, Poses.Stand.Crouch(0.015f, -0.02f).Torso(0, -12).Head(0, -38)),
        (4, Poses.Stand.Crouch(0.015f, -0.025f).Torso(-2, -14).Head(-5, -42, -4)));

    /// <summary>A hand on the hip and the weight on one leg.</summary>
    public static readonly Clip Poised = Act.Breathe(Poses.Stand.Crouch(0.012f, 0.04f).Hips(tilt: -7).Torso(-3, 0, 11).Head(0, 0, -8)
        .Foot(Left, 0.04f, 0, 0.07f, splay: 25).Hand(Right, Spot.Hip, elbowTowards: Vector3.Right));

    private static Pose Rocked(float side) => Poses.Stand.Crouch(0.024f - 0.016f * MathF.Abs(side), 0.022f * side)
        .Torso(-4, 4 * side, -3 * side).Head(-2, 0, 6 * side).Arm(Left, 7 * side, 15, 22).Arm(Right, -7 * side, 15, 22);
}
