namespace SmallChange;

// These carry notes and settings for whoever lays out a scene, and do nothing while the game runs.

public sealed class DocumentationData
{
    public string text = "";
}

public sealed class FontSetter : ScriptBase;

public sealed class CommonOnScreenControl : Component;

public sealed class BoxPositionerUpdate : Component
{
    public Vector3 space;
    public Vector3 offset;
    public bool isPivot;
}

public sealed class DebugConsoleOptions;
