namespace SmallChange.Engine.Graphics;

/// <summary>A picture in memory: rows from the top down, four bytes a pixel (red, green, blue, alpha), premultiplied.</summary>
[SharedAsset]
public class Texture(int width, int height)
{
    private byte[]? _pixels;

    public int Width => width;
    public int Height => height;
    public bool Repeats { get; init; }
    public Span<byte> Pixels => _pixels ??= new byte[width * height * 4];

    /// <summary>Goes up with every change, so that the renderer knows when its copy is stale.</summary>
    public int Revision { get; private set; }

    public void MarkChanged() => Revision++;
}

/// <summary>A texture that a camera draws into. Its pixels live only in the renderer.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height);
