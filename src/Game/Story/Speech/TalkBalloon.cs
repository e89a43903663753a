namespace SmallChange;

/// <summary>One speaker's balloon. Its node scales, and its first child is the panel. A line that finds it up is dropped.</summary>
public sealed class TalkBalloon : ScriptBase
{
    private const float PopSeconds = 0.25f;

    public TalkingOwner owner;
    public required Label lineText;

    private Tween? talkBalloonTween;

    /// <summary>From the moment a line starts to pop up until it starts to shrink.</summary>
    public bool isShown { get; private set; }

    private Node Panel => Node.Children[0];

    public static void ShowTalkBalloon(TalkingOwner owner, string message, string? key, float duration, float delay) =>
        Events.InvokeEvent(EventName.ShowTalkingBalloon, new TalkBalloonParameters(owner, key, message, delay, duration));

    public static void HideTalkBalloon(TalkingOwner owner, float delay) =>
        Events.InvokeEvent(EventName.HideTalkingBalloon, new TalkBalloonParameters(owner, null, "", delay, 0));

    protected override void OnEnable()
    {
        Answer(EventName.ShowTalkingBalloon, Show);
        Answer(EventName.HideTalkingBalloon, Hide);
    }

    protected override void OnStart()
    {
        if (owner == TalkingOwner.None)
            Log.Info("Please assign a talking owner");

        Node.LocalScale = Vector3.Zero;
    }

    private void Answer(EventName request, Func<TalkBalloonParameters, IEnumerator<Wait>> steps) => AddEvent(request, payload =>
    {
        if (payload is not TalkBalloonParameters line)
            Log.Info($"Incorrect parameter sent to event {request}");
        else if (line.owner == owner)
            StartRoutine(steps(line));
    });

    private IEnumerator<Wait> Show(TalkBalloonParameters line)
    {
        yield return Wait.Seconds(line.delay);
        if (isShown)
            yield break;

        isShown = true;
        Write(line);
        Panel.IsActive = true;
        ScaleTo(1);
        HideTalkBalloon(owner, line.duration);
    }

    private IEnumerator<Wait> Hide(TalkBalloonParameters request)
    {
        yield return Wait.Seconds(request.delay);
        if (!isShown)
            yield break;

        isShown = false;
        ScaleTo(0).OnComplete(() => Panel.IsActive = false);
    }

    private void Write(TalkBalloonParameters line)
    {
        // Or a change of language would bring back the first line that was ever said.
        KovLocalization.RemoveKey(lineText);
        lineText.Text = line.message;
        if (!string.IsNullOrEmpty(line.key))
            KovLocalization.Localize(line.key, lineText);
    }

    private Tween ScaleTo(float scale)
    {
        talkBalloonTween?.Kill();
        return talkBalloonTween = Node.TweenScale(scale, PopSeconds);
    }
}
