namespace SmallChange.Engine.Tweening;

/// <summary>Takes one value from what it is when the tween starts to a target.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Arithmetic<T> _arithmetic;
    private T? _givenStart;
    private T _start;
    private T _end;
    private bool _isRelative;

    internal ValueTween(Func<T> get, Action<T> set, T to, float duration, Arithmetic<T> arithmetic) : base(target: null, duration) =>
        (_get, _set, _end, _arithmetic) = (get, set, to, arithmetic);

    /// <summary>Starts from this value, which is written at once unless that is left to the end of the delay.</summary>
    public ValueTween<T> From(T start, bool atOnce = true)
    {
        _givenStart = start;
        if (atOnce)
            _set(start);

        return this;
    }

    /// <summary>Reads the target as a change, added to the start value.</summary>
    public ValueTween<T> Relative()
    {
        _isRelative = true;
        return this;
    }

    private protected override float Prepare()
    {
        _start = _givenStart ?? _get();
        if (_isRelative)
            _end = _arithmetic.Add(_start, _end);

        return _arithmetic.Distance(_start, _end);
    }

    private protected override void Apply(float progress) => _set(progress == 1 ? _end : _arithmetic.Blend(_start, _end, progress));
}
