/*
 * Checks two small components, a language panel made of three toggles and a frame rate counter.
 * The panel test gives the run its own language resources and reads the toggles before and after a
 * choice; the counter test lets time pass and compares the whole label.
 */
using Localization;

namespace SmallChange.Game.Tests.Framework;

public sealed class TrialComponentTests
{
    [Fact]
    public void The_language_panel_keeps_exactly_the_current_language_ticked()
    {
        // Only these two languages exist in the run. The first toggle stands for English, ticked
        // at the start, and the third for French.
        var files = new Dictionary<string, object> { ["Localization/English"] = "key,text", ["Localization/French"] = "key,text" };
        using var run = new TestRun(configure: options => options with { Resources = files });
        Toggle[] toggles = [.. Enumerable.Range(0, 3).Select(static _ => Canvas.Overlay("Choice").Node.Add(new Toggle()))];
        new Node("Panel").Add(new LocolizeTest { Localization1 = toggles[0], Localization2 = toggles[1], Localization3 = toggles[2] });
        run.Frames();
        Assert.Equal([true, false, false], toggles.Select(static toggle => toggle.IsOn));

        // Ticking one must switch the language and untick the old one, without the test touching
        // the others.
        toggles[2].IsOn = true;
        Assert.Equal("French", LocalizationService.Instance.Localization);
        Assert.Equal([false, false, true], toggles.Select(static toggle => toggle.IsOn));
    }

    [Fact]
    public void The_counter_settles_on_the_frame_rate()
    {
        using var run = new TestRun();
        var label = Canvas.Overlay("Counter").Node.Add(new Label());
        label.Node.Add(new FPSCounter());
        run.Seconds(2);

        // A steady 60 frames a second gives 1000 / 60 = 16.7 milliseconds.
        Assert.Equal("1080x1920 - DPI:96 - 16.7 ms, 60 kare/saniye", label.Text);
    }
}
