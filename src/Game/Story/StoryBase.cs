namespace SmallChange;

/// <summary>The frame that all chapters share.</summary>
public abstract class StoryBase : ScriptBase
{
    /// <summary>Scaled seconds since the chapter's scene woke.</summary>
    public static float LevelTime { get; set; }
}
