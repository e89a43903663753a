using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The hero trying to get past the bouncer, and to win the girl. Banknote, flowers and ring are in the right hand.</summary>
internal static class ClubStates
{
    private static readonly Pose Reeling = Poses.Stand.Crouch(0.05f).Hips(-8).Torso(-14).Head(8)
        .Foot(Right, 0.03f, 0, 0.14f, pitch: -25).Foot(Left, 0.03f, 0, -0.12f).Arm(Right, 110, 40, 25).Arm(Left, -20, 70, 30);

    private static readonly Pose Scooting = Poses.SitOnGround.Hips(-22).Head(4)
        .Foot(Left, 0.05f, 0, 0.22f).Hand(Right, 0.28f, 0.05f, -0.28f).Hand(Left, 0.28f, 0.05f, -0.1f);

    private static readonly Pose Sobbing = Poses.SitOnGround.Hips().Torso(18).Head(10).Hand(Both, Spot.Eye);

    // The hand that held the tip flies back and down, not up before the face, for the bills are still in it.
    private static readonly Pose Recoiling = Poses.Startled.Arm(Right, -35, 25, 25);

    // The story slides him back for 8 s, fast at first: he reels, lands on his bottom, scoots away, sobs and gets up.
    private static readonly Clip FearAndFall = Act.Once(
    [
        (0, Poses.Stand),
        (0.22f, Recoiling.Moved(0, 0.2f, 0).Foot(Both, 0.07f, 0.08f, 0.08f, pitch: 20), Arrival.Settle),
        (0.42f, Recoiling.Crouch(0.08f), Arrival.Strike),
        .. Act.Repeat(0.65f, 1.85f, 0.3f, Reeling, Reeling.Mirrored),
        (2.15f, Poses.Startled.Crouch(0.04f).Hips(-40).Foot(Both, 0.06f, 0.36f, 0.38f, pitch: -50).Arm(Both, 40, 120, 20, 60)),
        (2.4f, Poses.SitOnGround.Hips(-38).Foot(Both, 0.08f, 0.24f, 0.36f, pitch: -70).Arm(Both, 60, 70, 20), Arrival.Strike),
        (2.56f, Poses.SitOnGround.Moved(0, 0.07f, 0).Torso(20).Head(16), Arrival.Settle),
        (2.72f, Poses.SitOnGround, Arrival.Strike),
        .. Act.Repeat(3, 5.1f, 0.3f, Scooting, Scooting.Mirrored),
        .. Act.Repeat(5.5f, 6.7f, 0.15f, Sobbing, Sobbing.Torso(13).Head(6).Shrug(0.03f)),
        (7.2f, Poses.Coiled.Crouch(0.3f, 0, -0.08f).Torso(26).Arm(Both, 65, 15, 20)),
        (7.7f, Poses.Slump.Hand(Both, Spot.SmallOfBack)),
        (8.05f, Poses.Stand.Torso(-8).Hand(Both, Spot.SmallOfBack)),
        (8.5f, Poses.Slump),
    ]);

    private static readonly Pose Sly = Poses.Stand.Crouch(0.04f).Torso(8).Shrug(0.03f).Hand(Right, Spot.Heart);
    private static readonly Pose Bribing = Poses.Stand.Foot(Right, 0.02f, 0, 0.14f).Crouch(0.04f, 0, 0.05f).Torso(12, -18).Head(-18, 18, 10)
        .Hand(Left, Spot.Mouth.Plus(0.1f, 0, -0.02f));

    private static readonly Clip GiveMoney = Act.Once(
    [
        (0, Poses.Stand),
        (0.22f, Sly.Head(0, 45)),
        (0.5f, Sly.Head(0, -45)),
        .. Act.Repeat(0.8f, 1.6f, 0.16f, Offering(Bribing, 0.98f), Offering(Bribing, 0.9f)),
        (2, Poses.Stand),
    ]);

    private static readonly Pose Bashful = Poses.Stand.Torso(-4, 16).Head(10, -10, 12).Hand(Both, Spot.SmallOfBack);
    private static readonly Pose Gallant = Offering(Poses.Stand.Foot(Right, 0.02f, 0, 0.2f).Foot(Left, 0.02f, 0, -0.1f, pitch: 25)
        .Crouch(0.08f, 0, 0.06f).Torso(14, -14).Head(-20, 14, 8).Arm(Left, -35, 50, 15), 0.86f);

    private static readonly Clip GiveFlowers = Act.Once(
        (0, Poses.Stand),
        (0.25f, Bashful),
        (0.5f, Bashful.Crouch(0.05f).Torso(-8, 26)),
        (0.85f, Gallant, Arrival.Overshoot),
        (1.5f, Gallant.Head(-22, 14, -8)),
        (2.1f, Offering(Gallant.Torso(20, -14), 0.92f)),
        (2.6f, Gallant),
        (3.1f, Poses.Slump));

    // The box held out at his chest, below his chin, so that the lens from her side sees his face over it.
    private static readonly Pose Asking = Poses.Kneel.Torso(-4, -10).Head(-16, 10).Hand(Left, Spot.Heart)
        .Hand(Right, 0.12f, 0.68f, 0.48f).Grip(Right);

    // The box opens 0.75 s in.
    private static readonly Clip Propose = Act.Once(
        (0, Poses.Stand),
        (0.18f, Poses.Stand.Torso(-8).Shrug(0.03f).Hand(Right, Spot.Clasp).Grip(Right)),
        (0.5f, Poses.Kneel.Torso(16).Head(8).Hand(Both, Spot.Clasp).Grip(Right), Arrival.Strike),
        (0.85f, Asking.Arm(Left, -10, 85, 15, 60), Arrival.Overshoot),
        (1.4f, Asking.Arm(Left, -10, 95, 10, 60)),
        (1.9f, Asking.Head(-18, 10, 10)),
        (2.6f, Asking.Torso(6, -10).Head(-24, 10, -8)),
        (3.4f, Asking),
        (3.7f, Poses.Kneel.Crouch(0.2f, 0, 0.05f).Torso(24)),
        (4.1f, Poses.Slump));

    public static void AddTo(GraphBuilder graph)
    {
        graph.OneShot("Fear03", FearAndFall).EnteredOn("Fear03", fade: 0.1f);
        graph.OneShot("GiveMoney", GiveMoney).EnteredOn("GiveMoney").GivesWay();
        graph.State("Dance", Dances.Disco).EnteredOn("Dance").GivesWay();
        graph.OneShot("GiveFlower", GiveFlowers).EnteredOn("GiveFlower").GivesWay();
        graph.OneShot("Propose", Propose).EnteredOn("Propose", fade: 0.1f).GivesWay();
    }

    private static Pose Offering(Pose body, float height) => body.Hand(Right, 0.1f, height, 0.55f).Grip(Right, new(0, 1, 0.3f));
}
