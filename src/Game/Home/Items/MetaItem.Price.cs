/*
 * Keeps the price canvas of an item in step with the coins and the level. UpdateFilledBar runs on
 * each change of the balance and after an upgrade: it rewrites the texts, blocks the ring while
 * the price cannot be paid, and then colours the ring or hides the canvas. Moving works on
 * position and scale and hiding on alpha, so both can run at once.
 */
namespace SmallChange;

// The canvas with the ring, the price and the level.
public sealed partial class MetaItem
{
    private const float CanvasFadeSeconds = 0.15f;
    private const float CanvasPopSeconds = 0.5f;
    private const float CanvasAwaySeconds = 1;

    /// <summary>Rests at scale 1.</summary>
    public required Node _canvas;
    public required MetaItemText _texts;
    public required UiGroup _canvasGroupOfCanvas;

    /// <summary>The next change of the texts is an upgrade's, and is animated.</summary>
    private bool _isUpgradedFlag;

    public Vector3 CanvasPos => _canvas.Position;

    public void UpdateFilledBar(object? payload = null)
    {
        ShowPrice(instant: !_isUpgradedFlag);
        // Used up by the first update after an upgrade, so that later coin changes write the texts
        // at once.
        _isUpgradedFlag = false;
        SetIsFilledBarBlocked(!IsAffordable);
        if (IsMaxed)
            HideCanvas();
        else
            SetFilledBarColor(IsAffordable ? new Color(0, 1, 0) : new Color(1, 0, 0));
    }

    public void HideCanvas(object? payload = null) => FadeCanvas(0);

    public void ShowCanvas(object? payload = null)
    {
        // Keeps the canvas of a finished item hidden when a mini-game stops.
        if (!IsMaxed)
            FadeCanvas(1);
    }

    /// <summary>Takes the canvas to the level's unlock point, if it has one.</summary>
    public void RelocateCanvas(bool isInstant)
    {
        if (Level._unlockPoint is not { } point)
            return;

        if (isInstant)
            _canvas.Position = point.Position;
        else
            StartRoutine(PopOverTo(point));
    }

    private IEnumerator<Wait> PopOverTo(Node point)
    {
        _canvas.TweenScale(0, CanvasPopSeconds).Ease(Ease.InBack);
        yield return Wait.Seconds(CanvasPopSeconds);
        // The jump happens at scale 0, unseen. The canvas begins to grow again 1.5 seconds after
        // the routine started.
        _canvas.Position = point.Position;
        yield return Wait.Seconds(CanvasAwaySeconds);
        _canvas.TweenScale(1, CanvasPopSeconds).Ease(Ease.OutBack);
    }

    private void ShowPrice(bool instant) => _texts.SetPriceText(ActiveItemIndex, Level.Price, instant, IsMaxed);

    private void Reword() => ShowPrice(instant: true);

    private void FadeCanvas(float alpha)
    {
        _canvasGroupOfCanvas.KillTweens();
        _canvasGroupOfCanvas.TweenFade(alpha, CanvasFadeSeconds);
    }
}
