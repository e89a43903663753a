namespace SmallChange;

/// <summary>The fade through black. A scene that is left during one hands it on to the next, which then fades in.</summary>
public sealed class UIFade : ScriptBase
{
    private const float SceneFadeSeconds = 2;

    /// <summary>On another node, since it is switched off between fades.</summary>
    public required Image fadeImage;

    private static bool _IsBlack;

    // Each operation is given the seconds of a whole fade, there and back.
    public void FadeIn(float seconds) => Fade(from: 1, to: 0, seconds).OnComplete(static () => _IsBlack = false);

    public void FadeOut(float seconds)
    {
        _IsBlack = true;
        Fade(from: 0, to: 1, seconds);
    }

    public void FadeInOut(object? seconds)
    {
        _IsBlack = true;
        Fade(from: 0, to: 1, (float)seconds!).Loops(2, LoopKind.BackAndForth).OnComplete(() =>
        {
            fadeImage.Color = Color.Clear;
            fadeImage.Node.IsActive = false;
        });
    }

    protected override void OnWake()
    {
        if (_IsBlack)
            FadeIn(SceneFadeSeconds);
    }

    protected override void OnEnable() => AddEvent(EventName.UIFade, FadeInOut);

    private ValueTween<float> Fade(float from, float to, float seconds)
    {
        fadeImage.Node.IsActive = true;
        fadeImage.KillTweens();
        return fadeImage.TweenFade(to, seconds / 2).From(from).Ease(Ease.InOutSine);
    }
}
