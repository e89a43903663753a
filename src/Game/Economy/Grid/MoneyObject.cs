namespace SmallChange;

/// <summary>A bill or a letter: its look, the cell that it belongs to, and the bubble that it may come in.</summary>
public sealed partial class MoneyObject : ScriptBase
{
    public const string Tag = "Money";

    public const float LookScale = 1.6f;
    private const float AppearSeconds = 0.3f;
    private const int MarkerChild = 1;

    /// <summary>Below the other bills, above the floor of the case.</summary>
    private const int UnderOrder = -1;
    private const float LetGoSeconds = 0.05f;

    /// <summary>The twelve values in order, then the letter. A look holds its text, and the same-value marker as its second child.</summary>
    public required IReadOnlyList<Money> Moneys;

    // A bill in somebody's hand is only a look, and has none of these.
    public LetterHandler? _letter;

    /// <summary>Few bills ever turn into a letter, so the letter is made under the bill the first time it is one.</summary>
    public Func<Node, LetterHandler>? letterRecipe;
    public Animator? anim;
    public GridValueHolder? gridobject;
    public MoneySpawner? moneySpawner;

    private Node? _currenShowParticle;
    private MoneyRewardedBubble? _activeRewardedBubble;
    private bool _isSpent;

    /// <summary>It is still in its bubble.</summary>
    public bool IsRewarded { get; private set; }

    /// <summary>A bill is used once: nothing can take one that is merging or has been paid.</summary>
    public bool CanBeTaken => !IsRewarded && !_isSpent;

    public Money currentMoney { get; private set; }
    public Node? currentMoneyMesh => currentMoney.MoneyMesh;
    public MoneyValue currentMoneyValue => currentMoney.moneyValue;
    public int currentMoneyCashValue => MoniesController.GetMoneyCashValue(currentMoneyValue);
    public RewardedItem? rewardedItem => _activeRewardedBubble?.Node.Get<RewardedItem>();

    public void SetMoneyMesh(MoneyValue whichMoney)
    {
        currentMoneyMesh?.IsActive = false;
        currentMoney = Moneys[whichMoney == MoneyValue.Letter ? Moneys.Count - 1 : (int)whichMoney];
        var look = currentMoney.MoneyMesh;
        look.IsActive = true;
        if (whichMoney == MoneyValue.Letter)
        {
            ActivateLetter();
            return;
        }

        look.FindDescendant("Text")!.Require<Label>().Text = $"${currentMoneyCashValue}";
        look.TweenScale(LookScale, AppearSeconds).From(0).Ease(Ease.OutBack);
        _currenShowParticle = look.Children[MarkerChild];
    }

    public void SetMoneyLevel() => gridobject?.moneyValue = currentMoneyValue;

    public void SetGridEmpty() => gridobject?.SetEmpty();

    public void SetGridObject(GridValueHolder grid)
    {
        gridobject = grid;
        grid.SetCurrentMoney(this);
        SetMoneyLevel();
    }

    public void RemoveMoneyList()
    {
        moneySpawner?.moneylist.Remove(this);
        moneySpawner?.CheckBegTutorial();
    }

    public void DestroyMoney()
    {
        _isSpent = true;
        SetGridEmpty();
        gridobject = null;
        RemoveMoneyList();
        Node.KillTweens();
        Node.Destroy();
    }

    /// <summary>Gives the bill to a merge.</summary>
    public void ShakeAnimTrigger()
    {
        _isSpent = true;
        Node.Get<Collider>()?.Enabled = false;
        anim?.SetTrigger("Shake");
    }

    /// <summary>
    /// In a merge the bill that is taken in lies beneath the other and lets its printed value go, so that the pair never
    /// reads as one bill with a stray figure beside it.
    /// </summary>
    public void GoBeneath()
    {
        if (currentMoneyMesh is not { } look)
            return;

        foreach (var sheet in look.GetAllInChildren<Canvas>(includeInactive: true))
            sheet.Order = UnderOrder;
        look.FindDescendant("Text")?.Get<Label>()?.TweenFade(0, LetGoSeconds);
    }

    public void ShowInfoParticleSetActive(bool x) => _currenShowParticle?.IsActive = x;

    public void HideMoneyInfo(object? payload) => ShowInfoParticleSetActive(false);

    public void SetAsRewarded()
    {
        IsRewarded = true;
        _activeRewardedBubble = Resources.Require<Template<MoneyRewardedBubble>>(nameof(MoneyRewardedBubble)).Create(Node);
        _activeRewardedBubble.Activate(currentMoneyValue);

        var offer = rewardedItem!;
        offer.InitializeRewardedItem(MoneyRewardedBubble.OfferPlacement, currentMoneyValue.ToString());
        offer.onSuccessEvent += OnRewardClaimed;
        Analytics.LogRewardedOfferShown(MoneyRewardedBubble.OfferPlacement, currentMoneyValue.ToString());
    }

    public void OnRewardClaimed()
    {
        if (!IsRewarded || _isSpent || IsDestroyed)
            return;

        IsRewarded = false;
        InvokeEvent(EventName.MoneyThrowedToBoard, new MoneyThrowedToBoardArgs(currentMoney, Node.Position));
        _activeRewardedBubble?.Deactivate();
    }

    protected override void OnEnable() => AddEvent(EventName.MoneySpentOnCard, HideMoneyInfo);

    private void ActivateLetter()
    {
        _letter ??= letterRecipe?.Invoke(Node);
        if (_letter is null)
            return;

        currentMoney.MoneyMesh.IsActive = false;
        _letter.Node.IsActive = true;
    }
}
