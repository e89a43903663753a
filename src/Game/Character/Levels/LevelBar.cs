/*
 * Shows experience as a fill, a text and a marker, and the day as a localized text. Each point
 * event goes through SetUI, which reads the numbers at once but draws them after a lag, while
 * OnStart draws the stored state directly through SetUIImmediate.
 */
namespace SmallChange;

/// <summary>The experience bar and the day. It must wake after the <see cref="CharacterLevelManager"/>, to see each new point.</summary>
public sealed class LevelBar : ScriptBase
{
    /// <summary>A point shows once its popup has flown to the bar.</summary>
    private const float LagSeconds = 1;
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.1f;

    public required Image fillMask;
    public required Label progressText;
    public required Node minPoint;
    public required Node maxPoint;

    /// <summary>Rides on the end of the fill.</summary>
    public required Node expUI;
    public Node? otherCurrencyUI;
    public required Label dayText;

    public void SetUI(object? payload)
    {
        // Both numbers are read now, not in the callback, so that with fast taps each delayed
        // update shows its own point rather than the latest one.
        int experience = CharacterLevelManager.CurrentCharacterExperience;
        int required = CharacterLevelManager.GetRequiredExperince();
        CallAfter(LagSeconds, () =>
        {
            SetUIImmediate(experience, required);
            progressText.Node.Pulse(PulseScale, PulseSeconds).Ease(Ease.InOutBack);
        });
    }

    public void SetUIImmediate(int target, int required)
    {
        // Without the cast this would be a whole-number division, and the bar would stay empty
        // until full: 75 of 150 must give 0.5.
        fillMask.FillAmount = (float)target / required;
        progressText.Text = $"{target}/{required}";
        expUI.Position = Vector3.Lerp(minPoint.Position, maxPoint.Position, fillMask.FillAmount);
    }

    public void CheckOtherCurrency(object? payload)
    {
        if (!KovRemoteConfig.EnableMetaHouse)
            otherCurrencyUI?.IsActive = false;
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.ManualCharExp, SetUI);
        AddEvent(EventName.BegTap, SetUI);
        AddEvent(EventName.OnChangeLocalization, ShowDay);
        // The event only covers later changes of language, so the text is also set here.
        ShowDay(null);
    }

    protected override void OnStart() =>
        SetUIImmediate(CharacterLevelManager.CurrentCharacterExperience, CharacterLevelManager.GetRequiredExperince());

    private void ShowDay(object? payload) => dayText.Text =
        KovLocalization.GetLocalizedString("dayText", "DAY {0}").Replace("{0}", $"{GameLoop.Day}");
}
