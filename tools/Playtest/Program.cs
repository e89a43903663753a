using System.CommandLine;
using SmallChange.Playtest.Cast;
using SmallChange.Playtest.Running;

const int BadArguments = 2;

Verb[] verbs =
[
    new CastVerb(),
];

var root = new RootCommand("Plays Small Change by script, and takes pictures of it.");
foreach (var verb in verbs)
    root.Add(verb.ToCommand());

var parsed = root.Parse(args);
if (parsed.Errors is not [var error, ..])
    return parsed.Invoke();

Console.Error.WriteLine($"{error.Message} See --help.");
return BadArguments;
