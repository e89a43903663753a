/*
 * Checks the hints that teach the player: the pointing hand, the hold-and-release pictures and the
 * timing bar. xUnit creates the class anew for each test, so the run and the canvas are fresh
 * every time and are disposed after it. The tests hang hidden hint nodes on that canvas, drive
 * them by events, presses or direct calls, let game time pass, and then read positions, colours
 * and alphas.
 */
namespace SmallChange.Game.Tests.Ui;

public sealed class HintTests : IDisposable
{
    private readonly TestRun _run = new(static scene =>
    {
        scene.Add(new Camera { IsMain = true });
        scene.Add(new TouchController());
    });

    /// <summary>
    /// Field initialisers run from top to bottom, so the run and its scene exist before the canvas
    /// is made.
    /// </summary>
    private readonly Node _canvas = Canvas.Overlay("Canvas").Node;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_hand_makes_its_move_without_a_pulse_left_over_and_goes_when_told()
    {
        var hand = Hint().Add(new ClickTutorial()).Node;
        Events.InvokeEvent(EventName.ShowClickTutorial, new Vector3(0, 0, 5));
        _run.Seconds(0.3f);
        Assert.Equal(Screen.Center, hand.Position.XY);

        var to = new Vector3(700, 300, 0);
        // Shown again with no hide in between, so anything the first showing still animates would
        // disturb the exact scale checked below.
        Events.InvokeEvent(EventName.ShowClickTutorial, new ClickTutorialParameters(true, new(100, 300, 0), to, 1, 0, 0.5f, Ease.Linear, Tween.Endless, LoopKind.Restart));
        _run.Seconds(1.4f);
        Assert.Equal((to, Vector3.One, 1), (hand.Position, hand.LocalScale, hand.Require<UiGroup>().Alpha));

        Events.InvokeEvent(EventName.HideClickTutorial);
        _run.Seconds(1.5f);
        Assert.Equal(0, hand.Require<UiGroup>().Alpha);
    }

    [Fact]
    public void Holding_and_then_releasing_passes_the_first_hints_for_good()
    {
        var (hold, release) = (Hint(), Hint());
        release.IsActive = false;
        var tutorial = _canvas.Add(new HoldAndReleaseTutorial { hold = hold, release = release });

        _run.Press(Screen.Center);
        _run.Seconds(0.9f);
        Assert.True(hold.IsActive);
        _run.Seconds(0.6f);
        Events.InvokeEvent(EventName.ActivateReleaseTutorial);
        Assert.Equal((false, true, false), (hold.IsActive, release.IsActive, tutorial.TutorialPassed));

        _run.Release();
        _run.Seconds(0.3f);
        // A second tutorial over the same two nodes: if the first one's pass did not count for it,
        // a picture could light up again.
        _canvas.Add(new HoldAndReleaseTutorial { hold = hold, release = release });
        Assert.Equal((false, false, true), (hold.IsActive, release.IsActive, tutorial.TutorialPassed));
    }

    [Theory]
    [InlineData(0.887f, 1)]
    [InlineData(0.886f, 2)]
    [InlineData(0.48f, 3)]
    public void A_decision_leaves_one_zone_lit_and_praises_it(float value, int zone)
    {
        var bar = TimingBar();
        bar.Show();
        bar.DecisionComplete(value);

        // Zones count from 1, so zone 2 is yellow at index 1, while its praise is child 2 because
        // child 0 is skipped. The values 0.887 and 0.886 lie on either side of the border between
        // green and yellow.
        Image[] zones = [bar.green[0], bar.yellow[0], bar.red[0]];
        Assert.Same(zones[zone - 1], Assert.Single(zones, static image => image.Color == Color.White));
        Assert.Same(bar.compliment.Children[zone], Assert.Single(bar.compliment.Children.Skip(1), static praise => praise.IsActive));
    }

    [Fact]
    public void The_timing_bar_grows_near_its_target_and_decides_nothing_gained_once_that_is_passed()
    {
        var (bar, player) = (TimingBar(), new Node("Player") { Position = new(0, 0, -3) });
        List<object?> decisions = [];
        Events.AddEvent(EventName.TapTimingDecisionComplete, decisions.Add);
        bar.Show();
        bar.SetCalculations(player, Vector3.Zero, maxDistance: 5, buffer: 1, null);
        Assert.Equal(0.293f, bar.tapTiming.currentValue, 0.001f);

        bar.StopOnZero();
        // Goes from 3 units before the target to 6 beyond it, without any tap. The list must then
        // hold exactly one decision, of 0.
        player.Position = new(0, 0, 6);
        _run.Seconds(0.5f);

        Assert.Equal([0f], decisions);
        Assert.Equal(0, bar.Node.Require<UiGroup>().Alpha);
    }

    /// <summary>
    /// Starts at alpha 0, so a hint that is seen was made visible by the code under test.
    /// </summary>
    private Node Hint(int children = 1)
    {
        var hint = _canvas.AddElement("Hint", Placement.Centered(0, 0), new UiGroup { Alpha = 0 }).Node;
        for (int i = 0; i < children; i++)
            hint.AddElement("Picture", Placement.Fill());

        return hint;
    }

    private CustomBar TimingBar()
    {
        var bar = Hint(children: 3);
        return bar.Add(new CustomBar
        {
            point1Transform = bar.Children[0].Rect,
            point2Transform = bar.Children[1].Rect,
            tapTo = bar.Children[2],
            tapTiming = bar.Add(new TapTiming { tapType = TapTiming.TapType.Custom }),
            red = [Hint().Add(new Image())],
            yellow = [Hint().Add(new Image())],
            green = [Hint().Add(new Image())],
            compliment = Hint(children: 4),
        });
    }
}
