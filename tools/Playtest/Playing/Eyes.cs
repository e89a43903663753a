namespace SmallChange.Playtest.Playing;

/// <summary>What the scripted player reads off the screen. Looking changes nothing.</summary>
public static class Eyes
{
    /// <summary>The controls that a press would reach now.</summary>
    public static IEnumerable<Control> UsableControls() => Scene.FindAll<Control>().Where(static control => control.PressPoint is not null);

    public static Control? UsableControl(string name) =>
        Scene.FindAll<Control>().Find(control => control.Node.Name == name && control.PressPoint is not null);

    public static IEnumerable<Label> VisibleLabels() => Scene.FindAll<Label>().Where(static label => label is { IsVisible: true, Text: not "" });

    /// <summary>Where a touch would have to be to go through a point of the world.</summary>
    public static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint).XY;

    /// <summary>The screen in one line, for the report of a failed run.</summary>
    public static string Describe() =>
        $"Scene {Scene.Name}, time scale {Time.Scale}, story step {(BegController.IsStoryOngoing ? "on" : "off")}, " +
        $"cards {(CardSpawner.CardsAvailable ? "out" : "away")}, energy {GameLoop.Energy:0.##}. " +
        $"Controls: {string.Join(", ", UsableControls().Select(static control => control.Node.Name))}. " +
        $"Texts: {string.Join(" | ", VisibleLabels().Select(static label => label.Text.ReplaceLineEndings(" ")))}";
}
