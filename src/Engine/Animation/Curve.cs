namespace SmallChange.Engine.Animation;

/// <summary>Up to four numbers that change over time. Before its first key and after its last it stands still.</summary>
public sealed class Curve
{
    private const float OvershootSlope = 4.70158f;

    private readonly Key<Vector4>[] _keys;
    private readonly bool _wraps;
    private readonly float _keysPerSecond;

    /// <param name="keys">At least one, in order of time.</param>
    /// <param name="wraps">The last key repeats the first, and the curve flows through that seam.</param>
    public Curve(IEnumerable<Key<Vector4>> keys, bool wraps = false)
    {
        _keys = [.. keys];
        if (_keys.Length == 0 || _keys.Zip(_keys.Skip(1)).Any(static pair => pair.Second.Time <= pair.First.Time))
            throw new ArgumentException("A curve needs keys, each later than the one before.", nameof(keys));

        if (Array.TrueForAll(_keys, key => key.Value == _keys[0].Value))
            _keys = [_keys[0]];

        _wraps = wraps;
        _keysPerSecond = _keys.Length == 1 ? 0 : (_keys.Length - 1) / (_keys[^1].Time - _keys[0].Time);
    }

    public Vector4 At(float time)
    {
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        if (time <= _keys[0].Time)
            return _keys[0].Value;

        int index = KeyBefore(time);
        ref readonly var from = ref _keys[index];
        ref readonly var to = ref _keys[index + 1];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        var change = to.Value - from.Value;
        return from.Value + to.Arrival switch
        {
            Arrival.Linear => change * t,
            Arrival.Smooth => Cubic(change, SlopeAt(index) * span, SlopeAt(index + 1) * span, t),
            Arrival.Strike => change * (t * t),
            Arrival.Settle => change * (t * (2 - t)),
            Arrival.Overshoot => Cubic(change, change * OvershootSlope, Vector4.Zero, t),
            _ => Vector4.Zero,
        };
    }

    private static Vector4 Cubic(Vector4 change, Vector4 startSlope, Vector4 endSlope, float t) =>
        change * (t * t * (3 - 2 * t)) + startSlope * (t * (1 - t) * (1 - t)) - endSlope * (t * t * (1 - t));

    // Evenly spaced keys, which long curves have, are found by the first guess.
    private int KeyBefore(float time)
    {
        int index = Math.Min((int)((time - _keys[0].Time) * _keysPerSecond), _keys.Length - 2);
        while (_keys[index].Time > time)
            index--;

        while (_keys[index + 1].Time <= time)
            index++;

        return index;
    }

    // The harmonic mean of the two sides never carries the curve beyond its keys.
    private Vector4 SlopeAt(int index)
    {
        int last = _keys.Length - 1;
        if (!_wraps && (index == 0 || index == last))
            return Vector4.Zero;

        var before = SlopeAfter(index == 0 ? last - 1 : index - 1);
        var after = SlopeAfter(index == last ? 0 : index);
        var sameWay = Vector4.Max(before * after, Vector4.Zero);
        return Vector4.CopySign(2 * sameWay / (Vector4.Abs(before + after) + new Vector4(1e-12f)), after);
    }

    private Vector4 SlopeAfter(int index) => (_keys[index + 1].Value - _keys[index].Value) / (_keys[index + 1].Time - _keys[index].Time);
}
