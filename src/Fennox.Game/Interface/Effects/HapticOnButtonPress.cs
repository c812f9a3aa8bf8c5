/*
 * Hooks the authored haptic type to the clicks of the button on its own object, once, at start.
 * Without a button it only logs a warning, and PlayHaptics then runs only when called directly.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Gives a haptic pulse when the button on its object is clicked.</summary>
public sealed class HapticOnButtonPress : Component
{
    [Authored]
    internal HapticsManager.HapticType _hapticType = HapticsManager.HapticType.MediumImpact;

    public void PlayHaptics() => HapticsManager.Haptic(_hapticType);

    protected override void OnStart()
    {
        if (!TryGet<Button>(out var button))
        {
            Log.Warning($"No Button component found on {SceneObject.Name}", this);
            return;
        }

        button.Clicked.AddListener(PlayHaptics);
    }
}
