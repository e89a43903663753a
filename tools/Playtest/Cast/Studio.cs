using SmallChange.Content.Kit.Shapes;

namespace SmallChange.Playtest.Cast;

/// <summary>A plain floor under a fair sky, with a sun and a camera. At yaw 0 the camera stands at -z; at 180 it faces a person.</summary>
public static class Studio
{
    private const float FieldOfView = 25;
    private const float Margin = 1.08f;
    private const float SunPitch = 45;
    private const float SunYawFromCamera = 35;

    private static readonly Mesh Floor = Shape.Ground(600, 600).Paint(Color.Hex(0xE9E2D4));

    /// <summary>Looks at a point, from so far away that the picture is so many units high there.</summary>
    public static Camera Shoot(SceneBuilder scene, Vector3 lookAt, float height, float yaw = 0, float pitch = 12)
    {
        float distance = height / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegToRad);
        var eye = scene.Node("Camera", lookAt - Rotations.Euler(pitch, yaw, 0).Rotate(Vector3.Forward) * distance, new(pitch, yaw, 0));
        scene.Node("Sun", euler: new(SunPitch, yaw + SunYawFromCamera, 0)).Add(new Light(LightKind.Sun) { Color = Color.Hex(0xFFF8E8) });
        scene.Add(new Atmosphere { FogStart = distance + 2 * height, FogEnd = 3 * distance + 20 });
        scene.Place(Floor, name: "Floor").WithoutShadow();
        return eye.Add(new Camera { IsMain = true, FieldOfView = FieldOfView, ShadowReach = MathF.Max(12, 2 * distance) });
    }

    /// <summary>Frames all the meshes on and below a node, for a square cell.</summary>
    public static Camera Shoot(SceneBuilder scene, Node subject, float yaw = -25, float pitch = 18)
    {
        var bounds = subject.SelfAndDescendants(includeInactive: false)
            .SelectMany(static node => node.Components).OfType<MeshRenderer>()
            .Select(static renderer => renderer.WorldBounds)
            .Aggregate(static (all, next) => all.Including(next.Min).Including(next.Max));
        var seen = bounds.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, 0).Inverted)).Size;
        return Shoot(scene, bounds.Center, MathF.Max(seen.X, seen.Y) * Margin, yaw, pitch);
    }

    /// <summary>A cell that shows one model standing on the floor.</summary>
    public static Cell Model(string caption, Mesh model, float yaw = -25, float pitch = 18) => new(
        $"{caption} ({model.TriangleCount})",
        scene => Shoot(scene, scene.Place(model, at: Vector3.Up * MathF.Max(0, -model.Bounds.Min.Y)), yaw, pitch));

    /// <summary>An overlay on a plain backdrop, for a cell that shows a piece of the interface.</summary>
    public static Node Overlay(SceneBuilder scene, Color? backdrop = null)
    {
        scene.Add(new Camera { IsMain = true, Backdrop = Backdrop.SolidColor, BackdropColor = backdrop ?? Color.Hex(0x8FB8D8) });
        return Canvas.Overlay("Overlay").Node;
    }
}
