namespace SmallChange.Content.Kit.Acting;

/// <summary>Where a joint is and how it is turned, in the space of the person's node.</summary>
internal readonly record struct JointFrame(Vector3 Position, Quaternion Rotation)
{
    public JointFrame Child(Vector3 offset, Quaternion turn) => new(ToOuter(offset), Rotation * turn);

    public Vector3 ToOuter(Vector3 point) => Position + Rotation.Rotate(point);

    public Vector3 ToInner(Vector3 point) => Rotation.Inverted.Rotate(point - Position);
}
