namespace SmallChange;

/// <summary>A game's feedback players, found on its children by their names.</summary>
/// <typeparam name="TName">The names. Its zero member stands for none.</typeparam>
public abstract class FeedRegistry<TSelf, TName> : Singleton<TSelf> where TSelf : FeedRegistry<TSelf, TName> where TName : struct, Enum
{
    private readonly Dictionary<TName, FeedbackPlayer> feeds = [];

    /// <summary>Plays the scene's feedback of that name, if it has one.</summary>
    public static void Play(TName name, Vector3? position = null) => Ins?.Get(name)?.Play(position);

    public FeedbackPlayer? Get(TName name) => feeds.GetValueOrDefault(name);

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var child in Node.Children)
        {
            if (Enum.TryParse(child.Name, ignoreCase: true, out TName name) && Enum.IsDefined(name) && !name.Equals(default(TName)))
                feeds.Add(name, child.Require<FeedbackPlayer>());
        }
    }
}

public sealed class DriftGameFeedManager : FeedRegistry<DriftGameFeedManager, DriftGameFeedManager.FeedNameType>
{
    public enum FeedNameType { None, EnergyHit, ShakeAndHaptic, PlayerDeath, ReachedFinish }
}

public sealed class HopRoadFeedManager : FeedRegistry<HopRoadFeedManager, HopRoadFeedManager.FeedNameType>
{
    public enum FeedNameType { None, EnergyHit, ShakeAndHaptic, PlayerDeath, ReachedFinish }
}

public sealed class FeedManagerPlankGame : FeedRegistry<FeedManagerPlankGame, FeedManagerPlankGame.FeedNameType>
{
    public enum FeedNameType { None, EnergyHit, ShakeAndHaptic, HoldLonger }
}
