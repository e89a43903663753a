namespace SmallChange.Content.Rigs.Street;

/// <summary>The last act is filmed through a very wide lens that aims high. This moves in and down, to keep him large and above the cards.</summary>
internal sealed class WideLensDolly(VirtualCamera camera, Vector3? dolly = null) : Component
{
    private const float WideLens = 80;

    private Vector3 _usualOffset;

    private Vector3 Dolly => dolly ?? new(0, -1.25f, 0.85f);

    protected override void OnWake() => _usualOffset = camera.FollowOffset;

    protected override void OnLateFrame() => camera.FollowOffset = _usualOffset + (camera.FieldOfView > WideLens ? Dolly : default);
}
