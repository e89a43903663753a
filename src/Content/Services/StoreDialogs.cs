/*
 * Builds two popups, one to confirm a purchase and one to ask for a rating, and returns the accept
 * and dismiss buttons of each. Both go through Open for the panel, place their rows with FromTop
 * and end with AddAnswers, which the consent sheet uses as well. Heights are set by hand, so a
 * taller row means moving those below it.
 */
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Services;

/// <summary>The store's purchase sheet and its review prompt.</summary>
public static class StoreDialogs
{
    private const float Width = 900;
    private const float TextWidth = Width - 110;
    private const int StarCount = 5;

    public static (Button Accept, Button Dismiss) Purchase(Node root, Product product)
    {
        var panel = Open(root, "Purchase", height: 1060, "purchaseTitle", Tone.Blue);
        var showcase = panel.AddWell("Showcase", FromTop(270, TextWidth, 320), Tone.Blue).Node;
        showcase.AddRays(size: 440, Color.White);
        // A product without a listing, or a listing without a picture, gets the shop icon.
        showcase.AddIcon("Picture", Placement.Centered(230, 230), Products.Listing(product.Id)?.Picture ?? Icon.Shop).Node
            .Add(RealTimeMotion.Rock(degrees: 5, period: 2.4f));
        showcase.AddPill("Price", Placement.At(Anchors.BottomRight, -135, 65, 230, 90), Tone.Orange, text: product.PriceText);
        panel.AddText("Name", FromTop(500, TextWidth, 90), TextStyle.Heading with { Size = 64 }, text: product.Title);
        panel.AddText("Description", FromTop(600, TextWidth, 110), TextStyle.Body, text: product.Description);
        var notice = panel.AddWell("Notice", FromTop(755, TextWidth, 140)).Node;
        notice.AddIcon("Icon", Placement.At(Anchors.Left, 80, 0, 100, 100), Icon.Wallet);
        notice.AddText("Text", Placement.Inset(150, 10, 24, 10), TextStyle.Body with { Size = 36, Alignment = Anchors.Left }, "purchaseFree");
        return AddAnswers(panel, "purchaseConfirm", "purchaseCancel");
    }

    public static (Button Accept, Button Dismiss) Review(Node root)
    {
        var panel = Open(root, "Review", height: 1000, "reviewTitle", Tone.Purple);
        panel.AddIcon("Logo", FromTop(280, 480, 350), Logo.Sprite);
        panel.AddText("Text", FromTop(525, TextWidth, 120), TextStyle.Body, "reviewText");
        AddStars(panel.AddWell("Stars", FromTop(690, TextWidth, 170)).Node);
        return AddAnswers(panel, "reviewRate", "reviewDecline");
    }

    /// <summary>Two buttons of one size along a panel's foot.</summary>
    public static (Button Accept, Button Dismiss) AddAnswers(Node panel, string acceptKey, string dismissKey)
    {
        const float Gap = 30;
        // Takes off a margin of 55 at each side and the gap, then halves the rest. A panel 900
        // wide gives (900 - 110 - 30) / 2 = 380, with the centres 205 to either side of the
        // middle.
        float width = (panel.Rect.Size.X - 110 - Gap) / 2;
        // Side 1 is the right half and -1 the left.
        Placement On(int side) => Placement.At(Anchors.Bottom, side * (width + Gap) / 2, 125, width, 140);
        return (panel.AddButton("Accept", On(1), Tone.Green, acceptKey), panel.AddButton("Dismiss", On(-1), Tone.Orange, dismissKey));
    }

    private static Node Open(Node root, string name, float height, string titleKey, Tone tone) =>
        Popup.Add(root, name, Width, height, titleKey, tone).Panel.Add(RealTimeMotion.PopIn()).Node;

    /// <summary>
    /// Takes the distance from the panel's top down to the row's middle: 500 with a height of 90
    /// covers 455 to 545.
    /// </summary>
    private static Placement FromTop(float middle, float width, float height) => Placement.At(Anchors.Top, 0, -middle, width, height);

    private static void AddStars(Node row)
    {
        const float Size = 140;
        var unlit = Tone.Grey.Edge.WithAlpha(0.45f);
        var stars = new Image[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            // Declared inside the loop so that each button captures its own number; a captured i
            // would be shared and read 5 in all of them.
            int rating = i + 1;
            // The whole-number division gives offsets of -280, -140, 0, 140 and 280. An even count
            // would sit half a star to the left.
            stars[i] = row.AddIcon($"Star {rating}", Placement.Centered(Size, Size, x: (i - StarCount / 2) * Size), Icon.Star);
            stars[i].Node.Add(RealTimeMotion.PopIn(delay: 0.08f * rating));
            stars[i].Node.Add(new Button(() => Light(rating)));
        }

        void Light(int rating)
        {
            // A rating of 3 lights indexes 0 to 2 and dims the rest. Nothing is dimmed before the
            // first tap.
            foreach (var (i, star) in stars.Index())
                star.Color = i < rating ? Color.White : unlit;
        }
    }
}
