using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Playing;

/// <summary>
/// All that the scripted player can do to the game: what a person does with a mouse and keys, at a person's pace.
/// Each call plays the frames that it takes.
/// </summary>
/// <param name="playFrame">Plays one frame of <see cref="PlaytestRun.FrameTime"/>.</param>
public sealed class Hand(Action playFrame)
{
    private const float SecondsBetweenPresses = 0.2f;
    private const float TapSeconds = 0.05f;
    private const float ShortestDragSeconds = 0.15f;
    private const float DragPixelsPerSecond = 1800;

    private int _framesUntilRested;

    private static InputQueue Input => Runtime.Current.Input;

    public void Wait(float seconds)
    {
        for (int frames = PlaytestRun.FramesIn(seconds); frames > 0; frames--)
            WaitFrame();
    }

    public void WaitFrame()
    {
        _framesUntilRested--;
        playFrame();
    }

    /// <returns>Whether the condition came to hold in time.</returns>
    public bool WaitUntil(Func<bool> condition, float withinSeconds)
    {
        for (int frames = PlaytestRun.FramesIn(withinSeconds); frames > 0 && !condition(); frames--)
            WaitFrame();

        return condition();
    }

    /// <summary>Presses as soon as the last press is long enough ago, and keeps holding.</summary>
    public void Press(Vector2 at)
    {
        Rest();
        _framesUntilRested = PlaytestRun.FramesIn(SecondsBetweenPresses);
        Input.PointerDown(at);
        WaitFrame();
    }

    /// <summary>Moves the pointer, held or not, in a straight line.</summary>
    public void MoveTo(Vector2 to)
    {
        var from = Pointer.Position;
        int frames = PlaytestRun.FramesIn(MathF.Max(ShortestDragSeconds, Vector2.Distance(from, to) / DragPixelsPerSecond));
        for (int frame = 1; frame <= frames; frame++)
            Nudge(Vector2.Lerp(from, to, (float)frame / frames));
    }

    /// <summary>One frame of a movement that the caller steers.</summary>
    public void Nudge(Vector2 to)
    {
        Input.PointerMove(to);
        WaitFrame();
    }

    public void Release()
    {
        Input.PointerUp(Pointer.Position);
        WaitFrame();
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Wait(TapSeconds);
        Release();
    }

    /// <returns>False, with nothing done, if the control is absent, hidden, covered or switched off.</returns>
    public bool TryTap(Control? control)
    {
        if (control.OrNull()?.PressPoint is null)
            return false;

        // The screen may change while the hand rests.
        Rest();
        if (control.OrNull()?.PressPoint is not { } point)
            return false;

        Tap(point);
        return true;
    }

    /// <summary>Taps the first control of that name that a press would reach.</summary>
    public bool TryTap(string controlName) => TryTap(Eyes.UsableControl(controlName));

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        WaitFrame();
        Release();
    }

    public void Hold(Key key, float seconds)
    {
        Input.KeyDown(key);
        WaitFrame();
        Wait(seconds);
        Input.KeyUp(key);
        WaitFrame();
    }

    /// <summary>Waits until the next press would be made at once.</summary>
    public void Rest()
    {
        while (_framesUntilRested > 0)
            WaitFrame();
    }
}
