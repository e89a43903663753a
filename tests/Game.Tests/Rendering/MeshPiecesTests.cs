/*
 * Checks how a large mesh is cut into pieces and when a camera pass draws those pieces apart.
 * Split reorders the index array in place and returns, for each piece, a range of it and a box; an
 * empty result means that the mesh stays whole. Floor supplies the meshes, and Triangles turns
 * indices into text so that they can be compared in any order.
 */
using SmallChange.Desktop.Rendering;

namespace SmallChange.Game.Tests.Rendering;

public sealed class MeshPiecesTests
{
    /// <summary>A floor of square quads, each its own two triangles, in rows across x and z.</summary>
    private static (Vertex[] Vertices, int[] Indices) Floor(int across, int deep, float side = 1)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int z = 0; z < deep; z++)
        {
            for (int x = 0; x < across; x++)
            {
                // Each quad has four vertices of its own, so neighbours share none and the indices
                // count from the quad's first.
                int first = vertices.Count;
                foreach (var (dx, dz) in new[] { (0, 0), (1, 0), (1, 1), (0, 1) })
                    vertices.Add(new Vertex(new Vector3(x + dx, 0, z + dz) * side, Vector3.Up, Color.White));

                indices.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
            }
        }

        return ([.. vertices], [.. indices]);
    }

    [Fact]
    public void A_large_mesh_keeps_every_triangle_once_each_in_a_piece_whose_box_holds_it()
    {
        var (vertices, indices) = Floor(12, 7);
        // Taken before the split, which changes the order of the indices.
        var triangles = Triangles(indices);

        var pieces = MeshPieces.Split(vertices, indices);

        Assert.Equal(4 * 3, pieces.Length);
        // Sorting both sides allows a new order but shows any triangle lost, doubled or with its
        // corners rearranged.
        Assert.Equal(triangles.Order(), Triangles(indices).Order());
        Assert.Equal(indices.Length, pieces.Sum(piece => piece.Count));
        int next = 0;
        foreach (var piece in pieces)
        {
            // Each range must begin where the last one ended, so the pieces fill the index array
            // without gaps.
            Assert.Equal(next, piece.First);
            next += piece.Count;
            for (int i = piece.First; i < piece.First + piece.Count; i++)
                Assert.True(piece.Bounds.Contains(vertices[indices[i]].Position));

            Assert.True(piece.Bounds.Size.X <= MeshPieces.Side && piece.Bounds.Size.Z <= MeshPieces.Side, $"{piece.Bounds}");
        }
    }

    [Fact]
    public void A_wide_mesh_is_cut_no_finer_than_four_by_four()
    {
        var (vertices, indices) = Floor(40, 30);

        // Sixteen pieces is the limit, however wide the floor is.
        Assert.Equal(16, MeshPieces.Split(vertices, indices).Length);
    }

    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(20, 20, 0.1f)]
    public void A_mesh_of_few_triangles_or_that_fits_into_one_piece_stays_whole(int across, int deep, float side)
    {
        var (vertices, indices) = Floor(across, deep, side);
        // A copy, since a split would write into the array itself.
        var before = indices.ToArray();

        Assert.Empty(MeshPieces.Split(vertices, indices));
        Assert.Equal(before, indices);
    }

    /// <summary>A 12 x 12 floor in 4 x 4 pieces, seen from above by a camera whose picture holds x and z from 0 to the reach.</summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(10, false)]
    [InlineData(6, true)]
    [InlineData(2, true)]
    public void Pieces_are_drawn_apart_only_where_most_of_their_triangles_lie_out_of_sight(float reach, bool apart)
    {
        var (vertices, indices) = Floor(12, 12);
        var whole = new Drawable(null!, new Material(), Matrix4x4.Identity, Vertex.BoundsOf(vertices), 0) { IsDrawnInPieces = true };
        var pieces = MeshPieces.Split(vertices, indices).Select(piece => whole with { IsDrawnInPieces = false, Bounds = piece.Bounds, Indices = (piece.First, piece.Count) });
        // After the pieces comes another mesh, which is not among them however much of it is in sight.
        Drawable[] meshes = [.. pieces, whole with { IsDrawnInPieces = false, Bounds = new Bounds(Vector3.One, Vector3.One) }];
        // Maps x and z from 0..reach to -1..1: with a reach of 6, x = 0 gives -1 and x = 6 gives
        // 1. At 10 the last pieces, which begin at 9, still show in part; at 6 only a quarter of
        // the floor is in the picture.
        var sight = new Frustum(new Matrix4x4 { M11 = 2 / reach, M41 = -1, M32 = 2 / reach, M42 = -1, M23 = 1, M44 = 1 });

        Assert.Equal(apart, CameraPass.LiesMostlyOutOfSight(meshes, sight, new bool[MeshPieces.Most]));
    }

    /// <summary>
    /// Keeps the corners in their order, so a triangle turned over would not match.
    /// </summary>
    private static string[] Triangles(int[] indices) =>
        [.. Enumerable.Range(0, indices.Length / 3).Select(t => $"{indices[3 * t]} {indices[3 * t + 1]} {indices[3 * t + 2]}")];
}
