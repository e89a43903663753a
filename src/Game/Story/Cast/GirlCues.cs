namespace SmallChange;

/// <summary>What the club girl is asked to do.</summary>
public enum GirlAnimations { No = 0, Idle = 1, Walk = 2, Happy = 3, Hello = 4, Stand = 5, GetInCar = 6, GetOutCar = 7 }

/// <summary>Where the club girl is asked to go.</summary>
public enum GirlMovementSituations { OnClubEntrence = 0, InClub = 1, MoveTowardsCar = 2, InFrontOfBodyguard = 3, KillMovementTween = 4 }

/// <summary>Stage directions for the club girl.</summary>
public static class Girl
{
    public static void Does(GirlAnimations animation) => Events.InvokeEvent(EventName.GirlAnimationMechanic, animation);

    public static void Goes(GirlMovementSituations where) => Events.InvokeEvent(EventName.GirlMovementMechanic, where);
}
