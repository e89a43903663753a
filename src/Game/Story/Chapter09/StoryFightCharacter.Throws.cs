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

    private void Hurl(Node prop, Node target, float seconds)
    {
        prop.SetParent(null);
        prop.TweenMove(target.Position, seconds).Ease(Ease.Linear).OnComplete(ActionCompleted);
    }

    private void DriveOff(Gangster victim, Node prop, Node target, float seconds)
    {
        Hurl(prop, target, seconds);
        victim.HeadHit();
        victim.Escape(EscapePoint, delay: 1, withAnim: true);
    }

    private void ReleaseChicken()
    {
        chicken.SetParent(null);
        chicken.TweenJump(chickenTarget.Position, height: 0.3f, duration: 0.25f).Ease(Ease.Linear).OnComplete(ActionCompleted);
        Boss.HeadHit();
        Boss.ChickenDance(GloatDelay);
        Watch(Boss);
        Say(TalkingOwner.Gangster, "gangster1", "YOU'RE WEAK!", seconds: 2, GloatDelay);
    }

    private void ReleaseCone()
    {
        Hurl(cone, coneTarget, seconds: 0.2f);
        Boss.HeadHit();
        Boss.SillyDance(GloatDelay);
        Watch(Boss);
        Say(TalkingOwner.Gangster, "gangster2", "YOU CAN'T BEAT ME!", seconds: 2, GloatDelay);
    }

    private void ReleaseTrash()
    {
        DriveOff(Punk, trash, trashTarget, seconds: 0.2f);
        Watch(Punk);
        Say(TalkingOwner.Gangster, "gangster4", "THAT'S A TOUGH ONE!", seconds: 2, delay: 1);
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
        Say(TalkingOwner.Gangster, "gangster3", "HAHA! YOU HIT YOURSELF", seconds: 2, delay: 1);
        Boss.SillyDance2(GloatDelay);
    }
}
