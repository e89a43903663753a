namespace SmallChange;

/// <summary>A move of the pointing hand from one screen point to another.</summary>
/// <param name="isScreenPoint">Without it, the request is ignored.</param>
/// <param name="interval">The pause at the end point, after which the hand fades. At 0 it does neither.</param>
public readonly record struct ClickTutorialParameters(
    bool isScreenPoint, Vector3 beginPoint, Vector3 endPoint, float duration, float delay, float interval,
    Ease ease, int loopCount, LoopKind loopType);
