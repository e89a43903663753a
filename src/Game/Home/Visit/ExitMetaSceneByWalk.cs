namespace SmallChange;

/// <summary>The front door: a trigger that walks the player out and back into the story. Its label greets each new day once.</summary>
public sealed class ExitMetaSceneByWalk : ScriptBase
{
    private const string LastDayKey = "LastDayThatPlayerEnteredMetaHouse";
    private const float WalkSpeed = 1;
    private const float TurnSeconds = 0.5f;

    /// <summary>The point outside that he walks to.</summary>
    public required Node _target;
    public required Label _continueStoryText;
    public float _exitDuration = 1.5f;

    private bool _isTriggered;

    public static int LastDayThatPlayerEnteredMetaHouse { get => Store.GetInt(LastDayKey, 1); private set => Store.SetInt(LastDayKey, value); }

    protected override void OnStart()
    {
        bool isNewDay = GameLoop.Day != LastDayThatPlayerEnteredMetaHouse;
        if (isNewDay)
            LastDayThatPlayerEnteredMetaHouse = GameLoop.Day;

        KovLocalization.Localize(isNewDay ? "metaStartNewDay" : "metaContinueStory", _continueStoryText);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isTriggered || other.Node.Tag != "Player")
            return;

        _isTriggered = true;
        StartRoutine(WalkOut(other.Node));
    }

    private IEnumerator<Wait> WalkOut(Node player)
    {
        InvokeEvent(EventName.DisableJoystick);

        // The fade is at its darkest halfway through, which is when the scene changes.
        InvokeEvent(EventName.UIFade, _exitDuration * 2);
        player.TweenMove(_target.Position, WalkSpeed).SpeedBased();
        player.TweenLookAt(_target.Position with { Y = player.Position.Y }, TurnSeconds);
        yield return Wait.Seconds(_exitDuration);

        player.KillTweens();
        ExitMetaScene.ExitHouse();
    }
}
