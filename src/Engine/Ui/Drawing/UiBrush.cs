namespace SmallChange.Engine.Ui;

/// <summary>What a graphic draws with, in its node's own space.</summary>
internal sealed class UiBrush
{
    private const int Octants = 8;

    /// <summary>Paints a little finer than shown, since a picture that lands between pixels blurs at one texel each.</summary>
    private const float Headroom = 1.05f;

    public UiDrawList List { get; set; } = new();
    public Atlas Atlas { get; } = new();
    public Matrix4x4 Pose { get; set; }
    public Color Tint { get; set; }

    /// <summary>How many pixels of the window one pixel of the element covers.</summary>
    public float Density { get; set; }

    public Patch PatchOf(Sprite sprite, Vector2 shownSize)
    {
        var stretch = shownSize / sprite.Size;
        return Atlas.PatchOf(sprite, MathF.Sqrt(stretch.X * stretch.Y) * Density * Headroom);
    }

    /// <summary>The slant shifts each corner sideways by that share of its height above the baseline.</summary>
    public void Quad(Patch patch, Rect area, Color color, float slant = 0, float baseline = 0)
    {
        Span<UiVertex> quad = stackalloc UiVertex[UiDrawList.VerticesPerQuad];
        for (int i = 0; i < quad.Length; i++)
        {
            var corner = area.Corner(i);
            quad[i] = Vertex(corner with { X = corner.X + (corner.Y - baseline) * slant }, patch.Uv.Corner(i), color);
        }

        List.Add(patch.Texture, quad);
    }

    public void ClippedQuad(Patch patch, Rect area, Rect clip, Color color)
    {
        var shown = new Rect(Vector2.Max(area.Min, clip.Min), Vector2.Min(area.Max, clip.Max));
        if (shown.Size is { X: > 0, Y: > 0 })
            Quad(patch.Portion(new Rect((shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size)), shown, color);
    }

    /// <summary>Draws a share of a full turn from the top, as a fan of triangles that reach the rectangle's edge.</summary>
    public void Sector(Patch patch, Rect area, float turns, bool clockwise, Color color)
    {
        UiVertex At(Vector2 share) => Vertex(area.At(share), patch.Uv.At(share), color);

        UiVertex OnEdge(int octant)
        {
            var (x, y) = MathF.SinCos(MathF.Min((float)octant / Octants, turns) * (clockwise ? MathF.Tau : -MathF.Tau));
            return At(Anchors.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }

        for (int octant = 0; octant < turns * Octants; octant += 2)
            List.Add(patch.Texture, [At(Anchors.Center), OnEdge(octant), OnEdge(octant + 1), OnEdge(octant + 2)]);
    }

    private UiVertex Vertex(Vector2 point, Vector2 uv, Color color)
    {
        color *= Tint;
        return new UiVertex(Vector3.Transform(new Vector3(point, 0), Pose), uv, color.WithAlpha(1).ToVector() * Scalar.Clamp01(color.A));
    }
}
