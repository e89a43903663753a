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

    public Vector3 worldOffset;

    private Vector2 defaultAnchor;

    public void TrackForAWhile(object? animator)
    {
        if (BoneTracking.BoneOf(animator, HumanBone.Chest) is { } chest)
            Track(chest, StaySeconds);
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
        yield return Wait.For(rect.StayOver(bone, worldOffset, duration));

        Node.TweenScale(1, ShrinkSeconds).Ease(Ease.InBack, Overshoot);
        Node.Get<CharacterLevelUI>()?.SetUIWithLevelOnly();
        for (float elapsed = 0; elapsed < ReturnSeconds; elapsed += Time.Delta)
        {
            rect.PinTo(Vector2.Lerp(rect.AnchorMin, defaultAnchor, MathF.Min(1, Time.Delta * ReturnRate)));
            yield return Wait.NextFrame;
        }

        rect.PinTo(defaultAnchor);
    }
}
