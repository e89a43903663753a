using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>What the hero throws in the street fight, each in a way of its own and always from the right hand.</summary>
internal static class ThrowStates
{
    private static readonly Pose Braced = Poses.Stand.Foot(Left, 0.04f, 0, 0.18f).Foot(Right, 0.06f, 0, -0.16f, splay: 40).Crouch(0.06f);
    private static readonly Pose Flung = Braced.Foot(Right, 0.04f, 0.16f, -0.3f, pitch: 60).Crouch(0.07f, 0, 0.13f).Hips(12)
        .Torso(20, -32).Head(-24, 28).Arm(Right, 112, 8, 5).Arm(Left, -45, 30, 40);

    private static readonly Pose FollowedThrough = Flung.Torso(28, -44).Head(-30, 38).Arm(Right, 55, -22, 20);

    // Whirled overhead by its neck, like a lasso.
    private static readonly Clip Chicken = Act.Once(
    [
        (0, Poses.Stand),
        .. Act.Repeat(0.3f, 1.07f, 0.11f, Whirling(1, 0), Whirling(0, 1), Whirling(-1, 0), Whirling(0, -1)),
        (1.25f, Flung, Arrival.Strike),
        (1.5f, FollowedThrough),
        (2, Poses.Guard),
        (2.4f, Poses.Stand),
    ]).Releases(1.22f);

    // Aimed with care, like a javelin.
    private static readonly Pose Aiming = Braced.Crouch(0.07f, 0, -0.08f).Torso(-10, 42).Head(4, -40).Arm(Left, 88, 38, 4)
        .Arm(Right, -25, 88, 85, 80).Grip(Right, new(0, 0.2f, 1));

    private static readonly Clip Cone = Act.Once(
        (0, Poses.Stand),
        (0.4f, Aiming),
        (0.75f, Aiming.Head(4, -40, 10)),
        (1, Aiming.Torso(-24, 54).Foot(Left, 0.02f, 0.26f, 0.22f, pitch: -20)),
        (1.18f, Flung, Arrival.Strike),
        (1.45f, FollowedThrough),
        (1.9f, Poses.Proud),
        (2.3f, Poses.Proud.Head(-10, 0, 8)),
        (2.6f, Poses.Stand)).Releases(1.15f);

    // A backhand. Then he looks for it, the wrong way: if it comes back, it does so 1.74 s after it left.
    private static readonly Pose Peering = Poses.Stand.Crouch(0.04f).Hand(Right, Spot.Brow, elbowTowards: Vector3.Right)
        .Palm(Right, Vector3.Down).Hand(Left, Spot.Hip, elbowTowards: Vector3.Right);

    private static readonly Clip Boomerang = Act.Once(
        (0, Poses.Stand),
        (0.45f, Braced.Mirrored.Crouch(0.13f).Torso(14, -55).Head(-10, 50).Arm(Right, 70, -45, 70).Arm(Left, -20, 30, 30)),
        (0.68f, Braced.Mirrored.Torso(4, 10).Arm(Right, 88, 25, 5).Arm(Left, -20, 45, 20), Arrival.Strike),
        (0.9f, Braced.Mirrored.Torso(-6, 34).Head(0, -30).Arm(Right, 10, 100, 10).Arm(Left, 0, 60, 20)),
        (1.3f, Peering.Torso(14, 18).Head(-18, 18)),
        (1.9f, Peering.Torso(14, -22).Head(-18, -24)),
        (2.4f, Poses.Shrug),
        (2.9f, Poses.Stand)).Releases(0.68f);

    // He has dug it out of the gutter by 1.25 s, and heaves it with both arms. Bent double, he keeps his head up and his eyes on
    // the gang: looking down, his face would be lost under his hair.
    private static readonly Pose Rummaging = Poses.Stand.Foot(Both, 0.09f, splay: 25).Crouch(0.2f, 0, -0.08f).Hips(30).Torso(26).Head(-45);
    private static readonly Pose Hoisting = Braced.Torso(-16).Head(-4).Shrug(0.04f).Arm(Both, 150, 28, 30).Grip(Right, new(-1, 0.3f, 0));
    private static readonly Clip Trash = Act.Once(
    [
        (0, Poses.Stand),
        .. Act.Repeat(0.45f, 1.25f, 0.16f, Digging, Digging.Mirrored),
        (1.5f, Rummaging.Hips(8).Torso(-8).Head(-10).Arm(Both, 40, 8, 30)),
        (1.85f, Hoisting),
        (2.1f, Hoisting.Crouch(0.1f, 0, -0.06f).Torso(-30).Arm(Both, 165, 28, 55)),
        (2.28f, Flung.Torso(26).Head(-28).Arm(Both, 118, 12, 5), Arrival.Strike),
        (2.55f, Flung.Torso(34).Head(-34).Arm(Both, 60, 14, 12)),
        (3.1f, Poses.Stand),
    ]).Releases(2.25f);

    private static Pose Digging => Rummaging.Hand(Right, 0.14f, 0.16f, 0.36f).Hand(Left, 0.3f, 0.42f, 0.14f);

    public static void AddTo(GraphBuilder graph)
    {
        graph.OneShot(nameof(CustomAnimationState.ThrowChicken), Chicken);
        graph.OneShot(nameof(CustomAnimationState.ThrowCone), Cone);
        graph.OneShot(nameof(CustomAnimationState.ThrowBoomerang), Boomerang);
        graph.OneShot(nameof(CustomAnimationState.ThrowTrash), Trash);
    }

    private static Pose Whirling(float right, float ahead) => Braced.Torso(-4 + 5 * ahead, 10, -12 + 5 * right).Head(-6, -10)
        .Arm(Right, 22 * ahead, 132 - 14 * right, 15, 80).Grip(Right, new(right, 0.5f, ahead)).Arm(Left, 50, 25, 70);

    private static Clip Releases(this Clip clip, float time) => clip.Calls<IFightMoveListener>(time, static fight => fight.ReleaseThrow());
}
