/*
 * Checks that playing a FeedbackPlayer at a place carries its emitters there with their offsets
 * from the player intact. xUnit makes a new instance of the class for each test, so the run in the
 * field is fresh for the test and disposed after it.
 */
namespace SmallChange.Engine.Tests.Feedback;

public sealed class FeedbackPlayerTests : IDisposable
{
    private static readonly ParticleStyle Single = new() { Burst = 1, Life = 0.5f };

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>A finish that frames its winner with a burst on either side must not pile both onto one spot.</summary>
    [Fact]
    public void Played_at_a_place_its_bursts_keep_their_places_around_the_player_however_often_it_plays()
    {
        // A yaw of 90 degrees turns local right into world -Z, so the left offset (-2, 1, 0)
        // becomes (0, 1, 2).
        var feed = new Node("Triumph") { Position = new(10, 0, 0), Euler = new(0, 90, 0) }.Add(new FeedbackPlayer());
        var left = feed.Node.AddChild("Left", new(-2, 1, 0)).Add(new ParticleEmitter(Single));
        var right = feed.Node.AddChild("Right", new(2, 1, 0)).Add(new ParticleEmitter(Single));
        feed.WithParticles(left).WithParticles(right);

        // The last place comes twice, so offsets that added up from play to play would show.
        foreach (var place in (ReadOnlySpan<Vector3>)[new(0, 5, 0), new(3, 0, 3), new(3, 0, 3)])
        {
            feed.Play(place);
            AssertNear(place + new Vector3(0, 1, 2), left.Node.Position);
            AssertNear(place + new Vector3(0, 1, -2), right.Node.Position);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
