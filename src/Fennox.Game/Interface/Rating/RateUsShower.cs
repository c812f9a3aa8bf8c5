/*
 * Listens for stat upgrades unless the save says that the prompt was already shown. The first
 * upgrade in either of two assistant groups ends the listening and starts a delay, after which
 * Prompt shows the review and records it.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Shell;
using StatSystem;

namespace Fennox.Interface;

/// <summary>Asks for a rating once in an installation, shortly after the first upgrade of an assistant.</summary>
public sealed class RateUsShower : Component
{
    private const string SAVE_KEY = "rate-us_showed";
    private const float DelaySeconds = 4f;

    protected override void OnWake()
    {
        if (!SaveManager.TryDownload(SAVE_KEY, out bool showed, SaveManager.GlobalDatabase) || !showed)
        {
            GlobalEvents.BaseEvents.StatUpgraded += ShowRateUs;
        }
    }

    protected override void OnDestroy() => GlobalEvents.BaseEvents.StatUpgraded -= ShowRateUs;

    private void ShowRateUs(SubsystemType groupType, GeneralUpgradeType upgradeType)
    {
        if (groupType is SubsystemType.JackUpgrades or SubsystemType.JohnUpgrades)
        {
            // Done before the delay, so that a second upgrade within the four seconds can't queue
            // another prompt.
            GlobalEvents.BaseEvents.StatUpgraded -= ShowRateUs;
            this.InvokeDelayed(Prompt, DelaySeconds);
        }
    }

    private static void Prompt()
    {
        InappReview.Show();
        VelmorLogger.LogMessage("<b><color=#4285F4>[Rate Us]</color></b>: SHOWED!");
        // Saved only once shown, so quitting during the delay leaves the prompt for another
        // session.
        SaveManager.Upload(SAVE_KEY, true, SaveManager.GlobalDatabase);
    }
}
