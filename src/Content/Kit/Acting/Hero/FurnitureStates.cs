using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>
/// The hero, or his visitor, using the furniture at home. The node stays on the floor at the furniture's edge,
/// and the clips carry the figure onto the mattress or the cushion.
/// </summary>
public static class FurnitureStates
{
    public const float MattressHeight = 0.34f;

    /// <summary>How far to the node's left the middle of the mattress lies.</summary>
    public const float IntoBed = 0.3f;

    public const float CushionHeight = 0.34f;

    /// <summary>How far behind the node the sitter's hips are.</summary>
    public const float IntoCouch = 0.36f;

    private static readonly Pose Dozing = Poses.Lie.Moved(-IntoBed, MattressHeight - 0.45f, 0).Head(26, 22)
        .Hand(Left, Spot.Nape, elbowTowards: Vector3.Right).Hand(Right, Spot.Belly);

    private static readonly Clip Sleep = Act.Cycle(3.2f, Dozing, Dozing.Torso(-6).Head(22, 16).Hand(Right, Spot.Belly.Plus(0, 0, 0.04f)));

    private static readonly Pose Lounging = Poses.Stand.Seated(CushionHeight).Moved(0, 0, -IntoCouch).Torso(-12).Head(-8)
        .Hand(Both, Spot.Nape, elbowTowards: Vector3.Right);

    private static readonly Clip Lounge = Act.Cycle(2.4f, Kicking(Right), Lounging, Kicking(Left), Lounging);

    // The palms stop a hand short of the widest heater, the stove's hood, and never go in.
    private static readonly Pose Toasting = Poses.Stand.Moved(0, 0, -0.22f).Crouch(0.07f, 0, -0.04f).Torso(12).Head(-8)
        .Hand(Both, 0.15f, 0.64f, 0.1f).Palm(Both, Vector3.Forward);

    private static readonly Pose Hunched = Toasting.Shrug(0.04f).Torso(8).Head(2, 0, 8);

    private static readonly Clip WarmHands = Act.Loop(3,
    [
        (0, Toasting),
        (0.6f, Toasting.Crouch(0.09f, 0.03f, -0.04f).Head(-10, 0, -8)),
        (1.2f, Toasting),
        .. Act.Repeat(1.55f, 2.6f, 0.13f, Rubbing(0.04f), Rubbing(-0.04f)),
    ]);

    /// <summary>
    /// The folder keeps his face turned a little to his right, where the camera stands as he faces the wardrobe, so that
    /// it shows past his hair while he works.
    /// </summary>
    private const float FoldingGlance = 40;

    private static readonly Pose AtShelf = Poses.Stand.Moved(0, 0, -0.08f).Torso(6).Head(14, FoldingGlance);

    private static readonly Clip Fold = Act.Loop(1.25f,
        (0, AtShelf.Crouch(0.12f).Torso(28).Hand(Both, 0.12f, 0.5f, 0.42f)),
        (0.3f, AtShelf.Torso(-6).Head(0, FoldingGlance).Hand(Both, 0.32f, 1.05f, 0.34f), Arrival.Overshoot),
        (0.55f, AtShelf.Hand(Left, 0.26f, 0.9f, 0.34f).Hand(Right, -0.08f, 0.9f, 0.32f)),
        (0.75f, AtShelf.Hand(Both, 0.07f, 0.82f, 0.32f)),
        (1, AtShelf.Torso(12).Head(-6, FoldingGlance).Hand(Both, 0.1f, 1.05f, 0.5f)));

    private static readonly Pose Wet = Poses.Stand.Foot(Both, 0.04f, splay: 14).Crouch(0.02f);
    private static readonly Pose Shampooing = Wet.Head(-8).Hand(Both, Spot.Temple, elbowTowards: Vector3.Right);
    private static readonly Pose ArmUp = Wet.Torso(0, -10, 10).Head(-10, -20).Arm(Left, 10, 135, 40, 80);

    private static readonly Clip Scrub = Act.Loop(4.2f,
    [
        .. Act.Repeat(0, 1.6f, 0.2f, Shampooing.Torso(0, 0, 6), Shampooing.Crouch(0.05f).Torso(0, 0, -6).Hand(Both, Spot.Temple.Plus(0, 0.07f, 0))),
        .. Act.Repeat(1.95f, 2.75f, 0.16f, Soaping(0.05f), Soaping(-0.1f)),
        .. Act.Repeat(3.1f, 3.9f, 0.16f, Soaping(0.05f).Mirrored, Soaping(-0.1f).Mirrored),
    ]);

    public static void AddTo(GraphBuilder graph)
    {
        graph.State(HomeStates.Lying, Sleep).With(static () => new EyesShut());
        graph.State(HomeStates.Sitting, Lounge);
        graph.State(HomeStates.Warming, WarmHands);
        graph.State(HomeStates.Folding, Fold);
        graph.State(HomeStates.Showering, Scrub).With(static () => new EyesShut());
    }

    private static Pose Kicking(Side leg) => Lounging.Head(-8, 0, leg == Right ? 7 : -7).Foot(leg, 0.03f, 0.24f, 0.42f, pitch: -30);

    private static Pose Rubbing(float slide) => Hunched.Hand(Left, Spot.Clasp.Plus(0, 0, slide)).Hand(Right, Spot.Clasp.Plus(0, 0, -slide));

    private static Pose Soaping(float height) => ArmUp.Hand(Right, Spot.Heart.Plus(-0.11f, height, 0));
}
