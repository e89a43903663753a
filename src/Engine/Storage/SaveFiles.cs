namespace SmallChange.Engine.Storage;

/// <summary>The save and its backup on disk. Whenever the game is killed, one of them is whole.</summary>
internal sealed class SaveFiles(string folder)
{
    private readonly string _save = Path.Combine(folder, "save.json");
    private readonly string _backup = Path.Combine(folder, "save.backup.json");
    private readonly string _draft = Path.Combine(folder, "save.json.tmp");

    /// <summary>The newest whole save, or nothing for a new player.</summary>
    public Dictionary<string, StoredValue> Load(Action<SaveNotice> warn)
    {
        if (Read(_save, warn) is { } saved)
            return saved;

        if (Read(_backup, warn) is not { } backup)
            return [];

        warn(new(SaveNoticeKind.BackupLoaded, Path.GetFileName(_backup), $"Loaded the backup, {Path.GetFileName(_backup)}."));
        return backup;
    }

    public void Write(Dictionary<string, StoredValue> values)
    {
        using (var draft = File.Create(_draft))
        {
            SaveFormat.Write(draft, values);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(_save))
            File.Replace(_draft, _save, _backup);
        else
            File.Move(_draft, _save);
    }

    private static Dictionary<string, StoredValue>? Read(string path, Action<SaveNotice> warn)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var file = File.OpenRead(path);
            return SaveFormat.Read(file);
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

    private static string SetAside(string path)
    {
        string aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(static name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
