using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Templates;

/// <summary>Emojis that spring up from a head, wobble, shrink and remove themselves.</summary>
internal static class EmojiPops
{
    private const string Ball = "Ball";
    private const float Seconds = 1.8f;
    private const float Size = 0.8f;

    private static readonly AnimatorGraph Pop = AnimatorGraph.Of(Clip.Once(Seconds)
        .Move(Ball, (0, Vector3.Zero), (0.3f, Vector3.Up * 0.4f, Arrival.Overshoot), (Seconds, Vector3.Up * 0.52f))
        .Scale(Ball, (0, Vector3.Zero), (0.3f, new Vector3(Size), Arrival.Overshoot), (1.55f, new Vector3(Size)), (Seconds, Vector3.Zero))
        .Turn(Ball, (0, Tilted(-20)), (0.45f, Tilted(14)), (0.9f, Tilted(-10)), (1.35f, Tilted(6))));

    /// <summary>In the order of <see cref="WhichEmoji"/>.</summary>
    public static IReadOnlyList<Template<Node>> All { get; } =
        [.. Enum.GetValues<WhichEmoji>().Select(static emoji => new Template<Node>(() => Build(emoji)))];

    // The faces look along +z, and the node is turned away from the camera.
    private static Vector3 Tilted(float degrees) => new(0, 180, degrees);

    private static Node Build(WhichEmoji emoji)
    {
        var node = new Node(emoji.ToString());
        node.Place(Emojis.All[(int)emoji], scale: 0, name: Ball).WithoutShadow();
        node.Add(new Animator(Pop));
        node.Add(new LookTowardsCamera());
        node.Destroy(Seconds);
        return node;
    }
}
