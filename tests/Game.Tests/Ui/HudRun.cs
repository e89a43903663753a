using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Game.Tests.Loop;
using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.Ui;

/// <summary>A street with the real HUD and no story, played by the scripted player's hand.</summary>
internal sealed class HudRun : IDisposable
{
    public const string Street = "Street";

    /// <param name="save">Writes to the store before the street is first built.</param>
    public HudRun(Action? save = null)
    {
        Run = LoopRun.Start(configure: options => options with
        {
            Scenes =
            [
                options.Scenes[0],
                new(Street, scene =>
                {
                    Interlocked.Exchange(ref save, null)?.Invoke();
                    StreetRig.Place(scene, new StreetPlan { Cards = [], CharacterCards = [], WalletLane = null });
                }),
                .. MiniGameScenes.All.Select(static name => new SceneRecipe(name, static scene => SceneBasics.Place(scene))),
            ],
        });

        Hand = new Hand(() => Run.Frames());
        OpenTheStreet();
    }

    public static OtherUI Hud => Scene.Find<OtherUI>()!;

    public TestRun Run { get; }
    public Hand Hand { get; }

    public static bool Shows(string text) => Eyes.VisibleLabels().Any(label => label.Text == text);

    public static void AssertShows(params string[] texts) =>
        Assert.True(Array.TrueForAll(texts, Shows), $"Expected {string.Join(" | ", texts)}. {Eyes.Describe()}");

    public void Beg() => Hand.Tap(new Vector2(Screen.Center.X, 1050));

    /// <summary>Presses a control that must be within reach, and lets the panels settle.</summary>
    public void Tap(string control)
    {
        Assert.True(Hand.TryTap(control), $"No {control}. {Eyes.Describe()}");
        Hand.Wait(0.4f);
    }

    /// <summary>Says yes to the video or the store's sheet that is coming up, and waits until it has gone.</summary>
    public void AcceptService()
    {
        Run.Until(static () => ServiceScreen.Current is not null);
        Hand.WaitUntil(static () => ServiceScreen.Current is not { Accept.PressPoint: null }, withinSeconds: 2);
        Hand.TryTap(ServiceScreen.Current?.Accept);
        Run.Until(static () => ServiceScreen.Current is null, LocalAds.WatchedVideoSeconds + 1);
        Hand.Wait(0.6f);
    }

    public void Restart()
    {
        Run.Restart();
        OpenTheStreet();
    }

    public void Dispose() => Run.Dispose();

    private void OpenTheStreet()
    {
        BegController.IsStoryOngoing = false;
        Events.InvokeEvent(EventName.ShowGrid, new ShowGridArgs(Street, show: true, delay: 0));
        StoryBase.LevelTime = 2;
        Hand.Wait(1);
    }
}
