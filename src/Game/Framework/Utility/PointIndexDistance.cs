namespace SmallChange;

/// <summary>The answer of a search for the nearest point.</summary>
public readonly record struct PointIndexDistance(Vector3 point, int index, float distance);
