namespace SmallChange.Engine.Input;

/// <summary>This frame's touches. Each is listed for at least two frames: the one it begins in and the one it ends in.</summary>
public static class Touches
{
    /// <summary>Oldest first.</summary>
    public static ReadOnlySpan<Touch> All => Runtime.Current.Input.State.Touches;

    public static Touch? OfFinger(int fingerId)
    {
        foreach (var touch in All)
        {
            if (touch.FingerId == fingerId)
                return touch;
        }

        return null;
    }
}
