using SmoothLineCreation;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>Scatters a track's scenery on either side of its road, merged plot by plot so that the camera skips what it cannot see.</summary>
public sealed class Countryside
{
    private const float GroundLevel = -0.12f;
    private const float Spacing = 6.2f;
    private const float Reach = 24;
    private const float PlotSize = 12;
    private const float Verge = DriftTrack.HalfWidth + 3;

    /// <summary>Further out, growth is seen only near the top of the frame, where its shadow would hardly show.</summary>
    private const float ShadowedVerge = 15;

    /// <summary>Where the onlookers of a bend stand behind its tyres, in degrees either side of its landmark.</summary>
    private static readonly float[] OnlookerBearings = [-32, -21, 27];

    private const float OnlookerRadius = DriftTrack.BendRadius + DriftTrack.HalfWidth + 2.8f;

    /// <summary>A few more see the car off, up the road from where it waits: how far along, and on which side.</summary>
    private static readonly (float Distance, int Side)[] StartingOnlookers = [(17, -1), (18.5f, 1)];

    /// <summary>From the middle of the road, just off its kerbs: further out, the waiting car's view cut them in half at its sides.</summary>
    private const float StartingOnlookerLine = DriftTrack.HalfWidth + 2.1f;

    /// <summary>Low growth lines the road just outside its kerbs, where the close camera sees it.</summary>
    private const float VergeStep = 3.2f;

    private const float VergeNear = DriftTrack.HalfWidth + 1.4f;
    private const float VergeFar = DriftTrack.HalfWidth + 2.6f;

    /// <summary>Either side of the fence, where no tree grows through it.</summary>
    private const float FenceGap = 1.6f;

    /// <summary>Around a pole, a landmark or an onlooker, where nothing else grows.</summary>
    private const float ClearingRadius = 4.5f;

    private readonly SmoothLine _path;
    private readonly RandomSource _random = new(4);
    private readonly List<(Vector3 At, Shape Model, bool CastsShadow)> _props = [];
    private readonly List<Vector3> _clearings = [];
    private readonly List<Shape> _ground = [];

    private Countryside(SmoothLine path) => _path = path;

    public static IEnumerable<(Mesh Mesh, bool CastsShadow)> Around(SmoothLine path, DriftTrack track)
    {
        var country = new Countryside(path);
        country._clearings.AddRange(Onlookers(path).SelectMany(static group => group).Select(static onlooker => onlooker.At));
        country.DressBends(track.Landmark());
        country.RaiseStands();
        country.LineVerges(track.Verge());
        country.FenceOff(track.Rails);
        country.Scatter(track);
        country._ground.Add(Trackside.Verges(path, track.Mown));
        return country._props
            .GroupBy(static prop => (Vector2.Round(prop.At.XZ / PlotSize), prop.CastsShadow), static prop => prop.Model.At(prop.At with { Y = GroundLevel }))
            .Select(static plot => (Merge(plot).ToMesh(), plot.Key.CastsShadow))
            .Append((Merge(country._ground).Up(GroundLevel).ToMesh(), false));
    }

    /// <summary>The people who watch the start and each bend, a group to each, every one turned to face the road.</summary>
    public static IEnumerable<(Vector3 At, float Yaw)[]> Onlookers(SmoothLine path)
    {
        yield return [.. StartingOnlookers.Select(start =>
        {
            var away = path.GetDirectionAtDistanceTravelled(start.Distance).RotateXZPlane() * start.Side;
            return (path.GetPointAtTravelledDistance(start.Distance) + away * StartingOnlookerLine, (-away).FindDegree(UtilityDovrin.DegreeSpace.xz));
        })];

        for (int node = 1; node < path.LastNodeIndex; node++)
        {
            var centre = path.Anchors[node].position;
            var outwards = (path.Nodes[node] - centre).Normalized;
            yield return [.. OnlookerBearings.Select(bearing =>
            {
                var away = Rotations.Yaw(bearing).Rotate(outwards);
                return (centre + away * OnlookerRadius, (-away).FindDegree(UtilityDovrin.DegreeSpace.xz));
            })];
        }
    }

    private void DressBends(Shape landmark)
    {
        var tyres = Cone(0.65f, 0.3f, 0.6f, 7).Paint(Palette.Rubber) + Torus(0.45f, 0.22f, 8, 3).Up(0.45f).Paint(Palette.White);
        for (int node = 1; node < _path.LastNodeIndex; node++)
        {
            var centre = _path.Anchors[node].position;
            var outwards = (_path.Nodes[node] - centre).Normalized;
            var plot = centre + outwards * (DriftTrack.BendRadius + Verge + 1);
            _props.Add((plot, landmark.Turn(Rotations.Look(outwards)), true));
            _clearings.AddRange(centre, plot + outwards * 2);
            for (int i = -3; i <= 3; i++)
                _props.Add((centre + Rotations.Yaw(i * 8).Rotate(outwards) * (DriftTrack.BendRadius + DriftTrack.HalfWidth + 1.4f), tyres, true));
        }
    }

    private void RaiseStands()
    {
        var bends = Enumerable.Range(1, _path.LastNodeIndex - 1).Select(node => _path.Anchors[node].position).ToArray();
        bool IsOpen(Vector3 at) => DistanceFromRoad(at) > Trackside.StandLine - 0.5f
            && !Array.Exists(bends, centre => Vector3.Distance(centre, at) < DriftTrack.BendRadius + DriftTrack.HalfWidth + 2.6f)
            && !_clearings.Exists(clearing => Vector3.Distance(clearing, at) < ClearingRadius);

        foreach (var ((at, yaw), seed) in Trackside.Stands(_path, IsOpen).Select(static (stand, i) => (stand, i)))
        {
            _props.Add((at, Trackside.Stand(seed).Turn(y: yaw), true));
            var along = Rotations.Yaw(yaw).Rotate(Vector3.Right) * (Trackside.StandReach / 2);
            _clearings.AddRange(at - along, at, at + along);
        }
    }

    /// <summary>Along the straights, broken where people stand and where it would come near another stretch of the road.</summary>
    private void FenceOff(Color rails)
    {
        var bends = Enumerable.Range(1, _path.LastNodeIndex - 1).Select(node => _path.Anchors[node].position).ToArray();
        bool IsClear(Vector3 at) => DistanceFromRoad(at) > Trackside.FenceLine - 0.3f
            && !Array.Exists(bends, centre => Vector3.Distance(centre, at) < OnlookerRadius + 2)
            && !_clearings.Exists(clearing => Vector3.Distance(clearing, at) < ClearingRadius);

        foreach (var (at, model) in Trackside.Fence(_path, rails, IsClear))
            _props.Add((at, model, true));
    }

    private void LineVerges(Shape[] low)
    {
        var bends = Enumerable.Range(1, _path.LastNodeIndex - 1).Select(node => _path.Anchors[node].position).ToArray();
        for (float distance = TrackMarkings.StartLine; distance < _path.TotalPathDistance - TrackMarkings.FinishLine - 4; distance += VergeStep)
        {
            var along = _path.GetPointAtTravelledDistance(distance);
            var right = _path.GetDirectionAtDistanceTravelled(distance).RotateXZPlane();
            for (int side = -1; side <= 1; side += 2)
            {
                var at = along + right * (side * _random.Range(VergeNear, VergeFar)) + _random.InsideUnitSphere().Flat;
                if (_random.Chance(0.7f) && IsClearOfTheBends(at, bends) && DistanceFromRoad(at) > VergeNear - 0.2f
                    && !_clearings.Exists(clearing => Vector3.Distance(clearing, at) < 1.5f))
                    _props.Add((at, _random.Pick(low).Scale(_random.Range(1.7f, 2.3f)).Turn(y: _random.Range(0f, 360f)), true));
            }
        }
    }

    /// <summary>Neither on the island of a bend's pole nor among the tyres and the onlookers on its outside.</summary>
    private static bool IsClearOfTheBends(Vector3 at, Vector3[] bends) => !Array.Exists(bends, centre =>
        Vector3.Distance(centre, at) is < ClearingRadius or (> DriftTrack.BendRadius + DriftTrack.HalfWidth and < OnlookerRadius + 1.5f));

    /// <summary>From the middle of the road where it is nearest, which inside a bend may be another stretch than the one planted along.</summary>
    private float DistanceFromRoad(Vector3 at) => Vector3.Distance(at, PathUtility.GetClosestPointOnLineSegment(at, _path.SmoothPoints));

    private void Scatter(DriftTrack track)
    {
        var growth = track.Growth();
        var area = _path.Nodes.Aggregate(new Bounds(), static (box, node) => box.Including(node));
        _ground.Add(Ground(area.Size.X + 200, area.Size.Z + 200).At(area.Center).Paint(track.Ground));

        // The road runs on out of sight at both ends.
        Vector3[] road = [Vector3.Back * Reach, .. _path.SmoothPoints, _path.Nodes[^1] + _path.GetDirectionAtTime(1) * Reach];
        for (float x = area.Min.X - Reach; x < area.Max.X + Reach; x += Spacing)
        {
            for (float z = area.Min.Z - Reach; z < area.Max.Z + Reach; z += Spacing)
            {
                var at = new Vector3(x, 0, z) + _random.InsideUnitSphere().Flat * Spacing / 2;
                float fromRoad = Vector3.Distance(at, PathUtility.GetClosestPointOnLineSegment(at, road));
                if (fromRoad is > Verge - 1 and < Reach && MathF.Abs(fromRoad - Trackside.FenceLine) > FenceGap
                    && !_clearings.Exists(clearing => Vector3.Distance(clearing, at) < ClearingRadius))
                    Plant(at, growth, track.Patches, fromRoad < ShadowedVerge);
            }
        }
    }

    private void Plant(Vector3 at, Shape[] growth, Color patches, bool castsShadow)
    {
        float yaw = _random.Range(0f, 360f);
        if (_random.Chance(0.22f))
            _ground.Add(Disc(_random.Range(1.4f, 2.2f), 12).Lying().Scale(1.3f, 1, 0.9f).Turn(y: yaw).At(at).Up(0.03f).Paint(patches));
        else
            _props.Add((at, _random.Pick(growth).Scale(_random.Range(1.1f, 1.6f)).Turn(y: yaw), castsShadow));
    }
}
