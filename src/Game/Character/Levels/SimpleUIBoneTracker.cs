namespace SmallChange;

/// <summary>Keeps the element on its node over one of the main character's bones.</summary>
public sealed class SimpleUIBoneTracker : Component
{
    public HumanBone targetBone;
    public Vector3 worldOffset;

    private Node? targetBoneTransform;

    protected override void OnStart() => targetBoneTransform = CharacterBlendAnimationManager.CharacterAnimator?.Bone(targetBone);

    protected override void OnFrame()
    {
        if (targetBoneTransform is not null)
            Node.Rect.PinOver(targetBoneTransform, worldOffset);
    }
}
