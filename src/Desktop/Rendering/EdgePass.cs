using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>
/// Copies a picture while smoothing the edges of its shapes. On a software rasteriser it is far cheaper than several
/// samples a pixel, which cost it about as much as shading every sample.
/// </summary>
internal sealed class EdgePass(GpuDevice device) : IDisposable
{
    // Clear of the shadow map's unit, which the next frame may draw with before it binds its own map.
    private const int DepthUnit = 2;

    private readonly ShaderProgram _program = new(device.Gl, "smooth");
    private readonly Geometry _coveringTriangle = Geometry.CoveringTriangle(device);

    public void Draw(Framebuffer from, Framebuffer to)
    {
        to.Bind();
        device.Switch(EnableCap.DepthTest, false);
        _program.Use();
        _program.Set("picture", 0);
        _program.Set("depths", DepthUnit);
        _program.Set("texel", new Vector2(1f / from.Size.Width, 1f / from.Size.Height));
        _program.Set("origin", to.Origin.X, to.Origin.Y);
        _program.Set("last", from.Size.Width - 1, from.Size.Height - 1);
        from.Texture!.Bind();
        from.Depths!.Bind(DepthUnit);
        device.SetFaces(isTwoSided: true);
        _coveringTriangle.Draw();
    }

    public void Dispose() => _coveringTriangle.Dispose();
}
