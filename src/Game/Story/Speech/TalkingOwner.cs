namespace SmallChange;

/// <summary>Who speaks. Lines find their balloon by this, so no chapter refers to one.</summary>
public enum TalkingOwner
{
    None = -1,
    Player = 0,
    RestaurantChef = 1,
    ClubBodyguard = 2,
    ClubGirl = 3,
    Gangster = 4,
    LandladyGirl = 5,
    CannonGuy = 6,
    Landlord = 7,
}

/// <param name="message">The line in English, for a language that lacks the key.</param>
public readonly record struct TalkBalloonParameters(TalkingOwner owner, string? key, string message, float delay, float duration);
