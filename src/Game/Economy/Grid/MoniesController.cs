namespace SmallChange;

/// <summary>What each bill is worth.</summary>
public sealed class MoniesController : Component
{
    public const MoneyValue HIGHEST_MONEY_VALUE = MoneyValue.Level12;

    /// <summary>In the order of the values.</summary>
    public required IReadOnlyList<MoneyProperties> _monies;

    public static MoniesController? Instance { get => field.OrNull(); private set; }

    /// <summary>A letter and an empty cell are worth nothing.</summary>
    public static int GetMoneyCashValue(MoneyValue index) =>
        Instance?._monies is { } monies && (int)index < monies.Count ? monies[(int)index].MoneyCashValue : 0;

    protected override void OnWake() => Instance = this;

    public readonly record struct MoneyProperties(MoneyValue MoneyValue, int MoneyCashValue);
}
