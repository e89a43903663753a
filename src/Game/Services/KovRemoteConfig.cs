/*
 * Holds settings as static properties backed by the save, and refreshes them once the remote
 * configuration is ready. OnWake fills the one value that is also kept in a field, and OnStart
 * lets a single instance run Fetch. Fetch waits, has Apply write the values and only then raises
 * the event, so listeners already read the new ones. Until then, each property gives its saved
 * value or its default.
 */
using System.Globalization;

namespace SmallChange;

/// <summary>
/// The switches and numbers that the remote configuration can set. They are kept in the save, so a launch runs on the last
/// fetched values until <see cref="EventName.ConfigFetched"/> announces the new ones.
/// </summary>
public sealed class KovRemoteConfig : ScriptBase
{
    private const int UsualPopUpInterval = 300;

    /// <summary>The copy of <see cref="_EnableAutoTap"/> that the game reads.</summary>
    public static bool EnableAutoTap;

    private static bool isConstructed;

    /// <summary>
    /// The save key differs from the remote key that Apply reads, so renaming either one would lose
    /// touch with stored or fetched values. The setter changes the save and the field together;
    /// writing the field alone would be forgotten at the next launch.
    /// </summary>
    public static bool _EnableAutoTap
    {
        get => Store.GetFlag("EnableAutoClick", true);
        set => Store.SetFlag("EnableAutoClick", EnableAutoTap = value);
    }

    public static bool EnableTrophies { get => Store.GetFlag("EnableTrophies", true); set => Store.SetFlag("EnableTrophies", value); }
    public static bool EnableConfirmIAP { get => Store.GetFlag("EnableConfirmIAP", true); set => Store.SetFlag("EnableConfirmIAP", value); }
    public static bool EnableMetaHouse { get => Store.GetFlag("EnableMetaHouse", true); set => Store.SetFlag("EnableMetaHouse", value); }
    public static bool EnableAutoMerge { get => Store.GetFlag("EnableAutoMerge", true); set => Store.SetFlag("EnableAutoMerge", value); }
    public static bool EnableLetter { get => Store.GetFlag("EnableLetter", true); set => Store.SetFlag("EnableLetter", value); }
    public static bool EnableGender { get => Store.GetFlag("EnableGender"); set => Store.SetFlag("EnableGender", value); }
    public static bool EnableLowFPS { get => Store.GetFlag("EnableLowFPS", true); set => Store.SetFlag("EnableLowFPS", value); }
    public static bool EnableGridAds { get => Store.GetFlag("EnableGridAds"); set => Store.SetFlag("EnableGridAds", value); }
    public static bool EnableWallet { get => Store.GetFlag("EnableWallet", true); set => Store.SetFlag("EnableWallet", value); }

    /// <summary>The energy of a new player and of a refill. At 0 or less there is no energy system.</summary>
    public static int DefaultEnergy { get => Store.GetInt("DefaultEnergy", 10); set => Store.SetInt("DefaultEnergy", value); }

    /// <summary>
    /// Worked out from the save at each call, so a fetch can switch energy on or off during play.
    /// </summary>
    public static bool EnergyEnabled => DefaultEnergy > 0;

    /// <summary>After how many played cards a review is asked for.</summary>
    public static int RateUsReqCard
    {
        // With nothing saved, the count is out of practical reach, so no review is asked for until
        // a number is set. The save key differs from the remote one here too.
        get => Store.GetInt("RequestReviewLevel", int.MaxValue);
        set => Store.SetInt("RequestReviewLevel", value);
    }

    /// <summary>The least seconds of play between two interstitials.</summary>
    public static int AdInterval { get => Store.GetInt("AdInterval", 30); set => Store.SetInt("AdInterval", value); }

    public static int IAPPopUpInterval
    {
        // Zero, a negative number or nothing saved gives 300, while a saved 120 gives 120.
        get => Store.GetInt("IAPPopUpInterval") is > 0 and var seconds ? seconds : UsualPopUpInterval;
        set => Store.SetInt("IAPPopUpInterval", value);
    }

    /// <summary>
    /// Without this the field would stay false until the fetch, whatever the save says.
    /// </summary>
    protected override void OnWake() => EnableAutoTap = _EnableAutoTap;

    protected override void OnStart()
    {
        // The flag is static, so the fetch is started once per run and later instances remove
        // themselves.
        if (isConstructed)
        {
            Destroy();
            return;
        }

        isConstructed = true;
        StartRoutine(Fetch());
    }

    private static IEnumerator<Wait> Fetch()
    {
        // Waits at least one frame even if the configuration is ready, which gives other scripts a
        // chance to subscribe. There is no time limit: if it never gets ready, the game stays on
        // the saved values and the event is not raised.
        do
            yield return Wait.EndOfFrame;
        while (!Outside.RemoteConfig.IsReady);

        Apply();
        Events.InvokeEvent(EventName.ConfigFetched);
    }

    /// <summary>
    /// A key without a remote value is written back as it stands, defaults included. After the
    /// first fetch a default is therefore in the save, and changing it in code no longer reaches
    /// that player.
    /// </summary>
    private static void Apply()
    {
        _EnableAutoTap = Remote("EnableAutoTap", _EnableAutoTap);
        EnableTrophies = Remote("EnableTrophies", EnableTrophies);
        EnableConfirmIAP = Remote("EnableConfirmIAP", EnableConfirmIAP);
        EnableMetaHouse = Remote("EnableMetaHouse", EnableMetaHouse);
        EnableAutoMerge = Remote("EnableAutoMerge", EnableAutoMerge);
        EnableLetter = Remote("EnableLetter", EnableLetter);
        EnableGender = Remote("EnableGender", EnableGender);
        EnableLowFPS = Remote("EnableLowFPS", EnableLowFPS);
        EnableGridAds = Remote("EnableGridAds", EnableGridAds);
        EnableWallet = Remote("EnableWallet", EnableWallet);
        DefaultEnergy = Remote("DefaultEnergy", DefaultEnergy);
        RateUsReqCard = Remote("RateUsReqCard", RateUsReqCard);
        AdInterval = Remote("AdInterval", AdInterval);
        IAPPopUpInterval = Remote("IAPPopUpInterval", IAPPopUpInterval);
    }

    /// <summary>
    /// A missing or empty text keeps the current value. Otherwise only "true", in upper or lower
    /// case, switches on; "1" or "yes" switches off.
    /// </summary>
    private static bool Remote(string key, bool current) =>
        Outside.RemoteConfig.GetValue(key) is { Length: > 0 } text ? text.Equals("TRUE", StringComparison.OrdinalIgnoreCase) : current;

    private static int Remote(string key, int current)
    {
        if (Outside.RemoteConfig.GetValue(key) is not { Length: > 0 } text)
            return current;

        // Text that is not a whole number, such as "2.5", gives 0 and not the current value. For
        // DefaultEnergy that means no energy system, for IAPPopUpInterval the usual 300.
        return int.TryParse(text, CultureInfo.CurrentCulture, out int number) ? number : 0;
    }
}
