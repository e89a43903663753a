namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// Fades the tags on the floor while they pass under the HUD: the counters and goals along the top, and the buttons
/// down the right. Half hidden there, a price reads as a muddle of two things; the tag comes back as soon as it is clear.
/// A tag that reaches past a side of the view slides in along its circle's edge, by no more than a share of its width,
/// so that it still stands under what it prices; one that would need more fades as well, so that none is ever seen cut
/// off, and so does one that reaches below the bottom of the view, or into the advert's strip along it. So does a tag
/// that a person stands on or in front of, unless it is the one that he is buying, or that a hand dabbing at a piece of
/// furniture hangs over, and a tag that meets one nearer to the camera: the near
/// one is the one that reads. The one that he is buying stays, and steps forward along the floor until it stands clear
/// under his feet: at the circle's edge it stood over his shoes.
/// </summary>
/// <param name="figures">The hero first, then the visitor and the arrow over his head, which no tag may cover or cut.</param>
/// <param name="others">Tags of circles that are not furniture, such as the way out.</param>
internal sealed class ClearOfTheHud(ClearOfTheHud.Figure[] figures, params Node[] others) : Component
{
    /// <summary>The counters and the two lines of goals.</summary>
    private const float TopBand = 250;

    private const float Margin = 16;

    /// <summary>The least room between two tags that both show, so that a crowd of prices still reads as one price each.</summary>
    private const float Gap = 14;

    /// <summary>What the advert's strip takes along the bottom, unless the adverts have been bought off.</summary>
    private const float BannerRoom = 120;

    /// <summary>What a round button's caption adds under it.</summary>
    private const float Caption = 50;

    private const float FadesPerSecond = 6;

    /// <summary>Of his height on the screen: how far below the point that he stands on his toes reach, seen from above.</summary>
    private const float Toes = 0.06f;

    /// <summary>Of a tag's width: the farthest that it slides in from a side of the view.</summary>
    private const float Slide = 0.35f;

    private static readonly string[] Buttons = ["Arcade", "OpenShop"];

    private (UiRect Tag, UiGroup Look, Image? Fill)[] _tags = [];
    private Vector2[] _homes = [];
    private UiRect[] _buttons = [];
    private Figure[] _figures = [];
    private Rect[] _covers = [];
    private Rect[] _bounds = [];
    private bool[] _shown = [];
    private float[] _depths = [];
    private int[] _nearFirst = [];

    protected override void OnStart()
    {
        _buttons = [.. Buttons.Select(static name => Scene.Find(name)?.Get<UiRect>()).OfType<UiRect>()];
        _figures = [.. figures, .. Scene.FindAll<ClickableObjects>(includeInactive: true).Select(static use => Figure.Marker(use._clickMeIndicator))];
        _covers = new Rect[_buttons.Length + 1 + _figures.Length];
        var items = Scene.FindAll<MetaItem>(includeInactive: true);
        _tags = [.. items.Select(static item => (Tag: item._texts._canvasGroupOfTexts.Node.Parent!, Fill: (Image?)item._filledBar))
            .Concat(others.Select(static tag => (Tag: tag, Fill: (Image?)null)))
            .Select(static tag => (tag.Tag.Require<UiRect>(), tag.Tag.Add(new UiGroup { BlocksRays = false }), tag.Fill))];
        _homes = [.. _tags.Select(static tag => tag.Tag.AnchoredPosition)];
        _bounds = new Rect[_tags.Length];
        _shown = new bool[_tags.Length];
        _depths = new float[_tags.Length];
        _nearFirst = [.. Enumerable.Range(0, _tags.Length)];
    }

    // It runs every frame, so it works in a buffer of its own rather than allocating.
    protected override void OnLateFrame()
    {
        int count = 0;
        foreach (var button in _buttons)
        {
            if (button.Node.IsActiveInHierarchy && button.ScreenBounds is { } bounds)
                _covers[count++] = new Rect(bounds.Min - new Vector2(Margin, Margin + Caption), bounds.Max + new Vector2(Margin));
        }

        _covers[count++] = new Rect(new(0, Screen.Height - TopBand), Screen.Size);
        int hudCovers = count;
        var camera = SceneCamera.main;
        var him = camera is not null && _figures.Length > 0 && _figures[0].Node.IsActiveInHierarchy ? _figures[0].ScreenBox(camera) : null;
        foreach (var figure in _figures)
        {
            if (camera is not null && figure.Node.IsActiveInHierarchy && figure.ScreenBox(camera) is { } box)
                _covers[count++] = box;
        }

        SortNearFirst(camera);
        Array.Clear(_shown);
        float bottom = GameLoop.AdsRemoved ? 0 : BannerRoom;
        foreach (int i in _nearFirst)
        {
            var (tag, look, fill) = _tags[i];
            tag.AnchoredPosition = _homes[i];
            if (!tag.Node.IsActiveInHierarchy || tag.ScreenBounds is not { } bounds)
                continue;

            bounds = SlideIn(tag, _homes[i], bounds);

            bool isBuying = fill is { FillAmount: > 0 };
            if (isBuying && him is { } hero)
                bounds = StepClearOf(tag, bounds, hero);

            bool isCovered = IsCutOff(bounds, bottom) || IsCovered(bounds, isBuying ? hudCovers : count) || MeetsANearerTag(bounds);
            look.Alpha = Scalar.MoveTowards(look.Alpha, isCovered ? 0 : 1, FadesPerSecond * Time.UnscaledDelta);
            (_bounds[i], _shown[i]) = (bounds, !isCovered);
        }
    }

    // The camera never turns, but it moves, so the order is kept up to date in place; it hardly ever changes.
    private void SortNearFirst(Camera? camera)
    {
        if (camera is null)
            return;

        var (from, ahead) = (camera.Node.Position, camera.Node.Forward);
        for (int i = 0; i < _tags.Length; i++)
            _depths[i] = Vector3.Dot(_tags[i].Tag.Node.Position - from, ahead);

        for (int i = 1; i < _nearFirst.Length; i++)
        {
            for (int j = i; j > 0 && _depths[_nearFirst[j]] < _depths[_nearFirst[j - 1]]; j--)
                (_nearFirst[j], _nearFirst[j - 1]) = (_nearFirst[j - 1], _nearFirst[j]);
        }
    }

    private bool MeetsANearerTag(Rect bounds)
    {
        for (int i = 0; i < _tags.Length; i++)
        {
            if (_shown[i] && Meet(_bounds[i], new Rect(bounds.Min - new Vector2(Gap), bounds.Max + new Vector2(Gap))))
                return true;
        }

        return false;
    }

    /// <summary>The canvas of a tag is turned with the camera, so that its sideways is the screen's.</summary>
    /// <returns>Where it lies on the screen now.</returns>
    private static Rect SlideIn(UiRect tag, Vector2 home, Rect bounds)
    {
        float over = bounds.Min.X < Margin ? Margin - bounds.Min.X : bounds.Max.X > Screen.Width - Margin ? Screen.Width - Margin - bounds.Max.X : 0;
        if (over == 0 || tag.Size.X <= 0 || MathF.Abs(over) > bounds.Size.X * Slide)
            return bounds;

        tag.AnchoredPosition = home + new Vector2(over * tag.Size.X / bounds.Size.X, 0);
        return bounds.Moved(new(over, 0));
    }

    /// <summary>Along the floor towards the camera, so that on the screen it drops, until its top is a gap below his feet.</summary>
    /// <returns>Where it lies on the screen now.</returns>
    private static Rect StepClearOf(UiRect tag, Rect bounds, Rect him)
    {
        float drop = bounds.Max.Y - (him.Min.Y - Toes * him.Size.Y - Gap);
        if (drop <= 0 || bounds.Min.X >= him.Max.X || bounds.Max.X <= him.Min.X || bounds.Size.X <= 0)
            return bounds;

        // The floor runs away from the camera at its pitch, so a step along it shows shortened by that angle's sine.
        float alongTheFloor = drop * tag.Size.X / bounds.Size.X / MathF.Sin(FloorPlan.ViewPitch * Scalar.DegToRad);
        tag.AnchoredPosition -= new Vector2(0, alongTheFloor);
        return bounds.Moved(new(0, -drop));
    }

    private static bool IsCutOff(Rect bounds, float bottom) => bounds.Min.X < 0 || bounds.Max.X > Screen.Width || bounds.Min.Y < bottom;

    private bool IsCovered(Rect bounds, int covers)
    {
        for (int i = 0; i < covers; i++)
        {
            if (Meet(_covers[i], bounds))
                return true;
        }

        return false;
    }

    private static bool Meet(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    /// <summary>Something that stands on the floor, or hangs over it, and takes this much room, in the scene's units.</summary>
    /// <param name="Bottom">Of its box, over the node.</param>
    /// <param name="IsScaled">Its node pops it up and away by its scale, and stays active while it is away.</param>
    public readonly record struct Figure(Node Node, float Height, float HalfWidth, float Bottom = 0, bool IsScaled = false)
    {
        /// <summary>From the feet to the top of the hair, and half the width of the shoulders.</summary>
        public static Figure Person(Node node) => new(node, 1.8f, 0.32f);

        /// <summary>
        /// A hand that dabs at a piece of furniture, as <see cref="WorldSigns.AddTapMarker"/> draws it: at its fullest throb,
        /// and, since it faces the camera, as tall as the upright that looks as long from the camera's height.
        /// </summary>
        public static Figure Marker(Node node) => new(node, 0.82f, 0.34f, Bottom: -0.41f, IsScaled: true);

        public Rect? ScreenBox(Camera camera)
        {
            float scale = IsScaled ? Node.LocalScale.X : 1;
            if (scale <= 0)
                return null;

            var foot = Node.Position + Vector3.Up * (Bottom * scale);
            var (low, high) = (camera.WorldToScreen(foot), camera.WorldToScreen(foot + Vector3.Up * (Height * scale)));
            if (low.Z <= 0 || high.Z <= 0)
                return null;

            float halfWidth = camera.WorldToScreen(foot + camera.Node.Right * (HalfWidth * scale)).X - low.X;
            return new Rect(new(MathF.Min(low.X, high.X) - halfWidth, low.Y), new(MathF.Max(low.X, high.X) + halfWidth, high.Y));
        }
    }
}
