namespace SmallChange.Content.Kit.Places;

/// <summary>A small endless movement around the pose that the node starts in. No two are in step.</summary>
public abstract class AmbientMotion(float seconds) : Component
{
    private float _phase;

    protected Vector3 RestPosition { get; private set; }
    protected Quaternion RestRotation { get; private set; }
    protected Vector3 RestScale { get; private set; }

    protected override void OnStart()
    {
        (RestPosition, RestRotation, RestScale) = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);
        _phase = Rng.Decoration.Value();
    }

    protected override void OnFrame()
    {
        _phase = Scalar.Repeat(_phase + Time.Delta / seconds, 1);
        Move(_phase * MathF.Tau);
    }

    /// <summary>Poses the node for an angle that goes once round in each cycle.</summary>
    protected abstract void Move(float angle);
}

/// <summary>Rocks to either side by these Euler angles: a tree, a hanging sign, a boat.</summary>
public sealed class Sway(Vector3 degrees, float seconds = 4) : AmbientMotion(seconds)
{
    protected override void Move(float angle) => Node.LocalRotation = RestRotation * Rotations.Euler(degrees * MathF.Sin(angle));
}

/// <summary>Floats to either side by this offset: a buoy, a balloon, the edge of the surf.</summary>
public sealed class Bob(Vector3 offset, float seconds = 2) : AmbientMotion(seconds)
{
    protected override void Move(float angle) => Node.LocalPosition = RestPosition + offset * MathF.Sin(angle);
}

/// <summary>Stretches and shrinks unevenly, like a flame.</summary>
public sealed class Flicker(float amount = 0.16f) : AmbientMotion(seconds: 1.7f)
{
    protected override void Move(float angle)
    {
        float stretch = amount * (MathF.Sin(3 * angle) + MathF.Sin(7 * angle)) / 2;
        Node.LocalScale = RestScale * new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }
}

/// <summary>Looks about, and now and then pecks at the ground: a lean from the feet, small enough that the bird never seems to topple.</summary>
public sealed class Peck() : AmbientMotion(seconds: 4.5f)
{
    protected override void Move(float angle)
    {
        float hunger = Scalar.Clamp01(MathF.Sin(angle) * 3 - 1.5f);
        Node.LocalRotation = RestRotation * Rotations.Euler(hunger * (20 + 8 * MathF.Sin(12 * angle)), 35 * MathF.Cos(angle), 0);
    }
}

/// <summary>Swells and shrinks by this share of its size, to catch the eye.</summary>
public sealed class Throb(float amount, float seconds = 1) : AmbientMotion(seconds)
{
    protected override void Move(float angle) => Node.LocalScale = RestScale * (1 + amount * MathF.Sin(angle));
}
