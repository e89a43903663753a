namespace SmallChange;

/// <summary>What the club's bouncer is asked to do.</summary>
public enum BodyGuardAnimations { NoAnim = 0, LetTrought = 1, LetTroughtReverse = 2 }
