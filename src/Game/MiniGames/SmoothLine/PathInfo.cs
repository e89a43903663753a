namespace SmoothLineCreation;

/// <summary>The plane in which a path is laid out.</summary>
public enum MovingSpace { XY, XZ }

/// <summary>How a time outside 0..1 is brought back onto the path.</summary>
public enum MoveType { Stop, Loop, Reverse, None }

/// <summary>One sample of a path: how far along it one of its smooth points lies.</summary>
public readonly record struct PathInfo(float percent, float distance, int smoothIndex);
