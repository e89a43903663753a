/*
 * Checks the smoothed path on its own, without a scene: the rounding of corners, the conversion
 * between time and position, the stretches between intersections and the least number of nodes.
 * Most tests build their path with Staircase, whose right-angled steps of 10 make the expected
 * numbers easy to work out.
 */
using SmoothLineCreation;

namespace SmallChange.Game.Tests.MiniGames;

public sealed class SmoothLineTests : IDisposable
{
    private readonly TestRun _run = new();

    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(4, 8, 2.828f)]
    [InlineData(99, 8, 10)]
    public void A_corner_is_rounded_as_far_as_there_is_room(float size, int points, float radius)
    {
        var path = Staircase(corners: 1, size);

        Assert.Equal(points, path.SmoothPoints.Count);
        Assert.Equal(radius, path.Anchors[1].radius, 0.01f);
    }

    [Fact]
    public void Every_time_from_start_to_end_lies_on_the_path_and_is_found_again()
    {
        var path = Staircase(corners: 9, size: 3.7f);
        // Evaluated lazily within the loop below, where it adds the time of each smoothed point to
        // the 201 even steps.
        var atPoints = path.SmoothPoints.Select(path.GetClosestTimeOnPath);

        foreach (float time in Enumerable.Range(0, 201).Select(static i => i / 200f).Concat(atPoints))
            Assert.Equal(time, path.GetClosestTimeOnPath(path.GetPointAtTime(time)), 0.001f);
        Assert.True(Vector3.Distance(Vector3.Right, path.GetDirectionAtTime(1)) < 0.001f);
    }

    [Theory]
    [InlineData(15, 0.5f, 10, 20)]
    [InlineData(7, -1, 0, 0)]
    [InlineData(10, -1, 0, 0)]
    [InlineData(25, -1, 0, 0)]
    public void A_stretch_holds_only_what_lies_strictly_inside_it(float distance, float progress, float start, float end)
    {
        // Here 10 to 20 is a stretch, but 5 to 10 and 20 to 30 are not. At 15 the progress is (15
        // - 10) / (20 - 10) = 0.5; outside, or on an end, the answers are -1 and (0, 0).
        var path = new SmoothLine { carAtIntersectionDistanceTravelledPairLocation = [5, 10, 20, 30, 45] };

        Assert.Equal(progress, path.GetPercentOfCarIntersectionLocation(distance));
        Assert.Equal((start, end), path.GetMinMaxCarIntersectionLocation(distance));
    }

    [Fact]
    public void A_path_keeps_three_nodes()
    {
        var path = Staircase(corners: 1, size: 1);
        path.DeleteNode(1);

        _run.ExpectError("En az 3");
        Assert.Equal(3, path.NumNodes);
    }

    public void Dispose() => _run.Dispose();

    private static SmoothLine Staircase(int corners, float size)
    {
        var path = new SmoothLine();
        for (int node = 0; node < corners + 2; node++)
            path.AddNode(new Vector3(node / 2, 0, (node + 1) / 2) * 10);
        for (int node = 1; node <= corners; node++)
            path.UpdateRadius(node, size);
        path.UpdateWhenPathChanges();
        return path;
    }
}
