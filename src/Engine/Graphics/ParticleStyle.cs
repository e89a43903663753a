namespace SmallChange.Engine.Graphics;

/// <summary>The bounds of a random number. A plain number converts to it, and so does a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Pick() => Rng.Decoration.Range(Min, Max);
}

/// <summary>How particles are born, move and look. Lengths are in metres and scale with the node; angles are in degrees.</summary>
[SharedAsset]
public sealed record ParticleStyle
{
    /// <summary>How many appear at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how long they go on appearing at that rate; endlessly unless set.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>Particles are born inside the ellipsoid with these radii.</summary>
    public Vector3 Radii { get; init; }

    /// <summary>Particles are born evenly spaced on a level circle of this radius.</summary>
    public float Ring { get; init; }

    /// <summary>The axis of the cone in which they fly off, in the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Their angle from that axis: up to 180 is every way, exactly 90 a flat ring.</summary>
    public Between Spread { get; init; }

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 0.2f;

    /// <summary>The pull downwards. Below zero they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose their speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side, like a feather or a bubble.</summary>
    public float Sway { get; init; }

    /// <summary>How fast they circle the node's up axis, per second. It needs <see cref="FollowsNode"/>.</summary>
    public float Orbit { get; init; }

    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Live particles move with the node, instead of staying behind in the world.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Factors at even steps from birth to death.</summary>
    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    /// <summary>The picture on each particle's square, which faces the camera.</summary>
    public Texture? Texture { get; init; }

    /// <summary>A small mesh, one unit across, to draw in place of the square. It faces the camera with its -z side.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Spins about an axis of its own, instead of facing the camera.</summary>
    public bool Tumbles { get; init; }

    public Blending Blending { get; init; } = Blending.Transparent;
    public bool IsLit { get; init; }

    internal float SizeAt(float progress)
    {
        var (from, to, blend) = KeysAround(progress, SizeOverLife.Count);
        return float.Lerp(SizeOverLife[from], SizeOverLife[to], blend);
    }

    internal Color ColorAt(float progress)
    {
        var (from, to, blend) = KeysAround(progress, ColorOverLife.Count);
        return Color.Lerp(ColorOverLife[from], ColorOverLife[to], blend);
    }

    private static (int From, int To, float Blend) KeysAround(float progress, int count)
    {
        float place = Scalar.Clamp01(progress) * (count - 1);
        int from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
