/*
 * Mounts a tmpfs of 1536 KiB, moves the game's data folder onto it and checks how logs, saves and
 * launches behave as the room runs out. The constructor mounts before it starts the TestRun, and
 * Dispose undoes this in reverse. FillTheDisk takes the last of the room with the file Hog, and
 * deleting Hog gives it back. It needs a system with mount and umount, and the right to use them.
 */
using System.Diagnostics;

namespace SmallChange.Engine.Tests.Storage;

/// <summary>The game on a small disk of its own, in memory, that the test fills up.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly string _mountPoint = Directory.CreateTempSubdirectory("small-change-disk-").FullName;
    private readonly TestRun _run;

    public FullDiskTests()
    {
        Run("mount", "-t", "tmpfs", "-o", "size=1536k", "tmpfs", _mountPoint);
        _run = new TestRun(configure: options =>
        {
            // Works only on an empty folder, since the delete is not recursive.
            Directory.Delete(options.DataFolder);
            return options with { DataFolder = Path.Combine(_mountPoint, "data") };
        });
    }

    private string Save => Path.Combine(_run.DataFolder, "save.json");
    private string Hog => Path.Combine(_mountPoint, "another program's file");
    private long FreeBytes => new DriveInfo(_mountPoint).AvailableFreeSpace;

    public void Dispose()
    {
        try
        {
            // The game must let go of its files first, because a mount with open files cannot be
            // unmounted. The finally block unmounts even when this throws.
            _run.Dispose();
        }
        finally
        {
            Run("umount", _mountPoint);
            Directory.Delete(_mountPoint);
        }
    }

    [Fact]
    public void The_logs_leave_the_save_its_room_and_a_disk_with_no_room_for_a_save_refuses_the_launch()
    {
        SaveLevel(1);
        string line = new('x', 1000);
        LogFile[] logs = [new(Path.Combine(_run.DataFolder, "analytics.jsonl")), new(Path.Combine(_run.DataFolder, "game.log"))];
        // Two logs of 2000 lines of 1000 characters come to about 4 MB, well over twice the disk,
        // so the logs meet the limit long before the loop ends.
        for (int i = 0; i < 2000; i++)
            Array.ForEach(logs, log => log.Append(line));

        Assert.True(FreeBytes >= SaveRoom.ReservedBytes, $"The logs left {FreeBytes} bytes.");
        SaveLevel(2);

        // Another program takes the last of the room: saving fails, and works again once there is room.
        FillTheDisk();
        // Setting the value succeeds in memory. The failure shows up frames later, when the save
        // is written.
        Store.SetInt("Level", 3);
        PlayUntil(() => _run.Lines.Any(static line => line.Level == LogLevel.Error));
        _run.ExpectError("No space left");
        Assert.Equal([SaveNoticeKind.SavesFailing], Store.TakeNotices().Select(static notice => notice.Kind));
        File.Delete(Hog);
        // Nothing is set again here, so Level 3 must reach the disk by a repeated attempt.
        PlayUntil(() => File.ReadAllText(Save).Contains("\"Level\":3", StringComparison.Ordinal));
        IReadOnlyList<SaveNotice> told = [];
        // The notice can arrive some frames after the file, so it is awaited, and kept in told
        // because taking it removes it.
        PlayUntil(() => (told = Store.TakeNotices()).Count > 0);
        Assert.Equal([SaveNoticeKind.SavesRecovered], told.Select(static notice => notice.Kind));

        // Quitting comes before the disk is filled, so that it is the new launch that runs out of
        // room.
        _run.Runtime.Dispose();
        FillTheDisk();
        Assert.Contains("No space left", Assert.Throws<LaunchRefusedException>(_run.Relaunch).Message);
        // The refused launch must leave no half-made file behind: these five names, sorted, are
        // the whole folder.
        string[] left = ["analytics.jsonl", "game.lock", "game.log", "save.backup.json", "save.json"];
        Assert.Equal(left, Directory.GetFiles(_run.DataFolder).Select(Path.GetFileName).Order());

        File.Delete(Hog);
        _run.Relaunch();
        Assert.Equal(3, Store.GetInt("Level"));
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed: this test needs a small disk of its own.");
    }

    private void FillTheDisk()
    {
        // Without a buffer each block goes straight to the disk, so the exception comes from Write
        // inside the try and not from closing the stream.
        using var hog = new FileStream(Hog, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096];
        try
        {
            while (true)
                hog.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    private void SaveLevel(int level)
    {
        Store.SetInt("Level", level);
        // The file is missing until the first save. The search is for plain text, in which
        // "Level":1 also matches "Level":10, so keep to levels of one digit.
        PlayUntil(() => File.Exists(Save) && File.ReadAllText(Save).Contains($"\"Level\":{level}", StringComparison.Ordinal));
    }

    // The writer keeps real time, so these frames have to take some.
    private void PlayUntil(Func<bool> condition) => _run.Until(() =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(TestRun.FrameTime));
        return condition();
    }, withinSeconds: 30);
}
