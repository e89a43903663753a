namespace SmallChange.Engine.Storage;

/// <summary>The player's folder, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly string _path;
    private readonly FileStream _lock;

    /// <exception cref="LaunchRefusedException">The folder cannot be written to, or another copy of the game holds it.</exception>
    public DataFolder(string path)
    {
        _path = path;
        EnsureWritable(path);
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            _lock = new FileStream(Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new LaunchRefusedException($"Another copy of the game is already using {path}.", exception)
            {
                Kind = LaunchRefusal.AnotherCopy,
            };
        }

        ConsoleLog = new LogFile(Path.Combine(path, "game.log"));
    }

    public LogFile ConsoleLog { get; }

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <exception cref="LaunchRefusedException">There is a save, but this game cannot use it and must not replace it.</exception>
    public SavedGame OpenSave(Action<string> warn)
    {
        try
        {
            var files = new SaveFiles(_path);
            var notices = new List<SaveNotice>();
            var values = files.Load(notices.Add);
            return new SavedGame(files, values, notices, warn);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new LaunchRefusedException($"The save in {_path} cannot be read. {exception.Message}", exception)
            {
                Kind = LaunchRefusal.FolderUnusable,
            };
        }
    }

    public void Dispose() => _lock.Dispose();

    private static void EnsureWritable(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (IsDiskFault(exception) || exception is ArgumentException)
        {
            throw new LaunchRefusedException($"The data folder \"{path}\" cannot be written to.", exception)
            {
                Kind = LaunchRefusal.FolderUnusable,
            };
        }
    }
}
