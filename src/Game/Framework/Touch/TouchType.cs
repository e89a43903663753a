namespace KovGameBase;

/// <summary>A gesture. <see cref="MultiTouchHandler"/> tells apart the two taps and the four straight swipes.</summary>
public enum TouchType
{
    Defence = -1,
    FalseInput = 0,
    Tap = 1,
    TapAndHold = 2,
    SwipeUp = 3,
    SwipeDown = 4,
    SwipeRight = 5,
    SwipeLeft = 6,
    SwipeUpRight = 7,
    SwipeUpLeft = 8,
    SwipeDownRight = 9,
    SwipeDownLeft = 10,
    TapAndHoldUpdate = 11,
    Hold = 12,
}
