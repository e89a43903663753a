namespace SmallChange.Content.Scenes;

/// <summary>
/// A broad streak of foam on the water over the shark once it is beaten, while it races off out to sea: the look at it going is
/// taken from well back, where its fin and its own small wake are dots, and after a punch or a bite it flees from so deep that
/// it barely shows from above the water at all.
/// </summary>
internal sealed class WakesAsItFlees(Node shark, ParticleEmitter wake) : ScriptBase
{
    /// <summary>Faster than it ever circles or chases, which is how fast it flees.</summary>
    private const float Racing = 5;

    /// <summary>Deeper than this, the water over it lies still.</summary>
    private const float Deepest = -2.5f;

    /// <summary>Smaller than this, it has gone from sight, and its wake with it.</summary>
    private const float Gone = 0.05f;

    private const float Height = 0.03f;

    private bool _isBeaten;
    private bool _isRacing;
    private Vector3 _last;

    protected override void OnEnable()
    {
        _last = shark.Position;
        AddEvent(EventName.CardTasksCompleted, _ => _isBeaten = true);
    }

    protected override void OnLateFrame()
    {
        var at = shark.Position;
        var way = (at - _last) with { Y = 0 };
        _last = at;
        bool racing = _isBeaten && Time.Delta > 0 && way.Length() / Time.Delta > Racing && at.Y > Deepest && shark.LocalScale.X > Gone;
        if (racing)
        {
            Node.Position = at with { Y = Height };
            Node.Forward = way.Normalized;
        }

        if (racing && !wake.IsEmitting)
            wake.Play();
        else if (_isRacing && !racing)
            wake.StopEmitting();

        _isRacing = racing;
    }
}
