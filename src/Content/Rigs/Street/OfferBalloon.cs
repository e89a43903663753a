/*
 * Builds the balloon with its picture and count, and separately gives it buttons. Add comes first,
 * because the offer that Bind needs may itself be a component of the balloon.
 */
namespace SmallChange.Content.Rigs.Street;

/// <summary>A balloon in the street that offers twelve bills.</summary>
internal static class OfferBalloon
{
    /// <summary>
    /// At scale 1 the 270 pixels of width come to about 0.92 units; a scale of 0.5 halves that
    /// without changing the layout in pixels.
    /// </summary>
    private const float UnitsPerPixel = 0.0034f;

    private static Vector2 Size => new(270, 250);

    /// <param name="scale">Of the balloon, against its parent's.</param>
    public static Node Add(Node parent, float height, float scale = 1)
    {
        var balloon = Canvas.InWorld("Canvas", parent, Size, UnitsPerPixel * scale, Vector3.Up * height).Node;
        balloon.Add(new LookTowardsCamera());
        balloon.AddIcon("Tail", Placement.At(Anchors.Bottom, 0, -14, 70, 70), Icon.Arrow).Node.LocalEuler = new(0, 0, 180);
        balloon.AddPanel("Panel", Placement.Fill());
        balloon.AddIcon("Bills", Placement.At(Anchors.Top, -52, -66, 110, 110), Icon.Bill);
        balloon.AddText("Count", Placement.At(Anchors.Top, 58, -66, 120, 80), TextStyle.Caption with { Wraps = false }, text: "×12");
        return balloon;
    }

    public static void Bind(Node balloon, RewardedItem offer, string name) =>
        StreetOffers.AddButtons(balloon, name, Placement.At(Anchors.Bottom, 0, 80, 226, 110), offer);
}
