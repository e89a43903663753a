using SmallChange.Content.Kit.Sounds;
using SmallChange.Content.Templates;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The sounds of the rope and the tyres, and how the driver takes the end of the run.</summary>
public sealed class DriftCues : ScriptBase
{
    private const float SkidSeconds = 0.45f;

    private bool _wasHolding;
    private float _nextSkid;

    public required Hero Hero { get; init; }

    public required DriftPlayer Car { get; init; }

    protected override void OnEnable() => AddEvent(EventName.EnergyGameCompleted, React);

    protected override void OnStart() => Hero.Perform(MiniGameStates.Driving, FaceActivity.HappySoft);

    protected override void OnLateFrame()
    {
        if (Car.pressDown && !_wasHolding)
            Sound.Play(MiniGameSounds.Whoosh, volume: 0.7f);
        _wasHolding = Car.pressDown;

        if (!Car.IsSwinging || Time.Now < _nextSkid)
            return;
        _nextSkid = Time.Now + SkidSeconds;
        Sound.Play(MiniGameSounds.Skid, volume: 0.45f);
    }

    private void React(object? payload)
    {
        bool isWrecked = !Car.Node.Require<DriftPlayerFailControl>().Enabled;
        if (isWrecked)
        {
            Sound.Play(MiniGameSounds.Crash);
            Hero.Perform(MiniGameStates.Driving, FaceActivity.SadHard);
        }
        else
            Hero.Perform(MiniGameStates.CheeringAtTheWheel, FaceActivity.HappyHard);

        // Ahead of a wreck stand the houses and trees, which would get in the camera's way.
        Scene.Find<ChaseCamera>()!.CloseIn(around: isWrecked ? 30 : 140);
    }
}
