namespace SmallChange.Engine.Graphics;

/// <summary>A picture in memory: rows from the top down, four bytes a pixel (red, green, blue, alpha), premultiplied.</summary>
[SharedAsset]
public class Texture(int width, int height)
{
    private byte[]? _pixels;

    public int Width { get; private protected set; } = width;
    public int Height { get; private protected set; } = height;
    public bool Repeats { get; init; }
    public Span<byte> Pixels => _pixels ??= new byte[Width * Height * 4];

    /// <summary>Goes up with every change, so that the renderer knows when its copy is stale.</summary>
    public int Revision { get; private set; }

    public void MarkChanged() => Revision++;
}

/// <summary>A texture that a camera draws into. Its pixels live only in the renderer.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    /// <summary>Only before it is first drawn into: the renderer keeps the size that it finds then.</summary>
    public void Resize(int newWidth, int newHeight) => (Width, Height) = (newWidth, newHeight);
}
