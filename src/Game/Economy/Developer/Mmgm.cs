/*
 * Recognises gestures from held time, swipes and taps, and answers them through the game loop and
 * events. Hold works from the start; its first success subscribes Swipe and lets OnFrame count
 * taps, and _isArmed is not set back afterwards. Swipes feed two codes that step between levels,
 * while taps count only during a story step and end in Gift.
 */
namespace SmallChange;

/// <summary>
/// The hidden developer mode. A long three-finger hold toggles the game's speed and arms the other gestures, which
/// docs/developer-mode.md lists. A disabled <see cref="MultiTouchHandler"/> is on the same node.
/// </summary>
public sealed class Mmgm : ScriptBase
{
    private const int Fingers = 3;
    private const float HoldSeconds = 4;
    private const int CodeTaps = 5;
    private const float CodeInterval = 0.6f;
    private const int GiftedBegTaps = 100;
    private const string eventData = "KEEP THE CHANGE!!!";

    private readonly SwipeCode _nextLevel = new(TouchType.SwipeRight, TouchType.SwipeRight, TouchType.SwipeLeft, TouchType.SwipeRight);
    private readonly SwipeCode _previousLevel = new(TouchType.SwipeLeft, TouchType.SwipeLeft, TouchType.SwipeRight, TouchType.SwipeLeft);
    private float _heldSeconds;
    private bool _isArmed;
    private bool _isCodeTapDown;
    private int _codeTaps;
    private float _lastCodeTap;

    // A mouse is one finger, so keys that are held with it stand in for more.
    private static int FingersDown =>
        Touches.All.IsEmpty ? 0 : Touches.All.Length + (Keyboard.IsHeld(Key.Z) ? 1 : 0) + (Keyboard.IsHeld(Key.X) ? 1 : 0);

    protected override void OnEnable()
    {
        AddEvent(EventName.TouchBegin, _ => _heldSeconds = 0);
        AddEvent(EventName.TouchHold, Hold);
    }

    protected override void OnFrame()
    {
        if (_isArmed && BegController.IsStoryOngoing)
            CountCodeTaps();
    }

    private void Hold(object? finger)
    {
        // Time is added only while exactly three fingers are down; another number pauses the sum.
        if (FingersDown != Fingers || (_heldSeconds += Time.Delta) <= HoldSeconds)
            return;

        GameLoop.SetSpeed();
        Haptics.Play(HapticPreset.SoftImpact);
        // Too low for added frame times to lift it, so a hold acts once until the next TouchBegin
        // sets 0.
        _heldSeconds = float.MinValue;
        if (_isArmed)
            return;

        _isArmed = true;
        Node.Require<MultiTouchHandler>().Enabled = true;
        AddEvent(EventName.PlayerInputDecided, Swipe);
    }

    private void Swipe(object? payload)
    {
        var gesture = (TouchType)payload!;
        if (_nextLevel.IsCompletedBy(gesture))
        {
            GameLoop.LevelEnd(null);
            GameLoop.LoadLevel();
        }

        // The code is tested first, so it also advances on level 1.
        if (_previousLevel.IsCompletedBy(gesture) && GameLoop.Level > 1)
            GameLoop.PreviousLevel();
    }

    private void CountCodeTaps()
    {
        if (!_isCodeTapDown && FingersDown == Fingers)
        {
            // Timed from press to press, unscaled because the hold changes the game's speed. Five
            // presses 0.5 s apart count 1 to 5, and lifting the fifth gives the gift; a gap of 0.7
            // s restarts at 1.
            _codeTaps = Time.UnscaledNow - _lastCodeTap > CodeInterval ? 1 : _codeTaps + 1;
            (_isCodeTapDown, _lastCodeTap) = (true, Time.UnscaledNow);
        }
        else if (_isCodeTapDown && FingersDown == 0)
        {
            _isCodeTapDown = false;
            if (_codeTaps >= CodeTaps)
                Gift();
        }
    }

    private void Gift()
    {
        _codeTaps = 0;
        ScreenMessage.ShowScreenMessage(eventData, duration: 1, isPositive: true);
        InvokeEvent(EventName.SpawnMoneyOnGrid,
            new SpawnMoneyOnGridArgs(SpawnMoneySituation.onEmptyGrid, MoneyValue.Level12, Vector3.Zero, 0, SpawnedMoneyType.Unidentified));
        for (int i = 0; i < GiftedBegTaps; i++)
            InvokeEvent(EventName.BegTap);
    }

    private sealed class SwipeCode(params TouchType[] steps)
    {
        private int _matched;

        /// <summary>A wrong gesture starts the code over.</summary>
        public bool IsCompletedBy(TouchType gesture)
        {
            // For right, right, left, right, a third right in a row gives 0, not 1.
            _matched = gesture == steps[_matched] ? _matched + 1 : 0;
            if (_matched < steps.Length)
                return false;

            // Otherwise the next gesture would index past the end of steps.
            _matched = 0;
            return true;
        }
    }
}
