namespace SmallChange;

// The card's title and picture, and its lock.
public sealed partial class CardObject
{
    private const string UnlockPlacement = "UnlockCard";

    private static readonly Color LevelReached = Color.Hex(0x4AF14E);

    /// <summary>The tasks that a video has unlocked, until the level ends.</summary>
    public static readonly List<string> UnlockedWithRewardedList = [];

    /// <summary>The first entry is the card's own look; a later one changes it for one body.</summary>
    public required IReadOnlyList<CardTitles> _overridedPropertiesForDifferentCharacters;

    public required Collider _collider;

    /// <summary>Dark until the card is unlocked.</summary>
    public required Image BG;

    public required Image iconImage;
    public required Label _titleText;
    public required Label levelText;

    /// <summary>The video that opens the card ahead of its level, if it may be opened so.</summary>
    public RewardedItem? unlockOffer;

    public LockScript? lockScript;

    /// <summary>Unlocked and not yet full.</summary>
    public bool TakesMoney => _collider.Enabled;

    public void UpdateTitle(object? payload = null)
    {
        var looks = _overridedPropertiesForDifferentCharacters;
        Wear(looks[0]);
        foreach (var look in looks.Skip(1).Where(static look => look.CharacterType == CharacterCardMechanics.ActiveCharacterType))
            Wear(look);
    }

    /// <summary>The character's level answers through <see cref="ColliderSetActive"/>.</summary>
    public void CheckIsCardReady(object? payload = null) =>
        InvokeEvent(EventName.CheckAllCardsLevel, new CheckAllCardsLevelArgs(cardLevel, this));

    /// <summary>Unlocks or locks the card. One that a video has opened stays open.</summary>
    public void ColliderSetActive(bool isActive)
    {
        if (IsPaidUp && isUsed || !isActive && UnlockedWithRewardedList.Contains(taskName))
            return;

        if (isActive)
            ShowUnlocked();

        _collider.Enabled = isActive;
        priceText.Node.IsActive = isActive;
        SetUnlockButton(!isActive);
    }

    public void UnlockWithRewarded()
    {
        if (IsDestroyed || destroyed)
            return;

        ColliderSetActive(true);
        UnlockedWithRewardedList.Add(taskName);
    }

    private void Wear(CardTitles look)
    {
        KovLocalization.RemoveKey(_titleText);
        KovLocalization.Localize(look.Title, _titleText);
        iconImage.Sprite = look.Icon ?? iconImage.Sprite;
        CardSpawnObject = look.CardSpawnObject ?? CardSpawnObject;
    }

    private IEnumerator<Wait> CheckLock()
    {
        // The board puts the lock on after it has made the card.
        yield return Wait.EndOfFrame;
        if (UnlockedWithRewardedList.Contains(taskName))
            ColliderSetActive(true);
        else
            CheckIsCardReady();
    }

    private void ShowUnlocked()
    {
        iconImage.Node.IsActive = true;
        BG.Color = Color.White;
        levelText.Color = LevelReached;
        if (lockScript is not { Enabled: true })
            return;

        levelText.Node.IsActive = false;
        lockScript.OpenLock();
    }

    private void SetUnlockButton(bool isActive)
    {
        if (unlockOffer is null)
            return;

        unlockOffer.Node.IsActive = isActive;
        unlockOffer.onSuccessEvent = isActive ? UnlockWithRewarded : null;
        unlockOffer.InitializeRewardedItem(UnlockPlacement, taskName);
        if (isActive)
            Analytics.LogRewardedOfferShown(UnlockPlacement, taskName);
    }

    /// <param name="Title">A localization key.</param>
    public readonly record struct CardTitles(CharacterType CharacterType, string Title, Sprite? Icon, Template<Node>? CardSpawnObject);
}
