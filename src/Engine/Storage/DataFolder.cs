namespace SmallChange.Engine.Storage;

/// <summary>The player's folder, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>What the system says of a file that another process holds locked: here, another copy of the game.</summary>
    private static readonly int[] s_heldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly string _path;
    private readonly FileStream _lock;

    /// <exception cref="LaunchRefusedException">The folder cannot be written to, or another copy of the game holds it.</exception>
    public DataFolder(string path)
    {
        _path = path;
        string lockFile = Path.Combine(path, "game.lock");
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (IsDiskFault(exception) || exception is ArgumentException)
        {
            throw new LaunchRefusedException($"The data folder \"{path}\" cannot be written to. {exception.Message}", exception)
            {
                Kind = LaunchRefusal.FolderUnusable,
            };
        }

        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            _lock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException held) when (s_heldElsewhere.Contains(held.HResult))
        {
            throw new LaunchRefusedException($"Another copy of the game is already using {path}.", held)
            {
                Kind = LaunchRefusal.AnotherCopy,
            };
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            string reason = Directory.Exists(lockFile) ? "A folder stands in its place." : exception.Message;
            throw new LaunchRefusedException($"The game cannot open its lock file, {lockFile}. {reason} Move it away, then start the game again.", exception)
            {
                Kind = LaunchRefusal.FolderUnusable,
            };
        }

        ConsoleLog = new LogFile(Path.Combine(path, "game.log"));
    }

    public LogFile ConsoleLog { get; }

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Loads the save, and writes it once as a trial: a game that could not save must not start.</summary>
    /// <exception cref="LaunchRefusedException">There is a save that this game cannot use and must not replace, or no save can be written.</exception>
    public SavedGame OpenSave(Func<SaveContents, string?>? rule, Action<LogLine> log) => OpenSave(new Disk(), rule, log);

    internal SavedGame OpenSave(IFileLayer disk, Func<SaveContents, string?>? rule, Action<LogLine> log)
    {
        var files = new SaveFiles(_path, disk, rule);
        var notices = new List<SaveNotice>();
        Dictionary<string, StoredValue> values;
        try
        {
            values = files.Load(notices.Add);
            log(new(LogLevel.Info, files.LoadedFrom));
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new LaunchRefusedException($"The save in {_path} cannot be read. {exception.Message}", exception)
            {
                Kind = LaunchRefusal.FolderUnusable,
            };
        }

        try
        {
            files.WriteTrial(values);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new LaunchRefusedException($"The game cannot write its save in {_path}. {exception.Message}", exception)
            {
                Kind = LaunchRefusal.FolderUnusable,
            };
        }

        return new SavedGame(files, values, notices, log);
    }

    public void Dispose() => _lock.Dispose();
}
