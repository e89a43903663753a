namespace SmallChange.Content.Services;

/// <summary>The question of the first launch. It keeps to the foot of the screen, so that the title stays in view.</summary>
public static class ConsentSheet
{
    private const float Width = 1000;
    private const float Height = 520;
    private const float Margin = 36;

    public static (Button Accept, Button Dismiss) Build(Node root)
    {
        var sheet = Popup.Add(root, "Consent", Width, Height, "consentTitle");
        sheet.Backdrop.Node.Require<Image>().Color = Color.Clear;
        var panel = sheet.Panel;
        panel.Rect.AnchoredPosition = new(0, Margin + (Height - Screen.Height) / 2);
        panel.Add(RealTimeMotion.PopIn());
        panel.AddText("Text", Placement.Inset(50, Popup.TitleRoom - 20, 50, 200), TextStyle.Body with { Size = 38 }, "consentText");
        return StoreDialogs.AddAnswers(panel, "consentAccept", "consentDecline");
    }
}
