/*
 * Checks the geometry that the shape builders produce, from single solids and letters to whole
 * streets, by measuring the finished meshes. Most tests turn a shape into a mesh and regroup its
 * indices in threes; the helpers at the end supply each triangle's area vector or count the
 * triangles over a point. Volume, winding, bones, colours and blend offsets are then compared with
 * values worked out independently. Several tests also cover the lighter build that a mesh can
 * carry, which has fewer triangles but must keep the same form and attributes.
 */
using SmallChange.Content.Kit;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Kit.Places;
using SmallChange.Content.Kit.Props;
using SmallChange.Content.Kit.Shapes;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Game.Tests.Kit;

public sealed class ShapeTests
{
    /// <summary>
    /// An L of area 3, a 1 by 2 column beside a 1 by 1 square, so extruding it by 2 gives the
    /// volume 6 listed below.
    /// </summary>
    private static readonly Vector2[] Ell = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Volumes are those of the ideal forms. The limb is a cylinder with a half ball at each end,
    /// 6.28 + 4.19 = 10.47. The mirrored L counts twice, 3 + 3, because MirrorX keeps the first
    /// half. The tapered block is a frustum, 3 / 3 * (1 + 0.25 + 0.5) = 1.75.
    /// </summary>
    private static readonly Dictionary<string, (Shape Solid, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 2, 3, 0.05f), 6),
        ["round box"] = (RoundBox(1, 2, 3, 0.1f), 6),
        ["ellipsoid"] = (Ellipsoid(1, 2, 0.5f, 32), 4.19f),
        ["bevelled cylinder"] = (Cylinder(1, 2, 32, 0.05f), 6.28f),
        ["cone"] = (Cone(1, 3, sides: 32), 3.14f),
        ["lathe"] = (Lathe(32, (0, 0), (1, 0), (1, 1), (0, 1)), 3.14f),
        ["torus"] = (Torus(2, 0.5f, 32, 24), 9.87f),
        ["limb pointing down"] = (Limb(Vector3.Up * 2, Vector3.Zero, 1, 1, 32, 3), 10.47f),
        ["tube"] = (Arc(2, 0.1f, steps: 24, sides: 24), 0.197f),
        ["concave extrusion"] = (Extrude(Ell, 2, 0.03f), 6),
        ["mirrored"] = (Extrude(Ell, 1).At(1, 0, 0).MirrorX(), 6),
        ["tapered and subdivided"] = (Block(1, 3, 1).Taper(0.5f, 0.5f).Subdivided(), 1.75f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a hole or a flipped triangle throws the signed volume far off.
        var triangles = Triangles(Solids[name].Solid.At(30, 20, 10));

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a third of
        // corner dot area. Over a closed surface the parts outside the solid cancel out.
        float volume = triangles.Sum(static t => Vector3.Dot(t.Corner.Position, t.Area) / 3);

        // Flat facets cut inside a round form and bevels shave edges, so a little less than the
        // ideal volume is allowed.
        Assert.InRange(volume / Solids[name].Volume, 0.96f, 1.02f);
        // The winding must agree with the stored normal, or the face would be lit from the wrong
        // side.
        Assert.All(triangles, static t => Assert.True(Vector3.Dot(t.Area, t.Corner.Normal) > 0));
    }

    [Theory]
    [InlineData("ellipsoid", 0.93f)]
    [InlineData("bevelled cylinder", 0.95f)]
    [InlineData("cone", 0.95f)]
    [InlineData("torus", 0.97f)]
    [InlineData("limb pointing down", 0.95f)]
    [InlineData("tube", 0.97f)]
    public void A_skinned_round_solid_has_a_lighter_build_that_is_closed_and_took_every_step(string name, float leastVolume)
    {
        var red = Color.Hex(0xD03030);
        // The negative scale mirrors the solid, which would turn its faces inwards unless the
        // winding is flipped too. The box adds a flat part 8 units to the side, with its own
        // colour and a volume of 1.
        var mesh = (Solids[name].Solid.Turn(x: 30).Scale(1, 1, -1).Paint(red).Glow(0.25f).Bind(3) + Box(1, 1, 1).Bind(3).At(-8, 0, 0))
            .At(30, 20, 10).ToMesh();

        var lighter = Assert.IsType<Mesh>(mesh.Lighter);
        var triangles = Triangles(lighter);
        float volume = triangles.Sum(static t => Vector3.Dot(t.Corner.Position, t.Area) / 3);

        Assert.InRange(lighter.TriangleCount, mesh.TriangleCount / 4, mesh.TriangleCount * 3 / 4);
        // The box's volume of 1 is taken off first. The lower bound is looser than for the full
        // mesh because fewer sides cut away more of the round form.
        Assert.InRange((volume - 1) / Solids[name].Volume, leastVolume, 1.02f);
        Assert.All(triangles, static t => Assert.True(Vector3.Dot(t.Area, t.Corner.Normal) > 0));
        // The box reaches furthest towards negative X, so this shows that it stayed in place in
        // the lighter build.
        Assert.Equal(mesh.Bounds.Min.X, lighter.Bounds.Min.X, 0.001f);
        Assert.All(lighter.BoneWeights, static weight => Assert.Equal(new BoneWeight(3), weight));
        // Distinct keeps the order of first appearance, so the painted solid and the plain box
        // must also come in the same order in both builds.
        Assert.Equal(mesh.Vertices.ToArray().Select(static v => (v.Color, v.Glow)).Distinct(), lighter.Vertices.ToArray().Select(static v => (v.Color, v.Glow)).Distinct());
    }

    [Fact]
    public void Only_a_skinned_mesh_with_round_parts_brings_a_lighter_build()
    {
        // In turn: no bone, no round part, a sphere with too few sides to reduce, and a full mesh
        // asked for explicitly. Only the last case meets every condition.
        Assert.Null(Sphere(1).ToMesh().Lighter);
        Assert.Null(Box(1, 1, 1).Bind(3).ToMesh().Lighter);
        Assert.Null(Sphere(1, sides: 4).Bind(3).ToMesh().Lighter);
        Assert.Null(Sphere(1).Bind(3).ToFullMesh().Lighter);
        Assert.NotNull(Sphere(1).Bind(3).ToMesh().Lighter);
    }

    [Theory]
    [InlineData("O", 0, false)]
    [InlineData("I", 0, true)]
    [InlineData("8", 0.23f, false)]
    [InlineData("8", -0.2f, false)]
    [InlineData("8", 0.03f, true)]
    public void Letters_keep_their_holes(string letter, float y, bool isInked)
    {
        // The point lies on the letter's vertical middle line. For the 8, the heights 0.23 and
        // -0.2 fall in its two holes and 0.03 in the stroke between them.
        var mesh = Lettering(letter, 1).ToMesh();
        var point = new Vector3(0, y, 0);
        // A point to the right of all three edges is inside a clockwise triangle. Zero counts as
        // inside, so a point on an edge shared by two triangles is not missed.
        bool IsRightOf(int from, int to) =>
            Vector3.Cross(mesh.Vertices[to].Position - mesh.Vertices[from].Position, point - mesh.Vertices[from].Position).Z <= 0;

        Assert.Equal(isInked, mesh.Indices.ToArray().Chunk(3).Any(t => IsRightOf(t[0], t[1]) && IsRightOf(t[1], t[2]) && IsRightOf(t[2], t[0])));
    }

    [Fact]
    public void A_blend_leads_to_its_target_and_needs_the_same_vertices()
    {
        var target = Ellipsoid(1, 2, 3).Up(1).ToMesh();

        var mesh = Sphere(1).ToMesh(("Egg", Ellipsoid(1, 2, 3).Up(1)));

        // Offsets are matched to the target by index, which works only because both shapes lay out
        // their vertices in the same order.
        Assert.All(mesh.BlendShapes[0].PositionOffsets, (offset, i) =>
            Assert.True(Vector3.Distance(mesh.Vertices[i].Position + offset, target.Vertices[i].Position) < 1e-5f));
        // Six sides give another number of vertices, so there is no partner for each one and the
        // blend is refused.
        Assert.Throws<ArgumentException>(static () => Sphere(1).ToMesh(("Coarse", Sphere(1, sides: 6))));
    }

    [Fact]
    public void A_face_brings_a_lighter_build_whose_expressions_lead_where_the_full_ones_do()
    {
        var mesh = Sphere(1).ToMeshWithLighter(("Egg", Ellipsoid(1, 2, 3).Up(1)));
        var face = new FaceModel(new(Color.Black, Color.Black), Color.White);

        var lighter = Assert.IsType<Mesh>(mesh.Lighter);
        Assert.True(lighter.TriangleCount < mesh.TriangleCount);
        Assert.All(lighter.BlendShapes[0].PositionOffsets, (offset, i) =>
        {
            var moved = lighter.Vertices[i].Position + offset;
            // The lighter vertices have no partners in the full mesh, so each moved one is put
            // into the ellipsoid's equation instead. The top, (0, 3, 0), gives 2 * 2 / 4 = 1.
            Assert.Equal(1, moved.X * moved.X + (moved.Y - 1) * (moved.Y - 1) / 4 + moved.Z * moved.Z / 9, 0.001f);
        });
        Assert.Equal(face.ToMesh().BlendShapes.Select(static blend => blend.Name), face.ToMesh().Lighter?.BlendShapes.Select(static blend => blend.Name));
        Assert.Null(face.ToFullMesh().Lighter);
    }

    [Fact]
    public void Bones_stay_with_their_vertices_through_merging_and_faceting()
    {
        // The unbound box lies wholly below zero and belongs to bone 0, the sphere wholly above
        // and to bone 3, so the sign of Y tells which bone each vertex should have.
        var mesh = (Box(1, 1, 1).Up(-2) + Sphere(1).Bind(3).Up(2)).MirrorX().Faceted().ToMesh();

        Assert.Equal(mesh.Vertices.ToArray().Select(static v => v.Position.Y > 0 ? 3 : 0), mesh.BoneWeights.Select(static w => w.Bone));
    }

    [Fact]
    public void A_backdrop_is_built_once_and_keeps_to_its_budget()
    {
        foreach (var place in new Roadside[] { new TownStreet { Gap = 5 }, new Suburb { Gap = 7 } })
        {
            using var run = new TestRun(scene => place.Place(scene));
            // Collected before the relaunch, so that the second launch can be compared with the
            // first, mesh by mesh and in order.
            var meshes = Scene.FindAll<MeshRenderer>().ConvertAll(static renderer => renderer.Mesh);

            run.Relaunch();

            Assert.Equal(meshes, Scene.FindAll<MeshRenderer>().Select(static renderer => renderer.Mesh));
            // The sum runs over renderers, so a mesh shown by several of them counts once for
            // each.
            Assert.InRange(meshes.Sum(static mesh => mesh.TriangleCount), 1, 14_500);
        }
    }

    [Fact]
    public void The_land_round_a_street_leaves_out_the_paving_and_nothing_else()
    {
        var (holeMin, holeMax) = (new Vector2(-54.9f, -8.9f), new Vector2(54.9f, 3.1f));
        var whole = Horizons.Land(Palette.Grass).ToMesh();
        var holed = Horizons.Land(Palette.Grass, holeMin, holeMax).ToMesh();
        // Every triangle of the land must face up, including those cut to fit round the hole.
        Assert.All(Triangles(holed), static t => Assert.True(t.Area.Y > 0));

        // Points on a grid that misses the corners and edges, finer near the hole, each covered once or not at all.
        float[] steps = [.. Enumerable.Range(-60, 121).Select(static i => i * 1.83f + 0.01f)];
        float[] near = [.. Enumerable.Range(-40, 81).Select(static i => i * 0.37f + 0.013f)];
        // The fine steps are shifted to both edges of the hole, where a gap or an overlap would be
        // narrowest.
        foreach (var x in steps.Concat(near.Select(static d => d + 54.9f)).Concat(near.Select(static d => d - 54.9f)))
        {
            foreach (var z in steps.Concat(near.Select(static d => d + 3.1f)).Concat(near.Select(static d => d - 8.9f)))
            {
                var at = new Vector2(x, z);
                // Clamping leaves a point unchanged only when it already lies within the hole.
                bool paved = Vector2.Clamp(at, holeMin, holeMax) == at;
                // Comparing with the uncut land also suits points beyond its border, where both
                // counts are zero.
                Assert.Equal(paved ? 0 : Covering(whole, at), Covering(holed, at));
            }
        }
    }

    /// <summary>How many of the mesh's triangles, seen from above, hold the point.</summary>
    private static int Covering(Mesh mesh, Vector2 at) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3).Count(t =>
    {
        // The point's Y holds a Z coordinate of the world. The sign tells on which side of the
        // edge a to b the point lies; three equal signs mean inside, whichever way the triangle
        // winds. Points exactly on an edge count for neither neighbour, which is why the grid
        // avoids edges.
        static float Side(Vector3 a, Vector3 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Z) - (b.Z - a.Z) * (p.X - a.X);
        var (ab, bc, ca) = (Side(t[0], t[1], at), Side(t[1], t[2], at), Side(t[2], t[0], at));
        return (ab > 0 && bc > 0 && ca > 0) || (ab < 0 && bc < 0 && ca < 0);
    });

    /// <summary>
    /// Pairs each triangle's first corner with a vector along its face, as long as its area. The
    /// corners (0, 0, 0), (1, 0, 0) and (0, 1, 0) give (0, 0, 0.5), and the opposite winding gives
    /// (0, 0, -0.5).
    /// </summary>
    private static List<(Vertex Corner, Vector3 Area)> Triangles(Mesh mesh) =>
    [
        .. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(static t => (t[0], Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2)),
    ];
}
