using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace SmallChange.Engine.Physics;

/// <summary>Keeps the shapes of one of the solver's bodies equal to the colliders that make it up.</summary>
internal sealed class Hull(SolverBody body, Node node)
{
    private readonly List<Collider> _colliders = [];
    private readonly List<SolidShape> _shapes = [];

    /// <summary>The solver turns a body about its origin, so the shapes are laid out around the middle of this box.</summary>
    public Bounds LocalBounds { get; private set; }

    /// <summary>The collider that stands for the whole body in a collision.</summary>
    public Collider? FirstCollider { get; private set; }

    public void Include(Collider collider) => _colliders.Add(collider);

    /// <summary>Takes on the colliders included since the last call; true if they differ from the ones before.</summary>
    public bool Refresh()
    {
        bool hasChanged = _colliders.Count != _shapes.Count;
        for (int i = 0; i < _colliders.Count && !hasChanged; i++)
            hasChanged = !AroundMiddle(_colliders[i]).IsAbout(_shapes[i].Solid);

        if (hasChanged)
            Reshape();

        FirstCollider = _colliders.FirstOrDefault();
        _colliders.Clear();
        return hasChanged;
    }

    private Solid AroundMiddle(Collider collider)
    {
        var solid = collider.Solid.RelativeTo(node);
        return solid with { Center = solid.Center - LocalBounds.Center };
    }

    private void Reshape()
    {
        while (_shapes.Count > _colliders.Count)
        {
            body.RemoveShape(_shapes[^1], MassInertiaUpdateMode.Preserve);
            _shapes.RemoveAt(_shapes.Count - 1);
        }

        for (int i = 0; i < _colliders.Count; i++)
        {
            var bounds = _colliders[i].Solid.RelativeTo(node).Bounds;
            LocalBounds = i == 0 ? bounds : LocalBounds.Including(bounds.Min).Including(bounds.Max);
        }

        for (int i = 0; i < _shapes.Count; i++)
            _shapes[i].Solid = AroundMiddle(_colliders[i]);

        while (_shapes.Count < _colliders.Count)
        {
            _shapes.Add(new SolidShape { Solid = AroundMiddle(_colliders[_shapes.Count]) });
            body.AddShape(_shapes[^1], MassInertiaUpdateMode.Preserve);
        }
    }

    private sealed class SolidShape : RigidBodyShape
    {
        public Solid Solid { get; set; }

        public override void SupportMap(in JVector direction, out JVector result) => Solid.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => Solid.GetCenter(out point);
    }
}
