using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>Rings around the origin that close the view in every direction. The fog gives them their distance.</summary>
public static class Horizons
{
    private const float LandRadius = 110;

    /// <summary>Tower blocks from 42 units out.</summary>
    public static Shape Skyline => field ??= BuildSkyline();

    /// <summary>
    /// The same tower blocks after dark, their windows framed and silled, some lit in warm shades with their glazing bars dark
    /// against the light, and the rest dark, as a town's windows are at night.
    /// </summary>
    public static Shape NightSkyline => field ??= BuildSkyline(NightWindows);

    /// <summary>Rolling country from 45 units out.</summary>
    public static Shape Hills => field ??= HillsOf(Palette.GrassDark, Palette.LeafLight);

    /// <summary>A ring of clouds, high up and about 60 units out.</summary>
    public static Shape Clouds => field ??=
        Many(16, static i => Cloud.Scale(1.8f + i * 7 % 5 * 0.35f).At(0, 0, 64 + i % 3).Turn(-11 - i * 5 % 7 * 2.8f, i * 22.5f));

    /// <summary>A flat cut-out about four units wide, seen from -z, with its underside on the origin.</summary>
    public static Shape Cloud => field ??=
        (Puff(0.45f, -1.75f, 0.45f) + Puff(0.75f, -1, 0.75f) + Puff(1.05f, 0.1f, 1.1f) + Puff(0.72f, 1.2f, 0.72f) + Puff(0.42f, 1.9f, 0.42f)
        + Panel(3.65f, 0.6f).At(0.075f, 0.3f, 0)).Paint(static point => Color.Lerp(Color.Hex(0xD6E4FA), Color.White, point.Y / 1.5f));

    /// <summary>Stars and a moon.</summary>
    public static Shape NightSky => field ??= BuildNightSky(radius: 66);

    /// <summary>Plain ground out to the horizon, just below a road's level.</summary>
    public static Shape Land(Color color) => Disc(LandRadius, 16).Lying().Paint(color).Up(-Grounds.KerbHeight - 0.03f);

    /// <summary>
    /// The same ground with a hole where a road and its pavements cover it, between two corners on the ground: it is never seen
    /// there, and left out so that it is not drawn under the paving. Its rim is the same as the whole one's.
    /// </summary>
    public static Shape Land(Color color, Vector2 holeMin, Vector2 holeMax)
    {
        // Laid flat, the outline's y runs along z.
        var rim = Outline.Circle(LandRadius, 16);
        Vector2[] Keep(Func<Vector2, float> inside) => Clipped(rim, inside);
        var around = Flat(Keep(at => at.Y - holeMax.Y)) + Flat(Keep(at => holeMin.Y - at.Y))
            + Flat(Clipped(Clipped(Keep(at => at.X - holeMax.X), at => at.Y - holeMin.Y), at => holeMax.Y - at.Y))
            + Flat(Clipped(Clipped(Keep(at => holeMin.X - at.X), at => at.Y - holeMin.Y), at => holeMax.Y - at.Y));
        return around.Lying().Paint(color).Up(-Grounds.KerbHeight - 0.03f);
    }

    /// <summary>The part of a convex outline where the test is not negative, in the same turn.</summary>
    private static Vector2[] Clipped(Vector2[] outline, Func<Vector2, float> inside)
    {
        var kept = new List<Vector2>(outline.Length + 2);
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (a, b) = (inside(from), inside(to));
            if (a >= 0)
                kept.Add(from);

            if ((a >= 0) != (b >= 0))
                kept.Add(Vector2.Lerp(from, to, a / (a - b)));
        }

        return [.. kept];
    }

    public static Shape HillsOf(Color foot, Color top) => Many(16, i =>
        Dome(1, 9).Roughen(0.04f, i).Scale(22, 7 + i * 3 % 5 * 1.7f + i % 2 * 4, 14).Paint(foot, top).Mottled(0.06f)
            .At(0, -1, 60 + i % 2 * 16).Turn(y: i * 22.5f));

    private static Shape Puff(float radius, float x, float y) => Disc(radius, 8 + (int)(radius * 14)).At(x, y, 0);

    private static Shape BuildNightSky(float radius)
    {
        var random = new RandomSource(8);
        var star = Flat(Outline.Star(0.008f, 0.0028f, 4));
        var moon = Disc(0.04f, 18).Paint(Palette.Cream)
            + Disc(0.008f, 7).Row(2, 0.026f, 0.018f).Paint(Palette.PavingJoint).At(0, 0, -0.002f);
        return (Many(150, _ => star.Scale(random.Range(0.5f, 1.2f)).At(0, 0, 1).Turn(-random.Range(6f, 55f), random.Range(0f, 360f)))
            + moon.At(0, 0, 0.98f).Turn(-19, 9)).Scale(radius).Glow();
    }

    private static Shape BuildSkyline() => BuildSkyline(windows: null);

    /// <param name="windows">The front of the windows of a tower of the given width, height and wall, or none for the daytime bands of glass.</param>
    private static Shape BuildSkyline(Func<float, float, Color, RandomSource, Shape>? windows)
    {
        const int Towers = 40;
        var random = new RandomSource(5);
        // Drawn apart from the towers' own, so that the towers stand where they stand by day whatever the windows draw.
        var lights = new RandomSource(11);
        Color[] walls = [Palette.Powder, Palette.Lilac, Palette.Cream, Palette.Steel, Palette.Rose];
        return Many(Towers, i =>
        {
            var (width, height) = (random.Range(5f, 7.5f), random.Range(7f, 14f) + i % 2 * 6);
            var wall = random.Pick(walls);
            var tower = (Block(width, height, 5) + Block(width * 0.55f, random.Range(0.8f, 2.5f), 3).Up(height)).Paint(wall);
            tower += windows is null
                ? Panel(width - 1.4f, 0.8f).Row((int)(height / 2) - 1, y: 2).Paint(Palette.Glass).At(0, height / 2 + 0.5f, -2.55f)
                    + Panel(0.45f, height).Row(3, x: width / 4.6f).Paint(wall).At(0, height / 2, -2.6f)
                : windows(width, height, wall, lights);
            return tower.At(0, -0.2f, 45 + i % 2 * 9).Turn(y: i * 360f / Towers);
        });
    }

    // Warm lamps behind curtains of different colours, and now and then the blue of a screen.
    private static readonly (Color Colour, float Glow)[] LitWindows =
    [
        (Palette.Butter, 0.9f), (Palette.Lamplight, 1), (Palette.Butter.Darker(0.12f), 0.85f), (Palette.Orange.Lighter(0.35f), 0.8f),
        (Palette.Powder, 0.7f),
    ];

    /// <summary>
    /// A tower's windows after dark: one to a bay between its piers, floor above floor, each pane set in a darker frame over a
    /// pale sill. Over half are lit, with a glazing bar down the middle; the rest are dark glass, a little bluer than the wall.
    /// </summary>
    private static Shape NightWindows(float width, float height, Color wall, RandomSource random)
    {
        const float Pane = 0.9f, Storey = 2, Face = -2.5f;
        int floors = (int)(height / Storey) - 1;
        int bays = width < 6.2f ? 4 : 5;
        float bay = (width - 0.9f) / bays;
        float pane = bay * 0.62f;
        var frame = wall.Darker(0.35f);
        var dark = Color.Lerp(wall.Darker(0.55f), Palette.Navy, 0.4f);
        var parts = new List<Shape>(floors * (bays * 3 + 1));
        for (int floor = 0; floor < floors; floor++)
        {
            float y = Storey * floor + 1.6f;
            parts.Add(Panel(width - 0.7f, 0.12f).Paint(wall.Lighter(0.2f)).At(0, y - Pane / 2 - 0.1f, Face - 0.1f));
            for (int b = 0; b < bays; b++)
            {
                float x = (b - (bays - 1) / 2f) * bay;
                parts.Add(Panel(pane + 0.16f, Pane + 0.16f).Paint(frame).At(x, y, Face - 0.04f));
                if (random.Chance(0.58f))
                {
                    var (colour, glow) = random.Pick(LitWindows);
                    parts.Add(Panel(pane, Pane).Paint(colour).Glow(glow).At(x, y, Face - 0.08f));
                    parts.Add(Panel(0.08f, Pane).Paint(frame).At(x, y, Face - 0.12f));
                }
                else
                {
                    parts.Add(Panel(pane, Pane).Paint(dark).At(x, y, Face - 0.08f));
                }
            }
        }

        return Merge(parts);
    }
}
