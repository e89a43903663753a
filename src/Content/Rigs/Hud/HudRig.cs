using SmallChange.Content.Tuning;

namespace SmallChange.Content.Rigs.Hud;

/// <summary>The interface that the chapters and the home share, with the places where a scene adds its own.</summary>
/// <param name="InGame">Covers the screen, and fades out under the energy panel, the offer and the banner.</param>
/// <param name="Panels">For a scene's own pop-ups: above <paramref name="InGame"/>, below the HUD's panels.</param>
/// <param name="StatsSlot">For the stats button. It takes no presses during a story step.</param>
/// <param name="QuestLine">For the chapter's goal. Its plate shows only while it has a text.</param>
public sealed record HudRig(OtherUI Controller, Node InGame, Node Panels, Node StatsSlot, Label QuestLine)
{
    /// <summary>What the HUD's rules ask for by name.</summary>
    public static IEnumerable<KeyValuePair<string, object>> Resources =>
        [new(FloatingText.TemplateName, QuestPanel.FloatingTextTemplate), .. SettingsPanel.FlagResources];

    /// <summary>Comes after the <see cref="SceneBasics"/>.</summary>
    public static HudRig Place(SceneBuilder scene, AchievementList achievements)
    {
        // The layers, from the bottom to the top.
        var canvas = Canvas.Overlay("Hud").Node;
        ScreenEffects.AddVignette(canvas);
        var risingTexts = ScreenEffects.AddRisingTexts(canvas);
        ScreenEffects.AddTotalOnTop(canvas, risingTexts);

        var shade = canvas.AddElement("HeaderShade", Placement.Fill(), new UiGroup { BlocksRays = false });
        ScreenEffects.AddHeaderShade(shade.Node);

        // Under the whole HUD, so that coins and energy on their way to a counter pass behind the quests, the goal and the
        // numbers instead of over them, and sink into the counter that they fill; under the banner too, so that they never
        // cover its reward. And under the speech balloons: the chapter's coins burst while its outro still speaks.
        var flights = Canvas.Overlay("Flights", SpeechBalloon.Order - 1).Node;
        var inGame = canvas.AddElement("InGame", Placement.Fill(), new UiGroup());
        shade.Node.Add(new FadesWith(inGame));
        var purse = canvas.AddElement("Purse", Placement.Fill());
        var hints = canvas.AddElement("HintLayer", Placement.Fill());
        var panels = canvas.AddElement("Panels", Placement.Fill());

        var banner = Banner.Add(canvas, "chapterCompleted", Icon.Coin, HudLayout.BannerY, Banner.Slim);
        var menus = canvas.AddElement("Menus", Placement.Fill());
        ScreenEffects.AddPointingHand(hints, panels, menus);

        // What a merge gained belongs to the table: it does not float over a story step or a panel.
        risingTexts.Add(new GivesWayToPanels(panels, menus));

        // The purse stays when the rest fades, since the chapter's coins fly to it under the banner.
        var energy = Counters.AddEnergy(purse, HudLayout.Energy);
        var coins = Counters.AddCoins(purse, HudLayout.Coins);
        var quests = QuestPanel.Add(scene, inGame.Node, HudLayout.Quests, achievements);
        var questLine = GoalPlate.Add(inGame.Node, HudLayout.Goal);
        var stats = inGame.Node.AddElement("Stats", HudLayout.Stats, new UiGroup());
        var buttons = SideButtons.Add(inGame.Node);
        LevelDisplay.Add(scene, inGame.Node);

        SettingsPanel.Add(menus, buttons.Settings);
        var outOfEnergy = EnergyPanel.Add(menus);
        var shop = ShopPanel.Add(menus);
        var offer = NoAdsOffer.Add(menus);
        ConnectionPanel.Add(scene, menus);
        FlyIns.AddCoins(flights, coins.Icon);
        FlyIns.AddEnergy(flights, energy.Icon);
        ScreenEffects.AddFade(canvas);

        var controller = scene.Add(new OtherUI
        {
            inGameCanvasGroup = inGame,
            energyUI = energy.Pill,
            outOfEnergyPanel = outOfEnergy.Popup.Group,
            levelEndDiamondPanel = banner,
            diamondText = banner.rewardText,
            statsButton = stats,
            achievementsCanvasGroup = quests,
            iAPPanel = shop.Popup.Group,
            iAPClosers = [shop.Close, shop.Popup.Backdrop],
            iAPLoseIt = shop.Decline.Node.Require<UiGroup>(),
            iAPConfirmationPanel = offer.Popup.Group,
            iAPConfirmationDeclineImage = offer.Decline.Node.Require<UiGroup>(),
        });

        if (Scene.Find<SuccessUI>() is { } results)
        {
            buttons.MakeWayFor(results, inGame.Node);
            QuestPanel.ShowFlightsWith(results, quests, inGame, panels, menus);
        }

        buttons.Bind(controller);
        outOfEnergy.Bind(controller);
        shop.Bind(controller);
        offer.Bind(controller);
        return new HudRig(controller, inGame.Node, panels, stats.Node, questLine);
    }
}
