using SmallChange.Engine.Animation;
using static SmallChange.Engine.Animation.HumanBone;

namespace SmallChange.Content.Kit.People;

/// <summary>
/// The bones that everybody shares, so that every clip fits every person. At rest a person stands on y 0 and faces +z,
/// with their right towards +x, no bone turned and the limbs hanging straight down.
/// </summary>
public sealed class Skeleton
{
    public const float Height = 1.5f;
    public const float HipsHeight = 0.58f;
    public const float AnkleHeight = 0.07f;
    public const float ShinLength = 0.24f;
    public const float ThighLength = 0.24f;
    public const float LegOffset = 0.085f;
    public const float ShoulderHeight = 0.98f;
    public const float ShoulderOffset = 0.195f;
    public const float UpperArmLength = 0.23f;
    public const float ForearmLength = 0.21f;
    public const float KneeHeight = AnkleHeight + ShinLength;
    public const float ThighHeight = KneeHeight + ThighLength;
    public const float ElbowHeight = ShoulderHeight - UpperArmLength;
    public const float WristHeight = ElbowHeight - ForearmLength;

    /// <summary>How far the thigh joints of someone sitting are above the seat.</summary>
    public const float SeatClearance = 0.075f;

    /// <summary>The middle of the palm, from the wrist. At rest the palms face the thighs and the thumbs point forward.</summary>
    public static readonly Vector3 Palm = new(0, -0.07f, 0);

    public static readonly Vector3 HeadCentre = new(0, 1.29f, 0.01f);
    public static readonly Vector3 Mouth = new(0, 1.185f, 0.2f);

    private readonly Node[] _bones;

    /// <summary>Builds the bone nodes below the node on which the person stands.</summary>
    public Skeleton(Node root)
    {
        var bones = Enum.GetValues<HumanBone>();
        _bones = new Node[bones.Length];
        foreach (var bone in bones)
        {
            _bones[(int)bone] = ParentOf(bone) is { } parent
                ? this[parent].AddChild(bone.ToString(), JointOf(bone) - JointOf(parent))
                : root.AddChild(bone.ToString(), JointOf(bone));
        }

        Skin = new(_bones, [.. bones.Select(static bone => Matrix4x4.CreateTranslation(-JointOf(bone)))]);
        LeftGrip = this[LeftHand].AddChild(nameof(LeftGrip), Palm);
        RightGrip = this[RightHand].AddChild(nameof(RightGrip), Palm);
        HeadTop = this[Head].AddChild("HairTarget", new Vector3(0, Height, 0) - JointOf(Head));
    }

    /// <summary>Counts the bones in the order of <see cref="HumanBone"/>.</summary>
    public Skin Skin { get; }

    /// <summary>Where a held prop goes. A handle in the fist runs along z.</summary>
    public Node LeftGrip { get; }

    /// <inheritdoc cref="LeftGrip"/>
    public Node RightGrip { get; }

    /// <summary>The crown of the head.</summary>
    public Node HeadTop { get; }

    public Node this[HumanBone bone] => _bones[(int)bone];

    /// <summary>Where a bone's joint is at rest, from the point between the feet.</summary>
    public static Vector3 JointOf(HumanBone bone) => bone switch
    {
        Hips => new(0, HipsHeight, 0),
        Spine => new(0, 0.69f, 0),
        Chest => new(0, 0.84f, 0),
        Neck => new(0, 1.03f, 0),
        Head => new(0, 1.11f, 0),
        LeftUpperArm or RightUpperArm => new(SideOf(bone) * ShoulderOffset, ShoulderHeight, 0),
        LeftForearm or RightForearm => new(SideOf(bone) * ShoulderOffset, ElbowHeight, 0),
        LeftHand or RightHand => new(SideOf(bone) * ShoulderOffset, WristHeight, 0),
        LeftThigh or RightThigh => new(SideOf(bone) * LegOffset, ThighHeight, 0),
        LeftShin or RightShin => new(SideOf(bone) * LegOffset, KneeHeight, 0),
        _ => new(SideOf(bone) * LegOffset, AnkleHeight, 0),
    };

    public static HumanBone? ParentOf(HumanBone bone) => bone switch
    {
        Hips => null,
        LeftUpperArm or RightUpperArm => Chest,
        LeftThigh or RightThigh => Hips,
        _ => bone - 1,
    };

    private static int SideOf(HumanBone limb) => limb is (>= LeftUpperArm and <= LeftHand) or (>= LeftThigh and <= LeftFoot) ? -1 : 1;
}
