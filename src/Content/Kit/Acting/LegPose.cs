using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Kit.Acting;

/// <summary>Where a right sole is, from its place at rest. A left leg is solved as the right leg of the mirrored trunk.</summary>
internal readonly record struct LegPose(Vector3 Sole, float Pitch, float Splay)
{
    private const float ToeLength = 0.13f;
    private const float HeelLength = 0.04f;

    // A foot lifted this high no longer pulls the hips down after it.
    private const float AirborneHeight = 0.12f;

    private static readonly Limb Leg = new(Skeleton.ThighLength, Skeleton.ShinLength, JointPointsForward: true);

    private Vector3 Ankle => Skeleton.JointOf(HumanBone.RightFoot) + Sole
        + Vector3.Up * (MathF.Sin(Math.Clamp(Pitch, -90, 90) * Scalar.DegToRad) * (Pitch > 0 ? ToeLength : -HeelLength));

    /// <summary>How far the hips must sink for the leg to reach its foot.</summary>
    public float Shortfall(Trunk trunk)
    {
        var span = trunk.Ground.ToInner(trunk.FrameOf(HumanBone.Hips).ToOuter(Trunk.RestOffset(HumanBone.RightThigh))) - Ankle;
        float highest = MathF.Sqrt(MathF.Max(0, Leg.Length * Leg.Length - span.Flat.LengthSquared()));
        return MathF.Max(0, span.Y - highest) * Scalar.Clamp01(1 - Sole.Y / AirborneHeight);
    }

    public (Quaternion Thigh, Quaternion Shin, Quaternion Foot) Solve(Trunk trunk)
    {
        var hip = trunk.FrameOf(HumanBone.Hips).Child(Trunk.RestOffset(HumanBone.RightThigh), Quaternion.Identity);
        var heading = hip.Rotation.Inverted * trunk.Ground.Rotation * Rotations.Yaw(Splay);
        var goal = hip.ToInner(trunk.Ground.ToOuter(Ankle));

        // The knee keeps to the plane of the foot: forward when standing, up when the leg is stretched out, down when kneeling.
        var (thigh, shin) = Leg.Reach(goal, Vector3.Cross(goal, heading.Rotate(Vector3.Right)));
        return (thigh, shin, (thigh * shin).Inverted * heading * Rotations.Euler(Pitch, 0, 0));
    }
}
