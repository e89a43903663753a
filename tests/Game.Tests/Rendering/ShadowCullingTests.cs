/*
 * Checks which casters and which triangles reach the shadow map. The pole tests fit a shadow
 * volume to a camera's view and ask ShadowPass.MayCastIntoView about a caster's box, the surfaces
 * that take shadows and the view frustum. The mesh test lets ShadowOutline.KeepFacing pick
 * triangles and compares them with those picked here by their normals. The camera and the sun node
 * serve the pole tests only; the mesh test uses the fixed direction TowardsSun instead.
 */
using SmallChange.Desktop.Rendering;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Game.Tests.Rendering;

public sealed class ShadowCullingTests : IDisposable
{
    private static readonly Bounds Street = new(new(-40, -0.2f, -20), new(40, 0, 60));
    private static readonly Vector3 TowardsSun = Vector3.Normalize(new(-1, 2, 0.5f));

    /// <summary>
    /// The sun shines down at 35 degrees towards +x, so a shadow is height / tan 35 long. The pole
    /// of 4 m at x = -5 reaches about x = 0.7, inside the view, while its twin at x = 5 throws its
    /// shadow further out.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool> Poles => new()
    {
        { "in the middle of the view", new(0, 0, 2), 1.8f, true },
        { "beside the frame on the sun's side, its shadow reaching in", new(-5, 0, 2), 4, true },
        { "beside the frame away from the sun", new(5, 0, 2), 4, false },
        { "behind the camera", new(0, 0, -14), 1.8f, false },
        { "high up towards the sun, past the shadow map", new(-120, 80, 2), 1.8f, false },
    };

    private readonly TestRun _run = new();

    // A camera over a street, looking down at the ground ahead of it, and a low sun that shines from its left.
    private readonly Camera _eye = new Node("Eye") { Position = new(0, 5, -6), Euler = new(40, 0, 0) }.Add(new Camera());
    private readonly Node _sun = new("Sun") { Euler = new(35, 90, 0) };

    /// <summary>
    /// The names are matched by the switch in the mesh test, where the last one is the default arm.
    /// </summary>
    public static TheoryData<string> Placings => ["as it stands", "turned and moved", "mirrored", "bent on the CPU, mirrored"];

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Poles))]
    public void A_caster_is_drawn_into_the_shadow_map_only_if_its_shadow_may_be_seen(string where, Vector3 foot, float height, bool isKept)
    {
        var view = new CameraView(_eye, new System.Drawing.Size(540, 960));
        var sunBox = ShadowVolume.Fit(view, _sun.Rotation, ShadowPass.Texels).Frustum;
        var pole = new Bounds(foot - new Vector3(0.2f, 0, 0.2f), foot + new Vector3(0.2f, height, 0.2f));
        // Guards the table itself: just the case whose name starts with "in " may lie in the view
        // frustum, so the others are decided by their shadows.
        Assert.True(view.Frustum.MayShow(pole) == where.StartsWith("in ", StringComparison.Ordinal), $"The pole {where} is placed wrongly.");

        Assert.Equal(isKept, ShadowPass.MayCastIntoView(pole, sunBox, _sun.Forward, [Street], view.Frustum));
    }

    [Fact]
    public void A_caster_in_view_is_left_out_when_its_shadow_falls_on_no_seen_surface_that_takes_one()
    {
        var view = new CameraView(_eye, new System.Drawing.Size(540, 960));
        var sunBox = ShadowVolume.Fit(view, _sun.Rotation, ShadowPass.Texels).Frustum;
        // The same box as the first of the poles, which is kept over the street, so the list of
        // surfaces alone changes the answer.
        var pole = new Bounds(new(-0.2f, 0, 1.8f), new(0.2f, 1.8f, 2.2f));
        // Lies behind the eye, which stands at z = -6 and looks along +z.
        var roofBehind = new Bounds(new(-3, 6, -30), new(3, 7, -25));

        Assert.False(ShadowPass.MayCastIntoView(pole, sunBox, _sun.Forward, [], view.Frustum));
        Assert.False(ShadowPass.MayCastIntoView(pole, sunBox, _sun.Forward, [roofBehind], view.Frustum));
    }

    [Theory]
    [MemberData(nameof(Placings))]
    public void A_mesh_casts_with_exactly_those_of_its_triangles_that_face_the_sun(string placing)
    {
        var mesh = Box(1, 2, 3).ToMesh();
        var turned = Matrix4x4.CreateFromYawPitchRoll(0.7f, 0.3f, 0.2f) * Matrix4x4.CreateTranslation(3, 1, -2);
        // Row vectors apply the left matrix first, so the mesh is mirrored in its own space and
        // then turned.
        var mirrored = Matrix4x4.CreateScale(-1, 1, 1) * turned;
        var (world, bent) = placing switch
        {
            "as it stands" => (Matrix4x4.Identity, Matrix4x4.Identity),
            "turned and moved" => (turned, Matrix4x4.Identity),
            "mirrored" => (mirrored, Matrix4x4.Identity),
            _ => (Matrix4x4.Identity, mirrored),
        };

        // A mesh bent on the CPU is drawn as it is, in the world, and marked mirrored by the node that it hangs from.
        var vertices = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, bent),
            Normal = Carried(vertex.Normal, bent),
        });
        var drawable = new Drawable(null!, new Material(), world, default, 0) { IsMirrored = (world * bent).GetDeterminant() < 0 };
        // Every triangle might face the sun, so the room for the kept ones is as long as the
        // input; only the first count entries are read back.
        int[] indices = mesh.Indices.ToArray(), kept = new int[indices.Length];
        int count = ShadowOutline.KeepFacing(vertices, indices, ShadowOutline.TowardsSunAmongVertices(drawable, TowardsSun), kept);

        // The expected triangles come from normals, not from the order of corners, which a
        // mirroring turns round.
        var facing = Triangles(indices).Where(corners => Vector3.Dot(Carried(vertices[corners[0]].Normal, world), TowardsSun) > 0);
        Assert.Equal(facing.Select(Key).Order(), Triangles(kept.AsSpan(0, count).ToArray()).Select(Key).Order());
    }

    /// <summary>
    /// Normals go through the inverse transpose, which keeps them square to their surface. The
    /// matrices used here all have a determinant of 1 or -1, so the inversion succeeds.
    /// </summary>
    private static Vector3 Carried(Vector3 normal, Matrix4x4 world)
    {
        Matrix4x4.Invert(world, out var inverse);
        return Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse)));
    }

    private static IEnumerable<int[]> Triangles(int[] indices) => indices.Chunk(3);

    /// <summary>
    /// Sorts the corners, so 5,3,4 and 3,4,5 are the same triangle whatever its winding.
    /// </summary>
    private static string Key(int[] corners) => string.Join(',', corners.Order());
}
