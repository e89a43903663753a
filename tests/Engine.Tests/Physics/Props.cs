/*
 * Builds the simple boxes the physics tests share and, in ContactLog, keeps the contact events a
 * node receives as lines in order of arrival.
 */
namespace SmallChange.Engine.Tests.Physics;

internal static class Props
{
    public static BoxCollider Box(Vector3 at, Vector3 size) => new Node("Box") { Position = at }.Add(new BoxCollider { Size = size });

    /// <summary>
    /// Centred half its height below zero, so the top is at height 0.
    /// </summary>
    public static BoxCollider Floor(float side = 100) => Box(new(0, -0.5f, 0), new(side, 1, side));

    public static RigidBody Crate(Vector3 at) => Box(at, Vector3.One).Node.Add(new RigidBody());
}

internal sealed class ContactLog : Component
{
    public List<string> Lines { get; } = [];

    protected override void OnTriggerEnter(Collider other) => Lines.Add($"enter {other.Node.Name}");

    protected override void OnTriggerExit(Collider other) => Lines.Add($"exit {other.Node.Name}");

    protected override void OnCollision(Collider other) => Lines.Add($"hit {other.Node.Name}");
}
