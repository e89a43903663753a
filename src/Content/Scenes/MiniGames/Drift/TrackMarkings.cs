/*
 * Models a drift track's markings as one shape, from a path whose corner stretches are already
 * filled in. Positions are distances along that path: Edges samples it so that kerbs and dashes
 * bend with the road, while On sets a rigid marking down at one spot. Arrows works from each
 * corner's stretch, so changing the stretches moves the arrows too.
 */
using SmoothLineCreation;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>What is painted on a drift track: kerbs and lines, and arrows that are orange where to hold and green where to let go.</summary>
public static class TrackMarkings
{
    /// <summary>From the start of the path to the waiting car.</summary>
    public const float StartLine = 8;

    /// <summary>Back from the end of the path.</summary>
    public const float FinishLine = 9;

    private const float FinishPostHeight = 4.5f;

    private const float HalfWidth = DriftTrack.HalfWidth;
    /// <summary>
    /// Height of one layer, which keeps overlapping paint from flickering: kerbs and dashes lie at
    /// one, arrows and the start line at two, chequers at three. Those reach 0.06, just under the
    /// skid marks at 0.08.
    /// </summary>
    private const float Film = 0.02f;
    private const float KerbLength = 1.5f;
    private const float ArrowSpacing = 2.2f;

    /// <summary>How far before the end of a bend the green arrows begin.</summary>
    private const float LetGoLead = 2.5f;

    private static Shape Arrow => field ??= Flat(Outline.Mirrored((0, -0.1f), (1.7f, -1), (1.7f, -0.2f), (0, 0.7f))).Lying().Up(2 * Film).Glow(0.3f);

    public static Shape For(SmoothLine path)
    {
        float finish = path.TotalPathDistance - FinishLine;
        var chequers = RaceProps.Chequers(11, 3, 2 * HalfWidth / 11).Up(3 * Film);
        // Road beyond either end of the path. Twenty kerb pieces of 1.5 fill its length of 30, and
        // their span of 4.1 to 4.9 from the middle matches the strips in Edges.
        var apron = Ground(2 * HalfWidth, 30).Paint(Palette.Asphalt)
            + Many(20, static i => Ground(0.8f, KerbLength).At(HalfWidth + 0.1f, Film, (i - 9.5f) * KerbLength).Paint(KerbColor(i))).MirrorX();
        return Many((int)MathF.Ceiling(path.TotalPathDistance / KerbLength), i => Edges(path, i))
            + Many(path.StretchCount, corner => Arrows(path, path.Stretch(corner)))
            + On(path, 0, apron.At(0, 0, -15)) + On(path, path.TotalPathDistance, apron.At(0, 0, 15))
            + On(path, StartLine + 2.6f, Ground(2 * HalfWidth, 0.5f).Up(2 * Film).Paint(Palette.RoadPaint))
            + On(path, finish, chequers + RaceProps.Posts(2 * HalfWidth + 1.6f, FinishPostHeight));
    }

    private static Color KerbColor(int index) => index % 2 == 0 ? Palette.Red : Palette.White;

    /// <summary>
    /// Turning comes before moving, so a marking's own +z points along the road and its offsets
    /// follow the heading there.
    /// </summary>
    private static Shape On(SmoothLine path, float distance, Shape marking) =>
        marking.Turn(path.GetRotationAtDistanceTravelled(distance)).At(path.GetPointAtTravelledDistance(distance));

    private static Shape Edges(SmoothLine path, int index)
    {
        Shape Strip(float from, float to) => Surface(1, 2, (u, v) =>
        {
            float distance = (index + v) * KerbLength;
            var right = path.GetDirectionAtDistanceTravelled(distance).RotateXZPlane();
            return path.GetPointAtTravelledDistance(distance) + right * float.Lerp(from, to, u) + Vector3.Up * Film;
        });

        var kerbs = (Strip(-HalfWidth - 0.5f, 0.3f - HalfWidth) + Strip(HalfWidth - 0.3f, HalfWidth + 0.5f)).Paint(KerbColor(index));
        // Dashes take every other piece, and the sign of the result at the piece's middle decides
        // whether it gets one: piece 4 is tested at 6.75.
        bool isDashed = index % 2 == 0 && path.GetPercentOfCarIntersectionLocation((index + 0.5f) * KerbLength) < 0;
        return isDashed ? kerbs + Strip(-0.12f, 0.12f).Paint(Palette.RoadPaint) : kerbs;
    }

    private static Shape Arrows(SmoothLine path, (float Start, float End) corner)
    {
        float letGo = corner.End - LetGoLead;
        // Rounding down keeps the farthest orange arrow at least a third of RunUp inside the
        // stretch. In a stretch of 20, letGo is 17.5 in, which gives 6 arrows, the farthest 4.3
        // in; the green ones stand at 17.5 and 19.7.
        int holds = (int)((letGo - corner.Start - DriftTrack.RunUp / 3) / ArrowSpacing);
        return Many(holds, i => On(path, letGo - (i + 1) * ArrowSpacing, Arrow.Paint(Tone.Orange.Face)))
            + Many(2, i => On(path, letGo + i * ArrowSpacing, Arrow.Paint(Tone.Green.Face)));
    }
}
