using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using SmallChange.Desktop.Gpu;
using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Bench;

/// <summary>Collects what the frames of one scene cost the game, leaving out the scripted player's own work.</summary>
public sealed class FrameMeter : IDisposable
{
    /// <summary>The software rasteriser is slow, so only a sample of the frames is drawn.</summary>
    private const int FramesPerPicture = 20;

    /// <summary>The frames that start a scene's components build what it needs; that is part of entering it, not steady play.</summary>
    private const int SettlingFrames = 60;

    /// <summary>With pictures wanted, the frames of the measured stretch that are also saved, to compare the look of two builds.</summary>
    private static readonly int[] FramesOfShots = [300, 1200, 2100];

    private readonly PlaytestRun _run;
    private readonly string _scene;
    private readonly bool _draws;
    private readonly List<FrameCost> _updates = [];
    private readonly List<long> _steadyBytes = [];
    private int _framesSinceLoad;
    private readonly List<(double Milliseconds, int DrawCalls, int Triangles)> _pictures = [];

    // Every other drawn frame is drawn part by part. Waiting for each part slows the frame, so those are not in the median.
    private readonly PassCost[] _passTotals = new PassCost[Enum.GetValues<FramePass>().Length];
    private int _passPictures;
    private int _load = Scene.LoadCount;
    private bool _isMeasuring;
    private int _warmUpFrames;
    private readonly List<long> _drawnBytes = [];

    public FrameMeter(PlaytestRun run, string scene, bool draws)
    {
        (_run, _scene, _draws) = (run, scene, draws);
        run.FramePlayed += OnFrame;
    }

    /// <summary>
    /// Ends the warm-up. While it lasts, the sampled frames are drawn too but not counted, so that the drawing code and the
    /// driver's shaders are compiled for good before the first measured picture, as they are after a second of play.
    /// </summary>
    public void Start() => _isMeasuring = true;

    public void WriteInto(JsonObject line)
    {
        line["updateMsMedian"] = Percentile(_updates.Select(static update => update.Milliseconds), 50);
        line["updateMsP99"] = Percentile(_updates.Select(static update => update.Milliseconds), 99);
        line["bytesPerFrame"] = (long)_steadyBytes.Average();
        if (!_draws)
            return;

        line["frameMsMedian"] = Percentile(_pictures.Select(static picture => picture.Milliseconds), 50);
        var (everyPicture, once) = SplitDrawnBytes();
        line["drawBytesPerPicture"] = everyPicture;
        line["drawBytesOnce"] = once;

        // In play every frame is drawn, so this is what a frame leaves to the collector. What is painted the first time it
        // shows is painted once however often the frames are drawn, so it is shared by all the measured frames, not only
        // by the sampled pictures.
        line["bytesPerDrawnFrame"] = (long)_steadyBytes.Average() + everyPicture + once / Math.Max(_steadyBytes.Count, 1);
        line["drawCalls"] = _pictures.Max(static picture => picture.DrawCalls);
        line["triangles"] = _pictures.Max(static picture => picture.Triangles);
        line["passes"] = PassesOnAverage();
    }

    /// <summary>
    /// Each part's average time, its share of the parts' sum, the pixels its shaders ran on and those that passed the depth
    /// test, in a frame.
    /// </summary>
    private JsonObject PassesOnAverage()
    {
        double sum = _passTotals.Sum(static cost => cost.Milliseconds);
        var passes = new JsonObject();
        foreach (var pass in Enum.GetValues<FramePass>())
        {
            var total = _passTotals[(int)pass];
            passes[JsonNamingPolicy.CamelCase.ConvertName($"{pass}")] = new JsonObject
            {
                ["ms"] = Math.Round(total.Milliseconds / Math.Max(_passPictures, 1), 3),
                ["share"] = Math.Round(total.Milliseconds / Math.Max(sum, double.Epsilon), 3),
                ["pixels"] = total.Pixels / Math.Max(_passPictures, 1),
                ["passed"] = total.Passed / Math.Max(_passPictures, 1),
                ["bytes"] = total.Bytes / Math.Max(_passPictures, 1),
            };
        }

        return passes;
    }

    public void Dispose() => _run.FramePlayed -= OnFrame;

    private void OnFrame()
    {
        bool hasLoaded = _load != Scene.LoadCount;
        _load = Scene.LoadCount;
        _framesSinceLoad = hasLoaded ? 0 : _framesSinceLoad + 1;
        if (hasLoaded || Scene.Name != _scene)
            return;

        if (!_isMeasuring)
        {
            if (_draws && ++_warmUpFrames % FramesPerPicture == 1)
                _run.Display.Show();

            return;
        }

        _updates.Add(_run.LastFrame);
        if (_framesSinceLoad > SettlingFrames)
            _steadyBytes.Add(_run.LastFrame.Bytes);
        if (_draws && _updates.Count % FramesPerPicture == 1)
            Draw(byPasses: _updates.Count % (2 * FramesPerPicture) == 1);
        if (Array.IndexOf(FramesOfShots, _updates.Count) >= 0)
            _run.Shot($"frame {_updates.Count}");
    }

    private void Draw(bool byPasses)
    {
        var display = _run.Display;
        display.MeasuresPasses = byPasses;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        display.Show();
        display.Finish();
        double milliseconds = _run.LastFrame.Milliseconds + Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // As with the update bytes, the pictures just after a load draw what the scene has built, not steady play.
        if (_framesSinceLoad > SettlingFrames)
            _drawnBytes.Add(bytes);

        display.MeasuresPasses = false;
        if (!byPasses)
        {
            _pictures.Add((milliseconds, display.Stats.DrawCalls, display.Stats.Triangles));
            return;
        }

        var costs = display.PassCosts;
        for (int i = 0; i < costs.Length; i++)
        {
            var (sum, cost) = (_passTotals[i], costs[i]);
            _passTotals[i] = new PassCost(sum.Milliseconds + cost.Milliseconds, sum.Pixels + cost.Pixels, sum.Passed + cost.Passed, sum.Bytes + cost.Bytes);
        }

        _passPictures++;
    }

    /// <summary>
    /// A picture costs the same every time, plus whatever it shows for the first time: a glyph at a new size, a sprite, a
    /// spare mesh. The median picture is the steady cost; what the others spend above it is the one-time cost.
    /// </summary>
    private (long EveryPicture, long Once) SplitDrawnBytes()
    {
        if (_drawnBytes.Count == 0)
            return default;

        long median = _drawnBytes.Order().ElementAt(_drawnBytes.Count / 2);
        return (median, _drawnBytes.Sum(bytes => Math.Max(bytes - median, 0)));
    }

    private static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return Math.Round(sorted[(sorted.Length - 1) * percent / 100], 3);
    }
}
