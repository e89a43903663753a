/*
 * Reads a node's pose when constructed and puts it back later, at once or by tweens. If the old
 * parent has moved meanwhile, the local methods follow it, while the world ones return to the old
 * spot. Scale is local in both.
 */
namespace SmallChange;

/// <summary>A node's parent and pose at one moment, to go back to later.</summary>
public readonly struct TransformRecovery(Node t)
{
    public readonly Node transform = t;
    public readonly Node? parent = t.Parent;
    public readonly Vector3 position = t.Position;
    public readonly Vector3 localPosition = t.LocalPosition;
    public readonly Quaternion rotation = t.Rotation;
    public readonly Quaternion localRotation = t.LocalRotation;
    public readonly Vector3 scale = t.LocalScale;

    public void SetPosRotScaleViaTransform(Node t) => (t.Position, t.Rotation, t.LocalScale) = (position, rotation, scale);

    public void ResetWitLocalSpace()
    {
        // The parent comes first, because the local values below are measured from it.
        transform.SetParent(parent);
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (localPosition, localRotation, scale);
    }

    public void ResetWitWorldSpace()
    {
        transform.SetParent(parent);
        SetPosRotScaleViaTransform(transform);
    }

    /// <returns>The move, which ends last.</returns>
    public Tween ResetWorldWithAnim(float duration)
    {
        transform.TweenScale(scale, duration);
        transform.TweenRotate(rotation, duration);
        return transform.TweenMove(position, duration);
    }

    /// <returns>The move, which ends last.</returns>
    public Tween ResetLocalWithAnim(float duration)
    {
        // The parent is not restored here, so the local pose is reached relative to whichever
        // parent the node has now.
        transform.TweenScale(scale, duration);
        transform.TweenLocalRotate(localRotation, duration);
        return transform.TweenLocalMove(localPosition, duration);
    }
}
