/*
 * Carries out time scale ramps as coroutines that share the flag working: a ramp waits until it is
 * clear, holds it through its delay and its change, and clears it at the end. The music pitch has
 * a routine of its own, outside that queue, so StopAll does not touch it.
 */
namespace KovGameBase;

/// <summary>Runs the ramps of <see cref="TimeControl"/> one after another, and lets the pitch of sounds follow.</summary>
public sealed class TimeController : Component
{
    public MixerGroup? soundEffectMixerGroup;
    public MixerGroup? musicMixerGroup;

    private readonly List<Routine> workingCorouitines = [];
    private bool working;
    private float lastMusicPitchTargetScale = 1;
    private Routine? lastMixerCo;

    /// <summary>The unscaled time at which the last ramp finished.</summary>
    public float lastWorkTime { get; private set; }

    public bool IsWorking() => working;

    public float GetLastMusicMixerPitchScale() => lastMusicPitchTargetScale;

    /// <summary>
    /// Also a setter: unless useCurrent is true, the target is remembered for
    /// GetLastMusicMixerPitchScale.
    /// </summary>
    public float GetSoundPitchScale(bool useCurrent, float targetScale) =>
        useCurrent ? Time.Scale : lastMusicPitchTargetScale = targetScale;

    public void ResetMixers() => soundEffectMixerGroup?.Pitch = 1;

    public void StopAll()
    {
        // A stopped ramp never reaches the line that clears the flag, so without this the next
        // ramp would wait forever.
        working = false;
        workingCorouitines.ForEach(static ramp => ramp.Stop());
        workingCorouitines.Clear();
    }

    public void SetMusicMixerToScale(float speed, bool useCurrent, float targetScale)
    {
        lastMixerCo?.Stop();
        lastMixerCo = StartRoutine(ChangeMusicPitch(GetSoundPitchScale(useCurrent, targetScale), speed));
    }

    internal void StartRamp(float timeScale, float speed, float delay, bool changeMixers)
    {
        workingCorouitines.RemoveAll(static ramp => !ramp.IsRunning);
        workingCorouitines.Add(StartRoutine(ChangeTimeScale(timeScale, speed, delay, changeMixers)));
    }

    protected override void OnWake()
    {
        // The newest controller wins, and the one before it is destroyed.
        TimeControl.instance?.Destroy();
        TimeControl.instance = this;
        soundEffectMixerGroup?.Pitch = Time.Scale;
    }

    private IEnumerator<Wait> ChangeTimeScale(float timeScale, float speed, float delay, bool changeMixers)
    {
        while (working)
            yield return Wait.EndOfFrame;

        working = true;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        while (Time.Scale > Math.Max(0, timeScale))
        {
            // The step down is capped at the target. The step up below is not, and may pass it by
            // part of a step, which the last Apply corrects.
            TimeControl.Apply(Math.Max(timeScale, Time.Scale - Time.Delta * speed), changeMixers);
            yield return Wait.EndOfFrame;
        }

        while (Time.Scale < timeScale)
        {
            TimeControl.Apply(Time.Scale + Time.Delta * speed, changeMixers);
            yield return Wait.EndOfFrame;
        }

        TimeControl.Apply(timeScale, changeMixers);
        lastWorkTime = Time.UnscaledNow;
        working = false;
    }

    private IEnumerator<Wait> ChangeMusicPitch(float target, float speed)
    {
        // The exact comparison can end the loop because MoveTowards lands on the target instead of
        // passing it. Unscaled time keeps slow motion from slowing the change.
        while (musicMixerGroup is { } music && music.Pitch != target)
        {
            music.Pitch = Scalar.MoveTowards(music.Pitch, target, speed * Time.UnscaledDelta);
            yield return Wait.NextFrame;
        }
    }
}
