using SmallChange.Content.Kit.Sounds;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>Keeps a ladder's rungs evenly spaced while the rules stretch its node, with a rising knock for each new one.</summary>
public sealed class Ladder : Component
{
    private const float Width = 0.5f;
    private const float RungSpacing = 0.25f;
    private const int MostRungs = 26;

    private const float RailHeight = 0.08f;

    /// <summary>How far it stands off what it lies on: its rails sit on a pier's cap rather than half sunk into it.</summary>
    private const float Lift = RailHeight / 2;

    private static readonly Shape Rails = Box(0.07f, RailHeight, 1).At(Width / 2, Lift, 0.5f).MirrorX().Paint(Palette.Orange);

    private static readonly Shape[] RungsByCount =
    [
        .. Enumerable.Range(0, MostRungs + 1).Select(static count =>
            Many(count, static i => Box(Width, 0.05f, 0.11f).At(0, Lift, (i + 0.7f) * RungSpacing)).Paint(Palette.Cream)),
    ];

    private int _count;

    public static Template<Node> Template { get; } = new(static () =>
    {
        var ladder = new Node(nameof(Ladder));
        ladder.Add(new MeshRenderer(Rails));
        ladder.Add(new BoxCollider { Size = new(Width, 0.06f, 1), Center = new(0, Lift, 0.5f) });
        ladder.Add(new Ladder { Rungs = ladder.AddChild("Rungs").Add(new MeshRenderer(RungsByCount[1]) { Enabled = false }) });
        return ladder;
    });

    public required MeshRenderer Rungs { get; init; }

    protected override void OnLateFrame()
    {
        float length = Node.LocalScale.Z;
        int count = Math.Min((int)(length / RungSpacing), MostRungs);
        if (count == 0)
            return;

        Rungs.Node.SetScaleZ(1 / length);
        if (count == _count)
            return;

        (_count, Rungs.Mesh, Rungs.Enabled) = (count, RungsByCount[count], true);
        Sound.Play(MiniGameSounds.Knock, volume: 0.6f, pitch: 1 + (float)count / MostRungs);
    }
}
