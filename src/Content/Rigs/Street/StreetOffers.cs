using Localization;
using SmallChange.Content.Rigs.Hud;

namespace SmallChange.Content.Rigs.Street;

/// <summary>The two offers that come up by themselves: auto-beg at the edge of the street, and the next act after a level-up.</summary>
internal static class StreetOffers
{
    /// <summary>The per cent by which each beg level multiplies what the crowd stat gives.</summary>
    private const float CrowdBonusPerBegLevel = 40;

    private static Placement AutoBegPlace => Placement.At(Anchors.TopLeft, 126, -580, 220, 290);

    /// <summary>
    /// The next act's sheet is held tight, its rows close under the title and its buttons close under the rows, so that over
    /// it the street before him shows as well as he and his new props.
    /// </summary>
    private const float NextBegHeight = 620;

    private const float AdvantageHeight = 100;

    public static void AddAutoBeg(SceneBuilder scene, Node screen)
    {
        var card = screen.AddPanel("AutoBeg", AutoBegPlace, Tone.Blue).Node;
        card.AddIcon("Icon", Placement.At(Anchors.Top, 0, -24, 104, 104), Icon.FastForward);
        card.Add(new AutoBegTextSetter { text = card.AddText("Name", Placement.At(Anchors.Top, 0, -114, 190, 88), TextStyle.Small) });

        var timer = screen.AddBar("AutoBegTimer", Placement.At(Anchors.TopLeft, 156, -470, 200, 48), Tone.Blue, amount: 1);
        timer.Node.Parent!.AddIcon("Icon", Placement.At(Anchors.Left, 0, 0, 76, 76), Icon.FastForward);
        timer.Node.Parent!.IsActive = false;

        // It tells of the begging, so it goes with the table when a story step sends the table away, though the boost is kept.
        timer.Node.Parent.Add(new UiGroup { Alpha = 0, BlocksRays = false }).Node.Add(new GivesWayToPanels());

        var popUp = scene.Add(new AutoBegPopUp { popUp = Closed(card), autoBegFillImg = timer });
        var offer = card.Add(new RewardedItem { onSuccessEvent = popUp.OnAdSuccess });
        AddButtons(card, "AutoBegOffer", Placement.At(Anchors.Bottom, 0, 78, 184, 104), offer);
        card.AddRoundButton("DeclineAutoBeg", Placement.At(Anchors.TopRight, -10, -10, 72, 76), Tone.Red, Icon.Close, popUp.LoseIt);
    }

    public static void AddNextBegLevel(SceneBuilder scene, HudRig hud)
    {
        var sheet = BottomSheet.Add(hud.Panels, "NewBegging", "newBeggingTitle", Tone.Purple, height: NextBegHeight);
        AddAdvantage(sheet.Panel, y: -152, Icon.Bill).Node.Add(new UILocalization { Key = "newBeggingBills" });
        AddAdvantage(sheet.Panel, y: -264, Icon.Crowd).Node.Add(new BegLevelAdvText
        {
            prefix = "newBeggingCrowd",
            prefixIsKey = true,
            suffix = "%",
            percentMultiplier = CrowdBonusPerBegLevel,
            begLevelOffset = 1,
        });

        var offer = sheet.Panel.Add(new RewardedItem());
        AddButtons(sheet.Panel, "BegLevelOffer", Placement.At(Anchors.Bottom, 0, 206, 560, 150), offer, "newBeggingClaim");
        var decline = sheet.Panel.AddButton("DeclineBegLevel", Placement.At(Anchors.Bottom, 0, 72, 400, 96), Tone.Grey, "newBeggingDecline");

        var popUp = scene.Add(new BeggingPopUp
        {
            inGameCanvasGroup = hud.InGame.Require<UiGroup>(),
            beggingPopUp = sheet.Group,
            loseItButton = decline.Node.Add(new UiGroup()),
            claimButton = offer,
        });
        offer.onSuccessEvent = popUp.ClaimNewBegging;
        decline.Clicked += popUp.LoseIt;
    }

    /// <summary>Gives an offer its buttons, on an element of that name.</summary>
    public static void AddButtons(Node parent, string name, Placement placement, RewardedItem offer, string? key = null) =>
        OfferButtons.Wire(offer, parent.AddElement(name, placement), Placement.Fill(), key);

    /// <summary>Gives the node a group in the state from which a panel is revealed.</summary>
    public static UiGroup Closed(Node panel)
    {
        panel.IsActive = false;
        return panel.Add(new UiGroup { Alpha = 0, BlocksRays = false });
    }

    private static Label AddAdvantage(Node panel, float y, Sprite icon)
    {
        var row = panel.AddWell("Advantage", Placement.At(Anchors.Top, 0, y, 860, AdvantageHeight)).Node;
        row.AddIcon("Icon", Placement.At(Anchors.Left, 80, 0, 100, 100), icon);
        return row.AddText("Text", Placement.Inset(left: 160, right: 20), TextStyle.Heading with { Size = 46, Alignment = Anchors.Left });
    }
}
