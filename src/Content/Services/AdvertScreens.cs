/*
 * Lays out the full-screen adverts under a given root and hands back the two buttons that end
 * them. Both kinds share AddPoster, where the whole poster is the Accept button, and AddClose,
 * which is the Dismiss button. The video adds a strip whose VideoCountdown reads the playback. The
 * movement comes from RealTimeMotion components.
 */
namespace SmallChange.Content.Services;

/// <summary>The full-screen house adverts: a poster, which as a video also counts down to its reward.</summary>
public static class AdvertScreens
{
    private const float TopRow = -110;
    /// <summary>
    /// The rays, the ring and the picture all take this as their centre, which keeps the orbit
    /// concentric with the picture.
    /// </summary>
    private const float PictureHeight = 20;
    /// <summary>
    /// Keep it even: pictures and stars alternate round the ring, and with 7 the first and last
    /// orbiters would be two pictures side by side.
    /// </summary>
    private const int OrbiterCount = 8;

    /// <summary>
    /// Tuple items are evaluated left to right, so the poster, which fills the root, is added
    /// before the close button that has to lie over it.
    /// </summary>
    public static (Button Accept, Button Dismiss) Interstitial(Node root) => (AddPoster(root), AddClose(root));

    public static (Button Accept, Button Dismiss) Video(Node root, AdPlayback playback)
    {
        var poster = AddPoster(root);
        var strip = root.AddPanel("Countdown", Placement.At(Anchors.Bottom, 0, 150, 960, 210), Tone.Night).Node;
        strip.AddIcon("Icon", Placement.At(Anchors.Left, 115, 6, 140, 140), Icon.Video);
        // Caption and Bar are set before the component joins the node, because its OnEnable
        // already writes to both.
        strip.Add(new VideoCountdown(playback)
        {
            Caption = strip.AddText("Caption", Placement.Inset(210, 22, 50, 104), TextStyle.Caption),
            Bar = strip.AddBar("Progress", Placement.Inset(210, 112, 50, 46), Tone.Green),
        });
        return (poster, AddClose(root));
    }

    private static Button AddClose(Node root) =>
        root.AddRoundButton("Close", Placement.At(Anchors.TopRight, -110, TopRow, 130, 130), Tone.Red, Icon.Close);

    private static Button AddPoster(Node root)
    {
        var advert = HouseAdvert.Pick();
        var poster = root.AddElement("Poster", Placement.Fill(), new Image { Color = advert.Tone.Edge }).Node;
        poster.AddRays(size: 2900, advert.Tone.Face.Lighter(0.35f), PictureHeight);
        poster.AddPill("Tag", Placement.At(Anchors.TopLeft, 150, TopRow, 210, 76), Tone.Night, key: "adTag");
        AddOrbiters(poster, advert.Picture);

        var stand = poster.AddElement("Stand", Placement.Centered(700, 700, y: PictureHeight), RealTimeMotion.PopIn()).Node;
        stand.AddIcon("Picture", Placement.Fill(), advert.Picture).Node.Add(RealTimeMotion.Rock(degrees: 7, period: 1.6f));

        var name = poster.AddText("Name", Placement.Centered(900, 300, y: 630), TextStyle.Headline with { Size = 136 }, advert.NameKey).Node;
        // The tilt lasts because PopIn writes only the scale; Spin or Rock on this node would
        // overwrite it.
        name.LocalEuler = new(0, 0, 3);
        name.Add(RealTimeMotion.PopIn(delay: 0.15f));

        var ribbon = poster.AddElement("Ribbon", Placement.Centered(940, 170, y: -560), new Image { Sprite = Tone.Cream.Panel }).Node;
        ribbon.AddText("Slogan", Placement.Inset(40, 16, 40, 30), TextStyle.Heading, advert.SloganKey);
        ribbon.LocalEuler = new(0, 0, -2);
        ribbon.Add(RealTimeMotion.PopIn(delay: 0.4f));
        return poster.Add(new Button { ShowsFeedback = false });
    }

    private static void AddOrbiters(Node poster, Sprite picture)
    {
        const float Radius = 430;
        const float DegreesPerSecond = 20;
        var ring = poster.AddElement("Ring", Placement.Centered(0, 0, y: PictureHeight), RealTimeMotion.Spin(DegreesPerSecond)).Node;
        for (int i = 0; i < OrbiterCount; i++)
        {
            var at = Outline.Direction(360f * i / OrbiterCount) * Radius;
            var (sprite, size) = i % 2 == 0 ? (picture, 140) : (Icon.Star, 80);
            var orbiter = ring.AddIcon("Orbiter", Placement.Centered(size, size, at.X, at.Y), sprite).Node;
            // Turns against the ring at the same rate, so each orbiter stays upright while it is
            // carried round.
            orbiter.Add(RealTimeMotion.Spin(-DegreesPerSecond));
            // Delays run from 0.2 to 0.55 seconds, so the orbiters pop up one after another round
            // the ring.
            orbiter.Add(RealTimeMotion.PopIn(delay: 0.2f + 0.05f * i));
        }
    }
}
