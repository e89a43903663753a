/*
 * Checks that one DeformedMesh can bend renderers of different sizes in turn, with correct
 * vertices and bounds and without allocating once it has met them. Blended and Skinned build
 * meshes whose vertices all start at the origin, so a single expected point covers a whole result.
 * Both tests update with each shape once, read the thread's allocation counter, go through the
 * shapes again and compare.
 */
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

        // The weight is set after the mesh, so that it holds for the mesh about to be bent.
        void Show(Mesh mesh)
        {
            renderer.Mesh = mesh;
            renderer.BlendWeights[0] = MeshRenderer.FullWeight;
            deformed.Update(renderer);
        }

        Show(large);
        Show(small);
        // The array is made before the counter is read and its lengths are asserted after the
        // second reading, which keeps the test's own allocations out of the sum.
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
        // The node's x of 10 plus a full lift of 1 gives (10, 1, 0); a remnant of the large mesh
        // would show as a height of 2.
        Assert.All(deformed.Vertices.ToArray(), static vertex => Assert.Equal(new Vector3(10, 1, 0), vertex.Position));
        Assert.Equal(new Vector3(10, 1, 0), deformed.Bounds.Max);
    }

    [Fact]
    public void Bending_for_skins_of_different_bone_counts_in_turn_allocates_nothing_once_it_has_seen_both()
    {
        // A spare passes from a face to a body and back, as passers-by come and go.
        var face = Skinned(bones: 2, vertices: 3, lift: 1);
        var body = Skinned(bones: 3, vertices: 5, lift: 2);
        var deformed = new DeformedMesh();
        deformed.Update(body);
        deformed.Update(face);

        long before = GC.GetAllocatedBytesForCurrentThread();
        deformed.Update(body);
        // Read before the next update, which replaces the bounds with those of the face.
        var bodyTop = deformed.Bounds.Max;
        deformed.Update(face);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((new Vector3(0, 2, 0), 3), (bodyTop, deformed.Vertices.Length));
        Assert.All(deformed.Vertices.ToArray(), static vertex => Assert.Equal(new Vector3(0, 1, 0), vertex.Position));
    }

    /// <summary>Every vertex at the origin, carried by the last of its bones, which stands at that height.</summary>
    private static MeshRenderer Skinned(int bones, int vertices, float lift)
    {
        var root = new Node("Figure");
        var nodes = Enumerable.Range(0, bones).Select(i => new Node($"Bone {i}", root)).ToArray();
        // The rest pose is taken while the bones are still at the origin. Moving the last bone
        // first would make the lift part of the rest pose, and the vertices would not rise.
        var skin = Skin.AtRest(root, nodes);
        nodes[^1].Position = new Vector3(0, lift, 0);
        // The integer division keeps whole triangles only: 5 vertices give 5 / 3 * 3 = 3 indices.
        var mesh = new Mesh(new Vertex[vertices], [.. Enumerable.Range(0, vertices / 3 * 3)])
        {
            BoneWeights = [.. Enumerable.Repeat(new BoneWeight(bones - 1), vertices)],
        };
        return root.Add(new MeshRenderer(mesh) { Skin = skin });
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
