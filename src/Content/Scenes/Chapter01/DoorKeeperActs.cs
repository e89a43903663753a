/*
 * Runs the door keeper through a looping guard state and two one-shot answers, each started by its
 * own trigger and followed by guarding again. Both answers begin and end in the pose that the loop
 * starts from. Static fields initialise from top to bottom, so the poses must stay above the clips
 * built from them.
 */
using SmallChange.Content.Kit.People;
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Scenes;

/// <summary>How the door keeper stands guard, turns somebody away and bows somebody in.</summary>
internal static class DoorKeeperActs
{
    private const string Guarding = "Guarding";
    private const float Full = MeshRenderer.FullWeight;

    private static readonly Pose OnGuard = Poses.ArmsFolded.Foot(Both, 0.06f, splay: 16);
    private static readonly Pose Sniffing = OnGuard.Torso(16, 14).Head(-6, 18);
    private static readonly Pose Recoiling = OnGuard.Torso(-14).Head(-6, -22).Shrug(0.03f).Hand(Left, Spot.Mouth.Plus(-0.04f, 0.06f, 0.02f));
    private static readonly Pose Inviting = Poses.Stand.Torso(22, 18).Head(-10, 10).Hand(Left, Spot.Belly).Arm(Right, -10, 70, 20, 70);

    // He takes one sniff, holds his nose and waves the smell away.
    private static readonly Clip Refuse = Act.Once(
    [
        (0, OnGuard),
        (0.45f, Sniffing),
        (0.7f, Sniffing.Torso(20, 14).Head(-14, 18)),
        (0.95f, Shooing(1), Arrival.Overshoot),
        .. Act.Repeat(1.2f, 2.8f, 0.2f, Shooing(-1), Shooing(1)),
        (3.3f, OnGuard),
    ]).Showing(FaceActivity.AngryMiddle, from: 0.8f, to: 3);

    /// <summary>
    /// Two nods, the second shallower (20, then 16), lead into the bow, which lasts from 1.7 to 5.2
    /// while his head turns further aside.
    /// </summary>
    private static readonly Clip Admit = Act.Once(
        (0, OnGuard),
        (0.25f, OnGuard.Head(20, 18)),
        (0.5f, OnGuard.Head(-10, 18)),
        (0.75f, OnGuard.Head(16, 18)),
        (1, OnGuard.Head(-6, 18)),
        (1.7f, Inviting, Arrival.Overshoot),
        (5.2f, Inviting.Torso(14, 24).Head(-6, 30)),
        (5.8f, OnGuard)).Showing(FaceActivity.HappySoft, from: 0.3f, to: 5.4f);

    public static readonly AnimatorGraph Graph = new(static graph =>
    {
        graph.State(Guarding, Act.Loop(6,
            (0, OnGuard), (1.5f, OnGuard.Torso(-6).Head(-3, 24)), (3, OnGuard.Head(0, 20)), (4.2f, OnGuard.Torso(-6).Head(-3, -28)))
            .Morph("Face", (int)FaceActivity.AngrySoft, (0, Full)));
        graph.State("No", Refuse).EnteredOn("NoTrigger").Then(Guarding);
        graph.State("Yes", Admit).EnteredOn("YesTrigger").Then(Guarding);
    });

    /// <summary>
    /// The sign of way puts the arm's last angle at 30 or -30, so alternating 1 and -1 makes the
    /// wave.
    /// </summary>
    private static Pose Shooing(float way) => Recoiling.Arm(Right, 60, 30, 55, 30 * way).Palm(Right, Vector3.Forward);

    /// <summary>
    /// Fades the face in over the 0.2 before from and out over the 0.3 after to: 0.8 and 3 give
    /// keys at 0.6, 0.8, 3 and 3.3. With from under 0.2 the first key would fall before time zero.
    /// </summary>
    private static Clip Showing(this Clip clip, FaceActivity face, float from, float to) =>
        clip.Morph("Face", (int)face, (from - 0.2f, 0), (from, Full), (to, Full), (to + 0.3f, 0));
}
