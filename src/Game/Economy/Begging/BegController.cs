namespace SmallChange;

/// <summary>Turns taps into begging.</summary>
public sealed class BegController : ScriptBase
{
    /// <summary>From 0, at ease, to -1, begging with all he has; 1 while he cannot beg.</summary>
    public static float CurrentBegRate;

    public static int BegLevel { get => Store.GetInt("BegLevel"); set => Store.SetInt("BegLevel", value); }

    /// <summary>Set while a staged step or an offer has the screen. Every assignment raises <see cref="EventName.StoryOngoing"/>.</summary>
    public static bool IsStoryOngoing
    {
        get;
        set
        {
            field = value;
            Events.InvokeEvent(EventName.StoryOngoing, value);
        }
    }
}
