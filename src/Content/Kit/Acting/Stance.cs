/*
 * Converts a pose into a flat array of vectors, which Performance interpolates one by one, and
 * converts the mixed array back into bone rotations. Of solves the arms early, into turns, while
 * legs stay as sole positions until Solve, which needs the mixed trunk to bend them. Left limbs
 * are solved as right limbs of a mirrored trunk and reflected only in Solve.
 */
namespace SmallChange.Content.Kit.Acting;

/// <summary>
/// A pose as numbers that can be mixed: the arms as turns, so that they swing in arcs, and the feet as places, so that they stay put.
/// </summary>
internal sealed class Stance(Vector4[] controls)
{
    /// <summary>
    /// Controls 0 to 5 are the trunk's vectors, in the order its constructor takes them. Each arm
    /// has three turns and a shrug, each leg a sole and then its pitch and splay.
    /// </summary>
    public const int Head = 5;
    public const int RightArm = 6;
    public const int LeftArm = 10;
    public const int RightLeg = 14;
    public const int LeftLeg = 16;
    public const int Count = 18;

    private Trunk Trunk => new(At(0), At(1), At(2), At(3), At(4), At(Head));

    public Vector4 this[int control] => controls[control];

    public static Stance Of(Pose pose)
    {
        var trunk = Trunk.Of(pose);
        // Arms are solved on the sunken trunk so that palms meet their goals, but the unsunken one
        // is stored, because Solve sinks the hips again for the mixed legs.
        var grounded = Grounded(trunk, pose.Legs);
        Vector3[] body = [trunk.Offset, trunk.Tumble, trunk.HipsShift, trunk.HipsAngles, trunk.Torso, trunk.Head];
        return new(
        [
            .. body.Select(static part => new Vector4(part, 0)),
            .. ArmControls(pose.Arms.Right, grounded),
            .. ArmControls(pose.Arms.Left, Mirrored(grounded)),
            .. LegControls(pose.Legs.Right),
            .. LegControls(pose.Legs.Left),
        ]);
    }

    /// <summary>
    /// The fourth control of each arm, 9 and 13, is the shrug and must not be treated as a
    /// quaternion.
    /// </summary>
    public static bool IsTurn(int control) => control is >= RightArm and < RightLeg && (control - RightArm) % 4 < 3;

    /// <summary>Works out every bone, in the order of <see cref="HumanBone"/>.</summary>
    public BonePose Solve()
    {
        var trunk = Grounded(Trunk, (LegAt(LeftLeg), LegAt(RightLeg)));
        var (left, right) = (LegAt(LeftLeg).Solve(Mirrored(trunk)), LegAt(RightLeg).Solve(trunk));
        Quaternion[] rotations =
        [
            .. Enum.GetValues<HumanBone>().TakeWhile(static bone => bone <= HumanBone.Head).Select(trunk.LocalRotation),
            .. TurnsAt(LeftArm).Select(Mirror.Rotation),
            .. TurnsAt(RightArm),
            Mirror.Rotation(left.Thigh), Mirror.Rotation(left.Shin), Mirror.Rotation(left.Foot),
            right.Thigh, right.Shin, right.Foot,
        ];
        return new(rotations, trunk.FrameOf(HumanBone.Hips).Position, At(LeftArm + 3), At(RightArm + 3));
    }

    private static Trunk Mirrored(Trunk trunk) => new(
        Mirror.Point(trunk.Offset),
        Mirror.Angles(trunk.Tumble),
        Mirror.Point(trunk.HipsShift),
        Mirror.Angles(trunk.HipsAngles),
        Mirror.Angles(trunk.Torso),
        Mirror.Angles(trunk.Head));

    /// <summary>
    /// The leg that falls shorter decides: with shortfalls of 0.02 and 0.05 the hips sink 0.05, and
    /// with none they stay.
    /// </summary>
    private static Trunk Grounded(Trunk trunk, (LegPose Left, LegPose Right) legs) => trunk with
    {
        HipsShift = trunk.HipsShift + Vector3.Down * MathF.Max(legs.Left.Shortfall(Mirrored(trunk)), legs.Right.Shortfall(trunk)),
    };

    private static Vector4[] ArmControls(ArmPose arm, Trunk trunk)
    {
        var (upper, forearm, hand) = arm.Solve(trunk);
        return [upper.AsVector4(), forearm.AsVector4(), hand.AsVector4(), new(0, arm.Shrug, 0, 0)];
    }

    private static Vector4[] LegControls(LegPose leg) => [new(leg.Sole, 0), new(leg.Pitch, leg.Splay, 0, 0)];

    private Vector3 At(int control) => controls[control].AsVector3();

    private LegPose LegAt(int control) => new(At(control), controls[control + 1].X, controls[control + 1].Y);

    /// <summary>
    /// Mixing quaternions component by component shortens them, so they are normalized before use
    /// as rotations.
    /// </summary>
    private IEnumerable<Quaternion> TurnsAt(int arm) => controls.Skip(arm).Take(3).Select(static turn => Vector4.Normalize(turn).AsQuaternion());
}

/// <summary>The local rotation of every bone, the place of the hips, and how far each shoulder is shrugged.</summary>
internal sealed record BonePose(Quaternion[] Rotations, Vector3 Hips, Vector3 LeftShrug, Vector3 RightShrug);
