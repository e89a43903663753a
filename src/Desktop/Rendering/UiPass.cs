using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Draws the canvases, with one call for each run of quads that share a texture.</summary>
internal sealed class UiPass(GpuDevice device, TextureStore textures) : IDisposable
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly UiPainter _painter = new();
    private readonly ShaderProgram _program = new(device.Gl, "ui");
    private readonly ShaderProgram _covers = new(device.Gl, "ui", "COVERS");
    private readonly ShaderProgram _solidCovers = new(device.Gl, "ui", "COVERS", "SOLID");
    private readonly SolidQuads _solid = new();
    private readonly CoveredRows _coveredRows = new();
    private readonly Geometry _quads = new(device, [3, 2, 4]);

    // Each camera's world canvases are painted once a frame, before any camera draws, so that a later camera's can hide
    // what the earlier ones would draw beneath them.
    private readonly Dictionary<Camera, UiDrawList> _worlds = [];
    private readonly List<UiDrawList> _spareLists = [];
    private UiDrawList? _overlay;

    // How each quad of the list being drawn is drawn: whole, not at all, or as the band from this quad on.
    private const int Whole = -1;
    private const int Clear = -2;
    private const int BandQuads = 4;
    private readonly List<int> _kinds = [];
    private readonly List<UiVertex> _band = [];
    private readonly List<UiVertex> _withBand = [];

    public void BeginFrame(Size picture, IReadOnlyList<Camera> cameras)
    {
        _painter.BeginFrame((float)picture.Height / Screen.Height);
        _overlay = _painter.Overlay();
        foreach (var list in _worlds.Values)
            _spareLists.Add(list);

        _worlds.Clear();
        foreach (var camera in cameras)
        {
            var list = _spareLists.Count > 0 ? _spareLists[^1] : new UiDrawList();
            if (_spareLists.Count > 0)
                _spareLists.RemoveAt(_spareLists.Count - 1);

            _worlds[camera] = _painter.World(camera, list);
        }
    }

    public void DrawWorld(in CameraView view)
    {
        if (_worlds.TryGetValue(view.Camera, out var list))
            Draw(list, view.Frustum.WorldToClip, _program);
    }

    /// <summary>
    /// Writes the depth where a camera's canvases will be fully opaque, and no colour, so that the cameras drawn before it
    /// shade nothing there.
    /// </summary>
    public void DrawCovers(in CameraView view, Size picture)
    {
        if (_worlds.TryGetValue(view.Camera, out var list))
            DrawSolid(list, view.Frustum.WorldToClip, picture);
    }

    /// <summary>Forgets the covers written so far, before those of another picture.</summary>
    public void BeginCovers() => _coveredRows.Clear();

    /// <summary>
    /// How many rows at the bottom of the picture the covers written since <see cref="BeginCovers"/> hide all along, and
    /// the larger rectangles above them that they hide, which do not overlap; and which of them the overlay's own hide.
    /// </summary>
    public FlatParts Covered(Size picture)
    {
        int rows = _coveredRows.FromBottom(picture.Width);
        var areas = _coveredRows.Apart(picture, rows, EdgePass.LeastCopied);
        return new FlatParts(rows, areas, _coveredRows.FromBottom(picture.Width, paintedOverOnly: true), _coveredRows.ApartPaintedOver);
    }

    /// <summary>Writes the depth where the overlay will be fully opaque, like <see cref="DrawCovers"/>, into a buffer of the picture's size.</summary>
    public void DrawOverlayCovers(Size picture)
    {
        if (_overlay is not null)
            DrawSolid(_overlay, ScreenToClip(picture), picture, isPaintedOver: true);
    }

    /// <summary>The overlay painted at the start of the frame.</summary>
    public void DrawOverlay(Size picture)
    {
        device.Switch(EnableCap.DepthTest, false);
        if (_overlay is not null)
            Draw(_overlay, ScreenToClip(picture), _program);
    }

    public void Dispose() => _quads.Dispose();

    /// <summary>The screen fills the picture's height and is centred in its width, as a camera's view is.</summary>
    private static Matrix4x4 ScreenToClip(Size picture)
    {
        float clipPerPixel = 2f / Screen.Height;
        return Matrix4x4.CreateTranslation(new Vector3(-Screen.Center, 0))
            * Matrix4x4.CreateScale(clipPerPixel * picture.Height / picture.Width, clipPerPixel, 0);
    }

    private void Draw(UiDrawList list, Matrix4x4 toClip, ShaderProgram program)
    {
        var vertices = list.Vertices;
        int quads = vertices.Length / UiDrawList.VerticesPerQuad;

        // A quad through which everything shows, such as a frame's middle, is left out, with nothing to blend; a large
        // one that shows everything through its middle, such as a vignette, is drawn as the band around it, whose quads
        // follow the list's own.
        _kinds.Clear();
        _band.Clear();
        foreach (var batch in list.Batches)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = vertices.Slice(quad * UiDrawList.VerticesPerQuad, UiDrawList.VerticesPerQuad);
                int first = quads + _band.Count / UiDrawList.VerticesPerQuad;
                _kinds.Add(_solid.IsClear(corners, batch.Texture) ? Clear : _solid.SplitAroundClearMiddle(corners, batch.Texture, _band) ? first : Whole);
            }
        }

        if (_band.Count > 0)
        {
            _withBand.Clear();
            _withBand.AddRange(vertices);
            _withBand.AddRange(_band);
            vertices = CollectionsMarshal.AsSpan(_withBand);
        }

        if (!Begin(vertices, toClip, program))
            return;

        device.SetBlending(true);
        foreach (var batch in list.Batches)
        {
            textures.Bind(batch.Texture);
            int run = batch.FirstQuad, end = batch.FirstQuad + batch.QuadCount;
            for (int quad = run; quad < end; quad++)
            {
                int kind = _kinds[quad];
                if (kind == Whole)
                    continue;

                DrawQuads(run, quad - run);
                if (kind != Clear)
                    DrawQuads(kind, BandQuads);

                run = quad + 1;
            }

            DrawQuads(run, end - run);
        }

        device.SetBlending(false);
    }

    private void DrawQuads(int first, int count)
    {
        if (count > 0)
            _quads.Draw(first * QuadCorners.Length, count * QuadCorners.Length);
    }

    /// <summary>Writes the depths where the list's quads are opaque, with no colour.</summary>
    /// <param name="isPaintedOver">The list is painted straight over the finished picture later.</param>
    private void DrawSolid(UiDrawList list, Matrix4x4 toClip, Size picture, bool isPaintedOver = false)
    {
        _solid.Sort(list);
        _coveredRows.Add(_solid.Solid, toClip, picture, isPaintedOver);

        // The first camera leaves out the rows at the bottom that are covered all along, so only their top one needs its
        // depth, which the edges above it are told from.
        int rows = _coveredRows.FromBottom(picture.Width);
        if (rows > 1)
        {
            device.Gl.Enable(EnableCap.ScissorTest);
            device.Gl.Scissor(0, rows - 1, (uint)picture.Width, (uint)(picture.Height - rows + 1));
        }

        device.Gl.ColorMask(false, false, false, false);
        if (Begin(_solid.Solid, toClip, _solidCovers))
            _quads.Draw(0, _solid.Solid.Length / UiDrawList.VerticesPerQuad * QuadCorners.Length);

        if (Begin(_solid.Read, toClip, _covers))
        {
            foreach (var batch in _solid.ReadBatches)
            {
                textures.Bind(batch.Texture);
                _quads.Draw(batch.FirstQuad * QuadCorners.Length, batch.QuadCount * QuadCorners.Length);
            }
        }

        device.Gl.ColorMask(true, true, true, true);
        device.Gl.Disable(EnableCap.ScissorTest);
    }

    private bool Begin(ReadOnlySpan<UiVertex> vertices, Matrix4x4 toClip, ShaderProgram program)
    {
        if (vertices.IsEmpty)
            return false;

        int quads = vertices.Length / UiDrawList.VerticesPerQuad;
        if (_quads.IndexCount < quads * QuadCorners.Length)
            IndexQuads(2 * quads);

        _quads.SetVertices(vertices);
        program.Use();
        program.Set("toClip", toClip);
        device.SetFaces(isTwoSided: true);
        return true;
    }

    private void IndexQuads(int count) => _quads.SetIndices(
        [.. Enumerable.Range(0, count).SelectMany(static quad => QuadCorners.Select(corner => quad * UiDrawList.VerticesPerQuad + corner))]);
}
