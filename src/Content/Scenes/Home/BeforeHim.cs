namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// The floor between the view and the hero. One who stands in the strip right before him hides him, or shows her back
/// in the foreground; one who stands further out, where the near view's bottom edge runs, is cut in half by it.
/// </summary>
internal sealed class BeforeHim(Node hero)
{
    /// <summary>Lying across the bed, he reaches about this far to either side, and so does she, less her shoulders.</summary>
    private const float StripHalfWidth = 1.1f;

    /// <summary>Just behind him, she already stands clear of him on the screen.</summary>
    private const float StripStart = -0.2f;

    /// <summary>From here to the strip's end she would stand with her feet below the near view's bottom edge.</summary>
    private const float EdgeStart = 2.8f;

    private const float EdgeHalfWidth = 2.1f;

    /// <summary>Beyond this her head too is below the near view's bottom edge.</summary>
    private const float StripEnd = 4.8f;

    private static readonly Vector3 TowardsTheCamera = Rotations.Yaw(FloorPlan.ViewYaw).Rotate(Vector3.Back);
    private static readonly Vector3 Across = Rotations.Yaw(FloorPlan.ViewYaw).Rotate(Vector3.Right);

    public bool Holds(Vector3 place)
    {
        var from = (place - hero.Position).Flat;
        var (ahead, aside) = (Vector3.Dot(from, TowardsTheCamera), MathF.Abs(Vector3.Dot(from, Across)));
        return ahead > StripStart && ahead < StripEnd && aside < (ahead > EdgeStart ? EdgeHalfWidth : StripHalfWidth);
    }
}
