/*
 * Cuts the power at each step of one save in turn and checks that the next launch finds a whole
 * save. PowerCutDisk stands in for the disk under SaveFiles: it counts the changes made, throws
 * PowerCut at the chosen step and keeps flushed and unflushed state apart. Outcomes then lists the
 * ways the disk can come back, AfterTheCut builds a new disk for one of them, and a new SaveFiles
 * loads from that. The loop ends with the first cut number that the write does not reach.
 */
using System.Text;

namespace SmallChange.Engine.Tests.Storage;

public sealed class PowerCutTests
{
    private const string Folder = "/player";

    private static readonly string s_save = Path.Combine(Folder, "save.json");
    private static readonly string s_backup = Path.Combine(Folder, "save.backup.json");

    private enum Unflushed { Dropped, Kept, CutShort, Zeroed }

    [Fact]
    public void After_a_power_cut_at_any_step_of_a_save_the_next_launch_loads_the_old_save_or_the_new_one_whole()
    {
        // The backup starts as level 1, the save as level 2, and level 3 is being written when the
        // power goes.
        string older = SaveText(level: 1), old = SaveText(level: 2), newer = SaveText(level: 3);
        int cuts = 0;
        // The number of steps in a write is not fixed here. If it takes n, round n + 1 runs to the
        // end, and that round checks that a finished write survives whatever had not been flushed.
        for (int step = 1; ; step++)
        {
            var disk = new PowerCutDisk(cutAtStep: step);
            disk.Lay(s_backup, older);
            disk.Lay(s_save, old);
            var files = new SaveFiles(Folder, disk);
            // Loading must make no change on the disk: it runs outside Cuts, where a counted step
            // would throw PowerCut unhandled in round 1.
            files.Load(static notice => Assert.Fail(notice.Detail));

            bool isWritten = PowerCutDisk.Cuts(() => files.Write(Values(level: 3)));
            // One cut disk serves all its outcomes, which works because AfterTheCut copies and
            // leaves the disk as it was.
            foreach (var (names, contents) in PowerCutDisk.Outcomes(disk))
            {
                var after = disk.AfterTheCut(names, contents);
                string loaded = Text(new SaveFiles(Folder, after).Load(static _ => { }));
                string what = $"After a cut at step {step}, keeping {names} names, contents {contents}:";

                // Once Write has returned, the old save is no longer good enough. Before that
                // either one will do, but nothing else.
                Assert.True(isWritten ? loaded == newer : loaded == old || loaded == newer, $"{what} loaded {loaded}");
                // The backup may be level 1 or 2, but not missing, damaged or level 3.
                Assert.True(after.Read(s_backup) is { } backup && Encoding.UTF8.GetString(backup) is var text && (text == older || text == old),
                    $"{what} the backup is not whole.");
                cuts++;
            }

            if (isWritten)
                break;
        }

        // Guards against a test that passes by trying next to nothing. A step gives at least four
        // outcomes, one for each fate of the contents.
        Assert.True(cuts > 50, $"Only {cuts} cuts were tried.");
    }

    private static Dictionary<string, StoredValue> Values(int level) => new() { ["Level"] = new(StoredKind.Int, level) };

    private static string Text(Dictionary<string, StoredValue> values) => Encoding.UTF8.GetString(SaveFormat.ToBytes(values));

    private static string SaveText(int level) => Text(Values(level));

    /// <summary>
    /// A disk that keeps apart what has been flushed and what has not. When the power goes, names given since the folder was
    /// last flushed last in the order given, up to some point; contents written since their file was last flushed are lost,
    /// kept, cut short or zeroed.
    /// </summary>
    private sealed class PowerCutDisk(int cutAtStep) : IFileLayer
    {
        /// <summary>
        /// The names as the running game sees them, flushed or not.
        /// </summary>
        private readonly Dictionary<string, Inode> _names = [];
        /// <summary>
        /// Changes to names since the last FlushFolder, oldest first. They are kept as actions so
        /// that AfterTheCut can replay the first few on a copy of _flushedNames.
        /// </summary>
        private readonly List<Action<Dictionary<string, Inode>>> _unflushedNames = [];
        private Dictionary<string, Inode> _flushedNames = [];
        private int _steps;

        /// <summary>
        /// With 2 changes pending, Outcomes gives 3 x 4 = 12 results: none, one or both kept, each
        /// with the four fates of the contents.
        /// </summary>
        public int UnflushedNameCount => _unflushedNames.Count;

        /// <summary>Every way in which the disk can come back from this cut.</summary>
        public static IEnumerable<(int Names, Unflushed Contents)> Outcomes(PowerCutDisk disk) =>
            from names in Enumerable.Range(0, disk.UnflushedNameCount + 1)
            from contents in Enum.GetValues<Unflushed>()
            select (names, contents);

        /// <summary>A file that was there, flushed, before the game started.</summary>
        public void Lay(string path, string text)
        {
            var file = new Inode { Live = Encoding.UTF8.GetBytes(text) };
            // Sharing one array is what marks a file as flushed, since AfterTheCut compares
            // references. No step is counted, so laying files does not shift the cut.
            file.Flushed = file.Live;
            _names[path] = _flushedNames[path] = file;
        }

        /// <returns>Whether the work ended before the power went.</returns>
        public static bool Cuts(Action work)
        {
            try
            {
                work();
                return true;
            }
            catch (PowerCut)
            {
                // Other exceptions pass through and fail the test.
                return false;
            }
        }

        /// <summary>The disk as the next launch finds it, with everything on it flushed.</summary>
        public PowerCutDisk AfterTheCut(int names, Unflushed contents)
        {
            var kept = new Dictionary<string, Inode>(_flushedNames);
            foreach (var rename in _unflushedNames.Take(names))
                rename(kept);

            // Steps count from 1, so a cut at 0 does not come and the next launch runs
            // undisturbed.
            var after = new PowerCutDisk(cutAtStep: 0);
            // Maps a file to its copy, so that two names for one file still share it afterwards.
            var seen = new Dictionary<Inode, Inode>();
            foreach (var (path, file) in kept)
            {
                if (!seen.TryGetValue(file, out var copy))
                {
                    // Compares references, not bytes. For 5 unflushed bytes, CutShort leaves the
                    // first 2, and Zeroed leaves those 2 followed by 3 zeros.
                    byte[] bytes = file.Live == file.Flushed ? file.Flushed : contents switch
                    {
                        Unflushed.Dropped => file.Flushed,
                        Unflushed.Kept => file.Live,
                        Unflushed.CutShort => file.Live[..(file.Live.Length / 2)],
                        _ => [.. file.Live[..(file.Live.Length / 2)], .. new byte[file.Live.Length - file.Live.Length / 2]],
                    };
                    seen[file] = copy = new Inode { Live = bytes, Flushed = bytes };
                }

                after._names[path] = after._flushedNames[path] = copy;
            }

            return after;
        }

        public byte[]? Read(string path) => _names.TryGetValue(path, out var file) ? file.Live : null;

        public bool IsFolder(string path) => false;

        public bool Exists(string path) => _names.ContainsKey(path);

        /// <summary>
        /// Can be cut at three points: before anything changes, with the file emptied, and with the
        /// new bytes written but not flushed. Flushing covers the contents alone: the name of a new
        /// file stays unflushed until FlushFolder.
        /// </summary>
        public void WriteFlushed(string path, byte[] bytes)
        {
            Step();
            if (!_names.TryGetValue(path, out var file))
            {
                file = new Inode();
                Name(path, file);
            }

            file.Live = [];
            Step();
            file.Live = bytes;
            Step();
            file.Flushed = bytes;
        }

        public void Move(string from, string to)
        {
            // Steps come before their change, so a cut here leaves both names as they were.
            Step();
            if (!_names.Remove(from, out var file))
                throw new FileNotFoundException(from);

            Rename(from, to, file);
        }

        public void Delete(string path)
        {
            Step();
            // Deleting a missing file counts as a step but leaves nothing to flush.
            if (_names.Remove(path))
                Change(names => names.Remove(path));
        }

        public void FlushFolder(string folder)
        {
            Step();
            // A copy, so that later changes to _names do not count as flushed.
            _flushedNames = new(_names);
            _unflushedNames.Clear();
        }

        private void Name(string path, Inode file)
        {
            _names[path] = file;
            Change(names => names[path] = file);
        }

        private void Rename(string from, string to, Inode file)
        {
            _names[to] = file;
            // Both halves form one change, so a cut keeps the whole rename or none of it and the
            // file cannot lose both names.
            Change(names =>
            {
                names.Remove(from);
                names[to] = file;
            });
        }

        private void Change(Action<Dictionary<string, Inode>> change) => _unflushedNames.Add(change);

        private void Step()
        {
            // The count moves on past the cut, so the exception is thrown once for a disk.
            if (++_steps == cutAtStep)
                throw new PowerCut();
        }
    }

    /// <summary>
    /// Contents live apart from names, so a moved file takes its unflushed bytes along to the new
    /// name.
    /// </summary>
    private sealed class Inode
    {
        public byte[] Live { get; set; } = [];

        public byte[] Flushed { get; set; } = [];
    }

    private sealed class PowerCut : Exception;
}
