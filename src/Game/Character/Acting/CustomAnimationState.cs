namespace SmallChange;

/// <summary>A move in the street fight. Each is named after a state of the main character's animator.</summary>
public enum CustomAnimationState
{
    ThrowChicken = 0,
    ThrowCone = 1,
    HurricaneKick = 2,
    FlyingKick = 3,
    ThrowBoomerang = 4,
    HydrantKick = 5,
    ThrowTrash = 6,
    Defeat = 7,
    GetHit = 8,
}
