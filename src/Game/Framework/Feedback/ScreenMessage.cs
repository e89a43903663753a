namespace KovGameBase;

/// <param name="message">Shown as it is: the caller localizes it.</param>
/// <param name="duration">The seconds for which the toast stays at full size.</param>
public sealed record ScreenMessageParameters(string message, float duration, bool isPositive);

/// <summary>The toast: a short coloured text that pops up, stays for a moment and shrinks away.</summary>
public sealed class ScreenMessage : ScriptBase
{
    private const float PopSeconds = 0.2f;
    private const float ExitOvershoot = 2;

    public required Color positiveColor;
    public required Color negativeColor;

    /// <summary>Carries the toast's text.</summary>
    public required Node messageObj;

    public static void ShowScreenMessage(string message, float duration, bool isPositive) =>
        Events.InvokeEvent(EventName.ScreenMessage, new ScreenMessageParameters(message, duration, isPositive));

    public void ShowMessage(object? o)
    {
        if (o is not ScreenMessageParameters toast)
            return;

        var label = messageObj.Require<Label>();
        label.Text = toast.message;
        label.Color = toast.isPositive ? positiveColor : negativeColor;

        messageObj.IsActive = true;
        messageObj.LocalScale = Vector3.Zero;
        messageObj.KillTweens();
        messageObj.TweenScale(1, PopSeconds).Ease(Ease.OutBack).OnComplete(() => HideAfter(toast.duration));
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.ScreenMessage, ShowMessage);
        messageObj.LocalScale = Vector3.Zero;
    }

    private void HideAfter(float seconds) =>
        messageObj.TweenScale(0, PopSeconds).Delay(seconds).Ease(Ease.InBack, ExitOvershoot).OnComplete(() => messageObj.IsActive = false);
}
