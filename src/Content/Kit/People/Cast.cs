/*
 * Describes each character of the story as a Look, put together from a build, a skin colour, the
 * Features of the face, one piece for hair, whiskers and headwear joined with +, and then the
 * garments. A look is made when its property is first read and kept in the property's own field,
 * so later reads return the same instance. The landlady has four looks, in two pairs that share a
 * face, and the gangsters come as one list whose order is fixed.
 */
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.People.Colouring;

namespace SmallChange.Content.Kit.People;

/// <summary>The looks of everybody who has a part in the story.</summary>
public static class Cast
{
    /// <summary>
    /// The brows are a darker silver than the hair. Nose is set in the braces after the
    /// constructor; looks that leave it out, such as DoorKeeper, keep the default of Look.
    /// </summary>
    public static Look RichMan => field ??= new(Build.Stout, Fair, new(Silver.Darker(0.2f), BlueEyes),
        Hair.Balding(Silver) + Whiskers.Moustache(Silver, curl: 0.04f) + Headwear.TopHat(Ink, Red) + Headwear.Monocle,
        Tops.Jacket(Purple.Darker(0.35f), White), Trimmings.BowTie(Gold), Trimmings.PocketSquare(Gold), Bottoms.Trousers(Ink),
        Footwear.Shoes(Ink), Trimmings.Cane)
    { Nose = 1.2f };

    /// <summary>
    /// The two Buttons calls differ only in their last argument, -0.05 and 0.05, which makes a
    /// matching pair of rows.
    /// </summary>
    public static Look Chef => field ??= new(Build.Stout, Warm, new(Raven, BrownEyes),
        Hair.Trimmed(Raven) + Whiskers.Moustache(Raven, curl: 0.05f) + Headwear.ChefHat,
        Tops.Shirt(White, Sleeves.Long), Trimmings.Scarf(Red), Trimmings.Buttons(Ink, 0.68f, 0.9f, 3, -0.05f),
        Trimmings.Buttons(Ink, 0.68f, 0.9f, 3, 0.05f), Bottoms.Trousers(Grey), Footwear.Shoes(Ink))
    { Nose = 1.3f };

    public static Look DoorKeeper => field ??= new(Build.Burly, Tan, new(Raven, BrownEyes),
        Hair.Crop(Raven) + Whiskers.Moustache(Raven) + Headwear.Cap(Wine, Gold),
        Tops.Jacket(Wine, White), Trimmings.BowTie(Ink), Bottoms.Trousers(Ink), Footwear.Shoes(Ink));

    public static Look Waiter => field ??= new(Build.Thin, Fair, new(Raven, GreenEyes),
        Hair.Parted(Raven), Tops.Shirt(White, Sleeves.Long), Trimmings.Apron(Ink), Trimmings.BowTie(Red), Bottoms.Trousers(Ink),
        Footwear.Shoes(Ink));

    /// <summary>
    /// No Hair is given, so the beard and sunglasses alone fill the place where the others have
    /// their hair.
    /// </summary>
    public static Look Bouncer => field ??= new(Build.Burly, Deep, new(Raven, BrownEyes),
        Whiskers.Beard(Raven) + Headwear.Sunglasses(Ink),
        Tops.Shirt(Ink), Trimmings.Necklace(Gold), Bottoms.Trousers(Navy.Darker(0.3f)), Footwear.Boots(Ink))
    { Nose = 1.15f };

    /// <summary>
    /// Shares build, skin, LandladyFace and long blond hair with LandladyInSwimwear. Change these
    /// in both, or she stops looking like the same woman when she changes clothes.
    /// </summary>
    public static Look Landlady => field ??= new(Build.Woman, Fair, LandladyFace,
        Hair.Long(Blond) + Headwear.Earrings(Gold),
        Tops.Shirt(Teal), Trimmings.Necklace(White), Trimmings.Belt(White), Bottoms.Skirt(Teal, flare: 0.06f), Footwear.Pumps(Red));

    /// <summary>
    /// The hem of 0.45 is above the skirt's default of 0.36, so this skirt is shorter than the one
    /// she wears otherwise.
    /// </summary>
    public static Look LandladyInSwimwear => field ??= new(Build.Woman, Fair, LandladyFace,
        Hair.Long(Blond) + Headwear.Flower(Pink),
        Tops.Strappy(Teal), Bottoms.Skirt(Pink, hem: 0.45f), Footwear.Bare);

    /// <summary>Takes the landlady's part when the hero is a woman.</summary>
    public static Look LandladyMale => field ??= new(Build.Man, Fair, LandladyMaleFace,
        Hair.Quiff(Blond), Tops.OpenJacket(Teal, Powder), Trimmings.Belt(Brown), Bottoms.Trousers(WoodDark), Footwear.Shoes(Brown));

    /// <summary>
    /// Keeps the build, skin, face and quiff of LandladyMale, so that only the clothes differ.
    /// </summary>
    public static Look LandladyMaleInSwimwear => field ??= new(Build.Man, Fair, LandladyMaleFace,
        Hair.Quiff(Blond), Tops.Bare, Bottoms.Trunks(Teal, White), Footwear.Bare);

    public static Look Landlord => field ??= new(Build.Stout, Warm, new(Grey, BrownEyes),
        Hair.Balding(Grey) + Whiskers.Moustache(Grey) + Headwear.Glasses(Ink),
        Tops.OpenJacket(Brown, Butter), Trimmings.Tie(Green), Bottoms.Trousers(Grey), Footwear.Shoes(WoodDark))
    { Nose = 1.35f };

    /// <summary>
    /// The third colour of the Features is the lipstick, here the same pink as the top and skirt.
    /// </summary>
    public static Look ClubGirl => field ??= new(Build.Woman, Bronze, new(Raven, GreenEyes, NeonPink),
        Hair.Ponytail(Raven, NeonPink) + Headwear.Earrings(Gold),
        Tops.Strappy(NeonPink), Trimmings.Belt(Gold), Bottoms.Skirt(NeonPink, hem: 0.41f), Footwear.Boots(White));

    public static Look Cleaner => field ??= new(Build.Matron, Tan, new(Chestnut, BrownEyes, Lipstick),
        Hair.Bob(Chestnut) + Headwear.Kerchief(Yellow),
        Tops.Shirt(Powder), Bottoms.Skirt(Powder), Trimmings.Apron(White), Footwear.Boots(Yellow));

    /// <summary>The boss, the muscle and the punk.</summary>
    public static IReadOnlyList<Look> Gangsters => field ??=
    [
        new(Build.Stout, Tan, new(Raven, BrownEyes), Hair.Crop(Raven) + Whiskers.Moustache(Raven) + Headwear.Fedora(Ink, White),
            Tops.Jacket(Ink, Wine), Trimmings.Tie(White), Bottoms.Trousers(Ink), Footwear.Shoes(White)) { Nose = 1.25f },
        new(Build.Burly, Fair, new(Ginger, BlueEyes), Whiskers.Beard(Ginger) + Headwear.Beanie(Ink, Iron),
            Tops.Striped(White, Ink), Bottoms.Trousers(Navy), Footwear.Boots(Ink)) { Nose = 1.2f },
        new(Build.Thin, Warm, new(Raven, GreenEyes), Hair.Mohawk(NeonGreen) + Whiskers.Goatee(Raven) + Headwear.Earrings(Chrome),
            Tops.OpenJacket(Ink, Red, Sleeves.None), Bottoms.Rags(Purple), Footwear.Boots(Ink)),
    ];

    /// <summary>
    /// The brows are darkened from the hair's Blond, so a new hair colour for her needs changing
    /// here too.
    /// </summary>
    private static Features LandladyFace => new(Blond.Darker(0.4f), BlueEyes, Lipstick);

    /// <summary>
    /// Copies the brows and eyes and takes away only the lipstick. In FaceModel that also drops the
    /// lashes at the corners and thickens the brows from 0.009 to 0.0125.
    /// </summary>
    private static Features LandladyMaleFace => LandladyFace with { Lipstick = null };
}
