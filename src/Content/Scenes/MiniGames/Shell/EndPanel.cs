using Localization;
using SmallChange.Content.Rigs.Hud;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>Words the end of a run, and brings in its buttons late enough that a tap meant for the game misses them.</summary>
public sealed class EndPanel : ScriptBase
{
    private const string EarnedKey = "miniGameEarned";
    private const string EmptyHandedKey = "miniGameEmptyHanded";

    /// <summary>From the middle of the screen up to the title.</summary>
    public const float BannerY = 590;

    /// <summary>For an end view with a head, a hat or a raised hand just under the reward, which would hide it at <see cref="BannerY"/>.</summary>
    public const float RaisedBannerY = 650;

    private const float ButtonsDelay = 1.1f;

    public required UILocalization Title { get; init; }

    public required UiGroup Buttons { get; init; }

    public static void Add(Node canvas, UiGroup inGame, float bannerY)
    {
        var panel = canvas.AddElement("End panel", Placement.Fill());
        var banner = Banner.Add(panel, EarnedKey, Icon.Energy, bannerY);
        var buttons = panel.AddElement("Buttons", Placement.Fill(), new UiGroup { Alpha = 0, BlocksRays = false });
        var onward = buttons.Node.AddButton("Continue", Placement.At(Anchors.Bottom, 0, 440, 640, 160), Tone.Green, "miniGameContinue");
        var again = buttons.Node.AddButton("Play again", Placement.At(Anchors.Bottom, 0, 275, 540, 136), Tone.Blue, "miniGamePlayAgain");
        onward.Node.IsActive = again.Node.IsActive = false;

        panel.Add(new EndPanel { Title = banner.text.Node.Require<UILocalization>(), Buttons = buttons });
        var rules = panel.Add(new MiniGameCommonCanvasData
        {
            continueButton = onward.Node,
            replayButton = again.Node,
            chapterCompletedPanel = banner,
            inGamePanel = inGame,
        });
        onward.Clicked += rules.ContinueButton;
        again.Clicked += rules.PlayAgainButton;
    }

    protected override void OnEnable() => AddEvent(EventName.EnergyGameCompleted, Show);

    private void Show(object? payload)
    {
        var (energy, _) = ((int, string))payload!;
        Title.Key = energy > 0 ? EarnedKey : EmptyHandedKey;
        CallAfter(ButtonsDelay, () => Buttons.Reveal());
        RemoveAllEvents();
    }
}
