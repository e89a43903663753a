/*
 * Holds three lists of ready-made looks, for the street, the party and the beach. Each list is
 * built whole when first read and then kept, so every reader gets the same Look instances in the
 * same order. The order matters, since people are taken from both ends: a look inserted at the
 * front shifts everybody a chapter has placed, and one added at the end shifts the passers-by. In
 * all three lists faces without lipstick, at even indices, alternate with faces that wear it, at
 * odd ones, so neighbours taken from either end stay mixed.
 */
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.People.Colouring;

namespace SmallChange.Content.Kit.People;

/// <summary>
/// The looks of the crowds. The chapters seat and pose their own people from the first looks of a list, and a pool of passers-by
/// takes one each of the last ones: each list has enough that no walker is the twin of another, nor of anybody the chapter placed.
/// </summary>
public static class Crowds
{
    /// <summary>
    /// Eighteen looks: if a pool takes the last ten, the first eight are left for a chapter to
    /// place. Keep that sum in mind before removing any. Blond heads have brows of
    /// Blond.Darker(0.35f), a shade apart from the hair. The two Matrons wear skirts with a hem of
    /// 0.26, which is lower and so longer than the default 0.36. Whiskers.Trimmed takes the skin
    /// colour as its second argument, so the Fair there must change along with the Fair of the look
    /// itself. Only the man in the flat cap sets a Nose.
    /// </summary>
    public static IReadOnlyList<Look> PassersBy => field ??=
    [
        new(Build.Man, Tan, new(Raven, BrownEyes), Hair.Parted(Raven),
            Tops.Jacket(Grey, White), Trimmings.Tie(Blue), Bottoms.Trousers(Grey), Footwear.Shoes(Ink), Trimmings.Bag(Brown, 0.26f)),
        new(Build.Woman, Fair, new(Ginger, GreenEyes, Lipstick), Hair.Bob(Ginger),
            Tops.Shirt(Yellow), Bottoms.Skirt(Navy), Footwear.Pumps(Red), Trimmings.Bag(Red, 0.16f)),
        new(Build.Thin, Deep, new(Raven, BrownEyes), Hair.Crop(Raven) + Headwear.Cap(Red, White),
            Tops.Hoodie(Orange), Bottoms.Trousers(Blue), Footwear.Sneakers(Ink)),
        new(Build.Matron, Fair, new(Grey, BlueEyes, Rose), Hair.Bun(Silver) + Headwear.Glasses(Wine),
            Tops.OpenJacket(Lilac, White), Bottoms.Skirt(Purple, hem: 0.26f), Footwear.Shoes(Brown), Trimmings.Bag(Wine, 0.18f)),
        new(Build.Stout, Warm, new(Chestnut, BrownEyes), Hair.Crop(Chestnut) + Whiskers.Beard(Chestnut) + Headwear.Beanie(Teal, Cream),
            Tops.Striped(Red, Cream, Sleeves.Long), Bottoms.Trousers(Navy), Footwear.Boots(Brown)),
        new(Build.Woman, Bronze, new(Raven, BrownEyes, Wine), Hair.Ponytail(Raven, Yellow),
            Tops.Strappy(Pink), Bottoms.Trousers(Ink), Footwear.Sneakers(Teal)),
        new(Build.Thin, Fair, new(Silver, BlueEyes), Hair.Balding(Silver) + Whiskers.Moustache(Silver) + Headwear.FlatCap(Brown),
            Tops.OpenJacket(Green, Cream), Bottoms.Trousers(Brown), Footwear.Shoes(WoodDark)) { Nose = 1.3f },
        new(Build.Woman, Deep, new(Raven, BrownEyes, Lipstick), Hair.Curls(Raven) + Headwear.Earrings(Gold),
            Tops.Shirt(Mint), Trimmings.Belt(White), Bottoms.Skirt(Mint, flare: 0.07f), Footwear.Pumps(White)),
        new(Build.Man, Warm, new(Blond.Darker(0.35f), BlueEyes), Hair.Short(Blond) + Headwear.Headband(Red),
            Tops.Shirt(Blue), Bottoms.Shorts(White), Footwear.Sneakers(Orange)),
        new(Build.Woman, Warm, new(Chestnut, BlueEyes, Rose), Hair.Pigtails(Chestnut),
            Tops.Striped(White, Teal, Sleeves.Long), Bottoms.Shorts(Blue), Footwear.Sneakers(Pink)),
        new(Build.Stout, Bronze, new(Raven, BrownEyes), Hair.Balding(Raven) + Whiskers.Bushy(Raven) + Headwear.Fedora(Brown, Ink),
            Tops.Jacket(Brown, Cream), Trimmings.Tie(Red), Bottoms.Trousers(Brown), Footwear.Shoes(Ink)),
        new(Build.Woman, Tan, new(Chestnut, GreenEyes, Wine), Hair.Long(Chestnut) + Headwear.Sunglasses(Ink),
            Tops.Shirt(Red, Sleeves.Long), Bottoms.Trousers(Cream), Footwear.Pumps(Ink), Trimmings.Bag(Cream, 0.18f)),
        new(Build.Thin, Warm, new(Ginger, BlueEyes), Hair.Tousled(Ginger, 0.5f) + Headwear.Glasses(Ink),
            Tops.Hoodie(Green), Bottoms.Trousers(Grey), Footwear.Sneakers(White)),
        new(Build.Matron, Deep, new(Grey, BrownEyes, Lipstick), Hair.Bun(Grey) + Headwear.Kerchief(Yellow),
            Tops.Flowery(Blue, White), Bottoms.Skirt(Navy, hem: 0.26f), Footwear.Shoes(Wine), Trimmings.Bag(Yellow, 0.16f)),
        new(Build.Burly, Fair, new(Blond.Darker(0.35f), BlueEyes), Hair.Trimmed(Blond) + Whiskers.Trimmed(Blond, Fair),
            Tops.Shirt(Wine, Sleeves.Long), Bottoms.Trousers(Cream), Footwear.Boots(Brown)),
        new(Build.Woman, Fair, new(Raven, BlueEyes, Rose), Hair.Ponytail(Raven, Red) + Headwear.Cap(Purple, White),
            Tops.Shirt(White), Bottoms.Shorts(Purple), Footwear.Sneakers(Purple)),
        new(Build.Man, Deep, new(Raven, BrownEyes), Hair.Trimmed(Raven) + Headwear.Glasses(Gold),
            Tops.OpenJacket(Yellow, White, Sleeves.Short), Bottoms.Trousers(Blue), Footwear.Sneakers(Yellow)),
        new(Build.Woman, Bronze, new(Silver, BrownEyes, Wine), Hair.Bob(Silver) + Headwear.Earrings(Teal),
            Tops.OpenJacket(Teal, White), Bottoms.Skirt(Teal, flare: 0.07f), Footwear.Pumps(Teal)),
    ];

    /// <summary>
    /// Fifteen looks, so a pool of ten leaves five to place by hand. Brows are given apart from the
    /// hair, which is how a guest can have dyed hair over natural brows: NeonBlue or Pink over
    /// Chestnut, Wine over Raven. Recolouring the hair therefore leaves the brows as they are.
    /// Three of the skirts have a hem of 0.4 and a flare of 0.08 against the defaults of 0.36 and
    /// 0.04, which makes them shorter and wider than those in the street; the Matron's skirt keeps
    /// the defaults.
    /// </summary>
    public static IReadOnlyList<Look> PartyGuests => field ??=
    [
        new(Build.Man, Deep, new(Raven, BrownEyes), Hair.Curls(Raven) + Headwear.Sunglasses(Gold),
            Tops.Jacket(White, Purple), Bottoms.Trousers(White), Footwear.Shoes(Purple)),
        new(Build.Woman, Fair, new(Chestnut, BlueEyes, Lipstick), Hair.Bob(NeonBlue) + Headwear.PartyHat(Pink),
            Tops.Strappy(Purple), Bottoms.Skirt(Purple, hem: 0.4f, flare: 0.08f), Footwear.Pumps(Gold)),
        new(Build.Stout, Tan, new(Chestnut, GreenEyes), Hair.Short(Chestnut) + Whiskers.Goatee(Chestnut) + Headwear.PartyHat(Blue),
            Tops.Shirt(Orange), Trimmings.BowTie(Teal), Bottoms.Trousers(Navy), Footwear.Sneakers(Red)),
        new(Build.Woman, Tan, new(Raven, BrownEyes, Wine), Hair.Long(Raven) + Headwear.Earrings(Gold),
            Tops.Strappy(Gold), Bottoms.Trousers(Ink), Footwear.Pumps(Gold)),
        new(Build.Thin, Fair, new(Ginger, GreenEyes), Hair.Quiff(Ginger),
            Tops.OpenJacket(Red, White), Bottoms.Trousers(Ink), Footwear.Sneakers(Blue)),
        new(Build.Matron, Bronze, new(Raven, BrownEyes, Lipstick), Hair.Bun(Wine),
            Tops.Shirt(Green), Trimmings.Necklace(White), Bottoms.Skirt(Green), Footwear.Pumps(Ink)),
        new(Build.Man, Bronze, new(Raven, BrownEyes), Hair.Parted(Raven),
            Tops.Jacket(Ink, Pink), Trimmings.BowTie(Pink), Bottoms.Trousers(Ink), Footwear.Shoes(Ink)),
        new(Build.Woman, Warm, new(Blond.Darker(0.35f), BlueEyes, Lipstick), Hair.Ponytail(Blond, Pink),
            Tops.Strappy(Teal), Bottoms.Skirt(Teal, hem: 0.4f, flare: 0.08f), Footwear.Pumps(Pink)),
        new(Build.Burly, Deep, new(Raven, BrownEyes), Hair.Crop(Raven) + Headwear.Sunglasses(Ink),
            Tops.Shirt(Red), Trimmings.Necklace(Gold), Bottoms.Trousers(White), Footwear.Sneakers(White)),
        new(Build.Woman, Fair, new(Ginger, GreenEyes, Wine), Hair.Curls(Ginger) + Headwear.Earrings(Gold),
            Tops.Strappy(Yellow), Bottoms.Trousers(Purple), Footwear.Pumps(Purple)),
        new(Build.Man, Fair, new(Blond.Darker(0.35f), GreenEyes), Hair.Quiff(Blond) + Headwear.Sunglasses(NeonPink),
            Tops.Jacket(NeonBlue, Ink), Bottoms.Trousers(Ink), Footwear.Sneakers(White)),
        new(Build.Woman, Deep, new(Raven, BrownEyes, Lipstick), Hair.Bun(Raven) + Headwear.Earrings(Silver),
            Tops.Strappy(Red), Bottoms.Skirt(Red, hem: 0.4f, flare: 0.08f), Footwear.Pumps(Red)),
        new(Build.Thin, Bronze, new(Raven, BrownEyes), Hair.Tousled(Raven, 0.6f) + Headwear.Headband(NeonGreen),
            Tops.Shirt(NeonGreen), Bottoms.Trousers(Grey), Footwear.Sneakers(Ink)),
        new(Build.Woman, Tan, new(Chestnut, GreenEyes, Wine), Hair.Pigtails(Pink) + Headwear.PartyHat(Yellow),
            Tops.Strappy(White), Bottoms.Shorts(Pink), Footwear.Sneakers(Pink)),
        new(Build.Stout, Warm, new(Grey, BlueEyes), Hair.Balding(Grey) + Headwear.Fedora(Ink, Gold),
            Tops.Jacket(Gold, Ink), Trimmings.BowTie(Ink), Bottoms.Trousers(Ink), Footwear.Shoes(Ink)),
    ];

    /// <summary>
    /// Fifteen looks, as at the party. Bare skin is named outright, with Tops.Bare and
    /// Footwear.Bare, and not by leaving an argument out; the garments in Bottoms likewise draw the
    /// legs they don't cover, so a look without one would get no legs from there. Those with a bare
    /// chest all wear Trunks, whose second colour is the trim. Where Briefs are worn, the Strappy
    /// top has the same colour, so recolour the two together; three of these four tops also set
    /// their hem to 0.8.
    /// </summary>
    public static IReadOnlyList<Look> BeachGoers => field ??=
    [
        new(Build.Burly, Bronze, new(Chestnut, BlueEyes), Hair.Parted(Blond), Tops.Bare, Bottoms.Trunks(Red, White), Footwear.Bare),
        new(Build.Woman, Tan, new(Raven, BrownEyes, Lipstick), Hair.Bob(Raven) + Headwear.SunHat(Butter, Red),
            Tops.Strappy(Red, hem: 0.8f), Bottoms.Briefs(Red), Footwear.Sandals(White)),
        new(Build.Stout, Fair, new(Ginger, BlueEyes), Hair.Balding(Ginger) + Whiskers.Moustache(Ginger) + Headwear.Sunglasses(White),
            Tops.Flowery(Blue, Yellow), Bottoms.Shorts(Cream), Footwear.Sandals(Brown)),
        new(Build.Woman, Deep, new(Raven, BrownEyes, Wine), Hair.Bun(Raven) + Headwear.Flower(White),
            Tops.Strappy(Yellow), Bottoms.Briefs(Yellow), Footwear.Bare),
        new(Build.Thin, Warm, new(Chestnut, GreenEyes), Hair.Crop(Chestnut) + Headwear.Cap(Teal, Yellow),
            Tops.Strappy(White), Bottoms.Trunks(Orange, Yellow), Footwear.Sandals(Blue)),
        new(Build.Matron, Warm, new(Grey, BrownEyes, Lipstick), Hair.Bob(Silver) + Headwear.SunHat(White, Purple),
            Tops.Striped(Navy, White, Sleeves.None), Bottoms.Shorts(Navy), Footwear.Sandals(Pink)),
        new(Build.Man, Tan, new(Raven, BrownEyes), Hair.Curls(Raven), Tops.Bare, Bottoms.Trunks(Blue, White), Footwear.Bare),
        new(Build.Woman, Fair, new(Blond.Darker(0.35f), BlueEyes, Rose), Hair.Ponytail(Blond, Pink) + Headwear.Sunglasses(Pink),
            Tops.Strappy(Pink, hem: 0.8f), Bottoms.Briefs(Pink), Footwear.Sandals(White)),
        new(Build.Stout, Deep, new(Grey, BrownEyes), Hair.Balding(Grey) + Headwear.Cap(Red, White),
            Tops.Shirt(White), Bottoms.Shorts(Red), Footwear.Sandals(Brown)),
        new(Build.Woman, Bronze, new(Chestnut, GreenEyes, Lipstick), Hair.Long(Chestnut) + Headwear.SunHat(Cream, Teal),
            Tops.Striped(Teal, White, Sleeves.None), Bottoms.Shorts(White), Footwear.Sandals(Teal)),
        new(Build.Man, Deep, new(Raven, BrownEyes), Hair.Crop(Raven) + Headwear.Sunglasses(Yellow), Tops.Bare, Bottoms.Trunks(Green, Yellow),
            Footwear.Sandals(Ink)),
        new(Build.Woman, Warm, new(Ginger, GreenEyes, Lipstick), Hair.Long(Ginger) + Headwear.Flower(Pink),
            Tops.Strappy(Teal, hem: 0.8f), Bottoms.Briefs(Teal), Footwear.Bare),
        new(Build.Thin, Fair, new(Blond.Darker(0.35f), BlueEyes), Hair.Tousled(Blond, 0.6f), Tops.Flowery(Red, White), Bottoms.Trunks(Navy, White),
            Footwear.Bare),
        new(Build.Matron, Tan, new(Chestnut, BrownEyes, Rose), Hair.Bun(Chestnut) + Headwear.Sunglasses(Red),
            Tops.Flowery(Pink, White), Bottoms.Shorts(Pink), Footwear.Sandals(White)),
        new(Build.Burly, Warm, new(Grey, BlueEyes), Hair.Balding(Grey) + Whiskers.Beard(Grey) + Headwear.Cap(White, Blue), Tops.Bare,
            Bottoms.Trunks(Yellow, Navy), Footwear.Sandals(Brown)),
    ];
}
