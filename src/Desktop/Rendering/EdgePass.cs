using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>
/// Where a picture holds no edge of a shape: the rows at its bottom, and rectangles above them that do not overlap. Of
/// those, the overlay paints over the rows at the very bottom and some of the rectangles later, opaque all over.
/// </summary>
/// <param name="PaintedAreas">For each of the areas, whether the overlay paints over it; none if absent.</param>
internal readonly record struct FlatParts(int Rows, IReadOnlyList<Rectangle>? Areas, int PaintedRows = 0, IReadOnlyList<bool>? PaintedAreas = null);

/// <summary>
/// Copies a picture while smoothing the edges of its shapes. On a software rasteriser it is far cheaper than several
/// samples a pixel, which cost it about as much as shading every sample.
/// </summary>
internal sealed class EdgePass(GpuDevice device) : IDisposable
{
    // Clear of the shadow map's unit, which the next frame may draw with before it binds its own map.
    private const int DepthUnit = 2;

    // A covered place smaller than this is smoothed with what is around it, as part of a larger band.
    public const int LeastCopied = 1024;

    // The near and the middle depth of clip space.
    private const float FlatDepth = -1;
    private const float SmoothedDepth = 0;

    private readonly ShaderProgram _program = new(device.Gl, "smooth");
    private readonly ShaderProgram _copy = new(device.Gl, "smooth", "COPY");
    private readonly ShaderProgram _flat = new(device.Gl, "smooth", "FLAT");

    // The parts as triangles in clip space: a blit for each would make the rasteriser finish all that came before it.
    private readonly Geometry _copied = new(device, [2]);
    private readonly Geometry _smoothed = new(device, [2]);
    private readonly List<Rectangle> _parts = [];
    private readonly List<Vector2> _corners = [];

    /// <param name="coverDepth">The depth written where a later camera's canvases hide the first camera, or -1.</param>
    /// <param name="flat">Where the picture holds no edge of a shape, which is copied as it is, except where the overlay
    /// paints over it later.</param>
    public void Draw(Framebuffer from, Framebuffer to, float coverDepth, FlatParts flat = default)
    {
        var size = from.Size;
        int rows = Math.Clamp(flat.Rows, 0, size.Height);
        int paintedRows = Math.Clamp(flat.PaintedRows, 0, rows);
        var areas = flat.Areas ?? [];
        _parts.Clear();
        if (rows > paintedRows)
            _parts.Add(Rectangle.FromLTRB(0, paintedRows, size.Width, rows));

        for (int i = 0; i < areas.Count; i++)
        {
            if (flat.PaintedAreas is not { } painted || !painted[i])
                _parts.Add(areas[i]);
        }

        int copies = _parts.Count;
        CoveredRows.Around(Rectangle.FromLTRB(0, rows, size.Width, size.Height), areas, _parts);

        to.Bind();
        device.Switch(EnableCap.DepthTest, false);
        device.SetFaces(isTwoSided: true);
        from.Texture!.Bind();
        from.Depths!.Bind(DepthUnit);
        if (copies > 0)
        {
            _copy.Use();
            _copy.Set("depth", SmoothedDepth);
            _copy.Set("picture", 0);
            _copy.Set("origin", to.Origin.X, to.Origin.Y);
            Draw(_copied, 0, copies, size);
        }

        // Most pixels lie on no edge. Where the buffer drawn into has depths, the flat ones are copied first, in front, and
        // only the others are left for the full pass behind them, which the rasteriser then leaves out where they are
        // flat, a block of pixels at a time. Without depths, the full pass smooths them all alike.
        bool isSplit = to.HasDepths && Upload(_smoothed, copies, _parts.Count, size);
        if (isSplit)
        {
            device.ClearDepth();
            device.Switch(EnableCap.DepthTest, true);
            Use(_flat, FlatDepth, to, size, coverDepth);
            _smoothed.Draw();
            Use(_program, SmoothedDepth, to, size, coverDepth);
            _smoothed.Draw();
            device.Switch(EnableCap.DepthTest, false);
        }
        else
        {
            Use(_program, SmoothedDepth, to, size, coverDepth);
            Draw(_smoothed, copies, _parts.Count, size);
        }
    }

    private static void Use(ShaderProgram program, float depth, Framebuffer to, Size size, float coverDepth)
    {
        program.Use();
        program.Set("depth", depth);
        program.Set("picture", 0);
        program.Set("depths", DepthUnit);
        program.Set("texel", new Vector2(1f / size.Width, 1f / size.Height));
        program.Set("origin", to.Origin.X, to.Origin.Y);
        program.Set("last", size.Width - 1, size.Height - 1);
        program.Set("coverDepth", coverDepth);
    }

    private void Draw(Geometry geometry, int first, int end, Size size)
    {
        if (Upload(geometry, first, end, size))
            geometry.Draw();
    }

    /// <returns>Whether there is anything to draw.</returns>
    private bool Upload(Geometry geometry, int first, int end, Size size)
    {
        if (end <= first)
            return false;

        _corners.Clear();
        var toClip = new Vector2(2f / size.Width, 2f / size.Height);
        for (int i = first; i < end; i++)
        {
            var part = _parts[i];
            var (low, high) = (new Vector2(part.Left, part.Top) * toClip - Vector2.One, new Vector2(part.Right, part.Bottom) * toClip - Vector2.One);
            _corners.Add(low);
            _corners.Add(new Vector2(high.X, low.Y));
            _corners.Add(high);
            _corners.Add(low);
            _corners.Add(high);
            _corners.Add(new Vector2(low.X, high.Y));
        }

        geometry.SetVertices<Vector2>(CollectionsMarshal.AsSpan(_corners));
        return true;
    }

    public void Dispose()
    {
        _copied.Dispose();
        _smoothed.Dispose();
    }
}
