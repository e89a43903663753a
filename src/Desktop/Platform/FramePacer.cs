using static SDL.SDL3;

namespace SmallChange.Desktop.Platform;

/// <summary>Holds a frame rate by sleeping. Frames are due on a fixed beat, so that oversleeping does not add up.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int UsualRate = 60;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        _due = Math.Max(_due + NanosecondsPerSecond / (ulong)(framesPerSecond > 0 ? framesPerSecond : UsualRate), now);
        SDL_DelayNS(_due - now);

        ulong elapsed = SDL_GetTicksNS() - _lastFrame;
        _lastFrame += elapsed;
        return (float)elapsed / NanosecondsPerSecond;
    }
}
