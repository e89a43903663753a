using System.CommandLine;
using System.Runtime;
using SmallChange.Content;
using SmallChange.Desktop;
using SmallChange.Desktop.Platform;

const int Refused = 1;
const int BadArguments = 2;
const string StartupProfile = "startup.jitprofile";

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the save and the logs",
    HelpName = "DIR",
    DefaultValueFactory = static _ => Machine.DataFolder,
};
var command = new RootCommand($"{GameWindow.Title}: beg, merge the bills, and buy your way up in the world.") { dataDir };
command.SetAction(arguments => Play(arguments.GetRequiredValue(dataDir)));

var parsed = command.Parse(args);
return parsed.Errors is [var error, ..] ? Fail($"{error.Message} See --help.", BadArguments) : parsed.Invoke();

static int Play(string dataFolder)
{
    // The code compiled during the last start is compiled again on spare cores, so the logo shows sooner. On a disk with little
    // room left the profile gives its room back to the save.
    if (SaveRoom.Allows(dataFolder, bytes: 0))
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(StartupProfile);
    }
    else
    {
        GiveUpProfile(Path.Combine(dataFolder, StartupProfile));
    }
    try
    {
        GameHost.Play(GameSetup.Options(dataFolder, Random.Shared.Next()) with { OnLog = ShowIfTrouble });
        return 0;
    }
    catch (LaunchRefusedException refusal)
    {
        // The reason goes to the error stream first, for the scripts that read it, and then to the player.
        Fail(refusal.Message, Refused);
        RefusalBox.Show(refusal, dataFolder);
        return Refused;
    }
}

static void GiveUpProfile(string path)
{
    try
    {
        File.Delete(path);
    }
    catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
    {
        // It stays as it is, and is not written again.
    }
}

static void ShowIfTrouble(LogLine line)
{
    if (line.Level != LogLevel.Info)
        Console.Error.WriteLine(line);
}

static int Fail(string reason, int exitCode)
{
    Console.Error.WriteLine(reason);
    return exitCode;
}
