using static SmallChange.Content.Kit.Effects.ParticleLayers;

namespace SmallChange.Content.Kit.Effects;

/// <summary>Effects that go off once each time they are played.</summary>
public static class Bursts
{
    /// <summary>Kicked up along the ground by a landing or a stamp.</summary>
    public static readonly Effect Dust = new(nameof(Dust),
        Clouds with { Burst = 11, Colors = Sand, Spread = (72, 88), Speed = (2, 3.4f), Size = (0.28f, 0.48f) },
        Specks with { Burst = 10, Colors = Sand, Spread = (20, 55), Speed = (2, 3) });

    /// <summary>Hides something as it appears or vanishes.</summary>
    public static readonly Effect Puff = new(nameof(Puff),
        Clouds with { Burst = 16, Spread = EveryWay, Radii = new(0.2f), Speed = (1.2f, 3), Size = (0.5f, 0.85f) },
        Twinkles with { Burst = 6, Spread = EveryWay, Speed = (3.5f, 4.5f), Drag = 4 });

    /// <summary>
    /// Round somebody's feet while his look changes. The clouds roll out along the ground and the sparkles keep below his
    /// chest, so that his face reads through it all. Place it on the ground under him.
    /// </summary>
    public static readonly Effect Change = new(nameof(Change),
        Clouds with { Burst = 14, Ring = 0.5f, Spread = (80, 90), Speed = (1.4f, 2.4f), Size = (0.42f, 0.62f), Gravity = -0.3f, Life = (0.45f, 0.7f) },
        Twinkles with { Burst = 7, Radii = new(0.6f, 0.85f, 0.3f), Size = (0.16f, 0.3f) });

    /// <summary>
    /// A level gained: gold stars thrown out level round somebody's waist, below his face. Place it at his waist. Its sparkles
    /// stay small, slow and close to his sides: full size and rising from before him, they drifted up over the face of a man
    /// who sits.
    /// </summary>
    public static readonly Effect Fanfare = new(nameof(Fanfare),
        ParticleLayers.Stars with { Burst = 14, Spread = 90, Speed = (3, 4.5f), Gravity = 2 },
        Shockwave with { Colors = Gold, Size = 0.9f },
        Twinkles with { Burst = 8, Radii = new(0.85f, 0.2f, 0.25f), Size = (0.14f, 0.26f), Speed = (0.05f, 0.2f) });

    /// <summary>Around somebody or something that is clean, new or better. Place it at the middle.</summary>
    public static readonly Effect Sparkle = new(nameof(Sparkle),
        Twinkles with { Burst = 10, Rate = 22, Seconds = 0.6f, Radii = new(0.75f, 0.95f, 0.75f) });

    public static readonly Effect Stars = new(nameof(Stars),
        ParticleLayers.Stars with { Burst = 14, Speed = (3.5f, 5), Gravity = 2 },
        Shockwave with { Colors = Gold, Size = 2.2f },
        Twinkles with { Burst = 8, Radii = new(0.8f) });

    /// <summary>A punch, or a knock on the head.</summary>
    public static readonly Effect Stun = new(nameof(Stun),
        ParticleLayers.Stars with { Burst = 8, Speed = (3, 4), Size = (0.16f, 0.26f) },
        Shockwave,
        Shockwave with { Texture = ParticleSprites.Bang, Colors = Gold, Size = 0.95f, Life = 0.32f, ColorOverLife = FadeLate });

    public static readonly Effect Confetti = new(nameof(Confetti), Flutter with
    {
        Texture = ParticleSprites.Slip,
        Colors = Party,
        Burst = 90,
        Spread = (0, 45),
        Speed = (3, 9),
        Gravity = 3.5f,
        Life = (1.8f, 2.8f),
        Size = (0.12f, 0.18f),
        Spin = (300, 700),
        Tumbles = true,
    });

    public static readonly Effect Coins = new(nameof(Coins),
        ParticleLayers.Stars with
        {
            Texture = ParticleSprites.Coin,
            Burst = 14,
            Spread = (5, 32),
            Speed = (3.5f, 5.5f),
            Drag = 0,
            Gravity = 10,
            Life = (0.9f, 1.1f),
        },
        Twinkles with { Burst = 8, Spread = (0, 60), Speed = (2, 4), Drag = 2.5f });

    /// <summary>Place it on the water's surface.</summary>
    public static readonly Effect Splash = new(nameof(Splash),
        Clouds with { Burst = 12, Colors = Water, Spread = (75, 88), Speed = (2, 3.2f), Gravity = 0 },
        Specks with
        {
            Texture = ParticleSprites.Drop,
            Colors = Water,
            Burst = 34,
            Ring = 0.15f,
            Spread = (0, 28),
            Speed = (2.5f, 5.5f),
            Gravity = 10,
            Life = (0.7f, 1),
            Size = (0.12f, 0.26f),
        });

    public static readonly Effect Bubbles = new(nameof(Bubbles),
        ParticleLayers.Bubbles with { Burst = 36, Spread = EveryWay, Speed = (0.8f, 2.8f), Radii = new(0.25f) });

    public static readonly Effect Feathers = new(nameof(Feathers), Flutter with
    {
        Texture = ParticleSprites.Feather,
        Colors = [Color.White, Palette.Cream],
        Burst = 18,
        Speed = (1.8f, 4),
        Size = (0.26f, 0.4f),
    });

    public static readonly Effect HairSnips = new(nameof(HairSnips), Flutter with
    {
        Texture = ParticleSprites.Strand,
        Colors = [Palette.Brown, Palette.Brown.Darker(0.3f)],
        Burst = 10,
        Rate = 35,
        Seconds = 0.4f,
        Radii = new(0.18f),
        Speed = (1.2f, 2.6f),
        Gravity = 5,
        Life = (0.8f, 1.2f),
        Size = (0.16f, 0.26f),
    });
}
