using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Kit.Acting;

/// <summary>
/// How a person holds themselves, written as directions to an actor: <c>Poses.Stand.Crouch(0.1f).Hand(Right, Spot.Mouth)</c>.
/// Angles are degrees. A direction replaces an earlier one of its kind and leaves the others alone:
/// the feet stay where they were put whatever the hips do, and a hand finds its place however the body bends.
/// </summary>
public sealed record Pose
{
    internal Pose() { }

    /// <summary>The same pose with left and right exchanged.</summary>
    public Pose Mirrored => new()
    {
        Offset = Mirror.Point(Offset),
        Tumble = Mirror.Angles(Tumble),
        HipsShift = Mirror.Point(HipsShift),
        HipsAngles = Mirror.Angles(HipsAngles),
        TorsoAngles = Mirror.Angles(TorsoAngles),
        HeadAngles = Mirror.Angles(HeadAngles),
        Arms = (Arms.Right, Arms.Left),
        Legs = (Legs.Right, Legs.Left),
    };

    internal Vector3 Offset { get; private init; }
    internal Vector3 Tumble { get; private init; }
    internal Vector3 HipsShift { get; private init; }
    internal Vector3 HipsAngles { get; private init; }
    internal Vector3 TorsoAngles { get; private init; }
    internal Vector3 HeadAngles { get; private init; }
    internal (ArmPose Left, ArmPose Right) Arms { get; private init; } = (new(), new());
    internal (LegPose Left, LegPose Right) Legs { get; private init; }

    /// <summary>Carries the whole figure, feet and all, away from its node: a jump, or a step into a car.</summary>
    public Pose Moved(float x, float y, float z) => this with { Offset = new(x, y, z) };

    /// <summary>Turns the whole figure about its standing hips, by any number of turns. A pitch of -90 lies on its back.</summary>
    public Pose Turned(float yaw = 0, float pitch = 0, float roll = 0) => this with { Tumble = new(pitch, yaw, -roll) };

    /// <summary>Lowers the hips, and shifts them to the right and forward.</summary>
    public Pose Crouch(float depth, float right = 0, float forward = 0) => this with { HipsShift = new(right, -depth, forward) };

    /// <summary>Tips the hips, and the body above them, forward; turns and tilts them to the right.</summary>
    public Pose Hips(float lean = 0, float turn = 0, float tilt = 0) => this with { HipsAngles = new(lean, turn, -tilt) };

    /// <summary>Bends the back forward; turns and tilts it to the right.</summary>
    public Pose Torso(float lean = 0, float turn = 0, float tilt = 0) => this with { TorsoAngles = new(lean, turn, -tilt) };

    /// <summary>Nods the head down; turns and tilts it to the right.</summary>
    public Pose Head(float nod = 0, float turn = 0, float tilt = 0) => this with { HeadAngles = new(nod, turn, -tilt) };

    /// <summary>Raises an arm from hanging, forward and outward. A twist of 90 points a bent forearm outward, or up if the arm is out.</summary>
    public Pose Arm(Side side, float forward = 0, float outward = 12, float elbow = 12, float twist = 0) =>
        WithArms(side, arm => new ArmPose { Angles = new(forward, outward, twist, elbow), Shrug = arm.Shrug });

    /// <summary>Puts a palm on a place of the body.</summary>
    public Pose Hand(Side side, Spot spot, Vector3? elbowTowards = null) =>
        WithArms(side, arm => new ArmPose { Goal = (spot.Bone, spot.Point), ElbowTowards = elbowTowards, Shrug = arm.Shrug });

    /// <summary>Puts a palm at a point measured from the person's node, x outward. An arm reaches about 0.5 from the shoulder.</summary>
    public Pose Hand(Side side, float x, float y, float z, Vector3? elbowTowards = null) =>
        WithArms(side, arm => new ArmPose { Goal = (null, new(x, y, z)), ElbowTowards = elbowTowards, Shrug = arm.Shrug });

    /// <summary>After <c>Arm</c> or <c>Hand</c>: faces the palm in a direction, x outward, as far as a wrist allows.</summary>
    public Pose Palm(Side side, Vector3 facing) => WithArms(side, arm => arm with { Aim = (Vector3.Left, facing) });

    /// <summary>After <c>Arm</c> or <c>Hand</c>: points what the fist holds in a direction, x outward; straight up unless told.</summary>
    public Pose Grip(Side side, Vector3? pointing = null) => WithArms(side, arm => arm with { Aim = (Vector3.Forward, pointing ?? Vector3.Up) });

    public Pose Shrug(float height, Side side = Side.Both) => WithArms(side, arm => arm with { Shrug = height });

    /// <summary>
    /// Puts a sole outward of, above and ahead of where it rests. A positive pitch stands on the toes, a negative one on the heel;
    /// the splay turns toes and knee outward.
    /// </summary>
    public Pose Foot(Side side, float x = 0, float y = 0, float z = 0, float pitch = 0, float splay = 8)
    {
        var leg = new LegPose(new(x, y, z), pitch, splay);
        return this with { Legs = (side.HasFlag(Side.Left) ? leg : Legs.Left, side.HasFlag(Side.Right) ? leg : Legs.Right) };
    }

    /// <summary>Sits on a seat of that height, whose middle is above the node. Feet that cannot reach the floor dangle.</summary>
    public Pose Seated(float seatHeight)
    {
        float thighHeight = seatHeight + Skeleton.SeatClearance;
        return Crouch(Skeleton.ThighHeight - thighHeight)
            .Foot(Side.Both, 0.02f, MathF.Max(0, thighHeight - Skeleton.KneeHeight), Skeleton.ThighLength);
    }

    private Pose WithArms(Side side, Func<ArmPose, ArmPose> change) => this with
    {
        Arms = (side.HasFlag(Side.Left) ? change(Arms.Left) : Arms.Left, side.HasFlag(Side.Right) ? change(Arms.Right) : Arms.Right),
    };
}
