/*
 * Float takes an idle label from a queue, or creates one when the queue is empty, places it at the
 * screen point of a world position and starts Rise, which animates it and puts it back at the end.
 * The queue thus holds only labels that have finished. OnWake registers the component as the
 * shared Instance, or destroys its own node if there is one already.
 */
namespace SmallChange;

/// <summary>Short texts that rise from a point of the world and fade, such as the value of a new bill.</summary>
public sealed class TextFloater : Component
{
    private const float Sway = 0.05f;
    private const float LeastRise = 0.05f;
    private const float MostRise = 0.1f;

    public required Template<Label> _templateText;
    public required Node _parentOfFloatingTexts;

    private readonly Queue<Label> _availableTexts = [];
    private Camera? _mainCam;

    public static TextFloater? Instance { get => field.OrNull(); private set; }

    public void Float(string text, Vector3 worldBeginPos, float duration)
    {
        var label = _availableTexts.TryDequeue(out var idle) ? idle : _templateText.Create(_parentOfFloatingTexts);
        if (!label.Exists())
        {
            Log.Warning("floatingText is null.");
            return;
        }

        // The camera may have been enabled after this component woke.
        _mainCam ??= Camera.Main;
        var start = _mainCam?.WorldToScreen(worldBeginPos).XY ?? Screen.Center;
        (label.Alpha, label.Text) = (0, text);
        (label.Node.IsActive, label.Node.LocalScale, label.Node.Position) = (true, Vector3.Zero, new Vector3(start, 0));
        StartRoutine(Rise(label, TargetAbove(start), duration));
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        _mainCam = Camera.Main;
    }

    private static Vector3 TargetAbove(Vector2 start)
    {
        // Both draws are fractions of the screen: at 1000 by 2000 the text drifts up to 50
        // sideways and climbs 100 to 200.
        var drift = new Vector2(Rng.Decoration.Range(-Sway, Sway), Rng.Decoration.Range(LeastRise, MostRise)) * Screen.Size;
        return new Vector3(Vector2.Clamp(start + drift, Vector2.Zero, Screen.Size), 0);
    }

    private IEnumerator<Wait> Rise(Label label, Vector3 target, float duration)
    {
        // For a duration of 2 the label is solid at 0.5, starts to fade at 1.5, is invisible at 2
        // and returns to the queue at 2.5, a quarter later than the duration.
        float quarter = duration / 4;
        label.Node.TweenMove(target, duration);
        label.TweenFade(1, quarter);
        label.Node.TweenScale(1, quarter);
        yield return Wait.Seconds(3 * quarter);

        label.TweenFade(0, quarter);
        yield return Wait.Seconds(quarter);

        label.Node.TweenScale(0, quarter);
        yield return Wait.Seconds(quarter);

        label.Node.IsActive = false;
        _availableTexts.Enqueue(label);
    }
}
