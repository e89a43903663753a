namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// Fades the tags on the floor while they pass under the HUD: the counters and goals along the top, and the buttons
/// down the right. Half hidden there, a price reads as a muddle of two things; the tag comes back as soon as it is clear.
/// A tag that reaches past a side of the view fades as well, so that none is ever seen cut off: slid in, it would lie
/// over its neighbour.
/// </summary>
/// <param name="others">Tags of circles that are not furniture, such as the way out.</param>
internal sealed class ClearOfTheHud(params Node[] others) : Component
{
    /// <summary>The counters and the two lines of goals.</summary>
    private const float TopBand = 250;

    private const float Margin = 16;

    /// <summary>What a round button's caption adds under it.</summary>
    private const float Caption = 50;

    private const float FadesPerSecond = 6;

    private static readonly string[] Buttons = ["Arcade", "OpenShop"];

    private (UiRect Tag, UiGroup Look)[] _tags = [];
    private UiRect[] _buttons = [];
    private Rect[] _covers = [];

    protected override void OnStart()
    {
        _buttons = [.. Buttons.Select(static name => Scene.Find(name)?.Get<UiRect>()).OfType<UiRect>()];
        _covers = new Rect[_buttons.Length + 1];
        _tags = [.. Scene.FindAll<MetaItem>(includeInactive: true).Select(static item => item._texts._canvasGroupOfTexts.Node.Parent!)
            .Concat(others).Select(static tag => tag.Require<UiRect>())
            .Select(static tag => (tag, tag.Node.Add(new UiGroup { BlocksRays = false })))];
    }

    // It runs every frame, so it works in a buffer of its own rather than allocating.
    protected override void OnLateFrame()
    {
        int count = 0;
        foreach (var button in _buttons)
        {
            if (button.Node.IsActiveInHierarchy && button.ScreenBounds is { } bounds)
                _covers[count++] = new Rect(bounds.Min - new Vector2(Margin, Margin + Caption), bounds.Max + new Vector2(Margin));
        }

        _covers[count++] = new Rect(new(0, Screen.Height - TopBand), Screen.Size);
        foreach (var (tag, look) in _tags)
        {
            bool isCovered = tag.Node.IsActiveInHierarchy && tag.ScreenBounds is { } bounds && (IsCutOff(bounds) || IsCovered(bounds, count));
            look.Alpha = Scalar.MoveTowards(look.Alpha, isCovered ? 0 : 1, FadesPerSecond * Time.UnscaledDelta);
        }
    }

    private static bool IsCutOff(Rect bounds) => bounds.Min.X < 0 || bounds.Max.X > Screen.Width;

    private bool IsCovered(Rect bounds, int covers)
    {
        for (int i = 0; i < covers; i++)
        {
            if (Meet(_covers[i], bounds))
                return true;
        }

        return false;
    }

    private static bool Meet(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
