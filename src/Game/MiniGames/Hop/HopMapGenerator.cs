namespace SmallChange;

/// <summary>Lays out a new course of lanes for every run, and raises the stored difficulty every third run.</summary>
public sealed class HopMapGenerator : Component
{
    /// <summary>A course has at least this many roads, and at most this many pickups.</summary>
    private const int PayingRoads = 10;

    private const int OpeningLanes = 3;
    private const int RunsPerRaise = 3;
    private const int ShuffleKeys = 40;

    /// <summary>Where the stored difficulty stops rising, unless the scene says otherwise.</summary>
    public const int TopDifficultyLevel = 4;

    public const string CarTemplateCountKey = "MaxIndexForCarPrefab";

    public int maxDifficultyLevel = TopDifficultyLevel;

    /// <summary>At least two kinds need a chance, and one of them must be a road.</summary>
    public required HopMapData[] hopMapDatas;

    /// <summary>Only counted: no more kinds of car than these are ever unlocked.</summary>
    public required Template<HopCar>[] carTemplates;

    /// <summary>From one lane to the next.</summary>
    public required Vector3 space;

    public Vector3 offset;
    public int lineCount = 20;
    public required Node finish;

    public static int MiniGameHopRoadDifficultyLevel
    {
        get => Store.GetInt(nameof(MiniGameHopRoadDifficultyLevel), 1);
        set => Store.SetInt(nameof(MiniGameHopRoadDifficultyLevel), value);
    }

    /// <summary>How many kinds of car have been unlocked.</summary>
    public static int MaxCarTemplateArrayLength
    {
        get => Store.GetInt(CarTemplateCountKey, 3);
        set => Store.SetInt(CarTemplateCountKey, value);
    }

    /// <summary>Counts the runs.</summary>
    public static int IncreaseDiffucultyStep
    {
        get => Store.GetInt(nameof(IncreaseDiffucultyStep), 1);
        set => Store.SetInt(nameof(IncreaseDiffucultyStep), value);
    }

    public static void IncHopRoadMiniGameDifficultyLevel() => MiniGameHopRoadDifficultyLevel++;

    public void GenerateMap()
    {
        List<HopMapData> lanes = [];
        int roadCount = 0;
        while (lanes.Count < lineCount || roadCount < PayingRoads)
        {
            var kind = DrawKind();
            if (lanes.Count >= OpeningLanes && lanes[^1] == kind && lanes[^2] == kind)
                continue;
            if (kind.lineTemplate.Create(Node, SlotAt(lanes.Count)).Get<HopRoad>() is not null)
                roadCount++;
            lanes.Add(kind);
        }

        lineCount = lanes.Count;
        finish.Position = SlotAt(lineCount);
        RemoveExcessEnergy(roadCount);
    }

    public void RemoveExcessEnergy(int roadCount)
    {
        var roads = Node.GetAllInChildren<HopRoad>().OrderBy(static _ => Rng.Game.Range(0, ShuffleKeys));
        foreach (var road in roads.Take(roadCount - PayingRoads))
            road.Node.GetInChildren<HopEnergy>()?.Node.IsActive = false;
    }

    protected override void OnWake()
    {
        hopMapDatas = [.. hopMapDatas.OrderBy(static kind => kind.chance)];
        GenerateMap();
        if (++IncreaseDiffucultyStep % RunsPerRaise != 0)
            return;

        MiniGameHopRoadDifficultyLevel = Math.Clamp(MiniGameHopRoadDifficultyLevel + 1, 0, maxDifficultyLevel);
        MaxCarTemplateArrayLength = Math.Clamp(MaxCarTemplateArrayLength + 1, 0, carTemplates.Length);
    }

    protected override void OnStart() => EnergyGame.Hop.ReportStarted();

    private Vector3 SlotAt(int index) => Node.ToWorld(offset + space * index);

    private HopMapData DrawKind()
    {
        float left = Rng.Game.Range(0, hopMapDatas.Sum(static kind => kind.chance));
        return Array.Find(hopMapDatas, kind => (left -= kind.chance) <= 0) ?? hopMapDatas[0];
    }

    /// <summary>A kind of lane, and its weight in the draw.</summary>
    public sealed record HopMapData(Template<Node> lineTemplate, float chance = 0.2f);
}
