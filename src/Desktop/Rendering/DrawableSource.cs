using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Turns the scene's meshes, particles and trails into drawables, keeping their geometry on the GPU.</summary>
internal sealed class DrawableSource
{
    private const int IdleFramesOfMeshes = 600;
    private const int IdleFramesOfStreams = 30;

    // Passers-by come and go. The room that one's bent meshes took serves the next, instead of being thrown away.
    private const int MostSpareBent = 32;

    private readonly GpuCache<Mesh, Still> _still;
    private readonly GpuCache<MeshRenderer, Bent> _bent;
    private readonly GpuCache<StreamRenderer, Geometry> _streams;
    private readonly List<Drawable> _meshes = [];
    private readonly List<Vertex> _triangles = [];
    private readonly List<Bent> _spareBent = [];
    private readonly SmallPeople _smallPeople = new();

    public DrawableSource(GpuDevice device)
    {
        _still = new(IdleFramesOfMeshes, mesh => new Still(device, mesh));
        _streams = new(IdleFramesOfStreams, _ => new Geometry(device, Geometry.MeshLayout));
        // A passer-by that has walked off is put away: its bent meshes go back to the spares for the next one.
        _bent = new(IdleFramesOfStreams, renderer => TakeSpareBent(renderer) ?? new Bent(device, this), static renderer => !renderer.IsLive);
    }

    /// <summary>Every mesh of this frame, seen or not.</summary>
    public ReadOnlySpan<Drawable> Meshes => CollectionsMarshal.AsSpan(_meshes);

    /// <param name="cameras">Every camera of this frame, by which it is judged how large a person stands.</param>
    /// <param name="pictureHeight">The height of the picture in pixels that cameras without a target draw.</param>
    public void BeginFrame(IReadOnlyList<Camera> cameras, float pictureHeight)
    {
        _smallPeople.BeginFrame(cameras, pictureHeight);
        _meshes.Clear();
        foreach (var renderer in Runtime.Live<MeshRenderer>())
        {
            if (renderer.Mesh.TriangleCount > 0 && renderer.Node.WorldScale != Vector3.Zero)
                Add(renderer);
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
        _smallPeople.EndFrame();
        _still.EndFrame();
        _bent.EndFrame();
        _streams.EndFrame();
    }


    /// <summary>
    /// The spare with the least room that still holds the renderer's mesh, else the roomiest, so that a face's spare does
    /// not have to grow for a body while a body's spare lies idle.
    /// </summary>
    private Bent? TakeSpareBent(MeshRenderer renderer)
    {
        int needed = renderer.Mesh.Vertices.Length;
        long Misfit(Bent bent) => bent.Room >= needed ? bent.Room : long.MaxValue - bent.Room;

        int best = -1;
        for (int i = 0; i < _spareBent.Count; i++)
        {
            if (best < 0 || Misfit(_spareBent[i]) < Misfit(_spareBent[best]))
                best = i;
        }

        if (best < 0)
            return null;

        var bent = _spareBent[best];
        _spareBent.RemoveAt(best);
        return bent;
    }

    /// <summary>
    /// Adds the renderer's drawable. A large still opaque mesh is drawn in pieces, each with the lamps that reach it alone,
    /// and takes shadows whole; it casts them with the pieces whose shadows may be seen.
    /// </summary>
    private void Add(MeshRenderer renderer)
    {
        var node = renderer.Node;
        var still = DeformedMesh.IsNeededBy(renderer) ? null : _still[renderer.Mesh];
        var drawable = still?.Describe(renderer) ?? _bent[renderer].Describe(renderer, _smallPeople.BuildOf(renderer));
        drawable = drawable with
        {
            CastsShadow = renderer.CastsShadow && drawable.IsOpaque,
            ReceivesShadow = renderer.ReceivesShadow,
            IsMirrored = node.WorldMatrix.GetDeterminant() < 0,
        };

        // See-through things are drawn from the back, as a whole, so that a piece never shows through another one.
        if (still is null || still.Pieces.Length == 0 || !drawable.IsOpaque)
        {
            _meshes.Add(drawable);
            return;
        }

        _meshes.Add(drawable with { IsDrawnInPieces = true });

        var world = node.WorldMatrix;
        foreach (var piece in still.Pieces)
        {
            _meshes.Add(drawable with
            {
                Bounds = piece.Bounds.Transformed(world),
                Indices = (piece.First, piece.Count),
                CastsShadow = false,
            });
        }
    }

    private sealed class Still : IDisposable
    {
        private readonly Geometry _geometry;
        private readonly ShadowOutline _outline;

        public Still(GpuDevice device, Mesh mesh)
        {
            _geometry = new Geometry(device, Geometry.MeshLayout);
            _geometry.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
            var indices = mesh.Indices.ToArray();
            Pieces = MeshPieces.Split(mesh.Vertices, indices);
            _geometry.SetIndices(indices, withRoomForPart: true);
            _outline = Pieces.Length > 0 ? new ShadowOutline(_geometry, mesh, indices, Pieces) : new ShadowOutline(_geometry, mesh);
        }

        /// <summary>The pieces that the mesh is drawn in, if it is large enough to be.</summary>
        public MeshPieces.Piece[] Pieces { get; }

        public Drawable Describe(MeshRenderer renderer) =>
            new(_geometry, renderer.Material, renderer.Node.WorldMatrix, renderer.WorldBounds, renderer.Node.Layer) { Outline = _outline };

        public void Dispose() => _geometry.Dispose();
    }

    private sealed class Bent(GpuDevice device, DrawableSource source) : IDisposable
    {
        private readonly Geometry _geometry = new(device, Geometry.MeshLayout);
        private readonly DeformedMesh _deformed = new();
        private ShadowOutline? _outline;
        private Mesh? _mesh;

        public int Room => _deformed.Room;

        /// <param name="mesh">The build of the renderer's mesh to bend.</param>
        public Drawable Describe(MeshRenderer renderer, Mesh mesh)
        {
            if (_mesh != mesh)
            {
                _mesh = mesh;
                if (_outline is null)
                    _outline = new ShadowOutline(_geometry, _mesh, _deformed);
                else
                    _outline.Use(_mesh);

                _geometry.SetIndices(_mesh.Indices, withRoomForPart: true);
            }

            _deformed.Update(renderer, _mesh);
            _geometry.SetVertices(_deformed.Vertices);
            return new Drawable(_geometry, renderer.Material, Matrix4x4.Identity, _deformed.Bounds, renderer.Node.Layer) { Outline = _outline };
        }

        /// <summary>Kept for another renderer while there is room among the spares.</summary>
        public void Dispose()
        {
            _mesh = null;
            if (source._spareBent.Count < MostSpareBent)
                source._spareBent.Add(this);
            else
                _geometry.Dispose();
        }
    }
}
