/*
 * Checks sounds and on-screen messages by what reaches the player: clips and volumes reported by
 * the mixer, and the state of a toast's label and node. Sound tables, common audio and toasts
 * share one rule, that the newest replaces the one before. Requests that cannot be met must stay
 * silent and not throw.
 */
using KovGameBase;

namespace SmallChange.Game.Tests.Framework;

public sealed class FeedbackTests : IDisposable
{
    private static readonly AudioClip First = new("First", static () => []);
    private static readonly AudioClip Second = new("Second", static () => []);

    private readonly TestRun _run = new();
    private readonly List<(AudioClip Clip, float Volume)> _heard = [];

    public FeedbackTests() => _run.Runtime.Mixer.Played += (clip, volume) => _heard.Add((clip, volume));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_newest_table_plays_at_the_product_of_the_volumes()
    {
        AddTable(new GameSound.SoundSet(SoundName.Footstep, [First], 1));
        AddTable(new GameSound.SoundSet(SoundName.Footstep, [Second], 0.8f));

        // The volumes multiply: 0.8 of the set, 0.25 of the step and 2 of the handler give 0.4.
        new Node("Walker").Add(new FootstepSoundHandler { _volumeMultiplier = 2 }).OnStepped(0.25f);

        Assert.Equal([(Second, 0.4f)], _heard);
    }

    [Fact]
    public void Whatever_is_missing_plays_nothing()
    {
        // Covers, in turn, a set without clips, a sound without a set, a sound without a place,
        // and a known sound after the tables are reset.
        AddTable(new(SoundName.Sizzle, [], 1), new(SoundName.Footstep, [First], 1));

        GameSound.Play(SoundName.Sizzle, Vector3.Zero);
        GameSound.Play(SoundName.CardSpawned, Vector3.Zero);
        GameSound.Play(SoundName.Footstep); // There is no camera.
        GameSound.Reset();
        GameSound.Play(SoundName.Footstep, Vector3.Zero);

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_new_common_audio_replaces_the_old_one()
    {
        var older = AddCommonAudio(First);
        var newer = AddCommonAudio(Second);
        _run.Frames();

        CommonAudio.PlaySuccess();
        // No fail sound was set, so this adds nothing to what was heard.
        CommonAudio.PlayFail();

        Assert.Equal([(Second, 0.9f)], _heard);
        // Only the older component is destroyed; its node stays. Once the newer one goes too,
        // nothing takes its place.
        Assert.True(older.Node.Exists() && !older.Exists());
        newer.DestroyNow();
        Assert.False(CommonAudio.IsActive);
    }

    [Fact]
    public void A_new_toast_replaces_the_one_that_is_showing()
    {
        var toast = new Node("Toast");
        var label = toast.Add(new Label());
        new Node("Messages").Add(new ScreenMessage { messageObj = toast, positiveColor = Color.White, negativeColor = Color.Black });
        ScreenMessage.ShowScreenMessage("first", 0.5f, isPositive: true);
        _run.Seconds(0.4f);

        // Comes 0.1 seconds before the first toast is due to end, so a leftover timer would cut
        // this one short.
        ScreenMessage.ShowScreenMessage("second", 2, isPositive: false);
        // A payload of another type is ignored, and the text stays as it was.
        Events.InvokeEvent(EventName.ScreenMessage, "not a toast");
        Assert.Equal(("second", Color.Black, Vector3.Zero), (label.Text, label.Color, toast.LocalScale));

        // Still at full size 2.1 seconds after the call, and switched off by 2.5.
        _run.Seconds(2.1f);
        Assert.Equal(Vector3.One, toast.LocalScale);
        _run.Seconds(0.4f);
        Assert.False(toast.IsActive);
    }

    private static void AddTable(params GameSound.SoundSet[] sets) => new Node("Sounds").Add(new GameSound { soundSets = sets });

    private static CommonAudio AddCommonAudio(AudioClip success) =>
        new Node("Audio").Add(new AudioSource()).Node.Add(new CommonAudio { successSound = success });
}
