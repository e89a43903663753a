/*
 * Casts a ray for the pointer and for each touch, finds the nearest listener at or above the node
 * it hits, and compares that with what the finger hovered and pressed before. Hover sends enter
 * and exit, Route adds down and drag, and Release ends a press. All of them go through Send, which
 * climbs the tree. The state kept per finger carries a press from one frame to the next.
 */
namespace SmallChange.Engine.Ui;

/// <summary>Turns each frame's touches, and the hovering mouse, into pointer events.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// Indexed by finger id. Hover does not grow the list, so Route does that before calling it.
    /// </summary>
    private readonly List<Finger> _fingers = [new()];

    public RayCaster Caster { get; } = new();
    public bool IsPointerOver { get; private set; }

    public void RunFrame()
    {
        var pointerTouch = Touches.OfFinger(Pointer.FingerId);
        var underPointer = pointerTouch is not null || Pointer.IsHovering ? Caster.Hit(Pointer.Position) : null;
        IsPointerOver = underPointer is not null;
        // With neither a touch nor a hovering mouse the target is null, which sends the exit still
        // owed.
        if (pointerTouch is null)
            Hover(new Touch(Pointer.FingerId, TouchPhase.Stationary, Pointer.Position), ListenerAbove(underPointer));

        foreach (var touch in Touches.All)
            Route(touch, touch.FingerId == Pointer.FingerId ? underPointer : Caster.Hit(touch.Position));
    }

    private void Route(Touch touch, Node? hit)
    {
        while (_fingers.Count <= touch.FingerId)
            _fingers.Add(new Finger());

        var finger = _fingers[touch.FingerId];
        // Must precede the switch: a press takes the node that was hovered just now.
        Hover(touch, ListenerAbove(hit));
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                finger.Pressed = finger.Hovered;
                Send(finger.Pressed, PointerAction.Down, touch);
                break;
            case TouchPhase.Moved:
                Send(finger.Pressed, PointerAction.Drag, touch);
                break;
            case TouchPhase.Ended:
                Release(finger, touch, hit);
                break;
        }
    }

    private void Release(Finger finger, Touch touch, Node? hit)
    {
        Send(finger.Pressed, PointerAction.Up, touch);
        // The release may land on a child of the pressed node, such as a button's label. An
        // interrupted touch gets its up but no click.
        if (!touch.WasInterrupted && finger.Pressed is { } pressed && hit?.IsWithin(pressed) == true)
            Send(pressed, PointerAction.Click, touch);

        finger.Pressed = null;
        // A lifted finger no longer hovers over anything, while a mouse stays where it is.
        if (touch.FingerId != Pointer.FingerId || !Pointer.IsHovering)
            Hover(touch, null);
    }

    private void Hover(Touch touch, Node? target)
    {
        var finger = _fingers[touch.FingerId];
        if (finger.Hovered == target)
            return;

        Send(finger.Hovered, PointerAction.Exit, touch);
        finger.Hovered = target;
        Send(target, PointerAction.Enter, touch);
    }

    private static Node? ListenerAbove(Node? node) =>
        node is null || node.Get<IPointerListener>() is not null ? node : ListenerAbove(node.Parent);

    private static void Send(Node? node, PointerAction action, Touch touch)
    {
        // Stops after a node with a control, so a button's press does not reach a listener on the
        // panel around it.
        for (; node.Exists(); node = node.Get<Control>() is null ? node.Parent : null)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IPointerListener listener and Component { IsLive: true })
                    Tell(listener, new PointerEvent(action, touch.FingerId, touch.Position));
            }
        }
    }

    private static void Tell(IPointerListener listener, PointerEvent e)
    {
        // Caught per listener, so that the others still hear the event and the finger's state is
        // still updated.
        try
        {
            listener.OnPointer(e);
        }
        catch (Exception exception)
        {
            Log.Error($"{listener}: {exception}");
        }
    }

    private sealed class Finger
    {
        public Node? Hovered { get; set; }
        public Node? Pressed { get; set; }
    }
}
