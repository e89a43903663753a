using static SmallChange.Content.Kit.Props.Plants;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>
/// Trees for the drift game's verges, seen only from the chase camera high above: the shapes of the usual ones, with
/// the facets that nobody could tell apart from up there left out, so that a whole country of them fits the frame.
/// </summary>
public static class Wayside
{
    public static Shape Palm => field ??= BuildPalm(crown: new(0.6f, 3, 0));

    public static Shape AutumnTree => field ??=
        Lathe(5, (0.24f, 0), (0.15f, 0.25f), (0.11f, 1.9f)).Paint(Palette.Bark)
        + (Clump(1, 7).Up(2.6f) + Clump(0.66f, 6).At(0.72f, 2.1f, -0.15f) + Clump(0.7f, 6).At(-0.66f, 2.2f, 0.1f))
            .Paint(Palette.RoofTile, Palette.Yellow).Mottled();

    private static Shape BuildPalm(Vector3 crown)
    {
        var spine = Curve(default, new(0, crown.Y * 0.6f, 0), crown, 4);
        var trunk = Many(4, i => Cone(0.13f - i * 0.01f, 0.84f, 0.17f - i * 0.012f, 5).Paint(Palette.Bark, Palette.Wood)
            .Along(spine[i + 1] - spine[i]).At(spine[i]));
        var frond = Surface(2, 3, static (across, along) =>
        {
            float halfWidth = 0.3f * float.SinPi(0.08f + along * 0.92f);
            float side = across * 2 - 1;
            return new(side * halfWidth, along * (1.1f - 1.5f * along) - MathF.Abs(side) * halfWidth * 0.5f, along * 1.6f);
        }).Faceted().Paint(static point => Color.Lerp(Palette.LeafDark, Palette.LeafLight, point.Z / 1.7f)).TwoSided();
        var nuts = Sphere(0.15f, 4).Paint(Palette.WoodDark).At(0.17f, -0.14f, 0).Ring(3);
        return trunk + (frond.Ring(6) + frond.Scale(0.8f).Turn(x: -32, y: 30).Ring(3) + nuts).At(crown);
    }
}
