namespace SmallChange.Content.Tuning;

/// <summary>One line of a chapter's table of cards.</summary>
/// <param name="Task">The card's key in the store, so unlike any other in the game. Its title's text key is "card" + task.</param>
/// <param name="Activity">Makes what paying the card does.</param>
public sealed record CardRow(string Task, Sprite Icon, int Price, Func<StoryActivityBase> Activity)
{
    /// <summary>The character level that unlocks it.</summary>
    public int Level { get; init; } = 1;

    public int Coins { get; init; } = 5;

    /// <summary>How long the chapter's end waits for this card's step.</summary>
    public float WaitingTime { get; init; } = 1.5f;

    public bool IsRequired { get; init; } = true;

    /// <summary>A video opens it ahead of its level.</summary>
    public bool OffersUnlock { get; init; } = true;

    /// <summary>A model, about one unit across, that flies from the paid card to <see cref="FliesTo"/>.</summary>
    public Mesh? Flies { get; init; }

    public EndPoints FliesTo { get; init; } = EndPoints.OnBody;

    /// <summary>It goes as a tool tossed to the job, head over heels with a streak behind it, not turning idly as if hung there.</summary>
    public bool IsThrown { get; init; }

    /// <summary>The tasks with which it counts as one required card. Each of them must name this one too.</summary>
    public IReadOnlyList<string> Alternatives { get; init; } = [];

    public CardVariant? ForWoman { get; init; }

    public string TitleKey => "card" + Task;
}

/// <summary>How a card differs for one of the hero's bodies. What is left out stays as it is.</summary>
public sealed record CardVariant(string TitleKey, Sprite? Icon = null, Mesh? Flies = null);
