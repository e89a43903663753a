/*
 * Turns the four corners of the car's box into world points each late frame, and calls
 * DriftPlayer.Die when one lies further from the smoothed path than half the road's width.
 */
using SmoothLineCreation;

namespace SmallChange;

/// <summary>Wrecks the car as soon as a corner of its box has left the road.</summary>
public sealed class DriftPlayerFailControl : Component
{
    public required DriftPlayer driftPlayer;

    public static bool HasDie(Vector3 p)
    {
        var game = DriftGameManager.Ins!;
        var nearest = PathUtility.GetClosestPointOnLineSegment(p, game.smoothLine.SmoothPoints);
        return Vector3.Distance(p, nearest) > game.smoothLineRoadCreator.RoadHalfWidth;
    }

    protected override void OnLateFrame()
    {
        if (!IsOffRoad(1, 1) && !IsOffRoad(1, -1) && !IsOffRoad(-1, 1) && !IsOffRoad(-1, -1))
            return;

        // Disabled first, so that the check does not run again and end the same run twice.
        Enabled = false;
        driftPlayer.Die();
    }

    private bool IsOffRoad(int right, int front)
    {
        var box = driftPlayer.boxCollider;
        return HasDie(Node.ToWorld(box.Center + box.Size * new Vector3(right, 0, front) / 2));
    }
}
