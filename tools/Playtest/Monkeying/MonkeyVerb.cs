using System.CommandLine;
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
        var monkey = new Monkey(run, new RandomSource(run.Seed));
        foreach (string scene in _scenes.Chosen(arguments))
        {
            SceneVisit.Approach(run, scene);
            LetLoose(monkey, run, scene, seconds: arguments.GetValue(_minutes) * 60);
            run.Shot("after the monkey");

            using var story = new Playthrough(run, takesOffers: true);
            story.PlayOneCard();
        }
    }

    private static void LetLoose(Monkey monkey, PlaytestRun run, string scene, double seconds)
    {
        const double LongestAbsence = 20;

        double end = run.Report.GameSeconds + seconds;
        double lastThere = run.Report.GameSeconds;
        while (run.Report.GameSeconds < end)
        {
            monkey.Move();
            if (run.Report.Errors > 0)
                throw run.Failure("An error line was logged.");

            if (Scene.Name == scene)
                lastThere = run.Report.GameSeconds;
            else if (run.Report.GameSeconds - lastThere > LongestAbsence)
            {
                SceneVisit.Approach(run, scene);
                lastThere = run.Report.GameSeconds;
            }
        }
    }
}
