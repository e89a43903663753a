using System.Runtime.InteropServices;

namespace SmallChange.Desktop.Rendering;

/// <summary>
/// Which people stand small enough on screen this frame to be bent and drawn in their lighter build. It is decided once a
/// frame for each body, by the box around its bones, and holds for every mesh of the body and every pass: the shoes, the
/// hair and the clothes of one person are never drawn in different builds.
/// </summary>
internal sealed class SmallPeople
{
    // A body whose box stands fewer pixels tall than this on every picture is drawn in its lighter build. The box reaches
    // past the hair and the hands, so the body itself stands about two thirds of it: the passers-by of a begging view, a
    // fifth of the picture tall, are drawn light, where the fewer sides of their round parts move an outline by less than
    // a pixel. It goes back to the full build only once it stands a little taller, so that one who walks to and fro there
    // does not flicker.
    private const float PixelsForFullDetail = 300;
    private const float Hysteresis = 1.1f;

    // Held by the body's bones rather than its value, since two bodies may be built alike.
    private readonly Dictionary<Skin, Choice> _choices = new(ReferenceEqualityComparer.Instance);
    private IReadOnlyList<Camera> _cameras = [];
    private float _pictureHeight;
    private int _frame;

    /// <param name="cameras">Every camera of this frame, by which it is judged how large a person stands.</param>
    /// <param name="pictureHeight">The height of the picture in pixels that cameras without a target draw.</param>
    public void BeginFrame(IReadOnlyList<Camera> cameras, float pictureHeight)
    {
        (_cameras, _pictureHeight) = (cameras, pictureHeight);
        _frame++;
    }

    /// <summary>The build of the renderer's mesh to bend and draw this frame.</summary>
    public Mesh BuildOf(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        if (mesh.Lighter is not { } lighter || renderer.Skin is not { Bones.Count: > 0 } skin)
            return mesh;

        ref var choice = ref CollectionsMarshal.GetValueRefOrAddDefault(_choices, skin, out bool wasSeen);
        if (choice.Frame != _frame)
            choice = new(_frame, IsSmall(PixelsTall(BodyOf(skin), renderer.Node.Layer, _cameras, _pictureHeight), wasSeen && choice.IsSmall));

        return choice.IsSmall ? lighter : mesh;
    }

    /// <summary>Forgets the bodies that were not drawn this frame: one that comes back is judged afresh.</summary>
    public void EndFrame()
    {
        foreach (var (skin, choice) in _choices)
        {
            if (choice.Frame != _frame)
                _choices.Remove(skin);
        }
    }

    /// <summary>How many pixels tall the box stands at most, on any camera's picture.</summary>
    internal static float PixelsTall(Bounds bounds, int layer, IReadOnlyList<Camera> cameras, float pictureHeight)
    {
        float size = bounds.Size.Length();
        float most = 0;
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.Layers.Contains(layer))
                continue;

            var fromEye = bounds.Center - camera.Node.Position;
            float depth = camera.Node.Rotation.Inverted.Rotate(fromEye).Z;

            // Behind the eye or beside it, the distance stands in for the depth, since its shadow may still fall in view.
            float away = depth > size / 2 ? depth : fromEye.Length();
            if (away <= size / 2)
                return float.PositiveInfinity;

            float height = camera.Target?.Height ?? pictureHeight;
            most = MathF.Max(most, size / (away * 2 * camera.HalfExtent.Y) * height);
        }

        return most;
    }

    /// <summary>The box around a body's bones, widened by what covers them.</summary>
    internal static Bounds BodyOf(Skin skin)
    {
        // From a joint to the outside of the hair, the toes or the fingertips.
        const float Covering = 0.2f;

        // Counted rather than enumerated, which would make garbage every frame.
        var bones = skin.Bones;
        var body = new Bounds(bones[0].WorldMatrix.Translation, bones[0].WorldMatrix.Translation);
        for (int i = 1; i < bones.Count; i++)
            body = body.Including(bones[i].WorldMatrix.Translation);

        return new(body.Min - new Vector3(Covering), body.Max + new Vector3(Covering));
    }

    /// <summary>Whether something that stands so many pixels tall is drawn in its lighter build, given whether it was.</summary>
    internal static bool IsSmall(float pixelsTall, bool wasSmall) =>
        pixelsTall < (wasSmall ? PixelsForFullDetail * Hysteresis : PixelsForFullDetail);

    private readonly record struct Choice(int Frame, bool IsSmall);
}
