namespace SmallChange.Engine.Animation;

/// <summary>A state being played: how far it has come, and which clips it mixes at present.</summary>
internal sealed class Playback(AnimatorParameters parameters)
{
    // Lets an event fire that lies exactly where playing begins.
    private const float JustBefore = 1e-5f;

    private readonly List<(Clip Clip, float Weight)> _mix = new(8);
    private float _eventsFiredUpTo;
    private int _starts;

    public AnimatorState? State { get; private set; }
    public float NormalizedTime { get; private set; }

    /// <summary>The length of one pass; a blend runs at the weighted mean of its clips' paces.</summary>
    public float Seconds { get; private set; }

    public void Start(AnimatorState? state, float normalizedTime = 0)
    {
        (State, NormalizedTime) = (state, normalizedTime);
        _eventsFiredUpTo = MathF.BitDecrement(normalizedTime - JustBefore);
        _starts++;
        Advance(0);
    }

    public void Advance(float seconds)
    {
        _mix.Clear();
        if (State is null)
            return;

        State.Motion.Weigh(parameters, 1, _mix);
        float pace = 0;
        foreach (var (clip, weight) in _mix)
            pace += weight / clip.Seconds;

        Seconds = 1 / pace;
        NormalizedTime = State.TimeParameter is { } time ? parameters.Get(time, ParameterKind.Float) : NormalizedTime + seconds * pace;
    }

    public void AddTo(PoseMixer pose, float share)
    {
        foreach (var (clip, weight) in _mix)
            pose.Add(clip, clip.TimeAt(NormalizedTime), weight * share);
    }

    /// <summary>Delivers the events that the weightiest clip has passed, until one of them moves the animator on.</summary>
    public void FireEvents(Animator animator)
    {
        var (from, to, starts) = (_eventsFiredUpTo, NormalizedTime, _starts);
        _eventsFiredUpTo = to;
        if (Weightiest() is not { Events.Length: > 0 } clip)
            return;

        var (firstPass, lastPass) = clip.Loops ? (Math.Max((int)from, 0), (int)to) : (0, 0);
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var clipEvent in clip.Events)
            {
                float at = pass + clipEvent.Time / clip.Seconds;
                if (at > from && at <= to && starts == _starts && animator.IsPlaying(this))
                    animator.Guard(static (animator, deliver) => deliver(animator.Node), clipEvent.Deliver);
            }
        }
    }

    private Clip? Weightiest()
    {
        (Clip? Clip, float Weight) best = default;
        foreach (var entry in _mix)
        {
            if (entry.Weight > best.Weight)
                best = entry;
        }

        return best.Clip;
    }
}
