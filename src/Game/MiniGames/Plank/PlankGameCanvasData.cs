namespace SmallChange;

/// <summary>The badges that praise a landing.</summary>
public sealed class PlankGameCanvasData : Component
{
    private const float ShowSeconds = 0.75f;

    /// <summary>From the best landing to the worst that still earns one.</summary>
    public required Node[] successArray;

    public void ShowBadge(int index)
    {
        if (index >= successArray.Length)
            return;

        var badge = successArray[index];
        badge.KillTweens();
        badge.IsActive = true;
        badge.TweenScale(1, ShowSeconds).From(0).Ease(Ease.OutBack).OnComplete(() => badge.IsActive = false);
    }
}
