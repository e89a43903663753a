namespace SmallChange;

public enum SpawnMoneySituation { onEmptyGrid, onSpecificGrid, OnCard }

public enum SpawnedMoneyType { Unidentified, Merged, PeopleThrowedMoneyToBoard, Exchange, RichPeopleThrowedMoneyToBoard }

public sealed record ShowGridArgs(string reason, bool show, float delay);

/// <param name="worldPosition">Where a card's change jumps from.</param>
/// <param name="slotIndex">The cell, for <see cref="SpawnMoneySituation.onSpecificGrid"/>.</param>
public sealed record SpawnMoneyOnGridArgs(
    SpawnMoneySituation situation, MoneyValue moneyValue, Vector3 worldPosition, int slotIndex, SpawnedMoneyType spawnedType);

/// <param name="targetMoney">The bill that lies in the target cell.</param>
/// <param name="draggedMoney">The bill that is brought to it.</param>
public sealed record MoneyMergeMechanicArgs(Node? targetMoney, Node? draggedMoney, GridValueHolder targetSlot, MoneyValue moneyValue);

public sealed record MoneyThrowedToBoardArgs(Money money, Vector3 position);
