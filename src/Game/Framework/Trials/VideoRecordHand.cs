/*
 * Eases the hand's size and opacity towards shown or hidden each frame, then, while it is shown,
 * places it at the pointer and lets the mouse button override the size.
 */
namespace SmallChange;

/// <summary>For screen recordings: a hand that follows the mouse while E is held.</summary>
public sealed class VideoRecordHand : Component
{
    private const float Responsiveness = 16;
    private const float PressedScale = 0.85f;

    public required Image HandForTutorial;
    public Vector3 mouseOffset;

    protected override void OnFrame()
    {
        var hand = HandForTutorial;
        bool isShown = Keyboard.IsHeld(Key.E);
        // At 60 frames a second this closes about 0.27 of the gap per frame; the clamp prevents
        // overshooting in long frames.
        float share = Scalar.Clamp01(Responsiveness * Time.Delta);
        hand.Node.LocalScale = Vector3.Lerp(hand.Node.LocalScale, isShown ? Vector3.One : Vector3.Zero, share);
        hand.Color = Color.Lerp(hand.Color, isShown ? Color.White : hand.Color.WithAlpha(0), share);
        if (!isShown)
            return;

        hand.Node.Position = new Vector3(Pointer.Position, 0) + mouseOffset;
        if (Pointer.IsHeld)
            hand.Node.LocalScale = new Vector3(PressedScale);
        else if (Pointer.WasReleased)
            hand.Node.LocalScale = Vector3.One;
    }
}
