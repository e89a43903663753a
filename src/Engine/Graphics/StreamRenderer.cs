namespace SmallChange.Engine.Graphics;

/// <summary>Something whose triangles are new in every frame, such as particles or a trail. It casts no shadow.</summary>
public abstract class StreamRenderer : Component
{
    public Material Material { get; set; } = new() { Blending = Blending.Transparent, IsLit = false, IsTwoSided = true };

    /// <summary>Adds what a camera at that node sees, in world space, three vertices to a triangle. It changes nothing.</summary>
    public abstract void AppendTriangles(List<Vertex> triangles, Node eye);

    protected override void OnEnable() => Runtime.Live<StreamRenderer>().Add(this);

    protected override void OnDisable() => Runtime.Live<StreamRenderer>().Remove(this);
}
