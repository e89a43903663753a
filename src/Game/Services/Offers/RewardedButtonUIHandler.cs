/*
 * Times an offer button and the reward it leads to. OnFrame runs one of two clocks: _timer until
 * the next offer, or _durationLeft while a reward is active; during a story both stand still.
 * OnRewardSuccess switches to the reward clock and swaps the button for the bar, and
 * OnRewardStopped switches back.
 */
namespace SmallChange;

public enum RewardType { Undefined = -1, AutoBeg = 0, FastBeg = 1, AutoMerge = 2 }

/// <summary>An offer that turns up every so often, and whose reward runs for a while. Story steps hold its clocks.</summary>
public sealed class RewardedButtonUIHandler : ScriptBase
{
    private const float ShowSeconds = 0.5f;
    private const float DelayAfterStory = 5;

    public RewardType _rewardType = RewardType.Undefined;
    public float _duration = 20;
    public float _initialDelay = 30;
    public float _delayAfterActivation = 240;

    /// <summary>The button.</summary>
    public required UiGroup _canvasGroup;

    /// <summary>Shows the time left. It is built inside the button, and moves out so as not to fade with it.</summary>
    public UiGroup? _filledBar;
    public Image? _fillImage;

    private bool _isRewardActive;
    private float _timer;
    private float _durationLeft;

    public void OnRewardSuccess()
    {
        // Only AutoMerge is announced by an event here. Other named types just run the clock, and
        // the warning is for a number without a name.
        if (_rewardType == RewardType.AutoMerge)
            InvokeEvent(EventName.AutoMergeActive, _duration);
        else if (!Enum.IsDefined(_rewardType))
            Log.Warning($"IMPLEMENT NEW REWARD TYPE ({_rewardType})");

        (_isRewardActive, _durationLeft) = (true, _duration);
        // Comes after _durationLeft is set, because the bar's fill is worked out from it: 20 / 20
        // shows a full bar.
        SetActiveFilledBar(true);
        _canvasGroup.Conceal();
    }

    /// <summary>
    /// Leaves _timer alone, so the wait for the next offer goes on from where the reward
    /// interrupted it.
    /// </summary>
    public void OnRewardStopped()
    {
        _isRewardActive = false;
        SetActiveFilledBar(false);
    }

    /// <summary>Scenes may bind it, but a click alone changes nothing.</summary>
    public void OnClicked() { }

    /// <summary>Scenes may bind it, but after a failed video the offer simply stays.</summary>
    public void OnRewardFailed() { }

    protected override void OnWake()
    {
        if (_rewardType == RewardType.AutoMerge && KovRemoteConfig.EnableAutoMerge)
            Node.Require<RewardedItem>().InitializeRewardedItem(nameof(RewardType.AutoMerge), null);
        else if (_rewardType == RewardType.AutoMerge)
            Node.Destroy();

        HideAtOnce();
        if (MetaSceneController.IsInMetaHouse)
        {
            // Disabled here, the component runs no clock, and the button stays hidden.
            Enabled = false;
            return;
        }

        _filledBar?.Node.SetParent(Node.Parent);
        _filledBar?.Node.SiblingIndex = 0;
        _timer = _initialDelay;
    }

    /// <summary>
    /// Any payload other than a true flag, null included, counts as the end of the story.
    /// </summary>
    protected override void OnEnable() => AddEvent(EventName.StoryOngoing, isOngoing => OnStory(isOngoing is true));

    protected override void OnFrame()
    {
        if (BegController.IsStoryOngoing)
            return;

        if (_isRewardActive)
            RunReward();
        else if ((_timer -= Time.Delta) < 0)
            Offer();
    }

    private void RunReward()
    {
        _durationLeft -= Time.Delta;
        // With 5 of 20 seconds left the bar is a quarter full.
        _fillImage?.FillAmount = _durationLeft / _duration;
        if (_durationLeft <= 0)
            OnRewardStopped();
    }

    private void Offer()
    {
        // The wait restarts when the offer appears, not when it is taken, but pauses during a
        // reward. An offer at 30 seconds that is taken for a 20-second reward is followed by the
        // next at about 30 + 240 + 20 = 290, if no story intervenes.
        _timer = _delayAfterActivation;
        _canvasGroup.BlocksRays = true;
        _canvasGroup.TweenFade(1, ShowSeconds);
    }

    private void OnStory(bool isOngoing)
    {
        if (_isRewardActive)
        {
            // A running reward keeps its remaining time through the story; only its bar fades out
            // and back.
            _filledBar?.FadeTo(isOngoing ? 0 : 1);
        }
        else if (isOngoing)
        {
            HideAtOnce();
            // Replaces whatever wait was left, be it 200 seconds or 1. OnFrame does not count
            // during the story, so the 5 seconds start when it ends.
            _timer = DelayAfterStory;
        }
    }

    private void HideAtOnce()
    {
        // A fade-in still running would otherwise go on raising the alpha after it is set to 0.
        _canvasGroup.KillTweens();
        (_canvasGroup.Alpha, _canvasGroup.BlocksRays) = (0, false);
    }

    private void SetActiveFilledBar(bool isActive)
    {
        // Without both parts the bar is skipped with a warning, but the reward itself still runs.
        if (_filledBar is null || _fillImage is null)
        {
            string missing = _filledBar is null ? nameof(_filledBar) : nameof(_fillImage);
            Log.Warning($"{missing} is null. RewardedButtonUIHandler, SetActiveFilledBar()");
            return;
        }

        _filledBar.Node.IsActive = isActive;
        _filledBar.FadeTo(isActive ? 1 : 0);
        _fillImage.FillAmount = _durationLeft / _duration;
    }
}
