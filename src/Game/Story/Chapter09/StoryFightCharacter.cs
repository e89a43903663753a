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

    /// <summary>The kick's two-shot centres this much short of the man, nearer him than the kicker, who stands a metre short: he falls away, and lands in it whole.</summary>
    private const float KickShotShort = 0.15f;

    // Level with their heads, so that the yard rises behind them.
    private static readonly Vector3 KickCamera = new(0, 1.7f, -5.8f);
    private static readonly Vector3 KickAim = new(0, 1.6f, 0);
    private static readonly Vector3 ChestHigh = new(0, 1.1f, 0);
    private static readonly Vector3 EscapePoint = new(8.12f, 0.04125077f, -0.62f);

    public required Gangster[] gangsters;

    /// <summary>The muscle shrugs off the first of the boomerang and the hurricane kick; the second beats him.</summary>
    private int gangster1HitCount;

    /// <summary>Those who have been beaten, from the blow on, though they may still be running off.</summary>
    private readonly HashSet<Gangster> _beaten = [];

    public CustomAnimationState currentState { get; private set; }

    /// <summary>Who has the gang's last word, while he is there.</summary>
    public Gangster? spokesman { get; private set; }

    private Gangster Boss => gangsters[0];

    private Gangster Muscle => gangsters[1];

    private Gangster Punk => gangsters[2];

    public void TeleportGangTo(params Node[] marks)
    {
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

    public void Hit(int hitIndex)
    {
        if (hitIndex > LastHurricaneHit)
            return;

        var victim = hitIndex is 0 or FlyingKickHit ? Boss : Muscle;
        victim.LookAt(Node);
        switch (hitIndex)
        {
            case FlyingKickHit:
                KnockDown(victim, fleesAfter: 2.8f);
                break;
            case LastHurricaneHit when gangster1HitCount > 0:
                KnockDown(victim, fleesAfter: 2.9f);
                break;
            case LastHurricaneHit:
                victim.ReactBack();
                gangster1HitCount++;
                break;
            default:
                victim.Stun();
                victim.ReactBack();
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

    private void KnockDown(Gangster victim, float fleesAfter)
    {
        Beat(victim);
        victim.Stun();
        victim.FlyBack();
        victim.Escape(EscapePoint, fleesAfter, withAnim: false);
        Face(FaceActivity.HappySoft);
    }

    /// <summary>Where a gangster stands to face the hero. It stays put when he turns and runs, so shots aim from there.</summary>
    private Node PostOf(Gangster gangster) => gangster == Boss ? chickenTarget : gangster == Muscle ? boomerangTarget : trashTarget;

    /// <summary>
    /// A shot of a gangster and the hero both, aimed between him and the gangster's post, nearer him, at chest height. A gangster
    /// who already ran gloats from off the picture, and the shot stays with the hero.
    /// </summary>
    private void Watch(Gangster gangster, float seconds = 1.5f)
    {
        var post = PostOf(gangster);
        var between = Vector3.Lerp(Node.Position, post.Position with { Y = Node.Position.Y }, 0.4f) + ChestHigh;
        Shot(post, fieldOfView: 48, zoom: seconds, offset: between - post.Position);
    }

    /// <summary>
    /// A kick takes him up to his man and throws the man back: a two-shot from a place of its own, in front of the two, aimed
    /// over their heads so that they fill the bottom of the picture and the fall stays in it.
    /// </summary>
    private void WatchKick(Gangster victim)
    {
        var post = PostOf(victim);
        var ground = post.Position with { Y = Node.Position.Y };
        var between = ground - Vector3.Normalize(ground with { Y = 0 }) * KickShotShort;
        CustomCamera.SetCamera(post, between + KickAim - post.Position, targetFOV: 62, setDuration: 4, customPosition: between + KickCamera);
    }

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
            case ThrowTrash: CallAfter(RummageSeconds, () => trash.IsActive = true); break;
            case HurricaneKick: WatchKick(Muscle); break;
            case FlyingKick: WatchKick(Boss); break;
        }
    }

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
