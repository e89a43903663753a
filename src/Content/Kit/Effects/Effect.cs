namespace SmallChange.Content.Kit.Effects;

/// <summary>A particle effect of one or more layers, sized for a person. Its first layer's emitter controls them all.</summary>
public sealed class Effect(string name, params ParticleStyle[] layers)
{
    public string Name => name;

    /// <summary>Adds the effect, at rest until it is played. A directed effect goes along the node's forward axis.</summary>
    public ParticleEmitter Place(Node? parent, Vector3 at = default, float scale = 1, Vector3 euler = default) =>
        Build(parent, at, scale, euler, playsOnEnable: false);

    /// <summary>Adds the effect so that it plays whenever its node is shown.</summary>
    public ParticleEmitter PlacePlaying(Node? parent, Vector3 at = default, float scale = 1, Vector3 euler = default) =>
        Build(parent, at, scale, euler, playsOnEnable: true);

    /// <summary>Plays a copy at a place in the world. It removes itself when it is over.</summary>
    public ParticleEmitter PlayAt(Vector3 position, float scale = 1)
    {
        var copy = PlacePlaying(parent: null, position, scale);
        copy.DestroysNode = true;
        return copy;
    }

    /// <summary>The same effect in other colours, such as a car's paint or somebody's hair.</summary>
    public Effect In(params Color[] colors) => new(name, [.. layers.Select(layer => layer with { Colors = colors })]);

    /// <summary>The same effect carried along by its node, for one worn by somebody who runs: it would trail behind him otherwise.</summary>
    public Effect Following() => new(name, [.. layers.Select(static layer => layer with { FollowsNode = true })]);

    private ParticleEmitter Build(Node? parent, Vector3 at, float scale, Vector3 euler, bool playsOnEnable)
    {
        var node = new Node(name, parent) { LocalPosition = at, LocalScale = new(scale), LocalEuler = euler };
        foreach (var layer in layers.Skip(1))
            node.AddChild("Layer").Add(new ParticleEmitter(layer));

        return node.Add(new ParticleEmitter(layers[0]) { PlaysOnEnable = playsOnEnable });
    }
}
