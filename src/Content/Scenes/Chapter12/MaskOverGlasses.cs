namespace SmallChange.Content.Scenes;

/// <summary>On the diving mask: while he wears it, the sunglasses that his look may give him are put away, rather than showing through it.</summary>
internal sealed class MaskOverGlasses(MeshRenderer glasses) : Component
{
    protected override void OnEnable() => glasses.Enabled = false;

    protected override void OnDisable() => glasses.Enabled = true;
}
