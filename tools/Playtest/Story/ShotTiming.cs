namespace SmallChange.Playtest.Story;

/// <summary>
/// When the next picture may be taken: once it is due, and once the grid and the cards have settled, a banner has played in
/// and a fade has let the scene show through again. What is still moving or still dark after a while is a state that lasts, and is shown as it is.
/// </summary>
public sealed class ShotTiming
{
    // The grid and the cards pop in and out in a fifth of a second: a picture waits that long for them to settle.
    public const double MostSecondsToSettle = 0.4;

    // A scene's fade takes two seconds; a screen that stays dimmed longer than this is a state of its own, and is shown.
    public const double LongestDarkOfAFade = 2.5;

    // A banner's strips, title and reward come in one after another, and are all in place a second after it shows.
    public const double LongestBannerShow = 1.2;

    private double? _poppingSince, _darkSince, _bannerSince;

    public double DueAt { get; set; }

    /// <param name="now">Seconds of play, counted also while the game stands still under an advert.</param>
    public bool IsDue(double now, bool isHudPopping, bool isDark, bool isBannerComing = false)
    {
        if (now < DueAt)
        {
            (_poppingSince, _darkSince, _bannerSince) = (null, null, null);
            return false;
        }

        // Counted from when it is first seen, not from when the picture came due: an advert that stops the game in the
        // middle of a pop may hold the screen long after that.
        _poppingSince = isHudPopping ? _poppingSince ?? now : null;
        _darkSince = isDark ? _darkSince ?? now : null;
        _bannerSince = isBannerComing ? _bannerSince ?? now : null;
        return !(now - _poppingSince < MostSecondsToSettle || now - _darkSince < LongestDarkOfAFade || now - _bannerSince < LongestBannerShow);
    }
}
