/*
 * Builds the places where a run starts and ends. LaneHopScene sets the park down at the hero's
 * start and hangs the high street on the finish node. Both are measured from the hero's spot at z
 * 0: the park's ground stops at +Edge and the street's begins at -Edge, half a lane off, which is
 * where the neighbouring lane meets them.
 */
namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The places at either end of the lanes. The origin of each is where the hero stands in it.</summary>
public static class HopEnds
{
    private const float Edge = Lanes.Width / 2;
    private const float Frontage = 6;

    private static readonly TownHouse[] Shops =
    [
        new() { Wall = Palette.Powder, Accent = Palette.Orange, Roofline = Roofline.Gable },
        new() { Wall = Palette.Butter, Accent = Palette.Brick, Shop = "BAKERY", Roofline = Roofline.Mansard },
        new() { Wall = Palette.Mint, Accent = Palette.Wine, Shop = "BOOKS", Roofline = Roofline.Gable },
        new() { Wall = Palette.Rose, Accent = Palette.Teal, Shop = "CAFE", Roofline = Roofline.Gable },
    ];

    public static Scenery Park { get; } = new(static scenery =>
    {
        const float Depth = 14;
        // Centred at 1.8 - 7 = -5.2, the lawn runs from z -12.2 up to 1.8. The paving and kerb lie
        // 0.02 higher so that they don't flicker against it.
        scenery.AddShadowless(Grounds.Lawn(Lanes.DressedLength, Depth), new(0, 0, Edge - Depth / 2));
        scenery.AddShadowless(Grounds.Paving(2, Depth, 0.7f), new(0, 0.02f, Edge - Depth / 2));
        scenery.AddShadowless(Grounds.Kerb(Lanes.DressedLength), new(0, 0.02f, Edge - 0.1f));
        scenery.Add(Fences.Picket(9).At(5.8f, 0, 0).MirrorX(), new(0, 0, 0.8f));
        scenery.Add(Plants.FlowerBed(3, Palette.Red).Scale(1.3f).At(3.6f, 0, 0).MirrorX(), new(0, 0, -0.2f));
        scenery.Add(StreetFurniture.Bench, new(-2.2f, 0, -2.6f), yaw: -90, scale: 1.3f);
        scenery.Add(Plants.BlossomTree, new(4.2f, 0, -4));
        scenery.Add(Plants.Tree, new(-4.6f, 0, -5.5f));
        scenery.Add(Plants.RoseBush, new(2.2f, 0, -6), scale: 1.3f);
    });

    public static Scenery HighStreet { get; } = new(static scenery =>
    {
        scenery.AddShadowless(Grounds.Paving(Lanes.DressedLength, Frontage + Edge, 0.9f), new(0, 0, (Frontage - Edge) / 2));
        scenery.AddShadowless(Grounds.Lawn(50, 30), new(0, -0.02f, Frontage + 15));
        scenery.AddShadowless(RaceProps.Chequers(44, 3, 0.75f), new(0, 0.02f, -0.3f));
        scenery.Add(RaceProps.Gantry(6.4f, 4.2f), new(0, 0, 1.1f));
        for (int plot = -4; plot <= 2; plot++)
        {
            // The 7 keeps the index from going negative, as % would for plots below zero: plot -4
            // takes shop 3, -3 takes 0, and 2 takes 1.
            scenery.Add(Shops[(plot + 7) % Shops.Length].Build(), new(plot * 3.6f, 0, Frontage));
            // The depth is staggered: plots divisible by 3 give 0 and stand at z 16, the others
            // give 1 and stand at 19.
            scenery.AddShadowless(Plants.FarTree, new(plot * 4.2f, 0, Frontage + 10 + plot * plot % 3 * 3), yaw: plot * 70, scale: 1.7f);
        }
    });
}
