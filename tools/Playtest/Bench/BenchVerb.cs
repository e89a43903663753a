/*
 * Measures chosen scenes one after another and prints a line of JSON for each. Measure times the
 * load, lets a scripted playthrough warm the scene up, starts the meter, plays on and has the
 * meter add its figures to the line. Time is counted in game seconds from the run's report, not by
 * the clock.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using SmallChange.Playtest.Running;
using SmallChange.Playtest.Story;

namespace SmallChange.Playtest.Bench;

public sealed class BenchVerb() : Verb("bench", "Measures each scene while it is played, and prints a line of JSON for it")
{
    /// <summary>Long enough for an intro to end and the code to be compiled for good.</summary>
    private const double WarmUpSeconds = 45;
    private const double MeasuredSeconds = 45;

    private readonly SceneOption _scenes = new();
    private readonly Option<bool> _draw = new("--draw") { Description = "Also draws, in the window" };

    protected override void AddOptions(Command command)
    {
        command.Add(_scenes);
        command.Add(_draw);
    }

    protected override void Run(PlaytestRun run, ParseResult arguments)
    {
        foreach (string scene in _scenes.Chosen(arguments))
            Console.WriteLine(Measure(run, scene, arguments.GetValue(_draw)).ToJsonString());
    }

    private static JsonObject Measure(PlaytestRun run, string scene, bool draws)
    {
        SceneVisit.Approach(run, scene);
        // The load is timed before the playthrough and the meter exist, so neither takes part in
        // it.
        var line = new JsonObject { ["scene"] = scene, ["loadMs"] = Math.Round(Load(run, scene), 1) };
        using var story = new Playthrough(run, takesOffers: false);
        using var meter = new FrameMeter(run, scene, draws);
        PlayFor(WarmUpSeconds);
        meter.Start();
        PlayFor(MeasuredSeconds);
        meter.WriteInto(line);
        return line;

        // A mini-game is over sooner, and is then entered again.
        void PlayFor(double seconds)
        {
            for (double end = run.Report.GameSeconds + seconds; run.Report.GameSeconds < end;)
            {
                if (Scene.Name != scene)
                    Load(run, scene);

                // Returns when the scene changes or the time is up. A game over after 20 of 45
                // seconds is loaded again and played for the other 25.
                story.PlayUntil(() => Scene.Name != scene || run.Report.GameSeconds >= end);
            }
        }
    }

    /// <returns>The milliseconds of the frame that loads the scene and of the one that starts it.</returns>
    private static double Load(PlaytestRun run, string scene)
    {
        Scene.Load(scene);
        run.Frame();
        // Read before the next frame is played, since LastFrame then tells of that one.
        double milliseconds = run.LastFrame.Milliseconds;
        run.Frame();
        return milliseconds + run.LastFrame.Milliseconds;
    }
}
