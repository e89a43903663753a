/*
 * Builds the round buttons and the ticket counter at the screen's edge. Bind gives the arcade and
 * shop buttons their actions, and MakeWayFor hands the nodes to the result screen's controller.
 */
namespace SmallChange.Content.Rigs.Hud;

/// <summary>The buttons down the right edge, and the tickets under the shop that sells them.</summary>
internal sealed record SideButtons(Button Settings, Button Arcade, Button Shop)
{
    public static SideButtons Add(Node screen)
    {
        var column = screen.AddElement("SideButtons", Placement.Fill(), new UiGroup()).Node;
        column.Add(new HiddenDuringStory());
        Counters.AddTickets(column, HudLayout.Tickets);
        // Settings goes on the screen itself and the others on the column, so it stays when a
        // story hides the column.
        return new SideButtons(
            screen.AddRoundButton("OpenSettings", HudLayout.Settings, Tone.Blue, Icon.Settings),
            Captioned(column.AddRoundButton("Arcade", HudLayout.Arcade, Tone.Purple, Icon.Arcade), "hudPlay"),
            Captioned(column.AddRoundButton("OpenShop", HudLayout.Shop, Tone.Yellow, Icon.Shop), "hudShop"));
    }

    public void Bind(OtherUI controller)
    {
        Arcade.Clicked += controller.EarnEnergyWithGame;
        Shop.Clicked += controller.ShowiAP;
    }

    /// <summary>
    /// The shop's button fills the noAdsButton slot. Settings is handed over by itself, as it is
    /// not in the column.
    /// </summary>
    public void MakeWayFor(SuccessUI results, Node inGame) =>
        (results.inGameUI, results.settingsButton, results.arcadeButton, results.noAdsButton) = (inGame, Settings.Node, Arcade.Node, Shop.Node);

    private static Button Captioned(Button button, string key)
    {
        button.Node.AddText("Caption", Placement.At(Anchors.Bottom, 0, 8, 170, 40), TextStyle.Small with { Size = 27, Wraps = false }, key);
        return button;
    }
}
