using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Kit.Acting;

/// <summary>What a right arm is asked to do. A left arm is solved as the right arm of the mirrored pose.</summary>
internal sealed record ArmPose
{
    private const float FurthestWristBend = 60;

    private static readonly Limb ToWrist = new(Skeleton.UpperArmLength, Skeleton.ForearmLength, JointPointsForward: false);
    private static readonly Limb ToPalm = ToWrist with { LowerLength = Skeleton.ForearmLength + Skeleton.Palm.Length() };
    private static readonly Vector3 EasyElbow = new(0.55f, -0.75f, -0.25f);

    /// <summary>Forward, outward, twist and elbow; used when there is no goal.</summary>
    public Vector4 Angles { get; init; }

    /// <summary>The palm's place: on a bone, or else in the node's space.</summary>
    public (HumanBone? Bone, Vector3 Point)? Goal { get; init; }

    public Vector3? ElbowTowards { get; init; }

    /// <summary>An axis of the hand, and the direction in the node's space that it should take.</summary>
    public (Vector3 Axis, Vector3 Direction)? Aim { get; init; }

    public float Shrug { get; init; }

    public (Quaternion Upper, Quaternion Forearm, Quaternion Hand) Solve(Trunk trunk)
    {
        var shoulder = trunk.FrameOf(HumanBone.Chest).Child(Trunk.RestOffset(HumanBone.RightUpperArm) + Vector3.Up * Shrug, Quaternion.Identity);
        if (Goal is not var (bone, point))
        {
            var raised = Rotations.Euler(-Angles.X, 0, 0) * Rotations.Euler(0, 0, Angles.Y) * Rotations.Yaw(Angles.Z);
            var bent = Rotations.Euler(-Angles.W, 0, 0);
            return (raised, bent, WristTurn(shoulder.Rotation * raised * bent));
        }

        var palm = shoulder.ToInner(bone is { } carrier ? trunk.FrameOf(carrier).ToOuter(point - Skeleton.JointOf(carrier)) : point);
        var (upper, forearm) = ToPalm.Reach(palm, ElbowTowards ?? EasyElbow);

        // Bending the wrist moves the palm, so the arm reaches a second time, for where the wrist must then be.
        var hand = upper * forearm * WristTurn(shoulder.Rotation * upper * forearm);
        (upper, forearm) = ToWrist.Reach(palm - hand.Rotate(Skeleton.Palm), ElbowTowards ?? EasyElbow);
        return (upper, forearm, (upper * forearm).Inverted * hand);
    }

    // The hand rolls about the forearm first, and bends only for what is left.
    private Quaternion WristTurn(Quaternion forearm)
    {
        if (Aim is not var (axis, direction))
            return Quaternion.Identity;

        var wanted = forearm.Inverted.Rotate(direction);
        var roll = Rotations.Yaw((MathF.Atan2(wanted.X, wanted.Z) - MathF.Atan2(axis.X, axis.Z)) * Scalar.RadToDeg);
        return Quaternion.Identity.TurnedTowards(Rotations.Between(roll.Rotate(axis), wanted), FurthestWristBend) * roll;
    }
}
