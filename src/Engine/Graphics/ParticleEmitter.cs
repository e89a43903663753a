/*
 * Runs the life of a particle effect and turns its live particles into triangles. Play only marks
 * a burst as due and sets the emission time; OnLateFrame then ages the living, emits what is owed
 * and, if asked, destroys the node. Particles stay either in the node's space or in the world, as
 * the style's FollowsNode says, and spawning, moving and drawing must agree on that choice, or the
 * node's scale would count twice or not at all.
 */
using System.Runtime.InteropServices;

namespace SmallChange.Engine.Graphics;

/// <summary>
/// Gives off particles of one style. Playing, stopping and clearing also reach the emitters below its node,
/// so an effect of several layers is handled through its top one. Disabling it stops and clears it.
/// </summary>
public sealed class ParticleEmitter : StreamRenderer
{
    private static readonly Mesh Square = new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// The most particles alive at once. A burst of 10, a rate of 20 and a longest life of 2
    /// seconds give 40 + 40 + 2 = 82.
    /// </summary>
    private readonly int _capacity;
    private float _secondsLeft;
    /// <summary>
    /// Particles due but not yet born. The fraction left after a frame carries over, so low rates
    /// are not rounded away.
    /// </summary>
    private float _owed;
    private int _serial;
    private bool _isBurstDue;
    /// <summary>
    /// Keeps DestroysNode from removing a node whose effect has not begun yet.
    /// </summary>
    private bool _hasPlayed;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        Material = new() { Texture = style.Texture, Blending = style.Blending, IsLit = style.IsLit, IsTwoSided = !style.IsLit };

        // Room for a few bursts that overlap, on top of the steady stream.
        _capacity = 4 * style.Burst + (int)(style.Rate * style.Life.Max) + 2;
    }

    public ParticleStyle Style { get; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>Destroys its node once it has played and the last particle of the effect is gone.</summary>
    public bool DestroysNode { get; set; }

    public int Count => _particles.Count;
    public bool IsEmitting => _isBurstDue || _secondsLeft > 0;

    /// <summary>Whether it, or an emitter below it, is emitting or has live particles.</summary>
    public bool IsPlaying => IsPlayingIn(Node);

    /// <summary>
    /// Takes the Y axis alone as the scale for sizes and speeds; the absolute value keeps a
    /// mirrored node from turning them negative.
    /// </summary>
    private float NodeScale => MathF.Abs(Node.WorldScale.Y);

    /// <summary>The first particles appear late in this frame, wherever the node is by then.</summary>
    public void Play() => ForBranch(Node, static emitter => emitter.Begin());

    /// <summary>Live particles go on to their end.</summary>
    public void StopEmitting() => ForBranch(Node, static emitter => emitter.End());

    public void Clear() => ForBranch(Node, static emitter => emitter.Wipe());

    public override void AppendTriangles(List<Vertex> triangles, Node eye)
    {
        // World particles were placed and scaled when they spawned, so they pass through
        // unchanged; the others get the node's present matrix and scale here.
        var toWorld = Style.FollowsNode ? Node.WorldMatrix : Matrix4x4.Identity;
        float scale = Style.FollowsNode ? NodeScale : 1;
        var facing = eye.Rotation;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float progress = particle.Age / particle.Life;
            var centre = Vector3.Transform(particle.Position, toWorld);
            var rotation = Style.Tumbles ? Rotations.Around(particle.Axis, particle.Angle) : facing * Rotations.Euler(0, 0, particle.Angle);
            float size = particle.Size * scale * Style.SizeAt(progress);
            var tint = particle.Color * Style.ColorAt(progress);

            var mesh = Style.Mesh ?? Square;
            // Writes one vertex for each index, since the stream has no index list: a square adds
            // six.
            foreach (int index in mesh.Indices)
            {
                var vertex = mesh.Vertices[index];
                triangles.Add(vertex with
                {
                    Position = centre + rotation.Rotate(vertex.Position * size),
                    Normal = rotation.Rotate(vertex.Normal),
                    Color = vertex.Color * tint,
                });
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Ends and wipes this emitter alone, unlike StopEmitting and Clear, which go down the
        // branch.
        End();
        Wipe();
    }

    protected override void OnLateFrame()
    {
        // Ageing comes before emitting, so a new particle is first drawn at age 0, where it was
        // born.
        if (Count > 0)
            Advance(Time.Delta);
        if (IsEmitting)
            Emit(Time.Delta);
        if (DestroysNode && _hasPlayed && !IsPlaying)
            Node.Destroy();
    }

    private static Vertex Corner(float u, float v) => new(new(u - 0.5f, 0.5f - v, 0), Vector3.Back, Color.White, new(u, v));

    private static bool IsPlayingIn(Node node)
    {
        bool isPlaying = false;
        for (int i = 0; i < node.Components.Count; i++)
            isPlaying |= node.Components[i] is ParticleEmitter { IsEmitting: true } or ParticleEmitter { Count: > 0 };
        for (int i = 0; i < node.Children.Count; i++)
            isPlaying |= IsPlayingIn(node.Children[i]);

        return isPlaying;
    }

    /// <summary>
    /// Visits the node's own emitters, then those of its descendants, disabled ones included; Begin
    /// does its own check for that.
    /// </summary>
    private static void ForBranch(Node node, Action<ParticleEmitter> call)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
                call(emitter);
        }

        for (int i = 0; i < node.Children.Count; i++)
            ForBranch(node.Children[i], call);
    }

    /// <summary>
    /// Does nothing on a disabled emitter or an inactive node. Playing again restarts the emission
    /// time but leaves live particles alone, so bursts can overlap.
    /// </summary>
    private void Begin()
    {
        if (!Enabled || !Node.IsActiveInHierarchy)
            return;

        _particles.EnsureCapacity(_capacity);
        _hasPlayed = _isBurstDue = true;
        // Without a rate the time must be 0: the style's endless default would keep IsEmitting
        // true and the effect would never count as finished.
        _secondsLeft = Style.Rate > 0 ? Style.Seconds : 0;
    }

    private void End() => (_isBurstDue, _secondsLeft) = (false, 0);

    private void Wipe() => _particles.Clear();

    private void Advance(float seconds)
    {
        // Particles in the node's space are scaled when drawn, so their gravity and sway must not
        // be scaled here as well.
        float scale = Style.FollowsNode ? 1 : NodeScale;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Advance(Style, seconds, scale);

        // Keeps the rest in order of birth, which Emit relies on to find the oldest.
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private void Emit(float seconds)
    {
        // Counts only the part of the frame in which emission still ran. At a rate of 30, a frame
        // of 1/60 second adds 0.5, so a particle appears every second frame.
        _owed += Style.Rate * Math.Min(seconds, _secondsLeft) + (_isBurstDue ? Style.Burst : 0);
        _secondsLeft = Math.Max(0, _secondsLeft - seconds);
        _isBurstDue = false;
        for (; _owed >= 1; _owed--)
        {
            // At the limit the oldest particle gives way to the new one.
            if (Count == _capacity)
                _particles.RemoveAt(0);

            _particles.Add(Spawn());
        }
    }

    private Particle Spawn()
    {
        // The serial number runs on across plays, so a replayed burst continues the sequence of
        // headings instead of repeating it.
        var particle = Particle.Born(Style, _serial++);
        if (!Style.FollowsNode)
        {
            // From here on the particle no longer depends on the node's position or rotation, so
            // it stays behind when the node moves.
            particle.Position = Node.ToWorld(particle.Position);
            particle.Velocity = Node.Rotation.Rotate(particle.Velocity) * NodeScale;
            particle.Size *= NodeScale;
        }

        return particle;
    }
}
