using System.Diagnostics;
using SmallChange.Content;
using SmallChange.Desktop;
using SmallChange.Playtest.Pictures;
using SmallChange.Playtest.Playing;

namespace SmallChange.Playtest.Running;

/// <summary>One run of a verb: it launches the game as often as needed, steps it at a fixed rate, and counts its error lines.</summary>
public sealed class PlaytestRun(int seed, string? dataFolder = null, string? shotsFolder = null) : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly Album? _album = shotsFolder is null ? null : new Album(shotsFolder);
    private Runtime? _runtime;
    private Display? _display;

    /// <summary>Raised after every frame.</summary>
    public event Action? FramePlayed;

    public int Seed => seed;

    /// <summary>The body that the player chooses. Two seeds in a row show both.</summary>
    public CharacterType Body => seed % 2 == 0 ? CharacterType.MainMale : CharacterType.MainFemale;

    /// <summary>How the player answers the question of consent.</summary>
    public bool Consents { get; set; } = true;

    public string DataFolder { get; } = dataFolder ?? Directory.CreateTempSubdirectory("small-change-").FullName;

    /// <summary>Where pictures go, if any are wanted.</summary>
    public string? ShotsFolder => shotsFolder;

    public Report Report { get; } = new(seed);
    public FrameCost LastFrame { get; private set; }
    public Hand Hand => field ??= new Hand(() => Frame());
    public Runtime Runtime => _runtime ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>Opened on first use, so that a run without pictures needs no display.</summary>
    public Display Display => _display ??= new Display();

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime);

    /// <summary>Quits the running game and launches anew on the same data folder; given a scene, with only that one.</summary>
    public void Launch(SceneRecipe? onlyScene = null)
    {
        Quit();
        LaunchState.OfGame.Restore();
        var options = GameSetup.Options(DataFolder, seed) with { OnLog = Hear };
        _runtime = Runtime.Launch(onlyScene is null ? options : options with { Scenes = [onlyScene] });
    }

    public void Frame(float seconds = FrameTime)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Runtime.RunFrame(seconds);
        LastFrame = new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Report.GameSeconds += seconds;
        FramePlayed?.Invoke();
    }

    public void Seconds(float seconds)
    {
        for (int frames = FramesIn(seconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>Takes a picture of the screen, if pictures are wanted.</summary>
    public void Shot(string caption)
    {
        if (_album is null)
            return;

        using var picture = Display.Capture();
        _album.Add(Scene.Name, caption, picture);
    }

    /// <summary>The exception that ends the run, with what is on screen in words and, if pictures are wanted, as one.</summary>
    public PlaytestFailedException Failure(string reason)
    {
        Shot("failure");
        return new PlaytestFailedException($"{reason} {Eyes.Describe()}");
    }

    public void Quit()
    {
        _runtime?.Dispose();
        _runtime = null;
    }

    public void Dispose()
    {
        Quit();
        _album?.Dispose();
        _display?.Dispose();
        if (dataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Hear(LogLine line)
    {
        if (line.Level != LogLevel.Error)
            return;

        Report.Errors++;
        Console.Error.WriteLine(line);
    }
}
