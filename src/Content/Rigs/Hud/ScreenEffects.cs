using SkiaSharp;

namespace SmallChange.Content.Rigs.Hud;

/// <summary>What lies over the picture without ever catching a press: the fade, the vignette, rising texts and the pointing hand.</summary>
internal static class ScreenEffects
{
    private const float VignetteSide = 128;
    private const float ShadeSide = 64;
    private const float ShadeHeight = 380;
    private const float HandSize = 170;
    private const float GainSize = 44;
    private const float GainPlateLead = 3;

    // How far above its point the sticker's foot stands, in sticker heights: over the top edge of the new bill, clear of its figure.
    private const float GainFootLift = 0.625f;

    // A light wash at the rim even at full strength: a tint that says hot or cool, never a frame that muddies the scene.
    private static readonly Sprite Vignette = new(VignetteSide, VignetteSide, static canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(
            new(VignetteSide / 2, VignetteSide / 2), VignetteSide * 0.68f,
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(150)], [0.42f, 0.7f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    private static readonly Sprite Shade = Pen.Paint(ShadeSide, ShadeSide, static pen => pen
        .Blend(Cutout.Slab(0, 0, ShadeSide, ShadeSide), Palette.Ink.WithAlpha(0.85f), Palette.Ink.WithAlpha(0)));

    /// <summary>Quietens the scenery behind the HUD's two rows.</summary>
    public static void AddHeaderShade(Node layer) => layer.AddElement(
        "Shade", Placement.At(Anchors.Top, 0, -ShadeHeight / 2 + 20, Screen.Width + 80, ShadeHeight), new Image { Sprite = Shade });

    public static void AddFade(Node layer)
    {
        var fade = layer.AddElement("Fade", Placement.Fill());
        var black = fade.AddElement("Black", Placement.Fill(), new Image { Color = Color.Clear });
        black.Node.IsActive = false;
        fade.Add(new UIFade { fadeImage = black });
    }

    // It reaches past the screen, so that the soft rim of its picture is not seen.
    public static void AddVignette(Node layer) => layer
        .AddElement("Vignette", Placement.Fill(-16), new Image { Sprite = Vignette, Color = Color.Clear }).Node
        .Add(new VignetteHandler());

    /// <returns>The layer, which gives way to panels and to a story as the hand of the hints does.</returns>
    public static Node AddRisingTexts(Node layer)
    {
        var texts = layer.AddElement("RisingTexts", Placement.Fill(), new UiGroup { BlocksRays = false }).Node;
        // A gain rises about one row of bills, over their values and the grid's total. It is written in green on a white sticker
        // that stands off them on its shadow, unlike any bill's white figures on its colour, and the sticker is solid while its
        // figures are still faint, so that nothing under it reads through them. It grows up from the new bill's middle with its
        // foot above the bill's figure, so that the value just made reads under it, and it is smaller than a cell.
        var style = TextStyle.Caption with { Size = GainSize, Color = Tone.Green.Edge.Lighter(0.1f), Outline = 0.14f };
        texts.Add(new TextFloater
        {
            _parentOfFloatingTexts = texts,
            _templateText = new(() => GainSticker(style)),
        });
        return texts;
    }

    /// <summary>The grid's total over the rising texts, so that a gain rising from the top row passes under it.</summary>
    public static void AddTotalOnTop(Node layer, Node risingTexts)
    {
        var holder = layer.AddElement("TotalOnTop", Placement.Fill(), new UiGroup { BlocksRays = false }).Node;
        holder.Add(new FadesWith(risingTexts.Require<UiGroup>()));
        // Built as the grid's own, and then scaled to it where it shows.
        var copy = Table.Suitcase.AddTotal(holder, Placement.Centered(Table.Suitcase.TotalSize.X, Table.Suitcase.TotalSize.Y));
        copy.Node.Parent!.IsActive = false;
        holder.Add(new TotalStaysOnTop(risingTexts, copy));
    }

    private static Label GainSticker(TextStyle style)
    {
        var sticker = Tag.Create("RisingText", style, Tone.White, Tone.White.Sticker, plateLead: GainPlateLead);
        sticker.Node.Rect.Pivot = new(0.5f, -GainFootLift);
        return sticker;
    }

    /// <param name="panels">The layers above it, whose panels it makes way for.</param>
    public static void AddPointingHand(Node layer, params Node[] panels)
    {
        var gate = layer.AddElement("Hints", Placement.Fill(), new UiGroup { BlocksRays = false }).Node;
        gate.Add(new GivesWayToPanels(panels));
        var pointer = gate.AddElement("PointingHand", Placement.Centered(0, 0), new UiGroup { Alpha = 0, BlocksRays = false }).Node;
        pointer.AddIcon("Hand", Placement.Centered(HandSize, HandSize) with { Pivot = Icon.Fingertip }, Icon.Hand);
        pointer.Add(new ClickTutorial());
    }

    /// <summary>One line on a node of its own, for a template.</summary>
    public static Label LooseText(string name, TextStyle style)
    {
        var node = new Node(name);
        node.Rect.Placement = Placement.Centered(420, 2 * style.Size);
        return node.Add((style with { Wraps = false }).Create());
    }
}
