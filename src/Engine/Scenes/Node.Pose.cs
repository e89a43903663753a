namespace SmallChange.Engine.Scenes;

// The world pose is worked out when it is read, and kept until the node or one of its parents moves.
public sealed partial class Node
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _poseIsStale = true;

    public Vector3 LocalPosition { get; set { field = value; InvalidatePose(); } }
    public Quaternion LocalRotation { get; set { field = value; InvalidatePose(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; InvalidatePose(); } } = Vector3.One;
    public Vector3 LocalEuler { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The product of the scales down to this node; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward { get => Rotation.Rotate(Vector3.UnitZ); set => Rotation = Rotations.Look(value); }
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        LocalRotation.Inverted.Rotate((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition) / Invertible(LocalScale);

    /// <summary>Takes another node's world position and rotation.</summary>
    public void AlignWith(Node other) => (Position, Rotation) = (other.Position, other.Rotation);

    /// <summary>Turns +z towards a world point; a point on the node itself changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Rotations.Look(point - Position, up);
    }

    // A collapsed axis cannot be undone, so it is taken at the size it usually grows back to.
    private static Vector3 Invertible(Vector3 scale)
    {
        static float Axis(float value) => MathF.Abs(value) < 1e-6f ? 1 : value;
        return new(Axis(scale.X), Axis(scale.Y), Axis(scale.Z));
    }

    private void InvalidatePose()
    {
        // The children of a stale node are stale already.
        if (_poseIsStale)
            return;

        _poseIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_poseIsStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? LocalRotation : Parent._worldRotation * LocalRotation;
        _poseIsStale = false;
    }
}
