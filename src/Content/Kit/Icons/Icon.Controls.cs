/*
 * Draws the signs for buttons and settings, plus the pointing hand and its pivot. An on/off pair
 * shares one drawing method: the off version passes grey tones and wraps the result in StrikeOut.
 * These helpers take a pen, paint on it and return it, so they can be nested or continued with
 * more layers; Glove returns nothing because it is handed to Place as a drawing. The sprites are
 * made by static initialisers, so an exception in one of them would make the whole class unusable.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

/// <summary>The game's icons, all in the style of <see cref="Sticker"/>. These are the signs on its controls.</summary>
public static partial class Icon
{
    public static Sprite Close { get; } = Sticker.Of(static pen => pen.Solid(Line("M22 22 L78 78 M78 22 L22 78", 23), Color.White));

    public static Sprite Tick { get; } = Sticker.Of(static pen => pen.Solid(Line("M14 54 L39 78 L86 24", 24), Tone.Green.Face));

    public static Sprite Plus { get; } = Sticker.Of(static pen => pen.Solid(Line("M50 16 V84 M16 50 H84", 25), Color.White));

    /// <summary>Points up.</summary>
    public static Sprite Arrow { get; } = Sticker.Of(static pen => pen.Solid(ArrowShape, Tone.Yellow.Face).Shine("M48 17 L27 41"));

    public static Sprite Play { get; } = Sticker.Of(static pen => pen.Solid(Traced("M28 16 L86 50 L28 84 Z").Grown(8), Color.White));

    /// <summary>
    /// The right triangle is painted first, so that the left one's tip lies over its back edge.
    /// </summary>
    public static Sprite FastForward { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M54 22 L93 50 L54 78 Z").Grown(6), Color.White)
        .Solid(Traced("M10 22 L49 50 L10 78 Z").Grown(6), Color.White));

    /// <summary>
    /// One tooth is repeated eight times, 45 degrees apart, and reaches down to y 32, well inside
    /// the disc whose edge is at 14. The operators run left to right, so the centre hole is cut
    /// last, from teeth and disc together.
    /// </summary>
    public static Sprite Settings { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(39, 2, 22, 30, 6).Around(8) + Circle(50, 50, 36) - Circle(50, 50, 15), Color.White));

    public static Sprite SoundOn { get; } = Sticker.Of(static pen => Speaker(pen, Color.White));

    /// <summary>
    /// Speaker runs first, as the argument, so the red bar lands on top of it.
    /// </summary>
    public static Sprite SoundOff { get; } = Sticker.Of(static pen => StrikeOut(Speaker(pen, Tone.Grey.Face)));

    public static Sprite HapticsOn { get; } = Sticker.Of(static pen => Phone(pen, Color.White, Tone.Blue.Face));

    public static Sprite HapticsOff { get; } = Sticker.Of(static pen => StrikeOut(Phone(pen, Tone.Grey.Face, Tone.Grey.Edge)));

    public static Sprite Video { get; } = Sticker.Of(static pen => Film(pen));

    /// <summary>
    /// At 0.6 scale the film's width of 6 to 94 shrinks to about 24 to 76, which leaves room for
    /// the ring. Ring and bar are one cutout, so no edge shows where they meet.
    /// </summary>
    public static Sprite NoAds { get; } = Sticker.Of(static pen => pen
        .Solid(Circle(50, 50, 46), Color.White)
        .Place(static film => Film(film), 50, 50, 0.6f)
        .Solid(Circle(50, 50, 44).Rim(11) + Line("M20 20 L80 80", 9), Tone.Red.Face, depth: 0.5f));

    public static Sprite NoSignal { get; } = Sticker.Of(static pen => StrikeOut(pen
        .Solid(Line("M9 36 Q50 -2 91 36 M26 56 Q50 33 74 56", 14) + Circle(50, 77, 13), Tone.Blue.Face, depth: 0.6f)));

    /// <summary>A pointing glove. Its fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite Hand { get; } = Sticker.Of(static pen => pen.Place(Glove, 50, 50, 0.98f, degrees: -20));

    /// <summary>The pivot that puts the hand's fingertip on its node.</summary>
    public static Vector2 Fingertip => new(0.28f, 0.87f);

    /// <summary>
    /// A computed property rather than a stored one, so it has a value whatever order the static
    /// initialisers run in.
    /// </summary>
    private static Cutout ArrowShape => Traced("M50 7 L88 50 H65 V92 H35 V50 H12 Z").Grown(5);

    /// <summary>
    /// Must be the outermost call, since it covers only what is already painted.
    /// </summary>
    private static Pen StrikeOut(Pen pen) => pen.Solid(Line("M14 12 L86 88", 12), Tone.Red.Face, depth: 0.5f);

    private static Pen Speaker(Pen pen, Color color) => pen
        .Solid(Traced("M7 38 H23 L46 17 V83 L23 62 H7 Z").Grown(5), color)
        .Solid(Line("M64 36 Q74 50 64 64 M78 21 Q102 50 78 79", 9), color, depth: 0.4f);

    private static Pen Phone(Pen pen, Color body, Color screen) => pen
        .Solid(Line("M12 28 L4 39 L12 50 L4 61 L12 72", 7).Paired(), body, depth: 0.3f)
        .Solid(Slab(26, 6, 48, 88, 11), body)
        .Flat(Slab(33, 16, 34, 56, 4), screen)
        .Flat(Circle(50, 81, 4), Palette.Ink);

    /// <summary>
    /// The lid is drawn level around the middle of its own grid, then Place carries that middle to
    /// (48, 20) and tilts it by -10 degrees. Its stripes therefore have to be edited in the level
    /// position, at y 40 to 59.
    /// </summary>
    private static Pen Film(Pen pen) => pen
        .Solid(Slab(6, 36, 88, 56, 9), Color.White)
        .Solid(Traced("M41 50 L64 63 L41 76 Z").Grown(2), Tone.Orange.Face, depth: 0.5f)
        .Place(static lid => lid
            .Solid(Slab(6, 40, 88, 19, 5), Color.White, depth: 0.4f)
            .Flat(Traced("M22 40 h13 l-9 19 h-13 Z M49 40 h13 l-9 19 h-13 Z M76 40 h13 l-9 19 h-13 Z"), Tone.Night.Face), 48, 20, 1, -10);

    /// <summary>
    /// The stroke from (40, 11) is the pointing finger. Fingertip holds fixed numbers, so moving
    /// this stroke, or changing the scale or turn in Hand, means setting that pivot again. The ink
    /// creases sit midway between neighbouring fingers, such as 48 between 40 and 56.
    /// </summary>
    private static void Glove(Pen pen) => pen
        .Solid(
            Line("M40 11 V56 M56 42 V56 M70 46 V60 M83 53 V64", 17) + Line("M17 54 L38 74", 17) + Slab(32, 48, 59, 40, 20), Color.White)
        .Ink("M48 40 V54 M63 43 V56 M77 49 V59")
        .Solid(Slab(38, 82, 46, 15, 6), Tone.Blue.Face, depth: 0.6f);
}
