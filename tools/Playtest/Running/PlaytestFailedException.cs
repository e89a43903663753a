namespace SmallChange.Playtest.Running;

/// <summary>Ends a run as failed. The message says what was on screen.</summary>
public sealed class PlaytestFailedException(string message) : Exception(message);
