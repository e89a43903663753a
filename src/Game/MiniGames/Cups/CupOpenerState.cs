namespace SmallChange;

public sealed class CupOpenerStateData
{
    public required FeedbackPlayer feedClick;

    /// <summary>Carries the picked cup's model, and leaves it lifted straight up.</summary>
    public required FeedbackPlayer feedOpen;

    /// <summary>Invites the player to pick.</summary>
    public required FeedbackPlayer feedSelectOne;
}

/// <summary>Waits for the player to pick a cup, and lifts it.</summary>
public sealed class CupOpenerState(CupFSM owner) : CupStateBase(owner)
{
    private const float SuspenseScale = 0.5f;
    private const float SuspenseSeconds = 0.5f;

    public bool hasPressedCup { get; private set; }

    private CupOpenerStateData data => cupManager.cupOpenerStateData;

    protected override void OnEnter()
    {
        data.feedSelectOne.Play();
        cupManager.CupIsOpen = false;
    }

    protected override void OnFrame()
    {
        // A press on an ad must not pick the cup behind it: the slow motion would ease back to the ad's standstill.
        if (hasPressedCup || !Pointer.WasPressed || TouchController.HasPressedUIObject())
            return;

        if (SceneCamera.main?.RaycastWithCam()?.Node.Get<Cup>() is not { } cup)
            return;

        hasPressedCup = true;
        UtilityDovrin.TweenTimeScale(SuspenseScale, Time.Scale, SuspenseSeconds);
        mono.StartRoutine(Reveal(cup, cup.Node.GetInChildren<CupGiftAbs>()));
    }

    protected override void OnExit() => hasPressedCup = false;

    private IEnumerator<Wait> Reveal(Cup cup, CupGiftAbs? gift)
    {
        data.feedOpen.Node.Position = cup.Node.Position;
        cup.visual.SetParent(data.feedOpen.Node);
        data.feedClick.Play();
        data.feedOpen.Play();
        yield return Wait.Seconds(data.feedOpen.TotalDuration);

        cup.visual.SetParent(cup.Node);
        (cupManager.selectedLastCup, cupManager.earnedLastGift) = (cup, gift);
        if (gift is not null)
            cupManager.earnedGiftList.Add(gift);
        cupManager.CupIsOpen = true;
    }
}
