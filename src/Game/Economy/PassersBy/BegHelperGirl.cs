namespace SmallChange;

/// <summary>A passer-by, who walks past the beggar with a bill in the left hand. The animator is on the same node.</summary>
public sealed partial class BegHelperGirl : ScriptBase
{
    public const string OfferPlacement = "OldRichMan";

    /// <summary>In front of the beggar, on the camera's side of him.</summary>
    public const float NearLane = -1.07f;

    private const float LaneBegin = 1.71f, LaneEnd = -3;
    private const float WalkSeconds = 9, RichWalkSeconds = 25;
    private const float SecondsToThrow = 1, RichOfferSeconds = 7;
    private const float Hurry = 3, RichHurry = 9;

    /// <summary>The rich man, who gives twelve bills for a video. His offer is on his child "Canvas".</summary>
    public bool isRewarded;

    public bool isAvailable = true;

    /// <summary>How far behind the beggar the walk runs; below 0 it passes in front of him.</summary>
    public float laneDepth = NearLane;
    public Node? wind;

    /// <summary>Looks, of which one is shown each time.</summary>
    public Node[] randomCharacters = [];

    private Tween? walkTween;

    private Animator _animator => field ??= Node.Require<Animator>();

    private Node OfferCanvas => Node.Find("Canvas")!;

    public void GoHelp(Vector3 characterPos, bool showWind)
    {
        isAvailable = false;
        walkTween?.Kill();
        StopAllRoutines();
        if (isRewarded)
        {
            OfferCanvas.IsActive = true;
            OfferCanvas.Require<RewardedItem>().InitializeRewardedItem(OfferPlacement, null);
        }

        Node.Position = new(characterPos.X + LaneBegin, Node.Position.Y, characterPos.Z + laneDepth);
        Node.Forward = Vector3.Left;
        Node.IsActive = true;
        wind?.IsActive = showWind;
        if (isRewarded)
            InvokeEvent(EventName.RewardedBeggerSend);

        StartRoutine(Walk(Node.Position with { X = characterPos.X + LaneEnd }));
    }

    public void ThrowMoney()
    {
        ThrowAnim();
        if (!isRewarded)
            return;

        WalkOn();
        OfferCanvas.IsActive = false;
    }

    /// <summary>Everybody hurries off when a story step begins.</summary>
    public void SpeedUp(object? isStoryOngoing)
    {
        if (isStoryOngoing is true)
            walkTween?.TimeScale = isRewarded ? RichHurry : Hurry;
    }

    /// <summary>Ends the walk at once, as though it had reached its end: a bill being thrown still lands, and the walker is free again.</summary>
    public void GoOffNow()
    {
        // Nothing is left to take a bill in the air out of sight once the walker is gone.
        if (_isInFlight)
            GoOutOfSight();

        walkTween?.Kill();
        StopAllRoutines();
        EndWalk();
    }

    public void SetRandomCharacter()
    {
        if (randomCharacters is [])
            return;

        CloseAllCharacters();
        Rng.Decoration.Pick(randomCharacters).IsActive = true;
    }

    public void CloseAllCharacters() => Array.ForEach(randomCharacters, static look => look.IsActive = false);

    protected override void OnEnable()
    {
        _animator.SetFloat("Happiness", 1);
        AddEvent(EventName.StoryOngoing, SpeedUp);
        SetRandomCharacter();
    }

    private IEnumerator<Wait> Walk(Vector3 to)
    {
        yield return Wait.EndOfFrame;
        var rolled = BillOdds.Roll();
        TakeInHand(isRewarded ? MoneyValue.Level6 : rolled);
        walkTween = Node.TweenMove(to, isRewarded ? RichWalkSeconds : WalkSeconds).OnComplete(EndWalk);

        if (isRewarded)
        {
            Analytics.LogRewardedOfferShown(OfferPlacement, null);
            yield return Wait.Seconds(RichOfferSeconds);
            WalkOn();
        }
        else
        {
            yield return Wait.Seconds(SecondsToThrow);
            ThrowMoney();
        }
    }

    private void WalkOn()
    {
        isAvailable = true;
        walkTween?.TimeScale = Hurry;
    }

    private void EndWalk()
    {
        FinishThrow();
        if (isRewarded)
            Analytics.LogRewardedOfferLoseIt(OfferPlacement, null);
        else
            Node.GetInParents<BegHelperGirlController>()?.Release(this);

        Node.IsActive = false;
        isAvailable = true;
    }
}
