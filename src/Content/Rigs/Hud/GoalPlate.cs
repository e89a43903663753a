namespace SmallChange.Content.Rigs.Hud;

/// <summary>The plate that names the chapter's goal. The home has none, so it shows only while it has a text.</summary>
internal sealed class GoalPlate : Component
{
    public required Label Text { get; init; }
    public required UiGroup Group { get; init; }

    public static Label Add(Node screen, Placement placement)
    {
        var plate = screen.AddElement("Goal", placement, new Image { Sprite = Tone.Cream.Button }).Node;
        var text = plate.AddText("Text", Placement.Inset(20, 8, 20, 24), TextStyle.Heading with { Size = 32 });
        text.LineHeight = 1.05f;
        plate.Add(new GoalPlate { Text = text, Group = plate.Add(new UiGroup { Alpha = 0 }) });
        return text;
    }

    protected override void OnLateFrame() => Group.Alpha = Text.Text is "" ? 0 : 1;
}
