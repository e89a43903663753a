namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>Brings a game of reflexes back up to speed gently, after an advert has taken the player's hand off it.</summary>
public sealed class SlowRestart : ScriptBase
{
    private const float Seconds = 2;

    private Tween? _ramp;

    protected override void OnEnable() => AddEvent(EventName.AdGameResume, _ => _ramp = UtilityDovrin.TweenTimeScale(0, 1, Seconds));

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!_ramp.IsPlayingMine())
            return;

        _ramp.KillMine();
        Time.Scale = 1;
    }
}
