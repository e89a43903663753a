/*
 * Holds the shared colours as static readonly fields, each made from a red, green and blue hex
 * value when the class is first initialised. Pens and garments read them directly, so a change
 * here reaches each drawing that names the field. Several names, such as White and Cream, also
 * exist on Color or Tone; those are separate colours, and an edit here does not alter them.
 */
namespace SmallChange.Content.Kit;

/// <summary>The colours of the town, named by use. Scenery keeps to the quiet ones, so that people and money stand out.</summary>
public static class Palette
{
    // Ground
    public static readonly Color Paving = Color.Hex(0xEBD9BC);
    /// <summary>
    /// Darker than Paving in all three channels, so that joints show as lines on the slabs.
    /// </summary>
    public static readonly Color PavingJoint = Color.Hex(0xC9B296);
    public static readonly Color Kerb = Color.Hex(0xF2EBDD);
    public static readonly Color Asphalt = Color.Hex(0x737891);
    public static readonly Color RoadPaint = Color.Hex(0xF7F2E2);
    public static readonly Color Grass = Color.Hex(0x8CC863);
    /// <summary>
    /// Lower than Grass in each channel, so it reads as the same turf in shade.
    /// </summary>
    public static readonly Color GrassDark = Color.Hex(0x6DB257);
    public static readonly Color Soil = Color.Hex(0x8A6146);
    public static readonly Color Sand = Color.Hex(0xF5DFA6);
    public static readonly Color Water = Color.Hex(0x4CC3DC);
    public static readonly Color DeepWater = Color.Hex(0x2A8FC7);
    public static readonly Color Foam = Color.Hex(0xF4FCFF);
    public static readonly Color Stone = Color.Hex(0xB9B4B2);

    // Plants
    public static readonly Color Leaf = Color.Hex(0x62B356);
    public static readonly Color LeafLight = Color.Hex(0xA5D861);
    /// <summary>
    /// The leaf colours form a ramp, with green at 138 here, 179 in Leaf and 216 in LeafLight. Keep
    /// that order if one is changed.
    /// </summary>
    public static readonly Color LeafDark = Color.Hex(0x3A8A55);
    public static readonly Color Blossom = Color.Hex(0xF7A8C0);
    public static readonly Color Autumn = Color.Hex(0xF0A040);
    public static readonly Color Bark = Color.Hex(0x8B5E42);

    // Buildings
    public static readonly Color Brick = Color.Hex(0xCF7358);
    public static readonly Color Cream = Color.Hex(0xF8E7C4);
    public static readonly Color Peach = Color.Hex(0xF5B48C);
    public static readonly Color Butter = Color.Hex(0xF6D47C);
    public static readonly Color Mint = Color.Hex(0xA3D6B8);
    public static readonly Color Powder = Color.Hex(0x9CC6E6);
    public static readonly Color Lilac = Color.Hex(0xBFAADD);
    public static readonly Color Rose = Color.Hex(0xEDA3A3);
    public static readonly Color Trim = Color.Hex(0xFFF8EA);
    public static readonly Color RoofTile = Color.Hex(0xD0604A);
    /// <summary>
    /// Blue is the strongest channel here and red is in RoofTile, which keeps the two roofs apart.
    /// </summary>
    public static readonly Color RoofSlate = Color.Hex(0x5F7096);
    public static readonly Color Glass = Color.Hex(0x74B4DA);
    public static readonly Color GlassGlint = Color.Hex(0xD2EEF8);
    public static readonly Color Interior = Color.Hex(0x3D3550);

    // Materials
    public static readonly Color Wood = Color.Hex(0xC68F58);
    public static readonly Color WoodLight = Color.Hex(0xE5BC84);
    public static readonly Color WoodDark = Color.Hex(0x7D5238);
    public static readonly Color Cardboard = Color.Hex(0xD6A96F);
    public static readonly Color Paper = Color.Hex(0xF6F1E4);
    public static readonly Color Iron = Color.Hex(0x3F5560);
    public static readonly Color Steel = Color.Hex(0xA9B6C2);
    /// <summary>
    /// Lighter than Steel. The logo's mug relies on that difference to set its rim off from its
    /// body.
    /// </summary>
    public static readonly Color Chrome = Color.Hex(0xE2EAF0);
    public static readonly Color Rust = Color.Hex(0xB0623A);
    public static readonly Color Gold = Color.Hex(0xF7C23E);
    public static readonly Color Rubber = Color.Hex(0x363442);
    public static readonly Color Grime = Color.Hex(0x776B5C);

    // Paint and cloth
    public static readonly Color White = Color.Hex(0xFCFAF5);
    /// <summary>
    /// Pen.Solid paints outlines and silhouettes with this, so it sets the line colour of the icons
    /// and the logo. It is a dark violet (43, 36, 56) and not black.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B2438);
    public static readonly Color Grey = Color.Hex(0x8E93A3);
    public static readonly Color Red = Color.Hex(0xE2504A);
    public static readonly Color Wine = Color.Hex(0x9E3350);
    public static readonly Color Orange = Color.Hex(0xF58F3B);
    public static readonly Color Yellow = Color.Hex(0xFBCF45);
    public static readonly Color Green = Color.Hex(0x4CAF6B);
    public static readonly Color Teal = Color.Hex(0x35ABA6);
    public static readonly Color Blue = Color.Hex(0x4488DC);
    /// <summary>
    /// Much darker than Blue, with green at 70 against 136, so it can serve as a dark part beside
    /// bright ones, as on the bat's grip.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x34467A);
    public static readonly Color Purple = Color.Hex(0x8A5CC9);
    public static readonly Color Pink = Color.Hex(0xF583B0);
    public static readonly Color Brown = Color.Hex(0x8C6046);

    // Things that shine
    public static readonly Color Lamplight = Color.Hex(0xFFE6A0);
    public static readonly Color Flame = Color.Hex(0xFF8A2B);
    /// <summary>
    /// Also the top of the gradient on the logo's second word, so a change shows there too.
    /// </summary>
    public static readonly Color FlameCore = Color.Hex(0xFFE066);
    public static readonly Color NeonPink = Color.Hex(0xFF4FC3);
    public static readonly Color NeonBlue = Color.Hex(0x45E0FF);
    public static readonly Color NeonGreen = Color.Hex(0x7DFF8A);
    /// <summary>
    /// Its green stops at 209, while the other colours in this group have a channel at the full
    /// 255. It is still brighter than Green, whose green is 175.
    /// </summary>
    public static readonly Color Money = Color.Hex(0x3FD160);
}
