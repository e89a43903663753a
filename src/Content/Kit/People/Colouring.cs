/*
 * Names the colours that looks are put together from, for other classes to import with a static
 * using. Nothing is stored: each read calls Color.Hex again.
 */
namespace SmallChange.Content.Kit.People;

/// <summary>The colours of skin, hair and eyes.</summary>
public static class Colouring
{
    public static Color Fair => Color.Hex(0xFFD9BC);
    public static Color Warm => Color.Hex(0xF7C29A);
    public static Color Tan => Color.Hex(0xDDA173);
    public static Color Bronze => Color.Hex(0xB97D54);
    public static Color Deep => Color.Hex(0x935D3E);

    public static Color Raven => Color.Hex(0x2F2833);
    public static Color Chestnut => Color.Hex(0x6E4129);
    public static Color Blond => Color.Hex(0xF2C75C);
    public static Color Ginger => Color.Hex(0xD9702E);
    public static Color Silver => Color.Hex(0xD8D8E0);
    public static Color Scarlet => Color.Hex(0xE03228);

    public static Color BrownEyes => Color.Hex(0x6B3F22);
    public static Color BlueEyes => Color.Hex(0x3886C9);
    public static Color GreenEyes => Color.Hex(0x3E9460);

    /// <summary>
    /// Passed as the third colour of Features, whose own Lipstick may be null; a face gets lashes
    /// and finer brows only when some colour is given.
    /// </summary>
    public static Color Lipstick => Color.Hex(0xD9485F);
}
