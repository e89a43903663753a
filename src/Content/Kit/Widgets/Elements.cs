using Localization;

namespace SmallChange.Content.Kit.Widgets;

/// <summary>The parts of a screen that only show something. A <c>key</c> is localized; a <c>text</c> is shown as it is.</summary>
public static class Elements
{
    private const float BarRim = 7;

    extension(Node parent)
    {
        public Label AddText(string name, Placement placement, TextStyle style, string? key = null, string text = "")
        {
            var label = parent.AddElement(name, placement, style.Create(text));
            if (key is not null)
                label.Node.Add(new UILocalization { Key = key });

            return label;
        }

        public Image AddIcon(string name, Placement placement, Sprite icon) =>
            parent.AddElement(name, placement, new Image { Sprite = icon, KeepsAspect = true });

        /// <summary>Cream unless told otherwise. Presses on it do not reach what lies behind.</summary>
        public Image AddPanel(string name, Placement placement, Tone? tone = null) =>
            parent.AddElement(name, placement, new Image { Sprite = (tone ?? Tone.Cream).Panel, CatchesRays = true });

        /// <summary>A hollow in a panel: a slot, a row, the ground of a picture.</summary>
        public Image AddWell(string name, Placement placement, Tone? tone = null) =>
            parent.AddElement(name, placement, new Image { Sprite = (tone ?? Tone.Cream).Well });

        /// <summary>A counter or a badge, with an icon over its left end if it has one. The pill is the label's parent.</summary>
        public Label AddPill(string name, Placement placement, Tone tone, Sprite? icon = null, string? key = null, string text = "")
        {
            var pill = parent.AddElement(name, placement, new Image { Sprite = tone.Pill }).Node;
            float height = pill.Rect.Size.Y;
            float end = height * 0.2f;
            if (icon is not null)
                pill.AddIcon("Icon", Placement.At(Anchors.Left, height * 0.3f, 0, height * 1.3f, height * 1.3f), icon);

            var style = TextStyle.Caption with { Size = MathF.Max(Label.SmallestReadableSize, height * 0.56f), Wraps = false };
            return pill.AddText("Text", Placement.Inset(left: icon is null ? end : height * 0.9f, right: end, bottom: 2), style, key, text);
        }

        /// <summary>Gives the fill, whose <see cref="Image.FillAmount"/> is the bar's value. The track is its parent.</summary>
        public Image AddBar(string name, Placement placement, Tone tone, float amount = 0) =>
            parent.AddElement(name, placement, new Image { Sprite = Tone.Night.Pill }).Node
                .AddElement("Fill", Placement.Fill(BarRim), new Image { Sprite = tone.Liquid, FillAmount = amount });
    }
}
