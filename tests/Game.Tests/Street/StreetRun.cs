using SmallChange.Content.Rigs.Street;
using SmallChange.Game.Tests.Loop;
using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.Street;

/// <summary>The real street after the real start-up, without a story or cards, and a hand to play it with.</summary>
internal sealed class StreetRun : IDisposable
{
    private StreetRig? _rig;

    /// <param name="prepareSave">Runs before the street is built.</param>
    /// <param name="plan">Changes the place from the plainest one.</param>
    public StreetRun(Action? prepareSave = null, Func<StreetPlan, StreetPlan>? plan = null)
    {
        Game = LoopRun.Start(configure: options => options with { Scenes = [options.Scenes[0], new("Street", Build)] });
        Hand = new Hand(() => Game.Frames());
        BegController.IsStoryOngoing = false;
        Hand.Wait(0.5f);

        void Build(SceneBuilder scene)
        {
            prepareSave?.Invoke();
            var plain = new StreetPlan { Cards = [], CharacterCards = [] };
            _rig = StreetRig.Place(scene, plan?.Invoke(plain) ?? plain);
        }
    }

    public static Vector2 Pavement => new(540, 1050);

    public TestRun Game { get; }

    public Hand Hand { get; }

    public StreetRig Rig => _rig!;

    public BegController Beggar => Rig.Hero.Root.Require<BegController>();

    public List<MoneyObject> Bills => Rig.Table.Spawner.moneylist;

    public static T The<T>() where T : class => Scene.Find<T>(includeInactive: true)!;

    public static List<(EventName Name, object? Payload)> Hear(params EventName[] names) => LoopRun.Record(names);

    /// <summary>The button of the offer of that name that a press would reach.</summary>
    public static Button? Offer(string name) => Scene.FindAll<Button>().Find(button => button.Node.Parent?.Name == name && button.PressPoint is not null);

    public static void SendPasserBy() => Events.InvokeEvent(EventName.SendBegHelperGirl, Vector3.Zero);

    public static void LevelUp() => The<CharacterLevelManager>().SafeLevelUp(1);

    /// <summary>Five taps a second.</summary>
    public void Beg(int taps)
    {
        for (int i = 0; i < taps; i++)
            Hand.Tap(Pavement);
    }

    /// <summary>Waits for an offer, presses it, and sits through the video if there is one.</summary>
    public void Take(string offer, float withinSeconds = 5)
    {
        Game.Until(() => Offer(offer) is not null, withinSeconds);
        Assert.True(Hand.TryTap(Offer(offer)));
        Hand.Wait(0.2f);
        Game.Until(static () => !Ads.GamePause, withinSeconds: 40);
        Game.Frames();
    }

    public void Dispose() => Game.Dispose();
}
