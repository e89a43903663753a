/*
 * Compares the overlaps of this physics step with those of the last and reports the differences
 * through Contacts. Step swaps the two lists, refills _now through FindPairs, then sends exits
 * before enters. The search ends before any handler runs, since handlers can change what is live.
 */
namespace SmallChange.Engine.Physics;

/// <summary>Finds which colliders are inside which triggers, and tells both sides of each change.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Placed> _colliders = [];
    private List<Pair> _before = [];
    private List<Pair> _now = [];

    public void Step()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        // With no live body the search is skipped, so _now stays empty and every earlier pair
        // exits.
        if (Runtime.Live<RigidBody>().Count > 0)
            FindPairs();

        foreach (var pair in _before)
        {
            if (!_now.Contains(pair))
                Contacts.Tell(pair.First, pair.Second, Contact.TriggerExit);
        }

        foreach (var pair in _now)
        {
            // An earlier enter step may have switched one of them off.
            if (!_before.Contains(pair) && pair.First.IsLive && pair.Second.IsLive)
                Contacts.Tell(pair.First, pair.Second, Contact.TriggerEnter);
        }
    }

    private void FindPairs()
    {
        _colliders.Clear();
        foreach (var collider in Runtime.Live<Collider>())
        {
            if (collider.IsTangible)
                _colliders.Add(new Placed(collider, collider.Body, collider.Bounds));
        }

        for (int i = 0; i < _colliders.Count; i++)
        {
            if (_colliders[i].Body is not null)
                FindPairsOf(i);
        }

        _colliders.Clear();
    }

    private void FindPairsOf(int index)
    {
        var (first, body, bounds) = _colliders[index];
        for (int i = 0; i < _colliders.Count; i++)
        {
            var (second, otherBody, otherBounds) = _colliders[i];
            // Two colliders with bodies would meet twice, so the lower index takes the pair: with
            // bodies at 0 and 2, index 2 skips 0 but still tests a bodiless 1.
            bool hadItsTurn = i < index && otherBody is not null;
            if (hadItsTurn || otherBody == body || !(first.IsTrigger || second.IsTrigger))
                continue;

            if (bounds.Intersects(otherBounds) && first.Solid.Overlaps(second.Solid))
                _now.Add(new Pair(first, first.TimesEnabled, second, second.TimesEnabled));
        }
    }

    private readonly record struct Placed(Collider Collider, RigidBody? Body, Bounds Bounds);

    /// <summary>
    /// The counts take part in equality, so a changed TimesEnabled makes a different pair: the old
    /// one exits and the new one enters, even if both still overlap.
    /// </summary>
    private readonly record struct Pair(Collider First, int FirstTimesEnabled, Collider Second, int SecondTimesEnabled);
}
