/*
 * Checks that the launch waits for the player's consent but not for a service that fails. Faults
 * are put in through the hooks of Vantor or a broken consent service before ReachLevel lets the
 * game play on. The journal then shows which analytics services still recorded something, and a
 * broken configuration file must leave the game's values as they were.
 */
using Pelk.Vantor.Runtime.Core;
using static SmallChange.Game.Tests.Services.ServiceRun;

namespace SmallChange.Game.Tests.Services;

public sealed class StartUpTests
{
    private const string Broken = "out of order";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_question_waits_for_its_answer_is_asked_once_and_decides_what_is_recorded(bool accepts)
    {
        using var run = Launch();
        // Three time-outs long, to show that the question is not given up like a silent service.
        run.Seconds(3 * Vantor.ServiceTimeOut);
        Assert.Equal((GameLoop.FirstSceneName, ServiceScreenKind.Consent), (Scene.Name, Shown.Kind));
        run.Answer(accepts);
        // No answer is given after the relaunch, so reaching the level again proves that the first
        // one was stored.
        run.ReachLevel().Relaunch();
        run.ReachLevel();

        Vantor.Instance.ANALYTICS_CustomEvent("In Game:Tap-Count", 42);
        Vantor.Instance.ANALYTICS_CustomEvent("Bare:Id", float.NaN);
        // The second service gets spaces, colons and hyphens as underscores, and NaN is written as
        // an empty value by both.
        string[] recorded = ["primary In Game:Tap-Count 42", "secondary In_Game_Tap_Count 42", "primary Bare:Id ", "secondary Bare_Id "];
        // After a refusal the last lines are empty only if the whole journal is.
        Assert.Equal(accepts ? recorded : [], run.Journal().TakeLast(recorded.Length));
        Assert.True(Ads.IsRewardedAdReady);
    }

    [Theory]
    [InlineData("consent reports an error", true)]
    [InlineData("consent is silent", false)]
    [InlineData("consent wrapper is missing", false)]
    [InlineData("attribution throws", true)]
    [InlineData("social throws", true)]
    [InlineData("mediation is silent", false)]
    [InlineData("first analytics throws", true)]
    [InlineData("second analytics throws", true)]
    [InlineData("second analytics is silent", false)]
    public void A_failing_service_does_not_hold_up_the_game(string fault, bool logsError)
    {
        using var run = Launch(() =>
        {
            Consent();
            // Swapped while the title scene is being prepared, whereas the other faults are set by
            // Break after the launch.
            if (fault is "consent reports an error" or "consent is silent")
                Outside.Consent = new BrokenConsent(logsError);
        });
        Break(fault);
        run.ReachLevel();

        Assert.True(VantorInitializer.IsInitialized);
        // Only a consent fault keeps the journal empty; with any other fault, one broken analytics
        // service included, something is still recorded.
        Assert.Equal(fault.StartsWith("consent", StringComparison.Ordinal), run.Journal() is []);
        if (logsError)
            run.ExpectError(Broken);
    }

    [Fact]
    public void A_malformed_configuration_is_left_alone_and_the_last_values_hold()
    {
        using var run = InLevel();
        string path = Path.Combine(run.DataFolder, LocalRemoteConfig.FileName);
        File.WriteAllText(path, "{ oops");
        run.Relaunch();
        run.ReachLevel();

        // The file keeps its malformed text, so the player's copy is not overwritten with
        // defaults.
        Assert.Equal((180, "{ oops"), (KovRemoteConfig.AdInterval, File.ReadAllText(path)));
        Assert.Contains(run.Lines, static line => line.Level == LogLevel.Warning && line.Text.Contains(LocalRemoteConfig.FileName));
    }

    /// <summary>
    /// The two faults of the consent service itself match no case here, as they are set up during
    /// the launch.
    /// </summary>
    private static void Break(string fault)
    {
        switch (fault)
        {
            case "consent wrapper is missing": (Vantor.FuncPrivacyGdprPopup, Vantor.FuncPrivacyGetConsentByTemplateIdOrName) = (null, null); break;
            case "attribution throws": Vantor.ActionAttributionInit = Throw; break;
            case "social throws": Vantor.ActionsSocialsInit[0] = Throw; break;
            case "mediation is silent": Vantor.ActionMediationInitAsync = NeverEnd; break;
            case "first analytics throws": Vantor.ActionsAnalyticsInit[0] = Throw; break;
            case "second analytics throws": Vantor.ActionsAnalyticsInitAsync[0] = ThrowLater; break;
            case "second analytics is silent": Vantor.ActionsAnalyticsInitAsync[0] = NeverEnd; break;
        }
    }

    private static void Throw(SdkContext context) => throw new InvalidOperationException(Broken);

    private static IEnumerator<Wait> ThrowLater(SdkContext context)
    {
        // Waits a frame first, so the exception comes from a resumed coroutine and not from its
        // first step.
        yield return Wait.NextFrame;
        Throw(context);
    }

    private static IEnumerator<Wait> NeverEnd(SdkContext context)
    {
        // The condition never holds, so the routine cannot finish by itself and only a time-out
        // gets the launch past it.
        yield return Wait.Until(static () => false);
    }

    private sealed class BrokenConsent(bool reportsError) : IConsentService
    {
        public string ControllerId => "";
        public bool HasOptedOut => false;

        /// <summary>
        /// Never calls onReady. It either reports the error or, when silent, calls nothing at all.
        /// </summary>
        public void Initialize(Action<ConsentStatus> onReady, Action<string> onError) => (reportsError ? onError : null)?.Invoke(Broken);

        public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed) => Assert.Fail("A broken service asks nothing.");
    }
}
