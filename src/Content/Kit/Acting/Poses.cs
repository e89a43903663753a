using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The poses that clips start from.</summary>
public static class Poses
{
    /// <summary>The height of a seat on which the feet just reach the floor.</summary>
    public const float ChairHeight = 0.26f;

    public static readonly Pose Stand = new Pose().Crouch(0.006f).Foot(Both, 0.015f).Arm(Both);
    // The elbows give and the forearms turn in, so that the hands hang before the thighs: seen from the front, a forearm bent only
    // forward is lost behind the hand, and the arm reads as hanging straight and stiff. The head is held up against the bowed back,
    // so that the face is still seen from the front and the neck does not look broken.
    public static readonly Pose Slump = Stand.Crouch(0.025f).Torso(17).Head(-6).Arm(Both, 10, 12, 30, -35).Shrug(-0.015f);
    public static readonly Pose Proud = Stand.Torso(-8).Head(-3).Hand(Both, Spot.Hip, elbowTowards: Vector3.Right);
    public static readonly Pose ArmsFolded = Stand.Torso(-4)
        .Hand(Right, new Spot(HumanBone.Chest, new(-0.09f, 0.86f, 0.21f)), elbowTowards: new(1, -0.6f, 0.6f))
        .Hand(Left, new Spot(HumanBone.Chest, new(-0.09f, 0.79f, 0.19f)), elbowTowards: new(1, -0.6f, 0.6f));

    public static readonly Pose Shrug = Stand.Shrug(0.04f).Head(0, 0, 12).Arm(Both, 5, 22, 95, 55).Palm(Both, Vector3.Up);
    public static readonly Pose Plead = Stand.Crouch(0.07f).Torso(12).Head(-20, 0, 8).Hand(Both, Spot.Clasp);
    public static readonly Pose Startled = Stand.Torso(-16).Head(-4).Shrug(0.04f).Arm(Both, 35, 55, 95, 50).Palm(Both, Vector3.Forward);
    public static readonly Pose Cower = Stand.Crouch(0.14f, 0, -0.05f).Torso(22).Head(12).Shrug(0.04f).Hand(Both, Spot.Temple);
    public static readonly Pose Guard = Stand.Crouch(0.06f).Foot(Left, 0.04f, 0, 0.12f).Foot(Right, 0.05f, 0, -0.1f, splay: 35)
        .Torso(10, 18).Head(-4, -18).Arm(Left, 55, 10, 95).Arm(Right, 28, 14, 125);

    /// <summary>Gathered for a jump, and the same on landing.</summary>
    public static readonly Pose Coiled = Stand.Crouch(0.17f, 0, -0.06f).Hips(18).Torso(16).Head(-16).Arm(Both, -45, 18, 25);

    public static readonly Pose Hooray = Stand.Torso(-10).Head(-14).Shrug(0.03f).Arm(Both, 10, 142, 12, 70);
    public static readonly Pose Sit = Stand.Seated(ChairHeight).Torso(3).Hand(Both, Spot.Lap).Palm(Both, Vector3.Down);
    public static readonly Pose SitOnGround = Stand.Crouch(0.46f).Foot(Both, 0.07f, 0, 0.42f, pitch: -55, splay: 18)
        .Hips(-14).Torso(10).Hand(Both, 0.28f, 0.05f, -0.16f);

    /// <summary>On the right knee.</summary>
    public static readonly Pose Kneel = Stand.Crouch(0.25f).Foot(Left, 0.02f, 0, 0.24f).Foot(Right, 0.01f, -0.06f, -0.27f, pitch: 85, splay: 0);

    /// <summary>On the back, with the hips over the node and the head towards -z.</summary>
    public static readonly Pose Lie = Stand.Turned(pitch: -90).Moved(0, -0.46f, 0).Head(20).Foot(Both, 0.03f, splay: 20).Arm(Both, -8, 20);
}
