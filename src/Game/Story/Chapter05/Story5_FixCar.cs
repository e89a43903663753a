namespace SmallChange;

/// <summary>The chapter in which the car is repaired.</summary>
public static class Story5_FixCar
{
    private const string CompletedKey = "IsStoryCompleted:FixCar";

    /// <summary>Stays set for good. It unlocks the drift game and the car at home.</summary>
    public static bool IsStoryCompletedFirstTime { get => Store.GetFlag(CompletedKey); set => Store.SetFlag(CompletedKey, value); }
}
