namespace SmallChange.Content.Kit.Places;

/// <summary>A time of day or a kind of room: its sun, fill light, fog and what hangs overhead. Vary one with <c>with</c>.</summary>
public sealed record Sky
{
    private const float CloudDegreesPerSecond = 0.25f;

    public static Sky Noon { get; } = new();

    public static Sky Morning { get; } = new()
    {
        Zenith = Color.Hex(0x62B0EE),
        Horizon = Color.Hex(0xFCEBD6),
        Sunlight = Color.Hex(0xFFF1DA),
        SunHeight = 38,
        SunHeading = 42,
    };

    public static Sky GoldenHour { get; } = new()
    {
        Zenith = Color.Hex(0x6C9FE0),
        Horizon = Color.Hex(0xFFD49A),
        Sunlight = Color.Hex(0xFFE0B0),
        SunStrength = 1.08f,
        SunHeight = 32,
        SunHeading = -36,
        SkyFill = Color.Hex(0xA8A2C8),
        Clouds = Color.Hex(0xFFE6CC),
    };

    public static Sky Dusk { get; } = new()
    {
        Zenith = Color.Hex(0x4A4796),
        Horizon = Color.Hex(0xF5A08C),
        Sunlight = Color.Hex(0xFFA884),
        SunStrength = 0.55f,
        SunHeight = 22,
        SunHeading = -55,
        SkyFill = Color.Hex(0x9488C4),
        GroundFill = Color.Hex(0x80627C),
        Clouds = Color.Hex(0xF0A8C0),
    };

    public static Sky Night { get; } = new()
    {
        Zenith = Color.Hex(0x161A4C),
        // The town's own glow, warm along the rooftops.
        Horizon = Color.Hex(0x5C4C94),
        Sunlight = Color.Hex(0xA8BCFF),
        SunStrength = 0.3f,
        SkyFill = Color.Hex(0x646CA8),
        GroundFill = Color.Hex(0x4C4670),
        FogEnd = 220,
        // Thin cloud that the moon and the town light from below.
        Clouds = Color.Hex(0x4C4A8A),
        HasStars = true,
    };

    public static Sky WarmInterior { get; } = new()
    {
        Zenith = Color.Hex(0x8CC4F0),
        Horizon = Color.Hex(0xFAE8CC),
        Sunlight = Color.Hex(0xFFF0D8),
        SunStrength = 1,
        SunHeight = 50,
        SkyFill = Color.Hex(0xC8BCB8),
        GroundFill = Color.Hex(0xB09888),
        Clouds = null,
    };

    public static Sky Club { get; } = new()
    {
        Zenith = Color.Hex(0x140A2C),
        Horizon = Color.Hex(0x381860),
        Sunlight = Color.Hex(0xF0D0FF),
        SunStrength = 0.35f,
        SunHeight = 62,
        SkyFill = Color.Hex(0x7864B0),
        GroundFill = Color.Hex(0x804080),
        FogStart = 12,
        FogEnd = 45,
        Clouds = null,
    };

    public Color Zenith { get; init; } = Color.Hex(0x3F9CF0);
    public Color Horizon { get; init; } = Color.Hex(0xD4EEFF);
    public Color Sunlight { get; init; } = Color.Hex(0xFFF8E6);
    public float SunStrength { get; init; } = 1.04f;

    /// <summary>In degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 50;

    /// <summary>The way the sun shines, in degrees from +z towards +x. Near 0 it lights what the story camera sees.</summary>
    public float SunHeading { get; init; } = 32;

    /// <summary>How much of the sun a cast shadow takes away, 0 to 1: under a deep fill, less keeps the shadows on the ground soft.</summary>
    public float ShadowStrength { get; init; } = 1;

    public Color SkyFill { get; init; } = Color.Hex(0xACB8D8);
    public Color GroundFill { get; init; } = Color.Hex(0xA8988C);
    public float FogStart { get; init; } = 18;
    public float FogEnd { get; init; } = 115;

    /// <summary>Their tint; null for a sky without any.</summary>
    public Color? Clouds { get; init; } = Color.White;

    public bool HasStars { get; init; }

    /// <summary>How far round the stars and their moon are turned from where they usually hang, in degrees of heading.</summary>
    public float StarsHeading { get; init; }

    /// <summary>Everything is on or below the node that this returns, so switching it switches the whole sky.</summary>
    public Node Place(SceneBuilder scene)
    {
        var sky = scene.Node(nameof(Sky));
        sky.Add(new Atmosphere
        {
            Zenith = Zenith,
            Horizon = Horizon,
            SkyFill = SkyFill,
            GroundFill = GroundFill,
            FogColor = Horizon,
            FogStart = FogStart,
            FogEnd = FogEnd,
        });
        sky.AddChild("Sun", euler: new(SunHeight, SunHeading, 0))
            .Add(new Light(LightKind.Sun) { Color = Sunlight, Intensity = SunStrength, ShadowStrength = ShadowStrength });
        if (Clouds is { } tint)
            Hang(sky, Horizons.Clouds, tint).Add(new Spin(new(0, CloudDegreesPerSecond, 0)));
        if (HasStars)
            Hang(sky, Horizons.NightSky, Color.White).LocalRotation = Rotations.Yaw(StarsHeading);

        return sky;
    }

    private static Node Hang(Node sky, Mesh model, Color tint) => sky.AddChild("Overhead")
        .Add(new MeshRenderer(model) { Material = new() { Color = tint, IsLit = false }, CastsShadow = false }).Node;
}
