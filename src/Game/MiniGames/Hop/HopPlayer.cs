using Feed = SmallChange.HopRoadFeedManager.FeedNameType;

namespace SmallChange;

/// <summary>Hops the main character one lane on at each tap, and deals with what he runs into.</summary>
public sealed class HopPlayer : Component
{
    /// <summary>The height at which every hop starts and lands.</summary>
    public const float GroundHeight = 0.15f;

    /// <summary>The share of the jump's clip that a hop skips, so that it leaves the ground at once.</summary>
    public const float TakeOff = 0.3f;

    private const float JumpFade = 0.005f;
    private const int UpAndDown = 2;

    public required Animator animator;
    public required float duration;
    public float jumpHeight = 1;
    public float forwardAmount = 5;
    public Ease forwardEase;
    public Ease heightEase;

    private Tween? moveTween;

    public int EarnedEnergy { get; private set; }

    public bool IsHopping => moveTween.IsPlayingMine();

    public void Jump(float crossFade, float offset) => animator.CrossFade("Hop_Jump", crossFade, offset);

    protected override void OnFrame()
    {
        if (TouchController.HasPressedUIObject() || !Pointer.WasPressed || IsHopping)
            return;

        Jump(JumpFade, TakeOff);
        moveTween = Node.TweenMoveZ(forwardAmount, duration).Relative().Ease(forwardEase);
        Node.TweenMoveY(jumpHeight, duration / UpAndDown).From(GroundHeight).Ease(heightEase).Loops(UpAndDown, LoopKind.BackAndForth);
        Haptics.Play(HapticPreset.LightImpact);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<HopCar>() is not null)
            GetRunOver();
        else if (other.Node.Get<HopEnergy>() is { isUsed: false } pickup)
            Collect(pickup);
    }

    private void GetRunOver()
    {
        HopRoadFeedManager.Play(Feed.ShakeAndHaptic, Node.Position);
        HopRoadFeedManager.Play(Feed.PlayerDeath, Node.Position);
        EnergyGame.Hop.Complete(EarnedEnergy);
        Enabled = false;
        Node.Destroy();
    }

    private void Collect(HopEnergy pickup)
    {
        pickup.isUsed = true;
        Haptics.Play(HapticPreset.LightImpact);
        HopRoadFeedManager.Play(Feed.EnergyHit, Node.Position);
        GameLoop.CollectEnergy(pickup.amount, pickup.Node.Position);
        EarnedEnergy += pickup.amount;
        pickup.Node.Destroy();
    }
}

/// <summary>Makes the main character the lane-hop player.</summary>
public sealed class HopPlayerInitializer : PlayerInitializer
{
    /// <summary>The settings to copy, on an inactive node.</summary>
    public required HopPlayer hopPlayer;

    protected override void OnWake()
    {
        CopyComponent(hopPlayer, mainCharacter);
        TakeOutOfTheStory();
        mainCharacter.Require<Walker>().Enabled = false;
        mainCharacter.Require<WalkerInput>().Enabled = false;
    }
}
