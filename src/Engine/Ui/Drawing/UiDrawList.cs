using System.Runtime.InteropServices;

namespace SmallChange.Engine.Ui;

/// <summary>A corner of a quad. The colour is premultiplied sRGB, and v runs down the texture's rows.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Vector4 Color);

/// <summary>A run of quads that share a texture.</summary>
public readonly record struct UiBatch(Texture Texture, int FirstQuad, int QuadCount);

/// <summary>Quads to draw in order, from both sides: four vertices each, as the triangles (0, 1, 2) and (0, 2, 3).</summary>
public sealed class UiDrawList
{
    public const int VerticesPerQuad = 4;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    internal void Add(Texture texture, ReadOnlySpan<UiVertex> quad)
    {
        if (_batches.Count > 0 && _batches[^1].Texture == texture)
            _batches[^1] = _batches[^1] with { QuadCount = _batches[^1].QuadCount + 1 };
        else
            _batches.Add(new UiBatch(texture, _vertices.Count / VerticesPerQuad, 1));

        _vertices.AddRange(quad);
    }
}
