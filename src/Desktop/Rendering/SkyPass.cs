/*
 * Draws one covering triangle with the sky program, whose inputs are set anew from the given view
 * on each call, so one instance can serve several cameras in turn.
 */
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Paints the sky's gradient wherever nothing opaque was drawn.</summary>
internal sealed class SkyPass : IDisposable
{
    private readonly GpuDevice _device;
    private readonly ShaderProgram _program;
    private readonly Geometry _coveringTriangle;

    public SkyPass(GpuDevice device)
    {
        _device = device;
        _program = new ShaderProgram(device.Gl, "sky");
        _coveringTriangle = Geometry.CoveringTriangle(device);
    }

    public void Draw(in CameraView view)
    {
        _program.Use();
        // Only the camera's rotation goes in, not its position, so walking without turning leaves
        // the gradient where it was.
        _program.Set("viewToWorld", Matrix4x4.CreateFromQuaternion(view.Camera.Node.Rotation));
        _program.Set("halfExtent", view.HalfExtent);
        _program.Set("zenith", view.Atmosphere.Zenith);
        _program.Set("horizon", view.Atmosphere.Horizon);
        // Set here because earlier draws may have left one side culled.
        _device.SetFaces(isTwoSided: true);
        _coveringTriangle.Draw();
    }

    public void Dispose() => _coveringTriangle.Dispose();
}
