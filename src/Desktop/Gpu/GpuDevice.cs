using Silk.NET.OpenGL;

namespace SmallChange.Desktop.Gpu;

/// <summary>What one picture cost, the shadow pass included.</summary>
public readonly record struct DrawStats(int DrawCalls, int Triangles);

/// <summary>The OpenGL context, with the few state switches that the passes share and a count of what they draw.</summary>
internal sealed class GpuDevice
{
    // The software rasteriser shades nothing of what it is sent until it is flushed: till then this thread alone runs the
    // vertices and sorts the triangles into tiles, while its other threads wait. Flushed every so many triangles, they
    // shade the first ones while the rest are sent, and the picture comes out the same.
    private const int TrianglesPerFlush = 6000;

    private int _unflushed;

    public GpuDevice(GL gl)
    {
        Gl = gl;
        Passes = new PassMeter(gl);

        // Every shader writes premultiplied colour, so one function serves see-through and additive surfaces alike.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public DrawStats Stats { get; private set; }

    /// <summary>Times the parts of a picture, when it is switched on.</summary>
    public PassMeter Passes { get; }

    public void ResetStats() => Stats = default;

    /// <summary>Counts a draw, and hands what has been drawn so far to the rasteriser once it has enough triangles.</summary>
    public void CountDraw(int corners)
    {
        Stats = new(Stats.DrawCalls + 1, Stats.Triangles + corners / 3);
        _unflushed += corners / 3;
        if (_unflushed < TrianglesPerFlush)
            return;

        Gl.Flush();
        _unflushed = 0;
    }

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>What is blended leaves the depth buffer as it is.</summary>
    public void SetBlending(bool isOn)
    {
        Switch(EnableCap.Blend, isOn);
        Gl.DepthMask(!isOn);
    }

    public void SetFaces(bool isTwoSided, bool isMirrored = false)
    {
        Switch(EnableCap.CullFace, !isTwoSided);
        Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void ClearColor(Color color)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
