using SmallChange.Playtest.Story;

namespace SmallChange.Game.Tests.Pictures;

public sealed class ShotTimingTests
{
    private const double Frame = 1 / 60.0;

    [Fact]
    public void A_picture_that_came_due_under_an_advert_waits_for_the_pop_that_the_advert_froze()
    {
        // Due at 1 s; an advert holds the screen from 0.9 s to 10.9 s, and when it closes the cards have still to grow.
        var timing = new ShotTiming { DueAt = 1 };
        Assert.False(timing.IsDue(0.9 - Frame, isHudPopping: false, isDark: false));

        double popEnds = 10.9 + 0.15;
        Assert.Equal(popEnds, FirstShot(timing, from: 10.9, isPopping: now => now < popEnds, isDark: _ => false), tolerance: 1.5 * Frame);
    }

    [Theory]
    [InlineData(true, false, ShotTiming.MostSecondsToSettle)]
    [InlineData(false, true, ShotTiming.LongestDarkOfAFade)]
    public void What_stays_in_motion_or_dark_is_shown_as_it_is_once_it_has_lasted(bool popping, bool dark, double lasting)
    {
        var timing = new ShotTiming { DueAt = 1 };
        Assert.Equal(3 + lasting, FirstShot(timing, from: 3, isPopping: _ => popping, isDark: _ => dark), tolerance: 1.5 * Frame);
    }

    private static double FirstShot(ShotTiming timing, double from, Func<double, bool> isPopping, Func<double, bool> isDark)
    {
        for (double now = from; now < from + 10; now += Frame)
        {
            if (timing.IsDue(now, isPopping(now), isDark(now)))
                return now;
        }

        return double.NaN;
    }
}
