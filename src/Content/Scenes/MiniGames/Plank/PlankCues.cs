using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Templates;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>How the hero acts the plank game, down to the splash and the lifebuoy.</summary>
public sealed class PlankCues : StateCues<PlankPlayerFSM>
{
    private const float ChestHeight = 0.85f;
    private const float DiveDepth = 2.2f;
    private const float FacingTheCamera = 130;

    public required Hero Hero { get; init; }

    private PlankPlayer Player => Machine.Node.Require<PlankPlayer>();

    protected override MachineState? Current => Machine.State;

    protected override void OnEntered(MachineState state)
    {
        switch (state)
        {
            case LadderControlState:
                Hero.Perform(Locomotion.State, FaceActivity.HappySoft);
                StartRoutine(SteadyTheNextLadder(Player.CurrLadder));
                break;
            case WalkState:
                Hero.Perform(MiniGameStates.Balancing);
                break;
            case ReachedFinishTowerState:
                Hero.Perform(MiniGameStates.Dancing, FaceActivity.HappyHard);
                Hero.Root.TweenRotate(Rotations.Yaw(FacingTheCamera), 0.4f);
                break;
            case PlankFallState:
                StartRoutine(FallIn());
                break;
        }
    }

    /// <summary>Once a new ladder rises he holds it, so that it stands in his hands rather than in his arm.</summary>
    private IEnumerator<Wait> SteadyTheNextLadder(Node? last)
    {
        yield return Wait.Until(() => Machine.State is not LadderControlState || Player.CurrLadder != last);
        if (Machine.State is LadderControlState)
            Hero.Perform(MiniGameStates.Steadying, FaceActivity.HappySoft);
    }

    private IEnumerator<Wait> FallIn()
    {
        var body = Hero.Root;
        Hero.Perform(MiniGameStates.Falling, FaceActivity.ConfusedHard);
        Sound.Play(MiniGameSounds.Lose);
        yield return Wait.Until(() => body.Position.Y < Harbour.WaterLevel);

        var splash = body.Position with { Y = Harbour.WaterLevel };
        Bursts.Splash.PlayAt(splash, scale: 1.6f);
        Sound.Play(MiniGameSounds.Splash);
        CameraDirector.Current?.Active?.Node.TweenLookAt(splash, 1.2f).Ease(Ease.InOutSine);
        body.Require<RigidBody>().IsKinematic = true;
        body.TweenRotate(Rotations.Yaw(FacingTheCamera), 0.3f);
        body.TweenMoveY(Harbour.WaterLevel - DiveDepth, 0.3f);
        yield return Wait.Seconds(0.6f);

        body.Place(Harbour.Lifebuoy, at: Vector3.Up * ChestHeight * 0.9f);
        Hero.Perform(MiniGameStates.Despairing, FaceActivity.SadMiddle);
        body.TweenMoveY(Harbour.WaterLevel - ChestHeight * 0.8f, 0.6f).Ease(Ease.OutBack)
            .OnComplete(() => body.Add(new Bob(Vector3.Up * 0.04f)));
    }
}
