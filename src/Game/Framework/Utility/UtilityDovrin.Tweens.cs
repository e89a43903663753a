namespace SmallChange;

// Small tween builders.
public static partial class UtilityDovrin
{
    /// <summary>Orbits the node's local position about a pivot, by the Euler angles axis times angle. The node does not turn.</summary>
    public static Tween RotateAroundTween(this Node t, Vector3 pivot, Vector3 axis, int loops, float targetAngle, float duration)
    {
        var arm = t.LocalPosition - pivot;
        return Tween.Float(0, targetAngle, duration, angle => t.LocalPosition = pivot + Rotations.Euler(axis * angle).Rotate(arm))
            .Loops(loops)
            .For(t);
    }

    /// <summary>Runs on unscaled time, and always eases in and out.</summary>
    public static Tween TweenTimeScale(float from, float to, float duration, Ease ease = Ease.InOutSine) =>
        Tween.Float(static () => Time.Scale, static scale => Time.Scale = scale, to, duration).From(from).Ease(Ease.InOutSine).Unscaled();

    public static Tween GetEmptyTween(float duration) => Tween.Timer(duration);

    public static Tween SetBlendShape(this MeshRenderer skinnedMeshRenderer, int blendShapeIndex, float endValue, float duration) =>
        skinnedMeshRenderer.TweenBlendWeight(blendShapeIndex, endValue, duration);

    public static void KillMine(this Tween? tween) => tween?.Kill();

    public static bool IsPlayingMine(this Tween? tween) => tween is { IsPlaying: true };

    public static void AddTo(this Tween tween, List<Tween> tweens) => tweens.Add(tween);
}
