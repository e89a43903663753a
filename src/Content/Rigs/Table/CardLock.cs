/*
 * Builds the card's padlock and animates it with a two-state graph that rests in Shut until Break
 * takes it to Broken. The template gives LockScript the animator, and the clip finds the picture's
 * node through the shared name Body.
 */
using static SmallChange.Content.Rigs.Table.TableLayout;

namespace SmallChange.Content.Rigs.Table;

/// <summary>The padlock on a card. When it breaks it rattles, leaps off and is gone.</summary>
internal static class CardLock
{
    private const string Body = "Body";
    private const float Size = 124;

    /// <summary>
    /// The rattle overlaps the leap, which starts at 0.3 s, and the scale reaches zero as the clip
    /// ends at 0.8 s, so the final pose shows nothing.
    /// </summary>
    private static readonly Clip Break = Clip.Once(0.8f)
        .Turn(Body, (0, Yaw(0)), (0.08f, Yaw(-16)), (0.16f, Yaw(16)), (0.24f, Yaw(-16)), (0.32f, Yaw(10)), (0.8f, Yaw(150)))
        .Shift(Body, (0.3f, Vector3.Zero), (0.52f, new Vector3(0.12f, 0, 0.4f)), (0.8f, new Vector3(0.3f, 0, 0.1f)))
        .Scale(Body, (0, Vector3.One), (0.35f, new Vector3(1.35f)), (0.8f, Vector3.Zero));

    private static readonly AnimatorGraph Graph = new(static graph =>
    {
        graph.State("Shut", Clip.Still).On("Break", "Broken", fade: 0);
        graph.State("Broken", Break);
    });

    public static Template<LockScript> Template { get; } = new(static () =>
    {
        var root = new Node("Lock") { Layer = TableLayers.Seen };
        root.AddChild(Body).AddSheet("Canvas", new(Size), height: 0.01f, CardSpawner.LockScale, CardFace.Order).Add(new Image { Sprite = Icon.Lock });
        return root.Add(new LockScript { lockAnim = root.Add(new Animator(Graph)) });
    });

    private static Vector3 Yaw(float degrees) => Vector3.Up * degrees;
}
