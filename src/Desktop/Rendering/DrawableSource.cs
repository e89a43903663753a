using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Turns the scene's meshes, particles and trails into drawables, keeping their geometry on the GPU.</summary>
internal sealed class DrawableSource(GpuDevice device)
{
    private const int IdleFramesOfMeshes = 600;
    private const int IdleFramesOfStreams = 30;

    private readonly GpuCache<Mesh, Geometry> _still = new(IdleFramesOfMeshes, mesh => Upload(device, mesh));
    private readonly GpuCache<MeshRenderer, Bent> _bent = new(IdleFramesOfStreams, _ => new Bent(device));
    private readonly GpuCache<StreamRenderer, Geometry> _streams = new(IdleFramesOfStreams, _ => new Geometry(device, Geometry.MeshLayout));
    private readonly List<Drawable> _meshes = [];
    private readonly List<Vertex> _triangles = [];

    /// <summary>Every mesh of this frame, seen or not.</summary>
    public ReadOnlySpan<Drawable> Meshes => CollectionsMarshal.AsSpan(_meshes);

    public void BeginFrame()
    {
        _meshes.Clear();
        foreach (var renderer in Runtime.Live<MeshRenderer>())
        {
            if (renderer.Mesh.TriangleCount > 0 && renderer.Node.WorldScale != Vector3.Zero)
                _meshes.Add(Describe(renderer));
        }
    }

    /// <summary>The triangles of particles or a trail as they face this eye, unless there are none.</summary>
    public Drawable? Describe(StreamRenderer stream, Node eye)
    {
        _triangles.Clear();
        stream.AppendTriangles(_triangles, eye);
        if (_triangles.Count == 0)
            return null;

        var geometry = _streams[stream];
        var vertices = CollectionsMarshal.AsSpan(_triangles);
        geometry.SetVertices<Vertex>(vertices);
        return new Drawable(geometry, stream.Material, Matrix4x4.Identity, Vertex.BoundsOf(vertices), stream.Node.Layer);
    }

    public void EndFrame()
    {
        _still.EndFrame();
        _bent.EndFrame();
        _streams.EndFrame();
    }

    private static Geometry Upload(GpuDevice device, Mesh mesh)
    {
        var geometry = new Geometry(device, Geometry.MeshLayout);
        geometry.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        geometry.SetIndices(mesh.Indices, ShadowOutline.Of(mesh));
        return geometry;
    }

    private Drawable Describe(MeshRenderer renderer)
    {
        var node = renderer.Node;
        var drawable = DeformedMesh.IsNeededBy(renderer)
            ? _bent[renderer].Describe(renderer)
            : new Drawable(_still[renderer.Mesh], renderer.Material, node.WorldMatrix, renderer.WorldBounds, node.Layer);
        return drawable with
        {
            CastsShadow = renderer.CastsShadow && drawable.IsOpaque,
            ReceivesShadow = renderer.ReceivesShadow,
            IsMirrored = node.WorldMatrix.GetDeterminant() < 0,
        };
    }

    private sealed class Bent(GpuDevice device) : IDisposable
    {
        private readonly Geometry _geometry = new(device, Geometry.MeshLayout);
        private readonly DeformedMesh _deformed = new();
        private Mesh? _mesh;

        public Drawable Describe(MeshRenderer renderer)
        {
            if (_mesh != renderer.Mesh)
            {
                _mesh = renderer.Mesh;
                _geometry.SetIndices(_mesh.Indices, ShadowOutline.Of(_mesh));
            }

            _deformed.Update(renderer);
            _geometry.SetVertices(_deformed.Vertices);
            return new Drawable(_geometry, renderer.Material, Matrix4x4.Identity, _deformed.Bounds, renderer.Node.Layer);
        }

        public void Dispose() => _geometry.Dispose();
    }
}
