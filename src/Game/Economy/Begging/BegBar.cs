namespace SmallChange;

/// <summary>Shows how hard he begs, and eggs the player on. Its node has a group, and its texts are hidden at first.</summary>
public sealed class BegBar : ScriptBase
{
    private const float FadeRate = 4;
    private const float WobbleRate = 8;
    private const float Wobble = 0.015f;

    public required Image fillImg;
    public required Label maxText;
    public required Label tryHarderText;
    public required Label tapToBegText;

    private UiGroup canvasGroup = null!;
    private float customTime;

    protected override void OnStart() => canvasGroup = Node.Require<UiGroup>();

    protected override void OnFrame()
    {
        float fill = -BegController.CurrentBegRate;
        bool isHalfHearted = fill is >= 0.4f and <= 0.65f;

        canvasGroup.Alpha += (fill > 0 ? FadeRate : -FadeRate) * Time.Delta;
        customTime += WobbleRate * Time.Delta;
        fillImg.FillAmount = fill + (isHalfHearted ? MathF.Sin(customTime) * Wobble : 0);

        tapToBegText.Node.ShowThrobbing(fill < 0.1f);
        tryHarderText.Node.ShowThrobbing(isHalfHearted);
        maxText.Node.ShowThrobbing(fill > 0.95f);
    }
}
