namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// The ring that the visitor keeps round the hero. At a piece of furniture it is round, wide enough to keep her out of
/// the shower or off the couch while he is in them, and near enough that she can take the piece up once he leaves it.
/// Elsewhere it grows, and most on the camera's side, where she would stand before him and hide him; behind him she
/// keeps a step off too, since from the camera's height one who stands closer behind him stands in him on the screen.
/// </summary>
internal sealed class GivesWay(NavBody ring) : Component
{
    private const float AtFurniture = 1;
    private const float Elsewhere = 1.3f;
    private const float TowardsTheCamera = 0.3f;

    private static readonly Vector3 Shift = Rotations.Yaw(FloorPlan.ViewYaw).Rotate(Vector3.Back) * TowardsTheCamera;

    private List<ClickableObjects> _pieces = [];

    protected override void OnStart() => _pieces = Scene.FindAll<ClickableObjects>(includeInactive: true);

    protected override void OnFrame()
    {
        bool isAtFurniture = ClickableObjectController.IsAnyClickableObjectUsingByPlayer || _pieces.Exists(static piece => piece.Node.IsActiveInHierarchy && piece.IsPlayerInTheWay);
        (ring.Radius, ring.Offset) = isAtFurniture ? (AtFurniture, Vector3.Zero) : (Elsewhere, Shift);
    }
}
