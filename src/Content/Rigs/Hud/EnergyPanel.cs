/*
 * Builds the out-of-energy popup and connects its three controls to the game in two steps. Add
 * comes first, since the OtherUI is created with this popup's group; HudRig.Place then passes that
 * controller to Bind.
 */
using SmallChange.Content.Services;

namespace SmallChange.Content.Rigs.Hud;

/// <summary>The two ways back from having no energy: a video or a ticket, and a mini-game.</summary>
internal sealed record EnergyPanel(Popup Popup, RewardedItem Refill, Button Play, Button Close)
{
    private const float ButtonWidth = 620;
    private const float ButtonHeight = 160;

    public static EnergyPanel Add(Node layer)
    {
        var popup = Popup.Add(layer, "EnergyPanel", 880, 1140, "energyTitle", Tone.Orange).Hidden();
        var panel = popup.Panel;
        var stage = panel.AddWell("Stage", Placement.At(Anchors.Top, 0, -310, 760, 400), Tone.Night).Node;
        stage.AddRays(size: 640, Tone.Yellow.Face);
        stage.AddIcon("Battery", Placement.Centered(340, 340), Icon.FlatBattery);
        panel.AddText("Advice", Placement.At(Anchors.Top, 0, -590, 700, 130), TextStyle.Body, "energyAdvice");

        // The two buttons stand 385 - 146 = 239 apart and are 160 high, which leaves 79 between
        // them for the "Or" line of 60.
        var refillAt = Placement.At(Anchors.Bottom, 0, 385, ButtonWidth, ButtonHeight);
        var refill = popup.Root.Add(OfferButtons.Wire(new RewardedItem(), panel, refillAt, "energyRefill"));
        panel.AddText("Or", Placement.At(Anchors.Bottom, 0, 270, 200, 60), TextStyle.Body, "energyOr");
        var play = panel.AddButton(
            "PlayForEnergy", Placement.At(Anchors.Bottom, 0, 146, ButtonWidth, ButtonHeight), Tone.Blue, "energyPlay", icon: Icon.Arcade);

        return new EnergyPanel(popup, refill, play, panel.AddCloseButton(name: "CloseEnergy"));
    }

    /// <summary>
    /// Call it once: the reward callback is assigned, but the clicks are added, so a second call
    /// would run their actions twice for one press.
    /// </summary>
    public void Bind(OtherUI controller)
    {
        Refill.onSuccessEvent = controller.EarnEnergyWithAd;
        Play.Clicked += controller.EarnEnergyWithGame;
        Close.Clicked += () => controller.HideEnergyPanel(sendAnalyticsEvent: true);
    }
}
