namespace SmallChange.Engine.Tests;

/// <summary>A game without a window, in a data folder of its own. It fails the test on any error line that was not expected.</summary>
public sealed partial class TestRun : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly LaunchOptions _options;

    /// <summary>Launches one scene, empty unless a recipe is given.</summary>
    public TestRun(Action<SceneBuilder>? build = null, Func<LaunchOptions, LaunchOptions>? configure = null)
    {
        var options = new LaunchOptions
        {
            Scenes = [new SceneRecipe("Test", build ?? (static _ => { }))],
            DataFolder = Directory.CreateTempSubdirectory("small-change-").FullName,
            OnLog = Lines.Add,
        };
        _options = configure?.Invoke(options) ?? options;
        Runtime = Launch();
    }

    public Runtime Runtime { get; private set; }
    public List<LogLine> Lines { get; } = [];
    public string DataFolder => _options.DataFolder;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.RunFrame(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays until the condition holds, and fails if it does not within the time.</summary>
    public void Until(Func<bool> condition, float withinSeconds = 10)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            Assert.True(waited < withinSeconds, $"Still waiting after {withinSeconds} s. {string.Join('\n', Errors())}");
            Frames();
        }
    }

    /// <summary>Quits, and launches again on the same data folder.</summary>
    public void Relaunch()
    {
        Runtime.Dispose();
        Runtime = Launch();
    }

    /// <summary>Asserts that an error line with this text was logged, and forgives it.</summary>
    public void ExpectError(string text) => Assert.True(
        Lines.RemoveAll(line => line.Level == LogLevel.Error && line.Text.Contains(text, StringComparison.Ordinal)) > 0,
        $"No error line holds \"{text}\".");

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        Assert.True(!Errors().Any(), string.Join('\n', Errors()));
    }

    private IEnumerable<LogLine> Errors() => Lines.Where(static line => line.Level == LogLevel.Error);

    private Runtime Launch()
    {
        LaunchState.OfGame.Restore();
        return Runtime.Launch(_options);
    }
}
