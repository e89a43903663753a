/*
 * Moves and animates the club girl in answer to two events, which the Girl class raises with an
 * enum as payload. Animate sets triggers and speaks her lines, while Move sends her somewhere. She
 * is driven either by a tween or by the navigation agent, so Move kills the running tween first
 * and StrollTo turns the agent off. Walking and its animation are separate cues, and a caller has
 * to give both.
 */
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The club girl, who is directed over the bus.</summary>
public sealed class SeduceGirlMechanics : ScriptBase
{
    private const float StrollSpeed = 1;
    private const float TurnSeconds = 0.5f;
    private const float AlightingYaw = -90;
    private const float AlightingTurnSeconds = 0.1f;

    private static readonly Vector3 BesideCar = new(0.25f, 0, 0);

    public required Animator _girlAnim;
    public required Node _StandOnClubEntrence;
    public required Node _InclubPos;
    public required Node _inFrontOfBodyguard;
    public required NavAgent _navmesh;

    /// <summary>
    /// The stroll in progress, kept so that the next movement cue can stop it.
    /// </summary>
    private Tween? movementTween;

    protected override void OnEnable()
    {
        AddEvent(EventName.GirlAnimationMechanic, animation => Animate((GirlAnimations)animation!));
        AddEvent(EventName.GirlMovementMechanic, situation => Move((GirlMovementSituations)situation!));
    }

    private void Animate(GirlAnimations animation)
    {
        switch (animation)
        {
            case GirlAnimations.No:
                _girlAnim.SetTrigger("NoAnim");
                Say(TalkingOwner.ClubGirl, "clubGirlGoAway", "GO AWAY!", seconds: 3, delay: 1);
                break;
            case GirlAnimations.Idle:
                _girlAnim.SetTrigger("IdleAnim");
                // Turns off the agent, which may still be leading her to the car. A stroll by
                // tween is not stopped by this; that takes a movement cue.
                _navmesh.Enabled = false;
                break;
            case GirlAnimations.Walk:
                _girlAnim.SetTrigger("LetsWalk");
                break;
            case GirlAnimations.Happy:
                // Only a line: her current animation goes on.
                Say(TalkingOwner.ClubGirl, "clubGirlLikeYou", "I LIKED YOU!", seconds: 3);
                break;
            case GirlAnimations.Hello:
                _girlAnim.SetTrigger("Hello");
                Say(TalkingOwner.ClubGirl, "clubGirlHi", "HI", seconds: 3, delay: 1);
                break;
            case GirlAnimations.Stand:
                _girlAnim.SetTrigger("Stand");
                break;
            case GirlAnimations.GetInCar:
                _girlAnim.SetTrigger("GetInCar");
                _navmesh.Enabled = false;
                break;
            case GirlAnimations.GetOutCar:
                _girlAnim.SetTrigger("GetOutCar");
                // A local rotation, so the yaw of -90 is measured against her parent, if she has
                // one at that moment.
                Node.TweenLocalRotate(Rotations.Yaw(AlightingYaw), AlightingTurnSeconds);
                Say(TalkingOwner.ClubGirl, "clubGirlThanks", "THANKS!", seconds: 2, delay: 2);
                break;
        }
    }

    private void Move(GirlMovementSituations situation)
    {
        // Done for every cue, so that an old tween cannot pull against the new movement. It is
        // also all that KillMovementTween asks for.
        movementTween?.Kill();
        switch (situation)
        {
            case GirlMovementSituations.OnClubEntrence:
                StrollTo(_StandOnClubEntrence);
                break;
            case GirlMovementSituations.InClub:
                StrollTo(_InclubPos);
                break;
            case GirlMovementSituations.InFrontOfBodyguard:
                // Leaves her parent first, so that its movement no longer carries her along during
                // the stroll.
                Node.SetParent(null);
                StrollTo(_inFrontOfBodyguard);
                break;
            case GirlMovementSituations.MoveTowardsCar:
                // The agent has to be on before it is given a destination, and both Idle and
                // StrollTo turn it off.
                _navmesh.Enabled = true;
                _navmesh.SetDestination(Scene.Find("carDrive")!.Position + BesideCar);
                break;
            // Catches values without a case above, and leaves out KillMovementTween, whose work is
            // already done.
            case not GirlMovementSituations.KillMovementTween:
                Log.Error($"GirlMovementSituation ({situation}) is not implemented.");
                break;
        }
    }

    private void StrollTo(Node place)
    {
        _navmesh.Enabled = false;
        // Distance over speed gives the duration, so with linear easing her pace is the same for
        // any distance: 3 units at speed 1 take 3 seconds.
        movementTween = Node.TweenMove(place.Position, Vector3.Distance(Node.Position, place.Position) / StrollSpeed).Ease(Ease.Linear);
        Turn(Node, place.Position, TurnSeconds);
    }
}
