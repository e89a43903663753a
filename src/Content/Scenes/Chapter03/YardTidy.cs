using SmallChange.Content.Kit.Effects;

namespace SmallChange.Content.Scenes;

/// <summary>
/// Puts the garden right along with the house: the rubbish goes with the planks, the fence is mended with the walls, and the
/// paint tins are cleared away once the last job is done.
/// </summary>
public sealed class YardTidy : ScriptBase
{
    /// <summary>As long as the planks take to come off.</summary>
    private const float ClearingDelay = 1;

    private const float RepaintDelay = 0.5f;
    private const float RestoreSeconds = 1;

    public required Node Litter { get; init; }
    public required Node Boundary { get; init; }
    public required Node MendedBoundary { get; init; }
    public required Node Supplies { get; init; }

    /// <summary>Where the puffs of each part go up.</summary>
    public required IReadOnlyList<Vector3> LitterSpots { get; init; }

    public required IReadOnlyList<Vector3> FenceSpots { get; init; }
    public required Vector3 SuppliesSpot { get; init; }

    protected override void OnEnable()
    {
        AddEvent(EventName.HouseProgressUpdate, step => Tidy((HouseProgress)step!));
        AddEvent(EventName.ClearWoodNoAnim, _ => Litter.IsActive = false);
        AddEvent(EventName.CardTasksCompleted, _ => Clear(Supplies, [SuppliesSpot]));
    }

    private void Tidy(HouseProgress step)
    {
        switch (step)
        {
            case HouseProgress.ClearWood:
                CallAfter(ClearingDelay, () => Clear(Litter, LitterSpots));
                break;
            case HouseProgress.PaintWall:
                CallAfter(RepaintDelay, () =>
                {
                    Clear(Boundary, FenceSpots);
                    MendedBoundary.IsActive = true;
                });
                break;
        }
    }

    /// <summary>Hides a part, with a puff unless it is only being put back as it was after a load.</summary>
    private static void Clear(Node part, IReadOnlyList<Vector3> spots)
    {
        if (!part.IsActive)
            return;

        part.IsActive = false;
        if (StoryBase.LevelTime < RestoreSeconds)
            return;

        foreach (var spot in spots)
            Bursts.Puff.PlayAt(spot, 0.8f);
    }
}
