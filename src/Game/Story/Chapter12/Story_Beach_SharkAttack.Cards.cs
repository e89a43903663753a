/*
 * Plays one scene for each card used on the shark. PlayCard chooses an iterator and starts it as a
 * routine; each scene holds the stage, acts out the try, and closes with Emerge and a separately
 * started CardCompleted. In all but the snorkel scene the shark is brought up through
 * _sharkHandler, and its moves and the player's are matched by pauses alone, so changing an
 * animation's length means changing the pauses around it. The gloves, bat and sausage are shown
 * for their scene and hidden again by it.
 */
using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

// The four tries at the shark, one a card.
public sealed partial class Story_Beach_SharkAttack
{
    private const float SausageRange = 10;
    private const float SausageArc = 2;
    private const float SausageFlight = 4;

    /// <summary>How far the shark's body keeps back as it bites the bat, so that its snout stops at the bat and not in his chest.</summary>
    private const float BiteClearance = 0.4f;

    private void PlayCard(StoryCard card)
    {
        // Calling an iterator method runs none of its body yet; that begins with StartRoutine. A
        // card without a scene is only logged, and the stage is not held for it, since HoldStage
        // is called inside the scenes.
        var scene = card switch
        {
            StoryCard.BeachShark_BoxingGloves => PunchTheShark(),
            StoryCard.BeachShark_UseSnorkel => UseSnorkel(),
            StoryCard.BeachShark_HitTheSharkUsingBat => HitTheSharkUsingBat(),
            StoryCard.BeachShark_ThrowMeat => TryToEscapeByPlayingFetchWithShark(),
            _ => null,
        };
        if (scene is null)
            Log.Warning(card == StoryCard.Undefined ? "Card type not defined!" : "Implement new type of beach card!");
        else
            StartRoutine(scene);
    }

    private IEnumerator<Wait> PunchTheShark()
    {
        HoldStage();
        yield return Pause(1);

        _boxingGlovesL.IsActive = _boxingGlovesR.IsActive = true;
        Act(BeachShark_BoxIdle);
        yield return Wait.For(Dive());

        SetCamera(Cameras.Undersea_SideLook);
        yield return Wait.For(_sharkHandler.ComeInFrontOfPlayer(_player, upOffsetMultiplier: 0.2f, forwardOffsetMultiplier: 5));

        // The charge runs beside this routine, so the shark closes in while the punch is played.
        // The burst follows after 1 second whether the charge is over or not, so the charge, both
        // animations and that pause must stay in step.
        StartRoutine(_sharkHandler.ChargeToPlayer(_player));
        _sharkHandler.PlayAnimation(SharkAnimation.GetHit, move: true);
        Act(BeachShark_PunchShark);
        _player.TweenRotate(Quaternion.Identity, 0.1f);
        yield return Pause(1);

        _particlePunch.Play();
        Act(BeachShark_WinPose1);
        yield return Pause(2);
        yield return Wait.For(Emerge());

        _boxingGlovesL.IsActive = _boxingGlovesR.IsActive = false;
        StartRoutine(CardCompleted());
    }

    private IEnumerator<Wait> UseSnorkel()
    {
        HoldStage();
        yield return Pause(1);

        // Not waited for, so the dive is not held up by the 1 second pause in OnBought.
        StartRoutine(_cardHelperSnorkel.OnBought());
        Act(BeachShark_Snorkel);
        yield return Wait.For(Dive());
        yield return Pause(3.5f);
        yield return Wait.For(Emerge());
        StartRoutine(CardCompleted());
    }

    private IEnumerator<Wait> HitTheSharkUsingBat()
    {
        HoldStage();
        yield return Pause(1);

        _baseballBat.IsActive = true;
        Act(BeachShark_BatIdle);
        yield return Wait.For(Dive());

        SetCamera(Cameras.Undersea_SideLook);
        // Asked for before the shark arrives, so that it is already keeping its distance when the
        // bite starts.
        _sharkHandler.HangBack(seconds: 2, length: BiteClearance);
        // No charge follows here, so the shark is brought much nearer than for the punch: 1.2
        // against 5.
        yield return Wait.For(_sharkHandler.ComeInFrontOfPlayer(_player, upOffsetMultiplier: -0.25f, forwardOffsetMultiplier: 1.2f));

        _sharkHandler.PlayAnimation(SharkAnimation.EatBat, move: true);
        Act(BeachShark_BatAttack);
        yield return Pause(1.25f);

        // His bat goes and the one in the shark's mouth appears with no wait between them, so that
        // it looks like a single bat changing hands.
        _baseballBat.IsActive = false;
        _sharkHandler.SetActiveBatInsideMouth(true);
        yield return Pause(2.3f);

        // Started on its own, so that the second counted below runs while the bat is being
        // crunched; after it the bat in the mouth is hidden.
        StartRoutine(_sharkHandler.CrashBatInsideMouth());
        yield return Pause(1);

        Act(BeachShark_SwimIdle);
        _sharkHandler.SetActiveBatInsideMouth(false);
        // A length of 0 undoes the earlier hanging back, and the pause below gives it the second
        // it asks for.
        _sharkHandler.HangBack(seconds: 1, length: 0);
        yield return Pause(1);
        yield return Wait.For(Emerge());
        StartRoutine(CardCompleted());
    }

    /// <summary>He stays at the surface and throws the sausage as far as he can, for the shark to fetch.</summary>
    private IEnumerator<Wait> TryToEscapeByPlayingFetchWithShark()
    {
        HoldStage();
        yield return Pause(1);

        _sausage.IsActive = true;
        // The view from his side looks across the swimmers' lane, where one would pass behind his head.
        ClearPassersBy();
        SetCamera(Cameras.CloseUpPlayer);
        LookBehind();
        yield return Pause(0.5f);

        Act(BeachShark_Wave);
        yield return Pause(2);
        _sharkHandler.HangBack(seconds: 2, aside: true);
        yield return Wait.For(_sharkHandler.ComeInFrontOfPlayer(_player, upOffsetMultiplier: 0, forwardOffsetMultiplier: 1.2f));

        Act(BeachShark_ThrowMeat);
        yield return Pause(1.5f);

        // Worked out once, so that the sausage and the shark make for the same spot, 10 units
        // along the world's forward axis from where he is now.
        var target = _player.Position + Vector3.Forward * SausageRange;
        _sausageTrail.Enabled = true;
        // Taken off its parent, so that it flies freely and is not carried along by his movements.
        _sausage.SetParent(null);
        _sausage.TweenJump(target, SausageArc, SausageFlight);
        _sausage.TweenRotate(new Vector3(Rng.Decoration.Range(720, 999), 0, 0), SausageFlight);
        _sharkHandler.ChaseMeat(target);
        yield return Pause(2);

        Say(TalkingOwner.Player, "playerBeach2", "THAT WAS CLOSE!", seconds: 1);
        yield return Pause(2);

        // The two pauses since the throw add up to 4 seconds, the same as SausageFlight, so the
        // sausage vanishes as it lands. If the flight time changes, the pauses have to follow.
        _sausage.IsActive = false;
        _sausageTrail.Enabled = false;
        yield return Wait.For(Emerge());

        StartRoutine(CardCompleted());
        // Left out after the last card, when the story is complete and no further try is to come.
        if (!isCompleted)
            Say(TalkingOwner.Player, "foolTheShark", "IT DIDN'T WORK!", seconds: 1);
    }

    /// <summary>The mask and snorkel that he keeps on once he has them.</summary>
    public sealed class Snorkel : CardHelper
    {
        public required Node _snorkel;

        public override void Initialize() => _snorkel.IsActive = IsBought;

        public override IEnumerator<Wait> OnBought()
        {
            IsBought = true;
            _snorkel.IsActive = true;
            yield return Pause(1);
        }
    }
}
