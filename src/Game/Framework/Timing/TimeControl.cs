/*
 * Takes requests to change the time scale, decides by ControlType whether they are admitted, and
 * hands them to the scene's TimeController as ramps. The ramps call back into Apply, which sets
 * scale, physics step and sound pitch together. TimeController registers itself on waking; before
 * that, ramp requests throw, while SetImmediately and the mixer calls go through without it.
 */
namespace KovGameBase;

/// <summary>Slow motion: ramps of the time scale, run by the scene's <see cref="TimeController"/>.</summary>
public static class TimeControl
{
    /// <summary>What a request does while a ramp is running.</summary>
    public enum ControlType { StartIfNotWorking, AddToQueue, Immediate }

    /// <summary>
    /// OrNull on reading makes a destroyed controller count as none.
    /// </summary>
    public static TimeController? instance { get => field.OrNull(); set; }

    private static TimeController Controller => instance ?? throw new InvalidOperationException("The scene has no TimeController.");

    public static void SmoothChangeTimeScale(float timeScale, float speed, ControlType type, bool changeMixers, float delay = 0)
    {
        if (Admit(type))
            Controller.StartRamp(timeScale, speed, delay, changeMixers);
    }

    public static void Normalize(float speed, ControlType type, bool changeMixers) => SmoothChangeTimeScale(1, speed, type, changeMixers);

    public static void SmoothChangeThenNormalize(float timeScale, float speed, ControlType type, bool changeMixers) =>
        SmoothChangeThenNormalize(timeScale, speed, speed, type, changeMixers);

    public static void SmoothChangeThenNormalize(
        float timeScale, float timeChangeSpeed, float normalizeSpeed, ControlType type, bool changeMixers) =>
        SmoothChangeThenNormalize(timeScale, timeChangeSpeed, normalizeSpeed, 0, type, changeMixers);

    /// <summary>Goes to the scale, stays there for some real seconds, and comes back.</summary>
    public static void SmoothChangeThenNormalize(
        float timeScale, float timeChangeSpeed, float normalizeSpeed, float waitTimeBeforeNormalize, ControlType type, bool changeMixers)
    {
        // Asked once for the pair. Asking again for the second ramp would refuse it under
        // StartIfNotWorking, as the first is running, and under Immediate would stop the first.
        if (!Admit(type))
            return;

        Controller.StartRamp(timeScale, timeChangeSpeed, 0, changeMixers);
        // Both ramps start now, and this one waits until the first is done. Its delay runs in
        // scaled time, hence the product: 3 real seconds at a scale of 0.2 are 0.6 scaled ones.
        Controller.StartRamp(1, normalizeSpeed, timeScale * waitTimeBeforeNormalize, changeMixers);
    }

    public static void SetImmediately(float timeScale, bool changeMixers)
    {
        // Without this, a running or waiting ramp would go on to change the scale again.
        instance?.StopAll();
        Apply(timeScale, changeMixers);
    }

    public static bool IsWorking() => Controller.IsWorking();

    public static float LastWorkTime() => Controller.lastWorkTime;

    public static void ResetMixers() => instance?.ResetMixers();

    public static void SetMusicMixerPitchToScale(float speed, bool useCurrent, float targetScale) =>
        instance?.SetMusicMixerToScale(speed, useCurrent, targetScale);

    public static float GetLastMusicMixerScale() => Controller.GetLastMusicMixerPitchScale();

    internal static void Apply(float timeScale, bool changeMixers)
    {
        // Shorter steps keep bodies moving smoothly in slow motion.
        Time.Scale = timeScale;
        Time.PhysicsStep = Time.UsualPhysicsStep * timeScale;
        if (changeMixers)
            instance?.soundEffectMixerGroup?.Pitch = timeScale;
    }

    /// <summary>
    /// Not a mere test: Immediate also clears running and waiting ramps. StartIfNotWorking drops a
    /// refused request, while AddToQueue lets it wait its turn.
    /// </summary>
    private static bool Admit(ControlType type)
    {
        if (type == ControlType.Immediate)
            Controller.StopAll();

        return type != ControlType.StartIfNotWorking || !Controller.IsWorking();
    }
}
