using System.Diagnostics;
using System.Text.Json.Nodes;
using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Bench;

/// <summary>Collects what the frames of one scene cost the game, leaving out the scripted player's own work.</summary>
public sealed class FrameMeter : IDisposable
{
    /// <summary>The software rasteriser is slow, so only a sample of the frames is drawn.</summary>
    private const int FramesPerPicture = 20;

    /// <summary>The frames that start a scene's components build what it needs; that is part of entering it, not steady play.</summary>
    private const int SettlingFrames = 60;

    private readonly PlaytestRun _run;
    private readonly string _scene;
    private readonly bool _draws;
    private readonly List<FrameCost> _updates = [];
    private readonly List<long> _steadyBytes = [];
    private int _framesSinceLoad;
    private readonly List<(double Milliseconds, int DrawCalls, int Triangles)> _pictures = [];
    private int _load = Scene.LoadCount;

    public FrameMeter(PlaytestRun run, string scene, bool draws)
    {
        (_run, _scene, _draws) = (run, scene, draws);
        run.FramePlayed += OnFrame;
    }

    public void WriteInto(JsonObject line)
    {
        line["updateMsMedian"] = Percentile(_updates.Select(static update => update.Milliseconds), 50);
        line["updateMsP99"] = Percentile(_updates.Select(static update => update.Milliseconds), 99);
        line["bytesPerFrame"] = (long)_steadyBytes.Average();
        if (!_draws)
            return;

        line["frameMsMedian"] = Percentile(_pictures.Select(static picture => picture.Milliseconds), 50);
        line["drawCalls"] = _pictures.Max(static picture => picture.DrawCalls);
        line["triangles"] = _pictures.Max(static picture => picture.Triangles);
    }

    public void Dispose() => _run.FramePlayed -= OnFrame;

    private void OnFrame()
    {
        bool hasLoaded = _load != Scene.LoadCount;
        _load = Scene.LoadCount;
        _framesSinceLoad = hasLoaded ? 0 : _framesSinceLoad + 1;
        if (hasLoaded || Scene.Name != _scene)
            return;

        _updates.Add(_run.LastFrame);
        if (_framesSinceLoad > SettlingFrames)
            _steadyBytes.Add(_run.LastFrame.Bytes);
        if (_draws && _updates.Count % FramesPerPicture == 1)
            Draw();
    }

    private void Draw()
    {
        var display = _run.Display;
        long start = Stopwatch.GetTimestamp();
        display.Show();
        display.Finish();
        double milliseconds = _run.LastFrame.Milliseconds + Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _pictures.Add((milliseconds, display.Stats.DrawCalls, display.Stats.Triangles));
    }

    private static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return Math.Round(sorted[(sorted.Length - 1) * percent / 100], 3);
    }
}
