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

    /// <param name="coverDepth">The depth written where a later camera's canvases hide the first camera, or -1.</param>
    /// <param name="flat">Where the picture holds no edge of a shape: the rows at the bottom, and a rectangle above them,
    /// which are copied as they are.</param>
    public void Draw(Framebuffer from, Framebuffer to, float coverDepth, (int Rows, Rectangle Area) flat = default)
    {
        var (width, height) = (from.Size.Width, from.Size.Height);
        int rows = Math.Clamp(flat.Rows, 0, height);
        var area = Rectangle.Intersect(flat.Area, Rectangle.FromLTRB(0, rows, width, height));
        if (rows > 0)
            from.CopyTo(to, new Rectangle(0, 0, width, rows));

        if (area is { Width: > 0, Height: > 0 })
            from.CopyTo(to, area);
        else
            area = new Rectangle(0, rows, width, 0);

        to.Bind();
        device.Switch(EnableCap.DepthTest, false);
        _program.Use();
        _program.Set("picture", 0);
        _program.Set("depths", DepthUnit);
        _program.Set("texel", new Vector2(1f / from.Size.Width, 1f / from.Size.Height));
        _program.Set("origin", to.Origin.X, to.Origin.Y);
        _program.Set("last", from.Size.Width - 1, from.Size.Height - 1);
        _program.Set("coverDepth", coverDepth);
        from.Texture!.Bind();
        from.Depths!.Bind(DepthUnit);
        device.SetFaces(isTwoSided: true);

        // What is left: above the rectangle, beside it, and between it and the rows.
        Smooth(to, Rectangle.FromLTRB(0, Math.Max(area.Bottom, rows), width, height));
        Smooth(to, Rectangle.FromLTRB(0, rows, area.Left, area.Bottom));
        Smooth(to, Rectangle.FromLTRB(area.Right, rows, width, area.Bottom));
        Smooth(to, Rectangle.FromLTRB(area.Left, rows, area.Right, area.Top));
        to.Leave(Rectangle.Empty);
    }

    private void Smooth(Framebuffer to, Rectangle part)
    {
        if (part is not { Width: > 0, Height: > 0 })
            return;

        to.Leave(part);
        _coveringTriangle.Draw();
    }

    public void Dispose() => _coveringTriangle.Dispose();
}
