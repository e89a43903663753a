namespace SmallChange.Desktop.Rendering;

/// <summary>
/// The box, seen along the sun's rays, that holds the near part of a camera's view. It changes its size only in steps and
/// moves only by whole texels, so shadows do not crawl while the camera moves.
/// </summary>
internal readonly record struct ShadowVolume(Frustum Frustum, float TexelSize)
{
    private const float SizeStep = 1.2f;

    // How far towards the sun, outside the view, something may stand and still cast a shadow into it.
    private const float CasterReach = 40;

    // A camera that looks along the ground is taken to look this steeply (as a sine) at its subject.
    private const float FlattestLook = 0.3f;
    private const float ReachPerSubjectDistance = 1.5f;
    private const float ReachBehindSubject = 12;

    public static ShadowVolume Fit(in CameraView view, Quaternion sunRotation, int texels)
    {
        var forward = view.Camera.Node.Forward;
        float subjectDistance = MathF.Abs(view.Eye.Y) / MathF.Max(-forward.Y, FlattestLook);
        float reach = view.Camera.ShadowReach ?? subjectDistance * ReachPerSubjectDistance + ReachBehindSubject;

        // The smallest sphere around the eye and the four corners of the view at that reach.
        float spread = view.HalfExtent.LengthSquared();
        float middle = reach * MathF.Min((1 + spread) / 2, 1);
        float radius = MathF.Sqrt((reach - middle) * (reach - middle) + reach * reach * spread);
        radius = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(radius, SizeStep)));

        float texelSize = 2 * radius / texels;
        var center = Vector3.Round(sunRotation.Inverted.Rotate(view.Eye + forward * middle) / texelSize) * texelSize;
        var worldToClip = Matrix4x4.CreateFromQuaternion(sunRotation.Inverted)
            * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius + CasterReach));
        return new ShadowVolume(new Frustum(worldToClip), texelSize);
    }
}
