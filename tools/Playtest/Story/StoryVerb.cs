/*
 * Plays a range of levels in one launched game and records a row of figures for each in the run's
 * report. The command's validator turns down a bad range first; Run then reads the options,
 * prepares a save if play begins past level 1, and launches. One Playthrough carries the game from
 * level to level, while a Photographer and a BillLedger stay attached to the same run until Run
 * ends.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Story;

public sealed class StoryVerb() : Verb("story", "Plays levels from the splash screen, with the mini-games and the home as they come")
{
    private const int LastChapter = 13;
    private const string Take = "take";
    private const string Accept = "accept";

    private readonly Option<int> _from = new("--from") { Description = "The first level", HelpName = "N", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _to = new("--to") { Description = "The last level", HelpName = "N", DefaultValueFactory = _ => LastChapter };
    private readonly Option<string> _offers = new("--offers") { Description = "What to do about videos", DefaultValueFactory = _ => Take };
    private readonly Option<bool> _restarts = new("--restarts") { Description = "Quits and relaunches at random moments" };
    private readonly Option<string> _consent = new("--consent") { Description = "The answer to the question of consent", DefaultValueFactory = _ => Accept };

    protected override void AddOptions(Command command)
    {
        command.Add(_from);
        command.Add(_to);
        command.Add(_offers.AcceptOnlyFromAmong(Take, "decline"));
        command.Add(_restarts);
        command.Add(_consent.AcceptOnlyFromAmong(Accept, "decline"));
        command.Validators.Add(result =>
        {
            // An option left out counts with its default, so --from 14 alone is refused, because
            // 14 lies past the default end of 13. Text that is no number also falls back to the
            // default here, which keeps this message from joining the parser's own.
            if (!IsRange(Given(_from) ?? 1, Given(_to) ?? LastChapter))
                result.AddError("Levels count from 1, and --to cannot lie before --from.");

            // Defaults are not filled in yet, and a text that is no number gets its own message.
            int? Given(Option<int> option) => result.GetResult(option)?.Tokens is [var token] && int.TryParse(token.Value, out int level) ? level : null;
        });
    }

    protected override void Run(PlaytestRun run, ParseResult arguments)
    {
        int from = arguments.GetValue(_from);
        bool takesOffers = arguments.GetValue(_offers) == Take;
        run.Consents = arguments.GetValue(_consent) == Accept;

        // Only the video raises the beg level, so a player who declines them all still begs at the first.
        if (from > 1 && takesOffers)
            PreparedSave.Write(run, from);
        else if (from > 1)
            PreparedSave.Write(run, from, ("BegLevel", 0));

        // Goes into the report while still empty and is filled as levels end, so the rows of
        // finished levels remain if a later one throws.
        var levels = new JsonArray();
        run.Report.Details["levels"] = levels;
        // These three are set up before the launch and disposed in reverse order, the playthrough
        // first and the photographer last.
        using var photographer = new Photographer(run);
        using var ledger = new SmallChange.Playtest.Monkeying.BillLedger(run);
        using var story = new Playthrough(run, takesOffers, arguments.GetValue(_restarts));
        run.Launch();
        for (int level = from; level <= arguments.GetValue(_to); level++)
        {
            double start = run.Report.GameSeconds;
            story.PlayLevel(level);
            // The full collection keeps garbage awaiting collection out of managedMb; residentMb
            // covers the whole process.
            levels.Add(new JsonObject
            {
                ["level"] = level,
                ["scene"] = Playthrough.SceneOf(level),
                ["seconds"] = Math.Round(run.Report.GameSeconds - start),
                ["characterLevel"] = CharacterLevelManager.CurrentCharacterLevel,
                ["coins"] = GameLoop.Coin,
                ["managedMb"] = Megabytes(GC.GetTotalMemory(forceFullCollection: true)),
                ["residentMb"] = Megabytes(Environment.WorkingSet),
            });
        }

        run.Report.Details["restarts"] = story.Restarts;
    }

    private static bool IsRange(int from, int to) => from >= 1 && to >= from;

    /// <summary>
    /// Counts 1,048,576 bytes to the megabyte and keeps one decimal: 1,572,864 bytes give 1.5.
    /// </summary>
    private static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024.0), 1);
}
