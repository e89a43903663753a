namespace SmallChange;

// Which thrown bills come in a bubble, and the one bill that a scene may arrange to have thrown.
public sealed partial class MoneySpawner
{
    public float _rewardedMoneySpawnChance = 0.5f;

    /// <summary>The first of these to run out has the next passer-by throw <see cref="_predefinedMoneyValue"/>.</summary>
    public PredefinedMoney[] _triggers = [];

    /// <summary>That bill comes in a bubble.</summary>
    public bool _isPredefined;

    public MoneyValue _predefinedMoneyValue;

    public static MoneyValue SingleUsePredefinedMoneyValue { get; set; } = MoneyValue.Null;

    public bool IsPredefinedMoneyTriggered { get; private set; }

    /// <summary>The smallest thrown bill that may come in a bubble.</summary>
    public MoneyValue ThrowedRewardedMoneyTreshold =>
        (MoneyValue)BegController.BegLevel is var value and >= MoneyValue.Level5 and <= MoneyValue.Level7 ? value : MoneyValue.Level7;

    public static MoneyValue GetPredefinedMoneyValue()
    {
        var value = SingleUsePredefinedMoneyValue;
        SingleUsePredefinedMoneyValue = MoneyValue.Null;
        return value;
    }

    private void ListenToTriggers()
    {
        foreach (var trigger in _triggers)
        {
            int raisesLeft = trigger.TriggerCount;
            AddEvent(trigger.TriggerEvent, _ =>
            {
                if (IsPredefinedMoneyTriggered || --raisesLeft != 0)
                    return;

                SingleUsePredefinedMoneyValue = _predefinedMoneyValue;
                IsPredefinedMoneyTriggered = true;
            });
        }
    }

    private bool TakeBubbleFor(MoneyValue value, SpawnedMoneyType thrower)
    {
        if (IsPredefinedMoneyTriggered && _isPredefined && value == _predefinedMoneyValue)
        {
            _isPredefined = false;
            return true;
        }

        return thrower == SpawnedMoneyType.PeopleThrowedMoneyToBoard
            && value != MoneyValue.Letter
            && value >= ThrowedRewardedMoneyTreshold
            && (value > MoneyValue.Level8 || Rng.Game.Chance(_rewardedMoneySpawnChance));
    }

    public readonly record struct PredefinedMoney(EventName TriggerEvent, int TriggerCount);
}
