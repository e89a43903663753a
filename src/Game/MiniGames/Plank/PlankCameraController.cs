namespace SmallChange;

/// <summary>Glides the two members of the camera's target group to the towers on either side of the gap.</summary>
public sealed class PlankCameraController : Component
{
    public float smoothTime = 0.2f;
    public required Node followA;
    public required Node followB;

    private Vector3 vel;
    private TowerManager towerManager = null!;

    protected override void OnStart() => towerManager = Scene.Find<TowerManager>()!;

    protected override void OnFrame()
    {
        if (towerManager is not { LastTower: { } far, LastLastTower: { } near })
            return;

        Damp(followA, far.Node.Position);
        Damp(followB, near.Node.Position);
    }

    /// <summary>One step of a critically damped spring.</summary>
    private void Damp(Node follower, Vector3 target)
    {
        float frequency = 2 / smoothTime;
        float decay = MathF.Exp(-frequency * Time.Delta);
        var offset = follower.Position - target;
        var drift = (vel + offset * frequency) * Time.Delta;
        vel = (vel - drift * frequency) * decay;
        follower.Position = target + (offset + drift) * decay;
    }
}
