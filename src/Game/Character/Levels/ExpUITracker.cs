namespace SmallChange;

/// <summary>
/// Lets a popup rise from the character's head to the experience bar for every point. Fast taps send them along the
/// same path a fraction of a second apart: wherever a newer popup covers an older one, or comes so near that the two read
/// as one stack, the older one gives way, so each popup on the screen reads alone instead of melting into one smudge.
/// </summary>
public sealed class ExpUITracker : ScriptBase
{
    private const float StaySeconds = 0.15f;
    private const float FadeInSeconds = 0.1f;
    private const float PopSeconds = 0.2f;
    private const float PopOvershoot = 5;
    private const float FlightSeconds = 1;
    private const float FadeOutSeconds = 0.85f;
    private const float ArrivalScale = 0.4f;

    /// <summary>The clear room that popups keep between them, as a share of a popup's height.</summary>
    public const float Room = 0.5f;

    public Vector3 worldOffset;

    /// <summary>The popups are made under this component's node, and fly to where the template puts them.</summary>
    public required Template<Label> expObject;

    private readonly Queue<Label> pool = [];

    /// <summary>The popups on their way, oldest first.</summary>
    private readonly List<Flight> flights = [];

    /// <summary>Where the newer popups stand, while it is worked out which older ones they cover.</summary>
    private readonly List<Rect> shown = [];

    private Vector2 defaultAnchor;

    /// <summary>How many popups are on their way now.</summary>
    public int FlyingCount => flights.Count;

    /// <summary>The popup on its way at that place, oldest first.</summary>
    public Label FlyingAt(int index) => flights[index].Popup;

    public void TrackForAWhile(object? animator)
    {
        if (BoneTracking.BoneOf(animator, HumanBone.Head) is not { } head)
            return;

        if (!pool.TryDequeue(out var popup))
        {
            popup = expObject.Create(Node);
            defaultAnchor = popup.Rect.ScreenAnchor;
        }

        popup.Node.IsActive = true;
        Track(popup.Rect, head, StaySeconds);
    }

    public void Track(UiRect rectTransform, Node targetBone, float duration)
    {
        var flight = new Flight(rectTransform.Node.Require<Label>());
        flights.Add(flight);
        StartRoutine(Fly(flight, targetBone, duration));
        GiveWay();
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.BegTap, TrackForAWhile);
        AddEvent(EventName.ManualCharExp, TrackForAWhile);
    }

    protected override void OnLateFrame() => GiveWay();

    /// <summary>Lands every popup that a newer one covers.</summary>
    private void GiveWay()
    {
        // Runs every frame of the begging: it keeps its list and makes no garbage.
        shown.Clear();
        for (int i = flights.Count - 1; i >= 0; i--)
        {
            var flight = flights[i];
            if (flight.Popup.Rect.ScreenBounds is not { } bounds)
                continue;

            if (CoversAny(bounds))
                Land(flight);
            else
                shown.Add(bounds);
        }
    }

    private bool CoversAny(Rect bounds)
    {
        foreach (var newer in shown)
        {
            if (Overlaps(newer, bounds, Room * newer.Size.Y))
                return true;
        }

        return false;
    }

    private static bool Overlaps(Rect a, Rect b, float room) =>
        a.Min.X - room < b.Max.X && b.Min.X - room < a.Max.X && a.Min.Y - room < b.Max.Y && b.Min.Y - room < a.Max.Y;

    private void Land(Flight flight)
    {
        if (!flights.Remove(flight))
            return;

        flight.Landed = true;
        var popup = flight.Popup;
        popup.KillTweens();
        popup.Node.KillTweens();
        popup.Rect.KillTweens();
        popup.Alpha = 0;
        popup.Node.IsActive = false;
        pool.Enqueue(popup);
    }

    private IEnumerator<Wait> Fly(Flight flight, Node bone, float duration)
    {
        var (popup, rect) = (flight.Popup, flight.Popup.Rect);
        popup.TweenFade(1, FadeInSeconds);
        rect.Node.TweenScale(1, PopSeconds).From(0).Ease(Ease.OutBack, PopOvershoot);
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            if (flight.Landed)
                yield break;

            rect.PinOver(bone, worldOffset);
            yield return Wait.NextFrame;
        }

        if (flight.Landed)
            yield break;

        // It dims as soon as it sets off, so that by the time it crosses the prompts under the bar it is nearly gone, and does not
        // read over them.
        popup.TweenFade(0, FadeOutSeconds).Ease(Ease.OutSine);
        rect.Node.TweenScale(ArrivalScale, FlightSeconds - PopSeconds).Delay(PopSeconds).Ease(Ease.InSine);
        rect.TweenPin(defaultAnchor, FlightSeconds).Ease(Ease.OutSine).OnComplete(() => Land(flight));
    }

    private sealed class Flight(Label popup)
    {
        public Label Popup { get; } = popup;

        public bool Landed { get; set; }
    }
}
