/*
 * Builds the list of poles that DriftPlayer hooks onto, and shortens it as the car advances.
 * OnWake fills the list and a queue of corner exit distances; OnFrame compares the front exit with
 * the player's ClosestDstTravelled and drops the front of both together. Once the list is empty, a
 * press can no longer begin a hold.
 */
using SmoothLineCreation;

namespace SmallChange;

/// <summary>What the car swings around.</summary>
public sealed class DriftPole : Component;

/// <summary>Stands a pole in the centre of each corner, and keeps those that the car has not yet passed.</summary>
public sealed class DriftPoleManager : Component
{
    /// <summary>
    /// Compared with a squared length, so centres less than about 0.45 units apart on the ground
    /// share one pole.
    /// </summary>
    private const float SamePlaceSquared = 0.2f;

    public required SmoothLine smoothLine;
    public required Template<DriftPole> driftHoleTemplate;

    /// <summary>In the order of the corners.</summary>
    public List<DriftPole> driftHoleList = [];

    private readonly Queue<float> exitIntersectionDistanceTravelledList = [];
    private DriftPlayer driftPlayer = null!;

    public PointIndexDistance GetClosestPoleData(Vector3 pos) => pos.GetClosestPoint(driftHoleList);

    protected override void OnWake()
    {
        for (int node = 1; node < smoothLine.LastNodeIndex; node++)
        {
            var centre = smoothLine.Anchors[node].position;
            if (!driftHoleList.Exists(pole => (pole.Node.Position - centre).Flat.LengthSquared() < SamePlaceSquared))
                driftHoleList.Add(driftHoleTemplate.Create(Node, centre, Quaternion.Identity));
        }

        for (int corner = 0; corner < smoothLine.StretchCount; corner++)
            exitIntersectionDistanceTravelledList.Enqueue(smoothLine.Stretch(corner).End);
        driftPlayer = Scene.Find<DriftPlayer>()!;
    }

    protected override void OnFrame()
    {
        if (driftHoleList.Count == 0 || !exitIntersectionDistanceTravelledList.TryPeek(out float exit) || driftPlayer.ClosestDstTravelled <= exit)
            return;

        exitIntersectionDistanceTravelledList.Dequeue();
        // Only the list entry goes: the pole's node is not destroyed, so a swing still under way
        // keeps its centre.
        driftHoleList.RemoveAt(0);
    }
}
