namespace SmallChange;

/// <summary>Draws the hands of the animator on its node to two targets.</summary>
public sealed class HandIKTarget : Component, IIkPass
{
    public Node? leftHandTarget;
    public Node? rightHandTarget;
    public float startWeight;

    /// <summary>The seconds that a hand takes from its clip to its target.</summary>
    public float duration = 1;

    private float leftHandWeightTarget;
    private float rightHandWeightTarget;
    private float leftHandWeightCurrent;
    private float rightHandWeightCurrent;
    private (Vector3 Position, Quaternion Rotation) leftGoal;
    private (Vector3 Position, Quaternion Rotation) rightGoal;

    public void SetWeight(float target) => leftHandWeightTarget = rightHandWeightTarget = target;

    public void SetLeftHand(Node? lh) => leftHandTarget = lh;

    public void SetRightHand(Node? rh) => rightHandTarget = rh;

    public void OnIkPass(Animator animator)
    {
        Follow(rightHandTarget, ref rightGoal, ref rightHandWeightTarget, ref rightHandWeightCurrent);
        Follow(leftHandTarget, ref leftGoal, ref leftHandWeightTarget, ref leftHandWeightCurrent);
        animator.Reach(HumanBone.RightHand, rightGoal.Position, rightGoal.Rotation, rightHandWeightCurrent);
        animator.Reach(HumanBone.LeftHand, leftGoal.Position, leftGoal.Rotation, leftHandWeightCurrent);
    }

    protected override void OnStart() => SetWeight(startWeight);

    // A hand that has lost its target lets go of the last goal gradually.
    private void Follow(Node? target, ref (Vector3, Quaternion) goal, ref float wanted, ref float weight)
    {
        if (target.Exists())
            goal = (target.Position, target.Rotation);
        else
            wanted = 0;

        weight = Scalar.MoveTowards(weight, wanted, Time.Delta / duration);
    }
}
