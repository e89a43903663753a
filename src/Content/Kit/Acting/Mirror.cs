namespace SmallChange.Content.Kit.Acting;

/// <summary>Reflects between the right side of a body and the left.</summary>
internal static class Mirror
{
    public static Vector3 Point(Vector3 point) => point with { X = -point.X };

    public static Vector3 Angles(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);

    public static Quaternion Rotation(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);
}
