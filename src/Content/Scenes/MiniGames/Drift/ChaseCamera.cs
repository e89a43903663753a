namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>Turns the camera on its node the way that the road goes, so that the next corner is always up the screen.</summary>
public sealed class ChaseCamera : Component
{
    public const float Pitch = 50;

    private const float LookAhead = 7;
    private const float TurnRate = 2.2f;
    private const float CloseInSeconds = 1.6f;

    private float _yaw;

    public required DriftPlayer Car { get; init; }

    /// <summary>Stops following the road, and swoops down to the car.</summary>
    /// <param name="around">The degrees from behind the car to where it ends.</param>
    public void CloseIn(float around)
    {
        Enabled = false;
        var camera = Node.Require<VirtualCamera>();
        float yaw = _yaw + Scalar.DeltaAngle(_yaw, Car.Node.Euler.Y + around);
        Node.TweenEuler(new(38, yaw, 0), CloseInSeconds).From(new Vector3(Pitch, _yaw, 0)).Ease(Ease.InOutSine);
        Tween.Float(camera.Distance, 13, CloseInSeconds, distance => camera.Distance = distance).Ease(Ease.InOutSine);
    }

    protected override void OnLateFrame()
    {
        var ahead = DriftGameManager.Ins!.smoothLine.GetDirectionAtDistanceTravelled(Car.ClosestDstTravelled + LookAhead);
        _yaw += Scalar.DeltaAngle(_yaw, ahead.FindDegree(UtilityDovrin.DegreeSpace.xz)) * (1 - MathF.Exp(-TurnRate * Time.Delta));
        Node.Euler = new(Pitch, _yaw, 0);
    }
}
