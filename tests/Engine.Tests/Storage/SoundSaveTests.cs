/*
 * Checks that damaged or rule-breaking saves are neither loaded nor written. The TestRun gets
 * NoNegativeLevel as its SaveRule, which comes into play when a save is loaded and again before
 * one is written. Tests lay save files by hand or set values in Store, then relaunch or play on
 * until the writer has acted, and read the outcome from the files, the log and the notices.
 */
namespace SmallChange.Engine.Tests.Storage;

/// <summary>The save under a rule of the game's: here, that no level is below 0.</summary>
public sealed class SoundSaveTests : IDisposable
{
    private readonly TestRun _run = new(configure: static options => options with { SaveRule = NoNegativeLevel });

    private string Save => Path.Combine(_run.DataFolder, "save.json");
    private string Backup => Path.Combine(_run.DataFolder, "save.backup.json");

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The rows go from unreadable text, through a missing or zero version and missing sections, to
    /// values of the wrong kind. The last row is well formed and fails by the rule alone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"ints":{"Lev""")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"version":1}""")]
    [InlineData("""{"ints":{"Level":3},"floats":{},"strings":{}}""")]
    [InlineData("""{"version":0,"ints":{"Level":3},"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{"Level":3},"floats":{}}""")]
    [InlineData("""{"version":1,"ints":[3],"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{"Level":"3"},"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{"Level":3.5},"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{},"floats":{"Energy":"lots"},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{},"floats":{},"strings":{"Name":null}}""")]
    [InlineData("""{"version":1,"ints":{"Level":-3},"floats":{},"strings":{}}""")]
    public void A_damaged_save_is_set_aside_and_the_backup_loads(string damaged)
    {
        // Nothing has been set in this run, so quitting it in Relaunch does not write over these
        // two files.
        File.WriteAllText(Save, damaged);
        File.WriteAllText(Backup, Whole("\"Level\":2"));

        _run.Relaunch();

        Assert.Equal(2, Store.GetInt("Level"));
        // The damaged text is kept unchanged under a name of its own.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(_run.DataFolder, "save.damaged-1.json")));
        Assert.Contains("save.json is damaged", File.ReadAllText(Path.Combine(_run.DataFolder, "game.log")));
        Assert.Equal([SaveNoticeKind.DamagedSetAside, SaveNoticeKind.BackupLoaded], Store.TakeNotices().Select(static notice => notice.Kind));

        // Quitting before anything is saved again must not lose the backup, nor does the next save.
        _run.Relaunch();
        Assert.Equal(2, Store.GetInt("Level"));
        Store.SetInt("Level", 4);
        _run.Relaunch();
        Store.SetInt("Level", 5);
        _run.Relaunch();
        // Quitting saves 4 and then 5, and writing 5 turns the save with 4 into the backup.
        Assert.Contains("\"Level\":4", File.ReadAllText(Backup));
    }

    [Fact]
    public void The_game_never_writes_a_state_that_breaks_its_rule()
    {
        Store.SetInt("Level", 1);
        // Quitting writes level 1, which gives the disk a sound save to keep.
        _run.Relaunch();

        // The store accepts the value. It is the write that is refused, so the disk still holds
        // level 1 below.
        Store.SetInt("Level", -1);
        PlayUntil(() => _run.Lines.Any(static line => line.Level == LogLevel.Error));
        _run.ExpectError("not sound");
        Assert.Equal([SaveNoticeKind.SavesFailing], Store.TakeNotices().Select(static notice => notice.Kind));
        Assert.Contains("\"Level\":1", File.ReadAllText(Save));

        // A sound value is enough to get saving going again, without a relaunch.
        Store.SetInt("Level", 2);
        PlayUntil(() => File.ReadAllText(Save).Contains("\"Level\":2", StringComparison.Ordinal));
        IReadOnlyList<SaveNotice> told = [];
        // Taking notices removes them, so the first batch that is not empty is kept for the
        // assertion.
        PlayUntil(() => (told = Store.TakeNotices()).Count > 0);
        Assert.Equal([SaveNoticeKind.SavesRecovered], told.Select(static notice => notice.Kind));
    }

    // The writer keeps real time, so these frames have to take some.
    private void PlayUntil(Func<bool> condition) => _run.Until(() =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(TestRun.FrameTime));
        return condition();
    }, withinSeconds: 30);

    /// <summary>
    /// Null means that the save is sound, and a text is the reason why it is not.
    /// </summary>
    private static string? NoNegativeLevel(SaveContents save) => save.Int("Level") < 0 ? "The level is below 0." : null;

    /// <summary>
    /// The floats and strings sections are needed even when empty: a save without one counts as
    /// damaged.
    /// </summary>
    private static string Whole(string ints) => """{"version":1,"ints":{""" + ints + """},"floats":{},"strings":{}}""";
}
