/*
 * Opens a round by flashing the banner, dealing the gifts and lifting the cups' models to show
 * them. BeginRound runs these steps one after another as a routine on CupManager, and its exit
 * signal lets the mixing begin.
 */
namespace SmallChange;

public sealed class CupInitializerStateData
{
    /// <summary>Carries all the cups' models while it plays, and must end in the pose that it starts in.</summary>
    public required FeedbackPlayer feedbackPlayer;

    public float roundPanelFadeDuration = 2;
}

/// <summary>Announces the round, deals the gifts and shows where they lie.</summary>
public sealed class CupInitializerState(CupFSM owner) : CupStateBase(owner, needsExitSignal: true)
{
    private const int InAndOut = 2;

    private CupInitializerStateData data => cupManager.cupInitializerStateData;

    protected override void OnEnter() => cupManager.StartRoutine(BeginRound());

    private IEnumerator<Wait> BeginRound()
    {
        FlashRoundBanner();
        yield return Wait.Seconds(data.roundPanelFadeDuration);

        DealGifts();
        // Gifts hang on the cups' own nodes, so they stay on the table while the player carries
        // only the models.
        foreach (var cup in cupManager.Cups)
            cup.visual.SetParent(data.feedbackPlayer.Node);
        data.feedbackPlayer.Play();
        yield return Wait.Seconds(data.feedbackPlayer.TotalDuration);

        // Each model goes back to its cup before the mixing, which turns the cups' nodes and would
        // otherwise leave the models behind.
        foreach (var cup in cupManager.Cups)
            cup.visual.SetParent(cup.Node);
        yield return Wait.NextFrame;

        SignalExit();
    }

    private void FlashRoundBanner()
    {
        var banner = cupManager.cupGameCanvasData;
        string format = KovLocalization.GetLocalizedString("energyCupsRound", "ROUND {0}");
        banner.roundNameText.Text = string.Format(format, cupManager.Round + 1);
        banner.roundNameCanvasGroup.TweenFade(1, data.roundPanelFadeDuration).From(0).Ease(Ease.Flash, InAndOut);
    }

    private void DealGifts()
    {
        var gifts = cupManager.Cups.SelectMany(static cup => cup.Node.GetAllInChildren<CupGiftAbs>());
        // The list is complete before any gift changes parent. Zip stops at the shorter side: two
        // gifts and three cups leave the third cup empty.
        foreach (var (gift, cup) in Shuffled(gifts).ToList().Zip(cupManager.Cups))
        {
            gift.Node.SetParent(cup.Node);
            gift.Node.LocalPosition = Vector3.Zero;
        }
    }
}
