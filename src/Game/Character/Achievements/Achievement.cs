/*
 * Counts one quest's progress and finishes it when the target is reached. Progress and the
 * achieved flag live in Store, while the active flag and the attached row live only in this
 * object, so PrefsPrefix must be set before progress is read and Activate called before anything
 * counts. TryPerform only flies the text; its callback has to report the action through one of the
 * On methods. Those work out a new total and pass it to Count, which stores it and raises the
 * events.
 */
using static SmallChange.AchievementType;

namespace SmallChange;

/// <summary>One quest of a list, with its stored progress.</summary>
public sealed class Achievement
{
    /// <summary>The seconds that a floating text takes to reach its row.</summary>
    public const float ACH_TEXT_FLOAT_DUR = 0.95f;

    /// <summary>Unique in its list. It names the stored progress, so it must never pass to another achievement.</summary>
    public required int _index;
    public int _prize = 20;

    /// <summary>A count, a sum of cash or seconds; above 0.</summary>
    public required float _target;
    public MoneyValue TargetMoneyValue;
    public AchievementType _achievementType = Unidentified;

    /// <summary>
    /// Until a row is attached, TryPerform does nothing and its callback never runs.
    /// </summary>
    private AchievementUI? _attachedUI;

    public bool IsActive { get; private set; }
    public string PrefsPrefix { get; set; } = "";
    public int Index => _index;
    public int Prize => _prize;
    public AchievementType AchievementType => _achievementType;
    public bool IsAchieved { get => Store.GetFlag(KeyOf("IsAchieved")); set => Store.SetFlag(KeyOf("IsAchieved"), value); }

    /// <summary>What is left to do.</summary>
    public string DescriptionText
    {
        get
        {
            if (Kind is not { } kind)
            {
                Log.Info($"Achievement type is undefined! You must define an achievement type. Prefix: {PrefsPrefix}, Index: {_index}");
                return KovLocalization.GetLocalizedString("achievementUndefined", "UNDEFINED ACHIEVEMENT TEXT!!");
            }

            string format = KovLocalization.GetLocalizedString(kind.TextKey, kind.DefaultText);
            // The rest is cut to a whole number and never negative: a target of 30 with 12.4 done
            // gives 17. Wordings without {1} simply ignore the cash.
            return string.Format(format, (int)MathF.Max(0, _target - Progress), $"${MoniesController.GetMoneyCashValue(TargetMoneyValue)}");
        }
    }

    /// <summary>
    /// Null only for Unidentified; a type missing from the table throws.
    /// </summary>
    private AchievementKind? Kind => AchievementKind.Of(_achievementType);

    /// <summary>
    /// The choice of float or int must match the one in Count, which writes the same key.
    /// </summary>
    private float Progress => Kind is not { } kind ? 0 : kind.IsTimed ? Store.GetFloat(KeyOf(kind.Counter)) : Store.GetInt(KeyOf(kind.Counter));

    public string GetValueText() => Kind is null ? "" : $"{(int)Progress}/{_target}";

    /// <summary>
    /// A fraction, not a percentage, and it can pass 1: 45 of 30 gives 1.5.
    /// </summary>
    public float GetPercent() => Progress / _target;

    public void Activate() => IsActive = true;

    public void AttachUI(AchievementUI row) => _attachedUI = row;

    public bool CanPerform(AchievementType type) => IsCounting(type) && Progress < _target;

    /// <summary>If such an action would count, flies a text to this achievement's row and calls back when it lands.</summary>
    public void TryPerform(AchievementType performedAchievementType, string floatingText, Vector3 uiTextSpawnPos, bool staysPut, Action onComplete)
    {
        if (CanPerform(performedAchievementType) && _attachedUI is { } row)
            FloatingText.FloatText_UI(floatingText, uiTextSpawnPos, row.AchievementTargetPoint.Position, ACH_TEXT_FLOAT_DUR, onComplete, scatters: !staysPut);
    }

    public void OnMerged(MoneyValue value)
    {
        if (value == TargetMoneyValue)
            Count(Story_Merge, Progress + 1);
    }

    /// <summary>A bill of another value breaks the streak.</summary>
    public void OnConsecutiveSpended(MoneyValue value) => Count(Story_ConsecutiveSpend, value == TargetMoneyValue ? Progress + 1 : 0);

    public void OnGoldCollected(int cash) => Count(Story_TotalCollectedGold, Progress + cash);

    public void OnClothFolded() => Count(MetaHouse_NumberOfFoldedShirt, Progress + 1);

    public void OnTimerStepped(AchievementType type, float seconds) => Count(type, Progress + seconds);

    /// <summary>
    /// With prefix "A_" and index 3, a merge count is kept under
    /// "A_Achievement_CurrentNumMerged_3". Changing any part of the key loses touch with progress
    /// already stored.
    /// </summary>
    private string KeyOf(string value) => $"{PrefsPrefix}Achievement_{value}_{_index}";

    private bool IsCounting(AchievementType type) => type == _achievementType && Kind is not null && IsActive && !IsAchieved;

    /// <summary>
    /// Takes the new total, not the step. It checks again whether the type counts, because another
    /// text may have landed and finished the quest while this one was in flight.
    /// </summary>
    private void Count(AchievementType type, float progress)
    {
        if (!IsCounting(type) || Kind is not { } kind)
            return;

        if (kind.IsTimed)
            Store.SetFloat(KeyOf(kind.Counter), progress);
        else
            Store.SetInt(KeyOf(kind.Counter), (int)progress);

        // Raised after the store is written, so that listeners read the new progress, and before
        // the quest can be finished.
        Events.InvokeEvent(EventName.UpdatePaddleText, this);
        if (progress >= _target)
            OnAchieved();
    }

    /// <summary>
    /// The flags change first, so listeners find the quest done and any further count is refused.
    /// </summary>
    private void OnAchieved()
    {
        (IsAchieved, IsActive) = (true, false);
        PromisedCoins.Promise(_prize);
        Analytics.LogWithPlayTime($"InGame:Achievements:{PrefsPrefix}:{_index}");
        Events.InvokeEvent(EventName.AchievementAchieved, this);
    }
}
