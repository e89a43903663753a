using Jitter2;
using Jitter2.Dynamics;

namespace SmallChange.Engine.Physics;

/// <summary>
/// Mirrors the scene's solid colliders into the solver and steps it. It does nothing while no body is simulated, and then
/// holds nothing in the solver but the solver itself: making one costs more than a hundred frames of play.
/// </summary>
internal sealed class Simulation : IDisposable
{
    private readonly Roster<BodyLink> _links = new();
    private readonly Dictionary<Component, BodyLink> _linkOf = [];
    private readonly Queue<(Collider First, Collider Second)> _collisions = new();
    private World? _world;

    public void Step()
    {
        foreach (var body in Runtime.Live<RigidBody>())
        {
            if (body.IsSimulated)
                LinkOf(body);
        }

        if (_links.Count == 0)
            return;

        if (!HasMovingBody())
        {
            foreach (var link in _links)
                Unlink(link);

            return;
        }

        Mirror();
        _world!.Step(Time.PhysicsStep, multiThread: false);
        foreach (var link in _links)
            link.Pull();

        while (_collisions.TryDequeue(out var collision))
            Contacts.Tell(collision.First, collision.Second, Contact.Collision);
    }

    /// <summary>Poses the bodies' nodes, given how much of the next step's time has passed.</summary>
    public void Show(float progress)
    {
        foreach (var link in _links)
            link.Show(progress);
    }

    public Vector3 PositionOf(RigidBody body) => _linkOf.TryGetValue(body, out var link) ? link.Position : body.Node.Position;

    public void Dispose()
    {
        foreach (var link in _links)
            _links.Remove(link);

        _linkOf.Clear();
        _world?.Dispose();
        _world = null;
    }

    /// <summary>What a collider is a part of in the solver: its simulated body, else itself, or nothing if it blocks nothing.</summary>
    private static Component? OwnerOf(Collider collider)
    {
        if (collider.IsTrigger || !collider.IsTangible)
            return null;

        return collider.Body is { IsSimulated: true } body ? body : collider;
    }

    private static bool IsInUse(Component owner) => owner is Collider collider ? OwnerOf(collider) == owner : IsMoving(owner);

    private static bool IsMoving(Component owner) => owner is RigidBody { IsSimulated: true };

    private bool HasMovingBody()
    {
        foreach (var link in _links)
        {
            if (IsMoving(link.Owner))
                return true;
        }

        return false;
    }

    private void Mirror()
    {
        foreach (var collider in Runtime.Live<Collider>())
        {
            if (OwnerOf(collider) is { } owner)
                LinkOf(owner).Hull.Include(collider);
        }

        bool hasChanged = false;
        foreach (var link in _links)
        {
            bool isInUse = IsInUse(link.Owner);
            hasChanged |= !isInUse || link.Push();
            if (!isInUse)
                Unlink(link);
        }

        foreach (var link in _links)
        {
            if (hasChanged && IsMoving(link.Owner))
                link.Body.SetActivationState(true);
        }
    }

    private BodyLink LinkOf(Component owner)
    {
        if (_linkOf.TryGetValue(owner, out var link))
            return link;

        _world ??= new World { Gravity = RigidBody.Gravity, SolveMode = SolveMode.Deterministic };
        link = _linkOf[owner] = new BodyLink(owner, _world.CreateRigidBody());
        link.Body.BeginCollide += NoteCollision;
        _links.Add(link);
        return link;
    }

    private void Unlink(BodyLink link)
    {
        link.Body.World.Remove(link.Body);
        _linkOf.Remove(link.Owner);
        _links.Remove(link);
    }

    private void NoteCollision(Arbiter arbiter)
    {
        // Both bodies report it, and so does each further pair of their shapes.
        if (arbiter.Body1.Tag is BodyLink { Hull.FirstCollider: { } first }
            && arbiter.Body2.Tag is BodyLink { Hull.FirstCollider: { } second }
            && !_collisions.Contains((first, second)))
        {
            _collisions.Enqueue((first, second));
        }
    }
}
