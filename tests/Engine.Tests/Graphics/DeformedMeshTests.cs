namespace SmallChange.Engine.Tests.Graphics;

public sealed class DeformedMeshTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_renderer_that_swaps_meshes_is_bent_to_each_in_turn_and_allocates_nothing_once_it_has_seen_both()
    {
        var small = Blended(3, height: 1);
        var large = Blended(6, height: 2);
        var renderer = new Node("Face") { Position = new(10, 0, 0) }.Add(new MeshRenderer(small));
        var deformed = new DeformedMesh();

        void Show(Mesh mesh)
        {
            renderer.Mesh = mesh;
            renderer.BlendWeights[0] = MeshRenderer.FullWeight;
            deformed.Update(renderer);
        }

        Show(large);
        Show(small);
        var lengths = new int[4];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < lengths.Length; i++)
        {
            Show(large);
            lengths[i] = deformed.Vertices.Length;
            Show(small);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(lengths, static length => Assert.Equal(6, length));
        Assert.Equal(3, deformed.Vertices.Length);
        Assert.All(deformed.Vertices.ToArray(), static vertex => Assert.Equal(new Vector3(10, 1, 0), vertex.Position));
        Assert.Equal(new Vector3(10, 1, 0), deformed.Bounds.Max);
    }

    /// <summary>Every vertex at the origin, lifted to the height by its one blend shape.</summary>
    private static Mesh Blended(int vertices, float height)
    {
        var lift = Enumerable.Repeat(Vector3.UnitY * height, vertices).ToArray();
        return new Mesh(new Vertex[vertices], [.. Enumerable.Range(0, vertices / 3 * 3)])
        {
            BlendShapes = [new BlendShape("Lift", lift, new Vector3[vertices])],
        };
    }
}
