/*
 * Keeps a set of layers as the bits of one int, layer n at bit n.
 */
namespace SmallChange.Engine.Scenes;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (int layer in layers)
            bits |= 1 << layer;

        return new(bits);
    }

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
