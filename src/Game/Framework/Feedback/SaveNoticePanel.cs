namespace SmallChange;

/// <summary>A notice about the save that stays until the player closes it, through scene loads too.</summary>
public sealed class SaveNoticePanel : Component
{
    public const string ResourceName = "SaveNoticePanel";

    public required Image picture;
    public required Label title;
    public required Label text;
    public required Button close;

    /// <summary>For a save that was damaged, and for one that cannot be written.</summary>
    public required Sprite damagedSave, unwritableSave;

    /// <summary>The panel that is open, if one is.</summary>
    public static SaveNoticePanel? Current => Runtime.Live<SaveNoticePanel>().Newest;

    /// <param name="isSaveWritable">Whether the notice is about a damaged save, rather than one that cannot be written.</param>
    public static void Open(bool isSaveWritable, string title, string text)
    {
        var panel = Resources.Require<Template<SaveNoticePanel>>(ResourceName).Create();
        panel.picture.Sprite = isSaveWritable ? panel.damagedSave : panel.unwritableSave;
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
