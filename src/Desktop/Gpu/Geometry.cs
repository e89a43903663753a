using Silk.NET.OpenGL;

namespace SmallChange.Desktop.Gpu;

/// <summary>Vertices and indices on the GPU.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private readonly GpuDevice _device;
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    /// <param name="layout">How many floats each attribute of a vertex has.</param>
    public Geometry(GpuDevice device, ReadOnlySpan<int> layout)
    {
        (_device, _gl) = (device, device.Gl);
        (_array, _vertexBuffer, _indexBuffer) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);

        uint stride = 0;
        foreach (int floats in layout)
            stride += (uint)floats * sizeof(float);

        int offset = 0;
        for (int i = 0; i < layout.Length; i++)
        {
            _gl.EnableVertexAttribArray((uint)i);
            _gl.VertexAttribPointer((uint)i, layout[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += layout[i] * sizeof(float);
        }
    }

    /// <summary>The layout of <see cref="Vertex"/>: position, normal, colour, uv, glow.</summary>
    public static ReadOnlySpan<int> MeshLayout => [3, 3, 4, 2, 1];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>How many indices follow the drawn ones: room for a part of their triangles, such as those that cast a shadow.</summary>
    public int PartIndexCount { get; private set; }

    /// <summary>One triangle that covers the whole picture, for passes that work on every pixel.</summary>
    public static Geometry CoveringTriangle(GpuDevice device)
    {
        var triangle = new Geometry(device, [2]);
        triangle.SetVertices<Vector2>([new(-1, -1), new(-1, 3), new(3, -1)], BufferUsageARB.StaticDraw);
        return triangle;
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        VertexCount = vertices.Length;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    /// <param name="withRoomForPart">Also holds room for <see cref="SetPart"/>, at first with every triangle.</param>
    public void SetIndices(ReadOnlySpan<int> indices, bool withRoomForPart = false)
    {
        (IndexCount, PartIndexCount) = (indices.Length, withRoomForPart ? indices.Length : 0);
        _gl.BindVertexArray(_array);
        if (!withRoomForPart)
        {
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
            return;
        }

        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(2 * indices.Length * sizeof(int)), null, BufferUsageARB.StaticDraw);
        _gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices);
        _gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, indices.Length * sizeof(int), indices);
    }

    /// <summary>Writes a part of the triangles into their room, from its start.</summary>
    public void SetPart(ReadOnlySpan<int> part)
    {
        _gl.BindVertexArray(_array);
        _gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, IndexCount * sizeof(int), part[..Math.Min(part.Length, PartIndexCount)]);
    }

    public void DrawPart(int indexCount) => DrawPart(0, indexCount);

    /// <summary>Draws some of the part written by <see cref="SetPart"/>, from a place in it.</summary>
    public void DrawPart(int first, int indexCount) => Draw(IndexCount + first, Math.Min(indexCount, PartIndexCount - first));

    /// <summary>Draws everything; without indices, every three vertices are a triangle.</summary>
    public void Draw()
    {
        if (IndexCount > 0)
        {
            Draw(0, IndexCount);
            return;
        }

        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)VertexCount);
        _device.CountDraw(VertexCount);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        _device.CountDraw(indexCount);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }
}
