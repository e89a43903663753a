/*
 * Checks the shared helpers: deleting files by key, setting angles, geometry, and tweens with
 * callbacks. Most cases sit at an edge, such as rounding halves, a segment without length or a
 * node destroyed in mid-tween, with results worked out by hand. _node is the common subject, and
 * _run supplies the time and the data folder.
 */
namespace SmallChange.Game.Tests.Framework;

public sealed class UtilityTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Node _node = new("Node");

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// An empty key matches nothing, and a path cannot climb out of the folder to the save. ".json"
    /// fits both files, yet only one goes.
    /// </summary>
    [Theory]
    [InlineData("", 2)]
    [InlineData("save.json", 2)]
    [InlineData("../save.json", 2)]
    [InlineData(".json", 1)]
    public void A_key_deletes_at_most_one_file_and_never_the_save(string key, int filesLeft)
    {
        Store.SetInt("Coin", 1);
        // Puts save.json on disk, so that the last check has a file to find.
        _run.Relaunch();
        var folder = Directory.CreateDirectory(Path.Combine(_run.DataFolder, UtilityDovrin.JsonFolder));
        File.WriteAllText(Path.Combine(folder.FullName, "a.json"), "");
        File.WriteAllText(Path.Combine(folder.FullName, "b.json"), "");

        UtilityDovrin.DeleteJsonWithKey(key);
        Assert.Equal(filesLeft, folder.GetFiles().Length);
        Assert.True(File.Exists(Path.Combine(_run.DataFolder, "save.json")));
    }

    [Fact]
    public void Only_the_local_euler_setters_zero_the_other_axes()
    {
        _node.Euler = new(10, 20, 30);
        _node.SetEulerY(90);
        Approx.Equal(new(10, 90, 30), _node.Euler);
        // The local setter replaces all three angles and so drops the 10 and the 30 that SetEulerY
        // kept.
        _node.SetLocalEulerY(90);
        Approx.Equal(new(0, 90, 0), _node.Euler);
    }

    [Fact]
    public void Geometry_holds_at_its_edges()
    {
        // Halves go to the even multiple: 7.5 is 1.5 steps and becomes 2, 12.5 is 2.5 steps and
        // also becomes 2, and -2.5 becomes 0.
        Assert.Equal(new Vector3(10, 10, 0), new Vector3(7.5f, 12.5f, -2.5f).ToRound(5));
        Assert.Equal(270, Vector3.Down.FindDegree(UtilityDovrin.DegreeSpace.xy), 0.001f);
        // Both ends are the same point, so dividing by the segment's length would give no number;
        // the point itself is expected.
        Assert.Equal(Vector3.One, UtilityDovrin.ClosestPointOnLineSegment(Vector3.Up, Vector3.One, Vector3.One));
        // With bounds from 0 to 2, x 1 is half way and z 9 is clamped to 1. The y side has no
        // extent and gives 0.
        Assert.Equal(new Vector3(0.5f, 0, 1), new Vector3(1, 7, 9).GetPercentOfPointInBounds(new(Vector3.Zero, new(2, 0, 2))));
        // The middle of the line is (2, 2), and the height is added square to the line, not
        // straight up: (-3, 3) has length 3√2 and leads to (-1, 5).
        Approx.Equal(new(-1, 5, 0), UtilityDovrin.SampleParabola(Vector3.Zero, new(4, 4, 0), 3 * MathF.Sqrt(2), 0.5f));

        Light[] lamps = [.. Enumerable.Range(0, 3).Select(i => _node.AddChild("Lamp", new(2 * i, 0, 0)).Add(new Light(LightKind.Point)))];
        // The lamps at x 2 and x 4 are both 1 away from x 3, and the earlier one wins the tie.
        Assert.Equal(new PointIndexDistance(new(2, 0, 0), 1, 1), new Vector3(3, 0, 0).GetClosestPoint(lamps));
    }

    [Fact]
    public void A_node_orbits_without_turning_and_is_recovered()
    {
        var cup = _node.AddChild("Cup", at: new(2, 0, 0));
        var recovery = new TransformRecovery(cup);
        cup.RotateAroundTween(Vector3.Right, Vector3.Up, loops: 1, targetAngle: 90, duration: 0.5f);
        _run.Seconds(0.5f);
        // The offset (1, 0, 0) from the pivot at x 1 turns by 90 degrees about the up axis to (0,
        // 0, -1).
        Approx.Equal(new(1, 0, -1), cup.Position);
        Assert.Equal(Quaternion.Identity, cup.Rotation);

        cup.SetParent(null);
        _node.Position = Vector3.Up;
        // Must restore the parent as well as the local place: (2, 0, 0) under a parent raised by 1
        // gives (2, 1, 0).
        recovery.ResetWitLocalSpace();
        Approx.Equal(new(2, 1, 0), cup.Position);
    }

    /// <summary>
    /// Destroyed at 0.7 seconds, the node has had its callback at 0.55 and must not get the one at
    /// 1.00. A destruction at 9 seconds lies beyond the test and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(9, "grown 0.55 done 1.00")]
    [InlineData(0.7f, "grown 0.55")]
    public void A_safe_punch_calls_back_on_time_until_its_node_is_destroyed(float destroyedAt, string expected)
    {
        var calls = new List<string>();
        _node.SafePunchScale(2, 1, 1, () => calls.Add($"done {Time.Now:F2}"), () => calls.Add($"grown {Time.Now:F2}"));
        _node.Destroy(destroyedAt);
        _run.Seconds(2);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_trigger_fires_at_its_own_waypoint()
    {
        Vector3[] path = [Vector3.Zero, new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];
        var places = new List<Vector3>();
        _node.TweenPath(path, 1).Trigger(path, 2, () => places.Add(_node.Position));
        _run.Seconds(1);
        // The callback comes on a frame, not at the exact moment: at 3 units a second the node
        // moves 0.05 a frame, which the tolerance covers.
        Approx.Equal(path[2], Assert.Single(places), within: 0.1f);
    }
}
