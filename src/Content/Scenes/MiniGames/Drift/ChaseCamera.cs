namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>
/// Turns the camera on its node the way that the road goes, so that the next corner is always up the screen, and leans it
/// towards the pole of a corner that is near, so that the pole and the rope stay in the picture while the car swings.
/// </summary>
public sealed class ChaseCamera : Component
{
    public const float Pitch = 46;

    private const float LookAhead = 7;
    private const float TurnRate = 2.2f;
    private const float CloseInSeconds = 1.6f;

    /// <summary>Of the way across from the car to the pole, at the height of a corner.</summary>
    private const float Lean = 0.5f;

    /// <summary>From this far off a pole the camera starts to lean, and it leans fully at <see cref="FullLean"/>.</summary>
    private const float LeanFrom = 22;

    private const float FullLean = 12;
    private const float LeanRate = 2.5f;

    private float _yaw;
    private Vector3 _lean;

    public required DriftPlayer Car { get; init; }

    /// <summary>Stops following the road and leaning, and swoops down to the car.</summary>
    /// <param name="around">The degrees from behind the car to where it ends.</param>
    public void CloseIn(float around)
    {
        Enabled = false;
        var camera = Node.Require<VirtualCamera>();
        float yaw = _yaw + Scalar.DeltaAngle(_yaw, Car.Node.Euler.Y + around);
        Node.TweenEuler(new(38, yaw, 0), CloseInSeconds).From(new Vector3(Pitch, _yaw, 0)).Ease(Ease.InOutSine);
        Tween.Float(camera.Distance, 13, CloseInSeconds, distance => camera.Distance = distance).Ease(Ease.InOutSine);
        var lean = _lean;
        Tween.Float(1, 0, CloseInSeconds, share => camera.FollowOffset = lean * share).Ease(Ease.InOutSine);
    }

    protected override void OnLateFrame()
    {
        var ahead = DriftGameManager.Ins!.smoothLine.GetDirectionAtDistanceTravelled(Car.ClosestDstTravelled + LookAhead);
        _yaw += Scalar.DeltaAngle(_yaw, ahead.FindDegree(UtilityDovrin.DegreeSpace.xz)) * (1 - MathF.Exp(-TurnRate * Time.Delta));
        Node.Euler = new(Pitch, _yaw, 0);

        var camera = Node.Require<VirtualCamera>();
        _lean = Vector3.Lerp(_lean, TowardsPole(), 1 - MathF.Exp(-LeanRate * Time.Delta));
        camera.FollowOffset = _lean;
    }

    private Vector3 TowardsPole()
    {
        if (DriftGameManager.Ins!.driftPoleManager.driftHoleList is not [var pole, ..])
            return Vector3.Zero;

        // Only sideways: leaning up the screen would push the car down behind the hints.
        var toPole = (pole.Node.Position - Car.Node.Position).Flat;
        var across = Node.Right.Flat.Normalized;
        return across * (Vector3.Dot(toPole, across) * Lean * Scalar.Clamp01((LeanFrom - toPole.Length()) / (LeanFrom - FullLean)));
    }
}
