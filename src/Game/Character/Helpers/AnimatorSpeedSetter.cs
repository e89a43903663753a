namespace SmallChange;

/// <summary>Writes how fast its node moves, as a share of its top speed, to the "Speed" of the animator on it.</summary>
public class AnimatorSpeedSetter : Component
{
    public float _maxMovementSpeed = 0.7f;

    private Animator? _animator;
    private float _velocityMagnitude;
    private Vector3 _previousPosition;

    /// <summary>The parameter's value after a frame at this velocity.</summary>
    protected virtual float Follow(float current, Vector3 velocity) => SpeedParameter.Next(current, velocity.Length(), _maxMovementSpeed);

    protected override void OnWake() => _animator = Node.GetInChildren<Animator>(includeInactive: true);

    protected override void OnEnable() => (_previousPosition, _velocityMagnitude) = (Node.Position, 0);

    protected override void OnFrame()
    {
        if (Time.Delta <= SpeedParameter.ShortestFrame)
            return;

        _velocityMagnitude = Follow(_velocityMagnitude, (Node.Position - _previousPosition) / Time.Delta);
        _previousPosition = Node.Position;
        _animator?.SetFloat("Speed", _velocityMagnitude);
    }
}
