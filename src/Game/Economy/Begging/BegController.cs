namespace SmallChange;

/// <summary>Turns taps into begging. This file has the game-wide state, the beg level and the taps.</summary>
public sealed partial class BegController : ScriptBase
{
    private const float LongestTap = 0.2f;
    private const float WalkingSpeed = 0.2f;
    private const float CardsAwaySeconds = 0.5f;
    private const float HardBeggingRate = -0.5f;
    private const float PreviewDelay = 0.5f;

    /// <summary>From 0, at ease, to -1, begging with all he has; 1 while he cannot beg.</summary>
    public static float CurrentBegRate;

    private static bool s_isPanelOpen;

    public required BegProps props;
    public required ParticleEmitter newBegParticle;
    public required ParticleEmitter newBegClaimParticle;
    public bool inputActive = true;

    private readonly BegBuffer _buffer = new();
    private Animator animator = null!;
    private float touchBeginTime;
    private float tapTimer;
    private int currentBegLevel;
    private bool previewEnabled;
    private Routine? newBegRoutine;

    /// <summary>Set while a staged step or an offer has the screen. Every assignment raises <see cref="EventName.StoryOngoing"/>.</summary>
    public static bool IsStoryOngoing
    {
        get => field || IsPanelOpen;
        set
        {
            field = value;
            Events.InvokeEvent(EventName.StoryOngoing, IsStoryOngoing);
        }
    }

    /// <summary>An offer's own hold on <see cref="IsStoryOngoing"/>, so that closing it cannot release a step that began behind it.</summary>
    public static bool IsPanelOpen
    {
        get => s_isPanelOpen;
        set
        {
            s_isPanelOpen = value;
            Events.InvokeEvent(EventName.StoryOngoing, IsStoryOngoing);
        }
    }

    public static int BegLevel
    {
        get => Math.Clamp(Store.GetInt(nameof(BegLevel)), 0, BegProps.LastLevel);
        set => Store.SetInt(nameof(BegLevel), value);
    }

    /// <summary>He is begging in earnest, which the rich man and the tap hint wait for.</summary>
    public static bool IsBeggingHard => CurrentBegRate < -0.35f;

    public bool isAutoBegActive => AutoBegPopUp.TimeLeft > 0;

    /// <summary>The time scale, but at least 1: a faster game must not ask for faster fingers.</summary>
    public float currentTimeScale => Math.Max(Time.Scale, 1);

    private bool TakesInput => inputActive && GameLoop.IsTimeScaleBiggerThanZero;

    private bool IsWalking => animator.GetFloat("Speed") > WalkingSpeed;

    private bool IsBlocked => IsWalking || IsStoryOngoing || GameLoop.Energy <= 0;

    /// <summary>The last of the energy may go in mid-drag: the grid stays until the finger lifts, so the bill is dropped where
    /// the player meant it to go.</summary>
    private bool IsOutOfEnergyUnderAFinger => !IsWalking && !IsStoryOngoing && TouchController.IsPressing;

    public void SetBegLevel(int level)
    {
        SetBoard(false);
        currentBegLevel = level;
        animator.SetFloat(nameof(BegLevel), (float)level / BegProps.LastLevel);
    }

    public void IncreaseBegLevel(object? payload)
    {
        BegLevel = Math.Min(BegProps.LastLevel, BegLevel + 1);
        SetBegLevel(BegLevel);
        newBegClaimParticle.Play();
    }

    public void ShowBegLevelPreviewNext(object? payload)
    {
        previewEnabled = true;
        newBegRoutine = CallAfter(PreviewDelay, () =>
        {
            SetBegLevel(BegLevel + 1);
            newBegParticle.Play();
        });
    }

    public void ShowBegLevelPreviewCurrent(object? payload) => previewEnabled = true;

    public void HideBegLevelPreview(object? payload)
    {
        newBegRoutine?.Stop();
        SetBegLevel(BegLevel);
        previewEnabled = false;
    }

    protected override void OnWake() => IsStoryOngoing = true;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        s_isPanelOpen = false;
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.TouchBegin, _ => touchBeginTime = Time.Now);
        AddEvent(EventName.TouchEnd, TouchEnd);
        AddEvent(EventName.BegLevelUp, IncreaseBegLevel);
        AddEvent(EventName.NewBeggingPopUpShown, ShowBegLevelPreviewNext);
        AddEvent(EventName.NewBeggingPopUpHidden, HideBegLevelPreview);
        AddEvent(EventName.StatsWindowShown, ShowBegLevelPreviewCurrent);
        AddEvent(EventName.StatsWindowHidden, HideBegLevelPreview);
        AddEvent(EventName.SpawnMoney, SetAutoTapEvents);
    }

    protected override void OnStart()
    {
        animator = CharacterBlendAnimationManager.CharacterAnimator ?? throw new InvalidOperationException("There is nobody to beg.");
        CurrentBegRate = 1;
        SetBegLevel(BegLevel);
    }

    private void TouchEnd(object? finger)
    {
        if (!TakesInput || Time.Now - touchBeginTime > LongestTap * currentTimeScale)
            return;

        if (IsBlocked || animator.StateName is not ("Locomation" or "animBeach_Char_SwimBack"))
        {
            _buffer.ForgetTaps();
            return;
        }

        _buffer.Tap(currentTimeScale);
        tapTimer = CardsAwaySeconds * currentTimeScale;
        Haptics.Play(CurrentBegRate < HardBeggingRate ? HapticPreset.RigidImpact : HapticPreset.LightImpact);
        if (isAutoBegActive)
            return;

        InvokeEvent(EventName.BegTap, animator);
        GameLoop.ClickCount++;
        GameSound.Play(SoundName.TapForMoney);
    }
}
