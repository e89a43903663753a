/*
 * Builds the panels that end a level, the bonus bar with its swinging needle, and the cover shown
 * around an advert. Add puts them on one canvas and gives them to a SuccessUI, which runs them
 * from then on. Panels and cover start switched off. A press on the bonus button stops the needle
 * and pays by the multiple that SuccessUI reads from it.
 */
namespace SmallChange.Content.Rigs;

/// <summary>The success and fail panels, and the cover for a game that an advert has paused.</summary>
public static class ResultScreen
{
    private const float PanelWidth = 860;
    /// <summary>
    /// Degrees to either side. It stays under the widest zone's 27.5, so the needle never swings
    /// off the coloured bar.
    /// </summary>
    private const float NeedleSwing = 26;
    private const float NeedleSeconds = 0.7f;

    /// <summary>The needle turns about a point this far below the bar, so that its tip sweeps the bar's width.</summary>
    private const float NeedleRadius = 640;
    private const float ZoneHeight = 110;

    // Each zone of the bar reaches this many degrees to either side. The widest lies at the back.
    private static readonly (int Bonus, float Degrees, Tone Tone)[] Zones =
        [(2, 27.5f, Tone.Red), (3, 19.5f, Tone.Orange), (4, 13, Tone.Yellow), (5, 6.3f, Tone.Green)];

    /// <summary>The chapters end their levels with an outro, so the success panel starts out silenced.</summary>
    public static SuccessUI Add(Node canvas)
    {
        // Added first, so that the flying texts lie under the panels. QuestPanel.ShowFlightsWith
        // finds the node by this name.
        canvas.AddElement(SuccessUI.FloatingTextsName, Placement.Fill());
        var success = Closed(Popup.Add(canvas, "Success", PanelWidth, 1040, "resultSuccess", Tone.Green));
        var panel = success.Panel;
        panel.AddIcon("Trophy", Placement.At(Anchors.Top, -110, -250, 270, 270), Icon.Trophy);
        var bar = AddBonusBar(panel);
        var bonus = panel.AddButton("Bonus", Placement.At(Anchors.Bottom, 0, 310, 560, 150), Tone.Yellow, icon: Icon.Coin, text: "");
        var cover = AddCover(canvas);
        var results = canvas.Add(new SuccessUI
        {
            silentSuccess = true,
            successObj = success.Group,
            failObj = AddFailPanel(canvas),
            multiplierText = panel.AddText("Multiplier", Placement.At(Anchors.Top, 150, -250, 240, 170), TextStyle.Headline),
            getMoreBtn = bonus.Node.Add(new UiGroup()),
            getText = bonus.Node.GetInChildren<Label>(includeInactive: true)!,
            tapTimingBar = bar,
            tapTimingIndicator = AddNeedle(bar),
            adSafety = cover.Node,
        });

        // The handlers below need the finished SuccessUI, and so are attached only after it is
        // made.
        bonus.Node.IsActive = false;
        bonus.Clicked += () => PayBonus(results);
        cover.Clicked += results.AdResume;
        panel.AddButton("Continue", Placement.At(Anchors.Bottom, 0, 140, 560, 150), Tone.Green, "resultContinue", results.NextLevel);
        return results;
    }

    /// <summary>Stops the needle, and tops the panel's own payment up to the multiple that it points at.</summary>
    private static void PayBonus(SuccessUI results)
    {
        // The needle is stopped before Bonus is read, so that the multiple paid is the one it is
        // left showing.
        results.tapTimingIndicator.KillTweens();
        results.GetRewarded(results.Bonus);
        // One share is left out because the panel pays it: 40 coins at a multiple of 3 add 80
        // here, for 120 in all.
        GameLoop.AddDiamond(GameLoop.CoinsCollectedInLevel * (results.Bonus - 1), invokeEvent: true);
    }

    private static Popup Closed(Popup popup)
    {
        popup.Root.IsActive = false;
        return popup;
    }

    private static Node AddBonusBar(Node panel)
    {
        // The zones are stacked from the widest to the narrowest, so each leaves only its two ends
        // in sight. Reordering the table would bury the narrow ones.
        var bar = panel.AddElement("Bonus bar", Placement.Centered(PanelWidth, ZoneHeight, y: 40));
        foreach (var (bonus, degrees, tone) in Zones)
            bar.AddElement($"Zone {bonus}", Placement.Centered(2 * Reach(degrees), ZoneHeight), new Image { Sprite = tone.Pill });

        float inner = 0;
        foreach (var (bonus, degrees, _) in Zones.Reverse())
        {
            // Goes from the inside out, and centres each label on the visible strip between the
            // zone within and its own edge. The innermost zone has its label at 0, where Distinct
            // drops the twin, so x5 is written once. Zone 4 reaches about 160 and zone 5 about 77,
            // so x4 stands at about -119 and 119.
            float middle = inner == 0 ? 0 : (inner + Reach(degrees)) / 2;
            foreach (float x in new[] { -middle, middle }.Distinct())
                bar.AddText($"x{bonus}", Placement.Centered(80, 70, x), TextStyle.Small with { Size = 40, Wraps = false }, text: $"x{bonus}");

            inner = Reach(degrees);
        }

        return bar;

        // The needle turns 695 below the bar's middle line, so at a given angle it crosses that
        // line at 695 times the tangent: about 362 for 27.5 degrees.
        static float Reach(float degrees) => (NeedleRadius + ZoneHeight / 2) * MathF.Tan(degrees * Scalar.DegToRad);
    }

    private static Node AddNeedle(Node bar)
    {
        // The same distance as in Reach. If one changes without the other, the needle no longer
        // points at the zones as drawn.
        var pivot = bar.AddElement("Needle", Placement.Centered(0, 0, y: -NeedleRadius - ZoneHeight / 2));
        pivot.AddIcon("Tip", Placement.Centered(96, 96, y: NeedleRadius + 24), Icon.Play).Node.LocalEuler = new(0, 0, 90);
        // Each sweep takes 0.7 seconds. The easing makes the needle slow at the ends, over the low
        // multiples, and fastest in the middle, over x5.
        pivot.Add(new TweenPlayer(static node => Tween
            .Float(-NeedleSwing, NeedleSwing, NeedleSeconds, degrees => node.LocalEuler = new(0, 0, degrees))
            .Ease(Ease.InOutSine).Loops(Tween.Endless, LoopKind.BackAndForth).For(node))
        { PlaysAtStart = true });
        return pivot;
    }

    private static UiGroup AddFailPanel(Node canvas)
    {
        var fail = Closed(Popup.Add(canvas, "Fail", PanelWidth, 680, "resultFail", Tone.Red));
        fail.Panel.AddIcon("Face", Placement.Centered(300, 300, y: 70), Icon.Man);
        fail.Panel.AddButton("Retry", Placement.At(Anchors.Bottom, 0, 140, 560, 150), Tone.Blue, "resultRetry", GameLoop.LoadLevel);
        return fail.Group;
    }

    private static Button AddCover(Node canvas)
    {
        var cover = canvas.AddElement("Ad safety", Placement.Fill(), new Image { Color = Popup.Dimming }).Node;
        cover.AddIcon("Icon", Placement.Centered(240, 240, y: 90), Icon.Play);
        cover.AddText("Caption", Placement.Centered(800, 120, y: -110), TextStyle.Title, "advertResume");
        cover.IsActive = false;
        return cover.Add(new Button { ShowsFeedback = false });
    }
}
