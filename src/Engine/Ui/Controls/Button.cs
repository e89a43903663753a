namespace SmallChange.Engine.Ui;

/// <summary>A control that is clicked by a press and a release on it.</summary>
public sealed class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    private protected override void OnClick() => Clicked?.Invoke();
}
