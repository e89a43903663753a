/*
 * Turns random draws into input, one action for each call of Move. The taps, drags, key holds and
 * waits go through one Hand, whose callback plays a frame of a length drawn by NextFrameTime. So
 * uneven frames fall in the middle of a gesture as well as between gestures.
 */
using SmallChange.Playtest.Playing;
using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Monkeying;

/// <summary>Presses, drags and types without a plan, at frame times from a flicker to a stall.</summary>
public sealed class Monkey(PlaytestRun run, RandomSource random)
{
    private const float ChanceOfOddFrame = 0.03f;
    private const float LongestFrame = 0.5f;
    private const float LongestHold = 1.5f;
    private const float LongestPause = 3;
    private const int MostTapsInARow = 12;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Made on first use, because an initializer could not call the instance method NextFrameTime.
    /// </summary>
    private Hand Hand => field ??= new Hand(() => run.Frame(NextFrameTime()));

    public void Move()
    {
        // The number of labels sets the weight: drags have three, taps and control presses two
        // each.
        switch (random.Range(0, 10))
        {
            case 0 or 1:
                TapAway(Anywhere());
                break;
            case 2 or 3:
                PressSomeControl();
                break;
            case 4 or 5 or 6:
                Hand.Drag(SomeBillOrAnywhere(), SomeBillOrAnywhere());
                break;
            case 7:
                HoldAndWander();
                break;
            case 8:
                Hand.Hold(random.Pick(Keys), random.Range(0, LongestHold));
                break;
            default:
                Hand.Wait(random.Range(0, LongestPause));
                break;
        }
    }

    /// <summary>
    /// The cube favours short odd frames: a draw of 0.5 gives 0.0625 s, one of 0.9 about 0.36 s.
    /// </summary>
    private float NextFrameTime() => random.Chance(ChanceOfOddFrame) ? LongestFrame * MathF.Pow(random.Value(), 3) : PlaytestRun.FrameTime;

    private Vector2 Anywhere() => new(random.Range(0f, Screen.Width), random.Range(0f, Screen.Height));

    // Blind drags would hardly ever merge or pay anything.
    private Vector2 SomeBillOrAnywhere()
    {
        List<Node> things = [.. Scene.Nodes().Where(static node => node.Tag is "Money" or "Card")];
        // The count is tested first, so that nothing is picked from an empty list.
        return things.Count > 0 && random.Chance(0.8f) ? Eyes.OnScreen(random.Pick(things).Position) : Anywhere();
    }

    private void TapAway(Vector2 at)
    {
        for (int taps = random.Range(1, MostTapsInARow); taps > 0; taps--)
            Hand.Tap(at);
    }

    private void PressSomeControl()
    {
        List<Control> controls = [.. Eyes.UsableControls()];
        // With no usable control the move does nothing and plays no frame.
        if (controls.Count > 0)
            Hand.TryTap(random.Pick(controls));
    }

    private void HoldAndWander()
    {
        Hand.Press(SomeBillOrAnywhere());
        Hand.MoveTo(Anywhere());
        Hand.Wait(random.Range(0, LongestHold));
        // Without this the next move would start with the finger still down.
        Hand.Release();
    }
}
