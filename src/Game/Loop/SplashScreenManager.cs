namespace SmallChange;

/// <summary>Fades the logo in and out, and then, once asked to, goes on to where the player left the game.</summary>
public sealed class SplashScreenManager : Component
{
    private const float FadeInSeconds = 1;
    private const float StaySeconds = 0.25f;
    private const float FadeOutSeconds = 0.75f;

    public required Image logo;
    public Action? onSplashLogoAnimationComplete;

    private bool splashLogoAnimCompleted;

    /// <summary>Loads the home or the saved level as soon as the logo has gone.</summary>
    public void LoadLevel() => StartRoutine(LoadAfterLogo());

    protected override void OnStart() => StartRoutine(ShowLogo());

    private IEnumerator<Wait> ShowLogo()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        logo.TweenFade(1, FadeInSeconds).From(0).Ease(Ease.Linear).OnComplete(() =>
            logo.TweenFade(0, FadeOutSeconds).Delay(StaySeconds).Ease(Ease.Linear).OnComplete(Finish));
    }

    private void Finish()
    {
        splashLogoAnimCompleted = true;
        onSplashLogoAnimationComplete?.Invoke();
    }

    private IEnumerator<Wait> LoadAfterLogo()
    {
        while (!splashLogoAnimCompleted)
            yield return Wait.EndOfFrame;

        if (!GameLoop.LoadMetaHouse())
            GameLoop.LoadLevel();
    }
}
