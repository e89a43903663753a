namespace SmallChange.Playtest.Playing;

/// <summary>A person's timing: a moment to think, and presses and releases that are a little early or late.</summary>
internal sealed class Reflexes(Hand hand, RandomSource random)
{
    public const float LongestSlip = 0.08f;

    /// <summary>Where to press in a game that is played anywhere on the screen.</summary>
    public static Vector2 Thumb => new(760, 700);

    /// <summary>By how many seconds the next press or release is off.</summary>
    public float Slip() => random.Range(-LongestSlip, LongestSlip);

    public void Think() => WaitAbout(0.7f);

    public void WaitAbout(float seconds) => hand.Wait(seconds + Slip());
}
