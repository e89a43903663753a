/*
 * Checks that static state returns to its starting values, first through LaunchState on small
 * private classes and then through a whole relaunch of a TestRun. The count of scene loads is the
 * exception: it must go on rising across a relaunch.
 */
namespace SmallChange.Engine.Tests;

public sealed class LaunchStateTests
{
    [Fact]
    public void Every_kind_of_static_goes_back()
    {
        // Progress derives from Counted<Progress>, so the open Counted<> is named here while the
        // count changed below belongs to that closed type.
        var state = LaunchState.Capture([typeof(Progress), typeof(Counted<>)]);
        (Progress.Level, Progress.Cells[0], Counted<Progress>.Count) = (9, 9, 9);
        Progress.Unlocked.Add("card");

        state.Restore();

        // Cells and Unlocked are readonly, so their contents must be put back, not just the
        // references: the cell returns from 9 to 4 and the list is empty again.
        Assert.Equal((1, 4, 0, 0), (Progress.Level, Progress.Cells[0], Counted<Progress>.Count, Progress.Unlocked.Count));
    }

    [Fact]
    public void A_static_that_cannot_be_restored_is_refused_by_name() =>
        Assert.Contains("Dice", Assert.Throws<InvalidOperationException>(static () => LaunchState.Capture([typeof(Leaky)])).Message);

    [Fact]
    public void A_relaunch_starts_afresh_and_repeats_its_random_numbers()
    {
        using var run = new TestRun();
        float first = Rng.Game.Value();
        run.Frames(3);
        (Time.Scale, Device.TargetFrameRate) = (0, 30);

        run.Relaunch();
        // A draw from the decorative source comes first, to show that it does not shift the game's
        // sequence.
        Rng.Decoration.Value();

        Assert.Equal((0, 1, 60, first), (Time.Frame, Time.Scale, Device.TargetFrameRate, Rng.Game.Value()));
    }

    [Fact]
    public void Scene_loads_are_counted_on_across_a_relaunch()
    {
        // What outlives a launch, such as the atlas of the interface's pictures, tells a new scene by this count.
        using var run = new TestRun();
        int loads = Scene.LoadCount;

        run.Relaunch();

        Assert.True(Scene.LoadCount > loads, $"{Scene.LoadCount} loads after a relaunch, {loads} before it");
    }

    private class Counted<T>
    {
        public static int Count { get; set; }
    }

    private sealed class Progress : Counted<Progress>
    {
        public static readonly int[] Cells = [4];
        public static readonly List<string> Unlocked = [];

        public static int Level { get; set; } = 1;
    }

    private static class Leaky
    {
        public static readonly Random Dice = new();
    }
}
