/*
 * Brings a user from the choice of a piece of furniture to his place at it. OnActionTriggered
 * picks a routine by kind; the routine turns him or walks him closer, and SettleToMiniGame moves
 * him the last stretch. Player and visitors share the routines, but the player is steered through
 * events and a visitor through calls on _npcUsingThis. The navigation agent is on for the approach
 * and off for the settling.
 */
namespace SmallChange;

// How somebody comes up to each kind of furniture and settles there.
public sealed partial class ClickableObjects
{
    private const float TurnSeconds = 0.5f;
    private const float PoseFade = 0.1f;
    private const float ArmsLength = 0.5f;
    /// <summary>
    /// Units per second, not a duration, so a longer slide takes longer.
    /// </summary>
    private const float SettleSpeed = 1;
    private const float VisitorSetOffSeconds = 0.2f;
    private const int InstantSettleFrames = 3;

    /// <summary>A sleeper lies across the bed's forward axis.</summary>
    private Vector3 LyingAngles => Node.Euler - Vector3.Up * 90;

    private void OnActionTriggered(User user)
    {
        _user = user;
        Action<User>? use = _clickableObjectType switch
        {
            ClickableObjectTypes.Cat or ClickableObjectTypes.TrashCan or ClickableObjectTypes.FindWallet => null,
            ClickableObjectTypes.TV => Watch,
            ClickableObjectTypes.Heater => WarmUp,
            ClickableObjectTypes.Bed => _isCardboardBoxBed ? LieInBox : LieDown,
            ClickableObjectTypes.Couch => user => StepIn(user, HomeStates.Sitting, Node.Forward * 0.1f),
            ClickableObjectTypes.Shower => user => StepIn(user, HomeStates.Showering, Vector3.Zero),
            ClickableObjectTypes.FoldDress => Fold,
            _ => throw new NotSupportedException($"Implement new clickable object type. ({_clickableObjectType})"),
        };
        // The kinds without a routine stop here, with joystick and agent left as they were.
        if (use is null)
            return;

        OnDecidedToUseThisMinigame();
        use(user);
    }

    private void Watch(User user)
    {
        Face(user, TurnSeconds);
        SettleToMiniGame(user, Node.Forward * 0.75f, () =>
        {
            InvokeEvent(EventName.IsTVActive, true);
            // The slide to the front has changed his angle to the set, so he turns to it again.
            Face(user, TurnSeconds);
        });
    }

    private void WarmUp(User user)
    {
        Face(user, TurnSeconds);
        SettleToMiniGame(user, DirectionTo(user) * ArmsLength, () => user.Animator.CrossFade(HomeStates.Warming, PoseFade));
    }

    private void LieDown(User user) => ComeCloserBeforeStartingAction(Node.Position + DirectionTo(user) * 0.75f, () =>
    {
        // The turn, the pose and the slide onto the bed all start together once he has come close.
        user.Node.TweenRotate(LyingAngles, 0.25f);
        user.Animator.CrossFade(HomeStates.Lying, 0.2f);
        SettleToMiniGame(user, Vector3.Zero);
    });

    private void LieInBox(User user) => ComeCloserBeforeStartingAction(Node.Position + Node.Forward, () =>
    {
        // Nothing is tweened here: angles, pose and place are all set at once.
        user.Node.Euler = LyingAngles;
        user.Animator.Play(HomeStates.Lying);
        SettleToMiniGame(user, Node.Right * 0.25f, isInstant: true);
    });

    /// <summary>Walks round to the front, turns his back on the furniture and moves in.</summary>
    private void StepIn(User user, string pose, Vector3 offset) => ComeCloserBeforeStartingAction(Node.Position + Node.Forward, () =>
    {
        user.Node.TweenRotate(Node.Euler, TurnSeconds);
        user.Animator.CrossFade(pose, PoseFade);
        SettleToMiniGame(user, offset);
    });

    private void Fold(User user)
    {
        Face(user, 0.15f);
        SettleToMiniGame(user, DirectionTo(user) * ArmsLength, () =>
        {
            user.Node.TweenRotate(-Node.Euler, TurnSeconds);
            user.Animator.CrossFade(HomeStates.Folding, PoseFade);
            InvokeEvent(EventName.AchievementActionPerformed, new AchievementActionArgs(
                AchievementType.MetaHouse_NumberOfFoldedShirt, MoneyValue.Level1, actionValue: 1, WardrobeHandler.DELAY_AFTER_ANIM / 2,
                SceneCamera.main!.WorldToScreen(MovementManager.CurrentPos)));
        });
    }

    private void Face(User user, float seconds) => user.Node.TweenLookAt(Node.Position with { Y = user.Node.Position.Y }, seconds);

    /// <summary>
    /// Flat, and pointing to the user's own side. With the furniture at x 0 and the user at x 3 it
    /// is (1, 0, 0), so at ArmsLength he settles at x 0.5.
    /// </summary>
    private Vector3 DirectionTo(User user) => (user.Node.Position - Node.Position).Flat.Normalized;

    private void OnDecidedToUseThisMinigame()
    {
        if (IsUsingByPlayer)
        {
            // Goes before the click event, so that ClickableObjectController does not take the new
            // use for a settled one.
            InvokeEvent(EventName.DisableJoystick);
            InvokeEvent(EventName.ClickableObjectClicked, this);
        }

        SwitchAgent(isOn: true);
    }

    private void SwitchAgent(bool isOn)
    {
        if (IsUsingByPlayer)
            InvokeEvent(EventName.IsPlayerNavMeshAgentEnabled, isOn);
        else
            _npcUsingThis?.IsNavAgentEnabled(isOn);
    }

    /// <summary>
    /// Both ways end in onComplete: the player's travels with the movement event, a visitor's is
    /// called by the routine that watches his walk.
    /// </summary>
    private void ComeCloserBeforeStartingAction(Vector3 targetPos, Action onComplete)
    {
        if (_npcUsingThis is { } visitor)
            StartRoutine(WalkVisitor(visitor, targetPos, onComplete));
        else
            InvokeEvent(EventName.CharacterMovement, new CharacterMovementArgs(targetPos, onComplete));
    }

    private IEnumerator<Wait> WalkVisitor(MetaSceneNPC visitor, Vector3 targetPos, Action onArrival)
    {
        visitor.SetDestination(targetPos);
        // Gives the visitor time to set off before he is asked whether he has arrived.
        yield return Wait.Seconds(VisitorSetOffSeconds);
        // Also ends when the visitor's use is broken off, hence the second check below, which
        // keeps an abandoned walk from settling him.
        yield return Wait.Until(() => !IsUsingByNPC || visitor.IsReachedDestination());
        if (IsUsingByNPC)
            onArrival();
    }

    private void SettleToMiniGame(User user, Vector3 finalPosOffset, Action? onComplete = null, bool isInstant = false)
    {
        // The code below moves the node itself, which an active agent could work against.
        SwitchAgent(isOn: false);
        // Keeps the user's own height, so he is not pulled up or down to the furniture's origin.
        var place = (Node.Position + finalPosOffset) with { Y = user.Node.Position.Y };
        if (isInstant)
            StartRoutine(Appear());
        else
            user.Node.TweenMove(place, SettleSpeed).SpeedBased().OnComplete(Finish);

        IEnumerator<Wait> Appear()
        {
            user.Node.Position = place;
            for (int frame = 0; frame < InstantSettleFrames; frame++)
                yield return Wait.EndOfFrame;

            Finish();
        }

        void Finish()
        {
            onComplete?.Invoke();
            // A visitor is done here; the joystick and the mini-game events concern the player
            // alone.
            if (user != Player)
                return;

            BegController.IsStoryOngoing = true;
            // Raised only once he is in place, because ClickableObjectController records his
            // position on this event. Raised earlier, the rest of the slide would count as walking
            // off and end the use.
            InvokeEvent(EventName.EnableJoystick);
            InvokeEvent(EventName.MiniGameStarted, this);
        }
    }
}
