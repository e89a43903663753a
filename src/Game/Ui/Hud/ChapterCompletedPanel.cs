/*
 * Enabling the node runs ShowAnim, which brings in the two strips, the title and the reward with
 * staggered delays while the shine turns and glows in endless loops. HideAnim schedules the way
 * out and ends those loops with the last strip. Neither waits for the other: the entrance lasts
 * 1.05 seconds, and a shorter delay for HideAnim would have both move the same pieces. ShownTop
 * can be asked at any moment, as it reads the current alpha and bounds.
 */
namespace SmallChange;

/// <summary>The banner that ends a chapter or a mini-game. It is built in its final pose, and plays in when it is enabled.</summary>
public sealed class ChapterCompletedPanel : Component
{
    private const float MoveSeconds = 0.25f;
    private const float StripTravel = 900;
    private const float RewardTravel = 200;
    private const float TitleScale = 1.2f;
    private const float ShineTurn = 30;
    private const float ShineTurnSeconds = 1;
    private const float ShineDim = 0.1f;
    private const float ShineBright = 0.24f;
    private const float ShineGlowSeconds = 0.5f;

    // The four pieces move one after another, and leave in the opposite order.
    private const float Second = 0.3f;
    private const float Third = 0.55f;
    private const float Fourth = 0.8f;

    public required Image bg1;
    public required Image bg2;
    public required Label text;
    public required UiGroup diamondReward;
    public required Image shine;
    public required Label rewardText;

    public void ShowAnim()
    {
        Eased(shine.Node.TweenLocalRotate(new Vector3(0, 0, ShineTurn), ShineTurnSeconds)).Loops(Tween.Endless, LoopKind.BackAndForth);
        Eased(shine.TweenFade(ShineBright, ShineGlowSeconds).From(ShineDim)).Loops(Tween.Endless, LoopKind.BackAndForth);

        SlideIn(bg1, -StripTravel, 0);
        SlideIn(bg2, StripTravel, Second);
        Eased(text.Node.TweenScale(1, MoveSeconds).From(TitleScale), Third);
        Eased(text.TweenFade(1, MoveSeconds).From(0), Third);

        var reward = diamondReward.Node.Rect;
        // The built height is the resting place, so it has to be read before the tween moves the
        // piece.
        float restY = reward.AnchoredPosition.Y;
        reward.TweenAnchoredMoveY(restY, MoveSeconds).From(restY + RewardTravel).Ease(Ease.OutBack).Delay(Fourth);
        Eased(diamondReward.TweenFade(1, MoveSeconds).From(0), Fourth);
    }

    /// <summary>
    /// With a delay of 2.5 the reward leaves at 2.5, the title at 2.8, the second strip at 3.05 and
    /// the first at 3.3. The shine begins to dim at 3.55.
    /// </summary>
    public void HideAnim(float delay)
    {
        diamondReward.Node.Rect.TweenAnchoredMoveY(RewardTravel, MoveSeconds).Relative().Ease(Ease.InBack).Delay(delay);
        Eased(diamondReward.TweenFade(0, MoveSeconds), delay);
        Eased(text.Node.TweenScale(TitleScale, MoveSeconds), delay + Second);
        Eased(text.TweenFade(0, MoveSeconds), delay + Second);
        SlideOut(bg2, StripTravel, delay + Third);
        SlideOut(bg1, -StripTravel, delay + Fourth).OnComplete(() =>
        {
            // The turn runs on the node and the glow on the image, so each is stopped separately.
            // The glow would otherwise go on working against the last fade.
            shine.Node.KillTweens();
            shine.KillTweens();
            shine.TweenFade(0, MoveSeconds);
        });
    }

    /// <summary>The highest screen edge of the pieces that show, or none while none does.</summary>
    public float? ShownTop()
    {
        if (!Node.IsActiveInHierarchy)
            return null;

        float? top = null;
        Include(ref top, diamondReward.Alpha, diamondReward.Node.Rect);
        Include(ref top, bg1.Alpha, bg1.Node.Rect);
        Include(ref top, bg2.Alpha, bg2.Node.Rect);
        return top;
    }

    protected override void OnEnable() => ShowAnim();

    private static void Include(ref float? top, float alpha, UiRect piece)
    {
        // A piece that is fully transparent or has no bounds is skipped, so top stays null until
        // one counts.
        if (alpha > 0 && piece.ScreenBounds is { } bounds)
            top = Math.Max(top ?? float.MinValue, bounds.Max.Y);
    }

    private static Tween Eased(Tween tween, float delay = 0) => tween.Ease(Ease.InOutSine).Delay(delay);

    private static void SlideIn(Image strip, float fromX, float delay)
    {
        Eased(strip.TweenFade(1, MoveSeconds).From(0), delay);
        Eased(strip.Node.TweenLocalMoveX(0, MoveSeconds).From(fromX), delay);
    }

    private static Tween SlideOut(Image strip, float toX, float delay)
    {
        Eased(strip.TweenFade(0, MoveSeconds), delay);
        return Eased(strip.Node.TweenLocalMoveX(toX, MoveSeconds), delay);
    }
}
