/*
 * Gives the attribution service's standard events typed methods, each of which names its event and
 * parameters and passes them to Send. Outside the editor, Send traces the event and hands it to
 * the service at once, with Map turning the pairs into a dictionary.
 */
using Pelk.Vantor.Runtime.Core;
using static Pelk.Vantor.Runtime.Core.SdkComponents;

namespace Pelk.Vantor.Runtime._Attribution;

// The service's standard events.
public sealed partial class VantorAttribution
{
    public void SendEvent_LOGIN() => Send("login");

    public void SendEvent_COMPLETE_REGISTRATION(string registrationMethod) =>
        Send("complete_registration", ("registration_method", registrationMethod));

    /// <summary>
    /// The six values are all strings and go out as given, so the compiler cannot catch two swapped
    /// arguments.
    /// </summary>
    public void SendEvent_PURCHASE(string revenue, string currency, string quantity, string contentID, string orderID, string receiptID) => Send(
        "purchase",
        ("revenue", revenue), ("currency", currency), ("quantity", quantity),
        ("content_id", contentID), ("order_id", orderID), ("receipt_id", receiptID));

    public void SendEvent_LEVEL_ACHIEVED(string level, string score) => Send("level_achieved", ("level", level), ("score", score));

    /// <summary>
    /// The tutorial's name travels under the key "content", not under a name of its own.
    /// </summary>
    public void SendEvent_TUTORIAL_COMPLETION(string success, string tutorialID, string tutorialName) =>
        Send("tutorial_completion", ("success", success), ("tutorial_id", tutorialID), ("content", tutorialName));

    public void SendEvent_SHARE(string description, string platform) => Send("share", ("description", description), ("platform", platform));

    public void SendEvent_INVITE(string description) => Send("invite", ("description", description));

    public void SendEvent_BONUS_CLAIMED(string bonusType) => Send("bonus_claimed", ("bonus_type", bonusType));

    /// <summary>
    /// A repeated name throws, so names must be unique within one event. No parameters give an
    /// empty dictionary, not null.
    /// </summary>
    private static Dictionary<string, string> Map(params (string Name, string Value)[] parameters) => parameters.ToDictionary();

    private void Send(string name, params (string Name, string Value)[] parameters)
    {
        if (InEditor)
            return;

        // Level "7" with score "1200" is traced as ".SendEvent level_achieved level: 7 , score:
        // 1200".
        this.Trace($".SendEvent {name} {string.Join(" , ", parameters.Select(static entry => $"{entry.Name}: {entry.Value}"))}");
        Service.SendEvent(name, Map(parameters));
    }
}
