namespace SmallChange.Content.Rigs.Hud;

/// <summary>Hangs its node on the main character, who may be placed after the HUD. Its local pose is kept.</summary>
internal sealed class FollowsHero : Component
{
    protected override void OnStart() => Node.SetParent(CharacterBlendAnimationManager.CharacterAnimator?.Node, keepWorldPose: false);
}
