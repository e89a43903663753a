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

    /// <summary>
    /// Makes it a finish whose confetti pops from either side of the winner and leans outwards, so that it frames the
    /// face instead of hiding it. The sides lie along the feed's own x axis, which should run across the screen.
    /// </summary>
    public static FeedbackPlayer AsFlankingTriumph(this FeedbackPlayer feed, Vector3 side, float size, float lean = 25)
    {
        feed.WithSound(MiniGameSounds.Win).WithHaptic(HapticPreset.Success);
        foreach (float sign in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = side with { X = sign * side.X };
            var leanOut = new Vector3(0, 0, -sign * lean);
            feed.WithParticles(Bursts.Confetti.Place(feed.Node, at, scale: size, euler: leanOut))
                .WithParticles(Bursts.Confetti.Place(feed.Node, at, scale: size, euler: leanOut), delay: 0.7f);
        }

        return feed;
    }
}
