/*
 * Builds the tops worn on two bodies and inspects the resulting triangles, for their facing on the
 * trunk and for how many of them the shading of a bare chest adds.
 */
using SmallChange.Content.Kit;
using SmallChange.Content.Kit.People;
using static SmallChange.Content.Kit.People.Skeleton;

namespace SmallChange.Game.Tests.Kit;

public sealed class BodyTests
{
    private static readonly Body Man = new(Build.Man, Colouring.Warm);
    private static readonly Body Woman = new(Build.Woman, Colouring.Fair);

    [Theory]
    [InlineData("bare chest")]
    [InlineData("bikini")]
    public void What_shades_bare_skin_faces_out_of_the_trunk(string top)
    {
        var mesh = (top == "bikini" ? Tops.Strappy(Palette.Red, hem: 0.8f)(Woman) : Tops.Bare(Man)).ToMesh();

        // Three indices make a triangle. The cross product points along its face and is twice its
        // area long, so the filters can drop arms, neck, lower trunk and slivers without a usable
        // direction.
        var onTrunk = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Select(static t => (Centre: (t[0] + t[1] + t[2]) / 3, Area: Vector3.Cross(t[1] - t[0], t[2] - t[0])))
            .Where(static t => MathF.Abs(t.Centre.X) < ShoulderOffset - 0.07f && t.Centre.Y is > 0.62f and < Body.Collar - 0.01f)
            .Where(static t => t.Area.LengthSquared() > 1e-12f)
            .ToList();

        Assert.NotEmpty(onTrunk);
        // Dropping the height leaves the direction from the body's vertical axis to the triangle,
        // which an outward face must share.
        Assert.All(onTrunk, static t => Assert.True(Vector3.Dot(t.Area, t.Centre with { Y = 0 }) > 0, $"The triangle at {t.Centre} faces into the trunk."));
    }

    [Fact]
    public void A_bare_chest_is_shaded_with_a_few_dozen_triangles()
    {
        var plain = Man.Trunk.Bare(0.6f, Body.Collar) + Man.BareArms();

        // Subtracting the same trunk and arms without shading leaves only the shading's own
        // triangles.
        Assert.InRange(Tops.Bare(Man).TriangleCount - plain.TriangleCount, 1, 80);
    }
}
