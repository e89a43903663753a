namespace SmallChange.Content.Rigs;

/// <summary>The timed offer that merges the bills for the player, and the dial that shows how long it will.</summary>
public static class AutoMergeButton
{
    public const float Width = 200;
    public const float Height = 250;

    /// <summary>Place it after the begging, whose wake would otherwise cut its first delay short.</summary>
    public static RewardedButtonUIHandler Add(Node parent, Vector2 anchor, float x, float y)
    {
        // The dial moves out to the button's parent, so that parent is of the button's own size.
        var group = parent.AddElement("Auto merge", Placement.At(anchor, x, y, Width, Height)).AddElement("Button", Placement.Fill(), new UiGroup());
        var card = group.Node.AddPanel("Card", Placement.Fill(), Tone.Blue).Node;
        var picture = card.AddIcon("Picture", Placement.At(Anchors.Top, 0, -30, 130, 130), Icon.Merge).Node;
        card.AddText("Title", Placement.Centered(Width - 24, 74, y: 2), TextStyle.Small with { Size = 30 }, "offerAutoMerge");
        var offer = group.Node.Add(OfferButtons.Wire(new RewardedItem(), card, Placement.At(Anchors.Bottom, 0, 30, 170, 110), key: null));
        card.Add(Buttons.Clicking(offer.ShowRewarded));
        group.Node.Add(new ButtonEffects { container = card, adIcon = offer.rewardedButton!.Node.Find("Icon")!, handIcon = picture });

        var dial = group.Node.AddElement("Time left", Placement.Centered(190, 190), new UiGroup { Alpha = 0 });
        dial.Node.AddIcon("Track", Placement.Fill(), Tone.Night.Round);
        var fill = dial.Node.AddIcon("Fill", Placement.Fill(), Tone.Yellow.Round);
        fill.Fill = FillDirection.Clockwise;
        dial.Node.AddIcon("Picture", Placement.Centered(92, 92, y: 12), Icon.Merge);
        dial.Node.IsActive = false;

        var handler = group.Node.Add(new RewardedButtonUIHandler
        {
            _rewardType = RewardType.AutoMerge,
            _canvasGroup = group,
            _filledBar = dial,
            _fillImage = fill,
        });
        offer.onSuccessEvent = handler.OnRewardSuccess;
        return handler;
    }
}
