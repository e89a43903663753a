namespace SmallChange.Engine.Tests;

// The player's hands. Each call returns after the frame in which the game saw it.
public sealed partial class TestRun
{
    private const int DragFrames = 10;

    public void Press(Vector2 at)
    {
        Runtime.Input.PointerDown(at);
        Frames();
    }

    public void MoveTo(Vector2 to)
    {
        Runtime.Input.PointerMove(to);
        Frames();
    }

    public void Release()
    {
        Runtime.Input.PointerUp(Pointer.Position);
        Frames();
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Taps a control where a player could, and fails if it is hidden, covered or switched off.</summary>
    public void Tap(Control control)
    {
        var point = control.PressPoint;
        Assert.True(point.HasValue, $"No press reaches {control}.");
        Tap(point.Value);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / DragFrames));

        Release();
    }

    public void TapKey(Key key)
    {
        Runtime.Input.KeyDown(key);
        Runtime.Input.KeyUp(key);
        Frames(2);
    }
}
