/*
 * Keeps the player's values in memory and passes them to a background writer. Changes only mark
 * the state as dirty; Commit submits the whole dictionary, which the writer copies under its own
 * lock, so later edits cannot leak into that snapshot. News of failed or recovered writes comes
 * back through a queue that Commit and Dispose drain into the log and the notices.
 */
namespace SmallChange.Engine.Storage;

/// <summary>The values behind <see cref="Store"/>. Snapshots are taken between frames, so no save holds half a frame.</summary>
internal sealed class SavedGame : IDisposable
{
    private readonly Dictionary<string, StoredValue> values;
    private readonly SaveWriter _writer;
    private readonly List<SaveNotice> _notices = [];
    private readonly Action<LogLine> _log;
    private bool _hasChanged;
    private bool _isUrgent;

    /// <param name="notices">What loading the save ran into; each is logged as a warning and kept for the game.</param>
    public SavedGame(SaveFiles files, Dictionary<string, StoredValue> values, IEnumerable<SaveNotice> notices, Action<LogLine> log)
    {
        this.values = values;
        _log = log;
        _writer = new(files);
        foreach (var notice in notices)
            Report(notice);
    }

    public StoredValue? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, StoredValue value)
    {
        // A missing key is found as null, which differs from any value, so a first write counts;
        // setting 5 over 5 does not.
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

    public IReadOnlyList<SaveNotice> TakeNotices()
    {
        if (_notices.Count == 0)
            return [];

        SaveNotice[] taken = [.. _notices];
        _notices.Clear();
        return taken;
    }

    /// <summary>Hands what has changed to the writer.</summary>
    public void Commit(bool urgent = false)
    {
        urgent |= _isUrgent;
        // Urgency submits even unchanged values, since an earlier commit may still be waiting out
        // the writer's pause.
        if (_hasChanged || urgent)
            _writer.Submit(values, urgent);

        _hasChanged = _isUrgent = false;
        ReportFailure();
    }

    public void Dispose()
    {
        Commit();
        // This joins the writer's thread, so the drain after it also catches news of the last
        // write.
        _writer.Dispose();
        ReportFailure();
    }

    private void Report(SaveNotice notice)
    {
        _log(new(LogLevel.Warning, notice.Detail));
        _notices.Add(notice);
    }

    private void ReportFailure()
    {
        while (_writer.TryTakeNews(out var news))
        {
            _log(new(news.Level, news.Text));
            if (news.Notice is { } kind)
                _notices.Add(new(kind, SaveFiles.SaveName, news.Text));
        }
    }
}
