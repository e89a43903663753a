/*
 * Shows what the pick revealed and closes the run. CupCloseUpState moves one shared zoom camera
 * for both outcomes. A found gift is paid and its cup lowered, and the raised Round then moves the
 * machine on; an empty cup is held in view until the exit signal. CupGameFinishedState reports the
 * sum of the earned gifts.
 */
namespace SmallChange;

public sealed class ShowEarnedGiftStateData
{
    public required VirtualCamera normalCam;

    /// <summary>Placed as if for a close-up of the manager's node.</summary>
    public required VirtualCamera zoomCam;
}

/// <summary>A state that shows from close by what the picked cup hid.</summary>
public abstract class CupCloseUpState(CupFSM owner, bool needsExitSignal = false) : CupStateBase(owner, needsExitSignal)
{
    private Vector3 offsetZoomCam;

    private ShowEarnedGiftStateData Cameras => cupManager.showEarnedGiftStateData;

    /// <summary>
    /// Measured before any close-up moves the camera. With the manager at the origin and the camera
    /// at (0, 2, -3), a subject at (1, 0, 0) is seen from (1, 2, -3).
    /// </summary>
    protected override void OnAdded() => offsetZoomCam = Cameras.zoomCam.Node.Position - cupManager.Node.Position;

    protected void ZoomInOn(Node subject)
    {
        Cameras.zoomCam.Node.Position = subject.Position + offsetZoomCam;
        Cameras.zoomCam.Priority = Cameras.normalCam.Priority + 1;
    }

    /// <summary>
    /// The two priorities overtake each other by one: from 10 and 10, zooming in gives the zoom
    /// camera 11 and zooming out gives the normal one 12.
    /// </summary>
    protected void ZoomOut() => Cameras.normalCam.Priority = Cameras.zoomCam.Priority + 1;
}

/// <summary>Pays the gift, puts the cup back and counts the round.</summary>
public sealed class ShowEarnedGiftState(CupFSM owner) : CupCloseUpState(owner)
{
    private const float SecondsBeforePaying = 0.75f;
    private const float SecondsAfterPaying = 1;
    private const float LoweringSeconds = 0.2f;

    /// <summary>
    /// The cast and the null assertions rest on the transition from pick, which requires an
    /// EnergyGift, and on Reveal, which stores the cup along with it.
    /// </summary>
    protected override void OnEnter() => mono.StartRoutine(Pay((EnergyGift)cupManager.earnedLastGift!, cupManager.selectedLastCup!));

    private IEnumerator<Wait> Pay(EnergyGift gift, Cup cup)
    {
        ZoomInOn(gift.Node);
        yield return Wait.Seconds(SecondsBeforePaying);

        gift.Node.IsActive = false;
        GameLoop.CollectEnergy(gift.amount, gift.Node.Position);
        yield return Wait.Seconds(SecondsAfterPaying);

        ZoomOut();
        cup.visual.TweenLocalMoveY(0, LoweringSeconds).Ease(Ease.InOutSine);
        yield return Wait.Seconds(LoweringSeconds);

        gift.Node.IsActive = true;
        // Comes last because the changed count ends this state; by then the cup is down and the
        // gift visible for the next deal.
        cupManager.Round++;
    }
}

/// <summary>Dwells on the empty cup.</summary>
public sealed class CupSelectWrongGiftState(CupFSM owner) : CupCloseUpState(owner, needsExitSignal: true)
{
    private const float Seconds = 1;

    protected override void OnEnter()
    {
        ZoomInOn(cupManager.selectedLastCup!.Node);
        mono.CallAfter(Seconds, () =>
        {
            ZoomOut();
            SignalExit();
        });
    }
}

/// <summary>Hands the run over to the end panel.</summary>
public sealed class CupGameFinishedState(CupFSM owner) : CupStateBase(owner)
{
    protected override void OnEnter()
    {
        // Adds up the gifts of all rounds won, also after a miss: two gifts of 10 report 20. The
        // cast drops any fraction of the total.
        EnergyGame.Cups.Complete((int)cupManager.earnedGiftList.OfType<EnergyGift>().Sum(static gift => gift.amount));
        cupManager.earnedGiftList.Clear();
    }
}
