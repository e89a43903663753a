namespace SmallChange.Content.Rigs.Street;

/// <summary>A view of the beggar that keeps him in the stage, between the HUD and the cards.</summary>
public sealed record Framing
{
    private const float BodyMiddle = 0.75f;

    public float Distance { get; init; } = 6.2f;
    public float Pitch { get; init; } = 15;
    public float Yaw { get; init; }
    public float FieldOfView { get; init; } = 58;

    /// <summary>How far to his right, as the player sees it, the middle of the picture lies: room for a landmark beside him.</summary>
    public float Aside { get; init; }

    /// <summary>Where the middle of his body shows, from 0 at the top of the screen to 1 at the bottom.</summary>
    public float ScreenY { get; init; } = 0.41f;

    /// <summary>A camera that stands still, looking at the spot.</summary>
    internal VirtualCamera PlaceAt(SceneBuilder scene, string name, Vector3 spot)
    {
        var node = scene.Node(name, euler: new(Pitch, Yaw, 0));
        float rise = (2 * ScreenY - 1) * MathF.Tan(FieldOfView * Scalar.DegToRad / 2);
        node.Position = spot + new Vector3(Aside, BodyMiddle, 0) + Distance * (node.Up * rise - node.Forward);
        return node.Add(new VirtualCamera { FieldOfView = FieldOfView });
    }

    /// <summary>A camera that holds this view of whatever it is told to follow. It waits at priority 0.</summary>
    internal VirtualCamera PlaceFollowing(SceneBuilder scene, string name) => scene.Node(name, euler: new(Pitch, Yaw, 0)).Add(new VirtualCamera
    {
        Priority = 0,
        FieldOfView = FieldOfView,
        Distance = Distance,
        ScreenY = ScreenY,
        FollowOffset = new(Aside, BodyMiddle, 0),
    });
}
