/*
 * Builds a panel of four buttons when it starts, each of which calls the core's advert operations.
 * The rewarded and interstitial buttons share Try, which asks for an advert first and shows it
 * only on success. Outcomes appear only in the log.
 */
namespace Pelk.Vantor.Runtime.Core;

/// <summary>A developer's panel for trying the advert operations by hand. No shipped scene holds it.</summary>
public sealed class VantorDemoScript : Component
{
    private const int CanvasOrder = 900;
    /// <summary>
    /// The cast cuts off the fraction: a width of 1080 would give 37.8, so 37.
    /// </summary>
    private const int FontSize = (int)(Screen.Width * 0.035f);
    private const float ButtonHeight = 0.08f;

    private static Color Blue => new(0, 0, 1);

    protected override void OnStart()
    {
        var panel = Canvas.Overlay("SDK test panel", CanvasOrder, Node).Node;
        AddButton(panel, "Show Rewarded", left: 0.1f, top: 0.15f, width: 0.8f, ShowRewarded);
        AddButton(panel, "Show Interstitial", left: 0.1f, top: 0.25f, width: 0.8f, ShowInterstitial);
        // The two banner buttons share a row, from 0.1 to 0.45 and from 0.55 to 0.9, and so line
        // up with the wide buttons' edges.
        AddButton(panel, "Load Banner", left: 0.1f, top: 0.35f, width: 0.35f, LoadBanner);
        AddButton(panel, "Destroy Banner", left: 0.55f, top: 0.35f, width: 0.35f, static () => Vantor.Instance.MEDIATION_DestroyBanner());
    }

    /// <summary>The measures are shares of the screen, from its top left corner.</summary>
    private static void AddButton(Node panel, string caption, float left, float top, float width, Action onClick)
    {
        // Placement counts upwards from the bottom, so top is turned over. With top 0.15 and
        // height 0.08 the button reaches from 0.77 to 0.85.
        var area = new Placement(new(left, 1 - top - ButtonHeight), new(left + width, 1 - top), Vector2.Zero, Vector2.Zero);
        var plate = panel.AddElement(caption, area, new Image { Color = Blue }).Node;
        plate.AddElement("Caption", Placement.Fill(), new Label { Text = caption, FontSize = FontSize });
        plate.Add(new Button(onClick));
    }

    private static void ShowRewarded() => Try("Rewarded video", Vantor.Instance.MEDIATION_HasRewarded, Vantor.Instance.MEDIATION_ShowRewarded);

    private static void ShowInterstitial() =>
        Try("Interstitial", Vantor.Instance.MEDIATION_HasInterstitial, Vantor.Instance.MEDIATION_ShowInterstitial);

    private static void LoadBanner()
    {
        Log.Info("Banner clicked");
        Vantor.Instance.MEDIATION_ShowBanner();
    }

    private static void Try(string advert, AdQuery has, AdShowRequest show)
    {
        Log.Info($"{advert} clicked");
        // The "is available" line is written when show succeeds, not when the query does. A
        // failure of either ends in the same ReportFailure, so only the reason tells them apart.
        has(() => show("", () => Log.Info($"{advert} is available"), ReportFailure), ReportFailure);

        void ReportFailure(string reason) => Log.Info($"{advert} is not available: {reason}");
    }
}
