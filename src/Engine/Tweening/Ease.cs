namespace SmallChange.Engine.Tweening;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    OutQuad,
    InQuad,
    InOutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Straight legs between start and target. The overshoot is their number: 2 goes out and comes back.</summary>
    Flash,
}
