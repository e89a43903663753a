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

    /// <summary>How far his hair, or what he wears on it, stands above the top of his face.</summary>
    private const float HairRise = 0.1f;

    /// <summary>The air left between his head and the badge, in shares of the screen's height.</summary>
    private const float HeadGap = 0.012f;

    /// <summary>How much more room than it needs over his head it waits for before it leaves his chest again, in shares of the screen's height.</summary>
    private const float RoomToLeave = 0.02f;

    private Node? _head;
    private bool _onHisChest;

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

    /// <summary>
    /// Where, on the screen, something stands that the badge over his head must leave room for. Where he stands so high in the
    /// picture that it would meet it, the badge shows off on his chest under his chin instead.
    /// </summary>
    public Rect? KeepClearOf { get; set; }

    private Vector2 defaultAnchor;

    /// <summary>His face on the screen, from his chin to his brow; none while his head lies behind the camera.</summary>
    public static Rect? FaceOnScreen(Camera camera, Node head)
    {
        var centre = head.ToWorld(FaceCentre);
        var up = camera.Node.Up * FaceRadius;
        var side = camera.Node.Right * FaceRadius;
        var low = camera.WorldToScreen(centre - up - side);
        var high = camera.WorldToScreen(centre + up + side);
        return low.Z <= 0 || high.Z <= 0 ? null : new Rect(Vector2.Min(low.XY, high.XY), Vector2.Max(low.XY, high.XY));
    }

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
        _onHisChest = false;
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
    /// until its bottom clears his hair, so that his face and his head read whole under it. Below what it must leave room for, it
    /// comes down onto his hair only as far as it has to, and never onto his brow: where even that leaves no room, it stays on
    /// his chest, down until its top clears his chin.
    /// </summary>
    private void PinOverTheHead(Node bone)
    {
        if (SceneCamera.main is not { } camera || !bone.Exists())
            return;

        var at = camera.WorldToViewport(bone.Position + worldOffset).XY;
        if (_head is { } head && head.Exists() && Node.Parent?.Rect is { Size.Y: > 0 } screen)
        {
            var centre = head.ToWorld(FaceCentre);
            var up = camera.Node.Up;
            var half = Node.Rect.Size * ProudScale / 2 / screen.Size;
            float crown = camera.WorldToViewport(centre + up * (FaceRadius + HairRise)).Y;
            float brow = camera.WorldToViewport(centre + up * FaceRadius).Y;
            float over = MathF.Max(at.Y, crown + HeadGap + half.Y);
            float highest = Ceiling(at.X, half.X) is { } ceiling ? ceiling - half.Y : float.MaxValue;

            // Held on his chest, it waits for more room than it needs before it goes back over his head, lest it flit between the
            // two as he bobs.
            _onHisChest = highest < MathF.Max(at.Y, brow + HeadGap + half.Y) + (_onHisChest ? RoomToLeave : 0);
            if (!_onHisChest)
                at.Y = MathF.Min(over, highest);
            else
                at.Y = MathF.Min(at.Y, camera.WorldToViewport(centre - up * FaceRadius).Y - HeadGap - half.Y);
        }

        Node.Rect.PinTo(at);
    }

    /// <summary>The highest that its top may stand, as a share of the screen, where it stands under what it must leave room for.</summary>
    private float? Ceiling(float x, float halfWidth)
    {
        if (KeepClearOf is not { } keep)
            return null;

        float left = (x - halfWidth) * Screen.Size.X;
        float right = (x + halfWidth) * Screen.Size.X;
        return right > keep.Min.X && left < keep.Max.X ? keep.Min.Y / Screen.Size.Y : null;
    }
}
