/*
 * Keeps one sticker picture for each kind of item in the home, drawn in code from simple shapes
 * rather than loaded. A static table maps the item type to its sprite, and Of looks it up. The
 * shapes share a board about 100 units square with y growing downwards, and each call paints over
 * the ones before it, so the order within a chain decides what lies on top.
 */
using static SmallChange.Content.Kit.Icons.Cutout;
using static SmallChange.Content.Kit.Palette;

namespace SmallChange.Content.Scenes.Home;

/// <summary>What each circle on the floor is for.</summary>
internal static class HomeIcons
{
    /// <summary>
    /// Slab takes left, top, width, height and, if given, a corner radius: the bed's posts run from
    /// 20 to 84 and from 46 to 84, and so stand on one line. Shapes can be added, cut away or
    /// intersected; the shower's head is a circle centred at y 48, cut by a slab that ends there,
    /// which leaves the upper half. An entry given twice would replace the first silently, since
    /// the initializer assigns by key.
    /// </summary>
    private static readonly Dictionary<ItemType, Sprite> Items = new()
    {
        [ItemType.Bed] = Sticker.Of(static pen => pen.Solid(Slab(3, 20, 13, 64, 5) + Slab(86, 46, 11, 38, 5) + Slab(8, 60, 84, 14), Wood)
            .Solid(Slab(17, 36, 26, 22, 9), White).Solid(Slab(38, 38, 48, 26, 8), Blue)),
        [ItemType.Couch] = Sticker.Of(static pen => pen.Solid(Slab(14, 20, 72, 44, 14), Teal).Solid(Slab(14, 56, 72, 24, 6), Teal.Lighter(0.3f))
            .Solid(Slab(2, 42, 20, 40, 9).Paired(), Teal)),
        [ItemType.Heater] = Sticker.Of(static pen => pen.Solid(Traced("M50 4 C58 28 84 38 84 64 C84 104 16 104 16 64 C16 50 26 44 28 32 L38 44 Q48 28 50 4 Z"), Flame)
            .Flat(Traced("M50 50 C72 72 68 88 50 88 C32 88 30 70 50 50 Z"), FlameCore)),
        [ItemType.TV] = Sticker.Of(static pen => pen.Solid(Line("M30 6 L50 28 L70 6", 6), Steel).Solid(Slab(5, 26, 90, 66, 13), Orange)
            .Solid(Slab(14, 35, 56, 48, 9), Water, depth: 0.4f).Flat(Circle(82, 48, 5) + Circle(82, 66, 5), Ink)),
        [ItemType.Wardrobe] = Sticker.Of(static pen => pen
            .Solid(Traced("M34 10 Q50 26 66 10 L96 28 L85 50 L74 44 V90 H26 V44 L15 50 L4 28 Z"), Red).Flat(Slab(28, 54, 44, 10), White)),
        [ItemType.Light] = Sticker.Of(static pen => pen.Solid(Slab(45, 50, 10, 40) + Slab(28, 84, 44, 12, 5), Wood)
            .Solid(Traced("M32 8 H68 L84 54 H16 Z").Grown(2), Yellow).Shine("M38 17 L30 42")),
        [ItemType.Ground] = Sticker.Of(static pen => pen.Solid(Slab(6, 14, 88, 72, 5), Wood).Ink("M6 38 H94 M6 62 H94 M36 14 V38 M66 38 V62 M28 62 V86")),
        [ItemType.Walls] = Sticker.Of(static pen => pen.Solid(Line("M76 24 H90 V52 H48 V66", 7), Steel).Solid(Slab(6, 8, 72, 32, 9), Mint)
            .Solid(Slab(39, 64, 18, 33, 7), Red)),
        [ItemType.Rug] = Sticker.Of(static pen => pen.Solid(Oval(50, 50, 48, 35), Wine).Flat(Oval(50, 50, 35, 23), Gold).Flat(Oval(50, 50, 22, 13), Teal)),
        [ItemType.Rooms] = Sticker.Of(static pen => pen.Solid(Slab(18, 4, 64, 92, 7), Powder).Flat(Line("M46 28 V60 M30 44 H62", 11), White)
            .Solid(Circle(70, 66, 6), Gold, depth: 0.3f)),
        [ItemType.Shower] = Sticker.Of(static pen => pen.Solid(Line("M88 92 V26 C88 2 42 2 42 24", 9), Steel)
            .Solid(Circle(42, 48, 28) & Slab(0, 0, 100, 48), Chrome).Solid(Line("M24 62 L16 88 M42 62 V90 M60 62 L66 88", 8), Water, depth: 0.3f)),
        [ItemType.Mirror] = Sticker.Of(static pen => pen.Solid(Oval(50, 50, 35, 47), Gold).Solid(Oval(50, 50, 25, 37), Glass, depth: 0.4f)
            .Shine("M38 50 L54 28 M46 62 L62 40")),
        [ItemType.Kennel] = Sticker.Of(static pen => pen
            .Solid((Slab(20, 39, 60, 22) + (Circle(19, 38, 14) + Circle(19, 62, 14)).Paired()).Turned(-25), Cream)),
        [ItemType.Garage] = Sticker.Of(static pen => pen.Solid(Slab(3, 44, 94, 30, 11) + Slab(22, 18, 54, 40, 16), Red).Flat(Slab(30, 26, 38, 18, 7), GlassGlint)
            .Solid(Circle(27, 74, 12).Paired(), Rubber, depth: 0.4f)),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry, so a new ItemType needs its picture
    /// in the table before anything asks for it.
    /// </summary>
    public static Sprite Of(ItemType type) => Items[type];
}
