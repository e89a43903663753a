using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Draws the running game into a picture: render targets first, then the screen's cameras, then the overlays.</summary>
internal sealed class Renderer : IDisposable
{
    // Resizing the window asks for a new size in every frame, so buffers are not kept for long.
    private const int IdleFramesOfBuffers = 2;

    private readonly GpuDevice _device;
    private readonly TextureStore _textures;
    private readonly DrawableSource _source;
    private readonly UiPass _ui;
    private readonly CameraPass _cameraPass;
    private readonly EdgePass _edges;
    private readonly GpuCache<Size, Framebuffer> _unsmoothed;
    private readonly GpuCache<Size, Framebuffer> _resolved;
    private readonly List<Camera> _cameras = [];

    public Renderer(GpuDevice device)
    {
        _device = device;
        _textures = new TextureStore(device.Gl);
        _source = new DrawableSource(device);
        _ui = new UiPass(device, _textures);
        _cameraPass = new CameraPass(device, _source, _textures, _ui);
        _edges = new EdgePass(device);
        _unsmoothed = new(IdleFramesOfBuffers, size => Framebuffer.OfColorsAndDepths(device.Gl, size));
        _resolved = new(IdleFramesOfBuffers, size => Framebuffer.OfColors(device.Gl, size, withDepths: true));
    }

    /// <returns>The picture, which is valid until the next call.</returns>
    public Framebuffer Draw(Size size)
    {
        var picture = _resolved[size];
        DrawInto(picture);
        return picture;
    }

    /// <summary>Draws into a buffer of the picture's size, such as a part of the window, with nothing in between to copy.</summary>
    public void DrawInto(Framebuffer picture)
    {
        var size = picture.Size;
        _device.ResetStats();
        _device.Passes.BeginPicture();
        using (_device.Passes.Measure(FramePass.Preparing))
        {
            SortCameras();
            _source.BeginFrame(_cameras, size.Height);
            _ui.BeginFrame(size, _cameras);
        }

        DrawRenderTargets();

        // A scene drawn at a lower resolution is stretched over the picture.
        var scaled = Size.Ceiling(size * Math.Clamp(Device.ResolutionScale, float.Epsilon, 1));
        if (scaled == size)
            DrawCameras(null, Color.Black, picture, size);
        else
        {
            // Stretching would blend the unpainted pixels under the overlay into those around it, so none are left.
            var scene = _resolved[scaled];
            DrawCameras(null, Color.Black, scene, null);
            using var stretching = _device.Passes.Measure(FramePass.Showing);
            scene.CopyTo(picture);
        }

        using (_device.Passes.Measure(FramePass.Overlay))
        {
            picture.Bind();
            _ui.DrawOverlay(size);
        }

        _source.EndFrame();
        _textures.EndFrame();
        _unsmoothed.EndFrame();
        _resolved.EndFrame();
    }

    public void Dispose()
    {
        _cameraPass.Dispose();
        _edges.Dispose();
        _ui.Dispose();
    }

    private void SortCameras()
    {
        _cameras.Clear();
        foreach (var camera in Runtime.Live<Camera>())
        {
            int place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Depth > camera.Depth)
                place--;

            _cameras.Insert(place, camera);
        }
    }

    private void DrawRenderTargets()
    {
        foreach (var camera in _cameras)
        {
            if (camera.Target is not { } target || camera != FirstCameraOf(target))
                continue;

            // A texture's first row is its top one.
            var texture = _textures.BufferOf(target);
            var picture = _resolved[texture.Size];
            DrawCameras(target, Color.Clear, picture, null);
            picture.CopyTo(texture, upsideDown: true);
        }
    }

    private Camera? FirstCameraOf(RenderTarget? target)
    {
        foreach (var camera in _cameras)
        {
            if (camera.Target == target)
                return camera;
        }

        return null;
    }

    /// <param name="picture">Where the smoothed picture goes, of the size to draw at.</param>
    /// <param name="overlay">The picture's size, where the overlay is drawn over it at that size, else null.</param>
    private void DrawCameras(RenderTarget? target, Color emptiness, Framebuffer picture, Size? overlay)
    {
        var canvas = _unsmoothed[picture.Size];
        using (_device.Passes.Measure(FramePass.Surfaces))
        {
            canvas.Bind();
            if (FirstCameraOf(target) is null or { Backdrop: Backdrop.EarlierCameras })
                _device.ClearColor(emptiness);

            _device.ClearDepth();
        }

        int count = 0, drawn = 0;
        foreach (var camera in _cameras)
            count += camera.Target == target ? 1 : 0;

        float coverDepth = count > 1 || (count == 1 && overlay is not null) ? DrawCovers(target, canvas, overlay) : -1;
        var hidden = coverDepth >= 0 ? _ui.Covered(canvas.Size) : default;
        int laterSolids = 0;
        foreach (var camera in _cameras)
        {
            if (camera.Target != target)
                continue;

            int solids = _cameraPass.Draw(camera, canvas, (drawn, count), drawn == 0 ? hidden.Rows : 0);
            laterSolids += drawn++ > 0 ? solids : 0;
        }

        // Under the covers lie only the canvases, which no edge of a shape crosses, unless a later camera drew something solid.
        using (_device.Passes.Measure(FramePass.Edges))
            _edges.Draw(canvas, picture, coverDepth, laterSolids == 0 ? hidden : default);
    }

    /// <summary>
    /// Every later camera draws over the first one, so where a later camera's canvases are opaque the first camera's
    /// surfaces would be shaded for nothing. Their depth is written first, at the near end of the first camera's depths.
    /// The overlay hides every camera where it is opaque; it is drawn later, straight over the picture, so its depth goes
    /// there too, and no camera shades anything there.
    /// </summary>
    /// <returns>The depth written there.</returns>
    private float DrawCovers(RenderTarget? target, Framebuffer canvas, Size? overlay)
    {
        using var covering = _device.Passes.Measure(FramePass.Covers);
        int count = 0;
        foreach (var camera in _cameras)
            count += camera.Target == target ? 1 : 0;

        float depth = (float)(count - 1) / count;
        _ui.BeginCovers();
        _device.Switch(EnableCap.DepthTest, true);
        _device.Gl.DepthRange(depth, depth);
        bool isFirst = true;
        foreach (var camera in _cameras)
        {
            if (camera.Target != target)
                continue;

            if (!isFirst)
                _ui.DrawCovers(new CameraView(camera, canvas.Size), canvas.Size);

            isFirst = false;
        }

        if (overlay is { } picture)
            _ui.DrawOverlayCovers(picture);

        _device.Gl.DepthRange(0, 1);
        return depth;
    }
}
