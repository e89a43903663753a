using System.Diagnostics;
using Silk.NET.OpenGL;

namespace SmallChange.Desktop.Gpu;

/// <summary>The parts of drawing a picture, for finding where its time goes.</summary>
public enum FramePass
{
    /// <summary>Bending meshes, sorting cameras and filling the queues, on the CPU.</summary>
    Preparing,
    Shadows,

    /// <summary>The opaque surfaces.</summary>
    Surfaces,
    Sky,
    SeeThrough,
    Edges,

    /// <summary>The canvases in the world.</summary>
    Interface,

    /// <summary>The depths written where the canvases and the overlay will hide the first camera.</summary>
    Covers,

    /// <summary>The canvases over the screen.</summary>
    Overlay,

    /// <summary>Copying the picture into the window and presenting it.</summary>
    Showing,
}

/// <summary>
/// What one part of a picture cost: its time, the pixels that its fragment shaders ran on, those of them that passed the
/// depth test, and the bytes it allocated.
/// </summary>
public readonly record struct PassCost(double Milliseconds, long Pixels, long Passed, long Bytes);

/// <summary>
/// Times the parts of a picture and counts the pixels they shade, while it is switched on. It waits for the GPU at the start
/// and the end of each part, which makes the whole picture slower, so a picture that is timed as a whole should be drawn with
/// it off.
/// </summary>
internal sealed class PassMeter(GL gl)
{
    // Counts the fragment shader's runs where the driver can; else the samples that pass the depth test. The software
    // rasteriser counts a run for every pixel it covers, also those that its early depth test then throws away, which
    // cost it little; those that pass are the ones that it shades in full.
    private const QueryTarget ShaderRuns = (QueryTarget)0x82F4;

    private readonly PassCost[] _costs = new PassCost[Enum.GetValues<FramePass>().Length];
    private uint _query;
    private uint _passedQuery;
    private QueryTarget _counted;

    public bool IsOn { get; set; }

    /// <summary>What each part of the last picture drawn with the meter on cost, in the order of <see cref="FramePass"/>.</summary>
    public ReadOnlySpan<PassCost> Costs => _costs;

    public void BeginPicture()
    {
        if (IsOn)
            Array.Clear(_costs);
    }

    /// <summary>Measures the part of the picture that is drawn until the scope is disposed. Scopes do not nest.</summary>
    public Scope Measure(FramePass pass)
    {
        if (!IsOn)
            return default;

        if (_query == 0)
        {
            _query = gl.GenQuery();
            _passedQuery = gl.GenQuery();
            _counted = gl.IsExtensionPresent("GL_ARB_pipeline_statistics_query") ? ShaderRuns : QueryTarget.SamplesPassed;
        }

        gl.Finish();
        gl.BeginQuery(_counted, _query);
        if (_counted != QueryTarget.SamplesPassed)
            gl.BeginQuery(QueryTarget.SamplesPassed, _passedQuery);

        return new Scope(this, pass, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    private void End(FramePass pass, long start, long allocated)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        gl.EndQuery(_counted);
        if (_counted != QueryTarget.SamplesPassed)
            gl.EndQuery(QueryTarget.SamplesPassed);

        gl.Finish();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        gl.GetQueryObject(_query, QueryObjectParameterName.Result, out long pixels);
        long passed = pixels;
        if (_counted != QueryTarget.SamplesPassed)
            gl.GetQueryObject(_passedQuery, QueryObjectParameterName.Result, out passed);

        var cost = _costs[(int)pass];
        _costs[(int)pass] = new PassCost(cost.Milliseconds + milliseconds, cost.Pixels + pixels, cost.Passed + passed, cost.Bytes + bytes);
    }

    public readonly struct Scope(PassMeter? meter, FramePass pass, long start, long allocated) : IDisposable
    {
        public void Dispose() => meter?.End(pass, start, allocated);
    }
}
