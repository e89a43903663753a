namespace SmallChange;

/// <summary>The board: deals the chapter's cards into three slots, and knows which tasks are done.</summary>
public sealed class CardSpawner : ScriptBase
{
    private const float OpeningDelay = 0.5f;
    private const float ShowSeconds = 0.15f;
    public const float LockScale = 1.4f;

    /// <summary>The prototypes of the cards that are done, in the order in which their results are put on.</summary>
    private static readonly List<CardObject> _UsedCards = [];

    public required IReadOnlyList<Node> _cardPos;

    /// <summary>The cards of the hero's looks, which stay done from chapter to chapter until a new day.</summary>
    public required IReadOnlyList<Template<CardObject>> characterCards;

    /// <summary>The chapter's cards in the order in which they are dealt. Those already done leave it when the scene wakes.</summary>
    public required List<Template<CardObject>> cardList;

    public required Template<LockScript> _lockObject;

    private int currentCardIndex;

    public static bool CardsAvailable { get; private set; }

    /// <summary>When the first cards were dealt.</summary>
    public static float ChapterBeginTime { get; private set; }

    /// <summary>The chapter's required cards that are done; a card and its alternatives count once.</summary>
    public static int UsedRequiredCardCount
    {
        get
        {
            int count = 0;
            HashSet<string> counted = [];
            foreach (var card in _UsedCards)
            {
                if (!card.isReqiuared || !card.usedInCurrentStory || !counted.Add(card.TaskName))
                    continue;

                count++;
                counted.UnionWith(card.BoundedCards);
            }

            return count;
        }
    }

    /// <summary>The cards in the slots, from left to right.</summary>
    public IEnumerable<CardObject> DealtCards => _cardPos.SelectMany(static slot => slot.Children).Select(static card => card.Require<CardObject>());

    private IEnumerable<CardObject> CharacterPrototypes => characterCards.Select(static card => card.Prototype);
    private IEnumerable<CardObject> ChapterPrototypes => cardList.Select(static card => card.Prototype);

    public void SpawnCard(object? payload = null)
    {
        foreach (var slot in _cardPos)
        {
            if (slot.Children.Count > 0 || currentCardIndex >= cardList.Count)
                continue;

            var card = cardList[currentCardIndex++].Create(slot);
            card.lockScript = _lockObject.Create(card.Node);
            card.lockScript.Node.LocalScale = new Vector3(LockScale);
        }
    }

    public void DisableOrEnableCards(object? show)
    {
        // Asked for in every frame of a story step.
        if ((bool)show! == CardsAvailable)
            return;

        CardsAvailable = !CardsAvailable;
        foreach (var slot in _cardPos)
        {
            slot.KillTweens();
            slot.TweenScale(CardsAvailable ? 1 : 0, ShowSeconds);
        }
    }

    public void ResetAllCards(object? payload) =>
        ChapterPrototypes.Union(_UsedCards).Except(CharacterPrototypes).Foreach(static card => card.Reset());

    public void ResetCharacterCards(object? payload) => CharacterPrototypes.Foreach(static card => card.Reset());

    public void UseCharacterCardsOnly(object? payload) =>
        _UsedCards.Intersect(CharacterPrototypes).Foreach(static card => card.CardEffectImmadiatly());

    public void UpdateUsedCards(bool removeFromList)
    {
        foreach (var card in ChapterPrototypes)
        {
            card.usedInCurrentStory = card.isUsed;
            if (card.isUsed && !_UsedCards.Contains(card))
                _UsedCards.Add(card);
        }

        if (removeFromList)
            cardList.RemoveAll(static card => card.Prototype.isUsed);
    }

    protected override void OnWake()
    {
        CardsAvailable = false;
        foreach (var slot in _cardPos)
            slot.LocalScale = Vector3.Zero;

        _UsedCards.Clear();
        _UsedCards.AddRange(CharacterPrototypes.Where(static card => card.isUsed));
        UpdateUsedCards(removeFromList: true);
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.ShowCards, DisableOrEnableCards);
        AddEvent(EventName.SpawnNewCard, SpawnCard);
        AddEvent(EventName.CardTasksCompleted, ResetAllCards);
        AddEvent(EventName.DayChanged, ResetCharacterCards);
        AddEvent(EventName.CharacterChanged, UseCharacterCardsOnly);
        AddEvent(EventName.CardGoalAchieved, _ => UpdateUsedCards(removeFromList: false));
        StartRoutine(SpawnCardOnStart());
    }

    protected override void OnStart()
    {
        foreach (var card in _UsedCards)
        {
            if (card.IsStepOwed)
                StartRoutine(PlayOwedStep(card));
            else
                card.CardEffectImmadiatly();
        }
    }

    /// <summary>A card finished just before the game was closed has no result to put back: its step plays once the stage is free.</summary>
    private static IEnumerator<Wait> PlayOwedStep(CardObject card)
    {
        yield return Wait.Until(static () => !BegController.IsStoryOngoing);
        card.BeginActivity();
    }

    private IEnumerator<Wait> SpawnCardOnStart()
    {
        yield return Wait.Seconds(OpeningDelay);
        ChapterBeginTime = Time.Now;
        SpawnCard();
        yield return Wait.EndOfFrame;
        InvokeEvent(EventName.CardsSpawnedOnStart);
    }
}
