using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Scenes;

/// <summary>
/// How the chef strides about, serves, lifts the cover, salts from on high, slaps the steak about and draws his sword.
/// He serves from the left of a seated guest, so the plate is ahead of his left hand.
/// </summary>
internal static class ChefActs
{
    /// <summary>Set while he carries the covered plate.</summary>
    public const string Carrying = "Carrying";

    /// <summary>How he stands and waits: 0 at ease, 1 with a fist on his hip, 2 with his hands folded before him.</summary>
    public const string Manner = "Manner";

    private const string Idle = "Idle";

    /// <summary>Where the plate on the table is, from his node, as he stands turned in to it at the table's end.</summary>
    private static readonly Vector3 Plate = new(0.7f, 0.66f, 0.3f);

    /// <summary>Where he slams the steak down: the near end of the table, in front of him.</summary>
    private static readonly Vector3 Anvil = new(0.42f, 0.68f, 0.32f);

    private static readonly Pose Upright = Poses.Stand.Torso(-6).Head(-4).Foot(Both, 0.03f, splay: 14);
    private static readonly Pose AtEase = Upright.Hand(Both, Spot.SmallOfBack, elbowTowards: Vector3.Right);
    // The fist goes on the hip on his right, away from a guest at his left; the other hand stays at his back.
    private static readonly Pose Proud = Upright.Torso(-8, 0, 4).Head(-8, 0, -4).Hand(Left, Spot.SmallOfBack, elbowTowards: Vector3.Right)
        .Hand(Right, Spot.Hip.Plus(0.04f, 0.06f, 0), elbowTowards: new(1, 0, -0.4f));
    // Folded low, in front of his belly rather than on it.
    private static readonly Pose Attentive = Upright.Torso(6).Head(6, 0, 6).Hand(Both, Spot.Belly.Plus(-0.04f, 0.02f, 0.1f));
    // The covered plate goes before his chest, not out at his side, where it would pass by the guest's head as he comes up.
    private static readonly Pose Carry = AtEase.Hand(Left, 0.1f, 0.93f, 0.38f).Grip(Left);
    private static readonly Pose Bowing = AtEase.Torso(18, 0, -12).Head(8, 10);
    private static readonly Pose OverThePlate = Bowing.Hand(Left, Plate.X, Plate.Y, Plate.Z).Grip(Left);

    private static readonly Gait Stride = new(Upright, ArmSwing: 30, Elbow: 26, Bounce: 1, Sway: 3);

    private static readonly Clip SetDown = Act.Once(
        (0, Carry), (0.45f, Carry.Torso(4).Head(0, 16)), (1.1f, OverThePlate, Arrival.Settle), (1.55f, OverThePlate.Head(4, 20)),
        (1.95f, AtEase.Torso(4).Head(-6, 14)), (2.3f, AtEase));

    // The cover is in his hand from 0.75 s and gone at 1.75 s, by when it is behind his back. He bows low from the hips to take
    // it, with his elbow down and his head over his own side of the plate, so that his arm runs along the top of the cover below
    // the guest's chin rather than across it; and he draws it back low to his own side, behind the candle, before he lifts it
    // before his own chest rather than up beside her face.
    private static readonly Pose ToTheKnob = AtEase.Crouch(0.06f).Hips(10).Torso(16, 0, -4).Head(2, 14);
    private static readonly Vector3 ElbowDown = new(0.2f, -1, -0.3f);
    private static readonly float KnobY = Plate.Y + Tableware.KnobHeight - 0.02f;

    private static readonly Clip Unveil = Act.Once(
        (0, AtEase),
        (0.6f, ToTheKnob.Hand(Left, Plate.X - 0.03f, KnobY, Plate.Z, ElbowDown).Grip(Left)),
        (0.8f, ToTheKnob.Hand(Left, Plate.X - 0.03f, KnobY + 0.01f, Plate.Z, ElbowDown).Grip(Left)),
        (1.05f, ToTheKnob.Torso(8, -10).Hand(Left, 0.42f, KnobY + 0.05f, Plate.Z - 0.02f, ElbowDown).Grip(Left)),
        (1.35f, Upright.Torso(-8, -16).Head(-10, 20).Hand(Right, Spot.SmallOfBack).Hand(Left, 0.22f, 1, Plate.Z - 0.02f, ElbowDown).Grip(Left), Arrival.Overshoot),
        (1.7f, AtEase.Torso(-4)),
        (2.2f, AtEase));

    private static readonly Pose Offering = Bowing.Torso(22, 20, -6).Hand(Right, -0.12f, 0.86f, 0.42f).Grip(Right, new(1, 0.4f, 0));
    private static readonly Clip HandOver = Act.Loop(2.4f, (0, Offering), (1.2f, Offering.Torso(18, 20, -6).Head(4, 14)));

    // The salt runs down his forearm from high above the steak, his hand on his own side of the plate and below the guest's chin,
    // so that from in front of the table it never stands on the guest's face; low enough for a guest who sits lower, too, before
    // whose chin it stood when held higher.
    private static readonly Pose Sprinkling = Upright.Torso(-8, 20, -10).Head(-6, 40, 14).Hand(Right, Spot.Hip)
        .Hand(Left, Plate.X - 0.4f, Plate.Y + 0.26f, Plate.Z - 0.02f, elbowTowards: new(1, 1, -0.3f)).Grip(Left, new(1, -0.6f, 0.2f));
    private static readonly Clip Salting = Act.Cycle(0.3f, Sprinkling, Sprinkling.Shrug(0.03f, Left).Head(-4, 42, 18));

    // He holds the steak in his left hand and slaps it with his right, then slams it on the table. He holds it at his chest, below
    // the chin of a guest who sits lower, beside whose face it stood when held higher.
    private static readonly Pose Holding = Upright.Torso(10, 24).Head(8, 24).Hand(Left, 0.3f, 0.85f, 0.36f).Grip(Left, Vector3.Forward);
    private static readonly Pose WindUp = Holding.Arm(Right, 40, 70, 60, 60);
    private static readonly Pose Slapping = Holding.Hand(Right, -0.06f, 0.87f, 0.38f).Palm(Right, Vector3.Right);
    private static readonly Pose Slamming = Holding.Torso(26, 10, -6).Head(14, 10).Hand(Left, Anvil.X, Anvil.Y, Anvil.Z).Grip(Left, Vector3.Forward);

    private static readonly Clip SlapAbout = Act.Once(
    [
        (0, AtEase),
        (0.35f, Holding),
        .. Act.Repeat(0.6f, 1.3f, 0.17f, WindUp, Slapping),
        (1.55f, Holding.Torso(-6, 24).Arm(Left, 60, 60, 30), Arrival.Overshoot),
        (1.75f, Slamming, Arrival.Strike),
        (2.1f, Holding),
        .. Act.Repeat(2.4f, 3.05f, 0.16f, WindUp, Slapping),
        (3.3f, Holding.Torso(-6, 24).Arm(Left, 60, 60, 30), Arrival.Overshoot),
        (3.5f, Slamming, Arrival.Strike),
        (4, Holding),
    ]).Calls<TableBlendShapeHandler>(1.75f, Slam).Calls<TableBlendShapeHandler>(3.5f, Slam);

    private static readonly Clip SlapAgain = Act.Once(
    [
        (0, Holding),
        (0.4f, Holding.Torso(-10, 24).Head(-20, 24).Arm(Left, 20, 150, 20, 80), Arrival.Overshoot),
        (0.8f, Holding.Torso(4, 24).Head(-14, 24)),
        .. Act.Repeat(1, 1.8f, 0.14f, WindUp.Head(-4, 34, 10), Slapping.Head(-4, 34, -10)),
        (2.2f, Holding.Torso(-6, 24).Arm(Left, 60, 60, 30), Arrival.Overshoot),
        (2.4f, Slamming, Arrival.Strike),
        (3, Slamming.Torso(18, 20, -12)),
    ]).Calls<TableBlendShapeHandler>(2.4f, Slam);

    // The sword is in his hand from 0.5 s, and put away at 4.5 s. Held up, it leans forward, towards the room, and not back out
    // to his right, where the diners of the next table sit; each cut ends beside the table's end, above the floor and clear of her.
    private static readonly Vector3 BackHand = new(0.4f, 0, -1);
    private static readonly Pose OverTheShoulder = AtEase.Torso(-4, -20).Head(-8, 20).Arm(Right, 50, 125, 95, 90).Grip(Right, new(0.6f, 0.3f, -1));
    // His free hand rests at the small of his back, as a fencer's does: on his hip, its elbow stuck out into the guest beside him.
    private static readonly Pose Raised = Upright.Torso(-14, -20).Head(-14, 30).Hand(Left, Spot.SmallOfBack, BackHand)
        .Hand(Right, 0.4f, 1.72f, 0.2f, elbowTowards: new(1, -0.4f, 0)).Grip(Right, new(0.2f, 1, 0.3f));
    // He bows into each cut with his head held up and turned back to the room, so his face, not the top of his hair, is what shows.
    // Each cut comes straight down on his sword side, so the blade passes beside his face, never across it or hers.
    private static readonly Pose Struck = Upright.Torso(26, 30, -12).Head(-12, -22).Hand(Left, Spot.SmallOfBack, BackHand)
        .Hand(Right, 0.3f, 0.9f, 0.55f, elbowTowards: new(1, -0.2f, 0)).Grip(Right, new(0, -0.2f, 1));
    // On guard the blade leans a little out to his side, so that it stands clear of his hat rather than across it.
    private static readonly Pose EnGarde = Upright.Crouch(0.05f).Foot(Right, 0.04f, 0, 0.16f).Torso(2, 10).Head(-6, -15)
        .Hand(Left, Spot.SmallOfBack, BackHand).Hand(Right, 0.26f, 1.3f, 0.48f, elbowTowards: new(0.4f, -1, 0)).Grip(Right, new(0.35f, 1, 0.5f));

    private static readonly Clip Swordplay = Act.Once(
        (0, AtEase), (0.45f, OverTheShoulder), (0.9f, Raised, Arrival.Overshoot), (1.2f, Struck, Arrival.Strike), (1.6f, Raised.Torso(-10, -30)),
        (1.9f, Struck.Torso(26, 10, -6), Arrival.Strike), (2.3f, Raised), (2.6f, Struck, Arrival.Strike),
        (3.1f, EnGarde.Torso(-8, 40), Arrival.Overshoot), (3.5f, EnGarde), (4.6f, EnGarde.Head(-10, 10)));

    public static readonly AnimatorGraph Graph = RoleGraphs.Graph(
        static graph =>
        {
            graph.FleetingTriggers(Idle);
            graph.State("GiveMenu", HandOver).EnteredOn("GiveMenu").EndsOn(Idle);
            graph.State("Salt", Salting).EnteredOn("Salt").EndsOn(Idle);
            graph.OneShot("Service", SetDown);
            graph.OneShot("RemovePlateTop", Unveil);
            graph.OneShot("Slap", SlapAbout);
            graph.OneShot("Slap02", SlapAgain);
            graph.OneShot("DrawTheSword", Swordplay).EndsOn(Idle);
        },
        Gait.BySpeed(
            new Blend(Carrying, (0, new Blend(Manner, (0, Act.Breathe(AtEase)), (1, Act.Breathe(Proud)), (2, Act.Breathe(Attentive)))), (1, Act.Breathe(Carry))),
            static speed => new Blend(Carrying, (0, Stride.At(speed)), (1, Stride.At(speed, static pose => pose.Hand(Left, 0.1f, 0.93f, 0.38f).Grip(Left))))));

    private static void Slam(TableBlendShapeHandler table) => table.OnSlammedToTable();
}
