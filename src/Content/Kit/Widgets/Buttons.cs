using SmallChange.Content.Kit.Sounds;

namespace SmallChange.Content.Kit.Widgets;

/// <summary>Buttons with a lip. A button's lettering is on its child "Caption", and its picture on its child "Icon".</summary>
public static class Buttons
{
    private const float SideMargin = 26;
    private const float TopMargin = 10;
    private const float BottomMargin = Tone.Lip + 14;
    private const float CloseSize = 116;
    private const float ClickVolume = 0.5f;

    /// <summary>A button that is heard when it is clicked, for an element with a look of its own.</summary>
    public static Button Clicking(Action? onClick = null) => new(PlayClick + onClick);

    extension(Node parent)
    {
        /// <summary>With lettering, an icon, both or neither. It looks best from 110 to 170 pixels high.</summary>
        public Button AddButton(
            string name, Placement placement, Tone tone, string? key = null, Action? onClick = null, Sprite? icon = null, string? text = null)
        {
            var plate = parent.AddElement(name, placement, new Image { Sprite = tone.Button }).Node;
            float faceHeight = plate.Rect.Size.Y - TopMargin - BottomMargin;
            float iconSize = icon is null ? 0 : faceHeight * 0.92f;
            var face = Placement.Inset(SideMargin, TopMargin, SideMargin, BottomMargin);
            bool hasCaption = (key ?? text) is not null;
            if (icon is not null)
            {
                var beside = Placement.At(Anchors.Left, SideMargin + iconSize / 2, face.Offset.Y, iconSize, iconSize);
                plate.AddIcon("Icon", hasCaption ? beside : face, icon);
            }

            if (hasCaption)
            {
                var style = TextStyle.Caption with { Size = Math.Clamp(faceHeight * 0.56f, TextStyle.Small.Size, TextStyle.Title.Size) };
                plate.AddText("Caption", Placement.Inset(SideMargin + iconSize, TopMargin, SideMargin, BottomMargin), style, key, text ?? "");
            }

            return plate.Add(Clicking(onClick));
        }

        public Button AddRoundButton(string name, Placement placement, Tone tone, Sprite icon, Action? onClick = null)
        {
            var plate = parent.AddIcon(name, placement, tone.Round).Node;
            plate.AddIcon("Icon", new Placement(new(0.19f, 0.25f), new(0.81f, 0.87f), Vector2.Zero, Vector2.Zero), icon);
            return plate.Add(Clicking(onClick));
        }

        /// <summary>On the parent's top right corner.</summary>
        public Button AddCloseButton(Action? onClick = null, string name = "Close") =>
            parent.AddRoundButton(name, Placement.At(Anchors.TopRight, -30, -30, CloseSize, CloseSize), Tone.Red, Icon.Close, onClick);
    }

    private static void PlayClick() => Sound.Play(CommonSounds.ButtonClick, ClickVolume);
}
