namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// The rings that the visitor keeps round the hero. One stands round him: at a piece of furniture it is wide enough to
/// keep her out of the shower or off the couch while he is in them, and near enough that she can take the piece up once
/// he leaves it; elsewhere it grows, and reaches out most on the camera's side, where she would stand before him and hide
/// him. The other stands behind him, seen from the camera, since from its height one who stands close behind him stands
/// in him on the screen. While he showers, the round one takes in the whole bathroom, and she keeps out of it.
/// </summary>
internal sealed class GivesWay(NavBody round, NavBody behind) : Component
{
    private const float AtFurniture = 1;
    private const float Showering = 3.1f;
    private const float Elsewhere = 1.3f;
    private const float Before = 0.3f;
    private const float Behind = 0.6f;

    private static readonly Vector3 TowardsTheCamera = Rotations.Yaw(FloorPlan.ViewYaw).Rotate(Vector3.Back);

    private List<ClickableObjects> _pieces = [];

    protected override void OnStart()
    {
        _pieces = Scene.FindAll<ClickableObjects>(includeInactive: true);
        (behind.Radius, behind.Offset) = (AtFurniture, -TowardsTheCamera * Behind);
    }

    protected override void OnFrame()
    {
        bool isAtFurniture = ClickableObjectController.IsAnyClickableObjectUsingByPlayer
            || _pieces.Exists(static piece => piece.Node.IsActiveInHierarchy && piece.IsPlayerInTheWay);
        bool isShowering = _pieces.Exists(static piece => piece.IsUsingByPlayer && piece.ClickableObjectType == ClickableObjects.ClickableObjectTypes.Shower);
        (round.Radius, round.Offset) = isShowering ? (Showering, Vector3.Zero)
            : isAtFurniture ? (AtFurniture, Vector3.Zero)
            : (Elsewhere, TowardsTheCamera * Before);
    }
}
