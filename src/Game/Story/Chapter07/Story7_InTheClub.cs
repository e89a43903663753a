namespace SmallChange;

/// <summary>The chapter inside the club.</summary>
public static class Story7_InTheClub
{
    private const string CompletedKey = "IsStoryCompleted:InTheClub";

    public static bool IsStoryComplete { get => Store.GetFlag(CompletedKey); set => Store.SetFlag(CompletedKey, value); }
}
