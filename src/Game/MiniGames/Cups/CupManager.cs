namespace SmallChange;

/// <summary>What the states of the cup game share: the cups, the scene's settings, and how the run stands.</summary>
public sealed class CupManager : Component
{
    public Cup[] Cups = [];

    /// <summary>The two cups that are trading places; empty between swaps.</summary>
    public readonly List<Cup> turningCup = [];

    public readonly List<CupGiftAbs> earnedGiftList = [];
    public Cup? selectedLastCup;
    public CupGiftAbs? earnedLastGift;

    /// <summary>The rounds that have been won.</summary>
    public int Round;

    public bool CupIsOpen;
    public int maxRound = 3;
    public required CupInitializerStateData cupInitializerStateData;
    public required CupMixerStateData cupMixerStateData;
    public required CupOpenerStateData cupOpenerStateData;
    public required ShowEarnedGiftStateData showEarnedGiftStateData;
    public required CupGameCanvasData cupGameCanvasData;

    protected override void OnWake() => Cups = [.. Node.GetAllInChildren<Cup>()];

    protected override void OnStart() => EnergyGame.Cups.ReportStarted();
}
