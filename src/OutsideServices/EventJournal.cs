using System.Text.Json.Nodes;

namespace SmallChange.OutsideServices;

/// <summary>Where the stand-ins put what a real service would upload: one JSON object a line, in the data folder.</summary>
public static class EventJournal
{
    public const string FileName = "analytics.jsonl";

    internal static JsonObject DetailsOf(IReadOnlyDictionary<string, string> texts) =>
        new(texts.Select(static entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));

    /// <param name="details">Whatever else the event carried.</param>
    internal static void Record(string service, string id, double? value = null, JsonObject? details = null)
    {
        var line = details ?? [];
        line.Insert(0, "service", service);
        line.Insert(1, "id", id);
        line.Insert(2, "value", value is { } number && double.IsFinite(number) ? number : null);
        new LogFile(Path.Combine(Device.DataFolder, FileName)).Append(line.ToJsonString());
    }
}
