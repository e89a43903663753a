using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Sounds;
using SmoothLineCreation;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>A track of right-angle bends, the only kind that the car's corner test fits, and the country that it runs through.</summary>
/// <param name="bends">The length of each straight, and the turn at its end: 1 to the right, -1 to the left.</param>
public sealed class DriftTrack(string name, (float Length, int Turn)[] bends)
{
    public const float HalfWidth = 4.4f;
    public const float BendRadius = 8;

    /// <summary>A corner's stretch starts this far before its arc, which gives the hints time and forgives an early release.</summary>
    public const float RunUp = 7;

    private const float HomeStraight = 34;

    private static readonly Template<DriftPole> Pole = new(static () => new Node("Pole").Add(new MeshRenderer(PoleModel)).Node.Add(new DriftPole()));

    private static readonly Template<DriftEnergy> Pickup = new(static () =>
    {
        var pickup = new Node("Pickup");
        pickup.Add(new BoxCollider { IsTrigger = true, Size = new(2 * HalfWidth - 2, 3, 1) });
        EnergyBolt.Float(pickup, Vector3.Up * 3.2f, size: 1.8f, lean: 30);
        return pickup.Add(new DriftEnergy());
    });

    public required Sky Sky { get; init; }

    public required Color Ground { get; init; }

    /// <summary>Of the darker grass, ponds or fallen leaves on the ground.</summary>
    public required Color Patches { get; init; }

    public required Func<Shape[]> Growth { get; init; }

    /// <summary>What grows low along the road, just outside its kerbs.</summary>
    public required Func<Shape[]> Verge { get; init; }

    /// <summary>Of the strip along the road, just outside its kerbs.</summary>
    public required Color Mown { get; init; }

    /// <summary>Of the fence along the straights.</summary>
    public required Color Rails { get; init; }

    /// <summary>What stands on the outside of every bend.</summary>
    public required Func<Shape> Landmark { get; init; }

    private static Shape PoleModel => field ??=
        Cylinder(1.3f, 0.25f, 14, 0.08f).Paint(Palette.Kerb) + Torus(0.75f, 0.28f, 12).Up(0.45f).Paint(Palette.Rubber)
        + Many(4, static i => Cylinder(0.38f, 0.55f, 10).Up(0.25f + i * 0.55f).Paint(i % 2 == 0 ? Palette.White : Palette.Orange))
        + Sphere(0.6f, 10).Up(2.7f).Paint(Palette.Orange).Glow(0.4f);

    private IReadOnlyList<(Mesh Mesh, bool CastsShadow)>? _dressing;

    /// <returns>The level, inactive.</returns>
    public Node Place(SceneBuilder scene)
    {
        var level = scene.Node(name);
        level.IsActive = false;
        (Sky with { Clouds = null, FogStart = 45, FogEnd = 190 }).Place(scene).SetParent(level);

        var path = level.Add(LayPath());
        level.Add(new SmoothLineRoadCreator
        {
            smoothLine = path,
            meshFilter = level.Add(new MeshRenderer(Empty) { CastsShadow = false }),
            roadHalfWidth = HalfWidth,
            space = SmoothLineRoadCreator.Space.XZ,
            surfaceColor = Palette.Asphalt,
            sideColor = Palette.Kerb,
        }).CreateRoadMesh();
        level.AddChild("Poles").Add(new DriftPoleManager { smoothLine = path, driftHoleTemplate = Pole });
        level.AddChild("Pickups").Add(new DriftEnergyGenerator { energyTemplate = Pickup });
        level.Add(new Dressing(() => _dressing ??= [(TrackMarkings.For(path), false), .. Countryside.Around(path, this)]));
        AddOnlookers(level, path);
        AddFinish(level);
        return level;
    }

    private static void AddOnlookers(Node level, SmoothLine path)
    {
        var crowd = level.AddChild("Onlookers");
        int which = 0;
        foreach (var group in Countryside.Onlookers(path))
        {
            var centre = group.Aggregate(Vector3.Zero, static (sum, onlooker) => sum + onlooker.At) / group.Length;
            var gathering = crowd.AddChild("Group", centre);
            foreach (var (at, yaw) in group)
                gathering.PlaceFan(which++, at - centre, yaw, scale: 1.4f);
        }

        crowd.Add(new AwakeNearTheCar());
    }

    private static void AddFinish(Node level)
    {
        // The car stops short of the path's end, where its nose would count as off the road.
        const float Line = -TrackMarkings.FinishLine;
        var finish = level.AddChild("Finish");
        finish.Add(new BoxCollider { IsTrigger = true, Size = new(2 * HalfWidth, 3, 1), Center = new(0, 0, Line + 4) });
        finish.Add(new DriftFinish { feedbacks = AddTriumph(finish, Line) });
        // On the grass, clear of the kerbs, yet near enough the road that the chase camera keeps them in view. The one on the
        // right stands about level with the line, where the view that closes in on the car at the end takes him in whole.
        finish.PlaceFan(0, new(-HalfWidth - 1.7f, 0, Line - 1.2f), yaw: 70, scale: 1.4f);
        finish.PlaceFan(3, new(-HalfWidth - 1.9f, 0, Line - 2.9f), yaw: 80, scale: 1.4f);
        finish.PlaceFan(4, new(HalfWidth + 1.7f, 0, Line + 0.5f), yaw: -80, scale: 1.4f);
    }

    /// <summary>The confetti pops from the gantry's posts and leans out over the verges, so that it frames the car and leaves its driver clear.</summary>
    private static FeedbackPlayer AddTriumph(Node finish, float line)
    {
        var triumph = finish.AddFeed("Triumph", new(0, 0, line)).WithSound(MiniGameSounds.Win).WithHaptic(HapticPreset.Success);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var post = new Vector3(side * (HalfWidth + 0.6f), 2.5f, -1.5f);
            var leanOut = new Vector3(0, 0, -side * 20);
            triumph.WithParticles(Bursts.Confetti.Place(triumph.Node, post, scale: 2.2f, euler: leanOut))
                .WithParticles(Bursts.Confetti.Place(triumph.Node, post, scale: 2.2f, euler: leanOut), delay: 0.7f);
        }

        return triumph;
    }

    private SmoothLine LayPath()
    {
        var path = new SmoothLine { movingSpace = MovingSpace.XZ, resolation = 16 };
        var (at, heading) = (Vector3.Zero, Vector3.Forward);
        path.AddNode(at);
        foreach (var (length, turn) in bends)
        {
            path.AddNode(at += heading * length);
            heading = heading.RotateXZPlane() * turn;
        }

        path.AddNode(at + heading * HomeStraight);
        for (int node = 1; node < path.LastNodeIndex; node++)
            path.UpdateRadius(node, BendRadius * MathF.Sqrt(2));
        path.UpdateWhenPathChanges();

        path.carAtIntersectionDistanceTravelledPairLocation.Add(0);
        for (int node = 1; node < path.LastNodeIndex; node++)
        {
            float DistanceTowards(int neighbour) =>
                path.GetClosestDistanceTravelled(path.Nodes[node].MovedTowards(path.Nodes[neighbour], BendRadius));
            path.carAtIntersectionDistanceTravelledPairLocation.AddRange(DistanceTowards(node - 1) - RunUp, DistanceTowards(node + 1));
        }

        return path;
    }

    /// <summary>Keeps only the groups of onlookers near the car awake: every one of them is animated, and most are out of sight.</summary>
    private sealed class AwakeNearTheCar : Component
    {
        private const float InSight = 40;

        private Node _car = null!;

        protected override void OnStart() => _car = DriftGameManager.Ins!.driftPlayer.Node;

        protected override void OnLateFrame()
        {
            var groups = Node.Children;
            for (int i = 0; i < groups.Count; i++)
            {
                bool isNear = Vector3.DistanceSquared(groups[i].Position, _car.Position) < InSight * InSight;
                if (groups[i].IsActive != isNear)
                    groups[i].IsActive = isNear;
            }
        }
    }

    /// <summary>Models the surroundings only of the track that is chosen.</summary>
    private sealed class Dressing(Func<IReadOnlyList<(Mesh Mesh, bool CastsShadow)>> meshes) : Component
    {
        protected override void OnWake()
        {
            foreach (var (mesh, castsShadow) in meshes())
                Node.AddChild("Scenery").Add(new MeshRenderer(mesh) { CastsShadow = castsShadow });
        }
    }
}
