using System.Text;

namespace SmallChange.Engine.Storage;

/// <summary>
/// A file of lines that only grows at its end. At its cap it drops its older half, in whole lines; on a disk that has little room
/// left, it stops growing, so that the save keeps its room.
/// </summary>
public sealed class LogFile(string path, int maxBytes = LogFile.DefaultMaxBytes)
{
    public const int DefaultMaxBytes = 1 << 20;

    private readonly string _folder = Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>A line that cannot be written is lost: a full disk must not stop the game.</summary>
    public void Append(string line)
    {
        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(line + '\n');
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                KeepNewest(maxBytes / 2 - bytes.Length);
            else if (!SaveRoom.Allows(_folder, bytes.Length))
                return;

            File.AppendAllBytes(path, bytes);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            // There is nowhere left to report it.
        }
    }

    private void KeepNewest(int byteCount)
    {
        byte[] all = File.ReadAllBytes(path);
        var tail = all.AsSpan(^Math.Clamp(byteCount, 0, all.Length));
        File.WriteAllBytes(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
