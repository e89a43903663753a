/*
 * Builds fences and walls to a given length, as a new shape on each call. Pickets and planks
 * divide the length by a rough spacing, round down, and stretch the spacing to fill it; railing
 * bars keep theirs.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>Boundaries. Each runs along x, centred on the origin.</summary>
public static class Fences
{
    public static Shape Picket(float length, Color? color = null)
    {
        // A length of 2.5 gives 10 gaps of 0.25: nine palings from -1 to 1, and posts at ±1.25.
        // The minimum of 2 keeps one paling between the posts.
        int count = Math.Max(2, (int)(length / 0.24f));
        var paling = Flat(Outline.Mirrored((0.07f, 0), (0.07f, 0.56f), (0, 0.67f))).TwoSided();
        var post = Block(0.12f, 0.72f, 0.12f) + Cone(0.12f, 0.1f, sides: 4).Faceted().Turn(y: 45).Up(0.72f);
        var paint = color ?? Palette.Trim;
        return (paling.Row(count - 1, x: length / count).At(0, 0, -0.03f) + post.Row(2, x: length)).Paint(paint)
            + Box(length, 0.07f, 0.04f).Row(2, y: 0.28f).Up(0.32f).Paint(paint.Darker(0.1f));
    }

    /// <summary>Tall uneven boards, as around a yard.</summary>
    public static Shape Planks(float length, float height = 1.5f)
    {
        // The fixed seed gives equal fences for equal arguments; another draw would change the
        // boards after it.
        var random = new RandomSource(3);
        int count = Math.Max(2, (int)(length / 0.3f));
        return Box(length, 0.1f, 0.05f).Row(2, y: height * 0.5f).At(0, height / 2, 0.05f).Paint(Palette.WoodDark) + Many(count, i =>
            Block(length / count - 0.025f, height + random.Range(-0.08f, 0.08f), 0.05f).Turn(z: random.Range(-1.5f, 1.5f))
                .Paint(Color.Lerp(Palette.Wood, Palette.WoodLight, random.Value())).At((i + 0.5f) * length / count - length / 2, 0, 0));
    }

    /// <summary>
    /// Bars stay 0.2 apart, so a length of 2.5 gets 12, ending 0.15 short of each post's centre.
    /// </summary>
    public static Shape Railing(float length) =>
        (Cone(0.028f, 1, 0.012f, 3).Row((int)(length / 0.2f), x: 0.2f)
        + Box(length, 0.04f, 0.04f).Row(2, y: 0.65f).Up(0.48f)
        + (Block(0.08f, 1.05f, 0.08f) + Sphere(0.075f, 6).Up(1.1f)).Row(2, x: length)).Paint(Palette.Iron);

    /// <summary>
    /// Bricks show on the -z face only.
    /// </summary>
    public static Shape BrickWall(float length, float height = 1.6f) =>
        Block(length, height, 0.3f).Paint(Palette.Brick.Darker(0.12f), Palette.Brick)
        + Block(length + 0.1f, 0.12f, 0.42f, 0.03f).Paint(Palette.Kerb).Up(height)
        + Facades.Brickwork(length, height, Palette.Brick).At(0, 0, -0.15f);
}
