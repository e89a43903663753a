namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// Turns the hero round to the camera once he has stood still a moment on his own feet, so that wherever a walk left
/// him facing, the room is seen with his face in it rather than his back.
/// </summary>
internal sealed class TurnsToTheCamera(Animator hero, NavAgent agent) : Component
{
    private const float StillSeconds = 0.3f;
    private const float DegreesPerSecond = 300;

    private static readonly Quaternion Facing = Rotations.Yaw(180 + FloorPlan.ViewYaw);

    private float _still;
    private Vector3 _lastPlace;

    protected override void OnFrame()
    {
        // Whatever moves him, a walk or a step out of bed or through the door, has his way to face.
        bool isFree = Joystick.Current == Vector2.Zero && !agent.IsWalking && Node.Position == _lastPlace
            && hero.StateName == HomeStates.Walking && !ClickableObjectController.IsAnyClickableObjectUsingByPlayer;
        (_still, _lastPlace) = (isFree ? _still + Time.Delta : 0, Node.Position);
        if (_still >= StillSeconds)
            Node.Rotation = Node.Rotation.TurnedTowards(Facing, DegreesPerSecond * Time.Delta);
    }
}
