namespace KovGameBase;

/// <summary>A shadow for one target: the camera on its node draws the casters' outline, and the projector lays it on the ground.</summary>
public sealed class BlobShadow : Component
{
    /// <summary>Without one, the player.</summary>
    public Node? FollowTarget;

    public LayerMask LayerCaster;
    public LayerMask LayerIgnoreReceiver;
    public Vector2 Size = new(1024, 1024);

    /// <summary>The least smoothing that will do. The renderer smooths every target alike.</summary>
    public AntiAliasing RTAntiAliasing = AntiAliasing.None;

    public Color Color = Color.Black;
    public Texture? FalloffTex;
    public float Intensity = 0.5f;

    /// <summary>The Euler angles of the light. Its z is also how far along the light it stands from the target.</summary>
    public Vector3 Direction = new(50, -30, -20);

    public float ProjectionSize = 10;

    public enum AntiAliasing { None = 1, Samples2 = 2, Samples4 = 4, Samples8 = 8 }

    protected override void OnWake()
    {
        FollowTarget = FollowTarget.OrNull() ?? Scene.FindByTag("Player");
        if (Node.Get<Projector>() is not { } projector)
        {
            Log.Info("Projector Component Missing!!");
            return;
        }

        projector.HalfSize = new Vector2(Size.X / Size.Y, 1) * ProjectionSize;
        projector.Material.Color = Color.WithAlpha(Color.A * Intensity);
        projector.Falloff = FalloffTex;
        projector.Receivers = LayerMask.All.Without(LayerIgnoreReceiver);
        if (Node.Get<Camera>() is { } shadowCam)
            projector.Material.Texture = DrawCastersWith(shadowCam);
        else
            Log.Info("Camera Component Missing!!");
    }

    protected override void OnLateFrame()
    {
        if (!FollowTarget.Exists())
            return;

        Node.Position = FollowTarget.Position + Node.Forward * Direction.Z;
        Node.Euler = Direction;
    }

    private RenderTarget DrawCastersWith(Camera shadowCam)
    {
        // At the target's distance the camera's picture is as large as the projector's.
        shadowCam.FieldOfView = 2 * MathF.Atan2(ProjectionSize, MathF.Abs(Direction.Z)) * Scalar.RadToDeg;
        shadowCam.Backdrop = Backdrop.SolidColor;
        shadowCam.BackdropColor = Color.Clear;
        shadowCam.Depth = int.MinValue;
        shadowCam.Layers = LayerCaster;
        shadowCam.ShowsFog = shadowCam.ShowsShadows = false;
        return shadowCam.Target = new RenderTarget((int)Size.X, (int)Size.Y);
    }
}
