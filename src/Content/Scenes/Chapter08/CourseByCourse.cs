namespace SmallChange.Content.Scenes;

/// <summary>
/// Marks each order of the evening that has been paid for: one more thing is set out on his table, the sky in the windows
/// darkens from a golden evening to night, the chef waits in another manner and the view of his table stands elsewhere, so that
/// no two courses look alike.
/// </summary>
internal sealed class CourseByCourse : Component
{
    // The count of orders is worked out afresh each time it is read, so it is looked at now and then; an order takes him longer
    // than that to walk to his table.
    private const float LookEverySeconds = 0.5f;
    private const float MannerChangesIn = 6;

    /// <summary>How the chef waits, by the count of orders: at ease in the intro, then with his hands folded, then on his hip.</summary>
    private static readonly float[] Manners = [0, 2, 1];

    /// <summary>Each stays out from the order of its place on.</summary>
    public required Node[] _onTheTable;

    /// <summary>The sky after as many orders as its place, the last staying on once the evening is over.</summary>
    public required Node[] _skies;

    public required Animator _chef;

    /// <summary>The view of his table, and where it stands after as many orders as its place; it moves while he is away begging.</summary>
    public required Node _tableView;

    public required (Vector3 From, Vector3 Towards)[] _tableViews;

    private float _nextLook;
    private float _manner;

    protected override void OnFrame()
    {
        float manner = _chef.GetFloat(ChefActs.Manner);
        _chef.SetFloat(ChefActs.Manner, Scalar.Lerp(manner, _manner, Math.Min(1, MannerChangesIn * Time.Delta)));
        if (Time.Now < _nextLook)
            return;

        _nextLook = Time.Now + LookEverySeconds;
        int served = CardSpawner.UsedRequiredCardCount;
        for (int i = 0; i < _onTheTable.Length; i++)
            _onTheTable[i].IsActive = i < served;

        int sky = Math.Min(served, _skies.Length - 1);
        for (int i = 0; i < _skies.Length; i++)
            _skies[i].IsActive = i == sky;

        _manner = Manners[served % Manners.Length];
        if (!_tableView.IsActive)
        {
            var (from, towards) = _tableViews[Math.Min(served, _tableViews.Length - 1)];
            _tableView.Position = from;
            _tableView.LookAt(towards);
        }
    }
}
