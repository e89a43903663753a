namespace SmallChange;

/// <summary>Shows whole energy as a number, and what is left of the next unit as the fill of the icon.</summary>
public sealed class EnergyText : ScriptBase
{
    private const float PunchScale = 1.1f;
    private const float PunchSeconds = 0.15f;

    public required Label moneyText;
    public required Image energyIcon;

    private float prevFill;

    protected override void OnEnable()
    {
        AddEvent(EventName.EnergyEarned, Refresh);
        AddEvent(EventName.EnergySpent, Refresh);
    }

    protected override void OnStart() => Refresh(null);

    private void Refresh(object? payload)
    {
        int whole = (int)GameLoop.Energy;
        float fill = GameLoop.Energy - whole;
        moneyText.Text = whole.ToString();
        energyIcon.FillAmount = fill;
        if (fill > prevFill)
            moneyText.Node.Pulse(PunchScale, PunchSeconds).Ease(Ease.OutBack);

        prevFill = fill;
    }
}
