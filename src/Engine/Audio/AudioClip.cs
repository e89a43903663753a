namespace SmallChange.Engine.Audio;

/// <summary>A mono sound at <see cref="SampleRate"/>. It is made when it is first heard, so a silent run pays nothing for it.</summary>
[SharedAsset]
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>How far the pitch of a one-shot strays at random, so that a repeated sound does not tire: 0.05 is 5 % either way.</summary>
    public float PitchSpread { get; init; }

    /// <summary>From -1 to 1. Reading them waits until they are made.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value.Result;

    /// <summary>Asking starts the work in the background, since a long clip takes several frames to make.</summary>
    internal bool IsReady => _samples.Value.IsCompleted;

    public override string ToString() => name;
}
