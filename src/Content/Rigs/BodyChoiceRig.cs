/*
 * Builds the popup and hands its parts to a BodyTypeSelectionHandler, which it places on the
 * popup's own canvas and returns. Place lays out the start button first, then has AddChoice make a
 * card for each choice; AddChoice returns the card's button with the pictures that the handler
 * takes for that card. The clicks are wired last, because they lead to methods of the handler, and
 * the handler is built from the finished nodes.
 */
namespace SmallChange.Content.Rigs;

/// <summary>The popup in which a new player picks the man or the woman. It stays hidden until its handler is asked.</summary>
public static class BodyChoiceRig
{
    private const int CanvasOrder = 40;
    private const float ChoiceOffset = 215;
    private const float ChoiceWidth = 400;
    private const float ChoiceHeight = 500;

    /// <param name="hud">Fades out while the popup is open.</param>
    public static BodyTypeSelectionHandler Place(UiGroup? hud = null)
    {
        var canvas = Canvas.Overlay("Body choice", CanvasOrder).Node;
        var popup = Popup.Add(canvas, "Popup", width: 960, height: 1080, "bodyChoiceTitle");
        popup.Root.IsActive = false;

        var start = popup.Panel.AddButton("Start", Placement.Centered(660, 170, y: -385), Tone.Green);
        var caption = Placement.Inset(30, 10, 30, 28);
        var startText = start.Node.AddText("Start text", caption, TextStyle.Title, "bodyChoiceStart").Node;
        // Both captions share one placement on the button, so only one may show at a time; the
        // popup begins with the pick text.
        startText.IsActive = false;

        // Cards 400 wide, centred at -215 and 215, span -415 to -15 and 15 to 415: a gap of 30
        // between them.
        var (man, manPictures) = AddChoice(popup.Panel, "Man", -ChoiceOffset, Icon.Man, Tone.Blue);
        var (woman, womanPictures) = AddChoice(popup.Panel, "Woman", ChoiceOffset, Icon.Woman, Tone.Pink);
        popup.Panel.AddText("Question", Placement.Centered(820, 90, y: 385), TextStyle.Body, "bodyChoiceQuestion");

        var handler = canvas.Add(new BodyTypeSelectionHandler
        {
            _tweenAnimation = start.Node.Add(new TweenPlayer(static button => button.TweenPunchScale(new(0.12f), 0.4f))),
            _container = popup.Root,
            _panel = popup.Panel,
            pickText = start.Node.AddText("Pick text", caption, TextStyle.Caption, "bodyChoicePick").Node,
            startText = startText,
            _canvasGroup = popup.Group,
            _continueStoryButton = start,
            _male = manPictures,
            _female = womanPictures,
            _inGameCanvas = hud,
        });
        // The man must stay paired with type A and _male, the woman with type B and _female.
        man.Clicked += handler.OnClickedToBodyTypeA;
        woman.Clicked += handler.OnClickedToBodyTypeB;
        start.Clicked += handler.OnClickedToStartStory;
        return handler;
    }

    private static (Button, BodyTypeSelectionHandler.BodyType) AddChoice(Node panel, string name, float x, Sprite portrait, Tone tone)
    {
        var card = panel.AddWell(name, Placement.Centered(ChoiceWidth, ChoiceHeight, x, 65)).Node;
        var highlight = card.AddElement("Highlight", Placement.Fill(-8), new Image { Sprite = tone.Panel });
        card.AddIcon("Portrait", Placement.Centered(370, 370, y: 25), portrait);

        // Both badges take the same spot, and the tick is a child of the picked one, so it shows
        // and hides with it.
        var badge = Placement.At(Anchors.Bottom, 0, 0, 130, 130);
        var empty = card.AddIcon("Not picked", badge, Tone.Cream.Round);
        var ticked = card.AddIcon("Picked", badge, Tone.White.Round);
        ticked.Node.AddIcon("Tick", Placement.Centered(110, 110, 6, 14), Icon.Tick);
        return (card.Add(new Button()), new() { _iconSelected = ticked, _iconNotSelected = empty, _charBackground = highlight });
    }
}
