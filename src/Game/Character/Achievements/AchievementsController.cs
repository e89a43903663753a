/*
 * Keeps up to _numActiveAchievement achievements active, each with a row in the quest panel.
 * OnWake maps furniture to achievement types, and OnEnable hands out the store prefix, hooks up
 * the bus and starts the first refill. From then on AchievementAchieved runs Complete, which pays
 * the prize, frees the row and starts RefillActiveAchievements again; spent coins start a refill
 * too. These routines overlap and share _activeAchievements, which has to stay in step with the
 * rows of _uiController.
 */
namespace SmallChange;

/// <summary>Keeps a few of a list of achievements in the quest panel, pays those that are done, and brings in the next.</summary>
public sealed partial class AchievementsController : ScriptBase
{
    private const float CompletionDelay = 0.1f;
    private const float RefillDelay = 0.2f;
    private const float PanelSeconds = 0.5f;

    /// <summary>Begins every store key of the list. Scenes with one prefix share their progress.</summary>
    public required string _prefsPrefix;
    public float _durationWaitBeforeDisappear = 2;
    public required Paddle _questPaddle;
    public int _numActiveAchievement = 2;
    public required AchievementsUIController _uiController;

    /// <summary>In the order in which they come up.</summary>
    public required Achievement[] _achievements;

    private readonly List<Achievement> _activeAchievements = [];
    private readonly Dictionary<AchievementType, MetaItem> _dictMetaItems = [];

    public delegate void ForeachIteration(Achievement achievement);

    private bool IsFull => _activeAchievements.Count >= _numActiveAchievement;

    protected override void OnWake()
    {
        _uiController.Initialize();
        foreach (var item in Scene.FindAll<MetaItem>())
        {
            // TryAdd keeps the first item found for a type, so a second piece of the same kind
            // does not count towards unlocking.
            if (EnumConverter.ConvertToAchievementType(item._itemType) is not AchievementType.Unidentified and var type)
                _dictMetaItems.TryAdd(type, item);
        }
    }

    protected override void OnEnable()
    {
        foreach (var achievement in _achievements)
            achievement.PrefsPrefix = _prefsPrefix;

        CheckAchievementEnabled(null);
        AddEvent(EventName.ConfigFetched, CheckAchievementEnabled);
        // In the meta house a refill skips achievements whose furniture has not been upgraded, so
        // a later pass may admit what an earlier one passed over.
        AddEvent(EventName.CoinSpent, _ => StartRoutine(RefillActiveAchievements(instant: false)));
        AddEvent(EventName.UpdatePaddleText, achievement => _uiController.UpdatePaddleText((Achievement)achievement!));
        AddEvent(EventName.OnChangeLocalization, _ => _activeAchievements.ForEach(_uiController.UpdatePaddleText));
        AddEvent(EventName.AchievementAchieved, achievement => StartRoutine(Complete((Achievement)achievement!)));
        ListenForActions();
        StartRoutine(RefillActiveAchievements(instant: true));
    }

    private void CheckAchievementEnabled(object? payload)
    {
        if (KovRemoteConfig.EnableTrophies)
            return;

        _questPaddle.Node.Destroy();
        Node.Destroy();
        RemoveEvent(EventName.ConfigFetched, CheckAchievementEnabled);
    }

    private IEnumerator<Wait> Complete(Achievement achievement)
    {
        yield return Wait.Seconds(CompletionDelay);
        // An achievement without a row is not paid here, but the refill below still runs.
        if (_uiController.HasKey(achievement.Index))
        {
            yield return Wait.For(_questPaddle.Show());
            _questPaddle.BouncePaddleIcon();
            PromisedCoins.Collect(achievement.Prize, _uiController.GetDiamondSpawnPos(achievement.Index), icons: achievement.Prize);

            var row = _uiController.GetAchievementUI(achievement.Index);
            yield return Wait.For(row.OnTaskComplete());
            _uiController.Push(row);
            _uiController.Remove(achievement.Index);
            // Until its row has finished, the achievement still fills its slot. With a limit of 2
            // and both slots taken, a refill that comes during the animation adds nothing.
            _activeAchievements.Remove(achievement);
        }

        StartRoutine(RefillActiveAchievements(instant: false));
    }

    // Several passes may be under way, so each looks at the active list anew after every wait.
    private IEnumerator<Wait> RefillActiveAchievements(bool instant)
    {
        yield return Wait.Seconds(instant ? 0 : RefillDelay);
        // The query is lazy, so IsFull and MayBecomeActive are asked again after each row's wait.
        // With a limit of 2 and one active, the first match fills the list and the next step ends
        // the loop. Turning the query into a list beforehand would freeze those answers.
        foreach (var achievement in _achievements.TakeWhile(_ => !IsFull).Where(MayBecomeActive))
        {
            if (_activeAchievements is [])
                ScalePanel(1, instant);

            // Added before the wait below, so that an overlapping pass sees the slot and the type
            // as taken.
            _activeAchievements.Add(achievement);
            achievement.Activate();
            var row = _uiController.GetAndRegisterInstanceOfAchievementUI(achievement);
            achievement.AttachUI(row);
            yield return Wait.For(row.OnTaskAssigned(instant));
        }

        if (!instant)
            StartRoutine(_questPaddle.Hide(_durationWaitBeforeDisappear));

        if (_activeAchievements is [])
            ScalePanel(0);
    }

    private bool MayBecomeActive(Achievement achievement) =>
        !achievement.IsAchieved
        && !_activeAchievements.Exists(active => active.AchievementType == achievement.AchievementType)
        && IsMetaItemOfAchievementUnlocked(achievement.AchievementType);

    /// <summary>
    /// In the meta house a type without an item in the dictionary yields null, which fails the
    /// pattern and counts as locked.
    /// </summary>
    private bool IsMetaItemOfAchievementUnlocked(AchievementType type) =>
        !MetaSceneController.IsInMetaHouse || _dictMetaItems.GetValueOrDefault(type) is { IsUpgradedAtLeastOnce: true };

    /// <param name="instant">On entering a scene, whose rows too show at once: a panel that grew then would be caught half grown.</param>
    private void ScalePanel(float scale, bool instant = false)
    {
        // Stops a running grow or shrink, which would otherwise go on changing the scale against
        // the new one.
        _questPaddle.Node.KillTweens();
        if (instant)
            _questPaddle.Node.LocalScale = new(scale);
        else
            _questPaddle.Node.TweenScale(scale, PanelSeconds).Ease(Ease.InBack);
    }
}
