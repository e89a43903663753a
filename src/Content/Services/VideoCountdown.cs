using Localization;

namespace SmallChange.Content.Services;

/// <summary>Tells how long a video has to run for its reward, and then that the reward is earned.</summary>
public sealed class VideoCountdown(AdPlayback playback) : Component
{
    private int _secondsShown = -1;

    public required Label Caption { get; init; }
    public required Image Bar { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        Bar.FillAmount = playback.Elapsed / playback.Length;
        int seconds = (int)MathF.Ceiling(playback.Remaining);
        if (seconds == _secondsShown)
            return;

        _secondsShown = seconds;
        Caption.Text = seconds > 0 ? "adRewardIn".Translate().Replace("{0}", $"{seconds}") : "adRewardEarned".Translate();
        Caption.Color = seconds > 0 ? Color.White : Tone.Yellow.Face;
    }
}
