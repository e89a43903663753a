using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The showman's table and what is on and around it. The table stands on the origin.</summary>
public static class CupStall
{
    public const float TableHeight = 0.62f;
    public const float CupHeight = 0.46f;

    private const float TableWidth = 1.9f;
    private const float TableDepth = 1.5f;

    /// <summary>Upside down, on the origin.</summary>
    public static Shape Cup => field ??=
        Lathe(20, (0.19f, 0), (0.178f, 0.2f), (0.145f, 0.42f), (0.12f, 0.455f), (0, CupHeight)).Paint(Palette.Red.Darker(0.08f), Palette.Red.Lighter(0.1f))
        + Torus(0.192f, 0.02f, 20, 6).Up(0.02f).Paint(Palette.Gold)
        + Lathe(20, (0.173f, 0.26f), (0.166f, 0.31f)).Paint(Palette.Cream)
        + Torus(0.125f, 0.012f, 20, 4).Up(0.452f).Paint(Palette.Gold)
        + Cone(0.18f, 0.3f, 0.15f, 12).Up(0.02f).InsideOut().Paint(Palette.Wine.Darker(0.4f));

    /// <summary>The stand of the gift, which its amount is written on.</summary>
    public static Shape Token => field ??=
        Cylinder(0.115f, 0.12f, 14, 0.015f).Paint(Palette.Blue) + Torus(0.11f, 0.012f, 14, 4).Up(0.12f).Paint(Palette.Gold);

    public static Shape Table()
    {
        const int Pleats = 11;
        const float Pleat = TableWidth / Pleats;
        static Color Stripe(int i) => i % 2 == 0 ? Palette.Purple : Palette.Cream;

        var skirt = Many(Pleats, static i => Block(Pleat, TableHeight - 0.1f, TableDepth, 0.03f)
            .Paint(Stripe(i).Darker(0.2f), Stripe(i)).At((i - Pleats / 2) * Pleat, 0, 0));
        var fringe = Disc(Pleat / 2, 10).Row(Pleats, x: Pleat).Paint(Palette.Gold).At(0, TableHeight - 0.11f, -TableDepth / 2 - 0.01f);
        return skirt + fringe
            + Box(TableWidth + 0.12f, 0.1f, TableDepth + 0.12f, 0.035f).Up(TableHeight - 0.056f).Paint(Palette.Wood)
            + Flat(Outline.RoundedRectangle(TableWidth - 0.06f, TableDepth - 0.06f, 0.1f)).Lying().Up(TableHeight - 0.003f).Paint(Palette.Gold)
            + Flat(Outline.RoundedRectangle(TableWidth - 0.1f, TableDepth - 0.1f, 0.09f)).Lying().Up(TableHeight).Paint(Palette.Teal.Darker(0.15f))
            + FeltPrint().Up(TableHeight) + Tokens.At(-0.74f, TableHeight, -0.5f) + Bell.At(0.76f, TableHeight, -0.52f);
    }

    /// <summary>
    /// A gold line stitched round the felt and a medallion on its near half, where the cups only pass as they are shuffled,
    /// so that the half before them is not a bare sheet while they stand still.
    /// </summary>
    private static Shape FeltPrint()
    {
        const float Inset = 0.26f;
        const float Lift = 0.003f;
        var line = Flat(Outline.RoundedRectangle(TableWidth - Inset, TableDepth - Inset, 0.08f)).Lying().Up(Lift).Paint(Palette.Gold)
            + Flat(Outline.RoundedRectangle(TableWidth - Inset - 0.04f, TableDepth - Inset - 0.04f, 0.06f)).Lying().Up(2 * Lift).Paint(Palette.Teal.Darker(0.15f));
        var medallion = Flat(Outline.Star(0.2f, 0.155f, 14)).Lying().Up(3 * Lift).Paint(Palette.Gold)
            + Disc(0.14f, 20).Lying().Up(4 * Lift).Paint(Palette.Purple)
            + Flat(Outline.Star(0.09f, 0.04f)).Lying().Up(5 * Lift).Paint(Palette.Gold);
        return line + medallion.At(0, 0, -0.43f);
    }

    /// <summary>The showman's stake: a few spare tokens, stacked a little askew.</summary>
    private static Shape Tokens => field ??= Many(6, static i => Chip.At(0.005f * (i % 3), 0.021f * i, -0.004f * (i % 2)))
        + Many(2, static i => Chip.At(0.13f, 0.021f * i, 0.04f));

    private static Shape Chip => field ??= Cylinder(0.06f, 0.02f, 14, 0.004f).Paint(Palette.Blue) + Torus(0.056f, 0.006f, 14, 4).Up(0.02f).Paint(Palette.Gold);

    /// <summary>A brass hand bell with a wooden knob, rung for a winner.</summary>
    private static Shape Bell => field ??=
        Lathe(16, (0.075f, 0), (0.068f, 0.02f), (0.05f, 0.06f), (0.035f, 0.1f), (0, 0.11f)).Paint(Palette.Gold.Darker(0.1f), Palette.Gold)
        + Cylinder(0.014f, 0.05f, 8).Up(0.1f).Paint(Palette.WoodDark) + Sphere(0.026f, 8).Up(0.16f).Paint(Palette.WoodDark);

    /// <summary>A bow of light bulbs between two striped posts, with a bolt on its crest.</summary>
    public static Shape Arch()
    {
        const float HalfWidth = 1.3f;
        const float PostHeight = 2.1f;
        var post = Many(7, static i => Cylinder(0.055f, 0.3f, 8).Up(i * 0.3f).Paint(i % 2 == 0 ? Palette.Red : Palette.White));
        var bow = Curve(new(-HalfWidth, PostHeight, 0), new(0, PostHeight + 1, 0), new(HalfWidth, PostHeight, 0), 14);
        var crest = Flat(Outline.Star(0.36f, 0.28f, 12)).Paint(Palette.Gold).Glow(0.4f)
            + Disc(0.25f, 20).Paint(Palette.Purple).At(0, 0, -0.01f) + EnergyBolt.Model.Scale(0.38f).At(0, 0, -0.04f);
        return (post + Sphere(0.1f, 8).Up(PostHeight).Paint(Palette.Gold)).At(HalfWidth, 0, 0).MirrorX()
            + Tube(0.07f, bow).Paint(Palette.Red)
            + Merge(bow.Select(static at => Sphere(0.042f, 6).At(at + new Vector3(0, 0, -0.07f)))).Paint(Palette.Lamplight).Glow()
            + crest.At(0, PostHeight + 0.55f, -0.13f);
    }
}
