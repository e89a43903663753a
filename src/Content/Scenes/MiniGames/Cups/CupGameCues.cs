using SmallChange.Content.Kit.People;
using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Templates;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>How the showman, the hero and the hints go along with the cup game.</summary>
public sealed class CupGameCues : StateCues<CupFSM>
{
    private const float BurstHeight = 0.2f;

    private const float SwapSeconds = 0.3f;

    /// <summary>A found cup is held up and to the side, so that the bolts fly up to the counter past it, not over it.</summary>
    private const float AsideX = -0.24f;

    private const float AsideLift = 0.5f;

    /// <summary>Till the rules set the cup down again, when it comes back over its place.</summary>
    private const float AsideSeconds = 1.5f;

    public required Hero Hero { get; init; }

    public required Person Host { get; init; }

    public required UiGroup WatchHint { get; init; }

    public required UiGroup PickHint { get; init; }

    public required FeedbackPlayer Found { get; init; }

    public required FeedbackPlayer Empty { get; init; }

    public required FeedbackPlayer Won { get; init; }

    protected override MachineState? Current => Machine.State;

    private CupManager Game => Machine.Node.Require<CupManager>();

    private Vector3 UnderPickedCup => Game.selectedLastCup!.Node.Position + Vector3.Up * BurstHeight;

    /// <summary>The pick hint goes at once when a cup is taken, so that no fading ghost of it hangs over the reveal.</summary>
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Current is CupOpenerState { hasPressedCup: true } && PickHint.Alpha > 0)
        {
            PickHint.KillTweens();
            PickHint.Alpha = 0;
        }
    }

    protected override void OnEntered(MachineState state)
    {
        // One hint hands over to the other: the new one comes in once the old one has gone, so they never show through each other.
        bool watch = state is CupInitializerState or CupMixerState, pick = state is CupOpenerState;
        WatchHint.FadeTo(watch ? 1 : 0).Delay(watch && PickHint.Alpha > 0 ? GroupFades.Seconds : 0);
        PickHint.FadeTo(pick ? 1 : 0).Delay(pick && WatchHint.Alpha > 0 ? GroupFades.Seconds : 0);
        switch (state)
        {
            case CupInitializerState:
                Hero.Perform(MiniGameStates.Watching, FaceActivity.HappySoft);
                Direct(Showman.Patter, FaceActivity.HappySoft);
                break;
            case CupMixerState:
                Direct(Showman.Conjuring, FaceActivity.AngrySoft);
                StartRoutine(WhooshWithEachSwap(Game.cupMixerStateData));
                break;
            case CupOpenerState:
                Hero.Perform(MiniGameStates.Watching, FaceActivity.ConfusedSoft);
                Direct(Showman.Inviting, FaceActivity.HappySoft);
                break;
            case ShowEarnedGiftState:
                Found.Play(UnderPickedCup);
                StartRoutine(HoldAside(Game.selectedLastCup!.visual));
                Hero.Perform(MiniGameStates.Dancing, FaceActivity.HappyHard);
                Direct(Showman.Aghast, FaceActivity.ConfusedHard);
                break;
            case CupSelectWrongGiftState:
                Empty.Play(Game.selectedLastCup!.Node.Position);
                Hero.Perform(MiniGameStates.Despairing, FaceActivity.SadHard);
                Direct(Showman.Gloating, FaceActivity.HappyHard);
                break;
            case CupGameFinishedState when Game.Round == Game.maxRound:
                Won.Play();
                break;
        }
    }

    private static IEnumerator<Wait> HoldAside(Node cup)
    {
        cup.TweenLocalMoveX(AsideX, SwapSeconds).Ease(Ease.InOutSine);
        cup.TweenLocalMoveY(AsideLift, SwapSeconds).Ease(Ease.OutSine);
        yield return Wait.Seconds(AsideSeconds);

        cup.TweenLocalMoveX(0, SwapSeconds).Ease(Ease.InOutSine);
    }

    private static IEnumerator<Wait> WhooshWithEachSwap(CupMixerStateData mixing)
    {
        for (int swap = 0; swap < mixing.MixerCount; swap++)
        {
            Sound.Play(MiniGameSounds.Whoosh, volume: 0.5f);
            yield return Wait.Seconds(mixing.Duration);
        }
    }

    private void Direct(string state, FaceActivity face) => Host.Showing(face).Node.Require<Animator>().CrossFade(state, 0.15f);
}
