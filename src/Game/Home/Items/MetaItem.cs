using Localization;

namespace SmallChange;

/// <summary>A piece of the home that is bought, and then upgraded, by standing in its circle with enough coins.</summary>
public sealed partial class MetaItem : CustomFilledBar
{
    private const float PaymentDelay = 0.05f;
    private const float SolidAgainDelay = 0.5f;

    public required ItemType _itemType;

    /// <summary>The levels. The first is what stands there before anything has been bought.</summary>
    public required Item[] _items;

    /// <summary>A purchase leaves the level as it is, so it can be made again and again.</summary>
    public bool _isAlwaysPurchaseable;

    private Collider[] _rigidColliders = [];
    private Routine? _solidAgain;
    private bool _isUpgrading;

    public ItemType ItemType => _itemType;

    /// <summary>0 before the first purchase. A stored level that the item does not have reads as the nearest that it has.</summary>
    public int ActiveItemIndex { get => Math.Clamp(Store.GetInt(Key), 0, _items.Length - 1); set => Store.SetInt(Key, value); }

    public bool IsUpgradedAtLeastOnce => ActiveItemIndex != 0;
    public bool IsMaxed => !_isAlwaysPurchaseable && ActiveItemIndex == _items.Length - 1;
    public bool IsAffordable => GameLoop.Coin >= Level.Price;
    public bool IsActivatable => !IsMaxed && IsAffordable;
    public IReadOnlyList<Node> ActiveModelObjects => Level.GameObjs;

    private string Key => field ??= $"MetaItemIndex_{_itemType}";
    private Item Level => _items[ActiveItemIndex];

    protected override void OnWake()
    {
        Initialize(OnBarFilled);
        if (_itemType == ItemType.Mirror)
            Node.Require<RewardedItem>().onSuccessEvent += SwitchBody;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AddEvent(EventName.CoinEarned, UpdateFilledBar);
        AddEvent(EventName.CoinSpent, UpdateFilledBar);
        AddEvent(EventName.MiniGameStarted, HideCanvas);
        AddEvent(EventName.MiniGameStopped, ShowCanvas);
        UpdateFilledBar();
        LocalizationService.Instance.OnChangeLocalization += Reword;

        // Whoever uses a piece of furniture stands inside it.
        AddEvent(EventName.ClickableObjectClicked, _ => SetSolid(false));
        AddEvent(EventName.MiniGameStopped, _ => _solidAgain = CallAfter(SolidAgainDelay, () => SetSolid(true)));
    }

    protected override void OnStart()
    {
        _rigidColliders = [.. Node.GetAllInChildren<Collider>().Where(static collider => !collider.IsTrigger)];
        for (int i = 0; i < _items.Length; i++)
            _items[i].SetActive(isInstant: true, i, ActiveItemIndex);

        ShowPrice(instant: true);
        RelocateCanvas(isInstant: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LocalizationService.Instance.OnChangeLocalization -= Reword;
    }

    private static void SwitchBody() => Events.InvokeEvent(
        EventName.CharacterChanged,
        CharacterCardMechanics.ActiveCharacterType == CharacterType.MainMale ? CharacterType.MainFemale : CharacterType.MainMale);

    private void OnBarFilled()
    {
        // A change of the balance frees the bar, which is still full while it blinks.
        if (_isUpgrading)
            return;

        if (IsActivatable)
            StartRoutine(Upgrade());
        else
            OnCompleteActionFailed();
    }

    private IEnumerator<Wait> Upgrade()
    {
        _isUpgrading = true;
        PlayFilledBarOnCompleteAnimation();
        yield return Wait.Seconds(_onCompleteAnimationDuration);

        int price = Level.Price;
        _isUpgradedFlag = true;
        if (_itemType == ItemType.Mirror)
            OfferOtherBody();
        if (!_isAlwaysPurchaseable)
            AdvanceLevel();

        yield return Wait.Seconds(PaymentDelay);
        if (price > 0)
            GameLoop.SpendDiamond(price, invokeEvent: true);

        Analytics.LogWithPlayTime($"InGame:MetaHouse:{_itemType}:{ActiveItemIndex + 1}");
        _isUpgrading = false;
    }

    private void AdvanceLevel()
    {
        int left = ActiveItemIndex++;
        Level.SetActive(isInstant: false, ActiveItemIndex, ActiveItemIndex);
        UpdateFilledBar();
        RelocateCanvas(isInstant: false);
        _items[left].SetActive(isInstant: false, left, ActiveItemIndex);
    }

    private void OfferOtherBody()
    {
        var offer = Node.Require<RewardedItem>();
        offer.InitializeRewardedItem("ChangeGenderUsingMirror", CharacterCardMechanics.ActiveCharacterType.ToString());
        offer.ShowRewarded();
    }

    private void SetSolid(bool isSolid)
    {
        _solidAgain?.Stop();
        foreach (var collider in _rigidColliders)
            collider.Enabled = isSolid;
    }
}
