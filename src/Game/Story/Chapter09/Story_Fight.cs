/*
 * Stages the fight around the moves: an intro or a resumed scene, a turn for every card, and the
 * walk home. The blows themselves belong to StoryFightCharacter, which listens to the same
 * CustomAnimatorState event; here that event moves the player into place and times his return.
 * Each turn holds the stage, and the callback of his walk back to fightWaitTarget releases it.
 * Intro and turns both end with that walk, while Resume puts him on the spot directly and releases
 * the stage itself.
 */
using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>A gang of three has cornered the landlady. He beats them off, one move a card, and she asks him home.</summary>
public sealed class Story_Fight : StoryBase
{
    private const float MoveSeconds = 3.5f;
    private const float BoomerangSeconds = 5;
    private const float CraneHeight = 4;

    private static readonly Vector3 Waist = new(0, 0.5f, 0);

    public required Node firstMoveTarget;
    public required Node fightWaitTarget;
    public required Node cinematicEntryCam;
    public required Node gangLookAtTarget;
    public required Node endPosition;

    /// <summary>Where the flying kick and the hurricane kick take off.</summary>
    public required Node fightPosition, fightPosition2;

    public required Node _player;
    public required Node _landladyGirl;
    public required LandladyHelper _landladyHelper;
    public required StoryFightCharacter _storyFightCharacter;
    public required NavMeshUtility _landladyNavMeshUtility;

    /// <summary>The name of the mark on which a gangster, counted from 0, threatens her.</summary>
    public static string ThreatPoint(int gangster) => $"Point - Threat Gangster ({gangster + 1})";

    /// <summary>The name of the mark on which he faces the player.</summary>
    public static string IdlePoint(int gangster) => $"Point - Idle Gangster ({gangster + 1})";

    protected override void OnEnable()
    {
        base.OnEnable();
        AddEvent(EventName.CustomAnimatorState, move => StartRoutine(FightState((CustomAnimationState)move!)));
    }

    /// <summary>He is put in place first, and she is frightened from then on, whether or not the intro plays.</summary>
    protected override void StoryBegin()
    {
        SetCharacterPosition();
        _landladyHelper.SetHappiness(0, 0.25f);
        // Progress alone is enough to skip the intro, even if it was never marked as passed.
        if (ProgressCount == 0 && !IsCinematicEntryPassed)
            Perform(Intro());
        else
            Resume();
    }

    protected override IEnumerator<Wait> Intro()
    {
        // Not waited for: the camera rises for 3 s while the gang takes its marks and the player
        // walks in.
        cinematicEntryCam.TweenMoveY(CraneHeight, 3).Ease(Ease.InOutSine);
        _storyFightCharacter.TeleportGangTo(FindMarks(ThreatPoint));
        _storyFightCharacter.LetGangThreatTheLandlady();
        yield return WalkPlayer(firstMoveTarget);

        Shot(_landladyGirl, fieldOfView: 45, zoom: 1, stay: 2, Waist);
        _landladyHelper.Wave();
        Say(TalkingOwner.LandladyGirl, "landLadyFight1", "PLEASE SAVE ME!", seconds: 2, delay: 1);
        // Three seconds cover both the shot, 1 s of zoom and 2 s of stay, and her line, which
        // starts after 1 s and lasts 2 s.
        yield return Pause(3);

        _storyFightCharacter.ResetAnimatorsOfGang();
        _storyFightCharacter.MoveGangTo(FindMarks(IdlePoint));
        Shot(gangLookAtTarget, fieldOfView: 45, zoom: 2, stay: 1.5f, Waist);
        yield return Pause(1);

        cinematicEntryCam.Require<VirtualCamera>().Priority = 0;
        Say(TalkingOwner.Gangster, "gangsterFight2", "ARE YOU LOOKIN' AT ME?", seconds: 3.5f);
        yield return Pause(3.5f);

        // The walk back is only started here, so the threat comes half a second later even if he
        // is still on his way.
        ReturnToWaitingSpot();
        yield return Pause(0.5f);
        SayThreat();
        // Set last, so an intro that is broken off does not count as passed.
        IsCinematicEntryPassed = true;
    }

    protected override void Resume()
    {
        cinematicEntryCam.IsActive = false;
        Act(LookCamera);
        PlacePlayer(fightWaitTarget);
        SayThreat();
        // There is no walk here whose callback could release the stage, so it is done directly.
        ReleaseStage();
    }

    protected override IEnumerator<Wait> Outro(float delay)
    {
        yield return Wait.For(TakeStageAfter(delay));
        yield return Wait.NextFrame;

        Face(FaceActivity.HappySoft);
        Act(HappyIdle);
        _landladyHelper.SetHappiness(1, 1);
        // Her way up to him crosses the walkers'.
        SendPassersByOff();
        // The spot, one unit to his right, is worked out once, when her walk begins; he must stand
        // still until she arrives.
        yield return Walk(_landladyNavMeshUtility, _player.Position + Vector3.Right);

        Shot(_landladyGirl, fieldOfView: 45, zoom: 1.5f, stay: 5, Waist);
        _landladyHelper.LandladyCheer(LandladyCheerType.Thanks);
        Say(TalkingOwner.Player, "playerFight1", "YOU ARE WELCOME!", seconds: 1, delay: 1);
        yield return Pause(2.5f);

        Say(TalkingOwner.LandladyGirl, "landLadyFight2", "SHOULD WE GO TO MY PLACE?", seconds: 2);
        Say(TalkingOwner.Player, "playerFight2", "I WOULD LOVE TO!", seconds: 2, delay: 2);
        // His answer starts as her question ends, at 2 s, and lasts until 4 s, so the cheer and
        // the jump come in during its last second.
        yield return Pause(3);

        _landladyHelper.LandladyCheer(LandladyCheerType.Yess);
        Act(SuccesJump);
        yield return Pause(1.5f);

        // She aims half a unit behind his goal, so that the two do not make for the same point.
        // Neither walk is waited for; the fade begins 1.5 s into them.
        _landladyNavMeshUtility.MoveTo(endPosition.Position + Vector3.Back / 2);
        SendPlayer(endPosition);
        yield return Pause(1.5f);
        yield return FadeToBlack(3);
        StoryEnd(loadMetaHouse: false);
    }

    private static void SayThreat() => Say(TalkingOwner.Gangster, "gangsterFight1", "I'M GOING TO BEAT YOU!", seconds: 3);

    /// <summary>
    /// Gives one mark for each gangster, in the order of the gangsters array, as the pairing in
    /// TeleportGangTo and MoveGangTo needs. Index 0 looks for the mark numbered 1, and a missing
    /// mark throws instead of shifting the others.
    /// </summary>
    private Node[] FindMarks(Func<int, string> nameOf) =>
    [
        .. _storyFightCharacter.gangsters.Select((_, i) =>
            Scene.Find(nameOf(i)) ?? throw new InvalidOperationException($"The scene has no {nameOf(i)}.")),
    ];

    /// <summary>
    /// Runs once for every CustomAnimatorState event, including the GetHit that a missed boomerang
    /// raises in the middle of its own turn.
    /// </summary>
    private IEnumerator<Wait> FightState(CustomAnimationState move)
    {
        HoldStage();
        // The kicks take him out towards the walkers' way.
        if (move is CustomAnimationState.FlyingKick or CustomAnimationState.HurricaneKick)
            SendPassersByOff();

        if (move == CustomAnimationState.FlyingKick)
            SendPlayer(fightPosition);
        else if (move == CustomAnimationState.HurricaneKick)
            SendPlayerToStand(fightPosition2);

        // Counted from the event, not from his arrival, so a kick's 3.5 s include the walk to its
        // mark. A missed boomerang alone needs 4.74 s from its release: 1.74 s to come back, then
        // a laugh that ends 3 s later.
        yield return Pause(move == CustomAnimationState.ThrowBoomerang ? BoomerangSeconds : MoveSeconds);
        ReturnToWaitingSpot();
    }

    /// <summary>
    /// Returns at once; the stage stays held until the movement runs the callback.
    /// </summary>
    private void ReturnToWaitingSpot() => InvokeEvent(EventName.CharacterMovement, new CharacterMovementArgs(fightWaitTarget.Position, static () =>
    {
        ReleaseStage();
        Act(LookCamera);
    }));
}
