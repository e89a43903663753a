using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Rigs;

/// <summary>Gives a speaker a balloon. It keeps its size on the screen, so it reads in a wide shot and in a close-up.</summary>
public static class SpeechBalloon
{
    /// <summary>Under the HUD, and so under the fade.</summary>
    public const int Order = -1;

    private const float WidestLine = 560;
    private const float TallestText = 250;

    private static readonly TextStyle Lettering = new(54) { Color = Palette.Ink, Outline = 0 };

    private static readonly Sprite Plate = Pen.Paint(160, 160, static pen => pen
        .Soft(Slab(10, 18, 140, 136, 52), Palette.Ink.WithAlpha(0.3f), 4)
        .Flat(Slab(6, 4, 148, 144, 54), Palette.Ink)
        .Flat(Slab(13, 11, 134, 129, 47), Color.White), new Border(66));

    // Its white root lies over the plate's outline, and so opens it.
    private static readonly Sprite Tail = Pen.Paint(80, 70, static pen => pen
        .Flat(Traced("M8 9 L72 9 L44 66 Q40 71 36 66 Z"), Palette.Ink)
        .Flat(Traced("M12 0 L68 0 L40 56 Z"), Color.White));

    /// <param name="speaker">What the tail points at, such as the crown of a head.</param>
    public static TalkBalloon Place(TalkingOwner owner, Node speaker)
    {
        var anchor = Canvas.Overlay($"{owner} balloon", Order).Node.AddElement("Balloon", Placement.Centered(0, 0));
        var panel = anchor.AddElement("Panel", Placement.Centered(0, 0));
        var plate = panel.AddElement("Plate", Placement.Centered(0, 0), new Image { Sprite = Plate });
        var tail = panel.AddElement("Tail", Placement.Centered(Tail.Size.X, Tail.Size.Y), new Image { Sprite = Tail });
        var line = plate.Node.AddText("Line", Placement.Centered(WidestLine, TallestText, y: 4), Lettering);
        panel.Add(new BalloonLayout { Speaker = speaker, Plate = plate.Rect, Tail = tail.Rect, Line = line });
        panel.IsActive = false;
        anchor.Add(new UiGroup { BlocksRays = false });
        anchor.Add(new FadesWithScale());
        return anchor.Add(new TalkBalloon { owner = owner, lineText = line });
    }
}
