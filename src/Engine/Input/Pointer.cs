namespace SmallChange.Engine.Input;

/// <summary>The mouse, or finger 0 on a touch screen.</summary>
public static class Pointer
{
    public const int FingerId = 0;

    /// <summary>In screen pixels. It follows the mouse also while no button is down.</summary>
    public static Vector2 Position => Runtime.Current.Input.State.PointerPosition;

    /// <summary>A mouse is over the window, pressed or not.</summary>
    public static bool IsHovering => Runtime.Current.Input.State.IsHovering;

    public static bool WasPressed => Phase == TouchPhase.Began;
    public static bool IsHeld => Phase is not (null or TouchPhase.Ended);
    public static bool WasReleased => Phase == TouchPhase.Ended;

    private static TouchPhase? Phase => Touches.OfFinger(FingerId)?.Phase;
}
