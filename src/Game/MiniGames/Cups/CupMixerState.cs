/*
 * Mixes the cups by half turns of random pairs and makes each mixing harder than the last.
 * CupMixerState first updates the stored duration and count in CupMixerStateData, then runs Mix
 * with them. Mix lists the moving pair in the shared turningCup and signals the exit after the
 * last swap.
 */
namespace SmallChange;

/// <summary>How hard the mixing is. It is stored, and only ever rises.</summary>
public sealed class CupMixerStateData
{
    public const string DurationKey = "MixDurationPrefs";
    public const string CountKey = "MixerCountPrefs";

    public (float Min, float Max) minMaxDuration = (0.25f, 0.5f);
    public float durationReduceStep = 0.015f;
    public (int Min, int Max) minMaxMixerCount = (5, 20);
    public Ease ease = Ease.InOutSine;

    /// <summary>The seconds of one swap.</summary>
    public float Duration
    {
        // Without a saved value, the slowest swap applies. Only the setter clamps; a stored value
        // is read as it is.
        get => Store.GetFloat(DurationKey, minMaxDuration.Max);
        set => Store.SetFloat(DurationKey, Math.Clamp(value, minMaxDuration.Min, minMaxDuration.Max));
    }

    /// <summary>The swaps of one mixing.</summary>
    public int MixerCount
    {
        get => Store.GetInt(CountKey, minMaxMixerCount.Min);
        set => Store.SetInt(CountKey, Math.Clamp(value, minMaxMixerCount.Min, minMaxMixerCount.Max));
    }

    public void SetMinDuration() => Duration = minMaxDuration.Min;

    public void SetMaxMixerCount() => MixerCount = minMaxMixerCount.Max;
}

/// <summary>Swaps the cups in pairs, a little faster and once more than the last time.</summary>
public sealed class CupMixerState(CupFSM owner) : CupStateBase(owner, needsExitSignal: true)
{
    private const float HalfTurn = 180;

    private CupMixerStateData data => cupManager.cupMixerStateData;

    protected override void OnEnter()
    {
        // Stepped before use, so with the defaults the first mixing has 0.485 seconds a swap and 6
        // swaps. The count reaches its limit of 20 at the 15th mixing, the duration its 0.25 at
        // the 17th.
        data.Duration -= data.durationReduceStep;
        data.MixerCount++;
        cupManager.StartRoutine(Mix(data.MixerCount, data.Duration));
    }

    private IEnumerator<Wait> Mix(int swaps, float seconds)
    {
        var pair = cupManager.turningCup;
        for (int swap = 0; swap < swaps; swap++)
        {
            pair.AddRange(Shuffled(cupManager.Cups).Take(2));
            // Half a turn about the midpoint puts each cup where the other stood. The pair needs
            // two cups, or the second index throws.
            var pivot = (pair[0].Node.LocalPosition + pair[1].Node.LocalPosition) / 2;
            foreach (var cup in pair)
                cup.Node.RotateAroundTween(pivot, Vector3.Up, loops: 1, HalfTurn, seconds).Ease(data.ease);

            yield return Wait.Seconds(seconds);
            // AddRange appends, so without this the next swap would turn the old pair again.
            pair.Clear();
        }

        SignalExit();
    }
}
