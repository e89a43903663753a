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
    [InlineData(true, false, false, ShotTiming.MostSecondsToSettle)]
    [InlineData(false, true, false, ShotTiming.LongestDarkOfAFade)]
    [InlineData(false, false, true, ShotTiming.LongestBannerShow)]
    public void What_stays_in_motion_or_dark_is_shown_as_it_is_once_it_has_lasted(bool popping, bool dark, bool banner, double lasting)
    {
        var timing = new ShotTiming { DueAt = 1 };
        Assert.Equal(3 + lasting, FirstShot(timing, from: 3, isPopping: _ => popping, isDark: _ => dark, isBanner: _ => banner), tolerance: 1.5 * Frame);
    }

    [Fact]
    public void A_banner_that_comes_up_is_shown_once_its_title_is_in()
    {
        // The bare strips slide in first; the title has faded in 0.8 s after the banner came up at 5 s.
        var timing = new ShotTiming { DueAt = 5 };
        double titleIn = 5.8;
        Assert.Equal(titleIn, FirstShot(timing, from: 5, isPopping: _ => false, isDark: _ => false, isBanner: now => now < titleIn), tolerance: 1.5 * Frame);
    }

    private static double FirstShot(ShotTiming timing, double from, Func<double, bool> isPopping, Func<double, bool> isDark, Func<double, bool>? isBanner = null)
    {
        for (double now = from; now < from + 10; now += Frame)
        {
            if (timing.IsDue(now, isPopping(now), isDark(now), isBanner?.Invoke(now) ?? false))
                return now;
        }

        return double.NaN;
    }
}
