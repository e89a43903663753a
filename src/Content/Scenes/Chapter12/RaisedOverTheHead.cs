namespace SmallChange.Content.Scenes;

/// <summary>Keeps a point a little above its parent, straight up whichever way the parent lies.</summary>
internal sealed class RaisedOverTheHead : Component
{
    private const float Lift = 0.2f;

    protected override void OnLateFrame() => Node.Position = Node.Parent!.Position + Vector3.Up * Lift;
}
