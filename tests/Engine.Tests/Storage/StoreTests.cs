/*
 * Checks the store from end to end: values set through Store, the files its writer makes, and
 * launches over files left in various states. Relaunch quits the game, which saves, and starts it
 * again on the same folder, while SaveLevel and PlayUntil run frames until the background writer
 * has caught up. Tests put things in the writer's way by making a folder where a file should go,
 * and clear them by deleting it. One test covers the size cap of LogFile instead.
 */
using System.Diagnostics;

namespace SmallChange.Engine.Tests.Storage;

public sealed class StoreTests : IDisposable
{
    private readonly TestRun _run = new();

    private string Save => Path.Combine(_run.DataFolder, "save.json");
    private string Backup => Path.Combine(_run.DataFolder, "save.backup.json");
    private string Draft => Save + ".tmp";

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_kind_of_value_survives_a_relaunch()
    {
        // Includes the ends of the range and the three values for which JSON has no number.
        float[] floats = [10.99f, float.MaxValue, float.Epsilon, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        for (int i = 0; i < floats.Length; i++)
            Store.SetFloat($"float{i}", floats[i]);
        Store.SetInt("int", int.MinValue);
        Store.SetString("text", "\"Привет\"\n");
        Store.SetInt("deleted", 1);
        Store.Delete("deleted");

        _run.Relaunch();

        Assert.Equal(floats, floats.Select((_, i) => Store.GetFloat($"float{i}")));
        Assert.Equal(int.MinValue, Store.GetInt("int"));
        Assert.Equal("\"Привет\"\n", Store.GetString("text"));
        Assert.False(Store.HasKey("deleted"));
        // The key exists but holds a string, so asking for an int gives the fallback.
        Assert.Equal(7, Store.GetInt("text", 7));
    }

    [Fact]
    public void A_change_reaches_the_disk_by_itself_and_the_previous_save_becomes_the_backup()
    {
        SaveLevel(1);
        SaveLevel(2);

        Assert.Equal("""{"version":1,"ints":{"Level":2},"floats":{},"strings":{}}""", File.ReadAllText(Save));
        Assert.Contains("\"Level\":1", File.ReadAllText(Backup));
    }

    [Fact]
    public void No_save_on_disk_ever_holds_half_a_frame()
    {
        SaveLevel(0);
        var seen = new HashSet<string>();
        // Goes on until ten different saves have been seen, because the writer may lag behind and
        // one file can be read several times.
        for (int level = 1; seen.Count < 10; level++)
        {
            Store.SetInt("Level", level);
            // Asks for a save in the middle of a frame, between the two values that belong
            // together.
            Store.SaveNow();
            string onDisk = File.ReadAllText(Save);
            Store.SetInt("Copy", level);
            _run.Frames();

            // The \2 demands that Copy equal Level: 7 with 7 passes, 7 with 6 or 7 alone does not.
            // The lone 0 is the save made before the loop.
            Assert.Matches("""^\{"version":1,"ints":\{"Level":(0|(\d+),"Copy":\2)\},"floats":\{\},"strings":\{\}\}$""", onDisk);
            seen.Add(onDisk);
        }
    }

    [Fact]
    public void Quitting_saves_what_the_last_steps_wrote()
    {
        // The value is set while the game is shutting down, so the last save has to come after the
        // nodes are destroyed.
        new Node("Saver").Add(new SavesWhenDestroyed());

        _run.Relaunch();

        Assert.True(Store.HasKey("Destroyed"));
    }

    [Fact]
    public void A_draft_left_by_a_kill_is_ignored()
    {
        File.WriteAllText(Save, Whole("\"Level\":2"));
        // Longer than the next save, so writing over it without cutting it off would leave a tail
        // and spoil the file.
        File.WriteAllText(Draft, """{"version":1,"ints":{"Level":3,"AKeyLongerThanTheWholeOfTheNextSave":3,"Cut""");

        _run.Relaunch();
        Store.SetInt("Level", Store.GetInt("Level") + 2);
        _run.Relaunch();

        // 2 + 2 = 4 shows that the save was read. The draft would have given 3 + 2 = 5.
        Assert.Equal(4, Store.GetInt("Level"));
    }

    [Fact]
    public void A_newer_save_is_refused_and_left_untouched()
    {
        // The ints section is not even an object, so the version has to be judged before the
        // layout, or this would pass for damage.
        const string Newer = """{"version":2,"ints":"another layout"}""";
        File.WriteAllText(Save, Newer);

        Assert.Contains("newer version", Assert.Throws<LaunchRefusedException>(_run.Relaunch).Message);
        Assert.Equal(Newer, File.ReadAllText(Save));

        // The refusal has left no game running and no lock behind.
        File.Delete(Save);
        _run.Relaunch();
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_written_is_refused()
    {
        var options = _run.Runtime.Options;
        // The running game holds the lock on this folder.
        Assert.Contains("Another copy", Assert.Throws<LaunchRefusedException>(() => new DataFolder(options.DataFolder)).Message);

        string other = Path.Combine(options.DataFolder, "other");
        // A folder in place of the lock file also stops the lock from being taken, but the message
        // has to name the path and not blame a second game.
        Directory.CreateDirectory(Path.Combine(other, "game.lock"));
        string reason = Assert.Throws<LaunchRefusedException>(() => new DataFolder(other)).Message;
        Assert.DoesNotContain("Another copy", reason);
        Assert.Contains(Path.Combine(other, "game.lock"), reason);

        _run.Runtime.Dispose();
        // The path leads through game.lock, which is a file, so no folder can be made there. The
        // game was ended first, so that its lock is not the reason for the refusal.
        var belowAFile = options with { DataFolder = Path.Combine(options.DataFolder, "game.lock", "data") };
        Assert.Contains("cannot be written", Assert.Throws<LaunchRefusedException>(() => Runtime.Launch(belowAFile)).Message);
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again()
    {
        SaveLevel(1);
        // A folder at the draft's path makes the write fail while the save itself stays readable.
        Directory.CreateDirectory(Draft);
        Store.SetInt("Level", 2);

        PlayUntil(() => _run.Lines.Any(static line => line.Level == LogLevel.Error));
        var failing = Stopwatch.StartNew();
        // Leaves two more seconds for further attempts, which must not log the error again.
        PlayUntil(() => failing.Elapsed > TimeSpan.FromSeconds(2));
        Assert.Single(_run.Lines, static line => line.Level == LogLevel.Error);
        _run.ExpectError("could not be saved");
        Assert.True(HasLevelOnDisk(1));
        Assert.Equal([SaveNoticeKind.SavesFailing], TakeNoticeKinds());

        // With the way clear, level 2 is saved without being set again.
        Directory.Delete(Draft);
        PlayUntil(() => HasLevelOnDisk(2));
        IReadOnlyList<SaveNotice> told = [];
        PlayUntil(() => (told = Store.TakeNotices()).Count > 0);
        Assert.Equal([SaveNoticeKind.SavesRecovered], told.Select(static notice => notice.Kind));
    }

    [Theory]
    [InlineData("save.json")]
    [InlineData("save.json.tmp")]
    public void A_folder_where_the_save_goes_refuses_the_launch_and_is_named(string name)
    {
        SaveLevel(1);
        string inTheWay = Path.Combine(_run.DataFolder, name);
        // Does nothing when the file is missing, as the draft is after a finished save.
        File.Delete(inTheWay);
        Directory.CreateDirectory(inTheWay);

        Assert.Contains(inTheWay, Assert.Throws<LaunchRefusedException>(_run.Relaunch).Message);

        Directory.Delete(inTheWay);
        // In the first row the save was deleted to make way for the folder, so it is put back by
        // hand.
        File.WriteAllText(Save, Whole("\"Level\":1"));
        _run.Relaunch();
        Assert.Equal(1, Store.GetInt("Level"));
    }

    [Fact]
    public void A_backup_that_cannot_be_replaced_does_not_stop_the_save()
    {
        SaveLevel(1);
        // Possible because the first save had no earlier one to turn into a backup: a file of this
        // name would make the call throw.
        Directory.CreateDirectory(Backup);

        SaveLevel(2);
        SaveLevel(3);

        // Two saves ran into the blocked backup, but the warning is logged once.
        Assert.Single(_run.Lines, line => line.Level == LogLevel.Warning && line.Text.Contains(Backup, StringComparison.Ordinal));
    }

    [Fact]
    public void A_log_stays_under_its_cap_and_keeps_its_newest_lines_whole()
    {
        string path = Path.Combine(_run.DataFolder, "capped.log");
        var log = new LogFile(path, maxBytes: 200);
        for (int i = 0; i < 100; i++)
        {
            log.Append($"line {i}");
            // Checked after each append, so the log may not go over the cap even for a moment
            // between lines, nor be emptied to make room.
            Assert.InRange(new FileInfo(path).Length, 1, 200);
        }

        string[] lines = File.ReadAllLines(path);
        Assert.True(lines.Length > 5);
        Assert.Equal(Enumerable.Range(100 - lines.Length, lines.Length).Select(static i => $"line {i}"), lines);
    }

    private static SaveNoticeKind[] TakeNoticeKinds() => [.. Store.TakeNotices().Select(static notice => notice.Kind)];

    private static string Whole(string ints) => """{"version":1,"ints":{""" + ints + """},"floats":{},"strings":{}}""";

    private void SaveLevel(int level)
    {
        Store.SetInt("Level", level);
        PlayUntil(() => HasLevelOnDisk(level));
    }

    /// <summary>
    /// Matches plain text, so 1 would also be found in 10. The levels used with it have one digit.
    /// </summary>
    private bool HasLevelOnDisk(int level) => File.Exists(Save) && File.ReadAllText(Save).Contains($"\"Level\":{level}");

    // The writer keeps real time, so these frames have to take some.
    private void PlayUntil(Func<bool> condition) => _run.Until(() =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(TestRun.FrameTime));
        return condition();
    }, withinSeconds: 30);

    private sealed class SavesWhenDestroyed : Component
    {
        protected override void OnDestroy() => Store.SetInt("Destroyed", 1);
    }
}
