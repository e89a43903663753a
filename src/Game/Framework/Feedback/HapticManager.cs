namespace KovGameBase;

/// <summary>Haptic presets for scenes to bind to their events. The player's setting switches <see cref="Haptics"/> as a whole.</summary>
public sealed class HapticManager : Component
{
    public void LightHaptic() => Haptics.Play(HapticPreset.LightImpact);

    public void HeavyHaptic() => Haptics.Play(HapticPreset.HeavyImpact);

    public void RigidHaptic() => Haptics.Play(HapticPreset.RigidImpact);

    public void SoftHaptic() => Haptics.Play(HapticPreset.SoftImpact);
}
