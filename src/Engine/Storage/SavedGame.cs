namespace SmallChange.Engine.Storage;

/// <summary>The values behind <see cref="Store"/>. Snapshots are taken between frames, so no save holds half a frame.</summary>
internal sealed class SavedGame(SaveFiles files, Dictionary<string, StoredValue> values) : IDisposable
{
    private readonly SaveWriter _writer = new(files);
    private bool _hasChanged;
    private bool _isUrgent;

    public StoredValue? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, StoredValue value)
    {
        _hasChanged |= Find(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => _hasChanged |= values.Remove(key);

    public void DeleteAll()
    {
        _hasChanged = true;
        values.Clear();
    }

    public void Hurry() => _isUrgent = true;

    /// <summary>Hands what has changed to the writer.</summary>
    public void Commit(bool urgent = false)
    {
        urgent |= _isUrgent;
        if (_hasChanged || urgent)
            _writer.Submit(values, urgent);

        _hasChanged = _isUrgent = false;
        ReportFailure();
    }

    public void Dispose()
    {
        Commit();
        _writer.Dispose();
        ReportFailure();
    }

    private void ReportFailure()
    {
        if (_writer.TakeFailure() is { } reason)
            Log.Error($"The game could not be saved; the previous save stays. {reason}");
    }
}
