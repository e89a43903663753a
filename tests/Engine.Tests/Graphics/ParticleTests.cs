/*
 * Checks how ParticleEmitter and Trail live through time and what they draw. The tests steer a
 * node, let the run advance, and then look either at the live count or at the triangles that Drawn
 * collects. Drawn refills one shared list, so its result is good only until the next call.
 */
namespace SmallChange.Engine.Tests.Graphics;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleStyle Stream = new() { Rate = 20, Life = 1, Speed = (1, 2), Spread = (0, 180), Sway = 0.1f };
    private static readonly ParticleStyle Single = new() { Burst = 1, Life = 0.5f };

    private readonly TestRun _run = new();
    private readonly Node _eye = new("Eye") { Position = new(0, 0, -10) };
    private readonly List<Vertex> _triangles = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Stopping_reaches_children_and_lets_live_particles_finish_before_the_node_goes()
    {
        var top = new Node("Effect").Add(new ParticleEmitter(Single) { DestroysNode = true });
        var layer = top.Node.AddChild("Layer").Add(new ParticleEmitter(Stream));
        _run.Seconds(1);
        Assert.Equal(0, layer.Count);

        top.Play();
        _run.Seconds(2);
        // A rate of 20 with a life of 1 second settles at 20 live particles; one either way allows
        // for where a frame falls.
        Assert.InRange(layer.Count, 19, 21);

        top.StopEmitting();
        _run.Seconds(0.5f);
        // Half a life after the stop, the older half is gone and about 10 remain.
        Assert.InRange(layer.Count, 9, 11);

        // This brings the time since the stop to 1.1 seconds, past the life of the last particle.
        _run.Seconds(0.6f);
        Assert.False(top.Exists());
    }

    [Fact]
    public void Showing_an_effect_again_replays_it_from_nothing()
    {
        var emitter = new Node("Effect").Add(new ParticleEmitter(Single) { PlaysOnEnable = true });
        _run.Frames();
        emitter.Node.IsActive = false;
        emitter.Node.IsActive = true;
        _run.Frames();
        // The first particle lives 0.5 seconds and would still be there, so a count of 1 and not 2
        // shows that hiding dropped it.
        Assert.Equal(1, emitter.Count);

        emitter.Clear();
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 7)]
    public void Particles_stay_in_the_world_unless_they_follow_the_node(bool follows, float expectedX)
    {
        var emitter = new Node("Effect").Add(new ParticleEmitter(Single with { FollowsNode = follows }));
        emitter.Play();
        // The burst leaves in the next frame and not within Play, so the particle is born at 3.
        // The later move to 7 takes it along only if it follows the node.
        emitter.Node.Position = new(3, 0, 0);
        _run.Frames();
        emitter.Node.Position = new(7, 0, 0);
        _run.Frames();

        Assert.Equal(expectedX, Drawn(emitter).Average(static vertex => vertex.Position.X), 0.001f);
    }

    [Fact]
    public void A_trail_has_a_gap_where_it_did_not_emit_and_fades_away()
    {
        var trail = new Node("Wheel").Add(new Trail { Seconds = 2, LiesFlat = true, Width = 1, EndWidth = 1 });
        for (int z = 0; z < 30; z++)
        {
            trail.Node.Position = new(0, 0, z);
            trail.IsEmitting = z is < 10 or >= 20;
            _run.Frames();
        }

        // Width and step are both 1, so the cross product of two edges has length 1; comparing it
        // with Up checks the winding and the area together.
        Assert.All(Drawn(trail).Chunk(3), static corners =>
            Assert.Equal(Vector3.Up, Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position)));
        // Two stretches of 10 points make 9 segments each, with 6 vertices a segment: 108. A
        // bridge over the gap would add 6.
        Assert.Equal(2 * 9 * 6, _triangles.Count);

        trail.IsEmitting = false;
        _run.Seconds(2.1f);
        Assert.Empty(Drawn(trail));
    }

    [Fact]
    public void Effects_allocate_nothing_and_leave_the_games_random_numbers_alone()
    {
        var emitter = new Node("Effect").Add(new ParticleEmitter(Stream) { PlaysOnEnable = true });
        var trail = emitter.Node.Add(new Trail());
        // Room is made beforehand so that growth of the list is not counted as the effects'
        // allocation.
        _triangles.Capacity = 10_000;
        long BytesFor(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                emitter.Node.Position += Vector3.Right;
                _run.Frames();
                Drawn(emitter);
                Drawn(trail);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        BytesFor(frames: 120);

        Assert.Equal(0, BytesFor(frames: 120));
        // A fresh source with the run's seed gives the same first value only if nothing has drawn
        // from the game's source so far.
        Assert.Equal(new RandomSource(_run.Runtime.Options.Seed).Value(), Rng.Game.Value());
    }

    private List<Vertex> Drawn(StreamRenderer renderer)
    {
        _triangles.Clear();
        renderer.AppendTriangles(_triangles, _eye);
        return _triangles;
    }
}
