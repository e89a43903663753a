namespace SmallChange.Engine.Ui;

/// <summary>Drag and up go to the element that was pressed, wherever the finger is; a click follows an up on that element.</summary>
public enum PointerAction { Enter, Exit, Down, Drag, Up, Click }

public readonly record struct PointerEvent(PointerAction Action, int FingerId, Vector2 Position);

/// <summary>
/// A component that hears what fingers and the mouse do on its element and those below it. Events rise from the element
/// that caught the ray as far as the nearest control.
/// </summary>
public interface IPointerListener
{
    void OnPointer(PointerEvent e);
}
