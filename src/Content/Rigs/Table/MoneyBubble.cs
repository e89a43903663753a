using SmallChange.Content.Kit.Effects;
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Rigs.Table;

/// <summary>The soap bubble around a bill that a video would win. The ring about its badge shows the time left.</summary>
public static class MoneyBubble
{
    public const string ResourceName = nameof(MoneyRewardedBubble);

    private const float BadgeSize = 84;

    private static readonly Sprite Film = Pen.Paint(256, 160, static pen =>
    {
        var skin = Slab(6, 6, 244, 148, 66);
        // Only a tint and a thin bright rim over the bill inside: a milky film left it pale, the ghost of a bill in an empty cell
        // rather than a prize.
        pen.Blend(skin, Color.White.WithAlpha(0.1f), Palette.NeonBlue.WithAlpha(0.14f))
            .Within(skin, inside => inside
                .Soft(skin.Rim(12), Palette.Foam.WithAlpha(0.65f), 5)
                .Soft(Oval(190, 160, 70, 22), Palette.NeonPink.WithAlpha(0.4f), 10))
            .Flat(skin.Rim(4), Color.White)
            .Shine("M24 62 Q30 28 66 22 M84 21 H90", 9);
    });

    private static readonly Sprite Disc = Pen.Paint(64, 64, static pen => pen.Flat(Circle(32, 32, 31), Color.White));

    public static Template<MoneyRewardedBubble> Template { get; } = new(static () =>
    {
        var root = new Node(ResourceName) { Layer = TableLayers.Seen };
        var film = root.AddSheet("Canvas", Film.Size, height: 0.03f).AddElement("Film", Placement.Fill(), new Image { Sprite = Film }).Node;
        film.Add(new Flicker(0.03f));

        var badge = film.AddElement("Badge", Placement.At(Anchors.BottomLeft, 50, 44, BadgeSize, BadgeSize));
        AddDisc(badge, 0, Palette.Ink);
        var timeLeft = AddDisc(badge, 5, Tone.Yellow.Face);
        timeLeft.Fill = FillDirection.Clockwise;
        AddDisc(badge, 14, Tone.Blue.Edge);
        badge.AddIcon("Video", Placement.Fill(17), Icon.Video);

        root.Add(new RewardedItem());
        return root.Add(new MoneyRewardedBubble
        {
            _filledBar = timeLeft,
            _particleRewardClaimed = AddEffect(root, Bursts.Stars),
            _particleKilled = AddEffect(root, Bursts.Bubbles),
        });
    });

    private static Image AddDisc(Node badge, float inset, Color color) =>
        badge.AddElement("Disc", Placement.Fill(inset), new Image { Sprite = Disc, Color = color });

    private static ParticleEmitter AddEffect(Node root, Effect effect)
    {
        var emitter = effect.Place(root, scale: 0.7f);
        emitter.Node.SetLayerWithChildren(TableLayers.Effects);
        return emitter;
    }
}
