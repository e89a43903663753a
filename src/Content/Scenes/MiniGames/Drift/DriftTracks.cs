/*
 * Holds three tracks as data, built once at first use and kept. The scene places each as an
 * inactive level in list order, and the path takes its corners from the pairs of length and turn.
 * The colours and shapes then dress the country around that path.
 */
namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The drift game's tracks, in the order in which they are played. Each bend is a straight's length and the turn after it.</summary>
public static class DriftTracks
{
    /// <summary>
    /// The turn multiplies the heading once it is rotated to the right, so these must stay -1 and
    /// 1: any other size would also scale the straights that follow.
    /// </summary>
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>
    /// A corner's stretch reaches 15 before its node (BendRadius plus RunUp) and 8 beyond it, so a
    /// straight between two bends must be longer than 23 to keep the stretches apart. The shortest
    /// here, 33, leaves 10.
    /// </summary>
    public static IReadOnlyList<DriftTrack> All { get; } =
    [
        new("Meadow", [(42, Right), (38, Left), (38, Left), (36, Right), (36, Right)])
        {
            // Place overrides the clouds and the fog's start and end, so setting those here has no
            // effect.
            Sky = Sky.Noon,
            Ground = Palette.Grass,
            Patches = Palette.GrassDark,
            Mown = Palette.Grass.Lighter(0.12f),
            Rails = Palette.White,
            Growth = static () => [Plants.FarTree, Plants.BlossomTree, Plants.Pine, Plants.FarTree, Plants.Bush, Plants.Poplar],
            Verge = static () => [Plants.Bush, Plants.RoseBush, Plants.FlowerBed(1.2f, Palette.Yellow), Plants.FlowerBed(0.9f, Palette.Pink)],
            Landmark = static () => new Cottage().Build(),
        },
        new("Dunes", [(42, Left), (37, Right), (36, Right), (37, Left), (36, Left), (36, Right)])
        {
            Sky = Sky.Morning with { SunHeight = 52 },
            Ground = Palette.Sand,
            Patches = Palette.Water,
            Mown = Palette.Sand.Darker(0.1f),
            Rails = Palette.Wood,
            Growth = static () =>
                [Plants.FarPalm, Plants.Rock.Scale(2), Furnishings.Parasol(Palette.Red), Plants.GrassTuft.Scale(3), Plants.Bush, Plants.Rock],
            Verge = static () => [Plants.GrassTuft.Scale(4.5f), Plants.Rock, Plants.Bush, Plants.GrassTuft.Scale(3.5f) + Plants.Rock.At(0.5f, 0, 0.3f)],
            Landmark = static () => new Cottage { Wall = Palette.White, Tiles = Palette.Blue, Accent = Palette.Orange }.Build(),
        },
        new("Autumn", [(42, Right), (34, Right), (33, Left), (34, Left), (33, Right), (33, Left), (33, Left)])
        {
            Sky = Sky.GoldenHour with { SunHeight = 42 },
            Ground = Color.Hex(0xB5BE5E),
            Patches = Palette.Autumn,
            Mown = Color.Hex(0xB5BE5E).Lighter(0.12f),
            Rails = Palette.White,
            Growth = static () => [Wayside.AutumnTree, Plants.Pine, Wayside.AutumnTree, Plants.Rock.Scale(1.6f), Plants.Poplar, Plants.Bush],
            Verge = static () => [Plants.Bush, Plants.Rock, Plants.Bush.Paint(Palette.RoofTile, Palette.Yellow), Plants.GrassTuft.Scale(3)],
            Landmark = static () => new Cottage { Wall = Palette.Brick, Tiles = Palette.RoofSlate, HasFrontGable = false }.Build(),
        },
    ];
}
