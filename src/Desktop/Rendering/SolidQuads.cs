using System.Runtime.InteropServices;

namespace SmallChange.Desktop.Rendering;

/// <summary>
/// Sorts the quads of a canvas for writing the depths where it is opaque. Reading the texture to throw away the pixels
/// that let something through costs a software rasteriser dearly, so a quad is split into the part within which its texels
/// are all opaque, which needs no texture, and the band around it, which is read. A panel with round corners is opaque
/// within them, and leaves only a thin band to be read. A quad with no opaque middle covers nothing: what lies behind it is
/// shaded, which costs a little and shows nothing wrong.
/// </summary>
internal sealed class SolidQuads
{
    /// <summary>Through a covering corner nothing behind it shows, to within what eight-bit colour can tell.</summary>
    private const float Covering = 1 - 1f / 512;

    // A band wider than this share of a quad's shorter side leaves too little inside to be worth splitting.
    private const float WidestBand = 0.25f;

    private const int BytesPerTexel = 4;

    // A middle that lets everything through is left out of a quad only if it is at least this many texels on each side,
    // and the band around it at most this share of the quad's shorter side.
    private const int LeastClearMiddle = 32;
    private const float WidestClearBand = 1f / 3;

    // The band's four quads and the middle one, as rows and columns of the grid of points at the band's edges.
    private static readonly (int Column, int Row, int Columns, int Rows)[] BandParts = [(0, 0, 3, 1), (0, 2, 3, 1), (0, 1, 1, 1), (2, 1, 1, 1)];

    private readonly List<UiVertex> _solid = [];
    private readonly List<UiVertex> _read = [];
    private readonly List<UiBatch> _readBatches = [];
    private readonly Dictionary<AtlasPage, Page> _pages = [];
    private int[] _sums = [];

    /// <summary>The corners of the parts that are opaque all over, valid until the next call.</summary>
    public ReadOnlySpan<UiVertex> Solid => CollectionsMarshal.AsSpan(_solid);

    /// <summary>The corners of the parts whose texture must be read to tell where they are opaque.</summary>
    public ReadOnlySpan<UiVertex> Read => CollectionsMarshal.AsSpan(_read);
    public ReadOnlySpan<UiBatch> ReadBatches => CollectionsMarshal.AsSpan(_readBatches);

    public void Sort(UiDrawList list) => Sort(list.Vertices, list.Batches);

    /// <param name="vertices">Four corners for each quad.</param>
    public void Sort(ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<UiBatch> batches)
    {
        _solid.Clear();
        _read.Clear();
        _readBatches.Clear();
        foreach (var batch in batches)
        {
            var page = batch.Texture is AtlasPage atlas ? PageOf(atlas) : null;
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                Sort(vertices.Slice(quad * UiDrawList.VerticesPerQuad, UiDrawList.VerticesPerQuad), batch.Texture, page);
        }
    }

    /// <summary>
    /// Whether every texel of the quad's patch is clear, colour and all, as in the middle of a frame, so that drawing it
    /// changes nothing. A quad that is cut or turned within its patch reads only texels of it as well.
    /// </summary>
    /// <param name="corners">The quad's four corners.</param>
    public bool IsClear(ReadOnlySpan<UiVertex> corners, Texture texture)
    {
        if (texture is not AtlasPage atlas)
            return false;

        var (low, high) = UvRange(corners);
        var patch = PatchAt(atlas, low, high);
        var page = PageOf(atlas);
        if (!page.Clear.TryGetValue(patch, out bool isClear))
            page.Clear[patch] = isClear = IsClear(atlas, patch);

        return isClear;
    }

    /// <summary>
    /// Where a large quad lets everything through in its middle, as a vignette does, the quads of the band around that
    /// middle, which alone change what lies under it. A quad that is cut or turned within its patch is never split.
    /// </summary>
    /// <param name="corners">The quad's four corners.</param>
    /// <param name="band">Where the band's four quads go, after what it held.</param>
    /// <returns>Whether it was split.</returns>
    public bool SplitAroundClearMiddle(ReadOnlySpan<UiVertex> corners, Texture texture, List<UiVertex> band)
    {
        if (texture is not AtlasPage atlas)
            return false;

        var (low, high) = UvRange(corners);
        var patch = PatchAt(atlas, low, high);
        if (patch.Right - patch.Left < 2 * LeastClearMiddle || patch.Bottom - patch.Top < 2 * LeastClearMiddle || !LiesAlongTexture(corners, low, high))
            return false;

        var page = PageOf(atlas);
        if (!page.ClearBands.TryGetValue(patch, out int width))
            page.ClearBands[patch] = width = ClearBandOf(atlas, patch);

        if (width < 0)
            return false;

        Span<UiVertex> grid = stackalloc UiVertex[16];
        GridOf(corners, low, high, width, texture, grid);
        Span<UiVertex> quad = stackalloc UiVertex[UiDrawList.VerticesPerQuad];
        foreach (var part in BandParts)
        {
            Part(grid, part, quad);
            band.AddRange(quad);
        }

        return true;
    }

    private Page PageOf(AtlasPage atlas)
    {
        if (!_pages.TryGetValue(atlas, out var page))
            _pages[atlas] = page = new Page();

        // A patch keeps what it holds until the page is emptied, however often other patches are painted beside it.
        if (page.Restarts != atlas.Restarts)
        {
            page.Restarts = atlas.Restarts;
            page.Bands.Clear();
            page.Clear.Clear();
            page.ClearBands.Clear();
        }

        return page;
    }

    private void Sort(ReadOnlySpan<UiVertex> corners, Texture texture, Page? page)
    {
        foreach (var corner in corners)
        {
            if (corner.Color.W < Covering)
                return;
        }

        var (low, high) = UvRange(corners);
        int band = page is null ? -1 : BandOf((AtlasPage)texture, page, low, high);
        // Lettering and icons are opaque only in places, and mostly lie on a panel that covers what is behind them anyway.
        if (band < 0 || !LiesAlongTexture(corners, low, high))
            return;

        Span<UiVertex> grid = stackalloc UiVertex[16];
        GridOf(corners, low, high, band, texture, grid);
        Span<UiVertex> quad = stackalloc UiVertex[UiDrawList.VerticesPerQuad];
        Part(grid, (1, 1, 1, 1), quad);
        _solid.AddRange(quad);
        if (band == 0)
            return;

        foreach (var part in BandParts)
        {
            Part(grid, part, quad);
            AddRead(texture, quad);
        }
    }

    /// <summary>The grid's points lie at the quad's edges and at the band's inner edges, on both axes.</summary>
    private static void GridOf(ReadOnlySpan<UiVertex> corners, Vector2 low, Vector2 high, int band, Texture texture, Span<UiVertex> grid)
    {
        var size = Vector2.Round((high - low) * texture.Width);
        var inset = new Vector2(band) / size;
        Span<float> shares = [0, inset.X, 1 - inset.X, 1, 0, inset.Y, 1 - inset.Y, 1];
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
                grid[row * 4 + column] = Bilinear(corners, low, high, new Vector2(shares[column], shares[4 + row]));
        }
    }

    private void AddRead(Texture texture, ReadOnlySpan<UiVertex> quad)
    {
        if (_readBatches.Count > 0 && _readBatches[^1].Texture == texture)
            _readBatches[^1] = _readBatches[^1] with { QuadCount = _readBatches[^1].QuadCount + 1 };
        else
            _readBatches.Add(new UiBatch(texture, _read.Count / UiDrawList.VerticesPerQuad, 1));

        _read.AddRange(quad);
    }

    /// <summary>The quad over these columns and rows of the grid, wound as the grid's first quad is.</summary>
    private static void Part(ReadOnlySpan<UiVertex> grid, (int Column, int Row, int Columns, int Rows) part, Span<UiVertex> quad)
    {
        var (left, top, right, bottom) = (part.Column, part.Row, part.Column + part.Columns, part.Row + part.Rows);
        quad[0] = grid[top * 4 + left];
        quad[1] = grid[top * 4 + right];
        quad[2] = grid[bottom * 4 + right];
        quad[3] = grid[bottom * 4 + left];
    }

    /// <summary>Whether each corner sits at one end of the texture's range on both axes, as a quad that is not cut or turned within its patch does.</summary>
    private static bool LiesAlongTexture(ReadOnlySpan<UiVertex> corners, Vector2 low, Vector2 high)
    {
        int ends = 0;
        foreach (var corner in corners)
        {
            var side = (corner.Uv - low) / (high - low);
            if (!IsEnd(side.X) || !IsEnd(side.Y))
                return false;

            ends |= 1 << (int)(MathF.Round(side.X) + 2 * MathF.Round(side.Y));
        }

        return ends == 0b1111;
    }

    private static bool IsEnd(float share) => share is < 0.001f or > 0.999f;

    /// <summary>The corner of the quad at these shares of its texture's range, blended from its four corners.</summary>
    private static UiVertex Bilinear(ReadOnlySpan<UiVertex> corners, Vector2 low, Vector2 high, Vector2 at)
    {
        var (position, color) = (Vector3.Zero, Vector4.Zero);
        foreach (var corner in corners)
        {
            var side = Vector2.Round((corner.Uv - low) / (high - low));
            var weight = Vector2.Lerp(Vector2.One - at, at, side);
            position += corner.Position * (weight.X * weight.Y);
            color += corner.Color * (weight.X * weight.Y);
        }

        return new UiVertex(position, Vector2.Lerp(low, high, at), color);
    }

    /// <summary>
    /// How many texels wide the band is, around the middle of the patch in which all are opaque, or -1. The corners of a
    /// patch lie on the centres of its outer texels, and nothing outside it is ever read.
    /// </summary>
    private int BandOf(AtlasPage atlas, Page page, Vector2 low, Vector2 high)
    {
        var patch = PatchAt(atlas, low, high);
        if (patch.Item3 <= patch.Item1 || patch.Item4 <= patch.Item2)
            return -1;

        if (!page.Bands.TryGetValue(patch, out int band))
            page.Bands[patch] = band = BandOf(atlas, patch);

        return band;
    }

    /// <summary>The least and the greatest texture coordinates of a quad's corners.</summary>
    private static (Vector2 Low, Vector2 High) UvRange(ReadOnlySpan<UiVertex> corners)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (low, high) = (Vector2.Min(low, corner.Uv), Vector2.Max(high, corner.Uv));

        return (low, high);
    }

    /// <summary>The first and the last texel of a range of the texture, whose ends lie on texels' centres.</summary>
    private static (int Left, int Top, int Right, int Bottom) PatchAt(AtlasPage atlas, Vector2 low, Vector2 high)
    {
        var texels = new Vector2(atlas.Width, atlas.Height);
        var first = Vector2.Round(low * texels - new Vector2(0.5f));
        var last = Vector2.Round(high * texels - new Vector2(0.5f));
        return ((int)first.X, (int)first.Y, (int)last.X, (int)last.Y);
    }

    private static bool IsClear(AtlasPage atlas, (int Left, int Top, int Right, int Bottom) patch)
    {
        var pixels = atlas.Pixels;
        int left = Math.Max(patch.Left, 0), right = Math.Min(patch.Right, atlas.Width - 1);
        if (right < left || patch.Bottom < patch.Top)
            return false;

        for (int y = Math.Max(patch.Top, 0); y <= Math.Min(patch.Bottom, atlas.Height - 1); y++)
        {
            if (pixels.Slice((y * atlas.Width + left) * BytesPerTexel, (right - left + 1) * BytesPerTexel).ContainsAnyExcept((byte)0))
                return false;
        }

        return true;
    }

    private int BandOf(AtlasPage atlas, (int Left, int Top, int Right, int Bottom) patch) =>
        NarrowestBand(atlas, patch, isOpaque: true, WidestBand, least: 0);

    /// <summary>How many texels wide the band is, around the middle of the patch in which every texel is clear, or -1.</summary>
    private int ClearBandOf(AtlasPage atlas, (int Left, int Top, int Right, int Bottom) patch) =>
        NarrowestBand(atlas, patch, isOpaque: false, WidestClearBand, LeastClearMiddle);

    /// <summary>The narrowest band around a middle of the patch whose texels are all opaque, or all clear, or -1.</summary>
    /// <param name="least">How many texels the middle must keep on each side.</param>
    private int NarrowestBand(AtlasPage atlas, (int Left, int Top, int Right, int Bottom) patch, bool isOpaque, float widestShare, int least)
    {
        int width = patch.Right - patch.Left + 1, height = patch.Bottom - patch.Top + 1, stride = width + 1;
        if (_sums.Length < stride * (height + 1))
            _sums = new int[stride * (height + 1)];

        // Running sums of the texels that are not so, over every rectangle from the patch's corner.
        var pixels = atlas.Pixels;
        _sums.AsSpan(0, stride).Clear();
        for (int y = 1; y <= height; y++)
            _sums[y * stride] = 0;

        for (int y = 0; y < height; y++)
        {
            int row = 0;
            for (int x = 0; x < width; x++)
            {
                var texel = pixels.Slice(((patch.Top + y) * atlas.Width + patch.Left + x) * BytesPerTexel, BytesPerTexel);
                bool isSo = isOpaque ? texel[3] == byte.MaxValue : !texel.ContainsAnyExcept((byte)0);
                row += isSo ? 0 : 1;
                _sums[(y + 1) * stride + x + 1] = _sums[y * stride + x + 1] + row;
            }
        }

        int widest = Math.Min((int)(Math.Min(width, height) * widestShare), (Math.Min(width, height) - least) / 2);
        for (int band = 0; band <= widest; band++)
        {
            var (left, top, right, bottom) = (band, band, width - band, height - band);
            if (_sums[bottom * stride + right] - _sums[top * stride + right] - _sums[bottom * stride + left] + _sums[top * stride + left] == 0)
                return band;
        }

        return -1;
    }

    private sealed class Page
    {
        public int Restarts { get; set; } = -1;

        /// <summary>Each patch's band, by its first and last texels.</summary>
        public Dictionary<(int, int, int, int), int> Bands { get; } = [];

        /// <summary>Whether each patch lets everything through.</summary>
        public Dictionary<(int, int, int, int), bool> Clear { get; } = [];

        /// <summary>The band around each large patch's middle that lets everything through, or -1.</summary>
        public Dictionary<(int, int, int, int), int> ClearBands { get; } = [];
    }
}
