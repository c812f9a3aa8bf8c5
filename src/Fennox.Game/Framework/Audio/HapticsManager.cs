/*
 * Converts the game's haptic types to engine presets and plays them. The named shortcuts all pass
 * through one method, so the device check and the None check cover them too. The on/off state is
 * kept by the engine, not here.
 */
using Fennox.Engine.Audio;

namespace Fennox.Framework;

/// <summary>Plays the device's vibration presets, where it has any.</summary>
public static class HapticsManager
{
    /// <summary>Numbered like the engine's presets.</summary>
    public enum HapticType
    {
        Selection = 0,
        Success = 1,
        Warning = 2,
        Failure = 3,
        LightImpact = 4,
        MediumImpact = 5,
        HeavyImpact = 6,
        RigidImpact = 7,
        SoftImpact = 8,
        /// <summary>
        /// Filtered out before the conversion, so it needs no matching preset. Clips use it to stay
        /// without vibration.
        /// </summary>
        None = 9,
    }

    public static void Haptic(HapticType type)
    {
        if (Haptics.IsSupported && type != HapticType.None)
        {
            Haptics.Play(ToPlatformPresetType(type));
        }
    }

    public static void SetHapticsEnabled(bool enabled) => Haptics.IsEnabled = enabled;

    public static void SelectionHaptic() => Haptic(HapticType.Selection);

    public static void SuccessHaptic() => Haptic(HapticType.Success);

    public static void WarningHaptic() => Haptic(HapticType.Warning);

    public static void FailureHaptic() => Haptic(HapticType.Failure);

    public static void LightImpactHaptic() => Haptic(HapticType.LightImpact);

    public static void MediumImpactHaptic() => Haptic(HapticType.MediumImpact);

    public static void HeavyImpactHaptic() => Haptic(HapticType.HeavyImpact);

    public static void RigidImpactHaptic() => Haptic(HapticType.RigidImpact);

    public static void SoftImpactHaptic() => Haptic(HapticType.SoftImpact);

    /// <summary>
    /// Converts by number alone: Success, 1, becomes whichever preset is numbered 1. A cast to an
    /// enum is not checked, so renumbering either side would silently play a different preset.
    /// </summary>
    private static HapticPreset ToPlatformPresetType(HapticType type) => (HapticPreset)type;
}
