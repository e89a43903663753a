/*
 * Repairs the room in response to an event, one kind of repair at a time. The event's value picks
 * a case in Play, which aims a shot at the spot and hands paired old and new nodes to Replace.
 * After a short delay Replace runs the chosen exchange on each pair: Pop shrinks and grows the
 * nodes, while Swap, used for walls and grounds, has no such tween here.
 */
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>Swaps the room's old things for new ones. The lists are paired by index.</summary>
public sealed class HouseIndoorProgress : ScriptBase
{
    private const float SwapDelay = 0.6f;
    private const float PopSeconds = 0.2f;
    private const float ShotSeconds = 1.5f;
    private const float AimLifetime = 3.5f;

    public required IReadOnlyList<Node> _oldChairs, _newChairs;
    public required IReadOnlyList<Node> _oldWalls, _newWalls;
    public required IReadOnlyList<Node> _oldGrounds, _newGrounds;
    public required IReadOnlyList<Node> _oldTVStand, _newTVStand;
    public required Node _oldPaint, _newPaint;

    protected override void OnEnable() =>
        AddEvent(EventName.HouseIndoorProgressMechanicEvent, repair => Play((HouseIndoorProgressMechanic)repair!));

    /// <summary>
    /// The old node is switched off only when its shrinking ends, since doing so earlier would hide
    /// the tween. The new one grows from zero over the same 0.2 seconds, so the two overlap.
    /// </summary>
    private static void Pop(Node old, Node replacement)
    {
        old.TweenScale(0, PopSeconds).OnComplete(() => old.IsActive = false);
        replacement.TweenScale(1, PopSeconds).From(0);
        replacement.IsActive = true;
    }

    private void Play(HouseIndoorProgressMechanic repair)
    {
        switch (repair)
        {
            case HouseIndoorProgressMechanic.FixChair:
                Shot(MiddleOfChairs(), fieldOfView: 70, ShotSeconds, offset: Vector3.Down);
                Replace(_oldChairs, _newChairs, Pop);
                break;
            case HouseIndoorProgressMechanic.FixWall:
                // Walls and grounds are filmed by way of the first new TV stand, so that list
                // needs an entry for these repairs too.
                Shot(_newTVStand[0], fieldOfView: 70, ShotSeconds, offset: new(0, -0.5f, 0));
                Replace(_oldWalls, _newWalls, Swap);
                break;
            case HouseIndoorProgressMechanic.FixPaint:
                Shot(_newPaint, fieldOfView: 35, ShotSeconds, offset: Vector3.Down);
                Replace([_oldPaint], [_newPaint], Pop);
                break;
            case HouseIndoorProgressMechanic.FixGround:
                Shot(_newTVStand[0], fieldOfView: 60, ShotSeconds, offset: new(-0.35f, -1.5f, 0));
                Replace(_oldGrounds, _newGrounds, Swap);
                break;
            case HouseIndoorProgressMechanic.FixTVStand:
                Shot(_newTVStand[0], fieldOfView: 55, ShotSeconds, offset: new(0, -0.5f, 0));
                Replace(_oldTVStand, _newTVStand, Pop);
                break;
        }
    }

    /// <summary>
    /// Zip stops at the shorter list: with three old nodes and two new ones, the third old node
    /// stays as it is.
    /// </summary>
    private void Replace(IReadOnlyList<Node> olds, IReadOnlyList<Node> replacements, Action<Node, Node> swap) => CallAfter(SwapDelay, () =>
    {
        foreach (var (old, replacement) in olds.Zip(replacements))
            swap(old, replacement);
    });

    /// <summary>
    /// Averages the new chairs' positions, so chairs at x = 1 and x = 3 give x = 2. The shot needs
    /// a node to aim at, so a temporary one is made there and removed after 3.5 seconds.
    /// </summary>
    private Node MiddleOfChairs()
    {
        var sum = _newChairs.Aggregate(Vector3.Zero, static (total, chair) => total + chair.Position);
        var middle = new Node("temp") { Position = sum / _newChairs.Count };
        middle.Destroy(AimLifetime);
        return middle;
    }
}
