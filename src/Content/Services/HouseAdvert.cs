/*
 * Holds the stock of house adverts and draws their pictures in code. Each entry joins a text key,
 * a tone and a sticker that Poster makes from one of the drawing methods. Pick chooses an entry at
 * random, so a caller should pick once and take picture, name and slogan from that same result.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Services;

/// <summary>An advert for one of the town's own shops. Its texts are under the keys <c>Key</c> + "Name" and <c>Key</c> + "Slogan".</summary>
public sealed record HouseAdvert(string Key, Tone Tone, Sprite Picture)
{
    private static readonly HouseAdvert[] All =
    [
        new("adBakery", Tone.Purple, Poster(Doughnut)),
        new("adCafe", Tone.Blue, Poster(Lemonade)),
        new("adHats", Tone.Orange, Poster(TopHat)),
    ];

    /// <summary>
    /// For "adCafe" this gives "adCafeName"; a new entry needs texts under both derived keys.
    /// </summary>
    public string NameKey => Key + "Name";
    public string SloganKey => Key + "Slogan";

    public static HouseAdvert Pick() => Rng.Decoration.Pick(All);

    /// <summary>
    /// The drawings use coordinates from about 0 to 100, which at scale 3 fill the 300 by 300
    /// sticker.
    /// </summary>
    private static Sprite Poster(Action<Pen> draw) => Sticker.Of(pen => pen.Place(draw, 150, 150, 3), 300, 300, outline: 6);

    private static void Doughnut(Pen pen)
    {
        Color[] sprinkles = [Color.White, Tone.Yellow.Face, Tone.Blue.Face, Tone.Green.Face];
        var bite = Circle(88, 20, 11) + Circle(77, 11, 9) + Circle(95, 32, 8);
        // The hole of 18 is wider than the dough's 13, and the bite is grown by 2, so a rim of
        // bare dough shows along both edges.
        var icing = Circle(50, 48, 36) + Circle(50, 17, 10).Around(9).Moved(0, -1) - Circle(50, 50, 18) - bite.Grown(2);
        pen.Solid(Circle(50, 50, 47) - Circle(50, 50, 13) - bite, Palette.WoodLight).Solid(icing, Tone.Pink.Face, depth: 0.5f);
        for (int i = 0; i < 15; i++)
        {
            float y = i % 2 == 0 ? 18 : 25;
            // Turned first about its own middle for a random look, then carried round the
            // doughnut. The angles run from 68 to 68 + 14 * 21.5 = 369 degrees, which leaves free
            // the gap where the bite is. Odd and even sprinkles form two rings.
            pen.Flat(Line($"M48 {y} H52", 2.6f).Turned(i * 67, 50, y).Turned(68 + i * 21.5f).Moved(0, -1), sprinkles[i % sprinkles.Length]);
        }
    }

    private static void Lemonade(Pen pen)
    {
        var glass = Traced("M24 28 H76 L69 95 H31 Z").Grown(3);
        // Painted from back to front: the glass covers the foot of the straw and part of the
        // lemon. Three lines through the lemon's centre cut it into six segments.
        pen.Solid(Line("M50 40 L41 10 L24 5", 6), Tone.Red.Face, depth: 0.3f)
            .Solid(Circle(76, 27, 18), Tone.Yellow.Face, depth: 0.3f)
            .Flat(Circle(76, 27, 13) - Line("M50 36 V64", 2).Around(3).Moved(26, -23), Tone.Cream.Face)
            .Solid(glass, Palette.GlassGlint)
            .Blend(Traced("M27 41 Q38 36 50 41 T73 41 L67 91 H33 Z"), Palette.FlameCore, Tone.Orange.Face)
            .Flat(Slab(39, 46, 14, 14, 3).Turned(-14, 46, 53) + Slab(52, 59, 13, 13, 3).Turned(20, 58, 65), Color.White.WithAlpha(0.7f))
            .Flat(Circle(44, 72, 2.5f) + Circle(53, 82, 2) + Circle(63, 50, 2) + Circle(42, 84, 1.5f), Color.White)
            .Shine("M31 48 L34 80", width: 3);
    }

    private static void TopHat(Pen pen)
    {
        // Serves both as the filled crown and as the clip for the hatband, which is drawn too wide
        // and trimmed to this outline.
        var crown = Traced("M22 14 Q50 2 78 14 Q72 44 73 72 Q50 84 27 72 Q28 44 22 14 Z");
        pen.Solid(Traced("M3 66 Q14 60 28 66 H72 Q86 60 97 66 Q94 92 50 94 Q6 92 3 66 Z"), Palette.Navy)
            .Solid(crown, Palette.Navy.Lighter(0.12f))
            .Within(crown, static felt => felt.Solid(Traced("M20 52 Q50 66 80 52 V68 Q50 82 20 68 Z"), Tone.Red.Face, depth: 0.3f))
            .Solid(Starburst(63, 63, 10, 5).Grown(1), Tone.Yellow.Face, depth: 0.3f)
            .Shine("M32 20 Q35 34 35 46", width: 3);
    }
}
