/*
 * Subscribes to the customization events on waking and passes each one to the analytics channel.
 */
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports the items that the player puts on, and a change of gender.</summary>
public sealed class AnalyticsInvoker_Customization : Component
{
    protected override void OnWake()
    {
        CustomizationManager.SkinChose += LogSkin;
        CustomizationManager.GenderChanged += LogGender;
    }

    /// <summary>
    /// The events are static, so without this they would keep the destroyed component alive and go
    /// on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        CustomizationManager.SkinChose -= LogSkin;
        CustomizationManager.GenderChanged -= LogGender;
    }

    private void LogSkin(CustomizationItemSO_Base item) => AnalyticsChannel.LogSkinEquip(item);

    private void LogGender(GenderEnum gender) => AnalyticsChannel.LogGenderChange(gender.ToString());
}
