/*
 * Follows one use of furniture through events. ClickableObjectClicked begins it, and
 * EnableJoystick marks the player as settled and records where he stands. From then on, a step
 * away or a tap elsewhere leads to EndUse, whose MiniGameStopped event also comes back here to be
 * logged.
 */
namespace SmallChange;

/// <summary>Knows which piece of furniture the player is using, and ends that when he walks off or taps beside the furniture.</summary>
public sealed class ClickableObjectController : ScriptBase
{
    private const float WalkOffDistance = 0.1f;

    private bool _isJoystickEnabled;
    private Vector3 _posWhenJoystickEnabled;
    private ClickableObjects? _clickableObjectUsingByPlayer;

    /// <summary>Set from the tap that chooses a piece until its use ends.</summary>
    public static bool IsAnyClickableObjectUsingByPlayer { get; private set; }

    /// <summary>
    /// Adds the distances along x and z instead of taking the straight line: 0.06 and 0.05 make
    /// 0.11 and count as moved, though the straight line is only about 0.08. Height is ignored.
    /// </summary>
    public bool IsMoved => Vector3.Sum(Vector3.Abs((PlayerPosition - _posWhenJoystickEnabled).Flat)) > WalkOffDistance;

    private static Vector3 PlayerPosition => CharacterBlendAnimationManager.CharacterAnimator!.Node.Position;

    /// <summary>On his way to the furniture he has no joystick, and nothing ends the use.</summary>
    private bool IsSettled => IsAnyClickableObjectUsingByPlayer && _isJoystickEnabled;

    /// <summary>
    /// The flag is static and would otherwise outlive the scene in which the use began.
    /// </summary>
    protected override void OnWake() => IsAnyClickableObjectUsingByPlayer = false;

    protected override void OnEnable()
    {
        AddEvent(EventName.EnableJoystick, _ => (_isJoystickEnabled, _posWhenJoystickEnabled) = (true, PlayerPosition));
        AddEvent(EventName.DisableJoystick, _ => _isJoystickEnabled = false);
        AddEvent(EventName.ClickableObjectClicked, furniture => OnChosen((ClickableObjects)furniture!));
        AddEvent(EventName.MiniGameStopped, furniture => OnStopped((ClickableObjects)furniture!));
        AddEvent(EventName.TouchBegin, _ => OnTouch());
    }

    protected override void OnFrame()
    {
        if (IsSettled && IsMoved)
            EndUse();
    }

    private void OnTouch()
    {
        // A ray that hits nothing also gives null and ends the use. A tap on a piece of furniture,
        // even the one in use, does not.
        if (IsSettled && ClickableObjects.GetRaycastHit(ClickableObjects.TapRayLength)?.Node.Get<ClickableObjects>() is null)
            EndUse();
    }

    private void OnChosen(ClickableObjects furniture)
    {
        (IsAnyClickableObjectUsingByPlayer, _clickableObjectUsingByPlayer) = (true, furniture);
        Analytics.LogWithPlayTime($"InGame:MiniGameStarted:{furniture.ClickableObjectType}");
    }

    private void OnStopped(ClickableObjects furniture)
    {
        Analytics.LogWithPlayTime($"InGame:MiniGameStopped:{furniture.ClickableObjectType}");
        // Undoes the IsTVActive event that was raised when he settled to watch.
        if (furniture.ClickableObjectType == ClickableObjects.ClickableObjectTypes.TV)
            InvokeEvent(EventName.IsTVActive, false);
    }

    private void EndUse()
    {
        BegController.IsStoryOngoing = false;
        // Cleared before the event goes out, because ClickMeIndicatorHandler reads it in answer
        // and shows its marker only when the player is free.
        IsAnyClickableObjectUsingByPlayer = false;
        InvokeEvent(EventName.MiniGameStopped, _clickableObjectUsingByPlayer);
    }
}
