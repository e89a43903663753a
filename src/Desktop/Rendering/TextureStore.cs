/*
 * Passes call Bind, which picks one of two caches: a render target binds its framebuffer's colour
 * texture, any other texture its copy. Pixels are uploaded only on binding, and only when the
 * source's revision differs from the one last uploaded. EndFrame passes the frame's end on to both
 * caches.
 */
using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Keeps the GPU's copy of each texture up to date, and holds the pixels of the render targets.</summary>
internal sealed class TextureStore(GL gl)
{
    private const int IdleFrames = 600;

    private readonly GpuCache<Texture, Copy> _copies = new(IdleFrames, texture => new Copy(gl, texture));
    private readonly GpuCache<RenderTarget, Framebuffer> _targets = new(IdleFrames, target => CreateTarget(gl, target));

    public Framebuffer BufferOf(RenderTarget target) => _targets[target];

    public void Bind(Texture texture) => (texture is RenderTarget target ? _targets[target].Texture! : _copies[texture].Refreshed()).Bind();

    public void EndFrame()
    {
        _copies.EndFrame();
        _targets.EndFrame();
    }

    // A target can first be met in the middle of a pass, as a picture that no camera has drawn yet.
    private static Framebuffer CreateTarget(GL gl, RenderTarget target)
    {
        // The clear needs the new buffer bound for drawing, so the pass's own binding is noted
        // first and put back afterwards; otherwise its remaining draws would land in the new
        // target.
        uint interrupted = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var buffer = Framebuffer.OfColors(gl, new Size(target.Width, target.Height));
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, interrupted);
        return buffer;
    }

    private sealed class Copy(GL gl, Texture source) : IDisposable
    {
        private readonly GpuTexture _texture = GpuTexture.OfColors(gl, new Size(source.Width, source.Height), source.Repeats);
        /// <summary>
        /// Null until the first upload, so it equals no revision and the first call uploads.
        /// </summary>
        private int? _revision;

        public GpuTexture Refreshed()
        {
            if (_revision == source.Revision)
                return _texture;

            if (source is AtlasPage page)
            {
                var changed = page.TakeChangedRows();
                // A new copy holds no rows yet, so a page 512 high sends (0, 512), whatever rows
                // it reports changed.
                var (first, count) = _revision is null ? (0, page.Height) : changed;
                _texture.Upload(page.Pixels, first, count);
            }
            else
            {
                _texture.Upload(source.Pixels, 0, source.Height);
                _texture.GenerateMipmaps();
            }

            _revision = source.Revision;
            return _texture;
        }

        public void Dispose() => _texture.Dispose();
    }
}
