using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Draws the canvases, with one call for each run of quads that share a texture.</summary>
internal sealed class UiPass(GpuDevice device, TextureStore textures) : IDisposable
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly UiPainter _painter = new();
    private readonly ShaderProgram _program = new(device.Gl, "ui");
    private readonly ShaderProgram _covers = new(device.Gl, "ui", "COVERS");
    private readonly Geometry _quads = new(device, [3, 2, 4]);

    // Each camera's world canvases are painted once a frame, before any camera draws, so that a later camera's can hide
    // what the earlier ones would draw beneath them.
    private readonly Dictionary<Camera, UiDrawList> _worlds = [];
    private readonly List<UiDrawList> _spareLists = [];

    public void BeginFrame(Size picture, IReadOnlyList<Camera> cameras)
    {
        _painter.BeginFrame((float)picture.Height / Screen.Height);
        foreach (var list in _worlds.Values)
            _spareLists.Add(list);

        _worlds.Clear();
        foreach (var camera in cameras)
        {
            var list = _spareLists.Count > 0 ? _spareLists[^1] : new UiDrawList();
            if (_spareLists.Count > 0)
                _spareLists.RemoveAt(_spareLists.Count - 1);

            _worlds[camera] = _painter.World(camera, list);
        }
    }

    public void DrawWorld(in CameraView view)
    {
        if (_worlds.TryGetValue(view.Camera, out var list))
            Draw(list, view.Frustum.WorldToClip, _program);
    }

    /// <summary>
    /// Writes the depth where a camera's canvases will be fully opaque, and no colour, so that the cameras drawn before it
    /// shade nothing there.
    /// </summary>
    public void DrawCovers(in CameraView view)
    {
        if (!_worlds.TryGetValue(view.Camera, out var list) || list.Vertices.IsEmpty)
            return;

        device.Gl.ColorMask(false, false, false, false);
        Draw(list, view.Frustum.WorldToClip, _covers, isBlended: false);
        device.Gl.ColorMask(true, true, true, true);
    }

    /// <summary>The screen fills the picture's height and is centred in its width, as a camera's view is.</summary>
    public void DrawOverlay(Size picture)
    {
        float clipPerPixel = 2f / Screen.Height;
        var screenToClip = Matrix4x4.CreateTranslation(new Vector3(-Screen.Center, 0))
            * Matrix4x4.CreateScale(clipPerPixel * picture.Height / picture.Width, clipPerPixel, 0);
        device.Switch(EnableCap.DepthTest, false);
        Draw(_painter.Overlay(), screenToClip, _program);
    }

    public void Dispose() => _quads.Dispose();

    private void Draw(UiDrawList list, Matrix4x4 toClip, ShaderProgram program, bool isBlended = true)
    {
        if (list.Vertices.IsEmpty)
            return;

        int quads = list.Vertices.Length / UiDrawList.VerticesPerQuad;
        if (_quads.IndexCount < quads * QuadCorners.Length)
            IndexQuads(2 * quads);

        _quads.SetVertices(list.Vertices);
        program.Use();
        program.Set("toClip", toClip);
        device.SetBlending(isBlended);
        device.SetFaces(isTwoSided: true);
        foreach (var batch in list.Batches)
        {
            textures.Bind(batch.Texture);
            _quads.Draw(batch.FirstQuad * QuadCorners.Length, batch.QuadCount * QuadCorners.Length);
        }

        device.SetBlending(false);
    }

    private void IndexQuads(int count) => _quads.SetIndices(
        [.. Enumerable.Range(0, count).SelectMany(static quad => QuadCorners.Select(corner => quad * UiDrawList.VerticesPerQuad + corner))]);
}
