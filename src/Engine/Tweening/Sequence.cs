namespace SmallChange.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. Those with equal times run in the order in which they were added.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _members = [];
    private float _lastStepAt;
    private float _time;

    internal Sequence() : base(target: null, duration: 0) => Curve = Ease.Linear;

    internal override bool HasLostTarget => base.HasLostTarget || _members.Exists(static member => member.Tween.HasLostTarget);

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStepAt = Duration, tween);

    public Sequence Then(Action call) => Then(Timer(0, call));

    /// <summary>Plays a tween alongside the last step.</summary>
    public Sequence With(Tween tween) => At(_lastStepAt, tween);

    public Sequence ThenWait(float seconds) => Then(Timer(seconds));

    public Sequence At(float seconds, Action call) => At(seconds, Timer(0, call));

    /// <summary>Plays a tween at a time of the sequence, to which its own delay is added.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        if (tween.LoopCount == Endless || tween.IsSpeedBased)
            throw new ArgumentException("A tween in a sequence needs a known length.", nameof(tween));

        float at = seconds + tween.DelaySeconds;
        tween.IsInSequence = true;
        _members.Insert(_members.FindLastIndex(member => member.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.Duration * tween.LoopCount);
        return this;
    }

    private protected override float Prepare() => Duration;

    private protected override void Apply(float progress) => DriveMembers(Scalar.Clamp01(progress) * Duration);

    private protected override void TurnOver(float progressAtEnd, bool restarts)
    {
        Apply(progressAtEnd);
        if (restarts)
            DriveMembers(float.NegativeInfinity);
    }

    private void DriveMembers(float time)
    {
        // Going backwards, the earliest member has the last word on a value that several of them share.
        bool backwards = time < _time;
        _time = time;
        for (int i = 0; i < _members.Count && IsActive; i++)
        {
            var (at, tween) = _members[backwards ? _members.Count - 1 - i : i];
            tween.Drive(time - at);
        }
    }
}
