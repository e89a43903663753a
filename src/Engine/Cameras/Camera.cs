namespace SmallChange.Engine.Cameras;

/// <summary>What a camera draws behind its meshes.</summary>
public enum Backdrop { Sky, SolidColor, EarlierCameras }

/// <summary>A view along its node's forward axis. In screen and viewport points, z is the depth in world units.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that touches go through: the last enabled one that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Runtime.Live<Camera>())
                main = camera.IsMain ? camera : main;

            return main;
        }
    }

    /// <summary>The camera that draws on the screen first.</summary>
    internal static Camera? Hindmost
    {
        get
        {
            Camera? hindmost = null;
            foreach (var camera in Runtime.Live<Camera>())
            {
                if (camera.Target is null && (hindmost is null || camera.Depth < hindmost.Depth))
                    hindmost = camera;
            }

            return hindmost;
        }
    }

    public bool IsMain { get; init; }

    /// <summary>Cameras draw from the lowest depth to the highest, each with a depth buffer of its own.</summary>
    public int Depth { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.3f;
    public float FarPlane { get; set; } = 300;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public Backdrop Backdrop { get; set; }
    public Color BackdropColor { get; set; } = Color.Black;
    public bool ShowsFog { get; set; } = true;
    public bool ShowsShadows { get; set; } = true;

    /// <summary>Shades everything that this camera sees, in place of each thing's own material.</summary>
    public Material? MaterialOverride { get; set; }
    /// <summary>How far ahead shadows are drawn; nearer is sharper. Unless set, it suits a subject on the ground at y = 0.</summary>
    public float? ShadowReach { get; set; }

    /// <summary>Where the camera draws, when that is not the screen.</summary>
    public RenderTarget? Target { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    /// <summary>From the world to the camera's own space, in which it looks along +z.</summary>
    public Matrix4x4 ViewMatrix => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverted);

    /// <summary>Half the picture's width and height at a depth of 1.</summary>
    public Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Scalar.DegToRad / 2);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.Rotation.Inverted.Rotate(point - Node.Position);
        var fromCentre = local.Z == 0 ? Vector2.Zero : local.XY / (HalfExtent * local.Z);
        return new((fromCentre + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.Rotation.Rotate(new Vector3((point.XY * 2 - Vector2.One) * HalfExtent, 1) * point.Z);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>The box round a box of the world on the screen; none while any of it lies behind the camera.</summary>
    public Rect? WorldToScreen(Bounds box)
    {
        Rect? seen = null;
        for (int corner = 0; corner < 8; corner++)
        {
            var at = WorldToScreen(box.Corner(corner));
            if (at.Z <= 0)
                return null;

            seen = seen?.Including(at.XY) ?? new Rect(at.XY, at.XY);
        }

        return seen;
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint) =>
        new(ScreenToWorld(new(screenPoint, NearPlane)), ScreenToWorld(new(screenPoint, 1)) - Node.Position);

    protected override void OnEnable() => Runtime.Live<Camera>().Add(this);

    protected override void OnDisable() => Runtime.Live<Camera>().Remove(this);
}
