/*
 * Builds glowing signs and light shafts for night scenes. Strip, Figure and most of Cocktail come
 * down to Line, which makes one glowing tube, while Word makes its glow from lettering. The
 * parameterless shapes and the heart's outline are built on first use and kept. PlaceBeam alone
 * touches the scene: it adds a node with its own mesh and material.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>Lights of the night life. Signs are around the origin, and seen from -z.</summary>
public static class Neon
{
    private const float TubeRadius = 0.028f;

    public static IReadOnlyList<Color> Colors { get; } = [Palette.NeonPink, Palette.NeonBlue, Palette.Yellow, Palette.Purple.Lighter(0.2f)];

    /// <summary>About a unit across.</summary>
    public static Vector2[] HeartOutline => field ??=
        Outline.Mirrored((0, -0.5f), (0.42f, -0.03f), (0.5f, 0.2f), (0.42f, 0.39f), (0.25f, 0.46f), (0.09f, 0.39f), (0, 0.25f)).Distinct().ToArray();

    /// <summary>
    /// The glass is a closed triangle whose tip at y -0.05 is where the stem starts; the stem ends
    /// at -0.42, in the middle of the foot.
    /// </summary>
    public static Shape Cocktail => field ??=
        Figure(Outline.Of((-0.36f, 0.4f), (0.36f, 0.4f), (0, -0.05f)), Palette.NeonBlue)
        + Line(new(0, -0.05f, 0), new(0, -0.42f, 0), Palette.NeonBlue) + Line(new(-0.2f, -0.42f, 0), new(0.2f, -0.42f, 0), Palette.NeonBlue)
        + Line(new(0, 0.18f, 0), new(0.26f, 0.62f, 0), Palette.NeonPink) + Sphere(0.07f, 6).Up(0.2f).Paint(Palette.NeonGreen).Glow();

    public static Shape Line(Vector3 from, Vector3 to, Color color) => Rod(from, to, TubeRadius, 4).Paint(color).Glow();

    /// <summary>A level tube along x.</summary>
    public static Shape Strip(float length, Color color) => Line(new(-length / 2, 0, 0), new(length / 2, 0, 0), color);

    /// <summary>A tube bent round an outline.</summary>
    public static Shape Figure(Vector2[] outline, Color color) =>
        Many(outline.Length, i => Line(new(outline[i], 0), new(outline[(i + 1) % outline.Length], 0), color));

    /// <summary>
    /// The pale copy reads as the hot tube; the full-coloured one lies 0.02 behind it, since signs
    /// are seen from -z, and shows as a rim to one side and below.
    /// </summary>
    public static Shape Word(string text, float height, Color color) =>
        Lettering(text, height).Paint(color.Lighter(0.55f)).Glow() + Lettering(text, height).Paint(color).Glow().At(0.025f, -0.03f, 0.02f);

    /// <summary>A shaft of light that widens along the node's +y, and sweeps to and fro.</summary>
    public static Node PlaceBeam(this Node parent, Vector3 at, Vector3 towards, Color color, float radius = 0.6f)
    {
        const float Haze = 0.3f;
        var reach = towards - at;
        // The black far end adds nothing under additive blending, so the shaft fades out there.
        // Its direction is built into the mesh, which leaves the node's own rotation to Sway.
        var shaft = Cone(0.06f, reach.Length(), radius, 10).Paint(color, Color.Black).Along(reach);
        var material = new Material { Blending = Blending.Additive, IsLit = false, Color = Color.White.WithAlpha(Haze) };
        var beam = parent.AddChild("Beam", at);
        beam.Add(new MeshRenderer(shaft) { Material = material, CastsShadow = false });
        return beam.Add(new Sway(new(6, 0, 16))).Node;
    }
}
