using SkiaSharp;
using SmallChange.Desktop.Gpu;
using SmallChange.Desktop.Platform;
using SmallChange.Desktop.Rendering;

namespace SmallChange.Desktop;

/// <summary>The window and its renderer. It draws whichever game is running, so one display serves many launches.</summary>
public sealed class Display : IDisposable
{
    private readonly GpuDevice _device;
    private readonly Renderer _renderer;
    private Framebuffer? _window;

    /// <exception cref="LaunchRefusedException">There is no display, or no OpenGL 3.3.</exception>
    public Display()
    {
        _device = new GpuDevice(Window.Gl);
        _renderer = new Renderer(_device);
    }

    /// <summary>What the last picture cost.</summary>
    public DrawStats Stats => _device.Stats;

    /// <summary>Whether the next pictures are drawn part by part, to time each part. That makes them slower as a whole.</summary>
    public bool MeasuresPasses
    {
        get => _device.Passes.IsOn;
        set => _device.Passes.IsOn = value;
    }

    /// <summary>What each part of the last picture drawn with <see cref="MeasuresPasses"/> cost, in the order of <see cref="FramePass"/>.</summary>
    public ReadOnlySpan<PassCost> PassCosts => _device.Passes.Costs;

    internal GameWindow Window { get; } = new();

    /// <summary>Draws the game and shows it in the window.</summary>
    public void Show()
    {
        var size = Window.PixelSize;
        var area = new Letterbox(size).Picture;
        if (_window?.Area != area)
            _window = Framebuffer.OfWindow(Window.Gl, area);

        if (area.Size != size)
            Framebuffer.ClearWindow(Window.Gl);

        _renderer.DrawInto(_window);
        using var showing = _device.Passes.Measure(FramePass.Showing);
        Window.Present();
    }

    /// <summary>Returns when all that was drawn is really done, for timing it.</summary>
    public void Finish() => Window.Gl.Finish();

    /// <summary>Draws the game at any size. The height always shows the whole screen's; the width shows more or less.</summary>
    public SKBitmap Capture(int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte[] bottomUp = new byte[format.BytesSize];
        _renderer.Draw(new Size(width, height)).ReadPixels(bottomUp);

        var picture = new SKBitmap(format);
        for (int row = 0; row < height; row++)
            bottomUp.AsSpan((height - 1 - row) * format.RowBytes, format.RowBytes).CopyTo(picture.GetPixelSpan()[(row * format.RowBytes)..]);

        return picture;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Window.Dispose();
    }
}
