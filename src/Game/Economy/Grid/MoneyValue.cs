namespace SmallChange;

/// <summary>What a cell holds. Two equal bills merge into the next. The numbers are stored: never renumber one.</summary>
public enum MoneyValue
{
    Level1 = 0,
    Level2 = 1,
    Level3 = 2,
    Level4 = 3,
    Level5 = 4,
    Level6 = 5,
    Level7 = 6,
    Level8 = 7,
    Level9 = 8,
    Level10 = 9,
    Level11 = 10,
    Level12 = 11,
    Null = 99,
    Letter = 999,
}

/// <summary>A value and the node that shows it.</summary>
public readonly record struct Money(Node MoneyMesh, MoneyValue moneyValue);
