namespace SmallChange.Engine.Storage;

/// <summary>What happened to the player's save that the player must be told of.</summary>
public enum SaveNoticeKind
{
    /// <summary>A damaged save file was moved aside; <see cref="SaveNotice.File"/> names where it went.</summary>
    DamagedSetAside,

    /// <summary>The newest save could not be used, and play goes on from the backup.</summary>
    BackupLoaded,

    /// <summary>Writing the save fails; the last save on disk stays as it was.</summary>
    SavesFailing,

    /// <summary>Writing the save works again after it had failed.</summary>
    SavesRecovered,
}

/// <summary>One event of the save that the game shows to the player. The detail is for the log, in English.</summary>
public readonly record struct SaveNotice(SaveNoticeKind Kind, string File, string Detail);
