namespace SmallChange.Engine.Ui;

/// <summary>What a press would meet on the interface: a control, or a graphic that catches rays.</summary>
public static class UiRays
{
    /// <summary>Whether the pointer was over the interface when this frame began, whatever its press has changed since.</summary>
    public static bool IsPointerOver => Router.IsPointerOver;

    private static PointerRouter Router => Runtime.Current.Pointers;

    /// <summary>The topmost element that catches a press at this screen point.</summary>
    public static Node? Hit(Vector2 screenPoint) => Router.Caster.Hit(screenPoint);

    /// <summary>The control that a press at this screen point would work.</summary>
    public static Control? ControlAt(Vector2 screenPoint) =>
        Hit(screenPoint)?.GetInParents<Control>() is { IsUsable: true } control ? control : null;
}
