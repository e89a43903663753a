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
    private const float SwimSeconds = 0.6f;

    /// <summary>How far his face is over the water, in his ring.</summary>
    private const float FaceHeight = 0.5f;

    /// <summary>The part of the screen where open water shows above the buttons, measured from the left and from the bottom.</summary>
    private const float OpenWaterLeft = 0.15f;

    private const float OpenWaterRight = 0.85f;
    private const float OpenWaterLow = 0.37f;

    public required Hero Hero { get; init; }

    private PlankPlayer Player => Machine.Node.Require<PlankPlayer>();

    private GlancesAtTheView Glance => field ??= Hero.Animator.Node.Add(new GlancesAtTheView());

    protected override MachineState? Current => Machine.State;

    protected override void OnEntered(MachineState state)
    {
        Glance.IsLooking = state is LadderControlState;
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
        body.Require<RigidBody>().IsKinematic = true;
        body.TweenRotate(Rotations.Yaw(FacingTheCamera), 0.3f);
        // The view has stopped where the fall began, so he comes up again in open water that it sees, clear of the end panel.
        var surfacing = SceneCamera.main is { } camera ? OpenWater(camera, splash) : splash;
        body.TweenMove(surfacing with { Y = Harbour.WaterLevel - DiveDepth }, SwimSeconds).Ease(Ease.OutSine);
        yield return Wait.Seconds(SwimSeconds);

        body.Place(Harbour.Lifebuoy, at: Vector3.Up * ChestHeight * 0.9f);
        Hero.Perform(MiniGameStates.Despairing, FaceActivity.SadMiddle);
        body.TweenMoveY(Harbour.WaterLevel - ChestHeight * 0.8f, 0.6f).Ease(Ease.OutBack)
            .OnComplete(() => body.Add(new Bob(Vector3.Up * 0.04f)));
    }

    /// <summary>
    /// The point of the water's surface that shows where the splash does, brought in from the sides and up from the buttons,
    /// and moved aside, nearest first, when a pier would stand between it and the view.
    /// </summary>
    private static Vector3 OpenWater(Camera camera, Vector3 splash)
    {
        var seen = camera.WorldToScreen(splash);
        float y = MathF.Max(seen.Y, Screen.Height * OpenWaterLow);
        Vector3? first = null;
        foreach (float shift in (ReadOnlySpan<float>)[0, 0.12f, -0.12f, 0.24f, -0.24f, 0.36f, -0.36f])
        {
            float x = Math.Clamp(seen.X + shift * Screen.Width, Screen.Width * OpenWaterLeft, Screen.Width * OpenWaterRight);
            var ray = camera.RayThrough(new(x, y));
            if (MathF.Abs(ray.Direction.Y) < 1e-3f)
                continue;

            var onWater = ray.At((splash.Y - ray.Origin.Y) / ray.Direction.Y);
            first ??= onWater;
            if (IsInSight(camera, onWater + Vector3.Up * FaceHeight))
                return onWater;
        }

        return first ?? splash;
    }

    private static bool IsInSight(Camera camera, Vector3 point)
    {
        var toPoint = point - camera.Node.Position;
        return Colliders.Raycast(new Ray(camera.Node.Position, toPoint), toPoint.Length()) is not { } hit || hit.Node.Get<PlankTower>() is null;
    }
}
