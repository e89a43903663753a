namespace SmallChange.Content.Kit.Acting;

/// <summary>Sets "Speed" on the animator beside it from how fast its node moves over the ground, whatever moves it.</summary>
public sealed class WalkFromVelocity : Component
{
    private const float Responsiveness = 12;

    // Nobody runs this fast: the person was put somewhere else.
    private const float TeleportSpeed = 8;

    private Animator _animator = null!;
    private Vector3 _lastPosition;
    private float _speed;

    protected override void OnStart() => _animator = Node.Require<Animator>();

    protected override void OnEnable() => (_lastPosition, _speed) = (Node.Position, 0);

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0)
            return;

        float speed = (Node.Position - _lastPosition).Flat.Length() / Time.Delta;
        _lastPosition = Node.Position;
        if (speed < TeleportSpeed)
            _speed = Scalar.Lerp(_speed, speed, Responsiveness * Time.Delta);

        _animator.SetFloat("Speed", _speed / Gait.FullSpeed);
    }
}
