/*
 * Turns begging taps and idle time into experience, levels and stat points, keeping level and
 * experience in Store, where the static members read them. BegTap and ManualCharExp both lead to
 * AddExp, and OnFrame raises ManualCharExp itself when expInterval has passed without a point, so
 * idle points take the same path as taps. Once the count exceeds the requirement, AddExp calls
 * SafeLevelUp, which changes the numbers through LevelUp before it announces them.
 */
namespace SmallChange;

/// <summary>The character's level. Every counted tap is a point of experience, and so is every idle second; each costs energy.</summary>
public sealed class CharacterLevelManager : ScriptBase
{
    private const string LevelKey = "CharacterLevel";
    private const string ExperienceKey = "CharacterExperience";
    private const float EnergyPerPoint = 0.01f;
    private const float ToastSeconds = 1;

    public required ParticleEmitter pSystem;
    public int _numOfStatEarnedOnLevelUp = 2;
    public float expInterval = 1;

    [SharedAsset]
    private static readonly int[] _RequiredExp = [150, 200, 250, 350, 450, 650, 900, 1250, 1700, 2250, 3000, 4000, 4500, 5000, 5500, 6000];

    [SharedAsset]
    private static readonly string[] LevelNames = ["NOOB", "CROOK", "ROOKIE", "SKILLED", "PRO", "EXPERT", "ELITE", "HACKER", "LEGEND", "GOD"];

    private float lastAutoExpTime;
    private Animator? animator;
    private bool autoExpActive;

    public static int CurrentCharacterLevel { get => Math.Max(1, Store.GetInt(LevelKey, 1)); set => Store.SetInt(LevelKey, value); }
    public static int CurrentCharacterExperience { get => Store.GetInt(ExperienceKey); set => Store.SetInt(ExperienceKey, value); }

    public bool isAutoBegActive => AutoBegPopUp.TimeLeft > 0;

    public static int GetRequiredExperince() => RequiredExperienceAt(CurrentCharacterLevel);

    /// <summary>
    /// Levels past the end of the table keep its last value: level 1 needs 150, while levels 16 and
    /// 40 both need 6000.
    /// </summary>
    public static int RequiredExperienceAt(int level) => _RequiredExp[Math.Clamp(level, 1, _RequiredExp.Length) - 1];

    public static string GetRawLevelName(int level)
    {
        // Level 4 gives rank 4, "SKILLED"; level 10 and above, but also anything below 1, gives
        // rank 10, "GOD".
        int rank = level >= 1 && level < LevelNames.Length ? level : LevelNames.Length;
        return KovLocalization.GetLocalizedString($"charLevelName{rank}", LevelNames[rank - 1]);
    }

    public static string GetLevelName(int level) => $" ({GetRawLevelName(level)})";

    public void AddExp(object? payload)
    {
        // The count must exceed the requirement, not just reach it: at level 1 the 150th point
        // shows 150/150 and the 151st levels up.
        if (++CurrentCharacterExperience > GetRequiredExperince())
            SafeLevelUp(1);

        // Taps restart the idle clock too. Without this, OnFrame would raise a point in every
        // frame once the interval had passed.
        lastAutoExpTime = Time.Now;
        if (KovRemoteConfig.EnergyEnabled && !isAutoBegActive)
            GameLoop.SpendEnergy(EnergyPerPoint, true);
    }

    public void CheckLevel(object? payload)
    {
        var (cardLevel, card) = (CheckAllCardsLevelArgs)payload!;
        card.ColliderSetActive(CurrentCharacterLevel >= cardLevel);
    }

    /// <summary>Idle seconds count from the scene's first bill on.</summary>
    public void SetAutoExp(object? payload) => autoExpActive = true;

    /// <summary>Goes up by so many levels, with all the fanfare.</summary>
    public void SafeLevelUp(int x)
    {
        if (x == 0)
            return;

        LevelUp(x);
        // The level is already raised here, so listeners that read it show the new one.
        if (animator.Exists())
            InvokeEvent(EventName.LevelUp, animator);

        pSystem.Play();
        ScreenMessage.ShowScreenMessage(KovLocalization.GetLocalizedString("charLevelUp", "LEVEL UP!"), ToastSeconds, isPositive: true);
        GameSound.Play(SoundName.LevelUpSound);
    }

    /// <summary>
    /// Zero only writes back the level as read, which is at least 1, and a negative number lowers
    /// it without touching points or experience. A gain of several levels still grants one batch of
    /// stat points, and experience restarts from 0.
    /// </summary>
    public void LevelUp(int x)
    {
        CurrentCharacterLevel += x;
        if (x <= 0)
            return;

        GameLoop.AddStatPoint(_numOfStatEarnedOnLevelUp, true);
        CurrentCharacterExperience = 0;
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.CheckAllCardsLevel, CheckLevel);
        AddEvent(EventName.BegTap, AddExp);
        AddEvent(EventName.ManualCharExp, AddExp);
        AddEvent(EventName.SpawnMoney, SetAutoExp);
    }

    protected override void OnStart()
    {
        animator = CharacterBlendAnimationManager.CharacterAnimator;
        LevelUp(0);
    }

    protected override void OnFrame()
    {
        // Moving the clock along keeps story time from counting as idle: a full interval must pass
        // after it.
        if (BegController.IsStoryOngoing || !autoExpActive)
            lastAutoExpTime = Time.Now;
        else if (KovRemoteConfig.EnableAutoTap && Time.Now - lastAutoExpTime > expInterval && GameLoop.Energy > 0)
            InvokeEvent(EventName.ManualCharExp, animator);
    }
}
