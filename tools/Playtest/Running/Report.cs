using System.Diagnostics;
using System.Text.Json.Nodes;

namespace SmallChange.Playtest.Running;

/// <summary>How a run went. Its text is the JSON object that a verb prints last.</summary>
public sealed class Report(int seed)
{
    private readonly Stopwatch _wallClock = Stopwatch.StartNew();
    private string? _failure;

    public int Errors { get; internal set; }
    public double GameSeconds { get; internal set; }
    public bool IsOk => Errors == 0 && _failure is null;

    /// <summary>What a verb adds to the common members.</summary>
    public JsonObject Details { get; } = [];

    /// <summary>Only the first reason is kept, since later ones follow from it.</summary>
    public void Fail(string reason) => _failure ??= reason;

    public override string ToString()
    {
        var json = new JsonObject
        {
            ["ok"] = IsOk,
            ["errors"] = Errors,
            ["gameSeconds"] = Math.Round(GameSeconds, 2),
            ["wallSeconds"] = Math.Round(_wallClock.Elapsed.TotalSeconds, 2),
            ["seed"] = seed,
        };
        if (_failure is not null)
            json["failure"] = _failure;

        foreach (var (name, value) in Details)
            json[name] = value?.DeepClone();

        return json.ToJsonString();
    }
}
