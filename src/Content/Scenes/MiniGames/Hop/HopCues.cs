using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Templates;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>Sounds and dusts the hero's hops. Its node stays on the ground below him, for the camera to follow.</summary>
public sealed class HopCues : Component
{
    private const float FacingTheCamera = 170;

    private HopPlayer _player = null!;
    private bool _wasHopping;

    public required Hero Hero { get; init; }

    public required ParticleEmitter Dust { get; init; }

    protected override void OnStart()
    {
        _player = Hero.Root.Require<HopPlayer>();
        Hero.Perform(Locomotion.State, FaceActivity.HappySoft);
    }

    protected override void OnLateFrame()
    {
        if (!_player.Exists())
            return;

        Node.Position = Hero.Root.Position with { Y = HopPlayer.GroundHeight };
        if (_player.IsHopping == _wasHopping)
            return;

        _wasHopping = _player.IsHopping;
        if (_wasHopping)
            Sound.Play(MiniGameSounds.Boing, volume: 0.6f);
        else
            Land();
    }

    private void Land()
    {
        Dust.Node.Position = Node.Position;
        Dust.Play();
        if (_player.Enabled)
            return;

        Hero.Perform(MiniGameStates.Dancing, FaceActivity.HappyHard);
        Hero.Root.TweenRotate(Rotations.Yaw(FacingTheCamera), 0.4f);
        if (CameraDirector.Current?.Active is { } camera)
            Tween.Float(camera.Distance, camera.Distance * 0.65f, 1, distance => camera.Distance = distance).Ease(Ease.InOutSine);
    }
}
