namespace SmallChange.Engine.Ui;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by every change, whether a click or code made it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.IsActive = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnEnable() => Mark?.IsActive = IsOn;

    private protected override void OnClick() => IsOn = !IsOn;
}
