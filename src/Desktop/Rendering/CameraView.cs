namespace SmallChange.Desktop.Rendering;

/// <summary>A camera as it looks into a picture of some size. A picture wider than the screen shows more to both sides.</summary>
internal readonly struct CameraView
{
    private static readonly Atmosphere FairWeather = new();

    public CameraView(Camera camera, Size picture)
    {
        Camera = camera;
        Eye = camera.Node.Position;
        HalfExtent = new Vector2((float)picture.Width / picture.Height, 1) * camera.HalfExtent.Y;
        Atmosphere = Atmosphere.Current ?? FairWeather;

        var (near, far) = (camera.NearPlane, camera.FarPlane);
        Frustum = new Frustum(camera.ViewMatrix * new Matrix4x4
        {
            M11 = 1 / HalfExtent.X,
            M22 = 1 / HalfExtent.Y,
            M33 = (far + near) / (far - near),
            M43 = -2 * far * near / (far - near),
            M34 = 1,
        });
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Vector2 HalfExtent { get; }
    public Atmosphere Atmosphere { get; }
    public Frustum Frustum { get; }
}
