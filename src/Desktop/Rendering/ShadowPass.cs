using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Draws how far the sun's rays get, for the surfaces of one camera to look up.</summary>
internal sealed class ShadowPass(GpuDevice device) : IDisposable
{
    public const int Texels = 1536;
    public const int TextureUnit = 1;

    // Pushes the casters back by their slope over the filter's width, so that no surface shades itself.
    private const float SlopeBias = 2;
    private const float ConstantBias = 2;

    private readonly ShaderProgram _program = new(device.Gl, "shadow");
    private readonly Framebuffer _map = Framebuffer.OfDepths(device.Gl, new Size(Texels, Texels));

    /// <summary>The sun whose shadows the map now holds, if any.</summary>
    public Light? Sun { get; private set; }

    public ShadowVolume Volume { get; private set; }

    public void Draw(in CameraView view, Light? sun, ReadOnlySpan<Drawable> meshes)
    {
        Sun = view.Camera.ShowsShadows && sun is { ShadowStrength: > 0 } ? sun : null;
        if (Sun is null)
            return;

        Volume = ShadowVolume.Fit(view, Sun.Node.Rotation, Texels);
        var frustum = Volume.Frustum;
        _map.Bind();
        _program.Use();
        device.ClearDepth();
        device.Gl.PolygonOffset(SlopeBias, ConstantBias);
        device.Switch(EnableCap.PolygonOffsetFill, true);
        foreach (ref readonly var mesh in meshes)
        {
            if (!mesh.CastsShadow || !view.Camera.Layers.Contains(mesh.Layer) || !frustum.MayShow(mesh.Bounds))
                continue;

            _program.Set("modelToClip", mesh.World * frustum.WorldToClip);
            device.SetFaces(mesh.Material.IsTwoSided, mesh.IsMirrored);
            mesh.Geometry.Draw();
        }

        device.Switch(EnableCap.PolygonOffsetFill, false);
        _map.Texture!.Bind(TextureUnit);
    }

    public void Dispose() => _map.Dispose();
}
