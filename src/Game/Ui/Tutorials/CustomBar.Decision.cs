/*
 * Turns a decided value into its zone, and shows the result until the next round. DecisionComplete
 * greys the two other zones, pulses the pointers and lets the matching praise drop into place.
 * ClearDecision undoes the tints, the praise and the flag, and Show calls it, so every showing of
 * the bar starts clean.
 */
namespace SmallChange;

// What the bar shows once the player has tapped.
public sealed partial class CustomBar
{
    private const float GreenAbove = 0.886f;
    private const float YellowAbove = 0.48f;
    private const float PointerScale = 1.35f;
    private const float PointerSeconds = 0.175f;
    private const float ComplimentScale = 1.2f;
    private const float ComplimentTilt = 50;

    public required Image[] red;
    public required Image[] yellow;
    public required Image[] green;
    public Node[] pointer = [];

    /// <summary>Has a group. Its children 1, 2 and 3 praise the green, the yellow and the red zone.</summary>
    public required Node compliment;

    /// <summary>
    /// Read by FollowDistance, which reports a decision of 0 only while this is false.
    /// </summary>
    private bool decisionSet;

    private static Color Greyed => new(0.5f, 0.5f, 0.5f);

    public void DecisionComplete(float val)
    {
        decisionSet = true;
        // Both limits are exclusive: 0.9 is green, 0.886 itself is yellow, and 0.48 itself is red.
        // The number is the index of the praise among the children of the compliment.
        var (lit, praise) = val > GreenAbove ? (green, 1) : val > YellowAbove ? (yellow, 2) : (red, 3);
        foreach (var zone in (Image[][])[red, yellow, green])
        {
            // Compares the arrays by reference, so the three zones must be separate array objects.
            if (zone != lit)
                Tint(zone, Greyed);
        }

        // Two back-and-forth loops are one swell and one return, 0.35 s in all.
        foreach (var marker in pointer)
            marker.TweenScale(PointerScale, PointerSeconds).Ease(Ease.InSine).Loops(2, LoopKind.BackAndForth);

        compliment.Children[praise].IsActive = true;
        compliment.LocalEuler = new Vector3(0, 0, ComplimentTilt);
        compliment.Require<UiGroup>().FadeTo(1).From(0);
        compliment.TweenScale(1, GroupFades.Seconds).From(ComplimentScale).Ease(Ease.OutBack);
        compliment.TweenLocalRotate(Quaternion.Identity, GroupFades.Seconds).Ease(Ease.OutBack);
    }

    private static void Tint(Image[] images, Color color) => Array.ForEach(images, image => image.Color = color);

    private void ClearDecision()
    {
        decisionSet = false;
        Tint([.. red, .. yellow, .. green], Color.White);
        compliment.Require<UiGroup>().Alpha = 0;
        // Child 0 is left as it is, since it is not one of the praises.
        foreach (var praise in compliment.Children.Skip(1))
            praise.IsActive = false;
    }
}
