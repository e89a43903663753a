/*
 * Animates a tiled floor by swapping ready-made meshes on one renderer, rather than recolouring
 * tiles. Place hands that renderer to the component; OnFrame then counts beats and picks the mesh.
 * The meshes are static, built once by Pattern.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>Lit tiles whose rings of colour ripple outwards, one step a beat.</summary>
internal sealed class DanceFloor : Component
{
    public const float BeatSeconds = 0.5f;

    private const int Columns = 7;
    private const int Rows = 11;
    private const float TileSize = 0.7f;

    // Dimmed, so that people and money stand out against it.
    private static readonly Color[] Lights = [Color.Hex(0xC8489E), Color.Hex(0x4A3490), Color.Hex(0x38A0C8), Color.Hex(0x5C3CA8)];

    /// <summary>
    /// Must stay below Lights: static initialisers run in textual order, and both this line and
    /// Pattern read it.
    /// </summary>
    private static readonly Mesh[] Patterns = [.. Enumerable.Range(0, Lights.Length).Select(Pattern)];

    private float _beats;

    public required MeshRenderer Floor { get; init; }

    public static void Place(SceneBuilder scene, Vector3 at)
    {
        var node = scene.Node(nameof(DanceFloor), at);
        node.Add(new DanceFloor { Floor = node.Add(new MeshRenderer(Patterns[0]) { CastsShadow = false }) });
    }

    protected override void OnFrame()
    {
        _beats = Scalar.Repeat(_beats + Time.Delta / BeatSeconds, Patterns.Length);
        if (Patterns[(int)_beats % Patterns.Length] is var pattern && pattern != Floor.Mesh)
            Floor.Mesh = pattern;
    }

    private static Mesh Pattern(int beat)
    {
        // Colour follows the steps across plus down from the centre tile: ring 1 at beat 0 and
        // ring 2 at beat 1 both give Lights[1], so colours move outwards. Adding Lights.Length
        // keeps the index from going negative.
        Color LightAt(int column, int row) =>
            Lights[(Math.Abs(column - Columns / 2) + Math.Abs(row - Rows / 2) + Lights.Length - beat) % Lights.Length];

        return Tiles(Columns, Rows, TileSize, LightAt, gap: 0.05f).Glow(0.45f);
    }
}
