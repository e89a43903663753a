using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What the achievements ask for.
public static partial class Icon
{
    /// <summary>The beggar's tin cup, with coins dropping in.</summary>
    public static Sprite Beg { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M18 46 H82 L75 92 Q74 97 68 97 H32 Q26 97 25 92 Z"), Tone.Grey.Face)
        .Solid(Oval(50, 46, 33, 8), Tone.Grey.Edge, depth: 0.4f)
        .Flat(Slab(28, 60, 44, 5, 2), Tone.Grey.Face.Lighter(0.35f))
        .Solid(Line("M82 56 Q98 60 93 74 Q89 83 78 80", 7), Tone.Grey.Face, depth: 0.4f)
        .Place(DrawCoin, 40, 26, 0.36f)
        .Place(DrawCoin, 62, 12, 0.3f, degrees: 20));

    /// <summary>A bill going into a task card.</summary>
    public static Sprite PayCard { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(30, 30, 62, 66, 9), Tone.Cream.Face)
        .Flat(Slab(38, 40, 46, 24, 5), Tone.Blue.Face.Lighter(0.3f))
        .Flat(Slab(38, 72, 46, 10, 5), Tone.Green.Face)
        .Place(DrawBill, 34, 28, 0.6f, degrees: -30)
        .Solid(ArrowShape.Turned(180).Scaled(0.36f).Moved(20, 2), Tone.Yellow.Face, depth: 0.5f));
}
