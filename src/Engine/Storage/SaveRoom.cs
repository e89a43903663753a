namespace SmallChange.Engine.Storage;

/// <summary>Room on the disk that the save keeps for itself: the game's other files do not grow into it.</summary>
public static class SaveRoom
{
    /// <summary>Many times what the save and its backup take, so that they can always be written anew.</summary>
    public const long ReservedBytes = 1 << 20;

    /// <summary>Whether a file in this folder may grow by so many bytes and leave the save its room.</summary>
    public static bool Allows(string folder, long bytes)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace - bytes >= ReservedBytes;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception) || exception is ArgumentException)
        {
            // A disk that cannot say how full it is keeps its old ways.
            return true;
        }
    }
}
