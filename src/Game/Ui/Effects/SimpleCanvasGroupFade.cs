/*
 * Runs the alpha fades of the node's group: the public shortcuts pass the current alpha to
 * SetFade, which also decides when the group takes presses and when its node goes inactive.
 */
namespace SmallChange;

/// <summary>Fades of the group on its node, for scenes to bind to buttons and animations.</summary>
public sealed class SimpleCanvasGroupFade : Component
{
    private const float SolidAlpha = 0.9f;

    public bool deactivateIfAlpha0 = true;

    private UiGroup Group => Node.Require<UiGroup>();

    /// <summary>Runs on unscaled time.</summary>
    public void SetFade(float beginAlpha, float endAlpha, float duration, float delay)
    {
        var group = Group;
        var fade = group.TweenFade(endAlpha, duration).From(beginAlpha, atOnce: false).Delay(delay).Unscaled();
        // An end above 0.9 turns presses on as the fade starts, while an end of exactly 0 waits
        // for completion to turn them off. An end of 0.5 does neither.
        if (endAlpha > SolidAlpha)
            fade.OnStart(() => group.BlocksRays = true);
        else if (endAlpha == 0 && deactivateIfAlpha0)
            fade.OnComplete(() => (group.BlocksRays, Node.IsActive) = (false, false));
    }

    public void SimpleFadeTo1(float duration)
    {
        Node.IsActive = true;
        SetFade(Group.Alpha, 1, duration, 0);
    }

    public void SimpleFadeTo1Fixed(float delay)
    {
        Node.IsActive = true;
        SetFade(Group.Alpha, 1, GroupFades.Seconds, delay);
    }

    public void SimpleFadeTo0(float duration) => SetFade(Group.Alpha, 0, duration, 0);

    public void SimpleFadeTo0Fixed(float delay) => SetFade(Group.Alpha, 0, GroupFades.Seconds, delay);

    public void SimpleFadeTo0WithClick(float duration)
    {
        // SetFade would leave presses on at least until the fade ends.
        Group.BlocksRays = false;
        SimpleFadeTo0(duration);
    }
}
