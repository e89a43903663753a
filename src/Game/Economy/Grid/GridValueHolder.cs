namespace SmallChange;

/// <summary>One cell of the grid. Its content lives in the store, so it outlasts the scene and the launch.</summary>
public sealed class GridValueHolder : Component
{
    public const string Tag = "Hole";
    public const string IsRewardedGridString = "IsRewardedGrid";

    private const string ValueKeyPrefix = "MoneyLevelOnGrid";
    private const float BillHeight = 0.25f;

    private string _valueKey = ValueKeyPrefix + 0;
    private string _lockKey = IsRewardedGridString + 0;

    /// <summary>Counted row by row from 0.</summary>
    public int gridIndexValue
    {
        get;
        set => (field, _valueKey, _lockKey) = (value, ValueKeyPrefix + value, IsRewardedGridString + value);
    }

    public MoneyObject? CurrentMoneyObject { get => field.OrNull(); private set; }
    public Node? CurrentMoneyTransform => CurrentMoneyObject?.Node;

    /// <summary>With a value but no bill, the cell is reserved for one that is in the air.</summary>
    public MoneyValue moneyValue
    {
        get => (MoneyValue)Store.GetInt(_valueKey, (int)MoneyValue.Null) is var value && Enum.IsDefined(value) ? value : MoneyValue.Null;
        set => Store.SetInt(_valueKey, (int)value);
    }

    /// <summary>Locked behind rewarded videos.</summary>
    public bool IsRewarded
    {
        get => Store.GetInt(_lockKey) == 1;
        set => Store.SetInt(_lockKey, value ? 1 : 0);
    }

    public bool isEmpty => !IsRewarded && moneyValue == MoneyValue.Null;

    public bool HasCountableMoney => moneyValue <= MoniesController.HIGHEST_MONEY_VALUE && CurrentMoneyObject is { IsRewarded: false };

    public bool HasMergeableMoney => moneyValue < MoniesController.HIGHEST_MONEY_VALUE && CurrentMoneyObject is { CanBeTaken: true };

    /// <summary>Where a bill lies in this cell.</summary>
    public Vector3 LandingPoint => Node.Position + Vector3.Up * BillHeight;

    public static void SetIsRewarded(int index, bool isRewarded) => Store.SetInt(IsRewardedGridString + index, isRewarded ? 1 : 0);

    public static bool IsRewardedSetBefore(int index) => Store.HasKey(IsRewardedGridString + index);

    public void SetCurrentMoney(MoneyObject money) => CurrentMoneyObject = money;

    public void SetEmpty()
    {
        moneyValue = MoneyValue.Null;
        CurrentMoneyObject = null;
    }

    /// <summary>Asks for the stored bill to be made again.</summary>
    public void CheckEmpty()
    {
        if (moneyValue == MoneyValue.Null)
            return;

        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(
            SpawnMoneySituation.onSpecificGrid, moneyValue, Vector3.Zero, gridIndexValue, SpawnedMoneyType.Unidentified));
    }

    public void OnUnlocked() => IsRewarded = false;
}
