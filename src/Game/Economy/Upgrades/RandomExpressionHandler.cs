/*
 * Turns touches into random faces while the stats window is open, and lets the face sink back to
 * SadSoft once _timer has run out. Poke fills the timer, OnFrame drains it, and both stand idle
 * while the window is closed.
 */
namespace SmallChange;

/// <summary>Lets the player poke faces out of the beggar while the stats window is open.</summary>
public sealed class RandomExpressionHandler : ScriptBase
{
    public float _tapTimerStep = 0.25f;
    public float _maxTimer = 2;

    private FaceActivity _currentFaceActivity;
    private bool _isStatWindowActive;
    private float _timer;

    protected override void OnEnable()
    {
        AddEvent(EventName.StatsWindowShown, _ => _isStatWindowActive = true);
        AddEvent(EventName.StatsWindowHidden, _ => _isStatWindowActive = false);
        AddEvent(EventName.TouchBegin, Poke);
    }

    protected override void OnFrame()
    {
        if (!_isStatWindowActive)
            return;

        // Stopping at exactly 0 is what lets the next line compare with ==.
        _timer = Math.Max(0, _timer - Time.Delta);
        if (_timer == 0 && _currentFaceActivity != FaceActivity.SadSoft)
            Show(FaceActivity.SadSoft);
    }

    private void Poke(object? finger)
    {
        if (!_isStatWindowActive)
            return;

        if (_timer <= 0)
            Show((FaceActivity)Rng.Decoration.Range((int)FaceActivity.ConfusedSoft, Enum.GetValues<FaceActivity>().Length));

        // Touches during a face only prolong it: at 0.25 seconds each, eight quick ones reach the
        // limit of 2.
        _timer = Math.Min(_timer + _tapTimerStep, _maxTimer);
    }

    private void Show(FaceActivity face) => InvokeEvent(EventName.FaceEmoteChange, _currentFaceActivity = face);
}
