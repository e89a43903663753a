using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>
/// A way of walking. The foot on the ground moves back at exactly the speed of travel, so it does not slide;
/// from a brisk pace on, both feet leave the ground and the walk becomes a run.
/// </summary>
/// <param name="Carriage">How the head is held, and how far the back leans.</param>
/// <param name="ArmSwing">Degrees to either side, at a full pace.</param>
/// <param name="Elbow">Degrees of bend.</param>
/// <param name="Bounce">How springy it is; 1 is ordinary.</param>
/// <param name="Sway">Degrees that the body rolls from foot to foot.</param>
public sealed record Gait(Pose Carriage, float ArmSwing, float Elbow, float Bounce, float Sway)
{
    /// <summary>The units a second at which "Speed" is 1. The hero's agent and walker move at this speed.</summary>
    public const float FullSpeed = 1.5f;

    private const float RunsFrom = 1.3f;
    private const float RunsFullyAt = 2.2f;

    // Bowed less than a slump at rest: the hips lean into each step as well, and the head hung over them hides the face.
    public static readonly Gait Sad = new(Poses.Slump.Torso(13).Head(-3), ArmSwing: 16, Elbow: 8, Bounce: 0.6f, Sway: 4);
    public static readonly Gait Happy = new(Poses.Stand.Torso(-3).Head(-4), ArmSwing: 46, Elbow: 32, Bounce: 1.3f, Sway: 3);
    public static readonly Gait Dizzy = new(Poses.Stand.Torso(9).Head(4), ArmSwing: 28, Elbow: 20, Bounce: 0.8f, Sway: 13);

    /// <summary>The values of "Speed" that have a clip of their own; those between are blended.</summary>
    public static IReadOnlyList<float> Paces { get; } = [0.15f, 0.35f, 0.65f, 1, 1.4f, 2.2f];

    /// <summary>The seconds that two steps take at a speed in units a second.</summary>
    public static float CycleSeconds(float speed) => 0.72f / MathF.Pow(speed, 0.45f);

    /// <summary>Blends from standing through every pace by "Speed".</summary>
    public static Blend BySpeed(Motion standing, Func<float, Motion> movingAt) =>
        new("Speed", [(0.03f, standing), .. Paces.Select(pace => (pace, movingAt(pace * FullSpeed)))]);

    /// <summary>Two steps at a speed in units a second. The change can give the arms something else to do.</summary>
    public Clip At(float speed, Func<Pose, Pose>? change = null) =>
        Act.Loop(CycleSeconds(speed), phase => change is null ? PoseAt(speed, phase) : change(PoseAt(speed, phase)));

    /// <summary>The right foot lands at phase 0, the left at a half.</summary>
    public Pose PoseAt(float speed, float phase)
    {
        float run = Scalar.InverseLerp(RunsFrom, RunsFullyAt, speed);
        float effort = Scalar.Lerp(0.35f, 1, speed / FullSpeed);
        float contact = Scalar.Lerp(0.55f, 0.3f, speed / RunsFullyAt);
        float reach = MathF.Cos(phase * MathF.Tau);
        float weight = MathF.Cos((phase - contact / 2) * MathF.Tau);
        float dip = MathF.Cos((phase - contact / 4) * 2 * MathF.Tau);
        float swing = reach * effort * Scalar.Lerp(ArmSwing, 55, run);
        float elbow = Scalar.Lerp(Elbow, 85, run);
        float lean = Carriage.TorsoAngles.X;

        var pose = Carriage.Crouch(effort * (0.035f + 0.014f * Bounce * dip), right: 0.012f * weight)
            .Hips(4 * effort + 8 * run, -7 * effort * reach)
            .Torso(lean + Bounce * dip, 15 * effort * reach, Sway * weight)
            .Head(Carriage.HeadAngles.X - 6 * run - 1.5f * Bounce * dip, -7 * effort * reach, -Sway * weight / 2)
            .Arm(Left, lean + swing, 13, elbow + MathF.Max(0, swing) / 2)
            .Arm(Right, lean - swing, 13, elbow + MathF.Max(0, -swing) / 2);
        float stride = speed * CycleSeconds(speed) * contact;
        float lift = effort * (0.045f + 0.035f * Bounce) + 0.07f * run;
        return Step(Step(pose, Right, phase, contact, stride, lift), Left, phase + 0.5f, contact, stride, lift);
    }

    private static Pose Step(Pose pose, Side side, float phase, float contact, float stride, float lift)
    {
        phase = Scalar.Repeat(phase, 1);
        float roll = stride * 80;
        if (phase < contact)
        {
            float along = 1 - 2 * phase / contact;
            return pose.Foot(side, z: stride / 2 * along, pitch: -roll * along * along * along, splay: 4);
        }

        float swung = (phase - contact) / (1 - contact);
        float ahead = 2 * Scalar.SmoothStep(swung) - 1;
        return pose.Foot(side, 0, lift * MathF.Sin(swung * MathF.PI), stride / 2 * ahead, pitch: -roll * ahead, splay: 4);
    }
}
