namespace SmallChange;

/// <summary>The plank game's course, which grows by a tower each time the player reaches its end.</summary>
public sealed class TowerManager : Component
{
    private const float StraightOnAbove = 0.5f;

    public required Template<PlankTower> plankTowerTemplate;
    public required PlankTower firstPlankTower;

    /// <summary>An inactive child, which is put in place when the course ends.</summary>
    public required PlankTower finishPlankTower;

    public (float Min, float Max) rangeBetweenTowerAndTowerDistance = (2, 4);

    /// <summary>The upper bound is never drawn.</summary>
    public (int Min, int Max) rangeTowerCount = (2, 4);

    /// <summary>How many gaps this course has.</summary>
    public int maxTowerCount;

    public readonly List<PlankTower> plankTowerList = [];

    public PlankTower? LastTower => plankTowerList is [.., var last] ? last : null;

    public PlankTower? LastLastTower => plankTowerList is [.., var beforeLast, _] ? beforeLast : null;

    public Vector3 DirForLastTwoTower =>
        plankTowerList is [.., var from, var to] ? (to.Node.Position - from.Node.Position).Flat.Normalized : Vector3.Zero;

    public Quaternion RotationForLastTwoTower => Rotations.Look(DirForLastTwoTower);

    public void AddTowerForward() => AddOrdinaryTower(Vector3.Forward * DrawGap());

    public void AddTower()
    {
        float gap = DrawGap();
        var direction = Rng.Game.Value() > StraightOnAbove ? Vector3.Forward : Vector3.Left;
        if (plankTowerList.Count < maxTowerCount)
        {
            AddOrdinaryTower(direction * gap);
            return;
        }

        finishPlankTower.Node.LocalPosition = LastTower!.Node.LocalPosition.Flat + Vector3.Forward * gap;
        finishPlankTower.Node.IsActive = true;
        plankTowerList.Add(finishPlankTower);
    }

    protected override void OnWake()
    {
        maxTowerCount = Rng.Game.Range(rangeTowerCount.Min, rangeTowerCount.Max);
        plankTowerList.Add(firstPlankTower);
    }

    protected override void OnStart() => EnergyGame.Plank.ReportStarted();

    private float DrawGap() => Rng.Game.Range(rangeBetweenTowerAndTowerDistance.Min, rangeBetweenTowerAndTowerDistance.Max);

    private void AddOrdinaryTower(Vector3 step) =>
        plankTowerList.Add(plankTowerTemplate.Create(Node, LastTower!.Node.Position.Flat + step, Rotations.Look(step)));
}

/// <summary>Extends the course at the start, and whenever the player has crossed a gap.</summary>
public sealed class TowerAdder : Component
{
    private TowerManager towerManager = null!;

    protected override void OnStart()
    {
        towerManager = Scene.Find<TowerManager>()!;
        towerManager.AddTowerForward();
        Scene.Find<PlankPlayer>()!.onReachedTargetPlankTower += OnPlayerReachedTargetPlankTower;
    }

    private void OnPlayerReachedTargetPlankTower()
    {
        if (towerManager.LastTower is { isFinishTower: false })
            towerManager.AddTower();
    }
}
