namespace SmallChange;

/// <summary>A burst of icons that pop up where something was earned and fly to its counter. Its node covers the screen.</summary>
public abstract class CurrencyFlyIn : ScriptBase
{
    private const float ScatterRadius = 50;
    private const float PopSeconds = 0.2f;
    private const float StaggerSeconds = 0.1f;
    private const float FlightSeconds = 0.5f;

    public required Template<Image> uiIcon;
    public required Node uiIconTarget;

    /// <summary>An icon's scale once it has popped up.</summary>
    public float beginScale = 1;

    protected void Burst(Vector2 viewportPoint, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var icon = CreateIcon().Node;
            float delay = Rng.Decoration.Range(0, i * StaggerSeconds);
            icon.IsActive = true;
            icon.Rect.PinTo(viewportPoint);
            icon.TweenScale(beginScale, PopSeconds).From(0).Ease(Ease.OutBack);
            icon.Rect.TweenAnchoredMove(Rng.Decoration.InsideUnitSphere().XY * ScatterRadius, PopSeconds).Ease(Ease.OutSine)
                .OnComplete(() => FlyToCounter(icon, delay));
        }
    }

    protected virtual Image CreateIcon() => uiIcon.Create(Node);

    private void FlyToCounter(Node icon, float delay)
    {
        icon.TweenMove(uiIconTarget.Position, FlightSeconds).Delay(delay).Ease(Ease.InSine);
        icon.TweenScale(uiIconTarget.LocalScale, FlightSeconds).Delay(delay).Ease(Ease.InOutSine).OnComplete(() => icon.Destroy());
    }
}
