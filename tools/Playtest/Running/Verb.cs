using System.CommandLine;

namespace SmallChange.Playtest.Running;

/// <summary>One thing that the scripted player can be asked to do. Every verb takes the common options and ends on a line of JSON.</summary>
public abstract class Verb(string name, string description)
{
    private readonly Option<int> _seed = new("--seed") { Description = "One seed and the same input give the same run", HelpName = "N" };
    private readonly Option<string> _dataDir = new("--data-dir") { Description = "The data folder, or else a fresh one", HelpName = "DIR" };
    private readonly Option<string> _shots = new("--shots") { Description = "Opens the window and saves pictures here", HelpName = "DIR" };

    /// <summary>Whether <c>--shots</c> is required.</summary>
    protected virtual bool NeedsShots => false;

    public Command ToCommand()
    {
        _shots.Required = NeedsShots;
        var command = new Command(name, description) { _seed, _dataDir, _shots };
        AddOptions(command);
        command.SetAction(Invoke);
        return command;
    }

    protected virtual void AddOptions(Command command) { }

    /// <exception cref="PlaytestFailedException">The run cannot reach its end.</exception>
    protected abstract void Run(PlaytestRun run, ParseResult arguments);

    private int Invoke(ParseResult arguments)
    {
        using var run = new PlaytestRun(arguments.GetValue(_seed), arguments.GetValue(_dataDir), arguments.GetValue(_shots));
        try
        {
            Run(run, arguments);
        }
        catch (Exception failure) when (failure is PlaytestFailedException or LaunchRefusedException)
        {
            run.Report.Fail(failure.Message);
        }

        run.Quit();
        Console.WriteLine(run.Report);
        return run.Report.IsOk ? 0 : 1;
    }
}
