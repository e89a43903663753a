using static SmallChange.CustomAnimationState;
using static SmallChange.Staging;

namespace SmallChange;

// What he throws, from his hand to somebody's head.
public sealed partial class StoryFightCharacter
{
    private const float GloatDelay = 1.5f;
    private const float BoomerangReturnSeconds = 1.74f;

    public required Node chicken, chickenTarget;
    public required Node cone, coneTarget;
    public required Node trash, trashTarget;
    public required Node boomerang, boomerangTarget;

    /// <summary>The flight that comes back. It passes the player's head shortly before its end.</summary>
    public required Node[] boomerangPath;

    public void ReleaseThrow()
    {
        switch (currentState)
        {
            case ThrowChicken: ReleaseChicken(); break;
            case ThrowCone: ReleaseCone(); break;
            case ThrowBoomerang when gangster1HitCount == 0: StartRoutine(MissWithBoomerang()); break;
            case ThrowBoomerang: DriveOff(Muscle, boomerang, boomerangTarget, seconds: 0.1f); break;
            case ThrowTrash: ReleaseTrash(); break;
        }
    }

    /// <summary>What was thrown has landed.</summary>
    public void ActionCompleted()
    {
        switch (currentState)
        {
            case ThrowChicken:
                Boss.FeatherParticle();
                chicken.IsActive = false;
                Face(FaceActivity.SadMiddle);
                break;
            case ThrowCone:
                Boss.Stun();
                cone.IsActive = false;
                break;
            case ThrowBoomerang:
                boomerang.IsActive = false;
                Face(FaceActivity.SadHard);
                break;
            case ThrowTrash:
                Punk.Stun();
                trash.IsActive = false;
                break;
        }
    }

    private void Wield(Node prop) =>
        (chicken.IsActive, cone.IsActive, boomerang.IsActive) = (prop == chicken, prop == cone, prop == boomerang);

    private void Hurl(Node prop, Vector3 target, float seconds)
    {
        prop.SetParent(null);
        prop.TweenMove(target, seconds).Ease(Ease.Linear).OnComplete(ActionCompleted);
    }

    private void DriveOff(Gangster victim, Node prop, Node target, float seconds)
    {
        Hurl(prop, target.Position, seconds);
        victim.HeadHit();
        Beat(victim);
        victim.Escape(EscapePoint, delay: 1, withAnim: true);
    }

    /// <summary>The shot is on the one who was hit; the gang's balloon goes to <paramref name="speaker"/>.</summary>
    private void Gloat(Gangster hit, string key, string line, float delay, Gangster? speaker = null)
    {
        Watch(hit, seconds: 1.5f);
        spokesman = speaker ?? hit;
        Say(TalkingOwner.Gangster, key, line, seconds: 2, delay);
    }

    /// <summary>The gags are the boss's: they fly to his mark, whether or not he is still there to take them.</summary>
    private void ReleaseChicken()
    {
        chicken.SetParent(null);
        chicken.TweenJump(chickenTarget.Position, height: 0.3f, duration: 0.25f).Ease(Ease.Linear).OnComplete(ActionCompleted);
        Boss.HeadHit();
        Boss.ChickenDance(GloatDelay);
        Gloat(Boss, "gangster1", "YOU'RE WEAK!", delay: GloatDelay);
    }

    /// <inheritdoc cref="ReleaseChicken"/>
    private void ReleaseCone()
    {
        Hurl(cone, coneTarget.Position, seconds: 0.2f);
        Gloat(Boss, "gangster2", "YOU CAN'T BEAT ME!", delay: GloatDelay);
        Boss.SillyDance(GloatDelay);
        Boss.HeadHit();
    }

    /// <summary>One who still stands says what the bin did to the punk, in the balloon over him.</summary>
    private void ReleaseTrash()
    {
        DriveOff(Punk, trash, trashTarget, seconds: 0.2f);
        Gloat(Punk, "gangster4", "THAT'S A TOUGH ONE!", delay: 1, speaker: Array.Find(gangsters, gangster => gangster != Punk && IsStanding(gangster)));
    }

    private IEnumerator<Wait> MissWithBoomerang()
    {
        boomerang.SetParent(null);
        Shot(boomerang, fieldOfView: 45, zoom: 1.5f, stay: 0.5f);
        boomerang.TweenPath(boomerangPath.Select(static point => point.Position), 2).Ease(Ease.Linear)
            .OnComplete(() => boomerang.IsActive = false);
        boomerang.TweenSpin(new(0, 360, 0), 0.7f).Ease(Ease.Linear).Loops(3, LoopKind.Incremental);
        Muscle.LookOverShoulder();
        Muscle.LookAt(Node);
        gangster1HitCount++;
        yield return Pause(BoomerangReturnSeconds);

        InvokeEvent(EventName.CustomAnimatorState, GetHit);

        // The boss laughs loudest; with him beaten, the laugh is the muscle's.
        spokesman = IsStanding(Boss) ? Boss : Muscle;
        Say(TalkingOwner.Gangster, "gangster3", "HAHA! YOU HIT YOURSELF", seconds: 2, delay: 1);
        Boss.SillyDance2(GloatDelay);
    }
}
