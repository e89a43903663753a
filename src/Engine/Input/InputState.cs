/*
 * Holds the touches, the pointer and the keys of one frame. InputQueue.RunFrame calls BeginFrame
 * once, then feeds its events in order through the Try methods. The first false stops it, and that
 * event stays at the head of the queue until after the next BeginFrame. True means that the event
 * is dealt with, even if it changed nothing.
 */
using System.Runtime.InteropServices;

namespace SmallChange.Engine.Input;

/// <summary>What the game sees in one frame. A change is refused when it has to wait for the next frame.</summary>
internal sealed class InputState
{
    public const long Mouse = long.MinValue;

    private readonly List<Touch> _touches = [];

    /// <summary>
    /// Shares the list's storage, so a ref into it changes touches in place. Do not add or remove
    /// touches while a span is in use.
    /// </summary>
    public Span<Touch> Touches => CollectionsMarshal.AsSpan(_touches);
    public Vector2 PointerPosition { get; private set; }
    public bool IsHovering { get; private set; }
    public HashSet<Key> HeldKeys { get; } = [];
    public HashSet<Key> ChangedKeys { get; } = [];

    public void BeginFrame()
    {
        ChangedKeys.Clear();
        // Ended touches must go before the reset below, which would turn them back into held ones.
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in Touches)
            touch = touch with { Phase = TouchPhase.Stationary };
    }

    public bool TryPress(long source, Vector2 position)
    {
        if (IndexOf(source) is { } index)
            return _touches[index].Phase != TouchPhase.Ended;

        // The id of a lifted finger is free again in the next frame; waiting for it keeps quick taps on finger 0.
        if (AnyIn(TouchPhase.Ended))
            return false;

        int fingerId = 0;
        // Finds the lowest gap: with fingers 0 and 2 down, the new one is 1. Input.Touches reads
        // the state of Runtime.Current, so ids are unique only while that is this object.
        while (Input.Touches.OfFinger(fingerId) is not null)
            fingerId++;

        _touches.Add(new Touch(fingerId, TouchPhase.Began, position) { Source = source });
        Track(_touches[^1]);
        return true;
    }

    public bool TryMove(long source, Vector2 position)
    {
        if (IndexOf(source) is not { } index)
        {
            if (source == Mouse && _touches.Count == 0)
                (PointerPosition, IsHovering) = (position, true);

            return true;
        }

        var touch = _touches[index];
        if (touch.Position == position)
            return true;

        // The game has to see a touch begin where it was pressed. One that is already Moved may
        // move again, so several moves in a frame merge into the last.
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;

        Track(_touches[index] = touch with { Phase = TouchPhase.Moved, Position = position });
        return true;
    }

    /// <summary>A touch is seen held at its last position before it ends there, so even an instant drag arrives.</summary>
    public bool TryRelease(long source, Vector2 position)
    {
        if (IndexOf(source) is not { } index || _touches[index].Phase == TouchPhase.Ended)
            return true;

        // Pressed at A and lifted at B within one frame, a touch shows Began at A, then Moved to
        // B, then Ended at B, over three frames. A refused release may thus already have moved it.
        if (!TryMove(source, position) || _touches[index].Phase != TouchPhase.Stationary)
            return false;

        _touches[index] = _touches[index] with { Phase = TouchPhase.Ended };
        return true;
    }

    public bool TrySetKey(Key key, bool held)
    {
        if (HeldKeys.Contains(key) == held)
            return true;

        // A second change of the same key in a frame fails at Add, which leaves HeldKeys as it
        // was.
        return ChangedKeys.Add(key) && (held ? HeldKeys.Add(key) : HeldKeys.Remove(key));
    }

    public bool TryEndHover()
    {
        IsHovering = false;
        return true;
    }

    public bool TryInterrupt()
    {
        if (AnyIn(TouchPhase.Began) || AnyIn(TouchPhase.Ended) || ChangedKeys.Count > 0)
            return false;

        foreach (ref var touch in Touches)
            touch = touch with { Phase = TouchPhase.Ended, WasInterrupted = true };

        // Copied before the clearing, so that WasReleased holds for each key.
        ChangedKeys.UnionWith(HeldKeys);
        HeldKeys.Clear();
        return TryEndHover();
    }

    private void Track(Touch touch)
    {
        if (touch.FingerId == Pointer.FingerId)
            (PointerPosition, IsHovering) = (touch.Position, touch.Source == Mouse);
    }

    private int? IndexOf(long source)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Source == source)
                return i;
        }

        return null;
    }

    private bool AnyIn(TouchPhase phase)
    {
        foreach (var touch in _touches)
        {
            if (touch.Phase == phase)
                return true;
        }

        return false;
    }
}
