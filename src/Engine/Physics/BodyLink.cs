using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace SmallChange.Engine.Physics;

/// <summary>Ties a body of the solver to a simulated <see cref="RigidBody"/>, or to a collider that only stands in the way.</summary>
internal sealed class BodyLink
{
    /// <summary>A thinner body is given the inertia of this thickness, or it would spin wildly.</summary>
    private const float ThinnestSide = 0.1f;

    private readonly RigidBody? _moving;
    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _simulated;
    private (Vector3 Position, Quaternion Rotation) _shown = (Vector3.NaN, default);
    private float _mass;

    public BodyLink(Component owner, SolverBody body)
    {
        Owner = owner;
        Body = body;
        Hull = new Hull(body, owner.Node);
        _moving = owner as RigidBody;
        body.Tag = this;
        body.MotionType = _moving is null ? MotionType.Static : MotionType.Dynamic;

        // The rougher of two bodies decides, which leaves it to the moving one.
        body.Friction = 0;
    }

    public Component Owner { get; }
    public SolverBody Body { get; }
    public Hull Hull { get; }

    /// <summary>Where the node is in the simulation, which is up to a step ahead of what is shown.</summary>
    public Vector3 Position => WasMoved ? Node.Position : _simulated.Position;

    private Node Node => Owner.Node;
    private bool WasMoved => Node.Position != _shown.Position;

    /// <summary>Hands the solver what the game has changed; true if that may disturb a sleeping body.</summary>
    public bool Push()
    {
        bool wasReshaped = Hull.Refresh();
        bool wasMoved = WasMoved;
        bool wasTurned = Node.Rotation != _shown.Rotation;
        if (wasReshaped || wasMoved || wasTurned)
        {
            _simulated = (Position, wasTurned ? Node.Rotation : _simulated.Rotation);
            _shown = (Node.Position, Node.Rotation);
            Body.Orientation = _simulated.Rotation;
            Body.Position = _simulated.Position + _simulated.Rotation.Rotate(Hull.LocalBounds.Center);
        }

        if (_moving is not null)
        {
            PushSettings(_moving, wasReshaped);
            PushVelocity(_moving, wasMoved);
        }

        return wasReshaped || wasMoved || wasTurned;
    }

    /// <summary>Takes the outcome of a step.</summary>
    public void Pull()
    {
        if (_moving is null)
            return;

        _previous = _simulated;
        if (Body.IsActive && _moving.Footing != Footing.Standing)
        {
            Quaternion rotation = Body.Orientation;
            _simulated = ((Vector3)Body.Position - rotation.Rotate(Hull.LocalBounds.Center), rotation);
        }

        _moving.Velocity = Body.Velocity;
        _moving.AngularVelocity = Body.AngularVelocity;
        _moving.WasPushed = false;
    }

    /// <summary>Poses the node between the last two steps, since frames and steps do not keep time with each other.</summary>
    public void Show(float progress)
    {
        if (_moving is not { IsSimulated: true })
            return;

        if (!WasMoved)
        {
            Node.Position = _previous.Position + (_simulated.Position - _previous.Position) * progress;
            _shown.Position = Node.Position;
        }

        if (Node.Rotation == _shown.Rotation && _moving.Footing == Footing.NoWalker && _previous.Rotation != _simulated.Rotation)
        {
            Node.Rotation = Quaternion.Slerp(_previous.Rotation, _simulated.Rotation, progress);
            _shown.Rotation = Node.Rotation;
        }
    }

    private static MotionAxes FreeAxes(RigidBody moving)
    {
        var frozen = moving.Constraints | moving.Footing switch
        {
            Footing.NoWalker => BodyConstraints.None,
            Footing.Standing => BodyConstraints.All,
            _ => BodyConstraints.Rotation,
        };
        MotionAxes Unless(BodyConstraints constraint, MotionAxes axis) => (frozen & constraint) == 0 ? axis : MotionAxes.None;

        return Unless(BodyConstraints.PositionX, MotionAxes.LinearX) | Unless(BodyConstraints.RotationX, MotionAxes.AngularX)
            | Unless(BodyConstraints.PositionY, MotionAxes.LinearY) | Unless(BodyConstraints.RotationY, MotionAxes.AngularY)
            | Unless(BodyConstraints.PositionZ, MotionAxes.LinearZ) | Unless(BodyConstraints.RotationZ, MotionAxes.AngularZ);
    }

    private void PushSettings(RigidBody moving, bool wasReshaped)
    {
        if (wasReshaped || _mass != moving.Mass)
            SetMass(moving.Mass);

        if (Body.AllowedMotion != FreeAxes(moving))
            Body.AllowedMotion = FreeAxes(moving);

        Body.AffectedByGravity = moving.UsesGravity && moving.Footing is Footing.NoWalker or Footing.Airborne;
        Body.Friction = moving.Footing == Footing.NoWalker ? RigidBody.UsualFriction : 0;
        Body.Damping = (Scalar.Clamp01(moving.Drag * Time.PhysicsStep), Scalar.Clamp01(moving.AngularDrag * Time.PhysicsStep));
    }

    private void PushVelocity(RigidBody moving, bool wasMoved)
    {
        if (moving.WasPushed)
            (Body.Velocity, Body.AngularVelocity) = (moving.Velocity, moving.AngularVelocity);
        else if (wasMoved)
            Body.Velocity = JVector.Zero;
    }

    private void SetMass(float mass)
    {
        _mass = mass;
        var sides = Vector3.Max(Hull.LocalBounds.Size, new Vector3(ThinnestSide));
        var ofBox = (new Vector3(sides.LengthSquared()) - sides * sides) * mass / 12;
        var inverse = JSymmetricMatrix.Identity with { M11 = 1 / ofBox.X, M22 = 1 / ofBox.Y, M33 = 1 / ofBox.Z };
        Body.SetMassInertia(inverse, 1 / mass, setAsInverse: true);
    }
}
