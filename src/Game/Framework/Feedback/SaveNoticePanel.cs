namespace SmallChange;

/// <summary>A notice about the save that stays until the player closes it, through scene loads too.</summary>
public sealed class SaveNoticePanel : Component
{
    public const string ResourceName = "SaveNoticePanel";

    public required Label title;
    public required Label text;
    public required Button close;

    /// <summary>The panel that is open, if one is.</summary>
    public static SaveNoticePanel? Current => Runtime.Live<SaveNoticePanel>().Newest;

    public static void Open(string title, string text)
    {
        var panel = Resources.Require<Template<SaveNoticePanel>>(ResourceName).Create();
        panel.title.Text = title;
        panel.text.Text = text;
    }

    protected override void OnWake()
    {
        Node.OutlivesScene = true;
        close.Clicked += () => Node.Destroy();
    }

    protected override void OnEnable() => Runtime.Live<SaveNoticePanel>().Add(this);

    protected override void OnDisable() => Runtime.Live<SaveNoticePanel>().Remove(this);
}
