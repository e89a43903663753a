using SmallChange.Content.Kit.People;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.People.Colouring;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The club's own crowd: the queue at its door, the fans that a limousine draws and the dancers inside. They are dressed
/// for the night and for no other scene, so that none of them is the twin of a passer-by in the street.
/// </summary>
internal static class ClubRegulars
{
    public static IReadOnlyList<Look> Looks => field ??=
    [
        new(Build.Woman, Deep, new(Raven, BrownEyes, Lipstick), Hair.Mohawk(NeonPink) + Headwear.Earrings(Chrome),
            Tops.Strappy(NeonBlue), Bottoms.Skirt(Ink, hem: 0.42f, flare: 0.06f), Footwear.Boots(White)),
        new(Build.Man, Fair, new(Blond.Darker(0.3f), BlueEyes), Hair.Tousled(Blond, 0.6f) + Headwear.Fedora(Ink, NeonPink),
            Tops.Jacket(Purple, Yellow), Trimmings.Tie(Yellow), Bottoms.Trousers(Purple), Footwear.Shoes(White)),
        new(Build.Woman, Warm, new(Chestnut, GreenEyes, Rose), Hair.Pigtails(Lilac),
            Tops.Flowery(Pink, Yellow), Bottoms.Shorts(Ink), Footwear.Sneakers(Yellow)),
        new(Build.Stout, Deep, new(Raven, BrownEyes), Hair.Balding(Raven) + Whiskers.Bushy(Raven) + Headwear.TopHat(Ink, Gold),
            Tops.OpenJacket(Gold, Ink), Trimmings.BowTie(Ink), Bottoms.Trousers(Ink), Footwear.Shoes(Gold)),
        new(Build.Thin, Tan, new(Raven, BrownEyes), Hair.Mohawk(NeonGreen) + Headwear.Sunglasses(NeonPink),
            Tops.Striped(Ink, NeonPink, Sleeves.Long), Bottoms.Trousers(Lilac), Footwear.Sneakers(NeonGreen)),
        new(Build.Woman, Fair, new(Blond.Darker(0.35f), BlueEyes, Wine), Hair.Long(Blond) + Headwear.Flower(NeonPink),
            Tops.Shirt(Lilac), Trimmings.Belt(Chrome), Bottoms.Skirt(Lilac, hem: 0.4f, flare: 0.08f), Footwear.Pumps(Chrome)),
        new(Build.Burly, Bronze, new(Raven, BrownEyes), Hair.Trimmed(Raven) + Whiskers.Beard(Raven),
            Tops.Shirt(Teal), Trimmings.Necklace(Chrome), Bottoms.Trousers(Cream), Footwear.Sneakers(Teal)),
        new(Build.Matron, Tan, new(Silver, BrownEyes, Lipstick), Hair.Curls(Silver) + Headwear.Glasses(Gold),
            Tops.Strappy(Red), Trimmings.Necklace(Gold), Bottoms.Skirt(Red, hem: 0.3f), Footwear.Pumps(Red)),
    ];
}
