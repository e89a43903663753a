/*
 * Builds the stats sheet and all that opens, closes or feeds it, in one call to Add. AddCard lays
 * out each of the two stat cards and returns its working parts in a Card, which Add hands to the
 * stat's own button component. The continue button and the HUD's opener are given the same window
 * and the same in-game group, so both act on one pair. The HUD has to be built first, since Add
 * hangs its parts on it.
 */
using SmallChange.Content.Rigs.Hud;

namespace SmallChange.Content.Rigs.Street;

/// <summary>The window in which points buy luck and crowd, and the HUD's button that opens it.</summary>
internal static class StatsWindow
{
    /// <summary>
    /// Half the distance between the cards: they lie 472 apart and are 450 wide, which leaves a gap
    /// of 22.
    /// </summary>
    private const float CardOffset = 236;

    /// <summary>
    /// Shared by the buy button and the offer's buttons. The offer hangs on an element that fills
    /// the card, so the same placement lands on the same spot.
    /// </summary>
    private static Placement BuyPlace => Placement.At(Anchors.Bottom, 0, 76, 380, 120);

    public static void Add(SceneBuilder scene, HudRig hud)
    {
        var inGame = hud.InGame.Require<UiGroup>();
        var (window, panel) = BottomSheet.Add(hud.Panels, "StatsWindow", "statsTitle", Tone.Blue, height: 800);
        panel.AddText("Points", Placement.At(Anchors.Top, 0, -112, 860, 60), TextStyle.Heading with { Size = 42 }).Node.Add(new StatPointUpdater());

        var luck = AddCard(panel, "Luck", -CardOffset, Icon.Luck);
        luck.Node.Add(new StatButton_Luck
        {
            statIndex = Stats.Luck,
            button = luck.Buy,
            stepText = luck.Step,
            stepLevelText = luck.Level,
            fillImage = luck.Bar,
        });

        var crowd = AddCard(panel, "Crowd", CardOffset, Icon.Crowd);
        crowd.Node.Add(new StatButton_Crowd
        {
            statIndex = Stats.Crowd,
            button = crowd.Buy,
            stepText = crowd.Step,
            stepLevelText = crowd.Level,
            fillImage = crowd.Bar,
        });
        AddHint(crowd.Buy, "CrowdHint");

        var close = panel.AddButton("CloseStats", Placement.At(Anchors.Bottom, 0, 100, 480, 124), Tone.Blue, "statsContinue");
        close.Node.Add(new StatButton_Continue { button = close, statPanelT = window, inGameCanvasGroup = inGame });

        var opener = hud.StatsSlot.AddElement("Opener", Placement.Fill(), new UiGroup()).Node;
        opener.Add(new HiddenDuringStory());
        var open = opener.AddRoundButton("OpenStats", Placement.Fill(), Tone.Green, Icon.Arrow);
        open.Node.AddText("Caption", Placement.At(Anchors.Bottom, 0, 8, 160, 40), TextStyle.Small with { Size = 27, Wraps = false }, "statsButton");
        open.Node.Add(new StatPanelOpener { button = open, statPanelT = window, inGameCanvasGroup = inGame });
        hud.Controller.statOpenerTutorial = AddHint(open, "StatsHint");
        // AddHint leaves its hand active, so this one is switched off here; the controller keeps
        // the reference to it.
        hud.Controller.statOpenerTutorial.IsActive = false;

        var points = open.Node.AddPill("Badge", Placement.At(Anchors.TopRight, -8, -10, 70, 54), Tone.Red);
        // The label lies inside the pill, so it is the parent that is switched off: hiding the
        // label alone would leave an empty red badge.
        points.Node.Parent!.IsActive = false;
        scene.Add(new Stats { statsEnoughNotif = points.Node.Parent, statCount = points });
        scene.Add(new RandomExpressionHandler());
    }

    /// <summary>
    /// The stat's name also makes the text keys: "Luck" yields statLuck and statLuckEffect, so
    /// renaming a stat means renaming its keys too.
    /// </summary>
    private static Card AddCard(Node panel, string stat, float x, Sprite icon)
    {
        var card = panel.AddWell(stat, Placement.At(Anchors.Top, x, -385, 450, 460)).Node;
        card.AddIcon("Icon", Placement.At(Anchors.TopLeft, 96, -92, 150, 150), icon);
        card.AddText("Name", Placement.At(Anchors.TopRight, -140, -62, 250, 70), TextStyle.Heading, $"stat{stat}");
        var level = card.AddText("Level", Placement.At(Anchors.TopRight, -140, -128, 250, 64), TextStyle.Caption with { Color = Tone.Yellow.Face });
        card.AddText("Effect", Placement.At(Anchors.Top, 0, -208, 410, 76), TextStyle.Body with { Size = 32 }, $"stat{stat}Effect");

        var bar = card.AddBar("Bar", Placement.At(Anchors.Top, 0, -280, 390, 58), Tone.Green);
        var step = bar.Node.Parent!.AddText("Step", Placement.Fill(), TextStyle.Small with { Size = 30 });

        var buy = card.AddButton($"Buy{stat}", BuyPlace, Tone.Orange, "statsUpgrade", icon: Icon.Star);
        buy.Node.Add(new StateIncreaserWithHolding());
        StreetOffers.AddButtons(card.AddElement("Unlock", Placement.Fill()), "StatOffer", BuyPlace, card.Add(new RewardedItem()), "statsUpgrade");
        return new(card, buy, level, step, bar);
    }

    private static Node AddHint(Button button, string name)
    {
        // The pivot is at the fingertip, so that point stays put while the hand shrinks to 0.85
        // and grows back, 0.4 seconds each way.
        var hand = button.Node.AddIcon(name, Placement.At(Anchors.Right, -34, -10, 130, 130) with { Pivot = Icon.Fingertip }, Icon.Hand);
        hand.Node.Add(new TweenPlayer(static node => node.TweenScale(0.85f, 0.4f).Loops(Tween.Endless, LoopKind.BackAndForth)) { PlaysAtStart = true });
        hand.Node.Add(new StatButtonTutorial { button = button, image = hand });
        return hand.Node;
    }

    private sealed record Card(Node Node, Button Buy, Label Level, Label Step, Image Bar);
}
