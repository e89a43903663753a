using static SmallChange.AchievementType;

namespace SmallChange;

// From what the player does to what it counts for. An action counts when its floating text lands in the row.
public sealed partial class AchievementsController
{
    private readonly AchievementTrackedProperties _trackedProperties = new();

    private static Vector3 PointerOnScreen => new(Pointer.Position, 0);

    /// <summary>From the middle of a bill in its cell to the corner of its sign, up and to the left.</summary>
    private static readonly Vector3 BadgeOnBill = new(-64, 36, 0);

    /// <summary>
    /// From the point over the furniture in use to the left of the seconds that hang under it. Scattered above that point, a
    /// step's count popped up on the user's legs or chest; beside the count it reads as a part of it, and from there it flies up
    /// to the goals at the top left without crossing him.
    /// </summary>
    private static readonly Vector3 BesideTheCount = new(-124, -66, 0);

    private static ForeachIteration StepFor(AchievementActionArgs action)
    {
        var (type, bill, value, _, _, _) = action;
        return type switch
        {
            Unidentified => Ignore,
            Story_Merge => IfItsBill(Floating($"+{value}", x => x.OnMerged(bill)), otherwise: Ignore),
            Story_ConsecutiveSpend => IfItsBill(Floating($"+{value}", Spend), otherwise: Spend),
            Story_TotalCollectedGold => Floating($"+{value}", x => x.OnGoldCollected((int)value)),
            MetaHouse_NumberOfFoldedShirt => Floating("+1", static x => x.OnClothFolded()),
            _ when Enum.IsDefined(type) => Floating($"+{value}{KovLocalization.GetLocalizedString("secondsAbbreviation", "s")}", x => x.OnTimerStepped(type, value)),
            _ => Unknown(),
        };

        static void Ignore(Achievement x) { }

        void Spend(Achievement x) => x.OnConsecutiveSpended(bill);

        ForeachIteration Floating(string text, ForeachIteration onArrival) =>
            x => x.TryPerform(type, text, action.textSpawnPosScreen, action.textStaysPut, () => onArrival(x));

        ForeachIteration IfItsBill(ForeachIteration step, ForeachIteration otherwise) => x => (x.TargetMoneyValue == bill ? step : otherwise)(x);

        ForeachIteration Unknown()
        {
            Log.Warning($"Implement new achievement type ({type})");
            return Ignore;
        }
    }

    private void ListenForActions()
    {
        AddEvent(EventName.MoneyMerged, value => Announce(Story_Merge, (MoneyValue)value!, 1, PointerOnScreen));
        AddEvent(EventName.MoneySpentOnCard_Achievements, money => Announce(Story_ConsecutiveSpend, ((Money)money!).moneyValue, 1, PointerOnScreen));
        AddEvent(EventName.MoneyThrowedToBoard, OnMoneyThrown);
        AddEvent(EventName.MiniGameTimerStepped, OnTimerStepped);
        AddEvent(EventName.AchievementActionPerformed, action => StartRoutine(Perform((AchievementActionArgs)action!)));
    }

    private void OnMoneyThrown(object? payload)
    {
        if (!KovRemoteConfig.EnableTrophies)
            return;

        var (money, position) = (MoneyThrowedToBoardArgs)payload!;
        int cash = MoniesController.GetMoneyCashValue(money.moneyValue);
        _trackedProperties.OnMoneyCollected(cash);
        // Its count pops up as a badge on the upper corner of the bill itself, where the bill's sign is: scattered about, it
        // would sit on the next bill's value or on the grid's total.
        if (GridCamera.main?.WorldToScreen(position) is { } bill)
            Announce(Story_TotalCollectedGold, money.moneyValue, cash, bill + BadgeOnBill, staysPut: true);
        else
            Announce(Story_TotalCollectedGold, money.moneyValue, cash, PointerOnScreen);
    }

    private void OnTimerStepped(object? payload)
    {
        var (seconds, furniture) = ((float, ClickableObjects))payload!;
        var type = EnumConverter.ConvertToAchievementType(furniture._clickableObjectType);
        if (MiniGameTimer.Instance?.CurrentTextPos is { } count)
            Announce(type, MoneyValue.Level1, seconds, count + BesideTheCount, staysPut: true);
        else
            Announce(type, MoneyValue.Level1, seconds, PointerOnScreen);
    }

    private void Announce(AchievementType type, MoneyValue bill, float value, Vector3 onScreen, bool staysPut = false)
    {
        if (KovRemoteConfig.EnableTrophies)
            InvokeEvent(EventName.AchievementActionPerformed, new AchievementActionArgs(type, bill, value, delay: 0, onScreen, staysPut));
    }

    private IEnumerator<Wait> Perform(AchievementActionArgs action)
    {
        yield return Wait.Seconds(action.delay);
        _activeAchievements.ForEach(StepFor(action).Invoke);
    }
}
