namespace SmallChange;

/// <summary>Covers the game for as long as the device has no connection.</summary>
public sealed class ConnectionPopUp : Component
{
    private const float CheckSeconds = 2;
    private const float HiddenScale = 0.5f;

    /// <summary>Another node than this component's. It has a group, and the panel as its first child.</summary>
    public required Node connectionPopUp;
    public float connectionCheckDelay = 0.5f;

    private bool isShown;

    protected override void OnStart() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.Seconds(connectionCheckDelay);
        while (true)
        {
            SetShown(!Device.Info.IsNetworkReachable);
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private void SetShown(bool show)
    {
        if (show == isShown)
            return;

        isShown = show;
        var (group, panel) = (connectionPopUp.Require<UiGroup>(), connectionPopUp.Children[0]);
        panel.KillTweens();
        if (show)
        {
            group.Reveal();
            panel.TweenScale(1, GroupFades.Seconds).From(HiddenScale).Ease(Ease.OutBack);
        }
        else
        {
            group.Dismiss();
            panel.TweenScale(HiddenScale, GroupFades.Seconds).Ease(Ease.InBack);
        }
    }
}
