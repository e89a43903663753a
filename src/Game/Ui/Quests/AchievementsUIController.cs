/*
 * Keeps one row on the panel for each registered achievement index. Initialize has to run first if
 * the rows already under the parent are to be used. After that, registering an achievement takes a
 * free row, or creates one from the template once the pool is empty, and fills it in. Removing and
 * pooling are separate steps: to retire a row, a caller fetches it, removes its index and pushes
 * it back.
 */
namespace SmallChange;

/// <summary>The rows of the quest panel: those in use by their achievement's index, and a pool of free ones.</summary>
public sealed class AchievementsUIController
{
    public required Node _parentOfInstancesOfUI;

    /// <summary>For rows beyond those that the parent already holds.</summary>
    public required Template<AchievementUI> _achievementUITemplate;

    private readonly Stack<AchievementUI> _availableAchievementUI = [];
    private readonly Dictionary<int, AchievementUI> _dictAchievementUI = [];

    public void Initialize()
    {
        // Reversed because the pool is a stack: the row found first is pushed last, and so is
        // handed out first.
        foreach (var row in _parentOfInstancesOfUI.GetAllInChildren<AchievementUI>().Reverse())
        {
            row.UpdateFillBar(0);
            row.UpdateText("", "");
            row.ShowPicture(AchievementType.Unidentified);
            Push(row);
        }
    }

    public AchievementUI GetAndRegisterInstanceOfAchievementUI(Achievement achievement)
    {
        if (!HasKey(achievement.Index))
            _dictAchievementUI[achievement.Index] = _availableAchievementUI.TryPop(out var free) ? free : _achievementUITemplate.Create(_parentOfInstancesOfUI);

        UpdatePaddleText(achievement);
        return GetAchievementUI(achievement.Index);
    }

    public void UpdatePaddleText(Achievement achievement)
    {
        // An index without a row is skipped, so progress can be reported for achievements that are
        // not on the panel.
        if (_dictAchievementUI.GetValueOrDefault(achievement.Index).OrNull() is not { } row)
            return;

        row.UpdateText(achievement.DescriptionText, achievement.GetValueText());
        row.ShowPicture(achievement.AchievementType);
        row.UpdateFillBar(achievement.GetPercent());
    }

    public bool HasKey(int index) => _dictAchievementUI.ContainsKey(index);

    /// <summary>
    /// Throws for an index that is not registered; HasKey tells beforehand.
    /// </summary>
    public AchievementUI GetAchievementUI(int index) => _dictAchievementUI[index];

    public Vector3 GetDiamondSpawnPos(int index) => GetAchievementUI(index).DiamondsSpawnPoint.Position;

    public void Push(AchievementUI row) => _availableAchievementUI.Push(row);

    public void Remove(int index) => _dictAchievementUI.Remove(index);
}
