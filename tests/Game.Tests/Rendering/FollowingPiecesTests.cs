/*
 * Checks when neighbouring pieces of a mesh may be drawn in one go. Each case gathers the lights
 * for a camera view, queues pieces of a floor and asks SurfaceShader to extend the first piece by
 * those behind it. Only pieces whose indices follow on directly, with the same material and the
 * same lamps, may join.
 */
using SmallChange.Desktop.Rendering;

namespace SmallChange.Game.Tests.Rendering;

public sealed class FollowingPiecesTests : IDisposable
{
    private static readonly Material Floor = new();

    /// <summary>
    /// Stands before the camera because field initialisers run in order, so the run exists when the
    /// nodes are made.
    /// </summary>
    private readonly TestRun _run = new();

    // Over a floor along +x, looking down at it, with a lamp that reaches only the first few metres.
    private readonly Camera _eye = new Node("Eye") { Position = new(6, 12, 0), Euler = new(90, 0, 0) }.Add(new Camera());

    public FollowingPiecesTests() =>
        new Node("Lamp") { Position = new(0, 1, 0) }.Add(new Light(LightKind.Point) { Range = 2.5f });

    public void Dispose() => _run.Dispose();

    /// <summary>Pieces of one floor, 3 m apart along x and 30 indices long each, queued as given by where they begin.</summary>
    public static TheoryData<string, int[], Material[], int> Queues => new()
    {
        { "three in a row beyond the lamp's reach", [1, 2, 3], [Floor, Floor, Floor], 3 },
        { "the first lit by the lamp, the next not", [0, 1, 2], [Floor, Floor, Floor], 1 },
        { "a piece out of sight between them", [1, 3], [Floor, Floor], 1 },
        { "the next of another mesh", [1, 2], [Floor, new Material()], 1 },
        { "in the queue in the other order", [2, 1], [Floor, Floor], 1 },
    };

    [Theory]
    [MemberData(nameof(Queues))]
    public void A_piece_is_drawn_with_those_after_it_only_if_they_follow_it_in_its_indices_and_the_same_lamps_reach_them(
        string queued, int[] cells, Material[] materials, int drawnTogether)
    {
        var lights = new SceneLights();
        lights.Gather(new CameraView(_eye, new System.Drawing.Size(540, 960)));
        var queue = new DrawQueue();
        for (int i = 0; i < cells.Length; i++)
        {
            var box = new Bounds(new(3 * cells[i], 0, -1), new(3 * cells[i] + 3, 0, 1));
            // Piece 1 holds indices 30 to 59 and piece 3 starts at 90, so a missing piece 2 leaves
            // a gap.
            queue.Add(new Drawable(null!, materials[i], Matrix4x4.Identity, box, 0) { Indices = (30 * cells[i], 30) }, i);
        }

        var indices = queue[0].Indices;
        int last = SurfaceShader.TakeFollowingPieces(queue, 0, lights, ref indices);

        // The result is the queue position of the last piece taken, 0 if the first stays alone.
        // Three pieces from cell 1 give 2 and the widened range (30, 90).
        Assert.True(drawnTogether - 1 == last, queued);
        Assert.Equal((30 * cells[0], 30 * drawnTogether), indices);
    }
}
