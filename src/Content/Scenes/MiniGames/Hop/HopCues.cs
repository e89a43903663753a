using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Templates;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>Sounds and dusts the hero's hops, and knocks him down when a car catches him. Its node stays on the ground below him, for the camera to follow.</summary>
public sealed class HopCues : Component
{
    private const float FacingTheCamera = 170;

    /// <summary>Of the fall onto his back.</summary>
    public const float KnockSeconds = 0.5f;

    /// <summary>Half the depth of his body, which lies on the road.</summary>
    private const float LyingHeight = 0.12f;

    /// <summary>How far the car throws him on its way, and the top of the arc that he flies in.</summary>
    private const float ThrowAhead = 1;

    private const float ThrowHeight = 1.1f;

    /// <summary>How far the view comes in at the finish, how far it then looks down, where he stands in it, and how long it takes.</summary>
    private const float FinishCloseIn = 0.6f;

    private const float FinishPitch = 36;
    private const float FinishScreenY = 0.68f;
    private const float FinishSeconds = 1;

    /// <summary>Of his turn from the camera to the road as he sets off.</summary>
    private const float TurnToTheRoadSeconds = 0.15f;

    private HopPlayer _player = null!;
    private bool _wasHopping;
    private bool _isDown;
    private bool _hasSetOff;
    private Quaternion _heading;

    public required Hero Hero { get; init; }

    public required ParticleEmitter Dust { get; init; }

    protected override void OnStart()
    {
        _player = Hero.Root.Require<HopPlayer>();
        Hero.Perform(Locomotion.State, FaceActivity.HappySoft);

        // He waits for the first tap turned to the camera, so that the run opens on his face rather than his back.
        _heading = Hero.Root.Rotation;
        Hero.Root.Rotation = _heading * Rotations.Yaw(FacingTheCamera);
    }

    protected override void OnLateFrame()
    {
        if (!_player.Exists() || _isDown)
            return;

        Node.Position = Hero.Root.Position with { Y = HopPlayer.GroundHeight };
        if (_player.IsHopping == _wasHopping)
            return;

        _wasHopping = _player.IsHopping;
        if (_wasHopping)
        {
            Sound.Play(MiniGameSounds.Boing, volume: 0.6f);
            if (!_hasSetOff)
                Hero.Root.TweenRotate(_heading, TurnToTheRoadSeconds).Ease(Ease.OutQuad);
            _hasSetOff = true;
        }
        else
            Land();
    }

    /// <summary>
    /// Takes his figure out of the rules' hands, which remove the player who is run over, throws it a little on the way
    /// of the car that caught him and lays it flat on its back along the near kerb of that road, where the view follows him.
    /// The traffic drives on past him, so the end of the run still shows him, with nobody driving over him.
    /// </summary>
    public Tween KnockDown()
    {
        var figure = Hero.Person.Node;
        figure.SetParent(null);
        Hero.Person.Showing(FaceActivity.SadHard);
        Hero.Animator.CrossFade(MiniGameStates.Falling, 0.1f);

        var start = figure.Position;
        var landing = start with { Y = LyingHeight * figure.WorldScale.Y };
        float headingX = 1;
        if (Scene.FindAll<HopCar>().MinBy(car => Vector3.DistanceSquared(car.Node.Position, start)) is { } hit)
        {
            var ahead = hit.Node.Forward.Flat.Normalized;
            landing = (landing + ahead * ThrowAhead) with { Z = hit.Node.Position.Z - Lanes.Width / 2 };
            headingX = ahead.X >= 0 ? 1 : -1;
        }

        // The view goes with him to the kerb, which would otherwise lie under the end panel's buttons.
        _isDown = true;
        Node.TweenMove(landing with { Y = HopPlayer.GroundHeight }, KnockSeconds).Ease(Ease.InOutSine);

        // Head first the way he was thrown.
        var lying = Rotations.Yaw(-90 * headingX) * Rotations.Euler(-90, 0, 0);
        return Tween.Sequence().For(figure)
            .Then(figure.TweenPath([start, Vector3.Lerp(start, landing, 0.5f) + Vector3.Up * ThrowHeight, landing], KnockSeconds))
            .With(figure.TweenRotate(lying, KnockSeconds).Ease(Ease.OutBack));
    }

    private void Land()
    {
        Dust.Node.Position = Node.Position;
        Dust.Play();
        if (_player.Enabled)
            return;

        Hero.Perform(MiniGameStates.Dancing, FaceActivity.HappyHard);
        Hero.Root.TweenRotate(Rotations.Yaw(FacingTheCamera), 0.4f);
        if (CameraDirector.Current?.Active is not { } camera)
            return;

        // The run is over, so the view comes in and down from the steep look over the traffic until his face reads between the
        // end panel's count and its buttons, with the high street's shop fronts behind him rather than the paving.
        Tween.Float(camera.Distance, camera.Distance * FinishCloseIn, FinishSeconds, distance => camera.Distance = distance).Ease(Ease.InOutSine);
        Tween.Float(camera.ScreenY, FinishScreenY, FinishSeconds, y => camera.ScreenY = y).Ease(Ease.InOutSine);
        var heading = camera.Node.Forward.Flat.Normalized;
        var down = heading * MathF.Cos(FinishPitch * Scalar.DegToRad) - Vector3.Up * MathF.Sin(FinishPitch * Scalar.DegToRad);
        camera.Node.TweenRotate(Rotations.Look(down), FinishSeconds).Ease(Ease.InOutSine);
    }
}
