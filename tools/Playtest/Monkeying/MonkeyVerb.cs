/*
 * Lets a Monkey loose in each chosen scene and then has a Playthrough play one card there, as
 * proof that the scene still works. One RandomSource, one BillLedger and two Rises counters serve
 * the whole run, and their totals go into the report after the last scene. The ledger and the
 * counters look at the game after each played frame, through FramePlayed. A failure is thrown,
 * which ends the run before the totals are written.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using SmallChange.Playtest.Running;
using SmallChange.Playtest.Story;

namespace SmallChange.Playtest.Monkeying;

public sealed class MonkeyVerb() : Verb("monkey", "Gives a scene random input and frame times, then shows that play can go on")
{
    private readonly SceneOption _scenes = new();
    private readonly Option<float> _minutes = new("--minutes") { Description = "Game minutes a scene", HelpName = "M", DefaultValueFactory = _ => 2 };

    protected override void AddOptions(Command command)
    {
        command.Add(_scenes);
        command.Add(_minutes);
    }

    protected override void Run(PlaytestRun run, ParseResult arguments)
    {
        // The monkey, the advert interval and the experience in the save share this source, so an
        // added or moved draw changes what follows for the same seed.
        var random = new RandomSource(run.Seed);
        var monkey = new Monkey(run, random);
        using var ledger = new BillLedger(run);
        BringAdvertsSooner(run, random);
        var (adverts, panels) = (new Rises(static () => Ads.GamePause), new Rises(static () => BegController.IsPanelOpen));
        run.FramePlayed += adverts.Watch;
        run.FramePlayed += panels.Watch;
        foreach (string scene in _scenes.Chosen(arguments))
        {
            SceneVisit.Approach(run, scene, level => [ShortOfALevelUp(level, random)]);
            LetLoose(monkey, run, scene, seconds: arguments.GetValue(_minutes) * 60);
            run.Shot("after the monkey");

            // Disposed at the end of each pass, before the next scene is approached.
            using var story = new Playthrough(run, takesOffers: true);
            story.PlayOneCard();
        }

        (run.Report.Details["billsMerged"], run.Report.Details["billsPaid"]) = (ledger.Merged, ledger.Paid);
        (run.Report.Details["adverts"], run.Report.Details["panels"]) = (adverts.Count, panels.Count);
    }

    /// <summary>Interstitials every so often, to open over whatever the monkey is doing at the time.</summary>
    private static void BringAdvertsSooner(PlaytestRun run, RandomSource random)
    {
        const int ShortestInterval = 15, LongestInterval = 45;

        var config = new JsonObject { ["AdInterval"] = $"{random.Range(ShortestInterval, LongestInterval)}", ["EnableGender"] = "true" };
        Directory.CreateDirectory(run.DataFolder);
        // Replaces a config that is already there; both values are written as strings, the number
        // and the flag alike.
        File.WriteAllText(Path.Combine(run.DataFolder, LocalRemoteConfig.FileName), config.ToJsonString());
    }

    /// <summary>A little experience short of the next level, so that the offer of a new way to beg opens at some moment of play.</summary>
    private static (string, int) ShortOfALevelUp(int level, RandomSource random)
    {
        const int MostPointsShort = 90;

        int required = CharacterLevelManager.RequiredExperienceAt(PreparedSave.CharacterLevelAt(level));
        // If 500 points are required and 40 are drawn, the save starts at 460.
        return ("CharacterExperience", required - random.Range(1, MostPointsShort));
    }

    private static void LetLoose(Monkey monkey, PlaytestRun run, string scene, double seconds)
    {
        const double LongestAbsence = 20;

        // Fixed at the start and tested only between moves: the last move may run past it, and
        // time spent away from the scene counts too.
        double end = run.Report.GameSeconds + seconds;
        double lastThere = run.Report.GameSeconds;
        while (run.Report.GameSeconds < end)
        {
            monkey.Move();
            if (run.Report.Errors > 0)
                throw run.Failure("An error line was logged.");

            // Input may lead out of the scene. A short absence is left to play out, and only one
            // of more than 20 game seconds brings the run back.
            if (Scene.Name == scene)
                lastThere = run.Report.GameSeconds;
            else if (run.Report.GameSeconds - lastThere > LongestAbsence)
            {
                // No extra save values are passed this time, so the experience is not set just
                // short of a level again.
                SceneVisit.Approach(run, scene);
                lastThere = run.Report.GameSeconds;
            }
        }
    }

    /// <summary>Counts the frames in which something began to hold.</summary>
    private sealed class Rises(Func<bool> holds)
    {
        private bool _held;

        public int Count { get; private set; }

        public void Watch()
        {
            bool now = holds();
            // Held over the frames no, yes, yes, no, yes, it counts 2. A condition that already
            // holds at the first look counts as one.
            Count += now && !_held ? 1 : 0;
            _held = now;
        }
    }
}
