namespace SmallChange;

/// <summary>Sends the main character to a place. A teleport puts him there at once and does not call back.</summary>
public sealed record CharacterMovementArgs(Vector3 Target, Action? OnArrival = null, bool Teleport = false);
