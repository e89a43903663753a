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
        var triangles = Triangles(indices);

        var pieces = MeshPieces.Split(vertices, indices);

        Assert.Equal(4 * 3, pieces.Length);
        Assert.Equal(triangles.Order(), Triangles(indices).Order());
        Assert.Equal(indices.Length, pieces.Sum(piece => piece.Count));
        int next = 0;
        foreach (var piece in pieces)
        {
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

        Assert.Equal(16, MeshPieces.Split(vertices, indices).Length);
    }

    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(20, 20, 0.1f)]
    public void A_mesh_of_few_triangles_or_that_fits_into_one_piece_stays_whole(int across, int deep, float side)
    {
        var (vertices, indices) = Floor(across, deep, side);
        var before = indices.ToArray();

        Assert.Empty(MeshPieces.Split(vertices, indices));
        Assert.Equal(before, indices);
    }

    private static string[] Triangles(int[] indices) =>
        [.. Enumerable.Range(0, indices.Length / 3).Select(t => $"{indices[3 * t]} {indices[3 * t + 1]} {indices[3 * t + 2]}")];
}
