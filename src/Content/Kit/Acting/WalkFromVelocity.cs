namespace SmallChange.Content.Kit.Acting;

/// <summary>Follows its node closely enough for the feet not to slide, and on past a walk into a run.</summary>
public sealed class WalkFromVelocity : AnimatorSpeedSetter
{
    private const float Responsiveness = 12;

    // Nobody runs this fast: the person was put somewhere else.
    private const float TeleportSpeed = 8;

    public WalkFromVelocity() => _maxMovementSpeed = Gait.FullSpeed;

    protected override float Follow(float current, Vector3 velocity) => velocity.Flat.Length() is var speed and < TeleportSpeed
        ? Scalar.Lerp(current, speed / _maxMovementSpeed, Responsiveness * Time.Delta)
        : current;
}
