/*
 * Fills four cells with pieces of the interface, so that their looks can be compared in one
 * picture. Cells pairs each caption with the method that builds its scene. Each of those methods
 * first calls Studio.Overlay, which adds the main camera with its plain backdrop; three of them
 * hang their widgets on the node it returns, while BodyChoice places a rig of its own.
 */
using Localization;
using SmallChange.Content.Rigs;
using SmallChange.Engine.Tweening;
using SmallChange.Content.Kit.Icons;
using SmallChange.Content.Kit.Widgets;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>The widgets and the logo, at the size of the window.</summary>
public sealed class WidgetSheet() : Sheet("widgets")
{
    public override (int Width, int Height) CellSize => (540, 960);
    public override int Columns => 4;

    public override IEnumerable<Cell> Cells =>
        [new("Controls", Controls), new("Popup", Offer), new("Logo and lettering", Lettering), new("Body choice", BodyChoice, Seconds: 1)];

    private static void Controls(SceneBuilder scene)
    {
        var ui = Studio.Overlay(scene);
        Tone[] tones = [Tone.Green, Tone.Blue, Tone.Yellow, Tone.Orange, Tone.Red, Tone.Pink, Tone.Purple, Tone.Grey, Tone.Night];
        // Indexed by the row of the tone, so it needs at least as many entries as tones; both have
        // nine.
        Sprite[] icons = [Icon.Video, Icon.Settings, Icon.Arcade, Icon.FastForward, Icon.Close, Icon.Shop, Icon.Trophy, Icon.Lock, Icon.Coin];
        foreach (var (row, tone) in tones.Index())
        {
            // Nine rows, 205 apart, run from 820 down to -820, evenly about the middle.
            float y = 820 - row * 205;
            // The height shrinks from 160 to 112 down the rows, and only even rows get an icon, so
            // both layouts show at several sizes.
            ui.AddButton("Button", Placement.Centered(400, 160 - row * 6, -310, y), tone, icon: row % 2 == 0 ? icons[row] : null, text: "PLAY");
            ui.AddRoundButton("Round", Placement.Centered(150, 150, 0, y), tone, icons[row]);
            ui.AddPill("Pill", Placement.Centered(340, 76, 320, y + 44), tone, row % 2 == 0 ? Icon.Coin : null, text: "1,250");
            // Fills from 1/9 in the first row to full in the last; 1f keeps the division from
            // being a whole-number one.
            ui.AddBar("Bar", Placement.Centered(380, 52, 310, y - 44), tone, (row + 1f) / tones.Length);
        }
    }

    private static void Offer(SceneBuilder scene)
    {
        var popup = Popup.Add(Studio.Overlay(scene), "Offer", 880, 980, titleKey: null, onClose: static () => { });
        // No title key was given, so the text is set directly.
        popup.Title.Text = "NO ENERGY";
        popup.Panel.AddWell("Well", Placement.Centered(720, 360, y: 170)).Node.AddIcon("Icon", Placement.Fill(40), Icon.Energy);
        popup.Panel.AddText("Body", Placement.Centered(720, 150, y: -110), TextStyle.Body, text: "Watch a short video to get back on your feet.");
        popup.Panel.AddButton("Watch", Placement.Centered(520, 170, y: -310), Tone.Green, icon: Icon.Video, text: "REFILL");
    }

    private static void BodyChoice(SceneBuilder scene)
    {
        Studio.Overlay(scene);
        scene.Add(new KovLocalization());
        var choice = BodyChoiceRig.Place();
        choice.AskForBodyTypeSelection();
        // Answers 0.3 seconds after the question is asked, within the one second that Cells gives
        // this cell.
        Tween.Timer(0.3f, choice.OnClickedToBodyTypeB);
    }

    private static void Lettering(SceneBuilder scene)
    {
        var ui = Studio.Overlay(scene);
        ui.AddIcon("Logo", Placement.Centered(1000, 800, y: 480), Logo.Sprite);
        var panel = ui.AddPanel("Panel", Placement.Centered(900, 820, y: -460)).Node;
        TextStyle[] styles = [TextStyle.Headline, TextStyle.Title, TextStyle.Caption, TextStyle.Small, TextStyle.Heading, TextStyle.Body];
        foreach (var (row, style) in styles.Index())
            panel.AddText("Sample", Placement.Centered(820, 140, y: 300 - row * 116), style, text: "Été, лето, $25");
    }
}
