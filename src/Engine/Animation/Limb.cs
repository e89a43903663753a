namespace SmallChange.Engine.Animation;

/// <summary>Two bones that hang straight down at rest, with a hinge between them: a knee points forward, an elbow back.</summary>
public readonly record struct Limb(float UpperLength, float LowerLength, bool JointPointsForward)
{
    public float Length => UpperLength + LowerLength;

    /// <summary>The local rotations that put the limb's end at a goal, or as near to it as it gets.</summary>
    /// <param name="goal">From the limb's root, in the space of the root's parent.</param>
    /// <param name="jointTowards">Which way the knee or elbow should stick out, in the same space.</param>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 goal, Vector3 jointTowards)
    {
        float sign = JointPointsForward ? 1 : -1;
        float distance = Math.Clamp(goal.Length(), MathF.Abs(UpperLength - LowerLength) + Length * 0.01f, Length);
        var along = goal.Normalized == Vector3.Zero ? Vector3.Down : goal.Normalized;

        // Aim the straight limb, then fold it about its hinge.
        var aim = Rotations.Look(along, jointTowards * sign) * Rotations.Euler(-90, 0, 0);
        float atRoot = AngleOpposite(LowerLength, UpperLength, distance);
        float atJoint = 180 - AngleOpposite(distance, UpperLength, LowerLength);
        return (aim * Rotations.Euler(-sign * atRoot, 0, 0), Rotations.Euler(sign * atJoint, 0, 0));
    }

    private static float AngleOpposite(float side, float a, float b) =>
        MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1)) * Scalar.RadToDeg;
}
