namespace SmallChange;

/// <summary>A task that bills are paid into. When it is full it pays out, dissolves and plays its step of the story.</summary>
public sealed partial class CardObject : ScriptBase
{
    public const string Tag = "Card";

    private const float PunchScale = 1.2f;
    private const float PunchSeconds = 0.15f;
    private const float FillSeconds = 0.2f;
    /// <summary>The most bills that a card's change comes in.</summary>
    public const int ChangePieces = 3;
    private const float SpinSeconds = 0.8f;
    private const float SpinDegreesPerSecond = 720;
    private const float ShrinkSeconds = 0.3f;
    private const string StepOwedSuffix = "_StepOwed";

    /// <summary>Also its key in the store, so no two tasks may share one.</summary>
    public required string taskName;

    public required Card CurrentCard;
    public required Node _cardMesh;
    public required Image cardFillImage;
    public required Label priceText;

    /// <summary>How long the chapter's end waits for this card's step.</summary>
    public float WaitingTime;

    public bool isReqiuared;

    /// <summary>Flies from the finished card to <see cref="endPoints"/>.</summary>
    public Template<Node>? CardSpawnObject;

    public EndPoints endPoints;

    /// <summary>The world x of the screen's left and right edges where the cards lie, and half a card's width.</summary>
    public (float Left, float Right) ScreenEdges = (float.NegativeInfinity, float.PositiveInfinity);
    public float HalfWidth;

    /// <summary>On a template: its task is done, and belongs to this chapter.</summary>
    public bool usedInCurrentStory;

    public string TaskName => taskName;
    public List<string> BoundedCards => CurrentCard.GetBoundedCardTaskNames();
    public float cardGoal => CurrentCard.CardGoal;
    public int cardLevel => CurrentCard.cardLevel;

    /// <summary>It is finished and has left its slot.</summary>
    public bool destroyed { get; private set; }

    /// <summary>The money paid so far.</summary>
    public float cardCurrentValue { get; private set; }

    public bool isUsed
    {
        get => Store.GetInt(taskName) == 1;
        set => Store.SetInt(taskName, value ? 1 : 0);
    }

    public bool IsPaidUp => cardCurrentValue >= cardGoal;

    /// <summary>The bills are gone once they are paid, so the amount has to outlast the scene.</summary>
    private string PaidKey => taskName + "_Paid";

    /// <summary>The card is done but its step has not begun yet. A quit in between plays the step at the next start.</summary>
    public bool IsStepOwed
    {
        get => Store.GetInt(taskName + StepOwedSuffix) == 1;
        private set => Store.SetFlag(taskName + StepOwedSuffix, value);
    }

    public void AddMoneyToCardValue(int x)
    {
        cardCurrentValue += x;
        Store.SetFloat(PaidKey, cardCurrentValue);
        ShowPrice();
        _cardMesh.KillTweens();
        _cardMesh.TweenScale(PunchScale, PunchSeconds).OnComplete(() => _cardMesh.TweenScale(1, PunchSeconds));
        // A card at the end of the row would grow past the screen's edge, so it leans inwards while it grows.
        _cardMesh.LocalPosition = Vector3.Zero;
        _cardMesh.TweenLocalMoveX(PunchShift(Node.Position.X, HalfWidth, PunchScale, ScreenEdges), PunchSeconds)
            .OnComplete(() => _cardMesh.TweenLocalMoveX(0, PunchSeconds));
        cardFillImage.TweenFill(cardCurrentValue / cardGoal, FillSeconds).Ease(Ease.Linear);

        TableHints.OnPayment();
        InvokeEvent(EventName.MoneySpentOnCard, MoneySpentOnCardArgs.Create(x, taskName));
        GridManager.LastUserMove = Time.Now;
        GridManager.IsLastMovementOnCard = true;
        if (IsPaidUp)
            Complete();

        GameSound.Play(SoundName.MoneySpendOnCard);
    }

    /// <summary>How far a card about <paramref name="middle"/> must move so that, grown to <paramref name="scale"/>, it stays between the edges.</summary>
    public static float PunchShift(float middle, float halfWidth, float scale, (float Left, float Right) edges)
    {
        var reach = halfWidth * scale;
        if (middle - reach < edges.Left)
            return edges.Left - (middle - reach);
        if (middle + reach > edges.Right)
            return edges.Right - (middle + reach);
        return 0;
    }

    public void CardEffectImmadiatly() => CurrentCard.storyActivity.ImmediateEffect();

    public void Reset()
    {
        isUsed = false;
        IsStepOwed = false;
        Store.Delete(PaidKey);
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.LevelUp, CheckIsCardReady);
        AddEvent(EventName.CharacterChanged, UpdateTitle);
        UpdateTitle();

        cardCurrentValue = Store.GetFloat(PaidKey);
        cardFillImage.FillAmount = cardCurrentValue / cardGoal;
        ShowPrice();
        levelText.Text = $"{KovLocalization.GetLocalizedString("levelAbbreviation", "LV")} {cardLevel}";
        iconImage.Node.IsActive = false;
    }

    protected override void OnStart() => StartRoutine(CheckLock());

    private void ShowPrice() => priceText.Text = $"${(int)cardCurrentValue:N0}/{cardGoal:N0}";

    private void Complete()
    {
        // The task, its coins and its change are stored together, so that a quit at any moment loses none of them.
        isUsed = true;
        IsStepOwed = true;
        Store.Delete(PaidKey);
        GameLoop.AddDiamond(CurrentCard.diamond, invokeEvent: false);
        MoneySpawner.ChangeOwed += Change;
        _collider.Enabled = false;
        RemoveEvent(EventName.LevelUp, CheckIsCardReady);
        InvokeEvent(EventName.CardGoalAchieved);

        _cardMesh.TweenSpin(Vector3.Up * SpinDegreesPerSecond * SpinSeconds, SpinSeconds).Ease(Ease.Linear);
        Node.TweenScale(0, ShrinkSeconds).Delay(SpinSeconds - ShrinkSeconds);
        CallAfter(0.25f, RewardDiamond);
        CallAfter(0.5f, GiveChange);
        CallAfter(0.75f, BeginActivity);
        CallAfter(SpinSeconds, SendSpawnObject);
        CallAfter(2.6f, DestroyCardAndSpawnAnother);
    }

    private void RewardDiamond()
    {
        DollarUIAnim.BeginWorldPosition = Node.Position;
        DollarUIAnim.InstantiateCount = 1;
        InvokeEvent(EventName.CoinEarned, GameLoop.Coin);
    }

    private int Change => (int)(cardCurrentValue - cardGoal);

    private void GiveChange() => InvokeEvent(EventName.GiveMoneyChange, new GiveMoneyChangeArgs(Change, Node.Position, ChangePieces));

    /// <summary>Plays the card's step of the story. Also called at a start, for a card whose step was still owed.</summary>
    public void BeginActivity()
    {
        IsStepOwed = false;
        CurrentCard.storyActivity.OnEnter(isReqiuared, WaitingTime);
        InvokeEvent(EventName.CardTaskActivated, taskName);
        GameSound.Play(SoundName.CardCompleted);
    }

    private void SendSpawnObject()
    {
        if (CardSpawnObject is not null)
            InvokeEvent(EventName.SpawnObjectOnCardDissolve, this);
    }

    private void DestroyCardAndSpawnAnother()
    {
        Node.SetParent(null);
        InvokeEvent(EventName.SpawnNewCard);
        destroyed = true;
        GameSound.Play(SoundName.CardSpawned);
    }
}
