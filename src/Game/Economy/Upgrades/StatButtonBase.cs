/*
 * Raises one stat by a level and shows that level on a bar and two labels. A press goes through
 * Click, which levels up and then spends a point, while a finished reward offer goes straight to
 * OnLevelUp and costs none. Earned and spent points lead to Refresh, which chooses between this
 * button and the rewarded one and redraws the level, read anew from Stats.
 */
namespace SmallChange;

/// <summary>Raises a stat for a point. Without points its child "Unlock" shows, which offers the level for a video.</summary>
public abstract class StatButtonBase : ScriptBase
{
    public const string OfferPlacement = "RewardedStatButton";

    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.15f;
    private const float BarSeconds = 0.2f;
    private const float ToastSeconds = 2;

    public required Button button;
    public required Label stepText;
    public required Label stepLevelText;
    public required Image fillImage;
    public required int statIndex;

    /// <summary>Where the bar is full. Levels go on beyond it.</summary>
    public int _maxLevel = 40;

    private Node rewardedButton = null!;

    public bool ButtonIsPressable { get; set; } = true;

    /// <summary>
    /// Does not check for a point, so the caller must, as StateIncreaserWithHolding does before it
    /// calls.
    /// </summary>
    public virtual void Click()
    {
        Pop(button.Node, PopSeconds);
        OnLevelUp();
        GameLoop.SpendStatPoint(1, true);
    }

    public virtual void OnLevelUp()
    {
        Stats.InreaseStatByIndex(statIndex);
        DrawLevel(BarSeconds);
        Scene.Find<CharacterData>()?.newBegParticle.Play();
        ScreenMessage.ShowScreenMessage(KovLocalization.GetLocalizedString("charLevelUp", "LEVEL UP!"), ToastSeconds, isPositive: true);
        // The level is read after the increase, so going from 4 to 5 logs 5.
        Analytics.LogWithPlayTime($"InGame:CharacterUpgrades:Upgrade{statIndex}:{Stats.GetStatByIndex(statIndex)}");
    }

    public void OnRewardedButtonClicked() => OnLevelUp();

    /// <summary>
    /// OnEnable already needs this node through Refresh, so the lookup cannot wait for OnStart.
    /// </summary>
    protected override void OnWake() => rewardedButton = Node.Find("Unlock")!;

    protected override void OnEnable()
    {
        AddEvent(EventName.StatPointEarned, Refresh);
        AddEvent(EventName.StatPointSpent, Refresh);
        Refresh(null);
    }

    protected override void OnStart()
    {
        if (Node.Get<RewardedItem>() is not { } offer)
            return;

        offer.InitializeRewardedItem(OfferPlacement, null);
        offer.onSuccessEvent += OnRewardedButtonClicked;
    }

    private static void Pop(Node node, float seconds)
    {
        node.KillTweens();
        node.TweenScale(PopScale, seconds).From(1).Ease(Ease.Flash, overshoot: 2);
    }

    private void Refresh(object? payload)
    {
        button.Interactable = GameLoop.StatPoint > 0 && ButtonIsPressable;
        // Also shows while ButtonIsPressable is false, even with points left.
        rewardedButton.IsActive = !button.Interactable;
        DrawLevel(seconds: 0);
    }

    private void DrawLevel(float seconds)
    {
        int level = Stats.GetStatByIndex(statIndex);
        string abbreviation = KovLocalization.GetLocalizedString("levelAbbreviation", "LV");
        stepLevelText.Text = $"{abbreviation}{level}";
        stepText.Text = $"{abbreviation} {level}/{_maxLevel}";

        fillImage.KillTweens();
        // The cast keeps the fraction: level 10 of 40 fills 0.25, where whole-number division
        // would give 0. Level 50 asks for 1.25.
        fillImage.TweenFill((float)level / _maxLevel, seconds);
        Pop(stepText.Node, seconds);
        stepLevelText.Node.KillTweens();
        stepLevelText.Node.TweenScale(PopScale, BarSeconds).From(1).Ease(Ease.OutBack).Loops(2, LoopKind.BackAndForth);
    }
}

public sealed class StatButton_Luck : StatButtonBase;

public sealed class StatButton_Crowd : StatButtonBase;
