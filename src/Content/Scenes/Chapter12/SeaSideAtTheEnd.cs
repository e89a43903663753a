using SmallChange.Content.Rigs;

namespace SmallChange.Content.Scenes;

/// <summary>
/// Once the last card is paid, the view above water crosses to the sea side for the end, unseen, while the look at the shark as
/// it flees holds the screen: that look is taken from where the view stands, and from the view over the two of them it has him in
/// the water before it and the shark going off out to sea, where from the sea side it looked straight down on empty water as the
/// shark passed under it. The way back from that look is a cut, and blends come back after it. When he turns to watch the shark
/// go and to thank her, he looks out to sea towards the view rather than showing it the back of his head. Looking down from a
/// little high, it shows the water round him and the beach beyond. Her thanks is a close shot taken from where the view stands,
/// and it may come up while the look at the shark still holds the screen, which looks out to sea from behind him: it is then
/// taken from the sea side too, so that it always finds the two faces rather than the back of his head.
/// </summary>
internal sealed class SeaSideAtTheEnd : ScriptBase
{
    private bool _done;
    private bool _moved;
    private bool _wasShotUp;
    private bool _isFlightShot;
    private bool _thanksPlaced;
    private float? _blendIn;
    private VirtualCamera _view = null!;
    private VirtualCamera? _shot;

    public required Node shark;
    public required Node landlady;
    public required Vector3 from;
    public required Vector3 towards;

    protected override void OnWake() => _view = Node.Require<VirtualCamera>();

    protected override void OnStart() => _shot = Scene.Find<CustomCameraFunctions>()?.Node.Get<VirtualCamera>();

    protected override void OnEnable() => AddEvent(EventName.CardTasksCompleted, _ => _done = true);

    protected override void OnLateFrame()
    {
        if (_shot is null)
            return;

        if (_moved)
        {
            if (CameraDirector.Current?.Active == _view)
                _view.BlendIn = _blendIn;
            if (!_thanksPlaced && _shot.Priority > 0 && _shot.LookAt == landlady)
            {
                _shot.Node.AlignWith(Node);
                _thanksPlaced = true;
            }
            return;
        }

        // A look at the shark that was already up when the last card was paid is not the one at its flight.
        bool isShotUp = _shot.Priority > 0 && _shot.LookAt == shark;
        if (isShotUp && !_wasShotUp)
            _isFlightShot = _done;
        _wasShotUp = isShotUp;

        // Not before the view has gone over to that look in full: the blend into it starts from this view, and moved while it
        // runs it would sweep across the empty water between here and the sea side, with neither of them in the picture.
        if (!_isFlightShot || !isShotUp || CameraDirector.Current is not { IsBlending: false } director || director.Active != _shot
            || Node.Get<StageTilt>() is not { Enabled: true } tilt)
            return;

        tilt.Enabled = false;
        Node.Position = from;
        Node.LookAt(towards);
        (_blendIn, _view.BlendIn, _moved) = (_view.BlendIn, 0, true);
    }
}
