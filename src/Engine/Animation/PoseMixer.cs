namespace SmallChange.Engine.Animation;

/// <summary>
/// Sums weighted clips and writes the result to the nodes. What no clip drives any longer goes back to rest once,
/// and is then left to the game.
/// </summary>
internal sealed class PoseMixer(AnimatorGraph graph, Animator owner)
{
    private readonly Slot[] _slots = new Slot[graph.Channels.Length];

    public void Add(Clip clip, float time, float weight)
    {
        int[] channels = graph.ChannelsOfTracks[clip];
        for (int i = 0; i < channels.Length; i++)
        {
            ref var slot = ref _slots[channels[i]];
            var track = clip.Tracks[i];
            if (!slot.IsBound)
                slot = new Slot { Binding = new(owner.Node, track.Channel), IsBound = true };

            var value = track.Curve.At(time);
            slot.Add(weight, track.Reading switch
            {
                Reading.FromRest => slot.Binding.Rest + value,
                Reading.EulerDegrees => Rotations.Euler(value.AsVector3()).AsVector4(),
                _ => value,
            });
        }
    }

    /// <summary>Keeps the pose last written, for a fade that interrupts another to start from.</summary>
    public void Freeze()
    {
        foreach (ref var slot in _slots.AsSpan())
            slot.Frozen = slot.Written;
    }

    public void AddFrozen(float weight)
    {
        foreach (ref var slot in _slots.AsSpan())
        {
            if (slot.Frozen is { } value)
                slot.Add(weight, value);
        }
    }

    public void Write()
    {
        foreach (ref var slot in _slots.AsSpan())
        {
            bool isDriven = slot.Weight > 0;
            if (!isDriven && slot.Written is null)
                continue;

            slot.Add(1 - slot.Weight, slot.Binding.Rest);
            var value = slot.Sum;
            slot.Written = isDriven ? value : null;
            (slot.Sum, slot.Weight) = (Vector4.Zero, 0);
            slot.Binding.Write(value);
        }
    }

    /// <summary>Puts the nodes back to rest and forgets them.</summary>
    public void Unbind()
    {
        Write();
        Array.Clear(_slots);
    }

    private struct Slot
    {
        public Binding Binding;
        public bool IsBound;
        public Vector4 Sum;
        public float Weight;
        public Vector4? Written;
        public Vector4? Frozen;

        // A rotation and its negative are the same turn; summing the nearer of the two blends by the short way.
        public void Add(float weight, Vector4 value)
        {
            Sum += value * (Binding.IsRotation && Vector4.Dot(Sum, value) < 0 ? -weight : weight);
            Weight += weight;
        }
    }
}
