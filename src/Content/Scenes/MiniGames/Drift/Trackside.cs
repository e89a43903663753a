using SmoothLineCreation;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>
/// What makes a drift track's country a circuit rather than a field: mown verges along the road, a white fence along the
/// straights, and a stand of fans at the start and one before the finish. All still, and merged with the rest of the scenery.
/// </summary>
internal static class Trackside
{
    private const float HalfWidth = DriftTrack.HalfWidth;

    /// <summary>From the outer edge of the kerbs to where the mowing stops.</summary>
    private const float VergeFrom = HalfWidth + 0.5f, VergeTo = HalfWidth + 2.6f;

    private const float VergeStep = 1.5f;

    /// <summary>Out past the bushes of the verge, and near enough that the chase camera keeps it in view on both sides.</summary>
    public const float FenceLine = HalfWidth + 3.6f;

    private const float PostSpacing = 3;
    private const float FenceHeight = 0.85f;

    private const float StandLength = 10;
    private const int Tiers = 4;
    private const int FansPerTier = 14;
    private const float TierDepth = 0.9f, TierRise = 0.42f;
    private const float BackHeight = 1.3f;

    /// <summary>Along the road: the stand by the start, and the one before the finish.</summary>
    private const float StartStand = 28, FinishStand = 12;

    private static readonly Color[] Shirts = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.White, Palette.Green, Palette.Orange, Palette.Purple, Palette.Pink];
    private static readonly Color[] Skins = [Color.Hex(0xF2C9A5), Color.Hex(0xD9A57E), Color.Hex(0xA8724F), Color.Hex(0x6E4630)];

    /// <summary>A strip of mown grass or trodden sand either side of the road, laid over the ground.</summary>
    public static Shape Verges(SmoothLine path, Color mown)
    {
        int rows = (int)MathF.Ceiling(path.TotalPathDistance / VergeStep);
        Shape Strip(float from, float to) => Surface(1, rows, (u, v) =>
        {
            float distance = v * path.TotalPathDistance;
            var right = path.GetDirectionAtDistanceTravelled(distance).RotateXZPlane();
            return path.GetPointAtTravelledDistance(distance) + right * float.Lerp(from, to, u);
        }, isThinned: false);

        return (Strip(-VergeTo, -VergeFrom) + Strip(VergeFrom, VergeTo)).Up(0.02f).Paint(mown);
    }

    /// <summary>The posts of the fence, each with the rails that run on to the next, where both stand clear.</summary>
    public static IEnumerable<(Vector3 At, Shape Model)> Fence(SmoothLine path, Color color, Func<Vector3, bool> isClear)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3? last = null;
            for (float distance = 0; distance <= path.TotalPathDistance; distance += PostSpacing)
            {
                var right = path.GetDirectionAtDistanceTravelled(distance).RotateXZPlane();
                var at = path.GetPointAtTravelledDistance(distance) + right * (side * FenceLine);
                if (!isClear(at))
                {
                    last = null;
                    continue;
                }

                yield return (at, (last is { } previous ? Post + Rails(previous - at) : Post).Paint(color));
                last = at;
            }
        }
    }

    /// <summary>
    /// Where the stands go, with the way each one faces: towards the road, on a side where the whole stand is open ground, with no
    /// other stretch nearer behind it. A stand that fits on neither side is left out.
    /// </summary>
    public static IEnumerable<(Vector3 At, float Yaw)> Stands(SmoothLine path, Func<Vector3, bool> isOpen)
    {
        foreach (var (distance, side) in new[] { (StartStand, -1), (path.TotalPathDistance - TrackMarkings.FinishLine - FinishStand, 1) })
        {
            var right = path.GetDirectionAtDistanceTravelled(distance).RotateXZPlane();
            var centre = path.GetPointAtTravelledDistance(distance);
            foreach (var away in new[] { right * side, -right * side })
            {
                var front = centre + away * StandLine;
                var along = away.RotateXZPlane() * (StandLength / 2);
                var back = away * (Tiers * TierDepth + 1);
                if (new[] { front - along, front, front + along, front - along + back, front + back, front + along + back }.All(isOpen))
                {
                    yield return (front, (-away).FindDegree(UtilityDovrin.DegreeSpace.xz));
                    break;
                }
            }
        }
    }

    /// <summary>How far from the middle of the road a stand's front row is.</summary>
    public const float StandLine = HalfWidth + 4.4f;

    /// <summary>Its front row on the origin, facing +z, with the rows rising behind it.</summary>
    public static Shape Stand(int seed) => Tiered + Crowd(seed);

    /// <summary>How far from its middle nothing else may grow.</summary>
    public const float StandReach = StandLength / 2 + 1;

    private static Shape Post => field ??= Box(0.16f, FenceHeight + 0.1f, 0.16f, 0.03f).Up((FenceHeight + 0.1f) / 2);

    private static readonly float[] RailHeights = [0.45f, 0.8f];

    private static Shape Rails(Vector3 back) =>
        Merge([.. RailHeights.Select(height => Rod(Vector3.Up * height, back + Vector3.Up * height, 0.05f, 4))]);

    // No roof: from the chase camera high above, one hid the crowd under it.
    private static Shape Tiered => field ??=
        Many(Tiers, static tier => Block(StandLength, TierRise * (tier + 1), TierDepth, 0.04f).At(0, 0, -tier * TierDepth).Paint(tier % 2 == 0 ? Palette.Steel : Palette.White))
        + Many(8, static i => Block(StandLength / 8 + 0.01f, BackHeight, 0.12f).At((i - 3.5f) * StandLength / 8, TierRise * Tiers, -(Tiers - 0.45f) * TierDepth)
            .Paint(i % 2 == 0 ? Palette.Red : Palette.White))
        + Many(2, static i => Cylinder(0.05f, 2.6f, 6).At((i - 0.5f) * StandLength, TierRise * Tiers, -(Tiers - 0.45f) * TierDepth).Paint(Palette.White)
            + Flat(Outline.Of((0, 0), (0.9f, -0.25f), (0, -0.5f))).TwoSided().At((i - 0.5f) * StandLength, TierRise * Tiers + 2.6f, -(Tiers - 0.45f) * TierDepth).Paint(Palette.Yellow));

    /// <summary>Fans sat in rows, some with an arm up, a gap here and there.</summary>
    private static Shape Crowd(int seed)
    {
        var random = new RandomSource(seed);
        var fans = new List<Shape>();
        for (int tier = 0; tier < Tiers; tier++)
        {
            for (int i = 0; i < FansPerTier; i++)
            {
                if (random.Chance(0.15f))
                    continue;

                var seat = new Vector3((i + 0.5f) / FansPerTier * StandLength - StandLength / 2 + random.Range(-0.12f, 0.12f), TierRise * (tier + 1), -tier * TierDepth - 0.2f);
                var shirt = random.Pick(Shirts);
                var skin = random.Pick(Skins);
                var fan = Box(0.42f, 0.5f, 0.3f, 0.08f).Up(0.25f).Paint(shirt) + Sphere(0.2f, 7).Up(0.72f).Paint(skin);
                if (random.Chance(0.35f))
                    fan += Rod(new(0.2f, 0.42f, 0), new(0.3f, 0.95f, 0.05f), 0.06f, 4).Paint(shirt);
                fans.Add(fan.At(seat));
            }
        }

        return Merge(fans);
    }
}
