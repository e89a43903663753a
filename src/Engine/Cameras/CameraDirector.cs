namespace SmallChange.Engine.Cameras;

/// <summary>Gives the <see cref="Camera"/> on its node the view of the winning virtual camera, after every late frame step.</summary>
public sealed class CameraDirector : Component
{
    private const float NarrowestView = 1;
    private const float WidestView = 170;

    private VirtualCamera? _active;
    private VirtualCamera? _outgoing;
    private View _shown;
    private View _blendFrom;
    private float _blendSeconds;
    private float _blendLeft;
    private float _joltDegrees;
    private float _joltFade;
    private bool _hasRun;

    /// <summary>The director that was enabled last.</summary>
    public static CameraDirector? Current => Runtime.Live<CameraDirector>().Newest;

    /// <summary>The seconds of a blend for which neither virtual camera names a time.</summary>
    public float BlendSeconds { get; set; } = 0.8f;

    /// <summary>The virtual camera that is shown, or being blended to.</summary>
    public VirtualCamera? Active => _active.OrNull();

    public bool IsBlending => _blendLeft > 0;

    /// <summary>Shakes the view by this many degrees, dying away over the seconds.</summary>
    public void Jolt(float degrees, float seconds)
    {
        if (degrees >= _joltDegrees && seconds > 0)
            (_joltDegrees, _joltFade) = (degrees, degrees / seconds);
    }

    protected override void OnEnable() => Runtime.Live<CameraDirector>().Add(this);

    protected override void OnDisable() => Runtime.Live<CameraDirector>().Remove(this);

    internal static void RunFrame(float seconds)
    {
        VirtualCamera? winner = null;
        foreach (var camera in Runtime.Live<VirtualCamera>())
        {
            camera.Track(seconds);
            if (winner is null || camera.Priority >= winner.Priority)
                winner = camera;
        }

        foreach (var director in Runtime.Live<CameraDirector>())
            director.Show(winner, seconds);
    }

    private void Show(VirtualCamera? winner, float seconds)
    {
        if (winner is null || Node.Get<Camera>() is not { } camera)
            return;

        // The camera that a scene chooses in its start steps is its opening view, not a change of view.
        if (winner != _active)
            SwitchTo(winner, cut: _active is null || !_hasRun);

        _hasRun |= HasStarted;
        if (_outgoing is { IsLive: true })
            _blendFrom = _outgoing.View;

        _blendLeft = Math.Max(0, _blendLeft - seconds);
        _shown = IsBlending ? View.Blend(_blendFrom, winner.View, Scalar.SmoothStep(1 - _blendLeft / _blendSeconds)) : winner.View;
        _joltDegrees = Scalar.MoveTowards(_joltDegrees, 0, _joltFade * seconds);

        Node.Position = _shown.Position;
        Node.Rotation = _shown.Rotation * CameraShake.Tremble(_joltDegrees);
        camera.FieldOfView = Math.Clamp(_shown.FieldOfView, NarrowestView, WidestView);
    }

    private void SwitchTo(VirtualCamera winner, bool cut)
    {
        // An interrupted blend goes on from the picture that it had reached.
        _outgoing = IsBlending ? null : _active;
        _blendFrom = _shown;
        _blendLeft = _blendSeconds = cut ? 0 : winner.BlendIn ?? _active?.BlendOut ?? BlendSeconds;
        _active = winner;
    }
}
