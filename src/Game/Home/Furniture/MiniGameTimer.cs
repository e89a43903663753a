/*
 * Shows a running count over the furniture in use, driven by the start and stop events of a
 * mini-game. Starting stores the furniture and the current time, each frame works out the elapsed
 * seconds from that time, and stopping clears the furniture, which makes the frame code idle. The
 * label is created on first use under the success UI and is shrunk to nothing between uses.
 */
namespace SmallChange;

/// <summary>Counts, above the furniture, the seconds for which the player uses it, and announces each whole step.</summary>
public sealed class MiniGameTimer : ScriptBase
{
    /// <summary>A template of the label.</summary>
    public const string ResourceName = "MiniGameTimer";

    private const float PopSeconds = 0.3f;
    private const float PopOvershoot = 1.2f;
    /// <summary>
    /// Worked out once, when the type is initialised: on a screen 1000 high it is 20.
    /// </summary>
    private const float Lift = 0.02f * Screen.Height;

    public float _timerStep = 1;

    private ClickableObjects? _activeMiniGame;
    private float _timerStartTime;
    private int _lastStep;
    private string _unit = "";

    public static MiniGameTimer? Instance { get => field.OrNull(); private set; }

    /// <summary>Where on the screen the count is shown.</summary>
    public Vector3 CurrentTextPos => TimerText.Node.Position;

    private Label TimerText => field ??= Resources.Require<Template<Label>>(ResourceName).Create(Scene.Find<SuccessUI>()!.Node);

    public void StartTimer(ClickableObjects furniture)
    {
        // Folding counts by the shirt, not by the second.
        if (furniture.ClickableObjectType == ClickableObjects.ClickableObjectTypes.FoldDress)
            return;

        (_activeMiniGame, _timerStartTime, _lastStep, TimerText.Text) = (furniture, Time.Now, 0, "0");
        _unit = KovLocalization.GetLocalizedString("secondsAbbreviation", "s");
        Resize(1, Ease.OutBack);
    }

    public void StopTimer(object? payload = null)
    {
        _activeMiniGame = null;
        Resize(0, Ease.InBack);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnable()
    {
        // Keeps the label out of sight until the first start grows it.
        TimerText.Node.LocalScale = Vector3.Zero;
        AddEvent(EventName.MiniGameStopped, StopTimer);
        AddEvent(EventName.MiniGameStarted, furniture => StartTimer((ClickableObjects)furniture!));
    }

    protected override void OnFrame()
    {
        if (_activeMiniGame is not { } furniture)
            return;

        float seconds = Time.Now - _timerStartTime;
        TimerText.Text = $"{seconds:F2}{_unit}";
        TimerText.Node.Position = new(SceneCamera.main!.WorldToScreen(furniture.Node.Position).XY + new Vector2(0, Lift), 0);

        // The cast drops the fraction: with a step of 0.5, 1.3 seconds give step 2. A frame that
        // crosses two steps still sends one event.
        int step = (int)(seconds / _timerStep);
        if (step <= _lastStep)
            return;

        _lastStep = step;
        InvokeEvent(EventName.MiniGameTimerStepped, (_timerStep, furniture));
    }

    private void Resize(float scale, Ease ease)
    {
        // A stop soon after a start would otherwise leave two tweens pulling at the same scale.
        TimerText.Node.KillTweens();
        TimerText.Node.TweenScale(scale, PopSeconds).Ease(ease, PopOvershoot);
    }
}
