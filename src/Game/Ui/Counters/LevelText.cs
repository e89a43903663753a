namespace SmallChange;

/// <summary>Shows the number of the level, and of its stage if asked, in the label on its node.</summary>
public sealed class LevelText : ScriptBase
{
    public int offset;
    public EventName setLevelOn = EventName.LevelBegin;
    public bool addStages;
    public string prefix = "LEVEL ";

    protected override void OnEnable()
    {
        AddEvent(setLevelOn, Refresh);
        Refresh(null);
    }

    private void Refresh(object? payload) =>
        Node.Require<Label>().Text = $"{prefix}{GameLoop.Level + offset}{(addStages ? $"-{GameLoop.Stage}" : "")}";
}
