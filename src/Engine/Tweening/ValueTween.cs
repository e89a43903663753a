namespace SmallChange.Engine.Tweening;

/// <summary>Takes one value from what it is when the tween starts to a target.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    // A tween of an engine object's own value reads and writes it through shared accessors that are handed the object
    // and an index (an axis, a blend shape), so that making one does not make two delegates and what they capture.
    private readonly Func<T>? _get;
    private readonly Action<T>? _set;
    private readonly object? _owner;
    private readonly int _index;
    private readonly Func<object, int, T>? _getOf;
    private readonly Action<object, int, T>? _setOf;
    private readonly Arithmetic<T> _arithmetic;
    private T? _givenStart;
    private T _start;
    private T _end;
    private bool _isRelative;

    internal ValueTween(Func<T> get, Action<T> set, T to, float duration, Arithmetic<T> arithmetic) : base(target: null, duration) =>
        (_get, _set, _end, _arithmetic) = (get, set, to, arithmetic);

    /// <param name="owner">The object whose value it is, which is also the tween's target.</param>
    internal ValueTween(object owner, int index, Func<object, int, T> get, Action<object, int, T> set, T to, float duration, Arithmetic<T> arithmetic)
        : base(owner, duration) =>
        (_owner, _index, _getOf, _setOf, _end, _arithmetic) = (owner, index, get, set, to, arithmetic);

    /// <summary>Starts from this value, which is written at once unless that is left to the end of the delay.</summary>
    public ValueTween<T> From(T start, bool atOnce = true)
    {
        _givenStart = start;
        if (atOnce)
            Write(start);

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
        _start = _givenStart ?? Read();
        if (_isRelative)
            _end = _arithmetic.Add(_start, _end);

        return _arithmetic.Distance(_start, _end);
    }

    private protected override void Apply(float progress) => Write(progress == 1 ? _end : _arithmetic.Blend(_start, _end, progress));

    private T Read() => _get is { } get ? get() : _getOf!(_owner!, _index);

    private void Write(T value)
    {
        if (_set is { } set)
            set(value);
        else
            _setOf!(_owner!, _index, value);
    }
}
