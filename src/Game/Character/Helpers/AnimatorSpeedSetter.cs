namespace SmallChange;

/// <summary>Writes how fast its node moves, as a share of its top speed, to the "Speed" of the animator on it.</summary>
public sealed class AnimatorSpeedSetter : Component
{
    public float _maxMovementSpeed = 0.7f;

    private Animator? _animator;
    private float _velocityMagnitude;
    private Vector3 _previousPosition;

    protected override void OnWake() => _animator = Node.GetInChildren<Animator>(includeInactive: true);

    protected override void OnFrame()
    {
        if (Time.Delta <= SpeedParameter.ShortestFrame)
            return;

        float speed = Vector3.Distance(Node.Position, _previousPosition) / Time.Delta;
        _previousPosition = Node.Position;
        _velocityMagnitude = SpeedParameter.Next(_velocityMagnitude, speed, _maxMovementSpeed);
        _animator?.SetFloat("Speed", _velocityMagnitude);
    }
}
