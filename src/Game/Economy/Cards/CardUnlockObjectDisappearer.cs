namespace SmallChange;

/// <summary>Hides a card's unlock button while there is nothing to pay for it with.</summary>
public sealed class CardUnlockObjectDisappearer : ScriptBase
{
    private const float CheckSeconds = 1;

    public required UiGroup canvasGroup;

    protected override void OnEnable() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            canvasGroup.BlocksRays = Ads.IsRewardedAdReady || Tickets.HasTicket;
            canvasGroup.Alpha = canvasGroup.BlocksRays ? 1 : 0;
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
