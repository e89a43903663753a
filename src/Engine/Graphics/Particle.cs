/*
 * Holds the state of one particle and the rules that start and move it. Born draws its random
 * values from the style in the emitter's space; the emitter may then convert them to world space
 * before it calls Advance once a frame. The scale passed to Advance must match the space that was
 * chosen.
 */
namespace SmallChange.Engine.Graphics;

/// <summary>One live particle, in the world or in its emitter's space.</summary>
internal struct Particle
{
    private const float SwayRadiansPerSecond = 5;
    private const float GoldenAngle = 137.5f;

    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>
    /// The slope of sin(5 × Age), so the summed steps swing about the path by roughly the style's
    /// Sway to either side instead of drifting away.
    /// </summary>
    private readonly float SwaySpeed => MathF.Cos(Age * SwayRadiansPerSecond) * SwayRadiansPerSecond;

    /// <summary>A new particle in its emitter's space. Consecutive serial numbers head well apart, so that a few still look even.</summary>
    public static Particle Born(ParticleStyle style, int serial)
    {
        var random = Rng.Decoration;
        var heading = Rotations.Yaw(serial * GoldenAngle);
        // Divides the circle by the larger of the burst and the steady stream's live count: with a
        // burst of 12, neighbours stand 30 degrees apart.
        var onRing = Rotations.Yaw(360f * serial / Math.Max(style.Burst, style.Rate * style.Life.Max)).Rotate(Vector3.Forward);
        // Picking the cosine evenly, not the angle, spreads headings evenly over the cone's
        // surface; an even angle would crowd them around the axis.
        float cosine = random.Range(MathF.Cos(style.Spread.Min * Scalar.DegToRad), MathF.Cos(style.Spread.Max * Scalar.DegToRad));
        var flight = heading.Rotate(new Vector3(0, cosine, MathF.Sqrt(Math.Max(0, 1 - cosine * cosine))));
        return new Particle
        {
            Position = random.InsideUnitSphere() * style.Radii + (style.Ring > 0 ? onRing * style.Ring : default),
            Velocity = Rotations.Between(Vector3.Up, style.Direction).Rotate(flight) * style.Speed.Pick(),
            Axis = random.InsideUnitSphere().Normalized,
            Color = random.Pick(style.Colors),
            Size = style.Size.Pick(),
            Angle = style.Angle.Pick(),
            Spin = style.Spin.Pick(),
            Life = style.Life.Pick(),
        };
    }

    public void Advance(ParticleStyle style, float seconds, float scale)
    {
        Age += seconds;
        Angle += Spin * seconds;
        Velocity.Y -= style.Gravity * scale * seconds;
        // Dividing keeps a long frame from reversing the motion: a drag of 2 over 0.5 seconds
        // halves the velocity.
        Velocity /= 1 + style.Drag * seconds;
        Position += Velocity * seconds;
        if (style.Sway != 0)
            Position += Axis.Flat.Normalized * (SwaySpeed * style.Sway * scale * seconds);
        if (style.Orbit != 0)
            Position = Rotations.Yaw(style.Orbit * seconds).Rotate(Position);
    }
}
