/*
 * Runs the countdown of a bubble that MoneyObject creates under a bill. Activate starts it, and it
 * ends either in Deactivate, when the reward is claimed and the bill stays, or in Kill, when time
 * runs out and the bill goes too.
 */
namespace SmallChange;

/// <summary>Holds a bill that a video would win, and takes it away when its time is up.</summary>
public sealed class MoneyRewardedBubble : Component
{
    public const string OfferPlacement = "MoneyBubble";

    private const float ScaleSeconds = 0.5f;
    private const float Overshoot = 1.2f;

    public required Image _filledBar;
    public required ParticleEmitter _particleRewardClaimed;
    public required ParticleEmitter _particleKilled;
    public float _lifetime = 10;

    private float _timer;
    private bool _isActive;
    private MoneyValue _currentMoneyValue;

    public void Activate(MoneyValue moneyValue)
    {
        (_isActive, _timer, _currentMoneyValue) = (true, _lifetime, moneyValue);
        _filledBar.FillAmount = 1;
        Node.TweenScale(1, ScaleSeconds).From(0).Ease(Ease.OutBack, Overshoot);
    }

    public void Deactivate()
    {
        // Stops the countdown first, so a claimed bill cannot be destroyed while its bubble is
        // still shrinking.
        _isActive = false;
        Release(_particleRewardClaimed);
        Node.KillTweens();
        Node.TweenScale(0, ScaleSeconds).Ease(Ease.InBack, Overshoot).OnComplete(() => Node.IsActive = false);
    }

    public void Kill()
    {
        _isActive = false;
        Analytics.LogRewardedOfferLoseIt(OfferPlacement, _currentMoneyValue.ToString());
        // Must come before DestroyMoney, which destroys the bill's node with the bubble under it.
        Release(_particleKilled);
        Node.GetInParents<MoneyObject>()?.DestroyMoney();
    }

    protected override void OnFrame()
    {
        if (!_isActive || BegController.IsStoryOngoing)
            return;

        // Clamped at 0, so the exact comparison below is certain to be met.
        _timer = MathF.Max(0, _timer - Time.Delta);
        _filledBar.FillAmount = _timer / _lifetime;
        if (_timer == 0)
            Kill();
    }

    private static void Release(ParticleEmitter effect)
    {
        // Detached so that the effect outlives the bubble.
        effect.Node.SetParent(null);
        effect.DestroysNode = true;
        effect.Play();
    }
}
