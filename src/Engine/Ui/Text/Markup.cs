using System.Globalization;

namespace SmallChange.Engine.Ui;

/// <summary>A character or an inline icon, with the colour that a tag gave it.</summary>
internal readonly record struct Letter(char Character, Color? Color, int? Icon = null);

/// <summary>
/// Reads a text's tags: <c>&lt;color=#RRGGBB&gt;</c> (or #RRGGBBAA) up to <c>&lt;/color&gt;</c> or the end, and
/// <c>&lt;sprite=N&gt;</c>. Anything else in angle brackets is plain text.
/// </summary>
internal static class Markup
{
    private const string ColorTag = "<color=#";
    private const string ColorEndTag = "</color";
    private const string IconTag = "<sprite=";

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        ParseSpan(ref text, letters, null);
    }

    /// <summary>Reads up to the tag that closes this colour, or to the end.</summary>
    private static void ParseSpan(ref ReadOnlySpan<char> text, List<Letter> letters, Color? color)
    {
        while (!text.IsEmpty)
        {
            var tag = text[0] == '<' ? text[..Math.Max(0, text.IndexOf('>'))] : [];
            var afterTag = text[(tag.Length + 1)..];
            if (tag is ColorEndTag)
            {
                text = afterTag;
                if (color is not null)
                    return;
            }
            else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..]) is { } inner)
            {
                text = afterTag;
                ParseSpan(ref text, letters, inner);
            }
            else if (tag.StartsWith(IconTag) && int.TryParse(tag[IconTag.Length..], out int icon))
            {
                text = afterTag;
                letters.Add(new Letter(default, color, icon));
            }
            else
            {
                if (text[0] != '\r')
                    letters.Add(new Letter(text[0], color));

                text = text[1..];
            }
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint value))
            return null;

        return hex.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
    }
}
