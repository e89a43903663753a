using static SmallChange.Content.Kit.Props.Plants;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>
/// Trees for the drift game's verges, seen only from the chase camera high above: the shapes of the usual ones, with
/// the facets that nobody could tell apart from up there left out, so that a whole country of them fits the frame.
/// </summary>
public static class Wayside
{
    public static Shape AutumnTree => field ??=
        Lathe(5, (0.24f, 0), (0.15f, 0.25f), (0.11f, 1.9f)).Paint(Palette.Bark)
        + (Clump(1, 7).Up(2.6f) + Clump(0.66f, 6).At(0.72f, 2.1f, -0.15f) + Clump(0.7f, 6).At(-0.66f, 2.2f, 0.1f))
            .Paint(Palette.RoofTile, Palette.Yellow).Mottled();
}
