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
        // A mesh that at most one lamp reaches, and that lies mostly in sight, is drawn whole, in one draw, instead of its pieces.
        bool inPieces = false;
        var meshes = _source.Meshes;
        for (int i = 0; i < meshes.Length; i++)
        {
            ref readonly var mesh = ref meshes[i];
            if (mesh.IsDrawnInPieces)
                inPieces = layers.Contains(mesh.Layer) && (_lights.CountLampsOn(mesh) > 1 || LiesMostlyOutOfSight(meshes[(i + 1)..], view.Frustum));

            if (layers.Contains(mesh.Layer) && (!mesh.IsPiece || inPieces))
                Enqueue(mesh, view, whole: mesh.IsDrawnInPieces && !inPieces);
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
    internal static bool LiesMostlyOutOfSight(ReadOnlySpan<Drawable> pieces, in Frustum sight)
    {
        int all = 0, seen = 0;
        foreach (ref readonly var piece in pieces)
        {
            if (!piece.IsPiece)
                break;

            all += piece.Indices.Count;
            seen += sight.MayShow(piece.Bounds) ? piece.Indices.Count : 0;
        }

        return seen < all * 3 / 4;
    }

    /// <param name="whole">Draws a mesh that could be drawn in pieces as a whole.</param>
    private void Enqueue(in Drawable drawable, in CameraView view, bool whole = false)
    {
        if (!view.Frustum.MayShow(drawable.Bounds))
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
