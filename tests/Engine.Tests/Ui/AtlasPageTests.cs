/*
 * Fills one page with pictures of random sizes until it refuses one, and checks that they kept
 * apart, stayed on the page and covered more than 80 percent of it.
 */
using SkiaSharp;

namespace SmallChange.Engine.Tests;

public sealed class AtlasPageTests
{
    [Fact]
    public void Pictures_of_many_heights_fill_most_of_a_page_without_overlapping()
    {
        // Glyphs and icons of a screen's many text sizes: no two heights in a row alike, as a busy screen paints them.
        var random = new Random(7);
        var page = new AtlasPage();
        var placed = new List<SKRectI>();
        long area = 0;
        while (true)
        {
            var (width, height) = (random.Next(12, 90), random.Next(12, 120));
            using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            // The first refusal ends the filling, even if a smaller picture would still fit.
            if (page.TryAdd(picture) is not { } patch)
                break;

            var uv = patch.Uv;
            // Expects the patch's edges half a pixel inside the picture: an edge at 10.5 gives
            // pixel 10. Min and Max make the result the same for a flipped patch.
            int left = (int)MathF.Round(MathF.Min(uv.Min.X, uv.Max.X) * AtlasPage.Side - 0.5f);
            int top = (int)MathF.Round(MathF.Min(uv.Min.Y, uv.Max.Y) * AtlasPage.Side - 0.5f);
            var rect = SKRectI.Create(left, top, width, height);
            Assert.DoesNotContain(placed, other => other.IntersectsWith(rect));
            Assert.True(rect.Right <= AtlasPage.Side && rect.Bottom <= AtlasPage.Side, $"{rect} is off the page");
            placed.Add(rect);
            area += width * height;
        }

        Assert.True(area > 0.8 * AtlasPage.Side * AtlasPage.Side, $"only {area / (double)(AtlasPage.Side * AtlasPage.Side):P0} of the page was used");
    }
}
