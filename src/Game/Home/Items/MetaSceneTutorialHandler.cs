/*
 * Turns an arrow towards the bed's price canvas each frame. It removes itself on waking if the bed
 * is too dear or an item has been upgraded, and otherwise at the first spending of coins.
 */
namespace SmallChange;

/// <summary>Points a player who has bought nothing yet to the bed, if he can afford it.</summary>
public sealed class MetaSceneTutorialHandler : ScriptBase
{
    private const float NearEnough = 0.5f;

    public required Node _arrow;
    public required Node _buyBedText;
    public required MetaItem _bed;

    public void DisableTutorial(object? payload = null)
    {
        _arrow.IsActive = _buyBedText.IsActive = Node.IsActive = false;
        Node.Destroy();
    }

    protected override void OnWake()
    {
        if (!_bed.IsAffordable || Scene.FindAll<MetaItem>().Exists(static item => item.IsUpgradedAtLeastOnce))
            DisableTutorial();
    }

    protected override void OnEnable() => AddEvent(EventName.CoinSpent, DisableTutorial);

    protected override void OnFrame()
    {
        // Taking the arrow's own height keeps it level and makes the distance below a horizontal
        // one.
        var goal = _bed.CanvasPos with { Y = _arrow.Position.Y };
        _arrow.LookAt(goal);
        _arrow.IsActive = Vector3.Distance(_arrow.Position, goal) > NearEnough;
    }
}
