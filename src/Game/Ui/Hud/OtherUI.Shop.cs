namespace SmallChange;

// The shop, and the offer to buy that follows some of the interstitials.
public sealed partial class OtherUI
{
    private const float DeclineDelay = 3;

    public required UiGroup iAPPanel;

    /// <summary>What closes the shop when the player has opened it. An offer has <see cref="iAPLoseIt"/> in its place.</summary>
    public required Button[] iAPClosers;
    public required UiGroup iAPLoseIt;
    public required UiGroup iAPConfirmationPanel;
    public required UiGroup iAPConfirmationDeclineImage;

    /// <summary>The interstitials from one offer to the next. The last entry repeats.</summary>
    private readonly List<int> iAPShowAtList = [3, 6, 10, 15, 20];
    private Routine? _closingShop;

    public void ShowiAP()
    {
        _closingShop?.Stop();
        AllowClosing(true);
        iAPPanel.BlocksRays = true;
        iAPPanel.Reveal();
    }

    public void ShowiAPWithLoseIt()
    {
        ShowiAP();
        AllowClosing(false);
        iAPLoseIt.Reveal().Delay(DeclineDelay);
    }

    public void HideiAP()
    {
        iAPLoseIt.Conceal();

        // At once, or each further press on the cross would begin the fade anew.
        iAPPanel.BlocksRays = false;
        iAPPanel.FadeTo(0).OnComplete(() =>
        {
            _closingShop?.Stop();
            _closingShop = StartRoutine(CloseShopAfterPurchase());
        });
    }

    public void ShowiApConfirmation(object? payload)
    {
        var decline = iAPConfirmationDeclineImage;
        decline.BlocksRays = false;
        decline.FadeTo(1).From(0).Delay(DeclineDelay).OnStart(() => decline.BlocksRays = true);
        iAPConfirmationPanel.Reveal().From(0);
        inGameCanvasGroup.Conceal();
    }

    public void HideiAPConfirmation()
    {
        iAPConfirmationPanel.Dismiss();
        inGameCanvasGroup.Reveal();
    }

    public void ShowiAPAfterAd(object? payload)
    {
        int count = Ads.InterstitialShownCount;
        int last = iAPShowAtList[^1];
        if (count <= last ? !iAPShowAtList.Contains(count) : count % last != 0)
            return;

        if (GameLoop.AdsRemoved)
            RemoveEvent(EventName.AdShown_INTERSTITIAL, ShowiAPAfterAd);
        else
            StartRoutine(OfferOnceFree());

        if (iAPShowAtList.Count > 1)
            iAPShowAtList.Remove(count);

        Ads.InterstitialShownCount = 0;
    }

    private void AllowClosing(bool isAllowed) => Array.ForEach(iAPClosers, closer => closer.Interactable = isAllowed);

    // Both panels stay active through the first frame, so that their buttons wake and can take a late answer of the store.
    private IEnumerator<Wait> PrepareOffers()
    {
        if (MoneySpawner.MergeCount == 0)
            iAPShowAtList[0] = 1;

        yield return Wait.EndOfFrame;
        iAPPanel.Node.IsActive = iAPConfirmationPanel.Node.IsActive = false;
    }

    // An advert may come while the new player is still choosing who to be: the offer must not open under that choice.
    private IEnumerator<Wait> OfferOnceFree()
    {
        yield return Wait.Until(static () => !BodyTypeSelectionHandler.IsAsking);
        if (KovRemoteConfig.EnableConfirmIAP)
            InvokeEvent(EventName.ShowIAPConfirmation);
        else
            ShowiAPWithLoseIt();
    }

    private IEnumerator<Wait> CloseShopAfterPurchase()
    {
        yield return Wait.Until(static () => !Kov_IAPListener.WaitingiAPProcess);
        iAPPanel.Node.IsActive = false;
    }
}
