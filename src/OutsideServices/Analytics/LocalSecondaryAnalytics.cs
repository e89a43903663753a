/*
 * Turns events into journal lines through EventJournal, each carrying the user properties held at
 * that moment. Collection starts off, so SetCollectionEnabled(true) has to come before LogEvent
 * for a line to be written. Properties and the user id are kept either way and show up in later
 * events.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SmallChange.OutsideServices;

/// <summary>Writes events to the journal while collection is on.</summary>
public sealed class LocalSecondaryAnalytics : ISecondaryAnalytics
{
    public const string ServiceName = "secondary";

    private readonly Dictionary<string, string> _userProperties = [];
    private bool _collects;

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public void SetUserProperty(string name, string value) => _userProperties[name] = value;

    public void SetCollectionEnabled(bool isEnabled) => _collects = isEnabled;

    public void SetUserId(string userId) => SetUserProperty("user", userId);

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        if (!_collects)
            return;

        double? value = null;
        var others = new JsonObject();
        foreach (var parameter in parameters)
        {
            // Only a double named "value" becomes the event's own number; an int of that name
            // stays an ordinary parameter. So ("value", 2.5) with ("level", 3) gives value 2.5 and
            // parameters {"level":3}.
            if (parameter is ("value", double number))
                value = number;
            else
                others[parameter.Name] = JsonSerializer.SerializeToNode(parameter.Value);
        }

        var details = EventJournal.DetailsOf(_userProperties);
        if (others.Count > 0)
            details["parameters"] = others;

        EventJournal.Record(ServiceName, name, value, details);
    }
}
