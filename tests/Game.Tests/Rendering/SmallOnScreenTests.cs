/*
 * Checks when a distant body is drawn with its lighter mesh. SmallPeople.PixelsTall measures a box
 * against the cameras that show its layer, IsSmall turns that height into a choice that depends on
 * the last one, and BuildOf applies the choice per body between BeginFrame and EndFrame. The last
 * test runs several frames on one SmallPeople, so each step rests on what the earlier ones left
 * behind.
 */
using SmallChange.Desktop.Rendering;

namespace SmallChange.Game.Tests.Rendering;

public sealed class SmallOnScreenTests : IDisposable
{
    private const int Picture = 960;

    private readonly TestRun _run = new();

    // At eye height, looking along +z; its picture is 960 pixels tall.
    private readonly Camera _eye = new Node("Eye") { Position = new(0, 1.6f, 0) }.Add(new Camera { FieldOfView = 60 });

    /// <summary>
    /// At depth 20 that gives 1.9 / 23.1 * 960, about 79 pixels. Behind the eye the depth counts by
    /// its size, so -3 gives about 529, and depth 0 gives infinity.
    /// </summary>
    public static TheoryData<string, float, float, float> Bodies => new()
    {
        // A body 1.9 m across its box stands 1.9 / (depth * 2 tan 30) of the picture.
        { "far ahead", 20, 70, 85 },
        { "ahead", 5, 300, 330 },
        { "off to the side, judged by its depth", 5, 300, 330 },
        { "just behind the eye, whose shadow may fall in view", -3, 500, 560 },
        { "around the eye", 0, float.PositiveInfinity, float.PositiveInfinity },
    };

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_body_is_judged_by_how_tall_it_stands_on_the_picture(string where, float depth, float least, float most)
    {
        // Measured by distance instead of depth, this body would come to about 282 pixels and fall
        // below the range.
        float across = where.StartsWith("off", StringComparison.Ordinal) ? 2.5f : 0;
        var body = Bounds.Around(new(across, 0.9f, depth), new(0.6f, 1.8f, 0.2f));

        float pixels = SmallPeople.PixelsTall(body, 0, [_eye], Picture);

        Assert.InRange(pixels, least, most);
    }

    [Fact]
    public void A_camera_that_does_not_show_the_layer_does_not_count()
    {
        // Shows layer 5 alone, so it must not change the answer for a body on layer 0.
        var close = new Node("Close") { Position = new(0, 1.6f, 0) }.Add(new Camera { Layers = LayerMask.Of(5) });
        var body = Bounds.Around(new(0, 0.9f, 20), new(0.6f, 1.8f, 0.2f));

        Assert.Equal(SmallPeople.PixelsTall(body, 0, [_eye], Picture), SmallPeople.PixelsTall(body, 0, [_eye, close], Picture));
        Assert.True(SmallPeople.PixelsTall(body, 5, [_eye, close], Picture) > 0);
    }

    /// <summary>
    /// The answer at 310 follows the previous one: a small body stays small and a full one stays
    /// full. Without that gap, a body near a single threshold would flicker between its builds.
    /// </summary>
    [Theory]
    [InlineData(150, false, true)]
    [InlineData(310, false, false)]
    [InlineData(310, true, true)]
    [InlineData(340, true, false)]
    public void A_body_goes_back_to_its_full_build_only_once_clearly_taller(float pixels, bool wasSmall, bool isSmall) =>
        Assert.Equal(isSmall, SmallPeople.IsSmall(pixels, wasSmall));

    [Fact]
    public void Every_mesh_of_one_body_is_drawn_in_the_same_build_even_one_that_joins_it_on_the_edge()
    {
        var feet = new Node("Feet");
        var crown = new Node("Crown");
        // Both meshes hang on this one skin, which makes them one body.
        var skin = new Skin([feet, crown], [Matrix4x4.Identity, Matrix4x4.Identity]);
        var body = Wearing(skin, "Body");
        var hair = Wearing(skin, "Hair");
        var people = new SmallPeople();

        // Standing there, the body's box is about 1800 / depth pixels tall.
        string Builds(float depth, params MeshRenderer[] meshes)
        {
            feet.Position = new(0, 0, depth);
            crown.Position = new(0, 1.7f, depth);
            people.BeginFrame([_eye], Picture);
            // The mesh's own instance counts as full, anything else as light.
            string builds = string.Join(" ", meshes.Select(mesh => people.BuildOf(mesh) == mesh.Mesh ? "full" : "light"));
            people.EndFrame();
            return builds;
        }

        // About 180 pixels, well under both thresholds.
        Assert.Equal("light", Builds(10, body));
        // Between the two thresholds, the hair put on here is drawn as light as the body that was.
        Assert.Equal("light light", Builds(5.8f, hair, body));
        // About 360 pixels, above both, so the body turns full; the next step returns to 310 and
        // must stay so.
        Assert.Equal("full full", Builds(5, body, hair));
        Assert.Equal("full full", Builds(5.8f, hair, body));
    }

    private static MeshRenderer Wearing(Skin skin, string name)
    {
        Vertex[] corners = [new(Vector3.Zero, Vector3.UnitZ, Color.White), new(Vector3.UnitX, Vector3.UnitZ, Color.White), new(Vector3.UnitY, Vector3.UnitZ, Color.White)];
        // Two corners follow the feet and one the crown, so moving the two nodes sets the body's
        // height.
        BoneWeight[] weights = [new(0), new(0), new(1)];
        // The full mesh is the light one's triangle twice over, which makes two distinct meshes of
        // the same shape and weights.
        var mesh = new Mesh([.. corners, .. corners], [0, 1, 2, 3, 4, 5]) { BoneWeights = [.. weights, .. weights], Lighter = new(corners, [0, 1, 2]) { BoneWeights = weights } };
        return new Node(name).Add(new MeshRenderer(mesh) { Skin = skin });
    }
}
