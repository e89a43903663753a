using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The bones from the hips to the head. A bend of the back or the neck is shared between its two bones.</summary>
internal readonly record struct Trunk(Vector3 Offset, Vector3 Tumble, Vector3 HipsShift, Vector3 HipsAngles, Vector3 Torso, Vector3 Head)
{
    private const float NeckShare = 0.35f;

    private static readonly Vector3 StandingHips = Skeleton.JointOf(HumanBone.Hips);

    /// <summary>The ground that the feet stand on, which moves and turns with the whole figure.</summary>
    public JointFrame Ground => new JointFrame(StandingHips + Offset, Rotations.Euler(Tumble)).Child(-StandingHips, Quaternion.Identity);

    public static Trunk Of(Pose pose) => new(pose.Offset, pose.Tumble, pose.HipsShift, pose.HipsAngles, pose.TorsoAngles, pose.HeadAngles);

    /// <summary>A bone's joint, from its parent's.</summary>
    public static Vector3 RestOffset(HumanBone bone) => Skeleton.JointOf(bone) - Skeleton.JointOf(Skeleton.ParentOf(bone)!.Value);

    public Quaternion LocalRotation(HumanBone bone) => bone switch
    {
        HumanBone.Hips => Rotations.Euler(Tumble) * Rotations.Euler(HipsAngles),
        HumanBone.Spine or HumanBone.Chest => Rotations.Euler(Torso / 2),
        HumanBone.Neck => Rotations.Euler(Head * NeckShare),
        HumanBone.Head => Rotations.Euler(Head * NeckShare).Inverted * Rotations.Euler(Head),
        _ => throw new ArgumentOutOfRangeException(nameof(bone), bone, "Not a bone of the trunk."),
    };

    public JointFrame FrameOf(HumanBone bone) => Skeleton.ParentOf(bone) is { } parent
        ? FrameOf(parent).Child(RestOffset(bone), LocalRotation(bone))
        : new(Ground.ToOuter(StandingHips + HipsShift), LocalRotation(bone));
}
