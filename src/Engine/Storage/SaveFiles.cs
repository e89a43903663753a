using System.Security.Cryptography;

namespace SmallChange.Engine.Storage;

/// <summary>
/// The save and its backup on disk. Whichever step of a write a kill or a power cut stops, the save is the old one or the new one,
/// whole, and the backup is whole.
/// </summary>
internal sealed class SaveFiles(string folder, IFileLayer disk, Func<SaveContents, string?>? rule = null)
{
    public const string SaveName = "save.json";
    public const string BackupName = "save.backup.json";

    private readonly string _save = Path.Combine(folder, SaveName);
    private readonly string _backup = Path.Combine(folder, BackupName);
    private readonly string _draft = Path.Combine(folder, "save.json.tmp");
    private readonly string _backupDraft = Path.Combine(folder, "save.backup.json.tmp");

    /// <summary>What save.json holds, as this game has read or written it whole; null while there is no such file.</summary>
    private byte[]? _current;
    private bool _isBackupFailing;

    /// <summary>Which file the save came from, for the log: its name, size and the start of its SHA-256.</summary>
    public string LoadedFrom { get; private set; } = "No save was loaded.";

    /// <summary>The newest sound save, or nothing for a new player.</summary>
    /// <exception cref="LaunchRefusedException">A folder stands where the save must go, or a newer game wrote the save.</exception>
    public Dictionary<string, StoredValue> Load(Action<SaveNotice> warn)
    {
        foreach (string path in (ReadOnlySpan<string>)[_save, _draft])
        {
            if (!disk.IsFolder(path))
                continue;

            throw new LaunchRefusedException($"The game cannot save: a folder stands where its save goes, {path}. Move it away, then start the game again.")
            {
                Kind = LaunchRefusal.FolderUnusable,
            };
        }

        if (Read(_save, warn) is { } saved)
        {
            _current = saved.Bytes;
            LoadedFrom = Describe(_save, saved.Bytes);
            return saved.Values;
        }

        if (Read(_backup, warn) is not { } backup)
        {
            LoadedFrom = "No save was found: a new player.";
            return [];
        }

        LoadedFrom = Describe(_backup, backup.Bytes);
        warn(new(SaveNoticeKind.BackupLoaded, Path.GetFileName(_backup), $"Loaded the backup, {Path.GetFileName(_backup)}."));
        return backup.Values;
    }

    /// <summary>Writes these values as a draft, flushed, and takes it away again: there is room, and nothing is in the way.</summary>
    public void WriteTrial(Dictionary<string, StoredValue> values)
    {
        WriteDraft(_draft, SaveFormat.ToBytes(values));
        disk.Delete(_draft);
    }

    /// <summary>Makes these values the save, and the save before them the backup.</summary>
    /// <returns>Why the backup could not be replaced, the first time it cannot be; else null.</returns>
    /// <exception cref="InvalidDataException">The values break the game's rule of a sound save, and are not written.</exception>
    public string? Write(Dictionary<string, StoredValue> values)
    {
        if (rule?.Invoke(new(values)) is { } fault)
            throw new InvalidDataException($"The game's state is not sound, so it is not saved: {fault}");

        byte[] bytes = SaveFormat.ToBytes(values);
        WriteDraft(_draft, bytes);
        string? backupFault = _current is null ? null : ReplaceBackup(_current);

        disk.Move(_draft, _save);
        _current = bytes;
        disk.FlushFolder(folder);
        return backupFault;
    }

    /// <summary>
    /// The backup is written anew from what the save holds and then renamed over the old one, so that there is a whole backup
    /// at every moment. One that cannot be replaced does not stop the save.
    /// </summary>
    private string? ReplaceBackup(byte[] previous)
    {
        try
        {
            WriteDraft(_backupDraft, previous);
            disk.Move(_backupDraft, _backup);
            _isBackupFailing = false;
            return null;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            bool isNew = !_isBackupFailing;
            _isBackupFailing = true;
            return isNew ? $"The backup {_backup} cannot be replaced; the game saves on without it. {exception.Message}" : null;
        }
    }

    private static string Describe(string path, byte[] bytes) =>
        $"Loaded {Path.GetFileName(path)} ({bytes.Length} bytes, SHA-256 {Convert.ToHexStringLower(SHA256.HashData(bytes))[..16]}).";

    /// <summary>A draft that cannot be written whole is taken away, so that it gives its room back.</summary>
    private void WriteDraft(string path, byte[] bytes)
    {
        try
        {
            disk.WriteFlushed(path, bytes);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            try
            {
                disk.Delete(path);
            }
            catch (Exception leftOver) when (DataFolder.IsDiskFault(leftOver))
            {
                // The next write empties it.
            }

            throw;
        }
    }

    private (Dictionary<string, StoredValue> Values, byte[] Bytes)? Read(string path, Action<SaveNotice> warn)
    {
        if (disk.Read(path) is not { } bytes)
            return null;

        try
        {
            using var text = new MemoryStream(bytes, writable: false);
            var values = SaveFormat.Read(text);
            if (rule?.Invoke(new(values)) is { } fault)
                throw new InvalidDataException(fault);

            return (values, bytes);
        }
        catch (NotSupportedException newer)
        {
            throw new LaunchRefusedException($"{path} was saved by a newer version of the game ({newer.Message}). Please update.", newer)
            {
                Kind = LaunchRefusal.NewerSave,
            };
        }
        catch (InvalidDataException damage)
        {
            string aside = Path.GetFileName(SetAside(path));
            warn(new(SaveNoticeKind.DamagedSetAside, aside, $"{Path.GetFileName(path)} is damaged and was set aside as {aside}. {damage.Message}"));
            return null;
        }
    }

    private string SetAside(string path)
    {
        string aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(name => !disk.Exists(name));
        disk.Move(path, aside);
        return aside;
    }
}
