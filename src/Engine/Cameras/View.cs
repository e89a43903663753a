namespace SmallChange.Engine.Cameras;

/// <summary>What a virtual camera hands to the real one.</summary>
internal readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static View Blend(View from, View to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Turn(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));

    /// <summary>Turns angle by angle, which keeps the horizon level where the shortest way would tip it.</summary>
    public static Quaternion Turn(Quaternion from, Quaternion to, float t)
    {
        if (t >= 1)
            return to;

        var (a, b) = (from.ToEuler(), to.ToEuler());
        return Rotations.Euler(a + t * new Vector3(Scalar.DeltaAngle(a.X, b.X), Scalar.DeltaAngle(a.Y, b.Y), Scalar.DeltaAngle(a.Z, b.Z)));
    }
}
