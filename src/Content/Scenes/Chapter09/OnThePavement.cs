namespace SmallChange.Content.Scenes;

/// <summary>
/// Keeps a body on the pavement, however high the node that carries it is held, also as he runs off down the street, and this far
/// to the side of it in the street's own axes, whichever way the node turns.
/// </summary>
internal sealed class OnThePavement(Vector3 aside) : Component
{
    protected override void OnLateFrame() => Node.Position = Node.Parent is { } holder ? (holder.Position + aside) with { Y = 0 } : Node.Position with { Y = 0 };
}
