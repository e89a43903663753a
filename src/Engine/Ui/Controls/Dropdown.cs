/*
 * Keeps an index into a list of options and, on a click, builds a temporary overlay to pick
 * another from. A row's button goes through Choose to the Value setter, which clamps the index,
 * refreshes the caption and then raises Changed. Close destroys the overlay, whether after a pick,
 * a click outside, new options or disabling.
 */
namespace SmallChange.Engine.Ui;

public readonly record struct DropdownOption(string Text, Sprite? Icon = null);

/// <summary>Shows one of several options. A click unfolds them all, above everything else, until the next click.</summary>
public sealed class Dropdown : Control
{
    private const float ListPadding = 14;

    private readonly List<DropdownOption> _options = [];
    private Node? _list;

    /// <summary>Raised by every change of the value, whether a click or code made it.</summary>
    public event Action<int>? Changed;

    public Label? Caption { get; init; }
    public Image? CaptionIcon { get; init; }
    public float RowHeight { get; init; } = 96;

    /// <summary>Gives the unfolded list its background.</summary>
    public required Action<Node> DressList { get; init; }

    /// <summary>Gives an empty row the look of its option; the flag marks the chosen one.</summary>
    public required Action<Node, DropdownOption, bool> DressRow { get; init; }

    public IReadOnlyList<DropdownOption> Options => _options;
    public bool IsOpen => _list.Exists();

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int before = field;
            // With no options this settles on 0, so ShowChoice checks the count before it indexes.
            field = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
            ShowChoice();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void SetOptions(IEnumerable<DropdownOption> options)
    {
        Close();
        _options.Clear();
        _options.AddRange(options);
        // Assigned even when the index stays the same, because the setter also redraws the caption
        // from the new options.
        Value = Math.Min(Value, _options.Count - 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The list has a root of its own, so it would outlast the dropdown.
        Close();
    }

    private protected override void OnClick()
    {
        if (IsOpen || Rect.ScreenBounds is not { } bounds)
            return;

        _list = Canvas.Overlay($"{Node.Name} list", order: int.MaxValue).Node;
        // Added before the panel, so it lies beneath and gets the clicks that miss it.
        _list.AddElement("Outside", Placement.Fill(), new Button(Close) { ShowsFeedback = false });

        float height = MathF.Min(_options.Count * RowHeight + 2 * ListPadding, Screen.Height);
        // Hangs below the control unless the screen ends: three rows of 96 need 316, so under a
        // bottom edge at 200 the panel spans 0 to 316.
        float bottom = MathF.Max(0, bounds.Min.Y - height);
        var place = Placement.At(Anchors.BottomLeft, bounds.Center.X, bottom + height / 2, bounds.Size.X, height);
        var panel = _list.AddElement("Panel", place);
        DressList(panel);

        var rows = panel.AddElement("Rows", Placement.Fill(ListPadding));
        for (int i = 0; i < _options.Count; i++)
            AddRow(rows, i);
    }

    private void AddRow(Node rows, int index)
    {
        // Shares let rows shrink with a capped panel. Of four, index 0 spans 0.75 to 1, at the
        // top.
        float share = 1f / _options.Count;
        var place = Placement.Fill() with { AnchorMin = new(0, 1 - (index + 1) * share), AnchorMax = new(1, 1 - index * share) };
        var row = rows.AddElement(_options[index].Text, place, new Button(() => Choose(index)));
        DressRow(row.Node, _options[index], index == Value);
    }

    private void Choose(int index)
    {
        // Closed first, so that handlers of Changed find the list gone.
        Close();
        Value = index;
    }

    private void Close()
    {
        _list.OrNull()?.Destroy();
        _list = null;
    }

    private void ShowChoice()
    {
        var choice = _options.Count > 0 ? _options[Value] : new DropdownOption("");
        Caption?.Text = choice.Text;
        CaptionIcon?.Sprite = choice.Icon;
        CaptionIcon?.Enabled = choice.Icon is not null;
    }
}
