using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Draws the canvases, with one call for each run of quads that share a texture.</summary>
internal sealed class UiPass(GpuDevice device, TextureStore textures) : IDisposable
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly UiPainter _painter = new();
    private readonly ShaderProgram _program = new(device.Gl, "ui");
    private readonly Geometry _quads = new(device, [3, 2, 4]);

    public void BeginFrame(Size picture) => _painter.BeginFrame((float)picture.Height / Screen.Height);

    public void DrawWorld(in CameraView view) => Draw(_painter.World(view.Camera), view.Frustum.WorldToClip);

    /// <summary>The screen fills the picture's height and is centred in its width, as a camera's view is.</summary>
    public void DrawOverlay(Size picture)
    {
        float clipPerPixel = 2f / Screen.Height;
        var screenToClip = Matrix4x4.CreateTranslation(new Vector3(-Screen.Center, 0))
            * Matrix4x4.CreateScale(clipPerPixel * picture.Height / picture.Width, clipPerPixel, 0);
        device.Switch(EnableCap.DepthTest, false);
        Draw(_painter.Overlay(), screenToClip);
    }

    public void Dispose() => _quads.Dispose();

    private void Draw(UiDrawList list, Matrix4x4 toClip)
    {
        if (list.Vertices.IsEmpty)
            return;

        int quads = list.Vertices.Length / UiDrawList.VerticesPerQuad;
        if (_quads.IndexCount < quads * QuadCorners.Length)
            IndexQuads(2 * quads);

        _quads.SetVertices(list.Vertices);
        _program.Use();
        _program.Set("toClip", toClip);
        device.SetBlending(true);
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
