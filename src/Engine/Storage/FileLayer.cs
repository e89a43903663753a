using System.Runtime.InteropServices;

namespace SmallChange.Engine.Storage;

/// <summary>The few file operations that the save is made of. A test stands in for the disk here, to cut its power at any step.</summary>
internal interface IFileLayer
{
    /// <returns>The file's bytes, or null when there is no file of that name.</returns>
    byte[]? Read(string path);

    bool IsFolder(string path);

    bool Exists(string path);

    /// <summary>Creates or empties the file, writes the bytes and flushes them to the disk.</summary>
    void WriteFlushed(string path, byte[] bytes);

    /// <summary>Renames the file in one step, over any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>Makes the names given in the folder so far last through a power cut.</summary>
    void FlushFolder(string folder);
}

/// <summary>The real disk.</summary>
internal sealed partial class Disk : IFileLayer
{
    private const int ReadOnly = 0;

    public byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public bool IsFolder(string path) => Directory.Exists(path);

    public bool Exists(string path) => Path.Exists(path);

    public void WriteFlushed(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public void FlushFolder(string folder)
    {
        // Windows keeps a rename once it has returned; elsewhere the folder is a file of names that has its own flush.
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"The folder {folder} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()}).");

        try
        {
            if (FlushToDisk(handle) < 0)
                throw new IOException($"The folder {folder} cannot be flushed (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FlushToDisk(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);
}
