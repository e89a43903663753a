namespace SmallChange;

/// <summary>The letter that was tapped, and how long it flies towards the player.</summary>
public sealed record LetterFlight(LetterHandler letter, float duration);

/// <summary>Opens the letter under a tap, and gives each letter the next line of the mystery.</summary>
public sealed class LetterController : ScriptBase
{
    private const string OpenedKey = "LetterIndex";
    private const float FlightSeconds = 1;

    private static readonly (string Key, string Default)[] _letterTexts =
    [
        ("letter1", "Someone is after you, be careful!"),
        ("letter2", "To stay safe from your pursuer, find me!"),
        ("letter3", "We're getting close, could meet soon!"),
    ];

    /// <summary>The layers of the letters.</summary>
    public required LayerMask _gridCamera;

    /// <summary>How many letters have been opened.</summary>
    public static int LetterLevel
    {
        get => Math.Max(0, Store.GetInt(OpenedKey));
        set => Store.SetInt(OpenedKey, value);
    }

    public static bool HasLetter => LetterLevel < _letterTexts.Length;

    protected override void OnEnable()
    {
        AddEvent(EventName.TouchBegin, OpenTappedLetter);
        AddEvent(EventName.LetterStartedToMoveTowardsCamera, ChooseText);
    }

    private void OpenTappedLetter(object? finger)
    {
        // The grid is on its way out under a story step or a panel, which a letter would be read over.
        if (BegController.IsStoryOngoing)
            return;

        if (Camera.Main?.RaycastWithCam(_gridCamera)?.Node.Get<LetterHandler>() is { IsTriggered: false } letter)
            InvokeEvent(EventName.LetterStartedToMoveTowardsCamera, new LetterFlight(letter, FlightSeconds));
    }

    private void ChooseText(object? flight)
    {
        var (key, defaultText) = HasLetter ? _letterTexts[LetterLevel] : Rng.Game.Pick(_letterTexts);
        ((LetterFlight)flight!).letter.SetText(KovLocalization.GetLocalizedString(key, defaultText), isItalic: true);
        LetterLevel++;
    }
}
