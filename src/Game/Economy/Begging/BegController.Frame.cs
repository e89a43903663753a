namespace SmallChange;

// What the buffer does to the beggar, the table and the cards, frame by frame.
public sealed partial class BegController
{
    private const string Happiness = "Happiness";
    private const float Slowly = 4, Briskly = 8, Quickly = 16;
    private const float AutoBegTapInterval = 0.15f;
    private const float AutoBegSpawnShare = 0.9f;

    // Shares of the buffer.
    private const float Frantic = 0.75f, Sad = 0.7f, Earnest = 0.5f, Steady = 0.35f, AutoTapFloor = 0.25f, Faint = 0.15f, Spent = 0.12f;

    // The "Happiness" above which his pose is the idle's alone, with nothing of the act left in it.
    private const float AtEase = -0.02f;

    /// <summary>Keeps a quarter of the buffer filled.</summary>
    public bool autoTapEnabled;

    private readonly BoxCache<bool> _flags = new();
    private readonly ShowGridArgs _hideGrid = new("begcontroller update return", false, 0);
    private readonly ShowGridArgs _showGrid = new("update continue", true, 0);
    private float currentHappiness;
    private float lastBegTap;
    private bool rewardedAutoBegActive;

    /// <summary>Brings out the props of the beg level that is shown, or puts them away.</summary>
    public void SetBoard(bool value)
    {
        // On the unicycle he is too tall for the usual lens.
        if (value && currentBegLevel == BegProps.LastLevel)
            (BegCamera._CurrentScreenY, BegCamera._CurrentFov) = (0.56f, 90);

        if (props.Show(currentBegLevel, value))
            SetBegging(value);
    }

    public void SetBegging(bool value)
    {
        if (value && previewEnabled)
            return;

        if (GridManager.IsGridShown && (!value || !autoTapEnabled || _buffer.Fill > AutoTapFloor))
            ShowCards(!value);

        InvokeEvent(value ? EventName.Begging : EventName.NotBegging);
    }

    protected override void OnFrame()
    {
        if (!TakesInput)
            return;

        if (IsBlocked)
        {
            if (!IsOutOfEnergyUnderAFinger)
                StandBy();

            return;
        }

        if (!GridManager.IsGridShown)
        {
            InvokeEvent(EventName.ShowGrid, _showGrid);
            ShowCards(true);
        }

        if (isAutoBegActive)
            BegByHimself();
        else
            BegByTaps();
    }

    private static float Eased(float value, float target, float rate) => Scalar.Lerp(value, target, rate * Time.Delta);

    private void StandBy()
    {
        _buffer.Clear();
        (tapTimer, CurrentBegRate) = (0, 1);
        if (previewEnabled)
            EaseHappiness(-1, Quickly);
        else if (animator.GetFloat(Happiness) < 0)
            EaseHappiness(0, Briskly);

        SetBoard(previewEnabled);
        if (GridManager.IsGridShown)
            InvokeEvent(EventName.ShowGrid, _hideGrid);

        ShowCards(false);
    }

    private void BegByHimself()
    {
        SpawnMoney(AutoBegSpawnShare * CalculatedMaxSpawnInterval);
        if (!CardSpawner.CardsAvailable)
            ShowCards(true);

        EaseHappiness(-1, Briskly);
        CurrentBegRate = Eased(CurrentBegRate, -1, Slowly);
        if (Time.Now - lastBegTap > AutoBegTapInterval)
        {
            InvokeEvent(EventName.BegTap, animator);
            lastBegTap = Time.Now;
        }

        SetBoard(true);
        rewardedAutoBegActive = true;
    }

    private void BegByTaps()
    {
        if (rewardedAutoBegActive)
            SetBoard(rewardedAutoBegActive = false);

        KeepCardsAwayWhileTapping();
        _buffer.Drain(Time.Delta, currentTimeScale);

        float fill = _buffer.Fill;
        CurrentBegRate = Eased(Math.Min(CurrentBegRate, 0), -fill, fill switch { > Frantic => Slowly, > Faint => Quickly, _ => Briskly });
        AttractPassersBy(fill);
        ShowEffort(fill);
        if (autoTapEnabled)
            _buffer.TopUpTo(AutoTapFloor, Time.Delta * currentTimeScale);
    }

    private void KeepCardsAwayWhileTapping()
    {
        if (tapTimer <= 0)
            return;

        tapTimer -= Time.Delta;
        if (tapTimer <= 0)
            ShowCards(true);
        else if (CardSpawner.CardsAvailable && _buffer.Fill > Frantic)
            ShowCards(false);
    }

    private void ShowEffort(float fill)
    {
        FaceActivity? face = fill switch
        {
            > Frantic => FaceActivity.ConfusedHard,
            > Faint and < Sad => FaceActivity.SadSoft,
            < Spent => FaceActivity.SadHard,
            _ => null,
        };
        if (face is not null && face != CharacterBlendAnimationManager.CurrentFaceActivity)
            InvokeEvent(EventName.FaceEmoteChange, face);

        // His props go away only once he has let go of the act: hidden while it still held him, he sat on a chair that was no
        // longer there, or leant on a crutch of air, until he was back at ease.
        if (fill > Faint)
            SetBoard(true);
        else if (fill < Spent && currentHappiness > AtEase)
            SetBoard(false);

        if (fill is > Faint and < Earnest)
            EaseHappiness(-Earnest, Quickly);
        else
            EaseHappiness(CurrentBegRate, Briskly);
    }

    private void EaseHappiness(float target, float rate) =>
        animator.SetFloat(Happiness, currentHappiness = Eased(currentHappiness, target, rate));

    private void ShowCards(bool show) => InvokeEvent(EventName.ShowCards, _flags[show]);
}
