using static SmallChange.Content.Kit.Acting.Side;
using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The six ways of begging, each calm and frantic, and where they expect their props.</summary>
public static class BeggingActs
{
    public const float ChairHeight = Poses.ChairHeight;
    public const float SaddleHeight = 0.62f;
    public const float WheelRadius = 0.22f;
    public const float CrankLength = 0.07f;

    /// <summary>The left fist on the crutch, which reaches the ground from there.</summary>
    public static readonly Vector3 CrutchGrip = new(-0.32f, 0.62f, 0.14f);

    /// <summary>The middle of the drumhead, from the hero's node.</summary>
    public static readonly Vector3 Drumhead = new(0, 0.42f, 0.46f);

    /// <summary>The right edge of the board that he holds in both hands; its middle is at x 0.</summary>
    public static readonly Spot BoardEdge = new(HumanBone.Chest, new(0.24f, 0.86f, 0.3f));

    public const float CalmSeconds = 1.5f;
    public const float FranticSeconds = 0.75f;

    private static readonly Pose Seated = Poses.Stand.Seated(ChairHeight);

    /// <summary>Each act's pose at an effort, 0 to 1, and an angle round its cycle.</summary>
    private static readonly Func<float, float, Pose>[] Acts = [RattleCup, LeanOnCrutch, ShowBoard, WaveBoard, Drum, Juggle];

    /// <summary>The same on an air mattress, where a unicycle has no ground to roll on: he juggles standing on the deck.</summary>
    private static readonly Func<float, float, Pose>[] ActsAfloat = [RattleCup, LeanOnCrutch, ShowBoard, WaveBoard, Drum, JuggleStanding];

    /// <summary>How much higher his hands are on the unicycle's saddle than standing, and with them the balls.</summary>
    public const float SaddleLift = SaddleHeight + Skeleton.SeatClearance - Skeleton.ThighHeight;

    public static readonly Blend Calm = ByLevel(Acts, CalmSeconds, effort: 0.4f);
    public static readonly Blend Frantic = ByLevel(Acts, FranticSeconds, effort: 1);
    private static readonly Blend CalmAfloat = ByLevel(ActsAfloat, CalmSeconds, effort: 0.4f);
    private static readonly Blend FranticAfloat = ByLevel(ActsAfloat, FranticSeconds, effort: 1);

    /// <summary>
    /// Begs when "Happiness" is below zero, and otherwise idles. The props appear at the first taps, so he takes up the act
    /// early and only its pace grows with the tapping.
    /// </summary>
    internal static Blend Or(params (float Happiness, Motion Motion)[] idles) => Or(-0.13f, idles);

    /// <param name="calmUntil">The "Happiness" up to which he still begs in full, before the idles take over.</param>
    internal static Blend Or(float calmUntil, params (float Happiness, Motion Motion)[] idles) =>
        new("Happiness", [(-1, Frantic), (-0.4f, Calm), (calmUntil, Calm), .. idles]);

    /// <inheritdoc cref="Or(float, ValueTuple{float, Motion}[])"/>
    internal static Blend OrAfloat(float calmUntil, params (float Happiness, Motion Motion)[] idles) =>
        new("Happiness", [(-1, FranticAfloat), (-0.4f, CalmAfloat), (calmUntil, CalmAfloat), .. idles]);

    private static Blend ByLevel(Func<float, float, Pose>[] acts, float seconds, float effort) => new("BegLevel", acts.Select((act, level) =>
        (level / (acts.Length - 1f), (Motion)Act.Loop(seconds, phase => act(effort, phase * MathF.Tau)))));

    // The cup stands in the right fist, held out to the passers-by and shaken; the left palm is held out under it.
    private static Pose RattleCup(float effort, float angle)
    {
        float bob = MathF.Sin(angle) * effort;
        float shake = MathF.Sin(3 * angle) * effort;
        return Poses.Stand.Foot(Both, 0.03f, splay: -4).Crouch(0.06f + 0.05f * effort + 0.025f * bob, 0, -0.03f)
            .Hips(9).Torso(14 + 6 * bob, -8).Head(-18 - 6 * bob, 8, 9 * MathF.Cos(angle))
            .Hand(Right, 0.22f, 0.78f + 0.06f * shake, 0.5f).Grip(Right)
            .Hand(Left, 0.06f, 0.73f + 0.02f * bob, 0.42f).Palm(Left, Vector3.Up);
    }

    // The crutch is in the left fist, the board hangs on his chest, and the bandaged right leg is held up.
    private static Pose LeanOnCrutch(float effort, float angle)
    {
        var (sway, hop) = (MathF.Sin(angle) * effort, MathF.Sin(2 * angle) * effort);
        return Poses.Stand.Foot(Left, -0.02f).Foot(Right, 0.07f, 0.16f + 0.03f * hop, 0.2f, pitch: -25, splay: 20)
            .Crouch(0.05f + 0.025f * hop, -0.05f).Torso(7, 6 * sway, -8 + 4 * sway).Head(-10, 0, 12 + 8 * sway).Shrug(0.03f, Left)
            .Hand(Left, -CrutchGrip.X, CrutchGrip.Y, CrutchGrip.Z).Grip(Left)
            .Hand(Right, 0.42f, 0.86f + 0.06f * hop, 0.26f + 0.06f * sway).Palm(Right, Vector3.Up);
    }

    private static Pose ShowBoard(float effort, float angle)
    {
        float sway = MathF.Sin(angle) * effort;
        return WithBadLeg(angle, effort).Torso(4 + 5 * effort * MathF.Cos(2 * angle), 20 * sway, 9 * sway)
            .Head(-8, -8 * sway, 12 * sway).Hand(Both, BoardEdge).Grip(Both);
    }

    // The board is on a stick in the right fist.
    private static Pose WaveBoard(float effort, float angle)
    {
        float sway = MathF.Sin(angle) * effort;
        return WithBadLeg(angle, effort).Torso(-5, 0, -5 + 9 * sway).Head(-8 + 6 * MathF.Cos(angle), 0, -10 + 6 * sway)
            .Hand(Left, Spot.Temple)
            .Hand(Right, 0.45f + 0.06f * sway, 0.8f + 0.05f * effort * MathF.Cos(2 * angle), 0.16f).Grip(Right, new(0.15f + 0.3f * sway, 1, 0));
    }

    // A stick is in each fist.
    private static Pose Drum(float effort, float angle)
    {
        Pose Beat(Pose pose, Side side, float lift) => pose
            .Hand(side, 0.17f + 0.1f * lift, Drumhead.Y + 0.1f + (0.14f + 0.2f * effort) * lift, Drumhead.Z - 0.22f)
            .Grip(side, new(-0.4f + 0.5f * lift, -0.3f + 1.6f * lift, 1 - 0.7f * lift));

        float beat = MathF.Sin(2 * angle);
        var body = Seated.Foot(Both, 0.14f, 0.02f, 0.2f, splay: 35).Torso(7, 8 * effort * beat, 7 * effort * MathF.Sin(angle))
            .Head(-6 + 9 * effort * MathF.Cos(4 * angle), 0, 10 * MathF.Sin(angle));
        return Beat(Beat(body, Right, (1 + beat) / 2), Left, (1 - beat) / 2);
    }

    // On a unicycle: one turn of the pedals and two throws of each hand to a cycle. The bottle balances on his head.
    private static Pose Juggle(float effort, float angle)
    {
        var (up, ahead) = MathF.SinCos(-angle);
        var (toss, across) = MathF.SinCos(2 * angle);
        float wobble = MathF.Sin(angle) * (3 + 4 * effort);
        const float lift = SaddleLift;
        return Poses.Stand.Crouch(-lift).Hips(tilt: wobble).Torso(-3, 0, -2 * wobble).Head(-5, 0, wobble)
            .Foot(Right, 0.02f, WheelRadius + CrankLength * up, CrankLength * ahead)
            .Foot(Left, 0.02f, WheelRadius - CrankLength * up, -CrankLength * ahead)
            .Hand(Right, 0.28f + 0.05f * across, lift + 0.86f - 0.08f * toss, 0.3f)
            .Hand(Left, 0.28f - 0.05f * across, lift + 0.86f + 0.08f * toss, 0.3f)
            .Palm(Both, Vector3.Up);
    }

    // Feet apart on the deck, knees giving with the swell and the throws; the bottle still balances on his head.
    private static Pose JuggleStanding(float effort, float angle)
    {
        var (toss, across) = MathF.SinCos(2 * angle);
        float wobble = MathF.Sin(angle) * (3 + 4 * effort);
        return Poses.Stand.Foot(Both, 0.03f, splay: 10).Crouch(0.05f + 0.03f * effort * (1 + MathF.Sin(2 * angle)), 0, 0)
            .Hips(tilt: wobble).Torso(-3, 0, -2 * wobble).Head(-5, 0, wobble)
            .Hand(Right, 0.28f + 0.05f * across, 0.86f - 0.08f * toss, 0.3f)
            .Hand(Left, 0.28f - 0.05f * across, 0.86f + 0.08f * toss, 0.3f)
            .Palm(Both, Vector3.Up);
    }

    private static Pose WithBadLeg(float angle, float effort) =>
        Seated.Foot(Right, 0.08f, 0.12f + 0.04f * effort * MathF.Sin(2 * angle), 0.43f, pitch: -60, splay: 15);
}
