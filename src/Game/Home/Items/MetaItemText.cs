/*
 * Writes both labels from the values passed in, either at once or in the middle of a fade.
 */
namespace SmallChange;

/// <summary>The price and the level that a <see cref="MetaItem"/> shows.</summary>
public sealed class MetaItemText
{
    private const float FadeSeconds = 0.5f;

    public required UiGroup _canvasGroupOfTexts;
    public required Label _priceText;
    public required Label _levelText;

    private static Color Affordable => Color.Hex(0x1D9A00);
    private static Color TooDear => Color.Hex(0xFF0000);

    /// <param name="instant">Otherwise the texts fade out, change and fade in.</param>
    public void SetPriceText(int activeItemIndex, int price, bool instant, bool isMaxed)
    {
        if (instant)
        {
            Write();
            return;
        }

        _canvasGroupOfTexts.KillTweens();
        // The first loop ends at alpha 0, where the texts are swapped unseen, and the second
        // brings them back.
        _canvasGroupOfTexts.TweenFade(0, FadeSeconds).From(1).Loops(2, LoopKind.BackAndForth).OnLoop(Write);

        void Write()
        {
            // The coins are read when this runs, which for a fade is half a second after the call.
            _priceText.Color = _levelText.Color = GameLoop.Coin < price && !isMaxed ? TooDear : Affordable;
            _priceText.Text = isMaxed ? "" : $"{price}";
            // The index counts from 0 and the label from 1: index 2 reads as level 3.
            _levelText.Text = isMaxed
                ? KovLocalization.GetLocalizedString("metaItemMax", "MAX")
                : $"{KovLocalization.GetLocalizedString("metaItemLevel", "LV")} {activeItemIndex + 1}";
        }
    }
}
