namespace SmallChange.Engine;

/// <summary>The game cannot start. The message is one line that tells the player why, in English.</summary>
/// <remarks>A host that speaks the player's language tells them from <see cref="Kind"/>, and adds the message as it stands.</remarks>
public sealed class LaunchRefusedException(string message, Exception? cause = null) : Exception(message, cause)
{
    public LaunchRefusal Kind { get; init; }
}

/// <summary>What kept the game from starting.</summary>
public enum LaunchRefusal
{
    /// <summary>A fault with no kind of its own; the message says what.</summary>
    Other,

    /// <summary>There is no display, so nobody could read a message either.</summary>
    NoDisplay,

    /// <summary>The display cannot draw the game.</summary>
    NoGraphics,

    /// <summary>Another copy of the game is playing from the same folder.</summary>
    AnotherCopy,

    /// <summary>A newer version of the game wrote the save.</summary>
    NewerSave,

    /// <summary>The data folder, or a file of the save in it, cannot be read or written.</summary>
    FolderUnusable,
}
