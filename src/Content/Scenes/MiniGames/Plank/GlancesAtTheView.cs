namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>
/// While a ladder is raised, the hero's head turns part of the way from the gap to the view, so that a face seen from
/// a little behind shows past the hair rather than the back of the head alone.
/// </summary>
internal sealed class GlancesAtTheView : Component, IIkPass
{
    private const float Share = 0.6f;
    private const float PerSecond = 1.5f;

    private float _weight;

    public bool IsLooking { get; set; }

    public void OnIkPass(Animator animator)
    {
        _weight = Math.Clamp(_weight + (IsLooking ? 1 : -1) * PerSecond * Time.Delta, 0, Share);
        if (SceneCamera.main is { } camera)
            animator.LookAt(camera.Node.Position, _weight);
    }
}
