using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Sounds;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The energy that the mini-games pay out, as a thing in the world.</summary>
public static class EnergyBolt
{
    private static readonly Vector2[] Zigzag =
        Outline.Of((-0.16f, -0.5f), (0.36f, 0.14f), (0.09f, 0.14f), (0.25f, 0.5f), (-0.1f, 0.5f), (-0.34f, -0.07f), (-0.06f, -0.07f));

    /// <summary>One unit high, around the origin.</summary>
    public static Shape Model => field ??=
        Extrude(Zigzag, 0.18f, 0.035f).Paint(Tone.Yellow.Face, Tone.Yellow.Face.Lighter(0.35f)).Glow(0.85f)
        + Extrude(Zigzag, 0.1f).Scale(1.25f, 1.2f, 1).Paint(Tone.Orange.Edge).Glow(0.6f);

    /// <summary>Hangs a bolt in the air, where it bobs, rocks and twinkles.</summary>
    /// <param name="lean">Tips it back, towards a camera that looks down.</param>
    public static Node Float(Node parent, Vector3 at, float size, float lean = 0)
    {
        var holder = parent.AddChild("Bolt", at, new(lean, 0, 0));
        holder.Add(new Bob(Vector3.Up * (0.08f * size), seconds: 1.4f));
        holder.Place(Model, scale: size).Add(new Sway(new(0, 40, 0), seconds: 1.8f));
        Streams.Sparkle.PlacePlaying(holder, scale: size * 0.9f);
        return holder;
    }

    /// <summary>Makes a feedback player the burst and the chime of a pickup.</summary>
    public static FeedbackPlayer AsPickup(this FeedbackPlayer feed, float size) =>
        feed.WithSound(MiniGameSounds.Pickup).WithBurst(Bursts.Stars, size);
}
