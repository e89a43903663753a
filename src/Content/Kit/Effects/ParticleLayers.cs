/*
 * Supplies the base styles, colour sets and curves from which Bursts and Streams build their
 * effects through "with" expressions. Such a copy is shallow, so styles share the arrays declared
 * here, and writing to one element would change them all. Static fields are initialised from top
 * to bottom, so ranges, colours and curves must stay above the styles that read them, and Clouds
 * above Mist.
 */
namespace SmallChange.Content.Kit.Effects;

/// <summary>The kinds of particle that the effects are made of: how each looks, grows and goes.</summary>
internal static class ParticleLayers
{
    public static readonly Between EveryWay = (0, 180);
    public static readonly Between AnyAngle = (0, 360);

    public static readonly Color[] Gold = [Palette.Yellow, Palette.Yellow.Lighter(0.25f)];
    public static readonly Color[] Sand = [Palette.Sand, Palette.Sand.Lighter(0.4f)];
    public static readonly Color[] Water = [Palette.Foam, Palette.Water.Lighter(0.6f), Palette.Water.Lighter(0.3f)];
    public static readonly Color[] Party = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple, Palette.Pink];

    /// <summary>
    /// Overshoots to 1.1 before settling at 1, then shrinks to 0 so that a particle doesn't vanish
    /// at full size.
    /// </summary>
    public static readonly float[] PopInAndOut = [0.3f, 1.1f, 1, 1, 0.9f, 0.7f, 0];
    public static readonly Color[] FadeLate = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>
    /// Negative gravity makes the clouds drift upwards, and the size curve ends at 0, so they need
    /// no fade.
    /// </summary>
    public static readonly ParticleStyle Clouds = new()
    {
        Texture = ParticleSprites.Cloud,
        Life = (0.55f, 0.9f),
        Size = (0.35f, 0.6f),
        Drag = 4,
        Gravity = -0.8f,
        Angle = (-25, 25),
        Spin = (-40, 40),
        SizeOverLife = [0.4f, 1, 1.05f, 0.9f, 0.6f, 0],
    };

    /// <summary>
    /// The size curve peaks twice with a dip to 0.55 between, which gives two flashes in one life.
    /// Spreading Gold here needs it to be initialised already.
    /// </summary>
    public static readonly ParticleStyle Twinkles = new()
    {
        Texture = ParticleSprites.Twinkle,
        Colors = [Color.White, .. Gold],
        Life = (0.6f, 1.1f),
        Size = (0.2f, 0.42f),
        Speed = (0.2f, 0.7f),
        SizeOverLife = [0, 1, 0.55f, 1, 0.4f, 0],
    };

    public static readonly ParticleStyle Stars = new()
    {
        Texture = ParticleSprites.Star,
        Colors = Gold,
        Life = (0.6f, 0.9f),
        Size = (0.2f, 0.34f),
        Spread = EveryWay,
        Drag = 3.5f,
        Angle = AnyAngle,
        Spin = (-240, 240),
        SizeOverLife = PopInAndOut,
    };

    /// <summary>One ring that widens and fades.</summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Texture = ParticleSprites.Ring,
        Burst = 1,
        Life = 0.4f,
        Size = 1.7f,
        SizeOverLife = [0.1f, 0.65f, 0.9f, 1],
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0)],
    };

    public static readonly ParticleStyle Specks = new()
    {
        Texture = ParticleSprites.Dot,
        Life = (0.5f, 0.8f),
        Size = (0.04f, 0.09f),
        Gravity = 7,
        SizeOverLife = [1, 1, 1, 0],
    };

    /// <summary>Light things that are thrown out and then flutter down.</summary>
    public static readonly ParticleStyle Flutter = new()
    {
        Life = (1.3f, 2),
        Spread = (0, 110),
        Drag = 3.5f,
        Gravity = 2.4f,
        Sway = 0.1f,
        Angle = AnyAngle,
        Spin = (-160, 160),
        SizeOverLife = PopInAndOut,
    };

    /// <summary>
    /// These grow to the end of their life instead of shrinking, so FadeLate is what takes them out
    /// of sight.
    /// </summary>
    public static readonly ParticleStyle Bubbles = new()
    {
        Texture = ParticleSprites.Bubble,
        Colors = [Color.White, Palette.Foam],
        Life = (1.2f, 2),
        Size = (0.1f, 0.3f),
        Gravity = -2,
        Drag = 2.5f,
        Sway = 0.05f,
        SizeOverLife = [0.4f, 0.9f, 1, 1.1f],
        ColorOverLife = FadeLate,
    };

    /// <summary>
    /// Keeps the texture, size, spin and lift of Clouds but widens to the end, so the colour curve
    /// has to fade it out where Clouds would shrink.
    /// </summary>
    public static readonly ParticleStyle Mist = Clouds with
    {
        Rate = 40,
        Direction = Vector3.Forward,
        Spread = (0, 14),
        Speed = (2.5f, 3.5f),
        Drag = 2.2f,
        Life = (0.5f, 0.7f),
        SizeOverLife = [0.1f, 0.5f, 0.8f, 1],
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0)],
    };
}
