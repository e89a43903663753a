using System.Collections.Concurrent;

namespace SmallChange.Engine.Storage;

/// <summary>
/// Writes snapshots on a thread of its own. Only the newest one counts, and writes are paced by the real clock,
/// so however fast frames run they never wait for the disk.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private const int MillisecondsBetweenWrites = 500;

    private readonly SaveFiles _files;
    private readonly Thread _thread;
    private readonly object _gate = new();

    // The two snapshots trade places, so that handing one over allocates nothing.
    private Dictionary<string, StoredValue> _waiting = [];
    private Dictionary<string, StoredValue> _writing = [];
    private bool _hasWaiting;
    private bool _isUrgent;
    private bool _isClosing;
    private readonly ConcurrentQueue<WriterNews> _news = new();

    public SaveWriter(SaveFiles files)
    {
        _files = files;
        _thread = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        _thread.Start();
    }

    public void Submit(Dictionary<string, StoredValue> values, bool urgent)
    {
        lock (_gate)
        {
            _waiting.Clear();
            foreach (var (key, value) in values)
                _waiting.Add(key, value);

            if (urgent || !_hasWaiting)
                Monitor.Pulse(_gate);

            _hasWaiting = true;
            _isUrgent |= urgent;
        }
    }

    /// <summary>What the writer ran into since the last call: a run of failures once as it begins, and its end.</summary>
    public bool TryTakeNews(out WriterNews news) => _news.TryDequeue(out news);

    /// <summary>Returns when the last snapshot has been written, or has failed once more.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isClosing = true;
            Monitor.Pulse(_gate);
        }

        _thread.Join();
    }

    private void WriteUntilClosed()
    {
        bool isFailing = false;
        for (bool isLast = false; !isLast;)
        {
            if (!TakeSnapshot(out isLast, isRetry: isFailing))
                return;

            var (failure, backupFault) = TryWrite();
            if (backupFault is not null)
                _news.Enqueue(new(LogLevel.Warning, backupFault, Notice: null));

            if (failure is not null && !isFailing)
                _news.Enqueue(new(LogLevel.Error, $"The game could not be saved; the previous save stays. {failure}", SaveNoticeKind.SavesFailing));
            else if (failure is not null && isLast)
                _news.Enqueue(new(LogLevel.Error, $"The game could not be saved as it quit; the previous save stays. {failure}", Notice: null));
            else if (failure is null && isFailing)
                _news.Enqueue(new(LogLevel.Info, "The game saves again.", SaveNoticeKind.SavesRecovered));

            isFailing = failure is not null;
        }
    }

    /// <returns>Whether there is anything left to write.</returns>
    private bool TakeSnapshot(out bool isLast, bool isRetry)
    {
        lock (_gate)
        {
            while (!_hasWaiting && !isRetry && !_isClosing)
                Monitor.Wait(_gate);

            if (!_isUrgent && !_isClosing)
                Monitor.Wait(_gate, MillisecondsBetweenWrites);

            isLast = _isClosing;
            if (!_hasWaiting)
                return isRetry;

            (_waiting, _writing) = (_writing, _waiting);
            _hasWaiting = _isUrgent = false;
            return true;
        }
    }

    private (string? Failure, string? BackupFault) TryWrite()
    {
        try
        {
            return (null, _files.Write(_writing));
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception) || exception is InvalidDataException)
        {
            return (exception.Message, null);
        }
    }
}

/// <summary>A line for the log, and what the player is to be told of it, if anything.</summary>
internal readonly record struct WriterNews(LogLevel Level, string Text, SaveNoticeKind? Notice);
