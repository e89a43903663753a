namespace SmallChange.Content.Kit.Widgets;

/// <summary>A titled panel over a dimmed screen. It is built open; whoever shows and hides it sets its first state.</summary>
/// <param name="Root">Covers the screen, and holds the backdrop and then the panel.</param>
/// <param name="Group">On the root.</param>
/// <param name="Backdrop">Swallows every press beside the panel.</param>
public sealed record Popup(Node Root, UiGroup Group, Button Backdrop, Node Panel, Label Title)
{
    /// <summary>How much of the panel's top the title takes.</summary>
    public const float TitleRoom = 100;

    private const float RibbonHeight = 150;
    private const float RibbonInset = 90;

    public static Color Dimming => Palette.Ink.WithAlpha(0.72f);

    /// <param name="onClose">If given, a close button and the backdrop both call it.</param>
    public static Popup Add(Node parent, string name, float width, float height, string? titleKey, Tone? tone = null, Action? onClose = null)
    {
        var group = parent.AddElement(name, Placement.Fill(), new UiGroup());
        var backdrop = group.Node.AddElement("Backdrop", Placement.Fill(), new Image { Color = Dimming }).Node
            .Add(new Button(onClose) { ShowsFeedback = false });
        var panel = group.Node.AddPanel("Panel", Placement.Centered(width, height)).Node;
        var ribbon = Placement.At(Anchors.Top, 0, -10, width - 2 * RibbonInset, RibbonHeight);
        var title = panel.AddElement("Ribbon", ribbon, new Image { Sprite = (tone ?? Tone.Blue).Button, CatchesRays = true }).Node
            .AddText("Title", Placement.Inset(30, 10, 30, 28), TextStyle.Title, titleKey);
        if (onClose is not null)
            panel.AddCloseButton(onClose);

        return new Popup(group.Node, group, backdrop, panel, title);
    }

    /// <summary>Lets looks and presses through, until it is faded in.</summary>
    public Popup Transparent()
    {
        (Group.Alpha, Group.BlocksRays) = (0, false);
        return this;
    }

    /// <summary>Transparent, and inactive too.</summary>
    public Popup Hidden()
    {
        Root.IsActive = false;
        return Transparent();
    }
}
