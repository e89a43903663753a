/*
 * Counts down a random pause and shuts the eyes for its last 0.11 seconds, so a pause of 3 seconds
 * is 2.89 open and 0.11 shut.
 */
namespace SmallChange.Content.Kit.People;

/// <summary>Closes a face's eyes now and then.</summary>
public sealed class Blinker(MeshRenderer face) : Component
{
    private const float BlinkSeconds = 0.11f;
    private const float ShortestPause = 1.8f;
    private const float LongestPause = 5;

    private float _untilOpen;

    /// <summary>Holds the eyes shut, as in sleep.</summary>
    public bool IsAsleep { get; set; }

    protected override void OnEnable() => _untilOpen = NextPause();

    protected override void OnLateFrame()
    {
        _untilOpen -= Time.Delta;
        // A new pause is at least 1.8 seconds, well above BlinkSeconds, so the eyes open in this
        // same frame unless IsAsleep holds them shut.
        if (_untilOpen < 0)
            _untilOpen = NextPause();

        face.BlendWeights[FaceModel.BlinkShape] = IsAsleep || _untilOpen < BlinkSeconds ? MeshRenderer.FullWeight : 0;
    }

    private static float NextPause() => Rng.Decoration.Range(ShortestPause, LongestPause);
}
