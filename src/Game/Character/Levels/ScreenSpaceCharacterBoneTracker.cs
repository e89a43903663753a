namespace SmallChange;

/// <summary>On a level-up, shows the level badge on the character's chest for a while and then takes it home.</summary>
public sealed class ScreenSpaceCharacterBoneTracker : ScriptBase
{
    private const float StaySeconds = 3;
    private const float ProudScale = 1.5f;
    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.25f;
    private const float Overshoot = 2.8f;
    private const float ReturnSeconds = 1.5f;
    private const float ReturnRate = 16;

    /// <summary>The middle of the face in the head's own space, and how far the face reaches round it.</summary>
    private static readonly Vector3 FaceCentre = new(0, 0.18f, 0.01f);

    private const float FaceRadius = 0.17f;

    /// <summary>The air left between his brow and the badge's bottom, in shares of the screen's height.</summary>
    private const float BrowGap = 0.012f;

    private Node? _head;

    public Vector3 worldOffset;

    /// <summary>Whether the badge is out over him at its proudest, rather than at home or on its way back.</summary>
    public bool IsShowingOff { get; private set; }

    /// <summary>Where it stands on the screen at its full size while it shows off, so that what would meet it can keep clear from the start.</summary>
    public Rect? ProudBounds
    {
        get
        {
            float scale = Node.LocalScale.X;
            if (!IsShowingOff || scale < 0.05f || Node.Rect.ScreenBounds is not { } bounds)
                return null;

            var half = bounds.Size * (MathF.Max(scale, ProudScale) / scale) / 2;
            return new Rect(bounds.Center - half, bounds.Center + half);
        }
    }

    private Vector2 defaultAnchor;

    public void TrackForAWhile(object? animator)
    {
        if (BoneTracking.BoneOf(animator, HumanBone.Chest) is { } chest)
        {
            _head = (animator as Animator)?.Bone(HumanBone.Head);
            Track(chest, StaySeconds);
        }
    }

    public void Track(Node targetBone, float duration)
    {
        StopAllRoutines();
        Node.KillTweens();
        StartRoutine(Fly(targetBone, duration));
    }

    protected override void OnEnable() => AddEvent(EventName.LevelUp, TrackForAWhile);

    protected override void OnStart() => Node.Rect.PinTo(defaultAnchor = Node.Rect.ScreenAnchor);

    private IEnumerator<Wait> Fly(Node bone, float duration)
    {
        var rect = Node.Rect;
        Node.TweenScale(ProudScale, GrowSeconds).From(0).Ease(Ease.OutBack, Overshoot);
        IsShowingOff = true;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            PinOverTheHead(bone);
            yield return Wait.NextFrame;
        }

        IsShowingOff = false;

        Node.TweenScale(1, ShrinkSeconds).Ease(Ease.InBack, Overshoot);
        Node.Get<CharacterLevelUI>()?.SetUIWithLevelOnly();
        for (float elapsed = 0; elapsed < ReturnSeconds; elapsed += Time.Delta)
        {
            rect.PinTo(Vector2.Lerp(rect.AnchorMin, defaultAnchor, MathF.Min(1, Time.Delta * ReturnRate)));
            yield return Wait.NextFrame;
        }

        rect.PinTo(defaultAnchor);
    }

    /// <summary>
    /// Over the chest, given the offset; but wherever that would bring it down onto him, however near the view has come, it goes up
    /// until its bottom clears his brow, so that his face and his body read whole under it. It may sit on the top of his hair:
    /// any higher, and where he stands high in the picture it meets the toast of the level-up.
    /// </summary>
    private void PinOverTheHead(Node bone)
    {
        if (SceneCamera.main is not { } camera || !bone.Exists())
            return;

        var at = camera.WorldToViewport(bone.Position + worldOffset).XY;
        if (_head is { } head && head.Exists() && Node.Parent?.Rect is { Size.Y: > 0 } screen)
        {
            var brow = camera.WorldToViewport(head.ToWorld(FaceCentre) + camera.Node.Up * FaceRadius).XY;
            float halfBadge = Node.Rect.Size.Y * ProudScale / 2 / screen.Size.Y;
            at.Y = MathF.Max(at.Y, brow.Y + BrowGap + halfBadge);
        }

        Node.Rect.PinTo(at);
    }
}
