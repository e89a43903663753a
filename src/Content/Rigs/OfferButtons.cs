namespace SmallChange.Content.Rigs;

/// <summary>The one look of a rewarded offer: a video button and a ticket button in one place, of which one shows.</summary>
public static class OfferButtons
{
    /// <summary>Adds the buttons and, on an element that holds both, their offer. Whoever makes the offer gives it its placement.</summary>
    public static RewardedItem Add(Node parent, Placement placement, string? key = "offerFree", Action? onSuccess = null)
    {
        var holder = parent.AddElement("Offer", placement);
        return holder.Add(Wire(new RewardedItem { onSuccessEvent = onSuccess }, holder, Placement.Fill(), key));
    }

    /// <summary>Gives buttons to an offer that belongs on another node, or is of a class of its own. Add it to its node afterwards.</summary>
    /// <param name="key">With none, the buttons show only their icons.</param>
    public static T Wire<T>(T offer, Node parent, Placement placement, string? key = "offerFree") where T : RewardedItem
    {
        offer.rewardedButton = parent.AddButton("Video", placement, Tone.Green, key, icon: Icon.Video);
        offer.ticketButton = parent.AddButton("Ticket", placement, Tone.Purple, key, icon: Icon.Ticket);
        offer.ticketButton.Node.IsActive = false;
        offer.playScaleAnim = true;
        return offer;
    }
}
