namespace SmallChange.Engine.Maths;

/// <summary>The running game's random sources. They are apart so that decoration never changes how a run plays out.</summary>
public static class Rng
{
    public static RandomSource Game => Runtime.Current.GameRandom;
    public static RandomSource Decoration => Runtime.Current.DecorationRandom;
}
