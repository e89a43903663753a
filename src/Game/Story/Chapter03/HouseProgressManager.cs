/*
 * Shows each outdoor repair by replacing or hiding parts of the house. A HouseProgressUpdate goes
 * to Play, which picks the repair and the view, and Stage turns the camera and runs the repair
 * after a delay. Planks and windows also have quiet events that set the end result at once; roof
 * and wall have none, so their restore comes through Play as well. The animated and the quiet way
 * must therefore end in the same state.
 */
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>Plays the repairs to the outside of the house.</summary>
public sealed class HouseProgressManager : ScriptBase
{
    private const float PlankDelay = 1;
    private const float RepairDelay = 0.5f;
    private const float MoveSeconds = 0.3f;
    private const float PlankSwell = 1.4f;
    private const float PlankOvershoot = 2;
    private const float PriedOffZ = -0.5f;
    private const float OutOfSightZ = 3;
    private const float Squashed = 0.6f;
    private const float SquashSeconds = 0.15f;

    public required IReadOnlyList<Node> _woodPlanks;
    public required Node _roofOld, _roofNew;
    public required Node _wallOld, _wallNew;
    public required Node _windowOld, _windowNew;

    protected override void OnEnable()
    {
        AddEvent(EventName.HouseProgressUpdate, repair => Play((HouseProgress)repair!));
        AddEvent(EventName.ClearWoodNoAnim, _ => HidePlanks());
        AddEvent(EventName.WindowsFixNoAnim, _ => ShowNewWindow());
    }

    private void Play(HouseProgress repair)
    {
        switch (repair)
        {
            case HouseProgress.ClearWood:
                // The planks are a list of nodes, so the camera is given the window as its single
                // subject.
                Stage(PryOffPlanks, PlankDelay, _windowNew);
                break;
            case HouseProgress.PaintRoof:
                Stage(() => Swap(_roofOld, _roofNew), RepairDelay, _roofNew, Vector3.Up);
                break;
            case HouseProgress.PaintWall:
                Stage(() => Swap(_wallOld, _wallNew), RepairDelay, _wallNew);
                break;
            case HouseProgress.FixWindows:
                Stage(ReplaceWindow, RepairDelay, _windowNew);
                break;
        }
    }

    /// <summary>
    /// The camera is set at once and the repair follows after the delay, which gives the view time
    /// to move; its own change is set to last 1.5 seconds.
    /// </summary>
    private void Stage(Action repair, float delay, Node subject, Vector3 offset = default)
    {
        CallAfter(delay, repair);
        CustomCamera.SetCamera(subject, offset, targetFOV: 55, setDuration: 1.5f);
    }

    private void PryOffPlanks()
    {
        foreach (var plank in _woodPlanks)
        {
            // Swelling and moving take the same 0.3 seconds, and only then is the plank hidden, so
            // that it does not vanish halfway.
            plank.TweenScale(PlankSwell, MoveSeconds).Ease(Ease.OutBack, PlankOvershoot).OnComplete(() => plank.IsActive = false);
            plank.TweenLocalMoveZ(PriedOffZ, MoveSeconds);
        }
    }

    /// <summary>
    /// The steps run one after another: the old window moves to Z 3, the two are swapped there, and
    /// the new one travels to Z 0. It is then squashed to 0.6 of its depth and let back to 1, 0.3
    /// seconds in all.
    /// </summary>
    private void ReplaceWindow() => Tween.Sequence().For(this)
        .Then(_windowOld.TweenLocalMoveZ(OutOfSightZ, MoveSeconds))
        .Then(() => Swap(_windowOld, _windowNew))
        .Then(_windowNew.TweenLocalMoveZ(0, MoveSeconds))
        .Then(_windowNew.TweenScaleZ(Squashed, SquashSeconds))
        .Then(_windowNew.TweenScaleZ(1, SquashSeconds));

    private void HidePlanks()
    {
        foreach (var plank in _woodPlanks)
            plank.IsActive = false;
    }

    private void ShowNewWindow()
    {
        // The same resting place that ReplaceWindow reaches on Z. Without this the window would
        // show wherever the scene has it waiting.
        _windowNew.LocalPosition = Vector3.Zero;
        Swap(_windowOld, _windowNew);
    }
}
