/*
 * Tours the HUD's panels once per chosen language, each time from a freshly written save and
 * launch. WriteSave sets the language, the low energy and the experience just short of a level, so
 * that begging alone can bring up the later panels. Tour first opens the panels that have a
 * button, then begs for the level-up, reads a letter, and begs on for the wallet offer and the
 * empty-energy panel. Game time passes only through the run's Hand and the Playthrough. Look
 * photographs each stop and lists hard-to-read labels in the report, while a control that cannot
 * be pressed fails the run.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using SmallChange.Playtest.Playing;
using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Story;

/// <summary>Opens each panel of the HUD with the mouse, in each language, and takes a picture of it open.</summary>
public sealed class PanelsVerb() : Verb("panels", "Opens and closes every panel of the HUD in each language, with a picture of each")
{
    private const int ExperienceShortOfALevel = 6;
    private const float EnergyForTheTour = 3;
    private const float PanelSeconds = 1.2f;
    private const float LongestWaitForTheWallet = 90;
    private const float LetterOpeningSeconds = 3.5f;
    private const float LetterLongestSeconds = 10;

    /// <summary>
    /// Each name serves as an option value, as the saved localization setting and as the name of
    /// the button that picks the language, so a new entry must fit all three.
    /// </summary>
    private static readonly string[] Languages = ["English", "French", "Russian"];

    private readonly Option<string[]> _languages = new("--language") { Description = "Only this language; may be given several times" };
    /// <summary>
    /// Must be at least 1, since PreparedSave indexes its table with level - 1. The default of 2
    /// starts with character level 3 and 30 coins.
    /// </summary>
    private readonly Option<int> _level = new("--level") { Description = "The chapter whose street it tours", HelpName = "N", DefaultValueFactory = _ => 2 };

    protected override bool NeedsShots => true;

    protected override void AddOptions(Command command)
    {
        command.Add(_languages.AcceptOnlyFromAmong(Languages));
        command.Add(_level);
    }

    protected override void Run(PlaytestRun run, ParseResult arguments)
    {
        // An absent or empty option means all the languages; otherwise they are toured in the
        // order given.
        string[] chosen = arguments.GetValue(_languages) is { Length: > 0 } some ? some : Languages;
        foreach (string language in chosen)
            Tour(run, arguments.GetValue(_level), language);
    }

    private static void Tour(PlaytestRun run, int level, string language)
    {
        WriteSave(run, level, language);
        run.Launch();
        // Kept until the tour ends, although it plays only the opening: its frame handler goes on
        // failing the run on a logged error or after 600 game seconds without progress.
        using var story = new Playthrough(run, takesOffers: false);
        story.PlayUntil(static () => GridManager.IsGridShown && !BegController.IsStoryOngoing && GameLoop.GameActive);
        run.Hand.Wait(1);
        Look(run, $"{language} street");

        Open(run, language, "OpenSettings", "settings");
        Open(run, language, "LanguageChoice", "languages");
        // The button that picks a language bears its name, so the French tour presses "French"
        // here.
        Close(run, language, language);
        Close(run, language, "CloseSettings");
        Open(run, language, "OpenShop", "shop");
        Close(run, language, "CloseShop");
        Open(run, language, "OpenStats", "stats");
        Close(run, language, "CloseStats");

        Beg(run, until: static () => Eyes.UsableControl("DeclineBegLevel") is not null);
        run.Hand.Wait(PanelSeconds);
        Look(run, $"{language} level-up");
        Close(run, language, "DeclineBegLevel");
        run.Hand.Wait(PanelSeconds);
        Look(run, $"{language} after the level-up");
        // The stats panel may or may not be open at this point, so a missing button is no failure,
        // as it would be in Close.
        if (run.Hand.TryTap("CloseStats"))
            run.Hand.Wait(PanelSeconds);

        ReadLetter(run, language);
        double giveUpAt = run.Report.GameSeconds + LongestWaitForTheWallet;
        // An offer that has not come within 90 game seconds does not fail the run; the picture is
        // taken either way.
        Beg(run, until: () => OfferButton("WalletOffer") is not null || run.Report.GameSeconds > giveUpAt);
        double shownAt = run.Report.GameSeconds;
        Beg(run, until: () => run.Report.GameSeconds > shownAt + PanelSeconds);
        Look(run, $"{language} wallet");

        Beg(run, until: static () => Eyes.UsableControl("CloseEnergy") is not null);
        run.Hand.Wait(PanelSeconds);
        Look(run, $"{language} out of energy");
        Close(run, language, "CloseEnergy");
        Look(run, $"{language} energy panel closed");
    }

    /// <summary>Starts in the begging of a chapter, a few taps short of a level and with little energy left.</summary>
    private static void WriteSave(PlaytestRun run, int level, string language)
    {
        // A game still running would save over it as it quits.
        run.Quit();
        PreparedSave.Write(run, level);
        run.Launch();
        // Only a running game can tell the experience needed at this level, hence the extra
        // launch. It must quit before the save is written again. If 50 were required, the save
        // would hold 44.
        int required = CharacterLevelManager.GetRequiredExperince();
        run.Quit();

        PreparedSave.Write(run, level, ("CharacterExperience", required - ExperienceShortOfALevel));
        string path = Path.Combine(run.DataFolder, "save.json");
        var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        save["floats"] = new JsonObject { ["Energy"] = EnergyForTheTour };
        // PreparedSave carries over the strings of an earlier save, so without this line the
        // second tour would keep the first one's language.
        save["strings"] = new JsonObject { ["localization"] = language };
        File.WriteAllText(path, save.ToJsonString());
    }

    /// <summary>Takes the picture, and writes down each text on the screen that is clipped or too small to read.</summary>
    private static void Look(PlaytestRun run, string caption)
    {
        run.Shot(caption);
        // The first call creates the list and later ones add to it, so it covers all the tours and
        // stays empty if nothing is found. Entries do not make the run fail.
        var faults = (JsonArray)(run.Report.Details["unreadable"] ??= new JsonArray());
        foreach (var label in Eyes.VisibleLabels().Where(static label => label.Overflows || label.IsTooSmall))
            faults.Add($"{caption}: \"{label.Text}\" at {label.ScreenFontSize:F0} px{(label.Overflows ? ", clipped" : "")} ({label.Node.Name})");
    }

    /// <summary>Has a passer-by's letter land on the grid, opens it, and looks at it while it lies open.</summary>
    private static void ReadLetter(PlaytestRun run, string language)
    {
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid,
            new SpawnMoneyOnGridArgs(SpawnMoneySituation.onEmptyGrid, MoneyValue.Letter, Vector3.Zero, 0, SpawnedMoneyType.PeopleThrowedMoneyToBoard));
        if (!run.Hand.WaitUntil(static () => Scene.Find<LetterHandler>() is not null, PanelSeconds) || Scene.Find<LetterHandler>() is not { } letter)
            throw run.Failure("No letter came onto the grid.");

        run.Hand.Wait(PanelSeconds);

        // The position is read only after the wait, so the tap goes to where the letter lies now.
        run.Hand.Tap(Eyes.OnScreen(letter.Node.Position));
        run.Hand.Wait(LetterOpeningSeconds);
        Look(run, $"{language} letter");
        if (!run.Hand.WaitUntil(() => letter.OrNull() is null, LetterLongestSeconds))
            throw run.Failure("The letter did not go away.");
    }

    private static void Open(PlaytestRun run, string language, string control, string caption)
    {
        Press(run, control);
        run.Hand.Wait(PanelSeconds);
        Look(run, $"{language} {caption}");
    }

    private static void Close(PlaytestRun run, string language, string control)
    {
        Press(run, control);
        run.Hand.Wait(PanelSeconds);
    }

    private static void Press(PlaytestRun run, string control)
    {
        if (!run.Hand.TryTap(control))
            throw run.Failure($"There is no {control} to press.");
    }

    /// <summary>
    /// The offer's name is on the button's parent, not on the button. An offer whose button has no
    /// press point counts as absent.
    /// </summary>
    private static Button? OfferButton(string offer) =>
        Scene.FindAll<Button>().Find(button => button.Node.Parent?.Name == offer && button.PressPoint is not null);

    /// <summary>
    /// Checks the condition before each move, so nothing is tapped if it already holds. It has no
    /// time limit of its own. A tap is made only where no UI covers the spot; otherwise 0.2 seconds
    /// pass before the next look.
    /// </summary>
    private static void Beg(PlaytestRun run, Func<bool> until)
    {
        var begging = new Vector2(Screen.Center.X, 1050);
        while (!until())
        {
            // An advert may come on its timer, and the offer to be rid of them after it; the tour is after the HUD's own panels.
            if ((Eyes.UsableControl("Poster") is not null && run.Hand.TryTap("Close")) || run.Hand.TryTap("DeclineNoAds"))
                run.Hand.Wait(PanelSeconds);
            else if (UiRays.Hit(begging) is null)
                run.Hand.Tap(begging);
            else
                run.Hand.Wait(0.2f);
        }
    }
}
