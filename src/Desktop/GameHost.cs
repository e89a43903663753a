using SmallChange.Desktop.Platform;

namespace SmallChange.Desktop;

/// <summary>Plays a game in the window, in real time, until the player or the system ends it.</summary>
public static class GameHost
{
    /// <exception cref="LaunchRefusedException">The machine or the data folder cannot host the game.</exception>
    public static void Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var display = new Display();
        using var runtime = Runtime.Launch(options with { Device = Machine.Describe() });
        using var sound = new SoundOutput(runtime.Mixer);
        var events = new EventPump(display.Window, runtime.Input);
        var pacer = new FramePacer();

        while (!events.WasAskedToClose && !signals.WasRaised)
        {
            float seconds = pacer.WaitForFrame(Device.TargetFrameRate);
            events.Drain();

            // A minimised game stands still, but its frames go on, so that what it stores on pausing is saved.
            bool isAway = display.Window.IsMinimized;
            sound.IsPlaying = !isAway;
            runtime.SetPaused(isAway);
            runtime.RunFrame(isAway ? 0 : seconds);
            if (!isAway)
                display.Show();
        }
    }
}
