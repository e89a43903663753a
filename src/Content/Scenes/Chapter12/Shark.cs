using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;
using SharkHandler = SmallChange.Story_Beach_SharkAttack.SharkHandler;

namespace SmallChange.Content.Scenes;

/// <summary>
/// A big grey shark with a grin, facing +z. Its node is at the height of the root of its fin, which is what shows above the water,
/// and a little ahead of it, behind its jaws: where it is sent to stop in front of someone is where its head is, so that its body,
/// which trails behind, keeps clear of them as it comes up and turns.
/// </summary>
internal static class Shark
{
    private const string Body = "Body", Jaw = "Jaw", Tail = "Tail";

    /// <summary>How far its fin sits behind its node.</summary>
    private const float FinBehind = 0.6f;

    /// <summary>The lunges of the bite and of the punch reach back to its node, from the fin behind it.</summary>
    private static readonly Vector3 ToNode = Vector3.Forward * FinBehind;

    private static readonly Color Back = Color.Hex(0x6D8CA6);
    private static readonly Color Belly = Color.Hex(0xF2F0E6);
    private static readonly Color Gums = Color.Hex(0xB8374A);

    private static readonly Vector3 Hinge = new(0, -0.47f, 0.38f);
    private static readonly Vector3 Haunch = new(0, -0.3f, -0.92f);

    /// <summary>Where it holds the bat crosswise, between its teeth.</summary>
    private static readonly Vector3 Bite = new(0, -0.46f, 0.78f);

    private static readonly Shape Torso = Ellipsoid(0.36f, 0.33f, 1.02f, 12).Deform(static at =>
        {
            // Slimmer towards the tail, and a blunt, low snout.
            float taper = at.Z < 0 ? 1 + at.Z * 0.55f : 1 - at.Z * at.Z * 0.12f;
            return new(at.X * taper, at.Y * taper - (at.Z > 0.5f ? (at.Z - 0.5f) * 0.12f : 0), at.Z);
        }).At(0, -0.32f, 0.05f).PaintFaces(static at => at.Y < -0.44f + at.Z * 0.04f ? Belly : Back)
        + Extrude(Outline.Of((-0.32f, 0), (0.3f, 0), (0.3f, 0.06f), (0.2f, 0.56f), (0.05f, 0.5f)), 0.06f, 0.015f)
            .Turn(y: 90).At(-0.03f, -0.04f, 0).Paint(Back)
        + Extrude(Outline.Of((0, 0), (0.46f, -0.16f), (0.16f, -0.2f)), 0.04f).Turn(x: 90).Turn(z: -22).At(0.26f, -0.52f, 0.28f).MirrorX().Paint(Back);

    private static readonly Shape Face = (Sphere(0.075f, 8).At(0.22f, -0.2f, 0.64f).Paint(White)
        + Sphere(0.038f, 6).At(0.255f, -0.2f, 0.69f).Paint(Ink)
        + Box(0.15f, 0.03f, 0.04f).Turn(z: 22).At(0.2f, -0.11f, 0.66f).Paint(Back.Darker(0.35f))
        + Box(0.012f, 0.16f, 0.03f).Row(3, z: 0.07f).At(0.3f, -0.34f, 0.2f).Paint(Back.Darker(0.3f))
        + Teeth(5, pointing: -1).At(0, -0.43f, 0)).MirrorX()
        + Ellipsoid(0.23f, 0.07f, 0.3f, 8).At(0, -0.45f, 0.56f).Paint(Gums);

    private static readonly Shape LowerJaw = Ellipsoid(0.25f, 0.09f, 0.31f, 10).Where(static at => at.Y < 0.015f).At(0, 0.01f, 0.27f).Paint(Belly)
        + Ellipsoid(0.2f, 0.035f, 0.26f, 8).At(0, 0.015f, 0.26f).Paint(Gums)
        + Teeth(4, pointing: 1).Scale(0.85f).At(0, 0.015f, -0.21f).MirrorX();

    private static readonly Shape Fluke = Limb(default, new(0, 0, -0.4f), 0.14f, 0.05f, 8).Paint(Back)
        + Extrude(Outline.Of((0.3f, 0), (0.62f, 0.58f), (0.74f, 0.55f), (0.5f, 0.02f), (0.66f, -0.36f), (0.56f, -0.38f)), 0.05f, 0.015f)
            .Turn(y: 90).At(-0.025f, 0, 0).Paint(Back);

    /// <summary>The foam that its fin cuts, and the spray that it throws up.</summary>
    private static readonly Effect Wake = new(nameof(Wake),
        ParticleLayers.Clouds with
        {
            Rate = 16,
            Colors = [Foam, White],
            Direction = Vector3.Back,
            Spread = (0, 50),
            Speed = (0.3f, 0.7f),
            Gravity = 0,
            Life = (0.7f, 1.1f),
            Size = (0.16f, 0.3f),
        },
        ParticleLayers.Specks with { Rate = 14, Colors = [Foam, White], Spread = (5, 35), Speed = (1, 1.8f), Gravity = 6, Life = 0.45f });

    private static readonly Shape Bat = ClipProps.Bat.Turn(y: 90).At(-0.22f, 0, 0).Scale(1.25f);

    /// <summary>Snapped in the middle, its halves splayed and squashed by the bite.</summary>
    private static readonly Mesh BatInMouth = Bat.ToMesh(("Crushed", Bat.Deform(static at =>
        new(at.X * 0.82f, at.Y * 0.45f + 0.16f * MathF.Abs(at.X), at.Z * 1.5f - 0.1f * MathF.Abs(at.X)))));

    private static readonly AnimatorGraph Graph = new(static graph =>
    {
        graph.State(SharkHandler.Swimming, Clip.Looping(1.2f)
            .Turn(Tail, (0, Yaw(-26)), (0.6f, Yaw(26)), (1.2f, Yaw(-26)))
            .Turn(Body, (0, Yaw(5)), (0.6f, Yaw(-5)), (1.2f, Yaw(5)))
            .Turn(Jaw, (0, Gape(8)), (0.6f, Gape(15)), (1.2f, Gape(8))));

        // The fist lands at 1 s.
        graph.State(SharkHandler.Punched, Clip.Once(2.2f)
            .Turn(Body, (0, Yaw(0)), (0.7f, new(-8, 0, 0)), (1, new(-18, -32, 26)), (1.3f, new(6, 20, -16)), (1.65f, new(0, -9, 8)), (2.2f, Yaw(0)))
            .Shift(Body, (0, default), (0.7f, ToNode + new Vector3(0, 0, 0.12f)), (1, ToNode + new Vector3(0, 0.06f, -0.28f)), (1.6f, ToNode + new Vector3(0, 0, -0.1f)),
                (2.2f, default))
            .Turn(Jaw, (0, Gape(10)), (0.7f, Gape(34)), (1, Gape(4)), (1.3f, Gape(30)), (2.2f, Gape(10)))
            .Turn(Tail, (0, Yaw(0)), (0.7f, Yaw(30)), (1.05f, Yaw(-40)), (1.3f, Yaw(35)), (1.6f, Yaw(-25)), (2.2f, Yaw(0))))
            .Then(SharkHandler.Swimming, fade: 0.1f);

        // It takes the bat at 1.25 s, backs off with it, clear of the hands that held it, worries it, and bites it in two at 3.55 s.
        graph.State(SharkHandler.Biting, Clip.Once(5.2f)
            .Turn(Jaw, [(0, Gape(10)), (0.9f, Gape(36)), (1.25f, Gape(3)), .. Chewing(1.5f, 3.3f), (3.45f, Gape(16)), (3.55f, Gape(0)), (4.55f, Gape(0)),
                (4.75f, Gape(30)), (5.2f, Gape(10))])
            .Turn(Body, [(0, Yaw(0)), (0.9f, new(-22, 0, 0)), (1.25f, new(-6, 0, 0)), .. Worrying(1.5f, 3.3f), (3.55f, new(10, 0, 0)), (3.8f, Yaw(0)),
                (4.75f, new(-10, 0, 0)), (5.2f, Yaw(0))])
            .Shift(Body, (0, default), (0.9f, ToNode + new Vector3(0, 0.35f, 0.15f)), (1.25f, ToNode + new Vector3(0, 0.45f, 0.3f)),
                (1.75f, ToNode + new Vector3(0, 0.4f, -0.35f)), (3.55f, ToNode + new Vector3(0, 0.4f, -0.35f)),
                (5.2f, default))
            .Turn(Tail, (0, Yaw(0)), (0.9f, Yaw(30)), (1.25f, Yaw(-30)), (2.2f, Yaw(20)), (3.55f, Yaw(-35)), (4.2f, Yaw(25)), (5.2f, Yaw(0))))
            .Then(SharkHandler.Swimming, fade: 0.1f);
    });

    /// <summary>The shark, hidden at the start of its way in, and the two paths that it swims.</summary>
    public static SharkHandler Place(SceneBuilder scene, Vector3[] circle, Vector3[] wayIn)
    {
        var shark = scene.Node(nameof(Shark), circle[0]);
        var swimmer = shark.AddChild("Swimmer", Vector3.Back * FinBehind);
        var body = swimmer.Place(Torso + Face, name: Body);
        body.Place(LowerJaw, Hinge, name: Jaw);
        body.Place(Fluke, Haunch, name: Tail);
        var bat = body.Place(BatInMouth, Bite, name: "Bat in its mouth");
        bat.IsActive = false;
        shark.LookAt(circle[1]);
        var fleeing = scene.Node("Wake as it flees");
        fleeing.Add(new WakesAsItFlees(shark, Wake.Place(fleeing, scale: 2.2f)));

        return new()
        {
            _sharkAnimator = shark.Add(new Animator(Graph)),
            _swimmer = swimmer,
            _sharkParticles = Wake.Place(swimmer, new(0, 0.02f, 0.15f)),
            _batParticle = Bursts.Dust.In(Wood, WoodLight).Place(bat, scale: 0.6f),
            _baseballBatInsideMouth = bat.Require<MeshRenderer>(),
            _parentOfPointsIdle = Points(scene, "Circle", circle),
            _parentOfPointsIntro = Points(scene, "Way in", wayIn),
        };
    }

    private static Node Points(SceneBuilder scene, string name, Vector3[] points)
    {
        var parent = scene.Node(name);
        foreach (var (index, point) in points.Index())
            parent.AddChild($"Point {index}", point);
        return parent;
    }

    private static Shape Teeth(int count, float pointing) => Many(count, i =>
    {
        float along = i / (count - 1f);
        return Cone(0.028f, 0.07f, sides: 4).Turn(x: pointing < 0 ? 180 : 0).At(0.05f + 0.15f * along, 0, 0.86f - 0.26f * along * along);
    }).Paint(White);

    private static IEnumerable<Key<Vector3>> Chewing(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / 0.18f)).Select(i => new Key<Vector3>(from + i * 0.18f, Gape(i % 2 == 0 ? 12 : 2)));

    private static IEnumerable<Key<Vector3>> Worrying(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / 0.2f)).Select(i => new Key<Vector3>(from + i * 0.2f, new(-4, i % 2 == 0 ? 16 : -16, i % 2 == 0 ? -8 : 8)));

    private static Vector3 Yaw(float degrees) => new(0, degrees, 0);

    private static Vector3 Gape(float degrees) => new(degrees, 0, 0);
}
