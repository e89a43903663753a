/*
 * Reserves a texture's storage once, at a fixed size, and leaves its content undefined until
 * Upload fills it or a Framebuffer holding it is drawn into. The factories choose format and
 * wrapping for the shared constructor. OpenGL changes whichever texture is bound to the active
 * unit, so the methods bind before they touch pixels or parameters.
 */
using Silk.NET.OpenGL;

namespace SmallChange.Desktop.Gpu;

/// <summary>A smoothly filtered texture on the GPU.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;

    private GpuTexture(GL gl, Size size, InternalFormat storage, PixelFormat channels, GLEnum wrap)
    {
        (_gl, Size, Handle) = (gl, size, gl.GenTexture());
        Bind();
        gl.TexImage2D(Flat, 0, storage, (uint)size.Width, (uint)size.Height, 0, channels, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    public uint Handle { get; }
    public Size Size { get; }

    public static GpuTexture OfColors(GL gl, Size size, bool repeats = false) =>
        new(gl, size, InternalFormat.Rgba8, PixelFormat.Rgba, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

    /// <summary>Sampling it compares a depth with the stored ones.</summary>
    public static GpuTexture OfDepths(GL gl, Size size)
    {
        var texture = new GpuTexture(gl, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, GLEnum.ClampToEdge);
        // Needs no Bind, as the constructor has left the new texture bound.
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    /// <summary>Depths as fine as a picture's own, to be read as they stand.</summary>
    public static GpuTexture OfPictureDepths(GL gl, Size size) =>
        new(gl, size, InternalFormat.DepthComponent24, PixelFormat.DepthComponent, GLEnum.ClampToEdge);

    public void Bind(int unit = 0)
    {
        // The unit stays active afterwards, so later binds land on it too.
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(Flat, Handle);
    }

    /// <summary>Copies some rows out of a whole picture of the texture's size.</summary>
    public void Upload(ReadOnlySpan<byte> picture, int firstRow, int rows)
    {
        Bind();
        // The row length comes from the whole picture: 128 bytes for 4 x 8 pixels make 16 a row,
        // so firstRow 2 starts at byte 32.
        var pixels = picture[(picture.Length / Size.Height * firstRow)..];
        _gl.TexSubImage2D(Flat, 0, 0, firstRow, (uint)Size.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>
    /// Builds the smaller levels from the present pixels, so it must run again after an Upload. The
    /// filter changes only now, because a mipmap filter without those levels leaves the texture
    /// incomplete.
    /// </summary>
    public void GenerateMipmaps()
    {
        Bind();
        _gl.GenerateMipmap(Flat);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(TextureParameterName parameter, GLEnum value) => _gl.TexParameter(Flat, parameter, (int)value);
}
