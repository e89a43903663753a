/*
 * Turns the player's moves into blows on the gang. A move arrives as one of two events: one plays
 * it out, readying the prop or the camera and leaving the blow to later calls of Hit or
 * ReleaseThrow; the other applies only the outcome, at once. Both record the move in currentState,
 * which the throwing code reads to know what is in the air. The muscle's hit count and the set of
 * beaten gangsters are shared by kicks, throws and immediate moves alike, so a first hit of one
 * kind counts towards a second of another.
 */
using static SmallChange.CustomAnimationState;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The fight from the player's side. His clips call it when something leaves his hand or a kick lands, and the gang reacts.</summary>
public sealed partial class StoryFightCharacter : ScriptBase, IFightMoveListener
{
    private const float RummageSeconds = 1.25f;
    private const float StrollSpeed = 1;
    private const int FlyingKickHit = 1;
    private const int LastHurricaneHit = 4;

    private static readonly Vector3 EscapePoint = new(8.12f, 0.04125077f, -0.62f);

    /// <summary>
    /// The order is the casting: boss, muscle, punk. It also pairs each man with his mark and his
    /// threat clip, so at least three are needed, and reordering them changes who takes which blow.
    /// </summary>
    public required Gangster[] gangsters;

    /// <summary>The muscle shrugs off the first of the boomerang and the hurricane kick; the second beats him.</summary>
    private int gangster1HitCount;

    /// <summary>Those who have been beaten, from the blow on, though they may still be running off.</summary>
    private readonly HashSet<Gangster> _beaten = [];

    /// <summary>
    /// ReleaseThrow and ActionCompleted both pick their prop by this, so it must still name the
    /// throw when the prop lands.
    /// </summary>
    public CustomAnimationState currentState { get; private set; }

    /// <summary>Who has the gang's last word, while he is there.</summary>
    public Gangster? spokesman { get; private set; }

    private Gangster Boss => gangsters[0];

    private Gangster Muscle => gangsters[1];

    private Gangster Punk => gangsters[2];

    public void TeleportGangTo(params Node[] marks)
    {
        // Marks are paired by position, and Zip stops at the shorter list: with two marks, the
        // punk stays where he is.
        foreach (var (gangster, mark) in gangsters.Zip(marks))
            gangster.Node.AlignWith(mark);
    }

    public void MoveGangTo(params Node[] marks)
    {
        foreach (var (gangster, mark) in gangsters.Zip(marks))
        {
            gangster.Node.TweenRotate(mark.Rotation, 1);
            gangster.Node.TweenMove(mark.Position, StrollSpeed).SpeedBased();
        }
    }

    public void LetGangThreatTheLandlady()
    {
        foreach (var (index, gangster) in gangsters.Index())
            gangster.Threat(index + 1, delay: 0);
    }

    public void ResetAnimatorsOfGang() => Array.ForEach(gangsters, static gangster => gangster.ResetAnimator());

    /// <summary>
    /// Hits 0 and 1 land on the boss, 2 to 4 on the muscle, and higher ones are ignored. Only 1 and
    /// 4 can beat anyone; the others just stagger their man.
    /// </summary>
    public void Hit(int hitIndex)
    {
        switch (hitIndex)
        {
            case > LastHurricaneHit:
                return;
            case 0:
                Boss.Stun();
                Boss.LookAt(Node);
                Boss.ReactBack();
                break;
            case FlyingKickHit:
                Boss.Stun();
                Boss.LookAt(Node);
                KnockDown(Boss, fleesAfter: 2.8f);
                break;
            case LastHurricaneHit:
                Muscle.LookAt(Node);
                // The count is shared with the boomerang. After a missed boomerang it is 1, so
                // this kick knocks him down; at 0 he only reels, and the count of 1 makes the next
                // boomerang drive him off.
                if (gangster1HitCount > 0)
                {
                    KnockDown(Muscle, fleesAfter: 2.9f);
                    Muscle.Stun();
                }
                else
                {
                    Muscle.ReactBack();
                    gangster1HitCount++;
                }

                break;
            default:
                Muscle.Stun();
                Muscle.LookAt(Node);
                Muscle.ReactBack();
                break;
        }
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.CustomAnimatorState, move => CheckStory((CustomAnimationState)move!));
        AddEvent(EventName.CustomAnimatorStateImmediate, move => CheckImmediate((CustomAnimationState)move!));
    }

    private void Beat(Gangster victim) => _beaten.Add(victim);

    private bool IsStanding(Gangster gangster) => gangster.IsLive && !_beaten.Contains(gangster);

    /// <summary>Thrown back by a kick, he gets up and runs.</summary>
    private void KnockDown(Gangster victim, float fleesAfter)
    {
        Beat(victim);
        victim.FlyBack();
        victim.Escape(EscapePoint, fleesAfter, withAnim: false);
        Face(FaceActivity.HappySoft);
    }

    private static void Watch(Gangster gangster, float seconds) => Shot(gangster.Node, fieldOfView: 45, zoom: seconds);

    /// <summary>
    /// Moves without a case, such as the GetHit raised when the boomerang comes back, still change
    /// his look, his face and currentState.
    /// </summary>
    private void CheckStory(CustomAnimationState move)
    {
        Act(CharacterAnimationSituation.LookLeft);
        Face(FaceActivity.HappySoft);
        currentState = move;
        switch (move)
        {
            case ThrowChicken: Wield(chicken); break;
            case ThrowCone: Wield(cone); break;
            case ThrowBoomerang: Wield(boomerang); break;
            // Wield leaves the bin alone, so it is shown here, and only after he has rummaged for
            // it.
            case ThrowTrash: CallAfter(RummageSeconds, () => trash.IsActive = true); break;
            case HurricaneKick: Watch(Muscle, seconds: 4); break;
            case FlyingKick: Watch(Boss, seconds: 4); break;
        }
    }

    /// <summary>
    /// No clip, throw or escape follows: the beaten man simply vanishes. The muscle goes when the
    /// count reaches exactly 2, so a first hurricane kick or boomerang only raises it to 1.
    /// </summary>
    private void CheckImmediate(CustomAnimationState move)
    {
        currentState = move;
        var beaten = move switch
        {
            FlyingKick => Boss,
            HurricaneKick or ThrowBoomerang => ++gangster1HitCount == 2 ? Muscle : null,
            ThrowTrash => Punk,
            _ => null,
        };
        if (beaten is null)
            return;

        Beat(beaten);
        beaten.Node.IsActive = false;
    }
}
