namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// The floor between the view and the hero. One who stands in the strip right before him hides him, or shows her back
/// in the foreground, and the nearer the camera, the more of the picture she fills: the strip widens towards it. One
/// who stands further out, where the near view's bottom edge runs, is cut in half by it. Nor may she stand where any
/// edge of the near view on him would cut her, nor where the joystick's pad lies over her in the view as it stands,
/// nor just beyond the heater, which is used from any side: warming herself there, she would be hidden from the knees up,
/// nor, while he uses a piece, right beside him at it.
/// Nor, while he walks about, may she stand across an edge of the view as it stands, or with her head up under the
/// counters at its top, cut off.
/// </summary>
internal sealed class BeforeHim(Node hero)
{
    /// <summary>Lying across the bed, he reaches nearly this far to either side of his middle, less the breadth of her shoulders.</summary>
    private const float StripHalfWidth = 1.1f;

    /// <summary>Just behind him, she already stands clear of him on the screen.</summary>
    private const float StripStart = -0.2f;

    /// <summary>From here to the strip's end she would stand with her feet below the near view's bottom edge. Up to here the strip widens.</summary>
    private const float EdgeStart = 2.8f;

    private const float EdgeHalfWidth = 2.1f;

    /// <summary>Beyond this her head too is below the near view's bottom edge.</summary>
    private const float StripEnd = 4.8f;

    /// <summary>Her figure as the view sees it, with a little to spare: half her shoulders, and her height with her hair.</summary>
    private const float HalfBreadth = 0.35f;

    private const float Height = 2;

    /// <summary>Beyond the heater, this far from its middle, she stands wholly clear of it on the screen.</summary>
    private const float HeaterShadeLength = 1.2f;

    /// <summary>Half the heater's breadth and half hers.</summary>
    private const float HeaterShadeHalfWidth = 0.6f;

    /// <summary>Half the couch and her shoulders, and a step to spare.</summary>
    private const float UseBerth = 1.9f;

    /// <summary>What the counters and the two lines of goals take at the top of the screen.</summary>
    private const float TopBand = 250;

    private static readonly Quaternion CloseUp = Rotations.Euler(HomeCameras.CloseUpPitch, FloorPlan.ViewYaw, 0);
    private static readonly float HalfHeightSlope = MathF.Tan(HomeCameras.FieldOfView / 2 * Scalar.DegToRad);

    private static readonly Vector3 TowardsTheCamera = Rotations.Yaw(FloorPlan.ViewYaw).Rotate(Vector3.Back);
    private static readonly Vector3 Across = Rotations.Yaw(FloorPlan.ViewYaw).Rotate(Vector3.Right);

    public bool Holds(Vector3 place)
    {
        var from = (place - hero.Position).Flat;
        var (ahead, aside) = (Vector3.Dot(from, TowardsTheCamera), MathF.Abs(Vector3.Dot(from, Across)));
        bool isBeforeHim = ahead > StripStart && ahead < StripEnd && aside < float.Lerp(StripHalfWidth, EdgeHalfWidth, Math.Clamp(ahead / EdgeStart, 0, 1));
        return isBeforeHim || IsCutByTheCloseUp(place) || IsUnderTheStick(place) || IsBeyondTheHeater(place) || IsCutByTheView(place) || IsHardByHimAtHisPiece(place);
    }

    /// <summary>While he uses a piece, she keeps a couple of steps off him: at the couch's arm she stood pressed against it in the near view.</summary>
    private bool IsHardByHimAtHisPiece(Vector3 place) =>
        ClickableObjectController.IsAnyClickableObjectUsingByPlayer && (place - hero.Position).Flat.Length() < UseBerth;

    /// <summary>Whether an edge of the screen, or the bottom of the counters along its top, runs through her.</summary>
    private static bool IsCutByTheView(Vector3 place)
    {
        if (ClickableObjectController.IsAnyClickableObjectUsingByPlayer || SceneCamera.main is not { } camera || Figure(camera, place) is not var (feet, head, halfBreadth))
            return false;

        var (low, high) = (new Vector2(MathF.Min(feet.X, head.X) - halfBreadth, feet.Y), new Vector2(MathF.Max(feet.X, head.X) + halfBreadth, head.Y));
        return StraddlesAnEdge(low, high, Vector2.Zero, new Vector2(Screen.Width, Screen.Height - TopBand));
    }

    private static bool IsBeyondTheHeater(Vector3 place)
    {
        var from = (place - FloorPlan.SpotOf(ItemType.Heater).At).Flat;
        float beyond = -Vector3.Dot(from, TowardsTheCamera);
        return beyond > 0 && beyond < HeaterShadeLength && MathF.Abs(Vector3.Dot(from, Across)) < HeaterShadeHalfWidth;
    }

    /// <summary>Whether the pad, where it rests at the bottom of the screen, covers any of her, feet to head.</summary>
    private static bool IsUnderTheStick(Vector3 place)
    {
        if (SceneCamera.main is not { } camera || Figure(camera, place) is not var (feet, head, halfBreadth))
            return false;

        var along = head - feet;
        float share = Math.Clamp(Vector2.Dot(HomeControls.StickCentre - feet, along) / MathF.Max(along.LengthSquared(), 1), 0, 1);
        return Vector2.Distance(HomeControls.StickCentre, feet + along * share) < HomeControls.StickRadius + halfBreadth;
    }

    /// <summary>Where one standing there has her feet and her head on the screen, and half her breadth; none while she is behind the camera.</summary>
    private static (Vector2 Feet, Vector2 Head, float HalfBreadth)? Figure(Camera camera, Vector3 place)
    {
        var feet = camera.WorldToScreen(place.Flat);
        var head = camera.WorldToScreen(place.Flat + Vector3.Up * Height);
        if (feet.Z <= 0 || head.Z <= 0)
            return null;

        return (feet.XY, head.XY, MathF.Abs(camera.WorldToScreen(place.Flat + camera.Node.Right * HalfBreadth).X - feet.X));
    }

    /// <summary>Whether a box lies neither wholly inside a frame nor wholly outside it.</summary>
    private static bool StraddlesAnEdge(Vector2 low, Vector2 high, Vector2 min, Vector2 max)
    {
        bool isWhollyOut = low.X > max.X || high.X < min.X || low.Y > max.Y || high.Y < min.Y;
        bool isWhollyIn = low.X > min.X && high.X < max.X && low.Y > min.Y && high.Y < max.Y;
        return !isWhollyOut && !isWhollyIn;
    }

    /// <summary>Whether an edge of the near view on him runs through her: she stands neither wholly in it nor wholly out.</summary>
    private bool IsCutByTheCloseUp(Vector3 place)
    {
        var (forward, right, up) = (CloseUp.Rotate(Vector3.Forward), CloseUp.Rotate(Vector3.Right), CloseUp.Rotate(Vector3.Up));
        var lens = hero.Position.Flat + Vector3.Up * HomeCameras.AimHeight - forward * HomeCameras.CloseUpDistance;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector3>)[-right * HalfBreadth, right * HalfBreadth, Vector3.Up * Height - right * HalfBreadth, Vector3.Up * Height + right * HalfBreadth])
        {
            var from = place.Flat + corner - lens;
            float depth = Vector3.Dot(from, forward);
            if (depth <= 0)
                return false;

            var onScreen = new Vector2(Vector3.Dot(from, right) / Screen.Aspect, Vector3.Dot(from, up)) / (depth * HalfHeightSlope);
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        return StraddlesAnEdge(low, high, -Vector2.One, Vector2.One);
    }
}
