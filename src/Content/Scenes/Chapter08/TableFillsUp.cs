namespace SmallChange.Content.Scenes;

/// <summary>Sets out one more thing on his table for each order of the evening that has been paid for, so no two courses look alike.</summary>
internal sealed class TableFillsUp : Component
{
    // The count of orders is worked out afresh each time it is read, so it is looked at now and then; an order takes him longer
    // than that to walk to his table.
    private const float LookEverySeconds = 0.5f;

    public required Node[] _courses;

    private float _nextLook;

    protected override void OnFrame()
    {
        if (Time.Now < _nextLook)
            return;

        _nextLook = Time.Now + LookEverySeconds;
        int served = CardSpawner.UsedRequiredCardCount;
        for (int i = 0; i < _courses.Length; i++)
            _courses[i].IsActive = i < served;
    }
}
