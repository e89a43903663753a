using Silk.NET.OpenGL;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>Draws how far the sun's rays get, for the surfaces of one camera to look up.</summary>
internal sealed class ShadowPass(GpuDevice device) : IDisposable
{
    // The filter's soft edge hides texels of this size: a larger map shows the same shadows, and costs the shadow pass more.
    public const int Texels = 1024;
    public const int TextureUnit = 1;

    // Pushes the casters back by their slope over the filter's width, so that no surface shades itself.
    private const float SlopeBias = 2;
    private const float ConstantBias = 2;

    // A shadow is followed down the sun's rays no further than this: past it the sun would be too low to show a day.
    private const float FlattestSun = 0.15f;

    // The ground is at height 0. Below it lie only the sea bed and the bottoms of big batches, which no shadow can reach.
    private const float BelowGround = 0.25f;

    private readonly ShaderProgram _program = new(device.Gl, "shadow");
    private readonly Framebuffer _map = Framebuffer.OfDepths(device.Gl, new Size(Texels, Texels));

    /// <summary>The sun whose shadows the map now holds, if any.</summary>
    public Light? Sun { get; private set; }

    public ShadowVolume Volume { get; private set; }

    /// <param name="shadowed">The boxes of the seen surfaces that take shadows.</param>
    public void Draw(in CameraView view, Light? sun, ReadOnlySpan<Bounds> shadowed, ReadOnlySpan<Drawable> meshes)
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
        Span<bool> casting = stackalloc bool[MeshPieces.Most];
        for (int i = 0; i < meshes.Length; i++)
        {
            ref readonly var mesh = ref meshes[i];
            if (!mesh.CastsShadow || !view.Camera.Layers.Contains(mesh.Layer)
                || !MayCastIntoView(mesh.Bounds, frustum, Sun.Node.Forward, shadowed, view.Frustum))
                continue;

            // A mesh drawn in pieces casts with those of its pieces, which follow it, whose shadows may be seen.
            int pieces = 0;
            while (mesh.IsDrawnInPieces && i + 1 + pieces < meshes.Length && meshes[i + 1 + pieces].IsPiece)
            {
                casting[pieces] = MayCastIntoView(meshes[i + 1 + pieces].Bounds, frustum, Sun.Node.Forward, shadowed, view.Frustum);
                pieces++;
            }

            i += pieces;
            _program.Set("modelToClip", mesh.World * frustum.WorldToClip);
            device.SetFaces(mesh.Material.IsTwoSided, mesh.IsMirrored);
            if (mesh.Outline is { } outline)
                outline.Draw(mesh, -Sun.Node.Forward, casting[..pieces]);
            else
                mesh.Geometry.Draw();
        }

        device.Switch(EnableCap.PolygonOffsetFill, false);
        _map.Texture!.Bind(TextureUnit);
    }

    public void Dispose() => _map.Dispose();

    /// <summary>
    /// False for a caster outside the sun's box, and for one whose shadow falls on no seen surface: one beside the frame, or
    /// out of the camera's sight behind it. The shadow is followed down the rays from the caster to the bottom of each
    /// surface, or to the ground if that is higher, and must meet the surface in the view.
    /// </summary>
    /// <param name="sunBox">The part of the world that the shadow map holds.</param>
    /// <param name="rays">The direction in which the sun shines.</param>
    /// <param name="shadowed">The boxes of the seen surfaces that take shadows.</param>
    internal static bool MayCastIntoView(in Bounds caster, in Frustum sunBox, Vector3 rays, ReadOnlySpan<Bounds> shadowed, in Frustum view)
    {
        if (!sunBox.MayShow(caster))
            return false;

        float slope = 1 / MathF.Max(-rays.Y, FlattestSun);
        foreach (ref readonly var surface in shadowed)
        {
            float floor = MathF.Max(surface.Min.Y, MathF.Min(caster.Min.Y, 0) - BelowGround);
            var far = rays * (MathF.Max(caster.Max.Y - floor, 0) * slope);
            var shadow = new Bounds(caster.Min + Vector3.Min(far, Vector3.Zero), caster.Max + Vector3.Max(far, Vector3.Zero));
            var met = new Bounds(Vector3.Max(shadow.Min, surface.Min), Vector3.Min(shadow.Max, surface.Max));
            if (Vector3.LessThanOrEqualAll(met.Min, met.Max) && view.MayShow(met))
                return true;
        }

        return false;
    }
}
