using Silk.NET.OpenGL;

namespace SmallChange.Desktop.Gpu;

/// <summary>Something to draw into. Its rows run from the bottom up.</summary>
internal sealed class Framebuffer : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL _gl;
    private readonly uint _handle;
    private uint _depthStore;

    private Framebuffer(GL gl, Size size)
    {
        (_gl, Size, _handle) = (gl, size, gl.GenFramebuffer());
        gl.BindFramebuffer(Both, _handle);
    }

    private Framebuffer(GL gl, Rectangle area) => (_gl, Size, Origin) = (gl, area.Size, area.Location);

    public Size Size { get; }

    /// <summary>Where the drawn area starts; only a part of the window starts elsewhere than at the corner.</summary>
    public Point Origin { get; }
    public Rectangle Area => new(Origin, Size);

    /// <summary>What was drawn.</summary>
    public GpuTexture? Texture { get; private init; }

    /// <summary>The depths, where they are kept in a texture.</summary>
    public GpuTexture? Depths { get; private set; }

    /// <summary>Whether it holds depths, in a texture or not.</summary>
    public bool HasDepths { get; private set; }

    /// <summary>A part of the window, for a picture to be drawn straight into it.</summary>
    public static Framebuffer OfWindow(GL gl, Rectangle area)
    {
        gl.BindFramebuffer(Both, 0);
        gl.GetFramebufferAttachmentParameter(GLEnum.Framebuffer, GLEnum.Depth, GLEnum.FramebufferAttachmentDepthSize, out int depthBits);
        return new(gl, area) { HasDepths = depthBits > 0 };
    }

    /// <param name="withDepths">Also holds depths, which are not read.</param>
    public static Framebuffer OfColors(GL gl, Size size, bool withDepths = false)
    {
        var buffer = Around(gl, GpuTexture.OfColors(gl, size), FramebufferAttachment.ColorAttachment0);
        if (!withDepths)
            return buffer;

        buffer._depthStore = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer._depthStore);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent16, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(Both, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, buffer._depthStore);
        buffer.HasDepths = true;
        return buffer;
    }

    public static Framebuffer OfDepths(GL gl, Size size)
    {
        var buffer = Around(gl, GpuTexture.OfDepths(gl, size), FramebufferAttachment.DepthAttachment);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return buffer;
    }

    /// <summary>Colours and depths, both in textures to be read by a later pass.</summary>
    public static Framebuffer OfColorsAndDepths(GL gl, Size size)
    {
        var buffer = OfColors(gl, size);
        buffer.Depths = GpuTexture.OfPictureDepths(gl, size);
        buffer.HasDepths = true;
        gl.FramebufferTexture2D(Both, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, buffer.Depths.Handle, 0);
        return buffer;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(Both, _handle);
        _gl.Viewport(Origin.X, Origin.Y, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Draws from then on only within a part of the buffer, counted from its bottom left; an empty part is all of it.</summary>
    public void Leave(Rectangle part)
    {
        if (part.IsEmpty)
        {
            _gl.Disable(EnableCap.ScissorTest);
            return;
        }

        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(Origin.X + part.X, Origin.Y + part.Y, (uint)Math.Max(part.Width, 0), (uint)Math.Max(part.Height, 0));
    }

    /// <summary>Copies a part into the same place of another buffer of the same size.</summary>
    public void CopyTo(Framebuffer other, Rectangle part) =>
        CopyTo(other._handle, part, new Rectangle(other.Origin + (Size)part.Location, part.Size));

    /// <summary>Stretches the colours over another buffer.</summary>
    public void CopyTo(Framebuffer other, bool upsideDown = false) =>
        CopyTo(other._handle, upsideDown ? Rectangle.FromLTRB(0, other.Size.Height, other.Size.Width, 0) : other.Area);

    /// <summary>Paints the whole window black, as the bars around a picture that does not fill it.</summary>
    public static void ClearWindow(GL gl)
    {
        gl.BindFramebuffer(Both, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ReadPixels(Span<byte> rgba)
    {
        Bind();
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
    }

    public void Dispose()
    {
        if (_handle != 0)
            _gl.DeleteFramebuffer(_handle);

        if (_depthStore != 0)
            _gl.DeleteRenderbuffer(_depthStore);

        Texture?.Dispose();
        Depths?.Dispose();
    }

    private static Framebuffer Around(GL gl, GpuTexture texture, FramebufferAttachment attachment)
    {
        var buffer = new Framebuffer(gl, texture.Size) { Texture = texture };
        gl.FramebufferTexture2D(Both, attachment, TextureTarget.Texture2D, texture.Handle, 0);
        return buffer;
    }

    private void CopyTo(uint target, Rectangle to) => CopyTo(target, new Rectangle(Point.Empty, Size), to);

    private void CopyTo(uint target, Rectangle from, Rectangle to)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        var filter = to.Size == from.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BlitFramebuffer(from.Left, from.Top, from.Right, from.Bottom, to.Left, to.Top, to.Right, to.Bottom, ClearBufferMask.ColorBufferBit, filter);
    }
}
