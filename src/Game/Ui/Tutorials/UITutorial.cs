namespace SmallChange;

/// <summary>Swings its first child, a hand, from side to side until the player first holds a finger on the screen.</summary>
public sealed class UITutorial : ScriptBase
{
    private const float SwingX = 300;
    private const float SwingSeconds = 1.5f;

    private bool isShown;

    public void Hide(object? finger)
    {
        RemoveEvent(EventName.TouchHold, Hide);
        Node.IsActive = false;
        isShown = true;
    }

    protected override void OnEnable()
    {
        if (isShown)
            Node.IsActive = false;
        else
            AddEvent(EventName.TouchHold, Hide);
    }

    protected override void OnStart() =>
        Node.Children[0].Rect.TweenAnchoredMoveX(SwingX, SwingSeconds).Ease(Ease.InOutSine).Loops(Tween.Endless, LoopKind.BackAndForth);
}
