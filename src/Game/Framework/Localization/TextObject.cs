namespace Localization;

public enum TextType { None, UiText, MeshText, RichText }

/// <summary>A node's text element, if it has one. The engine's one kind, the label, is rich text on screen and in the world.</summary>
public sealed class TextObject(Node node)
{
    public Label? RichTextComponent { get; private set; } = node.Get<Label>();
    public TextType TextType => RichTextComponent is null ? TextType.None : TextType.RichText;

    public string Text
    {
        get => RichTextComponent?.Text ?? "";
        set => RichTextComponent?.Text = value;
    }

    public void Delete() => RichTextComponent = null;
}
