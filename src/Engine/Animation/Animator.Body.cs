namespace SmallChange.Engine.Animation;

// The bones of a person, and inverse kinematics on them.
public sealed partial class Animator
{
    private const float FurthestHeadTurn = 75;

    private Node?[]? _bones;

    /// <summary>The bone's node, or nothing when the animator is not on a person.</summary>
    public Node? Bone(HumanBone bone) =>
        (_bones ??= Array.ConvertAll(Enum.GetNames<HumanBone>(), Node.FindDescendant))[(int)bone].OrNull();

    /// <summary>Finds its nodes anew, after they have been replaced.</summary>
    public void Rebind()
    {
        _pose.Unbind();
        _bones = null;
    }

    /// <summary>In an IK pass, takes a hand towards a world position and rotation; the weight runs from 0 to 1.</summary>
    public void Reach(HumanBone hand, Vector3 position, Quaternion rotation, float weight)
    {
        if (weight <= 0 || Bone(hand) is not { Parent: { Parent: { Parent: { } chest } upperArm } forearm } wrist)
            return;

        weight = MathF.Min(weight, 1);
        var goal = chest.ToLocal(Vector3.Lerp(wrist.Position, position, weight)) - upperArm.LocalPosition;
        var turn = Quaternion.Slerp(wrist.Rotation, rotation, weight);
        var animatedElbow = upperArm.LocalRotation.Rotate(Vector3.Normalize(Vector3.Back + Vector3.Down));
        var arm = new Limb(forearm.LocalPosition.Length(), wrist.LocalPosition.Length(), JointPointsForward: false);
        (upperArm.LocalRotation, forearm.LocalRotation) = arm.Reach(goal, animatedElbow);
        wrist.Rotation = turn;
    }

    /// <summary>In an IK pass, turns the face towards a world point as far as a neck allows; the weight runs from 0 to 1.</summary>
    public void LookAt(Vector3 point, float weight)
    {
        if (weight <= 0 || Bone(HumanBone.Head) is not { Parent: { } neck } head)
            return;

        var wanted = Rotations.Look(neck.Rotation.Inverted.Rotate(point - head.Position));
        var possible = Quaternion.Identity.TurnedTowards(wanted, FurthestHeadTurn);
        head.LocalRotation = Quaternion.Slerp(head.LocalRotation, possible, MathF.Min(weight, 1));
    }

    private void RunIkPass()
    {
        var components = Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IIkPass pass and Component { IsLive: true })
                Guard(static (animator, pass) => pass.OnIkPass(animator), pass);
        }
    }
}
