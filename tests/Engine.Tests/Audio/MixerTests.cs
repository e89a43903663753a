/*
 * Checks what the mixer puts out, sample by sample, and that haptics respect their switch. Sounds
 * are started through Sound or an AudioSource, and Pull then draws samples directly from the run's
 * mixer. Successive pulls continue where the last one ended, so the counts pulled decide which
 * sounds are still playing.
 */
namespace SmallChange.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const int ClipLength = 1000;

    /// <summary>
    /// A constant level, so that a mixed sample is just 0.4 times the volumes, summed over the
    /// sounds still playing.
    /// </summary>
    private static readonly AudioClip Level = new("Level", static () => [.. Enumerable.Repeat(0.4f, ClipLength)]);

    private readonly TestRun _run = new();

    // The mixer would hold the clip back until it is made.
    public MixerTests() => _ = Level.Samples;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Volumes_multiply_pitches_shorten_and_sounds_add_up()
    {
        (Sound.Volume, Sound.Pitch) = (0.5f, 2);
        Sound.Play(Level, volume: 0.5f);
        Sound.Play(Level, pitch: 2);

        float[] heard = Pull(ClipLength);

        // The first sound gives 0.4 * 0.5 * 0.5 = 0.1 and, at pitch 2, lasts 500 samples. The
        // second gives 0.2 and, at pitch 2 * 2, lasts 250. So 200 hears both, 400 only the first
        // and 600 neither.
        Assert.Equal(0.3f, heard[200], 0.001f);
        Assert.Equal(0.1f, heard[400], 0.001f);
        Assert.Equal(0, heard[600]);
    }

    [Fact]
    public void A_loop_outlasts_a_crowd_of_one_shots_and_fades_out_with_its_node()
    {
        var source = new Node("Engine").Add(new AudioSource { Clip = Level, Loops = true, PlaysOnEnable = true });
        for (int i = 0; i < 3 * Mixer.MaxVoices; i++)
            Sound.Play(Level);

        float[] heard = Pull(3 * ClipLength);
        // The crowd would add up to far more than 1, yet the output stays within it. By the last
        // sample the one-shots are over and the loop alone is left.
        Assert.InRange(heard.Max(), 0.9f, 1);
        Assert.Equal(0.4f, heard[^1], 0.001f);

        source.Node.DestroyNow();
        heard = Pull(ClipLength);
        // The sound starts its fade at full level and does not break off at once, but is silent
        // within one clip length.
        Assert.InRange(heard[0], 0.39f, 0.4f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void Only_distance_from_the_scenes_camera_quietens_a_sound()
    {
        var eye = new Node("Camera") { Position = new(500, 0, 0) }.Add(new Camera()).Node;
        new Node("Camera of the table").Add(new Camera { IsMain = true, Depth = 1 });

        Sound.PlayAt(Level, eye.Position);
        // Pulls twice the clip's length so that this sound is over before the next one is
        // measured.
        Assert.Equal(0.4f, Pull(2 * ClipLength)[0]);

        // The origin is 500 away from the scene's camera but right at the table's, so a
        // near-silent result shows which of the two listens.
        Sound.PlayAt(Level, Vector3.Zero);
        Assert.InRange(Pull(1)[0], 0, 0.05f);
    }

    [Fact]
    public void A_clip_is_made_only_once_sound_is_pulled_and_does_not_hold_up_the_mixer()
    {
        using var started = new ManualResetEventSlim();
        using var finish = new ManualResetEventSlim();
        var slow = new AudioClip("Slow", () =>
        {
            started.Set();
            // The time limit keeps a failing test from hanging. It then yields 1, which the last
            // assertion tells apart from 0.5.
            return finish.Wait(TimeSpan.FromSeconds(10)) ? [0.5f] : [1];
        });
        Sound.Play(slow);
        _run.Seconds(1);
        Assert.False(started.Wait(millisecondsTimeout: 50));

        // The clip is still being made, so the mixer gives silence without waiting. The clip's
        // only sample must still be heard afterwards, so playback may not have moved on meanwhile.
        Assert.Equal([0], Pull(1));
        finish.Set();
        _ = slow.Samples;
        Assert.Equal([0.5f], Pull(1));
    }

    [Fact]
    public void Haptics_are_recorded_only_while_enabled()
    {
        Haptics.Play(HapticPreset.SoftImpact);
        Haptics.Enabled = false;
        Haptics.Play(HapticPreset.HeavyImpact);

        Assert.Equal((1, HapticPreset.SoftImpact), (Haptics.Count, Haptics.Last));
    }

    private float[] Pull(int count)
    {
        float[] samples = new float[count];
        _run.Runtime.Mixer.Mix(samples);
        return samples;
    }
}
