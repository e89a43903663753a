using SmallChange.Content.Kit.People;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Rigs.Street;

/// <summary>
/// The givers out at sea: each paddles by in a swim ring, a bill held up out of the water, and the rich man sits in a launch.
/// Their nodes ride on the surface.
/// </summary>
internal static class SeaPassersBy
{
    private static readonly Color[] RingColours = [Red, Blue, Orange, Pink, Teal, Yellow, Purple, Green, Lilac];

    private static readonly AnimatorGraph Paddling = Giving(Paddlers.Paddle, Paddlers.Toss<BegHelperGirl>(static giver => giver.Throw()));

    private static readonly AnimatorGraph Cruising = Giving(Paddlers.Cruise, Paddlers.TossFromTheSeat<BegHelperGirl>(static giver => giver.Throw()));

    /// <summary>The water broken round whatever floats, at the surface.</summary>
    private static Shape Foam(float across, float along) => Torus(1, 0.05f, 16, 4).Scale(across, 0.35f, along).Up(0.06f).Paint(Palette.Foam);

    private static Shape Ring(Color colour) => Torus(0.3f, 0.1f, 16)
        .PaintFaces(at => (int)((float.Atan2Pi(at.X, at.Z) + 1) * 4) % 2 == 0 ? colour : White);

    /// <summary>How far the launch's sides stand out of the water.</summary>
    private const float Freeboard = Paddlers.LaunchDeck, Keel = 0.12f;

    private static readonly Vector2[] Hull =
        [new(0, 1.05f), new(0.3f, 0.62f), new(0.44f, 0.1f), new(0.42f, -0.68f), new(0.3f, -0.9f), new(-0.3f, -0.9f), new(-0.42f, -0.68f), new(-0.44f, 0.1f), new(-0.3f, 0.62f)];

    /// <summary>A little motor launch, bow towards +z: white sides standing out of the water, a deck, a gilt rail, a windscreen and a motor.</summary>
    private static Shape Launch => field ??=
        Extrude(Hull, Freeboard + Keel, 0.03f).Lying().Up(Paddlers.LaunchDeck - (Freeboard + Keel) / 2)
            .PaintFaces(static at => at.Y > Paddlers.LaunchDeck - 0.01f ? WoodLight : White)
        + Tube(0.022f, [.. Hull.Append(Hull[0]).Select(static at => new Vector3(0.9f * at.X, Paddlers.LaunchDeck + 0.14f, 0.9f * at.Y))], sides: 5).Paint(Gold)
        + Flat(Outline.Of((-0.34f, 0), (0.34f, 0), (0.26f, 0.24f), (-0.26f, 0.24f))).TwoSided().Turn(x: -25).At(0, Paddlers.LaunchDeck, 0.6f)
            .Paint(Powder).Glow(0.3f)
        + (Box(0.2f, 0.26f, 0.22f, 0.04f).At(0, Paddlers.LaunchDeck + 0.13f, -0.98f) + Cylinder(0.035f, 0.4f, 6).At(0, -0.2f, -1.02f)).Paint(Ink)
        + Foam(0.5f, 1.05f);

    // They keep the same pace whatever their speed, which their mover still sets.
    private static AnimatorGraph Giving(Motion passing, Motion toss) => RoleGraphs.Graph(graph =>
    {
        graph.Float("Speed");
        graph.OneShot("Throw", toss).EnteredOn("Throw");
    }, locomotion: passing);

    public static BegHelperGirl AddPaddler(Node pool, Look look, int index)
    {
        var person = new Person(pool.AddChild("Paddler"), look).Showing(FaceActivity.HappySoft);
        person.Skeleton[HumanBone.Chest].Place(Ring(RingColours[index % RingColours.Length]), name: "Swim ring");
        person.Node.Place(Foam(0.4f, 0.4f), name: "Foam");
        return PassersBy.MakeGiver(person, Paddling);
    }

    public static BegHelperGirl AddRichMan(Node pool)
    {
        var person = new Person(pool.AddChild("Rich man"), Cast.RichMan).Showing(FaceActivity.HappySoft);
        person.Node.Place(Launch, name: "Launch");
        return PassersBy.Reward(PassersBy.MakeGiver(person, Cruising));
    }
}
