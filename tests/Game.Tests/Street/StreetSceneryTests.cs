/*
 * Checks that street scenery answers chapters, level-ups and time, in three tests that share
 * nothing. The first builds a whole street and calls the map directly; the others put one
 * component in a small scene and play it until the effect can be read.
 */
namespace SmallChange.Game.Tests.Street;

public sealed class StreetSceneryTests
{
    [Theory]
    [InlineData(0, "0", 1.5f, 90)]
    [InlineData(2, "1", 1.7f, 90)]
    [InlineData(4, "34", 1.7f, 90)]
    [InlineData(5, "4", 1.7f, 90)]
    [InlineData(12, "5", 1.7f, 20)]
    public void A_chapter_gets_its_own_scenery_and_light(int chapter, string shown, float sun, float fogEnd)
    {
        using var street = new StreetRun();
        // The index is the name, so joining the active names spells the result: "34" means that
        // sets 3 and 4 are on together.
        var sets = Enumerable.Range(0, 6).Select(static i => new Node($"{i}")).ToArray();
        var air = new Node("Air").Add(new Atmosphere());
        var map = air.Node.Add(new MapEnabler { levels = sets, directionalLight = air.Node.Add(new Light(LightKind.Sun)) });

        map.SetMap(chapter);

        Assert.Equal(shown, string.Concat(sets.Where(static set => set.IsActive).Select(static set => set.Name)));
        Assert.Equal((sun, fogEnd), (map.directionalLight.Intensity, air.FogEnd));
    }

    [Fact]
    public void A_lamp_dips_at_a_level_up_and_comes_back()
    {
        var lamp = new Light(LightKind.Point) { Intensity = 2 };
        using var run = new TestRun(scene => scene.Add(lamp).Node.Add(new LightEffect()));
        run.Frames();

        Events.InvokeEvent(EventName.LevelUp);
        run.Seconds(0.2f);
        // A hundredth of the 2 it started with.
        Assert.Equal(0.02f, lamp.Intensity);

        run.Seconds(0.6f);
        Assert.Equal(2, lamp.Intensity, 0.001f);
    }

    [Fact]
    public void Newspapers_fall_and_vanish()
    {
        // Kinematic bodies ignore gravity, so the paper can only fall once the script has let it
        // go.
        var paper = new RigidBody { IsKinematic = true };
        using var run = new TestRun(scene =>
        {
            scene.Add(paper).Node.Add(new BoxCollider());
            scene.Add(new NewsPaperScript { _newsRBlist = [paper] });
        });

        run.Seconds(3.2f);

        Assert.True(paper.Node.Position.Y < -1);
        Assert.Equal((false, 12), (paper.Node.IsActive, paper.Node.Layer));
    }
}
