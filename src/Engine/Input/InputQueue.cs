namespace SmallChange.Engine.Input;

/// <summary>
/// Where the host hands in what the player does, with positions in screen pixels. Events take effect in order at the
/// start of a frame. One that would hide an earlier one from the game waits for the next frame, so none is ever lost.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> _events = new();

    private enum Kind { Down, Move, Up, KeyDown, KeyUp, PointerLeft, FocusLost }

    internal InputState State { get; } = new();

    public void PointerDown(Vector2 position) => FingerDown(InputState.Mouse, position);

    public void PointerMove(Vector2 position) => FingerMove(InputState.Mouse, position);

    public void PointerUp(Vector2 position) => FingerUp(InputState.Mouse, position);

    /// <summary>The mouse has left the window, so it hovers over nothing.</summary>
    public void PointerLeft() => _events.Enqueue(new(Kind.PointerLeft));

    /// <summary>The source is any number that names the finger until it is lifted.</summary>
    public void FingerDown(long source, Vector2 position) => _events.Enqueue(new(Kind.Down, source, position));

    public void FingerMove(long source, Vector2 position) => _events.Enqueue(new(Kind.Move, source, position));

    public void FingerUp(long source, Vector2 position) => _events.Enqueue(new(Kind.Up, source, position));

    public void KeyDown(Key key) => _events.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => _events.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Ends every touch and releases every key.</summary>
    public void FocusLost() => _events.Enqueue(new(Kind.FocusLost));

    internal void RunFrame()
    {
        State.BeginFrame();
        while (_events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();
    }

    private bool TryApply(Event next) => next.Kind switch
    {
        Kind.Down => State.TryPress(next.Source, next.Position),
        Kind.Move => State.TryMove(next.Source, next.Position),
        Kind.Up => State.TryRelease(next.Source, next.Position),
        Kind.KeyDown => State.TrySetKey(next.Key, held: true),
        Kind.KeyUp => State.TrySetKey(next.Key, held: false),
        Kind.PointerLeft => State.TryEndHover(),
        _ => State.TryInterrupt(),
    };

    private readonly record struct Event(Kind Kind, long Source = 0, Vector2 Position = default, Key Key = default);
}
