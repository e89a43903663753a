/*
 * Checks how SolidQuads uses the atlas's texels to spare blending. Sort divides an opaque quad
 * into a solid middle and a band that is still read, IsClear finds quads that show nothing, and
 * SplitAroundClearMiddle cuts a clear middle out of a large quad. Each test paints a patch of the
 * page, marks the page changed, builds a quad over the patch and compares corners, texels and
 * areas. Texture coordinates are texel positions divided by the page's Width on both axes.
 */
using SmallChange.Desktop.Rendering;

namespace SmallChange.Game.Tests.Rendering;

public sealed class SolidQuadsTests
{
    // A patch of the atlas whose texels are opaque but for round corners of this radius.
    private const int Left = 100, Top = 40, Width = 60, Height = 40, Radius = 10;

    private readonly AtlasPage _atlas = new();
    private readonly SolidQuads _quads = new();

    /// <summary>
    /// Runs before each test case, as xUnit makes a new instance for each; tests that need another
    /// patch paint over this one.
    /// </summary>
    public SolidQuadsTests() => Paint((x, y) => IsInsideRoundCorners(x, y) ? byte.MaxValue : (byte)0);

    /// <summary>
    /// The second pair of steps is not quite at right angles, so the quad is a slanted
    /// parallelogram rather than a rectangle.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Placings => new()
    {
        { "flat on the screen", new(2, 0, 0), new(0, -2, 0) },
        { "turned and slanted in the world", new(0.3f, 0.1f, 0.2f), new(-0.05f, -0.2f, 0.1f) },
    };

    [Theory]
    [MemberData(nameof(Placings))]
    public void A_panel_with_round_corners_is_solid_within_a_thin_band_that_is_read(string placing, Vector3 perTexelX, Vector3 perTexelY)
    {
        _quads.Sort(Quad(perTexelX, perTexelY, alpha: 1), [new UiBatch(_atlas, 0, 1)]);

        // Four corners make a quad: one solid middle and four quads around it.
        Assert.Equal(4, _quads.Solid.Length);
        Assert.Equal(16, _quads.Read.Length);
        foreach (var corner in _quads.Solid)
        {
            // A texel's centre lies half a texel past its index, so 100.5 / Width comes back as
            // index 100, which is 0 within the patch.
            var texel = corner.Uv * _atlas.Width - new Vector2(0.5f);
            Assert.True(IsInsideRoundCorners((int)MathF.Round(texel.X) - Left, (int)MathF.Round(texel.Y) - Top), placing);
        }

        // Every corner stays where its texture coordinates lie on the quad, and the parts fill it with no gap or overlap.
        foreach (var corner in _quads.Solid.ToArray().Concat(_quads.Read.ToArray()))
            Assert.True(Vector3.Distance(PlaceOf(corner.Uv, perTexelX, perTexelY), corner.Position) < 1e-3f, placing);

        float whole = Area(Quad(perTexelX, perTexelY, alpha: 1));
        float parts = Area(_quads.Solid) + Area(_quads.Read);
        Assert.Equal(whole, parts, whole * 1e-4f);
        // An even inset of 3 texels is the least that clears the round corners, as 7 * 7 + 7 * 7 =
        // 98 is within 100. It leaves 53 x 33 of 59 x 39 steps, about 76%; an inset of 4 would
        // leave 69% and fail.
        Assert.True(Area(_quads.Solid) > 0.75f * whole, $"{placing}: only {Area(_quads.Solid) / whole:P0} is solid");
    }

    [Fact]
    public void A_quad_that_lets_light_through_or_has_no_opaque_middle_covers_nothing()
    {
        // A quad that is not fully opaque must appear in neither list, not even as a part to be
        // read.
        _quads.Sort(Quad(Vector3.UnitX, -Vector3.UnitY, alpha: 0.9f), [new UiBatch(_atlas, 0, 1)]);
        Assert.True(_quads.Solid.IsEmpty && _quads.Read.IsEmpty);

        // Cuts a clear block of 15 x 15 texels out of the middle, from x = 23 to 37 and y = 13 to
        // 27, and leaves the rim opaque.
        Paint((x, y) => Math.Abs(x - Width / 2) < 8 && Math.Abs(y - Height / 2) < 8 ? (byte)0 : byte.MaxValue);
        _quads.Sort(Quad(Vector3.UnitX, -Vector3.UnitY, alpha: 1), [new UiBatch(_atlas, 0, 1)]);
        Assert.True(_quads.Solid.IsEmpty && _quads.Read.IsEmpty);
    }

    [Fact]
    public void A_patch_painted_again_after_the_page_is_emptied_is_looked_at_again()
    {
        Paint((_, _) => byte.MaxValue);
        _quads.Sort(Quad(Vector3.UnitX, -Vector3.UnitY, alpha: 1), [new UiBatch(_atlas, 0, 1)]);
        // A patch that is opaque to its edges is solid as a whole and leaves no band.
        Assert.Equal((4, 0), (_quads.Solid.Length, _quads.Read.Length));

        _atlas.Empty();
        Paint((x, y) => IsInsideRoundCorners(x, y) ? byte.MaxValue : (byte)0);
        // The quad has the same texture coordinates as before, so an answer remembered from the
        // first painting would give (4, 0) again.
        _quads.Sort(Quad(Vector3.UnitX, -Vector3.UnitY, alpha: 1), [new UiBatch(_atlas, 0, 1)]);
        Assert.Equal((4, 16), (_quads.Solid.Length, _quads.Read.Length));
    }

    /// <summary>
    /// The position -1 matches no texel, so that patch is clear throughout; the corner cases catch
    /// a scan that stops one short.
    /// </summary>
    public static TheoryData<string, int, int, bool> Clearings => new()
    {
        { "clear all over", -1, -1, true },
        { "one texel shows at the first corner", 0, 0, false },
        { "one texel shows at the last corner", Width - 1, Height - 1, false },
    };

    [Theory]
    [MemberData(nameof(Clearings))]
    public void A_quad_draws_nothing_only_where_every_texel_of_its_patch_is_clear(string painting, int shownX, int shownY, bool isClear)
    {
        // An alpha of 1 out of 255 is the faintest that can show, and it already counts.
        Paint((x, y) => x == shownX && y == shownY ? (byte)1 : (byte)0);

        Assert.True(isClear == _quads.IsClear(Quad(Vector3.UnitX, -Vector3.UnitY, alpha: 1), _atlas), painting);
    }

    [Fact]
    public void A_texture_that_is_not_painted_by_the_atlas_is_never_taken_as_clear() =>
        Assert.False(_quads.IsClear(Quad(Vector3.UnitX, -Vector3.UnitY, alpha: 1), new Texture(Width, Height)));

    /// <summary>
    /// The number is the speck's place on the patch's diagonal, with -1 for none. The word "small"
    /// in a name selects the smaller patch.
    /// </summary>
    public static TheoryData<string, int, bool> Vignettes => new()
    {
        { "a wash at the rim around a clear disc", -1, true },
        { "a speck in the middle of the disc", 64, false },
        { "a patch too small to be worth splitting", -1, false },
    };

    [Theory]
    [MemberData(nameof(Vignettes))]
    public void A_large_quad_with_a_clear_middle_is_drawn_as_the_band_around_it(string painting, int speck, bool isSplit)
    {
        // A square patch of 128 texels, clear within a disc of radius 36 and washed with colour outside it.
        int side = painting.Contains("small") ? 48 : 128;
        var pixels = _atlas.Pixels;
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                // Measured from the texel's centre. In the patch of 48 the furthest centre is
                // about 33 from the middle, so all of it is clear and only its size speaks against
                // a split.
                float dx = x + 0.5f - side / 2f, dy = y + 0.5f - side / 2f;
                bool shows = dx * dx + dy * dy > 36 * 36 || (x == speck && y == speck);
                // Fills all four bytes of the texel, since the check of the middle below looks at
                // colour as well as alpha.
                pixels.Slice(((Top + y) * _atlas.Width + Left + x) * 4, 4).Fill(shows ? (byte)120 : (byte)0);
            }
        }

        _atlas.MarkChanged();
        Vector2[] texels = [new(Left + 0.5f, Top + side - 0.5f), new(Left + side - 0.5f, Top + side - 0.5f), new(Left + side - 0.5f, Top + 0.5f), new(Left + 0.5f, Top + 0.5f)];
        // Four units per texel, so an area in texels is multiplied by 16 to compare it with one in
        // positions.
        UiVertex[] quad = [.. texels.Select(texel => new UiVertex(new Vector3(texel * 4, 0), texel / _atlas.Width, Vector4.One))];
        var band = new List<UiVertex>();

        Assert.True(isSplit == _quads.SplitAroundClearMiddle(quad, _atlas, band), painting);
        if (!isSplit)
        {
            // A refused split must leave the caller's list as it was.
            Assert.Empty(band);
            return;
        }

        // The band's four quads leave out a middle that the left and the right ones bound, and every texel that a pixel
        // there reads is clear; the middle is worth leaving out.
        Assert.Equal(16, band.Count);
        var bandTexels = band.Select(corner => corner.Uv * _atlas.Width - new Vector2(0.5f)).ToArray();
        // Corners 8 to 11 are the left quad and 12 to 15 the right one. The middle runs from the
        // left quad's right edge to the right quad's left edge, and is as high as the left quad.
        var (low, high) = (new Vector2(bandTexels[8..12].Max(t => t.X), bandTexels[8..12].Min(t => t.Y)), new Vector2(bandTexels[12..16].Min(t => t.X), bandTexels[8..12].Max(t => t.Y)));
        for (int y = (int)MathF.Floor(low.Y); y < (int)MathF.Ceiling(high.Y); y++)
        {
            for (int x = (int)MathF.Floor(low.X); x < (int)MathF.Ceiling(high.X); x++)
                Assert.False(pixels.Slice((y * _atlas.Width + x) * 4, 4).ContainsAnyExcept((byte)0), $"texel ({x - Left}, {y - Top}) shows through the middle");
        }

        float whole = Area(quad);
        Assert.Equal(whole - (high.X - low.X) * (high.Y - low.Y) * 16, Area(band.ToArray()), whole * 1e-4f);
        // A tenth of the patch is about 1638 texels; the largest square that fits in the disc has
        // 2592.
        Assert.True((high.X - low.X) * (high.Y - low.Y) > 0.1f * side * side, painting);
    }

    /// <summary>
    /// Measures how far a texel lies beyond the nearest corner circle's centre on each axis, with 0
    /// along the straight edges. Texel (0, 0) gives 100 + 100 and is outside, while (10, 0) gives 0
    /// + 100 and is just inside.
    /// </summary>
    private static bool IsInsideRoundCorners(int x, int y)
    {
        int dx = Math.Max(Math.Max(Radius - x, x - (Width - 1 - Radius)), 0);
        int dy = Math.Max(Math.Max(Radius - y, y - (Height - 1 - Radius)), 0);
        return dx * dx + dy * dy <= Radius * Radius;
    }

    /// <summary>
    /// Writes only the alpha, the fourth byte of each texel, at coordinates counted from the
    /// patch's corner. MarkChanged follows the writing so that the page is known to hold new
    /// texels.
    /// </summary>
    private void Paint(Func<int, int, byte> alpha)
    {
        var pixels = _atlas.Pixels;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                pixels[((Top + y) * _atlas.Width + Left + x) * 4 + 3] = alpha(x, y);
        }

        _atlas.MarkChanged();
    }

    /// <summary>Where a point of the patch lies, as the painter places a quad: its texels run along these steps.</summary>
    private Vector3 PlaceOf(Vector2 uv, Vector3 perTexelX, Vector3 perTexelY)
    {
        // Turns the coordinates back into steps from the first texel's centre, which lies at (5,
        // 7, 1).
        var texel = uv * _atlas.Width - new Vector2(Left + 0.5f, Top + 0.5f);
        return new Vector3(5, 7, 1) + perTexelX * texel.X + perTexelY * texel.Y;
    }

    /// <summary>The patch's quad, from the centre of its first texel to the centre of its last, as the atlas hands it out.</summary>
    private UiVertex[] Quad(Vector3 perTexelX, Vector3 perTexelY, float alpha)
    {
        // The corners go round the quad from the bottom left, so the second and the fourth are
        // neighbours of the first, as Area needs.
        Vector2[] uvs = [new(Left + 0.5f, Top + Height - 0.5f), new(Left + Width - 0.5f, Top + Height - 0.5f), new(Left + Width - 0.5f, Top + 0.5f), new(Left + 0.5f, Top + 0.5f)];
        return [.. uvs.Select(texel => new UiVertex(PlaceOf(texel / _atlas.Width, perTexelX, perTexelY), texel / _atlas.Width, new Vector4(alpha)))];
    }

    /// <summary>
    /// Takes each four corners as a parallelogram, whose area is the length of the cross product of
    /// the two edges at its first corner. The patch's quad at one unit per texel gives 59 * 39 =
    /// 2301; an empty span gives 0.
    /// </summary>
    private static float Area(ReadOnlySpan<UiVertex> quads)
    {
        float area = 0;
        for (int quad = 0; quad < quads.Length; quad += 4)
            area += Vector3.Cross(quads[quad + 1].Position - quads[quad].Position, quads[quad + 3].Position - quads[quad].Position).Length();

        return area;
    }
}
