/*
 * Launches the whole game on a data folder filled beforehand and checks what it tells the player
 * when a save is damaged, missing or cannot be written. Files go in through Launch's putFiles, the
 * run plays up to a level, and the result is read from the open SaveNoticePanel or from the toast,
 * with the coins showing which file was loaded. GoodSave and Garbled supply the contents. The
 * write failure depends on the real clock, so BlockDraft and UntilTold poll with short sleeps
 * where the other tests only advance frames.
 */
using System.Diagnostics;
using static SmallChange.Game.Tests.Services.ServiceRun;

namespace SmallChange.Game.Tests.Framework;

public sealed class SaveNoticeTests
{
    /// <summary>
    /// Breaks off inside a key, so it is not valid JSON and nothing can be read out of it.
    /// </summary>
    private const string Garbled = """{"version":1,"ints":{"CurrentLev""";
    /// <summary>
    /// Goes into GoodSave and comes back as GameLoop.Coin, so 4321 proves that a good file was
    /// loaded and 0 that the game started over.
    /// </summary>
    private const int Coins = 4321;

    /// <summary>
    /// Throws when no panel is open, so a test that expects one stops with a clear message. Checks
    /// for its absence read SaveNoticePanel.Current instead.
    /// </summary>
    private static SaveNoticePanel Panel => SaveNoticePanel.Current ?? throw new InvalidOperationException("No notice is open.");

    private static string Toast => Scene.Find<ScreenMessage>()!.messageObj.Require<Label>().Text;

    [Theory]
    [InlineData("English", true, "SAVE DAMAGED", "so you carry on from your previous save. The damaged file is kept as save.damaged-1.json.")]
    [InlineData("French", true, "SAUVEGARDE ABÎMÉE", "tu reprends à partir de la précédente. Le fichier abîmé est conservé sous le nom save.damaged-1.json.")]
    [InlineData("Russian", true, "ФАЙЛ ПОВРЕЖДЁН", "игра продолжится с предыдущего сохранения. Повреждённый файл сохранён под именем save.damaged-1.json.")]
    [InlineData("English", false, "SAVE DAMAGED", "so you are starting over. The damaged files are kept in the game's folder: save.damaged-1.json, save.backup.damaged-1.json.")]
    public void A_damaged_save_opens_a_panel_once_the_hand_is_free_which_outlives_the_scene_until_it_is_closed(
        string language, bool isBackupWhole, string title, string says)
    {
        using var run = Launch(Consent, putFiles: folder =>
        {
            File.WriteAllText(Path.Combine(folder, "save.json"), Garbled);
            File.WriteAllText(Path.Combine(folder, "save.backup.json"), isBackupWhole ? GoodSave(language) : Garbled);
        });
        run.Press(Screen.Center);
        run.ReachLevel();
        // The press above is still held here, so the notice must wait; it may open only after the
        // release.
        Assert.Null(SaveNoticePanel.Current);

        run.Release();
        run.Frames(2);
        Assert.Equal((title, isBackupWhole ? Coins : 0), (Panel.title.Text, GameLoop.Coin));
        Assert.EndsWith(says, Panel.text.Text, StringComparison.Ordinal);

        // Counted before LoadLevel, so that the wait ends on a new load and not on an earlier one.
        // The tap below then has to find the panel still open in the new scene.
        int loads = Scene.LoadCount;
        GameLoop.LoadLevel();
        run.Until(() => Scene.LoadCount > loads);
        run.Seconds(0.5f);
        run.Tap(Panel.close);
        run.Seconds(1);
        Assert.Null(SaveNoticePanel.Current);
    }

    [Fact]
    public void A_backup_loaded_in_place_of_a_missing_save_is_a_toast()
    {
        using var run = Launch(Consent, putFiles: static folder => File.WriteAllText(Path.Combine(folder, "save.backup.json"), GoodSave("French")));
        run.ReachLevel();

        Assert.Equal(("SAUVEGARDE DE SECOURS CHARGÉE", null, Coins), (Toast, SaveNoticePanel.Current, GameLoop.Coin));
    }

    [Fact]
    public void Saves_that_fail_open_one_panel_for_as_long_as_they_fail()
    {
        using var run = Launch(Consent, putFiles: static folder => File.WriteAllText(Path.Combine(folder, "save.json"), GoodSave("English")));
        run.ReachLevel();

        // A folder where the draft goes refuses a launch, so it comes in the way during play, once the writer has moved its draft on.
        BlockDraft(run.DataFolder);
        Store.SetInt("Changed", 0);
        UntilTold(run);
        Assert.Equal("CANNOT SAVE", Panel.title.Text);
        Assert.StartsWith("The game cannot write save.json, so your progress from now on is not saved.", Panel.text.Text, StringComparison.Ordinal);

        run.Seconds(0.5f);
        run.Tap(Panel.close);
        // Three more changed values, two seconds apart, give the writer further saves to fail at;
        // the panel closed above must not come back for them.
        for (int change = 1; change <= 3; change++)
        {
            Store.SetInt("Changed", change);
            run.Seconds(2);
        }

        Assert.Null(SaveNoticePanel.Current);
        run.ExpectError("could not be saved");

        // With the way clear, the save at the quit goes through.
        Directory.Delete(Path.Combine(run.DataFolder, "save.json.tmp"));
    }

    /// <summary>
    /// Puts a folder where the writer wants its draft file. Creating it throws an IOException while
    /// a file of that name exists, so it tries again each millisecond; after five seconds the
    /// filter no longer matches and the exception fails the test.
    /// </summary>
    private static void BlockDraft(string folder)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                Directory.CreateDirectory(Path.Combine(folder, "save.json.tmp"));
                return;
            }
            catch (IOException) when (waited.Elapsed < TimeSpan.FromSeconds(5))
            {
                Thread.Sleep(millisecondsTimeout: 1);
            }
        }
    }

    /// <summary>The save is written on a thread of its own, paced by the real clock, so its failure comes in its own time.</summary>
    private static void UntilTold(TestRun run)
    {
        // Frames let the game notice the failure while the sleep gives the writer's thread real
        // time. After 20 seconds it returns without an error, and the caller's read of Panel then
        // throws.
        var waited = Stopwatch.StartNew();
        while (SaveNoticePanel.Current is null && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            run.Frames();
            Thread.Sleep(millisecondsTimeout: 1);
        }
    }

    /// <summary>
    /// Three dollar signs leave single and double braces as plain JSON and make triple braces the
    /// placeholders: "French" yields "CurrentCoin":4321 and "localization":"French".
    /// </summary>
    private static string GoodSave(string language) =>
        $$$"""{"version":1,"ints":{"CurrentLevel":1,"CurrentCoin":{{{Coins}}},"ConsentGranted":1},"floats":{},"strings":{"localization":"{{{language}}}"}}""";
}
