/*
 * Checks how a label turns text into coloured letters, lines and a fitted font size, and when it
 * reports text as overflowing or too small.
 */
namespace SmallChange.Engine.Tests;

public sealed class LabelTests : OverlayFixture
{
    [Theory]
    [InlineData("a<color=#FF0000>b</color>c", "aBc")]
    [InlineData("a<color=#FF0000>bc", "aBC")]
    [InlineData("<color=#FF0000>a<color=#00FF00>b</color>c</color></color>d", "AbCd")]
    [InlineData("5<sprite=0>", "5*")]
    [InlineData("1<2 <color=#zz> <", "1<2 <color=#zz> <")]
    public void Tags_colour_letters_and_place_icons(string text, string redInCapitals)
    {
        var letters = Overlay.AddElement("Label", Middle, new Label { Text = text }).Layout.Letters;

        // Writes red letters as capitals and icons as stars. Closing a colour returns to the one
        // around it, a spare closing tag does nothing, and a tag that cannot be read stays as
        // text.
        Assert.Equal(redInCapitals, string.Concat(letters.Select(letter =>
            letter.Icon is not null ? '*' : letter.Color == Color.Hex(0xFF0000) ? char.ToUpper(letter.Character) : letter.Character)));
    }

    [Theory]
    [InlineData("Hi", 1, false, false)]
    [InlineData("A\n\nB", 3, true, false)]
    [InlineData("Spare some change", 2, true, false)]
    [InlineData("Поздравляем", 1, true, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", 1, true, true)]
    public void Text_wraps_and_shrinks_and_says_when_that_is_not_enough(string text, int lines, bool shrinks, bool overflows)
    {
        var label = Overlay.AddElement("Label", Middle, new Label { Text = text });

        Assert.Equal((lines, shrinks, overflows), (label.Layout.Lines.Count, label.FittedFontSize < label.FontSize, label.Overflows));
        // The two reports are separate: the longest word shrinks and still overflows, yet does not
        // count as too small.
        Assert.False(label.IsTooSmall);
    }

    [Fact]
    public void Scale_and_distance_can_make_text_too_small()
    {
        var onScreen = Overlay.AddElement("Label", Middle, new Label { Text = "Hi" });
        onScreen.Node.LocalScale = new Vector3(0.4f);
        Assert.True(onScreen.IsTooSmall);

        new Node("Camera").Add(new Camera { FieldOfView = 90 });
        var sign = Canvas.InWorld("Sign", null, new Vector2(200, 100), 0.01f, new Vector3(0, 0, 9.6f)).Node.Add(new Label { Text = "Hi" });
        // A 90 degree view is 19.2 units high at a distance of 9.6. Over 1920 screen pixels that
        // is 0.01 units each, the canvas's own scale, so the font shows at its full 48. Three
        // times as far away it shows at 16.
        Assert.Equal(48, sign.ScreenFontSize, tolerance: 0.01);

        sign.Node.Position *= 3;
        Assert.True(sign.IsTooSmall);
    }
}
