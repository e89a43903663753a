namespace SmallChange.Content.Services;

/// <summary>The house advert along the foot of the screen.</summary>
public static class AdvertBanner
{
    /// <summary>The room that a scene leaves for it.</summary>
    public const float Height = 112;

    private const float Rule = 6;
    private const float TextStart = 170;
    private const float TextEnd = 190;

    public static Button Build(Node root)
    {
        var advert = HouseAdvert.Pick();
        var edge = root.AddElement("Banner", Placement.At(Anchors.Bottom, 0, Height / 2, Screen.Width, Height));
        // The rule and the strip lie side by side, so that no pixel of the banner is painted twice.
        edge.AddElement("Rule", Placement.Inset(bottom: Height - Rule), new Image { Color = Palette.Ink });
        var strip = edge.AddElement("Strip", Placement.Inset(top: Rule), new Image { Color = advert.Tone.Edge }).Node;
        strip.AddIcon("Picture", Placement.At(Anchors.Left, 90, 0, 96, 96), advert.Picture);
        strip.AddText("Name", Placement.Inset(TextStart, 4, TextEnd, 46), TextStyle.Headline with { Size = 42, Wraps = false }, advert.NameKey);
        strip.AddText("Slogan", Placement.Inset(TextStart, 58, TextEnd, 6), TextStyle.Body with { Size = 30, Color = Color.White }, advert.SloganKey);
        strip.AddPill("Tag", Placement.At(Anchors.Right, -100, 0, 160, 50), Tone.Night, key: "adTag");
        return edge.Add(new Button { ShowsFeedback = false });
    }
}
