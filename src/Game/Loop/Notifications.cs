namespace SmallChange;

/// <summary>The services object's place for notifications, of which the game sends none.</summary>
public sealed class Notifications : ScriptBase;
