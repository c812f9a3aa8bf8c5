/*
 * Sets the host's target frame rate from one on/off setting, once on start and then through a
 * change listener that stays registered until the component is destroyed.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Chooses between 30 and 60 frames a second with an on/off setting.</summary>
public sealed class FpsSettingApplierOLD : Component
{
    private const int FPS_CAP_OFF = 30;
    private const int FPS_CAP_ON = 60;

    [Authored]
    internal string _fpsCapSettingId = null!;

    protected override void OnStart()
    {
        // Registering a listener does not call it, so the stored value is applied directly first.
        SettingUpdated(SettingsDatabase.Get(_fpsCapSettingId));
        SettingsDatabase.AddChangeListener(_fpsCapSettingId, SettingUpdated);
    }

    protected override void OnDestroy() =>
        SettingsDatabase.RemoveChangeListener(_fpsCapSettingId, SettingUpdated);

    private void SettingUpdated(string value) =>
        Host.TargetFrameRate = value.ToBool() ? FPS_CAP_ON : FPS_CAP_OFF;
}
