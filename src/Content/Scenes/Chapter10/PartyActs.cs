using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Scenes;

/// <summary>How the guests, the hanging man, the cleaner and the landlord move.</summary>
internal static class PartyActs
{
    public const float LandlordsPace = 1.3f;

    private static readonly Motion Stagger = Gait.BySpeed(Idles.Dizzy, static speed => new Blend("Drunk", (0, Gait.Sad.At(speed)), (1, Gait.Dizzy.At(speed))));
    private static readonly Pose Flat = Poses.Lie.Arm(Both, -8, 100, 30, 90).Foot(Both, 0.15f, splay: 40);
    // Below his root, which stays at his chest, so that a shot aimed at him takes in his face. Both arms reach up for the
    // chandelier, one higher than the other, so that the swing between the pose and its mirror never spreads them level.
    private static readonly Pose Dangling = Poses.Stand.Torso(18).Head(-16).Shrug(0.04f)
        .Foot(Left, 0.06f, 0.16f, 0.14f, pitch: 30).Foot(Right, 0.06f, 0.04f, -0.14f, pitch: 40).Arm(Left, 10, 165, 30, 60).Arm(Right, 25, 135, 45)
        .Moved(0, -Revellers.HangDrop, 0);

    // The cannon turns him side on to the room as it blows him off the lamp; his body turns back to the room as he goes, so that
    // the view he is shot from sees his face as he flies and as he lands, and he turns to the way he leaves only as he gets up.
    private const float FacesTheRoom = 104;
    private static readonly Pose Flying = Poses.Startled.Turned(yaw: FacesTheRoom, pitch: -40).Moved(0, -Revellers.HangDrop * 0.7f, 0);
    private static readonly Pose Landed = Flat.Turned(yaw: FacesTheRoom, pitch: -90);

    public static readonly AnimatorGraph[] Sleepers =
    [
        AnimatorGraph.Of(Act.Breathe(Flat)),
        AnimatorGraph.Of(Idles.Lying),
        AnimatorGraph.Of(Act.Breathe(Poses.Lie.Head(18, 35).Hand(Left, Spot.Temple).Foot(Right, 0.1f, 0.2f, 0.1f, splay: 50), seconds: 2.8f)),
    ];

    public static readonly AnimatorGraph Guest = RoleGraphs.Graph(static graph =>
    {
        graph.State("DrunkIdle1", Idles.Dizzy);
        graph.State("DrunkIdle2", Reeling(Poses.Slump.Hand(Both, Spot.Temple)));
        graph.State("DrunkIdle3", Reeling(Poses.Slump.Hand(Left, Spot.Belly).Hand(Right, Spot.Mouth)));
        graph.State("DrunkIdle4", Reeling(Poses.Hooray));
    }, Stagger);

    public static readonly AnimatorGraph HangingMan = RoleGraphs.Graph(static graph =>
    {
        graph.State("HangoverHang", Act.Cycle(0.9f, Dangling, Dangling.Mirrored));
        graph.State("HangoverStartToFly", Act.Once((0, Dangling), (0.1f, Dangling.Turned(yaw: FacesTheRoom)), (0.3f, Flying), (1, Landed)));
        graph.State("HangoverGetUp", Act.Once(
            (0, Landed), (0.4f, Landed), (0.9f, Poses.SitOnGround.Hand(Both, Spot.Temple).Turned(yaw: FacesTheRoom)), (1.4f, Poses.Coiled), (1.9f, Poses.Slump)));
    }, Stagger);

    public static readonly AnimatorGraph Driver = AnimatorGraph.Of(Act.Breathe(Poses.Stand.Torso(8).Hand(Both, 0.16f, 0.78f, 0.36f)));

    public static readonly AnimatorGraph Landlord = new(static graph =>
    {
        graph.Float("Speed");
        graph.State("RichIdle", Idles.Proud);
        graph.State("RichWalk", new Gait(Poses.Proud, ArmSwing: 20, Elbow: 40, Bounce: 0.7f, Sway: 6).At(LandlordsPace));
    });

    private static Clip Reeling(Pose pose) => Act.Cycle(1.4f, pose.Crouch(0.04f, 0.05f).Torso(10, 0, 12), pose.Crouch(0.04f, -0.05f).Torso(10, 0, -12));
}
