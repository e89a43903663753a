/*
 * Builds the settings popup, with a row each for sound, vibration and language, and the components
 * that make its controls work. Add takes the button that opens the popup from outside, and gives
 * the popup's group to the opener and to both closers, so that they act on the same panel. Each
 * row is made by Row, and its control is set against the row's right end by AtRowEnd.
 */
namespace SmallChange.Content.Rigs.Hud;

/// <summary>Sound, vibration and language.</summary>
internal static class SettingsPanel
{
    private const float RowWidth = 740;
    private const float RowHeight = 170;
    private const float RowPitch = 192;
    private const float SwitchWidth = 190;
    private const float ControlHeight = 132;

    /// <summary>
    /// Each flag is keyed by folder and language key, the form of a resource path. The sequence is
    /// lazy, and so is worked out anew whenever it is enumerated.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, object>> FlagResources =>
        Flags.All.Select(static flag => KeyValuePair.Create($"{SettingsLanguageButton.FlagFolder}/{flag.Key}", (object)flag.Value));

    public static void Add(Node layer, Button opener)
    {
        var popup = Popup.Add(layer, "SettingsPanel", 860, 760, "settingsTitle").Hidden();
        var close = popup.Panel.AddCloseButton(name: "CloseSettings");

        var (sound, speaker) = AddSwitch(Row(popup, 0, "settingsSound"), "SoundSwitch", Icon.SoundOn);
        sound.Node.Add(new SettingsSoundButton { button = sound, image = speaker, spriteOn = Icon.SoundOn, spriteOff = Icon.SoundOff });
        var (haptics, phone) = AddSwitch(Row(popup, 1, "settingsHaptics"), "HapticsSwitch", Icon.HapticsOn);
        haptics.Node.Add(new SettingsHapticButton { button = haptics, image = phone, spriteOn = Icon.HapticsOn, spriteOff = Icon.HapticsOff });
        AddLanguages(Row(popup, 2, "settingsLanguage"));

        opener.Node.Add(new SettingsPanelOpener { button = opener, settingsPanelT = popup.Group });
        // A press beside the panel closes it just as the close button does.
        foreach (var closer in (Button[])[close, popup.Backdrop])
            closer.Node.Add(new SettingsPanelCloser { button = closer, openerButton = opener, settingsPanelT = popup.Group });
    }

    /// <summary>
    /// Half the width is taken off so that the right edge stands 22 inside the row whatever the
    /// control: a switch of 190 is centred at -117, the language plate of 380 at -212.
    /// </summary>
    private static Placement AtRowEnd(float width) => Placement.At(Anchors.Right, -width / 2 - 22, -6, width, ControlHeight);

    private static Node Row(Popup popup, int index, string key)
    {
        // Rows are 170 high and 192 apart, which leaves 22 between them.
        var row = popup.Panel.AddWell("Row", Placement.At(Anchors.Top, 0, -Popup.TitleRoom - 106 - index * RowPitch, RowWidth, RowHeight)).Node;
        row.AddText("Name", Placement.At(Anchors.Left, 36, -4, 300, 100) with { Pivot = Anchors.Left }, TextStyle.Heading with { Size = 46, Alignment = Anchors.Left }, key);
        return row;
    }

    private static (Button, Image) AddSwitch(Node row, string name, Sprite icon)
    {
        var button = row.AddButton(name, AtRowEnd(SwitchWidth), Tone.Blue, icon: icon);
        // The icon's image is returned too, since the setting's component swaps its sprite between
        // on and off.
        return (button, button.Node.Find("Icon")!.Require<Image>());
    }

    private static void AddLanguages(Node row)
    {
        var plate = row.AddElement("LanguageChoice", AtRowEnd(380), new Image { Sprite = Tone.White.Button }).Node;
        var face = plate.AddElement("Face", Placement.Inset(left: 10, right: 10, bottom: Tone.Lip + 4));
        // The closed face and the rows of the open list get flag and name from the same two
        // helpers, so they look alike. The face's name follows the game's language through its
        // key, while a row writes each language's own name.
        var dropdown = plate.Add(new Dropdown { CaptionIcon = AddFlag(face), RowHeight = 110, DressList = DressList, DressRow = DressRow });
        AddLanguageName(face).Node.Add(new Localization.UILocalization { Key = "languageName" });

        var choice = plate.Add(new SettingsLanguageButton { _dropdown = dropdown });
        dropdown.Changed += choice.OnLanguageChanged;
    }

    private static void DressList(Node list) => list.AddPanel("Plate", Placement.Inset(bottom: -20), Tone.White);

    private static void DressRow(Node row, DropdownOption option, bool isChosen)
    {
        // Added first, so that it lies under the flag and the name.
        if (isChosen)
            row.AddWell("Chosen", Placement.Fill(4), Tone.Yellow);

        AddFlag(row).Sprite = option.Icon;
        AddLanguageName(row).Text = LanguageFiles.OwnName(option.Text);
    }

    private static Image AddFlag(Node parent) => parent.AddElement("Flag", Placement.At(Anchors.Left, 66, 0, 100, 76), new Image { KeepsAspect = true });

    private static Label AddLanguageName(Node parent) =>
        parent.AddText("Language", Placement.Inset(left: 128, right: 8), TextStyle.Heading with { Size = 40, Alignment = Anchors.Left, Wraps = false });
}
