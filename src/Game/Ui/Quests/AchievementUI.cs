/*
 * Shows the text, picture and progress of one achievement, and animates its arrival and its
 * completion. OnTaskAssigned and OnTaskComplete are routines whose waits time their steps, so they
 * have to be run to the end. Completion leaves the row struck through and transparent, and the
 * next assignment undoes both, which lets one row serve several achievements in turn.
 */
namespace SmallChange;

/// <summary>One row of the quest panel.</summary>
public sealed class AchievementUI : Component
{
    private const float MoveSeconds = 0.2f;
    private const float BeatSeconds = 0.25f;
    private const float FullBarSeconds = 0.5f;
    private const float DescriptionPunch = 1.1f;
    private const float ProgressPunch = 1.15f;
    private const float DonePunch = 1.2f;

    public required UiGroup _canvasGroup;
    public required Label _descriptionText;
    public required Label _valueText;
    public required Image fillBar;

    /// <summary>Optional: a picture of what the achievement asks for, by its type. A type without one shows none.</summary>
    public Image? _picture;
    public IReadOnlyDictionary<AchievementType, Sprite> pictures = new Dictionary<AchievementType, Sprite>();

    /// <summary>Where floating texts land.</summary>
    public Node AchievementTargetPoint => _descriptionText.Node;

    /// <summary>Where the coins of the prize start.</summary>
    public Node DiamondsSpawnPoint => _valueText.Node;

    public void UpdateText(string descriptionText, string valueText)
    {
        (_valueText.Text, _descriptionText.Text) = (valueText, descriptionText);
        // A label that is not live gets no punch, but must still stand at full size.
        _valueText.Node.LocalScale = Vector3.One;
        if (_valueText.IsLive)
            Punch(_valueText, ProgressPunch);
    }

    public void ShowPicture(AchievementType type)
    {
        if (_picture is null)
            return;

        // One lookup decides both: a type without a picture hides the node and leaves the sprite
        // null.
        _picture.Node.IsActive = pictures.TryGetValue(type, out var sprite);
        _picture.Sprite = sprite;
    }

    public void UpdateFillBar(float value)
    {
        // Stopped first, so that the old tween cannot overwrite the new value and FillAmount holds
        // still for the comparison.
        fillBar.KillTweens();
        // A drop is shown at once. A rise takes time in proportion to its length: from 0.2 to 0.6
        // it lasts 0.2 seconds.
        if (value < fillBar.FillAmount)
            fillBar.FillAmount = value;
        else
            fillBar.TweenFill(value, (value - fillBar.FillAmount) * FullBarSeconds);
    }

    public IEnumerator<Wait> OnTaskAssigned(bool instant)
    {
        SetStruckThrough(false);
        if (instant)
        {
            _canvasGroup.Alpha = 1;
            _descriptionText.Node.LocalScale = _valueText.Node.LocalScale = Vector3.One;
            yield return Wait.NextFrame;
            yield break;
        }

        _canvasGroup.TweenFade(1, MoveSeconds).From(0);
        // The beat outlasts the fade by 0.05 seconds, so the punch plays on a fully visible row.
        yield return Wait.Seconds(BeatSeconds);

        Punch(_descriptionText, DescriptionPunch);
        yield return Wait.Seconds(BeatSeconds);
    }

    public IEnumerator<Wait> OnTaskComplete()
    {
        _canvasGroup.Alpha = 1;
        SetStruckThrough(true);
        Punch(_valueText, DonePunch);
        Punch(_descriptionText, DescriptionPunch);
        yield return Wait.Seconds(BeatSeconds);

        _canvasGroup.TweenFade(0, MoveSeconds);
        // The routine ends only after the fade, so a caller that waits for it can refill the row
        // unseen.
        yield return Wait.Seconds(BeatSeconds);
    }

    private static void Punch(Label text, float scale) => text.Node.SafePunchScale(scale, 1, MoveSeconds);

    private void SetStruckThrough(bool isDone) => _descriptionText.IsStruckThrough = _valueText.IsStruckThrough = isDone;
}
