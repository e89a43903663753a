using static SmallChange.Content.Kit.Effects.ParticleLayers;

namespace SmallChange.Content.Kit.Effects;

/// <summary>Effects that go on until they are stopped or hidden.</summary>
public static class Streams
{
    /// <summary>Behind feet and wheels.</summary>
    public static readonly Effect Dust = new(nameof(Dust),
        Clouds with { Rate = 20, Colors = Sand, Ring = 0.1f, Spread = (20, 80), Speed = (0.6f, 1.6f), Size = (0.25f, 0.45f) });

    /// <summary>Marks something precious.</summary>
    public static readonly Effect Sparkle = new(nameof(Sparkle), Twinkles with { Rate = 8, Radii = new(0.5f), FollowsNode = true });

    /// <summary>Stars that circle above a dizzy head.</summary>
    public static readonly Effect Stun = new(nameof(Stun), Stars with
    {
        Burst = 2,
        Rate = 5,
        Life = 1,
        Ring = 0.36f,
        Orbit = -360, // Against the order of birth, which spaces the five stars evenly.
        Size = 0.24f,
        FollowsNode = true,
    });

    public static readonly Effect Smoke = new(nameof(Smoke), Clouds with
    {
        Colors = [Palette.Grey, Palette.Grey.Darker(0.2f)],
        Rate = 9,
        Life = (1.5f, 2),
        Spread = (0, 18),
        Speed = (0.7f, 1),
        Drag = 0.8f,
        Sway = 0.04f,
        SizeOverLife = [0.25f, 0.8f, 1.15f, 1.4f],
        ColorOverLife = FadeLate,
    });

    public static readonly Effect Steam = Smoke.In(Color.White.WithAlpha(0.75f));

    public static readonly Effect Fire = new(nameof(Fire),
        Flames(0.6f, Palette.Flame, Palette.Red),
        Flames(0.34f, Palette.FlameCore, Palette.Yellow),
        Specks with { Rate = 7, Colors = Gold, Spread = (0, 25), Speed = (1, 1.6f), Gravity = 0, Sway = 0.05f, Life = 1.1f, Size = 0.04f },
        new()
        {
            Texture = ParticleSprites.Glow,
            Colors = [Palette.Flame],
            Rate = 4,
            Size = 1.8f,
            Blending = Blending.Additive,
            ColorOverLife = [Color.Clear, Color.White.WithAlpha(0.25f), Color.Clear],
        });

    public static readonly Effect Bubbles = new(nameof(Bubbles),
        ParticleLayers.Bubbles with { Rate = 7, Spread = (0, 60), Speed = (0.2f, 0.7f) });

    /// <summary>
    /// Foam off a sponge in the hand: small bubbles that spill out sideways and burst within a hand's breadth or two, rather than
    /// rise in a column past the face of whoever is washing.
    /// </summary>
    public static readonly Effect Lather = new(nameof(Lather), ParticleLayers.Bubbles with
    {
        Rate = 12,
        Spread = (45, 95),
        Speed = (0.3f, 0.8f),
        Life = (0.45f, 0.85f),
        Size = (0.05f, 0.14f),
        Gravity = -0.6f,
    });

    public static readonly Effect MusicalNotes = new(nameof(MusicalNotes), new ParticleStyle
    {
        Texture = ParticleSprites.Note,
        Colors = [Palette.White, Palette.Yellow, Palette.Pink, Palette.Powder],
        Burst = 1,
        Rate = 3.5f,
        Life = 2,
        Spread = (15, 40),
        Speed = (0.7f, 0.9f),
        Size = (0.3f, 0.4f),
        Angle = (-20, 20),
        Sway = 0.06f,
        SizeOverLife = PopInAndOut,
    });

    public static readonly Effect Hearts = new(nameof(Hearts), new ParticleStyle
    {
        Texture = ParticleSprites.Heart,
        Colors = [Palette.Red, Palette.Pink],
        Burst = 4,
        Rate = 5,
        Life = 1.6f,
        Spread = (35, 75),
        Speed = (0.7f, 1),
        Size = (0.2f, 0.32f),
        Angle = (-20, 20),
        Sway = 0.06f,
        SizeOverLife = PopInAndOut,
    });

    /// <summary>Paint or sunscreen, along the node's forward axis. Give it its colour with <see cref="Effect.In"/>.</summary>
    public static readonly Effect Spray = new(nameof(Spray),
        Mist,
        Specks with { Rate = 40, Direction = Vector3.Forward, Spread = (0, 20), Speed = (2, 3), Gravity = 1, Life = 0.45f, Size = 0.04f });

    /// <summary>Grains that fall from a hand, like salt.</summary>
    public static readonly Effect Sprinkle = new(nameof(Sprinkle),
        Specks with { Rate = 60, Radii = new(0.04f), Spread = EveryWay, Speed = (0.1f, 0.45f), Gravity = 3.5f, Size = (0.025f, 0.045f) });

    private static ParticleStyle Flames(float size, Color young, Color old) => new()
    {
        Texture = ParticleSprites.Drop,
        Rate = 20,
        Life = (0.5f, 0.75f),
        Radii = new(size / 3, 0, size / 3),
        Speed = (0.8f * size, 1.3f * size),
        Gravity = -2.5f * size,
        Size = (0.75f * size, size),
        Angle = (-10, 10),
        SizeOverLife = [0.4f, 1, 0.8f, 0.5f, 0],
        ColorOverLife = [young, old],
    };
}
