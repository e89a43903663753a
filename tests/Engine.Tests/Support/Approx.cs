/*
 * Measures the straight distance between two vectors, so the tolerance bounds the whole gap rather
 * than each axis.
 */
namespace SmallChange.Engine.Tests;

public static class Approx
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");
}
