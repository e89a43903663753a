namespace SmallChange.Content.Rigs;

/// <summary>One of a chapter's own views. It is built switched off; switched on, it outranks the street's camera but not a card's shot.</summary>
/// <param name="From">Where it stands.</param>
/// <param name="Towards">The point in the middle of its picture.</param>
public sealed record StoryCamera(Vector3 From, Vector3 Towards, float FieldOfView = 50)
{
    public int Priority { get; init; } = 20;

    /// <summary>The seconds of the blend to it; 0 is a cut.</summary>
    public float Blend { get; init; } = 0.8f;

    /// <summary>A node to keep turning to. The aim keeps the offset that <see cref="Towards"/> has from it as the scene is built.</summary>
    public Node? Watches { get; init; }

    public Node Place(SceneBuilder scene, string name, bool isOn = false)
    {
        var node = scene.Node(name, From);
        node.LookAt(Towards);
        node.Add(new VirtualCamera
        {
            Priority = Priority,
            FieldOfView = FieldOfView,
            BlendIn = Blend,
            LookAt = Watches,
            LookOffset = Watches is null ? default : Towards - Watches.Position,
        });
        node.IsActive = isOn;
        return node;
    }
}
