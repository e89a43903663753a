namespace SmallChange.Engine.Graphics;

/// <summary>Throws its material's picture along its forward axis, in parallel rays, onto the plane of the first collider there.</summary>
public sealed class Projector : StreamRenderer
{
    // Keeps the picture from flickering in the surface under it.
    private const float Lift = 0.01f;

    public Vector2 HalfSize { get; set; } = Vector2.One;
    public float Reach { get; set; } = 100;
    public LayerMask Receivers { get; set; } = LayerMask.All;

    /// <summary>Its top row's alpha weakens the picture with distance: from the projector on the left to its reach on the right.</summary>
    public Texture? Falloff { get; set; }

    private static ReadOnlySpan<int> Corners => [0, 2, 1, 0, 3, 2];

    public override void AppendTriangles(List<Vertex> triangles, Node eye)
    {
        if (Colliders.Raycast(new Ray(Node.Position, Node.Forward), Reach, Receivers) is not { } hit)
            return;

        var tint = Color.White.WithAlpha(StrengthAt(hit.Distance));
        foreach (int index in Corners)
        {
            var corner = Rect.Unit.Corner(index);
            var across = Node.Rotation.Rotate(new Vector3((2 * corner - Vector2.One) * HalfSize, 0));
            var along = Node.Forward * (Vector3.Dot(across, hit.Normal) / Vector3.Dot(Node.Forward, hit.Normal));
            triangles.Add(new Vertex(hit.Point + across - along + hit.Normal * Lift, hit.Normal, tint, new(corner.X, 1 - corner.Y)));
        }
    }

    private float StrengthAt(float distance) =>
        Falloff is null ? 1 : Falloff.Pixels[4 * (int)(distance / Reach * (Falloff.Width - 1)) + 3] / 255f;
}
