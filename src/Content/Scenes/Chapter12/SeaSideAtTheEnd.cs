using SmallChange.Content.Rigs;

namespace SmallChange.Content.Scenes;

/// <summary>
/// Once the last card is paid, the view above water crosses to the sea side as he comes back to the surface: while he is under
/// water with the shark, where the cut back up hides the move, or as the sausage that the shark went after is gone. He turns to
/// face it as he comes up, and when he turns to watch the shark go and to thank her, he looks out to sea towards it rather than
/// showing it the back of his head. Looking down from a little high, it shows only water behind him.
/// </summary>
internal sealed class SeaSideAtTheEnd : ScriptBase
{
    /// <summary>Below this height he has gone under, and the view is one of those under water.</summary>
    private const float UnderWater = -0.5f;

    private bool _done;

    /// <summary>Whether the sausage was gone already when the last card was paid, thrown for the shark in an earlier scene.</summary>
    private bool _sausageWentEarlier;

    public required Node hero;
    public required Node sausage;
    public required Vector3 from;
    public required Vector3 towards;

    protected override void OnEnable() => AddEvent(EventName.CardTasksCompleted, _ =>
    {
        _done = true;
        _sausageWentEarlier = IsSausageGone;
    });

    private bool IsSausageGone => sausage.Parent is null && !sausage.IsActive;

    protected override void OnLateFrame()
    {
        bool surfacing = hero.Position.Y < UnderWater || (!_sausageWentEarlier && IsSausageGone);
        if (!_done || !surfacing || Node.Get<StageTilt>() is not { Enabled: true } tilt)
            return;

        tilt.Enabled = false;
        Node.Position = from;
        Node.LookAt(towards);
    }
}
