using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, opaque things, the sky, see-through things, and canvases in the world.</summary>
internal sealed class CameraPass : IDisposable
{
    private readonly GpuDevice _device;
    private readonly DrawableSource _source;
    private readonly UiPass _ui;
    private readonly ShadowPass _shadows;
    private readonly SkyPass _sky;
    private readonly SurfaceShader _surfaces;
    private readonly SceneLights _lights = new();
    private readonly DrawQueue _opaque = new();
    private readonly DrawQueue _blended = new();

    // The boxes of the seen surfaces that take shadows: a caster whose shadow falls on none of them is left out.
    private readonly List<Bounds> _shadowed = [];

    public CameraPass(GpuDevice device, DrawableSource source, TextureStore textures, UiPass ui)
    {
        (_device, _source, _ui) = (device, source, ui);
        _shadows = new ShadowPass(device);
        _sky = new SkyPass(device);
        _surfaces = new SurfaceShader(device, textures, _lights, _shadows);
    }

    /// <param name="place">Which of how many cameras that draw into the buffer this one is. Each later camera draws in
    /// front of the earlier ones, in a nearer share of the depths, so that the buffer's depths keep every camera's edges.</param>
    /// <param name="hiddenRows">How many rows at the bottom of the buffer are hidden by what is drawn later, and left out.</param>
    /// <returns>How many opaque things it drew.</returns>
    public int Draw(Camera camera, Framebuffer buffer, (int Index, int Count) place, int hiddenRows = 0)
    {
        var passes = _device.Passes;
        var view = new CameraView(camera, buffer.Size);
        using (passes.Measure(FramePass.Preparing))
        {
            _lights.Gather(view);
            FillQueues(view);
        }

        _device.Switch(EnableCap.DepthTest, true);
        using (passes.Measure(FramePass.Shadows))
            _shadows.Draw(view, _shadowed.Count > 0 ? _lights.SunOn(camera.Layers) : null, CollectionsMarshal.AsSpan(_shadowed), _source.Meshes);

        using (passes.Measure(FramePass.Surfaces))
        {
            buffer.Bind();
            buffer.Leave(hiddenRows > 0 ? Rectangle.FromLTRB(0, hiddenRows, buffer.Size.Width, buffer.Size.Height) : Rectangle.Empty);
            _device.Gl.DepthRange((double)(place.Count - 1 - place.Index) / place.Count, (double)(place.Count - place.Index) / place.Count);
            if (camera.Backdrop == Backdrop.SolidColor)
                _device.ClearColor(camera.BackdropColor);

            _surfaces.Draw(view, _opaque);
        }

        if (camera.Backdrop == Backdrop.Sky)
        {
            using var sky = passes.Measure(FramePass.Sky);
            _sky.Draw(view);
        }

        using (passes.Measure(FramePass.SeeThrough))
        {
            _device.SetBlending(true);
            _surfaces.Draw(view, _blended);
            _device.SetBlending(false);
        }

        using (passes.Measure(FramePass.Interface))
            _ui.DrawWorld(view);

        _device.Gl.DepthRange(0, 1);
        buffer.Leave(Rectangle.Empty);
        return _opaque.Count;
    }

    public void Dispose()
    {
        _shadows.Dispose();
        _sky.Dispose();
    }

    private void FillQueues(in CameraView view)
    {
        _opaque.Clear();
        _blended.Clear();
        _shadowed.Clear();
        var layers = view.Camera.Layers;
        var meshes = _source.Meshes;
        Span<bool> seen = stackalloc bool[MeshPieces.Most];
        for (int i = 0; i < meshes.Length; i++)
        {
            ref readonly var mesh = ref meshes[i];
            if (!mesh.IsDrawnInPieces)
            {
                if (layers.Contains(mesh.Layer))
                    Enqueue(mesh, view);

                continue;
            }

            // Its pieces follow it. Each is tested against the sight once, and only if some of the whole is in sight.
            int count = 0;
            while (i + 1 + count < meshes.Length && meshes[i + 1 + count].IsPiece)
                count++;

            var pieces = meshes.Slice(i + 1, count);
            i += count;
            if (!layers.Contains(mesh.Layer) || !view.Frustum.MayShow(mesh.Bounds))
                continue;

            // A mesh that at most one lamp reaches, and that lies mostly in sight, is drawn whole, in one draw, instead of its pieces.
            bool inPieces = LiesMostlyOutOfSight(pieces, view.Frustum, seen) || _lights.CountLampsOn(mesh) > 1;
            Enqueue(mesh, view, whole: !inPieces, isSeen: true);
            for (int j = 0; inPieces && j < pieces.Length; j++)
            {
                if (seen[j])
                    Enqueue(pieces[j], view, isSeen: true);
            }
        }

        foreach (var stream in Runtime.Live<StreamRenderer>())
        {
            if (layers.Contains(stream.Node.Layer) && _source.Describe(stream, view.Camera.Node) is { } triangles)
                Enqueue(triangles, view);
        }
    }

    /// <summary>
    /// Whether the pieces that begin the span, those of one mesh, hold many more triangles than those of them in sight, so
    /// that leaving out the others is worth the draws it takes. The town's skyline rings the street, and a camera sees at
    /// most half of it.
    /// </summary>
    /// <param name="seen">Where it notes which of the pieces are in sight.</param>
    internal static bool LiesMostlyOutOfSight(ReadOnlySpan<Drawable> pieces, in Frustum sight, Span<bool> seen)
    {
        int all = 0, inSight = 0;
        for (int i = 0; i < pieces.Length && pieces[i].IsPiece; i++)
        {
            seen[i] = sight.MayShow(pieces[i].Bounds);
            all += pieces[i].Indices.Count;
            inSight += seen[i] ? pieces[i].Indices.Count : 0;
        }

        return inSight < all * 3 / 4;
    }

    /// <param name="whole">Draws a mesh that could be drawn in pieces as a whole.</param>
    /// <param name="isSeen">It is known to lie in sight.</param>
    private void Enqueue(in Drawable drawable, in CameraView view, bool whole = false, bool isSeen = false)
    {
        if (!isSeen && !view.Frustum.MayShow(drawable.Bounds))
            return;

        // A mesh drawn in pieces takes shadows as a whole, so that the casters whose shadows reach it stay the same.
        if (drawable.ReceivesShadow && !drawable.IsPiece)
            _shadowed.Add(drawable.Bounds);

        if (drawable.IsDrawnInPieces && !whole)
            return;

        // Ranked by its far side, the ground comes after the opaque things that hide it, and water before what floats on it.
        float farSide = (Vector3.Abs(drawable.Bounds.Center - view.Eye) + drawable.Bounds.Extents).Length();

        if (drawable.IsOpaque)
            _opaque.Add(drawable, farSide);
        else if (drawable.Material.Color.A > 0)
            _blended.Add(drawable, -farSide);
    }
}
