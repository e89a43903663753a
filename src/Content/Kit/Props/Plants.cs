using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>Trees, hedges and flowers. Foliage is faceted, and lighter towards the sun.</summary>
public static class Plants
{
    public static Shape Tree => field ??= LeafyTree(Palette.Leaf, Palette.LeafLight);
    public static Shape BlossomTree => field ??= LeafyTree(Palette.Pink, Palette.Blossom.Lighter(0.5f));
    public static Shape AutumnTree => field ??= LeafyTree(Palette.RoofTile, Palette.Yellow);

    public static Shape Poplar => field ??=
        Cone(0.14f, 1, 0.1f, 6).Paint(Palette.Bark)
        + Lathe(7, (0, 0.6f), (0.5f, 0.85f), (0.7f, 1.6f), (0.58f, 2.6f), (0.3f, 3.5f), (0, 3.9f))
            .Roughen(0.06f).Paint(Palette.LeafDark, Palette.LeafLight).Mottled();

    public static Shape Pine => field ??=
        Cone(0.17f, 0.8f, 0.13f, 6).Paint(Palette.Bark)
        + Many(3, i => Cone(1.1f - i * 0.27f, 1.4f - i * 0.12f, sides: 7).Turn(y: i * 25).Paint(Palette.LeafDark, Palette.Leaf)
            .Up(0.6f + i * 0.75f))
            .Mottled();

    /// <summary>Leans towards +x.</summary>
    public static Shape Palm => field ??= BuildPalm(crown: new(0.6f, 3, 0));

    /// <summary>The same palm in half the triangles, for a camera high above.</summary>
    public static Shape FarPalm => field ??= BuildPalm(crown: new(0.6f, 3, 0), segments: 4, sides: 5, frondRows: 3, innerFronds: 3);

    /// <summary>
    /// The same palm in about a third of the triangles, for an island out across the water, where it stands a few dozen pixels
    /// tall: its crown keeps every frond, and the nuts, which would be a pixel or two under them, are left off.
    /// </summary>
    public static Shape IslandPalm => field ??= BuildPalm(crown: new(0.6f, 3, 0), segments: 3, sides: 4, frondRows: 2, innerFronds: 3, withNuts: false);

    /// <summary>A few dozen triangles, for the distance.</summary>
    public static Shape FarTree => field ??=
        Cone(0.2f, 2, sides: 4).Paint(Palette.Bark)
        + (Clump(1.15f, 7).Up(2.05f) + Clump(0.75f, 6).At(0.7f, 1.45f, -0.2f)).Paint(Palette.Leaf, Palette.LeafLight).Mottled();

    public static Shape Bush => field ??=
        (Clump(0.45f, 7).Up(0.3f) + Clump(0.32f, 6).At(0.42f, 0.2f, -0.08f) + Clump(0.28f, 6).At(-0.42f, 0.17f, -0.05f))
            .Paint(Palette.LeafDark, Palette.LeafLight).Mottled();

    public static Shape RoseBush => field ??= Bush + Many(7, i =>
        Sphere(0.065f, 4).Paint(i % 2 == 0 ? Palette.Pink : Palette.White).Up(0.45f).Turn(x: -25 - i % 3 * 25, y: i * 27 - 80).Up(0.3f));

    public static Shape GrassTuft => field ??=
        Many(3, i => Cone(0.035f, 0.2f - i % 2 * 0.05f, sides: 3).Turn(z: i * 28 - 28)).Paint(Palette.GrassDark, Palette.LeafLight);

    public static Shape Rock =>
        field ??= Clump(0.3f, 6).Scale(1.3f, 0.8f, 1).Up(0.1f).Paint(Palette.Stone.Darker(0.15f), Palette.Kerb).Mottled();

    /// <summary>A clipped ball of box in a pot, to stand beside a door.</summary>
    public static Shape PottedTree => field ??=
        Pot + Cylinder(0.03f, 0.7f, 4).Paint(Palette.Bark) + Clump(0.29f, 8).Up(0.88f).Paint(Palette.LeafDark, Palette.LeafLight);

    public static Shape Pot => field ??=
        Lathe(8, (0.14f, 0), (0.19f, 0.26f), (0.22f, 0.26f), (0.22f, 0.34f), (0.18f, 0.34f), (0.17f, 0.3f)).Paint(Palette.Brick)
        + Disc(0.19f, 8).Lying().Paint(Palette.Soil).Up(0.32f);

    /// <summary>Its face is turned up and towards -z.</summary>
    public static Shape Flower(Color petals) =>
        Cone(0.02f, 0.26f, sides: 3).Paint(Palette.LeafDark)
        + (Flat(Outline.Star(0.095f, 0.06f)).Paint(petals) + Disc(0.035f, 5).Paint(Palette.Gold).At(0, 0, -0.01f)).Turn(x: 40)
            .At(0, 0.26f, -0.01f);

    /// <summary>A row of leaves and flowers along x.</summary>
    public static Shape FlowerBed(float length, Color petals) => Many((int)(length / 0.3f), i =>
        (Clump(0.17f, 5, i).Up(0.05f).Paint(Palette.LeafDark, Palette.Leaf)
        + Flower(i % 3 == 1 ? Palette.White : petals).Turn(z: i % 3 * 12 - 12).At(0, i % 2 * 0.05f - 0.03f, -0.07f))
            .At((i + 0.5f - (int)(length / 0.3f) / 2f) * 0.3f, 0, 0));

    public static Shape Planter(float length, Color petals) =>
        Block(length, 0.3f, 0.36f).Paint(Palette.WoodDark, Palette.Wood)
        + Block(length + 0.06f, 0.06f, 0.42f).Paint(Palette.WoodLight).Up(0.27f)
        + FlowerBed(length, petals).Up(0.34f);

    public static Shape Hedge(float length, float height = 0.8f)
    {
        // A ridge whose ends are pinched shut.
        int steps = Math.Max(3, (int)(length / height / 0.7f));
        var section = Outline.Of((-0.3f, -0.05f), (-0.36f, 0.6f), (-0.2f, 1), (0.2f, 1), (0.36f, 0.6f), (0.3f, -0.05f));
        return Surface(steps + 2, section.Length - 1, (along, over) =>
        {
            int step = (int)MathF.Round(along * (steps + 2)) - 1;
            var point = section[(int)MathF.Round(over * (section.Length - 1))] * (step < 0 || step > steps ? 0 : 1);
            return new((Scalar.Clamp01((float)step / steps) - 0.5f) * length, point.Y * height, point.X);
        }).Roughen(0.05f).Paint(Palette.LeafDark, Color.Lerp(Palette.Leaf, Palette.LeafLight, 0.4f)).Mottled();
    }

    public static Shape LeafyTree(Color shade, Color sunlit) =>
        Lathe(6, (0.24f, 0), (0.15f, 0.25f), (0.11f, 1.9f)).Paint(Palette.Bark)
        + Cone(0.07f, 0.9f, 0.04f, 4).Turn(z: -40).Up(1.15f).Paint(Palette.Bark)
        + (Clump(0.98f, 9).Up(2.6f) + Clump(0.64f, 7).At(0.72f, 2.1f, -0.15f) + Clump(0.68f, 7).At(-0.66f, 2.2f, 0.1f)
            + Clump(0.5f, 6).At(-0.1f, 2.1f, -0.66f)).Paint(shade, sunlit).Mottled();

    /// <summary>An uneven faceted ball around the origin.</summary>
    public static Shape Clump(float radius, int sides, int seed = 0) =>
        Sphere(1, sides).Roughen(0.07f, seed).Faceted().Turn(18, seed * 50, 12).Scale(radius, radius * 0.9f, radius);

    /// <param name="segments">Of the trunk.</param>
    /// <param name="sides">Of the trunk and the nuts.</param>
    /// <param name="frondRows">Of each frond, from the crown to its tip.</param>
    /// <param name="innerFronds">Of the ring that stands up inside the drooping one.</param>
    /// <param name="withNuts">Whether the nuts hang under the crown.</param>
    private static Shape BuildPalm(Vector3 crown, int segments = 7, int sides = 6, int frondRows = 5, int innerFronds = 4, bool withNuts = true)
    {
        const float Taper = 0.042f;
        const float TopTaper = 0.056f;
        var spine = Curve(default, new(0, crown.Y * 0.6f, 0), crown, segments);
        var trunk = Many(segments, i => Cone(0.13f - i * Taper / segments, 3.36f / segments, 0.18f - i * TopTaper / segments, sides)
            .Paint(Palette.Bark, Palette.Wood).Along(spine[i + 1] - spine[i]).At(spine[i]));
        var frond = Surface(2, frondRows, static (across, along) =>
        {
            float halfWidth = 0.3f * float.SinPi(0.08f + along * 0.92f);
            float side = across * 2 - 1;
            return new(side * halfWidth, along * (1.1f - 1.5f * along) - MathF.Abs(side) * halfWidth * 0.5f, along * 1.6f);
        }).Faceted().Paint(static point => Color.Lerp(Palette.LeafDark, Palette.LeafLight, point.Z / 1.7f)).TwoSided();
        var fronds = frond.Ring(6) + frond.Scale(0.8f).Turn(x: -32, y: 30).Ring(innerFronds);
        var nuts = Sphere(0.13f, sides).Paint(Palette.WoodDark).At(0.17f, -0.14f, 0).Ring(3);
        return trunk + (withNuts ? fronds + nuts : fronds).At(crown);
    }
}
