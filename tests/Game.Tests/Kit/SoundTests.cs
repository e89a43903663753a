/*
 * Measures the game's generated sounds and checks that the names used to play them are told apart.
 * Reflection gathers the clips once into a table shared by the class, from the public static
 * fields of the types in SoundRig's namespace. One test works on the raw samples in that table,
 * while the other plays through a real run and listens to its mixer.
 */
using System.Reflection;
using KovGameBase;
using SmallChange.Content.Kit.Sounds;

namespace SmallChange.Game.Tests.Kit;

public sealed class SoundTests
{
    /// <summary>
    /// A field may hold one clip or a collection, and any other value adds nothing. Two clips with
    /// the same name make ToDictionary throw, which fails the tests before they start.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips = typeof(SoundRig).Assembly.GetTypes()
        .Where(static type => type.Namespace == typeof(SoundRig).Namespace)
        .SelectMany(static type => type.GetFields(BindingFlags.Static | BindingFlags.Public))
        .Select(static field => field.GetValue(null))
        .SelectMany(static value => value is AudioClip clip ? [clip] : value as IEnumerable<AudioClip> ?? [])
        .ToDictionary(static clip => clip.Name);

    [Fact]
    public void Every_sound_is_as_loud_as_the_others_and_neither_clips_nor_clicks()
    {
        const int TenthOfASecond = AudioClip.SampleRate / 10;
        Assert.NotEmpty(Clips);
        Assert.All(Clips.Values, static clip =>
        {
            float[] samples = clip.Samples.ToArray();
            // The window moves on 200 samples at a time. Its sum is divided by a full tenth of a
            // second even where fewer samples remain, so a very short clip counts as if silence
            // followed it.
            double loudest = Enumerable.Range(0, samples.Length / 200)
                .Max(step => samples.Skip(200 * step).Take(TenthOfASecond).Sum(static sample => sample * sample));

            Assert.InRange(Math.Sqrt(loudest / TenthOfASecond), 0.11, 0.15);
            Assert.InRange(samples.Max(MathF.Abs), 0, 0.85f);
            // A jump from silence at either end is heard as a click, hence the near-zero limit on
            // the first and last eight samples.
            Assert.InRange(samples[..8].Concat(samples[^8..]).Max(MathF.Abs), 0, 0.01f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
        });
    }

    [Fact]
    public void Every_name_has_a_sound_of_its_own()
    {
        using var run = new TestRun(SoundRig.Place);
        // Names that share a clip add it only once, so the count falls short of the number of
        // names.
        var heard = new HashSet<AudioClip>();
        run.Runtime.Mixer.Played += (clip, _) => heard.Add(clip);

        foreach (var name in Enum.GetValues<SoundName>())
            GameSound.Play(name, Vector3.Zero);

        Assert.Equal(Enum.GetValues<SoundName>().Length, heard.Count);
    }
}
