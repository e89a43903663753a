namespace SmallChange;

public sealed partial class SuccessUI
{
    private const float BarPunchScale = 1.15f;
    private const float BarPunchSeconds = 0.15f;

    public required UiGroup getMoreBtn;
    public required Label getText;
    public required Node tapTimingBar;

    /// <summary>The needle. The scene swings it.</summary>
    public required Node tapTimingIndicator;

    private int _shownBonus;

    /// <summary>The multiplier that the needle points at: the more upright it stands, the higher.</summary>
    public int Bonus => MathF.Abs(Scalar.DeltaAngle(0, tapTimingIndicator.LocalEuler.Z)) switch
    {
        < 6.3f => 5,
        < 13 => 4,
        < 19.5f => 3,
        _ => 2,
    };

    /// <summary>The bonus button's press. What it grants is the scene's business.</summary>
    public void GetRewarded(float val)
    {
        getMoreBtn.Interactable = false;
        tapTimingBar.TweenScale(BarPunchScale, BarPunchSeconds).Loops(2, LoopKind.BackAndForth);
    }

    protected override void OnFrame()
    {
        if (!getMoreBtn.Node.IsActive || Bonus == _shownBonus)
            return;

        _shownBonus = Bonus;
        getText.Text = $"{KovLocalization.GetLocalizedString("getBonus", "GET")} x{_shownBonus}";
    }

    private void OfferBonus()
    {
        getMoreBtn.Node.IsActive = true;
        getMoreBtn.Interactable = true;
    }
}
