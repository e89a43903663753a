using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>
/// Shades drawables. Each mix of features is a program of its own, since a software rasteriser pays for both sides of a
/// branch; so is each count of lamps, whose loop it then lays out straight.
/// </summary>
internal sealed class SurfaceShader(GpuDevice device, TextureStore textures, SceneLights lights, ShadowPass shadows)
{
    private const float ThinnestFog = 0.001f;

    private readonly Dictionary<(Features, int Lamps), ShaderProgram> _programs = [];
    private readonly Vector4[] _lampPlaces = new Vector4[SceneLights.MaxLampsPerDraw];
    private readonly Vector4[] _lampColors = new Vector4[SceneLights.MaxLampsPerDraw];

    [Flags]
    private enum Features { Lit = 1, Shadowed = 2, Lamps = 4, Shiny = 8, Textured = 16 }

    public void Draw(in CameraView view, DrawQueue queue)
    {
        ShaderProgram? inUse = null;
        for (int i = 0; i < queue.Count; i++)
        {
            ref readonly var drawable = ref queue[i];
            var sun = lights.SunOn(LayerMask.Of(drawable.Layer));
            int lamps = lights.LampsOn(drawable, _lampPlaces, _lampColors);
            var features = FeaturesOf(drawable, sun, lamps);
            // A mask rather than HasFlag, which can box its argument in every call.
            var program = ProgramWith(features, (features & Features.Lamps) != 0 ? lamps : 0);
            if (program != inUse)
                Begin(inUse = program, view);

            SetMaterial(program, drawable.Material);
            if (drawable.Material.IsLit)
                SetLights(program, sun, lamps);

            program.Set("modelToWorld", drawable.World);
            program.Set("normalToWorld", drawable.NormalMatrix);
            device.SetFaces(drawable.Material.IsTwoSided, drawable.IsMirrored);
            var indices = drawable.Indices;
            if (drawable.IsPiece)
                i = TakeFollowingPieces(queue, i, lights, ref indices);

            if (indices.Count > 0)
                drawable.Geometry.Draw(indices.First, indices.Count);
            else
                drawable.Draw();
        }
    }

    /// <summary>
    /// Takes in the pieces of the same mesh that come next in the queue, each following the last in its indices, and reached
    /// by the same lamps: they are drawn in one draw, and shaded just as they would be one by one, in the same order.
    /// </summary>
    /// <param name="indices">The piece's indices, to which theirs are added.</param>
    /// <returns>The place in the queue of the last piece taken in.</returns>
    internal static int TakeFollowingPieces(DrawQueue queue, int place, SceneLights lights, ref (int First, int Count) indices)
    {
        ref readonly var piece = ref queue[place];
        ulong? lamps = null;
        while (place + 1 < queue.Count)
        {
            ref readonly var next = ref queue[place + 1];
            if (next.Geometry != piece.Geometry || next.Material != piece.Material || next.World != piece.World
                || next.Indices.First != indices.First + indices.Count || next.Indices.Count == 0)
                break;

            lamps ??= lights.LampSetOn(piece);
            if (lamps is null || lights.LampSetOn(next) != lamps)
                break;

            indices.Count += next.Indices.Count;
            place++;
        }

        return place;
    }

    private Features FeaturesOf(in Drawable drawable, Light? sun, int lamps)
    {
        var material = drawable.Material;
        var features = material.Texture is null ? default : Features.Textured;
        if (!material.IsLit)
            return features;

        return features | Features.Lit
            | (drawable.ReceivesShadow && sun is not null && sun == shadows.Sun ? Features.Shadowed : default)
            | (lamps > 0 ? Features.Lamps : default)
            | (material.Rim > 0 || material.Gloss > 0 ? Features.Shiny : default);
    }

    private ShaderProgram ProgramWith(Features features, int lamps)
    {
        if (!_programs.TryGetValue((features, lamps), out var program))
            _programs[(features, lamps)] = program = Compile(features, lamps);

        return program;
    }

    private ShaderProgram Compile(Features features, int lamps) => new(device.Gl, "surface",
    [
        $"MAX_LAMPS {SceneLights.MaxLampsPerDraw}",
        $"LAMP_COUNT {lamps}",
        $"SHADOW_TEXELS {ShadowPass.Texels}.0",
        .. Enum.GetValues<Features>().Where(feature => features.HasFlag(feature)).Select(static feature => $"{feature}".ToUpperInvariant()),
    ]);

    private void Begin(ShaderProgram program, in CameraView view)
    {
        var air = view.Atmosphere;
        float fogPerUnit = air.HasFog && view.Camera.ShowsFog ? 1 / MathF.Max(air.FogEnd - air.FogStart, ThinnestFog) : 0;
        program.Use();
        program.Set("worldToClip", view.Frustum.WorldToClip);
        program.Set("eye", view.Eye);
        program.Set("skyFill", air.SkyFill);
        program.Set("groundFill", air.GroundFill);
        program.Set("fogColor", air.FogColor);
        program.Set("fogStart", air.FogStart);
        program.Set("fogPerUnit", fogPerUnit);
        program.Set("shadowMap", ShadowPass.TextureUnit);
        program.Set("worldToShadow", shadows.Volume.Frustum.WorldToClip);
        program.Set("shadowTexelSize", shadows.Volume.TexelSize);
        program.Set("shadowStrength", shadows.Sun?.ShadowStrength ?? 0);
    }

    private void SetMaterial(ShaderProgram program, Material material)
    {
        program.Set("tint", material.Color);
        program.Set("emission", material.Emission);
        program.Set("rim", material.Rim);
        program.Set("gloss", material.Gloss);
        program.Set("opaque", material.Blending == Blending.Opaque ? 1f : 0f);
        program.Set("additive", material.Blending == Blending.Additive ? 1f : 0f);
        if (material.Texture is { } texture)
        {
            program.Set("uvOffset", material.TextureOffset);
            textures.Bind(texture);
        }
    }

    private void SetLights(ShaderProgram program, Light? sun, int lamps)
    {
        program.Set("toSun", -sun?.Node.Forward ?? Vector3.Up);
        program.Set("sunColor", sun is null ? Vector3.Zero : SceneLights.Radiance(sun));
        if (lamps == 0)
            return;

        program.Set("lampPlaces", _lampPlaces.AsSpan(0, lamps));
        program.Set("lampColors", _lampColors.AsSpan(0, lamps));
    }
}
