/*
 * Builds the notice for a damaged or unwritable save: the template's delegate lays out picture,
 * text and close button on an overlay canvas, then hands them to a SaveNoticePanel there. The
 * title has no key here, so its label goes to the panel too.
 */
using SmallChange.Content.Services;

namespace SmallChange.Content.Rigs;

/// <summary>The panel that tells the player what became of the save: over the game's own screens, below the outside services'.</summary>
public static class SaveNoticeSheet
{
    private const int Order = 500;
    private const float Width = 900;
    private const float Height = 920;
    private const float TextWidth = Width - 110;

    public static Template<SaveNoticePanel> Template { get; } = new(static () =>
    {
        var canvas = Canvas.Overlay("Save notice", Order).Node;
        var popup = Popup.Add(canvas, "SaveNotice", Width, Height, titleKey: null, Tone.Orange);
        var panel = popup.Panel;
        panel.Add(RealTimeMotion.PopIn());
        var picture = panel.AddIcon("Icon", FromTop(265, 240, 240), Icon.TornPage);
        picture.Node.Add(RealTimeMotion.Rock(degrees: 4, period: 2.6f));
        var text = panel.AddText("Text", FromTop(540, TextWidth, 270), TextStyle.Body);
        var close = panel.AddButton("CloseSaveNotice", Placement.At(Anchors.Bottom, 0, 125, 440, 140), Tone.Green, "saveNoticeClose");
        return canvas.Add(new SaveNoticePanel
        {
            picture = picture,
            title = popup.Title,
            text = text,
            close = close,
            damagedSave = Icon.TornPage,
            unwritableSave = Icon.BarredPage,
        });
    });

    /// <summary>
    /// Negates the distance down from the top edge, as y grows upwards: the picture, 240 high
    /// around 265, ends at 385, and the text, 270 high around 540, starts at 405.
    /// </summary>
    private static Placement FromTop(float middle, float width, float height) => Placement.At(Anchors.Top, 0, -middle, width, height);
}
