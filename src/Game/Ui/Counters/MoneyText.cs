/*
 * Reads the coin count afresh from GameLoop on each coin event, whatever the payload, and pulses
 * the node.
 */
namespace SmallChange;

/// <summary>Shows the coins in the label on its node.</summary>
public sealed class MoneyText : ScriptBase
{
    private const float PunchScale = 1.1f;
    private const float PunchSeconds = 0.15f;

    protected override void OnEnable()
    {
        AddEvent(EventName.CoinEarned, Refresh);
        AddEvent(EventName.CoinSpent, Refresh);
    }

    /// <summary>
    /// The first showing bypasses Refresh, so it does not pulse.
    /// </summary>
    protected override void OnStart() => ShowCoins();

    private void ShowCoins() => Node.Require<Label>().Text = GameLoop.Coin.ToString();

    private void Refresh(object? payload)
    {
        ShowCoins();
        Node.Pulse(PunchScale, PunchSeconds);
    }
}
