using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 2: a pale morning in the suburbs, outside a ruin that is for sale.</summary>
public static class BuyAHouseScene
{
    private static readonly Vector3 Arrival = new(-1.85f, 0, 0.1f);
    private static readonly Vector3 Inside = HousePlot.Front + Bungalow.Door + new Vector3(-0.15f, 0, 0.8f);
    private static readonly Vector3 SignFoot = new(1.02f, 0, 1.05f);

    /// <summary>
    /// From far enough for the intro's close-up to leave room for his balloon, and narrow and low enough that the house, not
    /// the sky, fills the picture.
    /// </summary>
    private static readonly Framing View = new() { Distance = 9.4f, Pitch = 12, FieldOfView = 42, Aside = 0.45f, ScreenY = 0.44f };

    private static readonly Sky Hazy = Sky.Morning with { Zenith = Color.Hex(0x7FA6CC), Horizon = Color.Hex(0xE8E6DC), SunHeight = 30 };

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = BuyAHouseCards.All,
            CharacterCards = LookCards.All,
            Sky = Hazy,
            View = View,
        });

        HousePlot.Place(scene, street);
        SaleSign.Place(scene, SignFoot);

        scene.Add(new Story2_BuyAHouse
        {
            requiredCardToEnd = BuyAHouseCards.All.Count(static card => card.IsRequired),
            beginCamera = street.Camera,
            beginPosition = scene.Mark(Arrival, Heading.ScreenRight),
            onHouseFrontChapter2 = street.BeggingSpot,
            inHouseChapter2 = scene.Mark(Inside),
        });
    }
}
