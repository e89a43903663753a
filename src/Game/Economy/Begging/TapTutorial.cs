/*
 * Decides when the tap prompt appears and what takes it away. A request, from the ShowBegTutorial
 * event or from the check shortly after the start, runs a routine that waits for a free grid,
 * checks whether the hint is still wanted, and only then subscribes the handler that will hide it.
 * KovRemoteConfig.EnableAutoTap picks both the wording and that handler.
 */
namespace SmallChange;

/// <summary>Pulses the label on its node, which asks for taps, while there is no money to play with.</summary>
public sealed class TapTutorial : ScriptBase
{
    private const float OpeningDelay = 0.25f;
    private const int MostCashOfABeginner = 11;
    private const float ShowDelay = 1;
    private const float PulseScale = 1.03f;
    private const float PulseSeconds = 0.15f;
    private const float HideSeconds = 0.1f;

    private static bool _IsShownOnBegin;

    /// <param name="bills">The grid's own list, which may fill while the hint waits; or none.</param>
    public void ShowTutorial(object? bills) => StartRoutine(ShowWhenIdle(bills as IReadOnlyCollection<MoneyObject>));

    public void SetText(object? payload) => Node.Require<Label>().Text = KovRemoteConfig.EnableAutoTap
        ? KovLocalization.GetLocalizedString("tapTutorial1", "TAP TO BEG FASTER!")
        : KovLocalization.GetLocalizedString("tapTutorial2", "TAP TAP TO BEG!");

    public void HideTutorial(object? payload)
    {
        // Which of the two was added depended on the config at that moment, so both are removed.
        RemoveEvent(EventName.SpawnMoney, HideTutorial);
        RemoveEvent(EventName.TouchEnd, HideTutorialAutoTap);
        Node.KillTweens();
        Node.TweenScale(0, HideSeconds);
    }

    public void HideTutorialAutoTap(object? payload)
    {
        // While this is false the listener stays, so a later touch can still hide the hint.
        if (BegController.IsBeggingHard)
            HideTutorial(payload);
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.ShowBegTutorial, ShowTutorial);
        AddEvent(EventName.ConfigFetched, SetText);
        AddEvent(EventName.OnChangeLocalization, SetText);
    }

    protected override void OnStart()
    {
        Node.LocalScale = Vector3.Zero;
        SetText(null);
        CallAfter(OpeningDelay, () =>
        {
            if (!_IsShownOnBegin && GridTotalValueCalculator.TotalValue <= MostCashOfABeginner)
                ShowTutorial(null);

            // Set even when nothing was shown. Being static, it outlasts a scene reload, so the
            // opening check counts only once per run.
            _IsShownOnBegin = true;
        });
    }

    private IEnumerator<Wait> ShowWhenIdle(IReadOnlyCollection<MoneyObject>? bills)
    {
        yield return Wait.Until(static () => GridManager.IsGridShown && !BegController.IsStoryOngoing);
        yield return Wait.Seconds(ShowDelay);
        // Looked at again because a second has passed. Null bills do not stop the hint.
        if (!GridManager.IsGridShown || bills is { Count: > 0 })
            yield break;

        if (KovRemoteConfig.EnableAutoTap)
            AddEvent(EventName.TouchEnd, HideTutorialAutoTap);
        else
            AddEvent(EventName.SpawnMoney, HideTutorial);

        Node.KillTweens();
        Node.TweenScale(PulseScale, PulseSeconds).From(1).Ease(Ease.InOutSine).Loops(Tween.Endless, LoopKind.BackAndForth);
    }
}
