namespace SmallChange.Engine.Feedback;

/// <summary>A set of effects that the scene authors and the rules play as one. Its node's name says what it is for.</summary>
public sealed class FeedbackPlayer : Component
{
    private readonly List<Action<Vector3?, float>> _effects = [];

    /// <summary>The seconds until its last shake or movement has ended.</summary>
    public float TotalDuration { get; private set; }

    /// <summary>
    /// Plays every effect. Given a position, it plays there: each particle effect is moved so that it keeps its place
    /// around the player's node. The intensity scales shakes and sounds.
    /// </summary>
    public void Play(Vector3? position = null, float intensity = 1)
    {
        foreach (var effect in _effects)
            effect(position, intensity);
    }

    public FeedbackPlayer WithShake(float degrees, float seconds, float delay = 0) =>
        With(delay, seconds, (_, intensity) => CameraDirector.Current?.Jolt(degrees * intensity, seconds));

    public FeedbackPlayer WithSound(AudioClip clip, float volume = 1, float delay = 0) =>
        With(delay, 0, (_, intensity) => Sound.Play(clip, volume * intensity));

    public FeedbackPlayer WithHaptic(HapticPreset preset, float delay = 0) => With(delay, 0, (_, _) => Haptics.Play(preset));

    public FeedbackPlayer WithParticles(ParticleEmitter emitter, float delay = 0)
    {
        // Taken now, in the player's own frame: a move for one play must not shift the next.
        var offset = Node.ToLocal(emitter.Node.Position);
        return With(delay, 0, (position, _) =>
        {
            if (position is { } place)
                emitter.Node.Position = place + Node.ToWorld(offset) - Node.Position;

            emitter.Play();
        });
    }

    /// <summary>Adds a tween of the player's own node that lasts the given seconds, its delay included.</summary>
    public FeedbackPlayer WithMovement(float seconds, Func<Node, Tween> movement)
    {
        Tween? running = null;
        return With(0, seconds, (_, _) =>
        {
            // A run that is cut short would leave the next one a wrong pose to start from.
            running?.Seek(seconds);
            running?.Kill();
            running = movement(Node);
        });
    }

    private FeedbackPlayer With(float delay, float seconds, Action<Vector3?, float> effect)
    {
        TotalDuration = Math.Max(TotalDuration, delay + seconds);
        _effects.Add(delay > 0 ? (position, intensity) => CallAfter(delay, () => effect(position, intensity)) : effect);
        return this;
    }
}
