using SmallChange.Content.Kit.People;

namespace SmallChange.Game.Tests.Kit;

public sealed class WhiskersTests
{
    [Fact]
    public void Where_the_trim_dips_under_the_cheek_it_has_the_heads_own_colour_and_shading()
    {
        var skin = Colouring.Warm;
        // The ball of the head comes first, before its ears and nose.
        var head = Skull.Bare(skin).ToMesh().Vertices[..Skull.Ball.ToMesh().Vertices.Length].ToArray();
        var trim = Whiskers.Trimmed(Colouring.Chestnut, skin).ToMesh().Vertices.ToArray();

        // Its upper edge lies under the skin, from ear to chin; the seam shows where the layer crosses the head on its way there.
        // Under the chin the trim is meant to show.
        var rim = trim.Where(vertex => vertex.Position.Y > -0.17f && Under(vertex.Position, head)).ToList();

        Assert.NotEmpty(rim);
        Assert.All(rim, vertex =>
        {
            var nearest = head.MinBy(other => Vector3.DistanceSquared(other.Position, vertex.Position));
            float degrees = MathF.Acos(Math.Clamp(Vector3.Dot(vertex.Normal, nearest.Normal), -1, 1)) * Scalar.RadToDeg;
            float tint = Vector4.Distance(vertex.Color.ToVector(), nearest.Color.ToVector());
            Assert.True(degrees < 15 && tint < 0.04f, $"At {vertex.Position} the trim turns {degrees:F1} degrees from the head and differs {tint:F3} in colour.");
        });
    }

    // Nearer the head's centre than the head's own nearest point.
    private static bool Under(Vector3 point, Vertex[] head)
    {
        var nearest = head.MinBy(other => Vector3.DistanceSquared(other.Position, point));
        return Vector3.Distance(point, nearest.Position) < 0.06f && point.Length() < nearest.Position.Length() - 0.002f;
    }
}
