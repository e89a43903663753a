namespace SmallChange.Desktop.Rendering;

/// <summary>The part of the world that a matrix takes into the picture.</summary>
internal readonly record struct Frustum(Matrix4x4 WorldToClip)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(WorldToClip);

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool MayShow(Bounds box) =>
        Reaches(box, _columns.W + _columns.X) && Reaches(box, _columns.W - _columns.X)
        && Reaches(box, _columns.W + _columns.Y) && Reaches(box, _columns.W - _columns.Y)
        && Reaches(box, _columns.W + _columns.Z) && Reaches(box, _columns.W - _columns.Z);

    private static bool Reaches(Bounds box, Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) + plane.W >= 0;
}
