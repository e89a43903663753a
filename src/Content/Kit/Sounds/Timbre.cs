namespace SmallChange.Content.Kit.Sounds;

/// <summary>The overtones that make one instrument sound unlike another.</summary>
/// <param name="Attack">The seconds that a note takes to swell.</param>
/// <param name="Decay">How steeply it then dies away: 1 holds, 6 is a knock.</param>
/// <param name="Partials">Each as a multiple of the note's frequency, with its level.</param>
internal sealed record Timbre(float Attack, float Decay, params (float Ratio, float Level)[] Partials)
{
    public static readonly Timbre Pure = new(0.005f, 3, (1, 1));
    public static readonly Timbre Wood = new(0.003f, 5, (1, 1), (3.9f, 0.25f));
    public static readonly Timbre Chime = new(0.004f, 4, (1, 1), (2, 0.3f), (3, 0.1f), (4.2f, 0.08f));
    public static readonly Timbre Coin = new(0.003f, 5, (1, 1), (1.51f, 0.4f), (2.76f, 0.3f));
    public static readonly Timbre Metal = new(0.003f, 4, (1, 1), (1.41f, 0.8f), (2.13f, 0.7f), (2.92f, 0.5f), (4.07f, 0.4f), (5.43f, 0.3f));
    public static readonly Timbre Drum = new(0.004f, 5, (1, 1), (1.6f, 0.4f), (2.3f, 0.25f));
    public static readonly Timbre Brass = new(0.025f, 1, (1, 1), (2, 0.7f), (3, 0.5f), (4, 0.3f), (5, 0.2f), (6, 0.1f));
}
