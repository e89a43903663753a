namespace SmallChange.Content.Scenes;

/// <summary>Keeps a body on the pavement, however high the node that carries it is held, also as he runs off down the street.</summary>
internal sealed class OnThePavement : Component
{
    protected override void OnLateFrame() => Node.Position = Node.Position with { Y = 0 };
}
