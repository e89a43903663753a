/*
 * Draws the two portraits and a group of passers-by. The portraits are worked out on the usual
 * 100-unit grid, then placed at double size on a 200 by 200 canvas. DrawMan and DrawWoman share
 * Shoulders, Head and Smile, and add hair around them, so the order of these calls decides what
 * lies in front. A change to a shared method alters both faces.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// The hero's two portraits, and the passers-by.
public static partial class Icon
{
    private const float FineLine = 1.5f;

    public static Sprite Man { get; } = Sticker.Of(static pen => pen.Place(DrawMan, 100, 100, 2), 200, 200, outline: 6);

    public static Sprite Woman { get; } = Sticker.Of(static pen => pen.Place(DrawWoman, 100, 100, 2), 200, 200, outline: 6);

    /// <summary>
    /// The two at the back are painted first and smaller, so the front figure overlaps them.
    /// </summary>
    public static Sprite Crowd { get; } = Sticker.Of(static pen => pen
        .Place(static left => Passerby(left, Tone.Pink.Face, Palette.Wood, Palette.Rubber), 22, 42, 0.66f)
        .Place(static right => Passerby(right, Tone.Green.Face, Skin, Tone.Yellow.Face), 78, 42, 0.66f)
        .Place(static front => Passerby(front, Tone.Blue.Face, Skin, Palette.WoodDark), 50, 58, 0.8f));

    /// <summary>
    /// These colours are computed on each read, so the portraits do not depend on the order of
    /// static initialisation.
    /// </summary>
    private static Color Skin => Color.Hex(0xF9C9A0);
    private static Color ManHair => Color.Hex(0x7A4B2E);
    private static Color WomanHair => Color.Hex(0xA85A2E);

    /// <summary>
    /// The hair is what remains of the head circle once the face shape is taken away. That shape
    /// reaches well past the head at the sides and below, so only the cap above its curved top is
    /// left, with the parting at (60, 18).
    /// </summary>
    private static void Passerby(Pen pen, Color shirt, Color skin, Color hair) => pen
        .Solid(Traced("M17 96 C14 44 86 44 83 96 Z"), shirt)
        .Solid(Circle(50, 32, 26), skin)
        .Flat(Circle(50, 32, 26) - Traced("M10 34 Q46 30 60 18 Q68 30 90 34 V70 H10 Z"), hair)
        .Flat(Circle(40, 37, 3.5f).Paired(), Palette.Ink)
        .Ink("M44 46 Q50 51 56 46");

    /// <summary>
    /// The beard comes after the head, and the smile after the beard, which would otherwise cover
    /// the mouth at y 62. The nose is last, over the moustache. Where a path is split over two
    /// strings, the first ends in a space to keep the commands apart.
    /// </summary>
    private static void DrawMan(Pen pen)
    {
        Shoulders(pen, Color.Hex(0x7F9A55));
        Head(pen, ManHair);
        pen.Solid(
                Traced("M25 46 Q29 58 37 58 Q50 52 63 58 Q71 58 75 46 L77 62 L72 64 L72 74 L65 73 L61 82 L55 78 L49 85 L44 78 L37 81 "
                    + "L35 73 L28 73 L28 64 L23 61 Z"), ManHair, depth: 0.5f)
            .Solid(
                Traced("M24 42 L16 32 L22 29 L17 17 L28 18 L30 6 L41 11 L50 1 L57 10 L70 5 L71 16 L84 17 L79 27 L85 33 L76 42 L70 26 "
                    + "L61 29 L56 22 L45 28 L41 22 L31 27 Z"), ManHair, depth: 0.6f);
        Smile(pen, 62);
        pen.Solid(Oval(50, 52, 6, 4.6f), Palette.Peach, depth: 0.3f);
    }

    /// <summary>
    /// The long hair goes on before the shoulders and head, so it falls behind them; the fringe is
    /// a separate layer over the forehead.
    /// </summary>
    private static void DrawWoman(Pen pen)
    {
        pen.Solid(
            Traced("M50 5 C24 3 15 22 16 38 L8 48 L15 52 L7 66 L16 66 L13 80 L30 76 H70 L87 80 L84 66 L93 66 L85 52 L92 48 L84 38 "
                + "C85 22 76 3 50 5 Z") + Line("M50 8 Q52 0 62 2", 3), WomanHair);
        Shoulders(pen, Color.Hex(0xC0688A));
        Head(pen, WomanHair);
        pen.Solid(Traced("M22 46 C16 2 84 2 78 46 Q70 36 66 23 Q56 30 44 29 L47 23 Q32 28 22 46 Z"), WomanHair, depth: 0.5f)
            .Ink("M33 41 L29.5 38.5 M67 41 L70.5 38.5 M47.5 54 Q50 56.5 52.5 54", FineLine);
        Smile(pen, 60);
    }

    private static void Shoulders(Pen pen, Color coat) => pen
        .Solid(Traced("M14 99 C14 66 86 66 86 99 Z"), coat, depth: 0.6f)
        .Solid(Traced("M41 66 H59 V78 Q50 90 41 78 Z"), Skin, depth: 0.4f)
        .Flat(Slab(65, 84, 11, 10, 1).Turned(12, 70, 89), Palette.Butter)
        .Ink("M68 82.5 l-.6 3 M74 83.5 l-.6 3 M63 88 l3 .6 M74.5 91 l3 .6", FineLine * 0.7f);

    /// <summary>
    /// An eye is built from dark, white and dark ovals, from the largest to the smallest. The
    /// glints are placed singly, both 1.2 left of their pupils at 40 and 60, because mirroring
    /// would put the second at 61.2 and light the eyes from two sides.
    /// </summary>
    private static void Head(Pen pen, Color brows) => pen
        .Solid(Circle(24, 48, 5.5f).Paired(), Skin, depth: 0.3f)
        .Solid(Slab(25, 16, 50, 58, 24), Skin, depth: 0.5f)
        .Flat(Oval(33, 54, 5, 3.2f).Paired(), Palette.Red.WithAlpha(0.3f))
        .Flat(Oval(39, 44, 7, 7.6f).Paired(), Palette.Ink)
        .Flat(Oval(39, 44.4f, 6, 6.3f).Paired(), Color.White)
        .Flat(Oval(40, 44.5f, 3.8f, 4.4f).Paired(), Palette.Ink)
        .Flat(Circle(38.8f, 42.8f, 1.4f) + Circle(58.8f, 42.8f, 1.4f), Color.White)
        .Flat(Line("M33 34.5 Q38 31.5 44 32.5", 2.6f).Paired(), brows.Darker(0.3f));

    /// <summary>
    /// The mouth is traced at the top of the grid and moved down by y, so the caller sets its
    /// height. Within keeps the tongue and teeth inside the mouth, and they rely on it: the teeth
    /// span 40 to 60 while the mouth spans 42 to 58. The mouth is 7.5 deep at most, so of the
    /// tongue, centred at y + 8, just the top shows.
    /// </summary>
    private static void Smile(Pen pen, float y)
    {
        var mouth = Traced("M42 0 Q50 2 58 0 C57 10 43 10 42 0 Z").Moved(0, y);
        pen.Flat(mouth.Grown(1), Palette.Ink).Within(mouth, inside => inside
            .Flat(Oval(50, y + 8, 5, 3), Tone.Red.Face)
            .Flat(Slab(40, y, 20, 3.4f), Color.White));
    }
}
