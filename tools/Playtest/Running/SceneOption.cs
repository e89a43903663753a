using System.CommandLine;

namespace SmallChange.Playtest.Running;

/// <summary>The option of the verbs that visit one scene or all.</summary>
public sealed class SceneOption : Option<string>
{
    public SceneOption() : base("--scene")
    {
        (Description, HelpName) = ("Only this scene", "NAME");
        AcceptOnlyFromAmong(SceneVisit.Names);
    }

    public string[] Chosen(ParseResult arguments) => arguments.GetValue(this) is { } name ? [name] : SceneVisit.Names;
}
