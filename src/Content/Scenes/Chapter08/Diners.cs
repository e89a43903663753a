/*
 * Builds the guests at the round tables, from the poses and clips they move through to the laid
 * table and its two chairs. SeatPair places one table through Table, then has Seat put two actors
 * on it as its children, and hands back their animators. Every guest runs on the same Graph, and
 * DinersReact later cross-fades those animators into Gasp or Cheer by state name. SeatPair is an
 * iterator, so nothing is placed until its result is enumerated, and a second enumeration would
 * place another table and pair; DinnerScene spreads it into an array once.
 */
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Acting.Side;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The other guests, two at each round table. They chat, and they gasp or clap at the chef's shows.</summary>
internal static class Diners
{
    public const string Gasp = "Gasp";
    public const string Cheer = "Cheer";

    private const string Idle = "SittingIdle";
    /// <summary>
    /// Chairs and guests share this offset from the table's middle, so changing it moves both
    /// together, and the obstacle's size with them.
    /// </summary>
    private const float Across = 0.68f;

    /// <summary>
    /// Static fields are initialised in the order they are written, so each pose must stay above
    /// the poses and clips built from it.
    /// </summary>
    private static readonly Pose Seated = Poses.Sit.Seated(Furnishings.SeatHeight);
    private static readonly Pose AtTable = Seated.Torso(6).Hand(Both, 0.17f, Furnishings.TableHeight + 0.03f, 0.32f).Palm(Both, Vector3.Down);
    private static readonly Pose Sipping = AtTable.Torso(-4).Head(-12).Hand(Right, Spot.Mouth.Plus(0.02f, -0.04f, 0.06f)).Grip(Right);

    /// <summary>
    /// DinersReact fades by a share of the clip being left: 0.03 of these 7 seconds is about 0.2
    /// seconds.
    /// </summary>
    private static readonly Clip Dining = Act.Loop(7,
        (0, AtTable), (1.6f, AtTable.Head(6, 14)), (2.6f, Sipping), (3.6f, Sipping.Head(-16, 6)), (4.4f, AtTable), (6, AtTable.Head(0, -18)));

    /// <summary>
    /// Starts and ends on AtTable, the first key of Dining, so that going back to Idle does not
    /// jump.
    /// </summary>
    private static readonly Clip Aghast = Act.Once(
        (0, AtTable), (0.2f, Seated.Torso(-22).Head(-14).Shrug(0.05f).Hand(Both, Spot.Cheek), Arrival.Overshoot),
        (1.6f, Seated.Torso(-18).Head(-10, 0, 8).Shrug(0.04f).Hand(Both, Spot.Cheek)),
        (2.6f, Seated.Torso(-20).Head(-12, 0, -8).Shrug(0.05f).Hand(Both, Spot.Cheek)), (3.6f, AtTable));

    private static readonly Clip Applause = Act.Once(
    [
        (0, AtTable),
        .. Act.Repeat(0.2f, 3, 0.16f, Seated.Torso(-4).Head(-10).Hand(Both, Spot.Clasp.Plus(0.14f, 0, 0.04f)),
            Seated.Torso(2).Head(-6, 0, 6).Shrug(0.02f).Hand(Both, Spot.Clasp.Plus(0, 0, 0.04f))),
        (3.4f, AtTable),
    ]);

    private static readonly AnimatorGraph Graph = new(static graph =>
    {
        graph.State(Idle, Dining);
        graph.State("SittingTalk", Gestures.Talk(AtTable));
        graph.State("SittingTalkReverse", Gestures.Talk(AtTable.Torso(-8, 0, 6), Left));
        // Both reactions lead to Idle whatever the guest was doing before, so this graph does not
        // itself take a chatting guest back to talking.
        graph.State(Gasp, Aghast).Then(Idle);
        graph.State(Cheer, Applause).Then(Idle);
    });

    /// <summary>The guests' tables stand across the room from his, where no shot comes near them.</summary>
    private static readonly Shape Laid = Furnishings.RoundTable(Palette.White)
        + (Tableware.PlateAfar.Scale(0.8f).At(0.25f, 0, 0).MirrorX() + Tableware.SteakAfar.Scale(0.75f).At(0.25f, Tableware.PlateHeight, 0)
            + Tableware.WineGlassAfar.At(0.25f, 0, 0.22f).MirrorX() + Tableware.CandleAfar.At(0, 0, -0.1f)).Up(Furnishings.TableHeight)
        + Furnishings.Chair(Palette.Red).Turn(y: 90).At(Across, 0, 0) + Furnishings.Chair(Palette.Red).Turn(y: -90).At(-Across, 0, 0);

    /// <summary>Seats a pair at a table turned by the yaw, and gives the table an obstacle. The first of each pair chats.</summary>
    public static IEnumerable<Animator> SeatPair(Node room, Vector3 table, float yaw, Look first, Look second)
    {
        var node = Table(room, table, yaw);
        // Place and heading are relative to the table, so the pair still face each other across it
        // at any yaw.
        yield return Seat(node, new(-Across, 0, 0), Heading.ScreenRight, first, RestaurantHelpersHandler.AnimationType.Talk);
        yield return Seat(node, new(Across, 0, 0), Heading.ScreenLeft, second, RestaurantHelpersHandler.AnimationType.Idle);
    }

    /// <summary>A table laid for two whose guests have yet to come, with its obstacle.</summary>
    public static Node Table(Node room, Vector3 at, float yaw)
    {
        var node = room.AddChild("Table", at, new(0, yaw, 0));
        node.Place(Laid);
        // Comes to 0.68 + 0.3 = 0.98, to take in the chairs as well as the table.
        node.Add(NavObstacle.Round(Across + 0.3f));
        return node;
    }

    private static Animator Seat(Node table, Vector3 at, float yaw, Look look, RestaurantHelpersHandler.AnimationType acting)
    {
        var diner = new Actor(table.AddChild("Diner", at, new(0, yaw, 0)), look, Graph);
        diner.Person.Showing(FaceActivity.HappySoft).Node.WithoutShadow();
        diner.Node.Add(new RestaurantHelpersHandler { _animationType = acting });
        return diner.Animator;
    }
}
