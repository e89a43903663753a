using SmallChange.Content.Kit.Sounds;

namespace SmallChange.Content.Rigs;

/// <summary>On a balloon's panel: fits the plate to its line, and keeps it by the speaker, on the screen and clear of other balloons.</summary>
internal sealed class BalloonLayout : Component
{
    private const float PopVolume = 0.5f;
    private const float Margin = 16;
    private const float HudHeight = 250;

    /// <summary>While he begs, the HUD's side columns are up too, and the begging bar hangs below its second row.</summary>
    private const float BeggingHudHeight = 330;
    private const float BeggingLeftColumn = 230;
    private const float BeggingRightColumn = 190;

    /// <summary>
    /// Above the crown, in world units, so that it clears the hair at any zoom; a hat adds its own. Any higher and, in a close-up,
    /// the tip hangs free over the head behind the speaker's.
    /// </summary>
    private const float Headroom = 0.09f;

    /// <summary>From the crown down past the chin, in world units: the face that a balloon must not be pushed down over.</summary>
    private const float FaceDepth = 0.32f;

    /// <summary>From the tail's tip to the plate's lower edge.</summary>
    private const float TailLength = 49;

    /// <summary>The tail stays this far from the plate's ends, where the edge is straight.</summary>
    private const float CornerRoom = 92;

    private static readonly Vector2 Padding = new(96, 76);
    private static readonly Vector2 SmallestPlate = new(2 * CornerRoom, 136);

    private List<BalloonLayout> _earlier = [];
    private List<ChapterCompletedPanel> _banners = [];
    private ScreenSpaceCharacterBoneTracker? _badge;

    public required Node Speaker { get; init; }
    public required UiRect Plate { get; init; }
    public required UiRect Tail { get; init; }
    public required Label Line { get; init; }

    /// <summary>Where the plate is on the screen when it is fully up.</summary>
    internal Rect Area { get; private set; }

    protected override void OnEnable()
    {
        _earlier = Scene.FindAll<BalloonLayout>().FindAll(other => other != this);
        _banners = Scene.FindAll<ChapterCompletedPanel>(includeInactive: true);
        _badge = Scene.Find<ScreenSpaceCharacterBoneTracker>();
        foreach (var other in _earlier)
            other._earlier.Remove(this);

        Sound.Play(CommonSounds.ChatBubble, PopVolume);
    }

    protected override void OnLateFrame()
    {
        if (SceneCamera.main is not { } camera || !Speaker.Exists())
            return;

        var size = Vector2.Max(Line.TextSize + Padding, SmallestPlate);
        var speaker = camera.WorldToScreen(Speaker.Position + Vector3.Up * Headroom).XY;
        var corner = speaker + new Vector2(-size.X / 2, TailLength);
        Area = ClearOfLetter(ClearOfBadge(ClearOfFace(camera, speaker, OnScreen(ClearOfOthers(OnScreen(new(corner, corner + size)))))));

        // The balloon grows out of the tip of its tail.
        var tip = new Vector2(Math.Clamp(speaker.X, Area.Min.X + CornerRoom - 1, Area.Max.X - CornerRoom + 1), Area.Min.Y - TailLength);
        Node.Parent!.Position = new Vector3(tip, 0);
        (Plate.SizeDelta, Plate.AnchoredPosition) = (size, Area.Center - tip);
        Tail.AnchoredPosition = new(0, Tail.Size.Y / 2);
    }

    private Rect OnScreen(Rect area)
    {
        bool isBegging = !BegController.IsStoryOngoing;
        float top = Screen.Height - (isBegging ? BeggingHudHeight : HudHeight);

        // Over the chapter's banner and its reward while they show. The ceiling wins if the two ever meet.
        var least = new Vector2(isBegging ? BeggingLeftColumn : Margin, AboveBanners(Margin + TailLength));
        var furthest = new Vector2(Screen.Width - (isBegging ? BeggingRightColumn : Margin), top) - area.Size;
        return area.Moved(Vector2.Clamp(area.Min, least, furthest) - area.Min);
    }

    private float AboveBanners(float floor)
    {
        foreach (var banner in _banners)
        {
            if (banner.ShownTop() is { } top)
                floor = Math.Max(floor, top + Margin);
        }

        return floor;
    }

    /// <summary>
    /// The later line keeps clear of the earlier ones, tail and all: above the one it meets where the HUD leaves room, else
    /// beside it, on whichever side is nearer; the least move wins, so that it stays as close over its speaker as it can.
    /// Only where the HUD and the edges leave neither does it go under the other's tail.
    /// </summary>
    private Rect ClearOfOthers(Rect area)
    {
        foreach (var other in _earlier)
        {
            if (!other.IsLive || !Meets(area, other.Area))
                continue;

            var gap = other.Area;
            var above = OnScreen(area.Moved(new(0, gap.Max.Y + Margin + TailLength - area.Min.Y)));
            var best = Nearest(area, null, above);
            best = Nearest(area, best, OnScreen(area.Moved(new(gap.Max.X + Margin - area.Min.X, 0))));
            best = Nearest(area, best, OnScreen(area.Moved(new(gap.Min.X - Margin - area.Max.X, 0))));
            var under = OnScreen(area.Moved(new(0, gap.Min.Y - TailLength - Margin - area.Max.Y)));
            area = best ?? (IsClear(under) ? under : above);
        }

        return area;
    }

    /// <summary>
    /// Where the HUD's ceiling pushes a balloon down over its speaker's face, as over one who stands high in the begging view, it
    /// goes beside the face instead, on whichever side leaves it nearer, its tail by the speaker's cheek. Where neither side has
    /// room, it stays.
    /// </summary>
    private Rect ClearOfFace(Camera camera, Vector2 speaker, Rect area)
    {
        float chin = camera.WorldToScreen(Speaker.Position + Vector3.Down * FaceDepth).Y;
        float half = (speaker.Y - chin) * 0.6f;
        // Its top lies a margin under the tail's tip, where a balloon in its own place ends.
        var face = new Rect(new(speaker.X - half, chin), new(speaker.X + half, speaker.Y - Margin - 1));
        if (face.Max.Y <= chin || !Meets(area, face))
            return area;

        var (right, left) = (OnScreen(area.Moved(new(face.Max.X + Margin - area.Min.X, 0))), OnScreen(area.Moved(new(face.Min.X - Margin - area.Max.X, 0))));
        var (rightFits, leftFits) = (!Meets(right, face), !Meets(left, face));
        if (rightFits && leftFits)
            return MathF.Abs(right.Center.X - area.Center.X) <= MathF.Abs(left.Center.X - area.Center.X) ? right : left;

        return rightFits ? right : leftFits ? left : area;
    }

    /// <summary>
    /// The level badge shows off just over the hero's head, where his own line stands: while it is out, the balloon goes over it,
    /// or beside it where the HUD leaves no room above, whichever moves it least. Where none of them is clear, it stays.
    /// </summary>
    private Rect ClearOfBadge(Rect area)
    {
        if (_badge?.ProudBounds is not { } badge || !Meets(area, badge))
            return area;

        Rect? best = null;
        ReadOnlySpan<Rect> ways =
        [
            OnScreen(area.Moved(new(0, badge.Max.Y + Margin + TailLength - area.Min.Y))),
            OnScreen(area.Moved(new(badge.Max.X + Margin - area.Min.X, 0))),
            OnScreen(area.Moved(new(badge.Min.X - Margin - area.Max.X, 0))),
        ];
        foreach (var way in ways)
        {
            if (!Meets(way, badge))
                best = Nearest(area, best, way);
        }

        return best ?? area;
    }

    /// <summary>
    /// A letter opened over the street fills the middle of the screen, and a line said meanwhile would hide half of it: the
    /// balloon goes over the note, or under it where the HUD leaves no room above.
    /// </summary>
    private Rect ClearOfLetter(Rect area)
    {
        foreach (var letter in Runtime.Live<LetterHandler>())
        {
            if (letter._envelopePaper.Children[0].Rect.ScreenBounds is not { } note || !Meets(area, note))
                continue;

            var above = OnScreen(area.Moved(new(0, note.Max.Y + Margin + TailLength - area.Min.Y)));
            area = Meets(above, note) ? OnScreen(area.Moved(new(0, note.Min.Y - Margin - area.Max.Y))) : above;
        }

        return area;
    }

    /// <summary>The way, if it is clear and moves the plate less than the best so far, else the best so far.</summary>
    private Rect? Nearest(Rect from, Rect? best, Rect way) =>
        IsClear(way) && (best is not { } sofar || Vector2.DistanceSquared(way.Center, from.Center) < Vector2.DistanceSquared(sofar.Center, from.Center))
            ? way
            : best;

    private bool IsClear(Rect area)
    {
        foreach (var other in _earlier)
        {
            if (other.IsLive && Meets(area, other.Area))
                return false;
        }

        return true;
    }

    /// <summary>Whether a plate, with the tail under it, comes within the margin of another plate.</summary>
    private static bool Meets(Rect area, Rect other) =>
        new Rect(area.Min - new Vector2(Margin, Margin + TailLength), area.Max + new Vector2(Margin)).Overlaps(other);
}
