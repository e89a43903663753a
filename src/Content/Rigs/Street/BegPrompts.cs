namespace SmallChange.Content.Rigs.Street;

/// <summary>What tells the player to tap, and how well it is going.</summary>
internal static class BegPrompts
{
    /// <summary>Right under the task rows, with its prompts on the track: lower down, they would hide the shop sign over the beggar.</summary>
    private const float BarY = -256;
    private const float BarHeight = 44;

    /// <summary>Just above the cards: it stays up until the player taps hard, so it must not hide the bills.</summary>
    private const float HintY = 930;

    public static void AddTo(Node screen)
    {
        // The toast of a level-up stands just under it, or rises over it to stand clear of his balloon: the bar makes way while the
        // toast shows, so that the two never read as one stacked banner.
        var holder = screen.AddElement("BegBarHolder", Placement.At(Anchors.Top, 0, BarY, 520, BarHeight), new UiGroup { BlocksRays = false }).Node;
        holder.Add(new Hud.GivesWayToToast());
        var bar = holder.AddElement("BegBar", Placement.Fill(), new UiGroup { Alpha = 0, BlocksRays = false }).Node;
        var fill = bar.AddBar("Track", Placement.Fill(), Tone.Green);
        bar.AddIcon("Coin", Placement.At(Anchors.Right, -8, 0, 76, 76), Icon.Bill);
        bar.Add(new BegBar
        {
            fillImg = fill,
            tapToBegText = AddPrompt(bar, "begBarTap", Color.White),
            tryHarderText = AddPrompt(bar, "begBarHarder", Tone.Yellow.Face),
            maxText = AddPrompt(bar, "begBarMax", Palette.Lamplight),
        });

        var hint = screen.AddElement("Hint", Placement.Fill(), new UiGroup()).Node;
        hint.Add(new HiddenDuringStory());
        hint.AddText("TapHint", Placement.At(Anchors.Bottom, 0, HintY, 1020, 90), TextStyle.Headline with { Size = 60 }).Node.Add(new TapTutorial());
    }

    private static Label AddPrompt(Node bar, string key, Color color)
    {
        var prompt = bar.AddText(key, Placement.At(Anchors.Center, -20, 0, 440, BarHeight), TextStyle.Caption with { Size = 36, Color = color }, key);
        prompt.Node.IsActive = false;
        return prompt;
    }
}
