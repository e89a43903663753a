using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Sounds;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>Builds the mini-games' feedback players.</summary>
public static class Feeds
{
    public static FeedbackPlayer AddFeed(this Node parent, string name, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new FeedbackPlayer());

    /// <summary>Adds one under the name by which the registry finds it.</summary>
    public static FeedbackPlayer AddFeed<TSelf, TName>(this FeedRegistry<TSelf, TName> registry, TName name)
        where TSelf : FeedRegistry<TSelf, TName> where TName : struct, Enum => registry.Node.AddFeed(name.ToString());

    public static FeedbackPlayer WithBurst(this FeedbackPlayer feed, Effect effect, float size = 1, float delay = 0) =>
        feed.WithParticles(effect.Place(feed.Node, scale: size), delay);

    /// <summary>Makes it the fanfare and the confetti of a finish.</summary>
    public static FeedbackPlayer AsTriumph(this FeedbackPlayer feed, float size) => feed
        .WithSound(MiniGameSounds.Win).WithHaptic(HapticPreset.Success)
        .WithBurst(Bursts.Confetti, size).WithBurst(Bursts.Confetti, size, delay: 0.7f);
}
