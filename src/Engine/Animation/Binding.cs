/*
 * Ties a channel to a node once, in the constructor, so that later writes need no search. A failed
 * lookup is logged and leaves the node null and Rest at zero.
 */
namespace SmallChange.Engine.Animation;

/// <summary>A channel found in one animator's tree, with the value it had before any clip touched it.</summary>
internal readonly struct Binding
{
    private readonly Channel _channel;
    private readonly Node? _node;
    private readonly MeshRenderer? _mesh;

    public Binding(Node root, Channel channel)
    {
        _channel = channel;
        // FindDescendant is tried only when Find returns nothing.
        _node = channel.Target == Clip.Self ? root : root.Find(channel.Target) ?? root.FindDescendant(channel.Target);
        _mesh = _node?.Get<MeshRenderer>();
        // HasShape reads _mesh, so the mesh must be fetched first; passing this test is what lets
        // the last arm below index BlendWeights.
        if (_node is null || (channel.Property == Property.BlendShape && !HasShape))
        {
            Log.Error($"A clip drives the {channel.Property} of \"{channel.Target}\", which {root.Path} does not have.");
            _node = null;
            return;
        }

        Rest = channel.Property switch
        {
            Property.Position => new(_node.LocalPosition, 0),
            Property.Rotation => _node.LocalRotation.AsVector4(),
            Property.Scale => new(_node.LocalScale, 0),
            Property.Active => new(_node.IsActive ? 1 : 0),
            _ => new(_mesh!.BlendWeights[channel.Shape]),
        };
    }

    public Vector4 Rest { get; }
    public bool IsRotation => _channel.Property == Property.Rotation;

    private bool HasShape => _mesh is not null && _channel.Shape < _mesh.BlendWeights.Length;

    public void Write(Vector4 value)
    {
        // The node can go away after binding, so this is tested at each write.
        if (!_node.Exists())
            return;

        switch (_channel.Property)
        {
            case Property.Rotation:
                // A weighted sum of unit quaternions is usually shorter than 1: equal halves of
                // two rotations 90 degrees apart give about 0.92.
                _node.LocalRotation = Vector4.Normalize(value).AsQuaternion();
                break;
            case Property.Position:
                _node.LocalPosition = value.AsVector3();
                break;
            case Property.Scale:
                _node.LocalScale = value.AsVector3();
                break;
            case Property.Active:
                // On and off are mixed as 1 and 0, so a node is active from an even split upwards.
                _node.IsActive = value.X >= 0.5f;
                break;
            // The array is measured again here, and a shape beyond its present length is skipped.
            case Property.BlendShape when HasShape:
                _mesh!.BlendWeights[_channel.Shape] = value.X;
                break;
        }
    }
}
