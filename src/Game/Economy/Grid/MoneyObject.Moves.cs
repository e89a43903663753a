namespace SmallChange;

public enum MoneyMoveSituations { onCrossHair, onGrid, onBack }

// Cells, the crosshair and the grid's own node are all half size, so a bill keeps one local scale under any of them.
public sealed partial class MoneyObject
{
    private const float RestingScale = 2;
    private const float LiftedScale = 2.6f;
    private const float ScaleSeconds = 0.2f;
    private const float PickUpSeconds = 0.1f;
    private const float SlideSeconds = 0.3f;

    private static readonly Vector3 PlaceInCell = new(0, 0.5f, 0);

    private Tween? scaleTween;

    /// <summary>Takes the bill to the crosshair given, or to its cell, be that a new one or the old.</summary>
    public void MoveMoney(MoneyMoveSituations m, Node? moveTarget = null)
    {
        Node.KillTweens();
        if (m == MoneyMoveSituations.onCrossHair)
        {
            Node.SetParent(moveTarget);
            Node.TweenLocalMove(Vector3.Zero, PickUpSeconds);
        }
        else if (gridobject is { } cell)
        {
            Node.SetParent(cell.Node.GetInParents<GridManager>()?.Node);
            Node.TweenMove(cell.LandingPoint, SlideSeconds).OnComplete(SitInCell);
        }
    }

    /// <summary>Set in the cell's own space, since a hidden cell has no size to work a world pose back from.</summary>
    public void SitInCell()
    {
        scaleTween?.Kill();
        Node.SetParent(gridobject?.Node, keepWorldPose: false);
        Node.LocalPosition = PlaceInCell;
        Node.LocalScale = new Vector3(RestingScale);
    }

    /// <summary>Whether it sits in its cell, rather than being on its way to one or held.</summary>
    public bool IsInCell => gridobject is { } cell && Node.Parent == cell.Node;

    /// <summary>Goes out of sight on its way, as the grid does; it has its size again once it sits in its cell.</summary>
    public void ShrinkAway(float seconds)
    {
        scaleTween?.Kill();
        scaleTween = Node.TweenScale(0, seconds);
    }

    public void MoneyScaleUp() => Resize(RestingScale, LiftedScale);

    public void MoneyScaleDown() => Resize(LiftedScale, RestingScale);

    private void Resize(float from, float to)
    {
        scaleTween?.Kill();
        scaleTween = Node.TweenScale(to, ScaleSeconds).From(from);
    }
}
