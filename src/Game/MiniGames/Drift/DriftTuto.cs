/*
 * Fades in a hold hint shortly before the first stretch and swaps it for a release hint near its
 * end, each guarded by a flag so that it starts once, until End switches everything off.
 */
namespace SmallChange;

/// <summary>Says when to hold and when to let go, in the first corner.</summary>
public sealed class DriftTuto : Component
{
    private const int HoldHint = 0;
    private const int ReleaseHint = 2;
    private const float Warning = 2;
    private const float ReleaseAt = 0.9f;
    private const float FadeSeconds = 0.3f;
    private const float ReleaseHintSeconds = 1;

    public required UiGroup[] tutorials;

    private bool isShowTapAndHold;
    private bool _hasShownRelease;

    protected override void OnFrame()
    {
        var game = DriftGameManager.Ins!;
        var (start, end) = game.smoothLine.Stretch(0);
        float distance = game.driftPlayer.ClosestDstTravelled;
        // For a stretch from 10 to 20, the hold hint comes once the car is past 8, and the release
        // hint past 19.
        if (!isShowTapAndHold && distance > start - Warning)
        {
            isShowTapAndHold = true;
            tutorials[HoldHint].TweenFade(1, FadeSeconds);
        }
        else if (!_hasShownRelease && Scalar.InverseLerp(start, end, distance) > ReleaseAt)
        {
            _hasShownRelease = true;
            tutorials[HoldHint].TweenFade(0, FadeSeconds);
            tutorials[ReleaseHint].TweenFade(1, FadeSeconds);
            // The 1 s delay outlasts the 0.3 s fade-in, so the two fades do not overlap.
            tutorials[ReleaseHint].TweenFade(0, FadeSeconds).Delay(ReleaseHintSeconds).OnComplete(End);
        }
    }

    private void End()
    {
        Enabled = false;
        foreach (var hint in tutorials)
            hint.Node.IsActive = false;
    }
}
