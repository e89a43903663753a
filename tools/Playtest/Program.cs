/*
 * Turns each verb it finds into a command, runs the one the arguments name, and returns its exit
 * code, or 2 when the arguments do not parse.
 */
using System.CommandLine;
using SmallChange.Playtest;
using SmallChange.Playtest.Running;

const int BadArguments = 2;

var root = new RootCommand("Plays Small Change by script, and takes pictures of it.");
foreach (var verb in Subclasses.Of<Verb>())
    root.Add(verb.ToCommand());

var parsed = root.Parse(args);
if (parsed.Errors is not [var error, ..])
    return parsed.Invoke();

Console.Error.WriteLine($"{error.Message} See --help.");
return BadArguments;
