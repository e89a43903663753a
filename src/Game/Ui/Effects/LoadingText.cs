namespace SmallChange;

/// <summary>Makes the label on its node pulse while the player waits.</summary>
public sealed class LoadingText : Component
{
    private const float StepSeconds = 0.75f;

    private Label Text => Node.Require<Label>();

    public void ShowLoadingText() => Text.TweenFade(1, StepSeconds).Ease(Ease.OutSine).OnComplete(() =>
        Text.TweenFade(0, StepSeconds).Ease(Ease.InSine).Loops(Tween.Endless, LoopKind.BackAndForth));

    protected override void OnDisable() => Node.Get<Label>().KillTweens();
}
